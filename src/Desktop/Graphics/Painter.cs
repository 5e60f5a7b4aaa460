using Microsoft.Xna.Framework.Graphics;

namespace Cinderwake.Desktop;

/// <summary>Paints draw lists with the GPU.</summary>
public sealed class Painter(GraphicsDevice device) : IDisposable
{
    /// <summary>As many quads as 16-bit indices can reach.</summary>
    const int QuadsPerCall = 8192;

    /// <summary>Plain filtering is clean with up to this many of a page's pixels to one of the window's.</summary>
    const float CleanShrink = 2.3f;

    static readonly short[] QuadCorners = [0, 1, 2, 2, 3, 0];

    readonly short[] indices =
        [.. Enumerable.Range(0, QuadsPerCall).SelectMany(quad => QuadCorners.Select(corner => (short)(4 * quad + corner)))];

    readonly Vertex[] vertices = new Vertex[4 * QuadsPerCall];
    readonly PageTextures textures = new(device);
    readonly SpriteEffect effect = new(device);
    readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    /// <summary>Fills the present render target with the picture, and with black bars where that does not reach.</summary>
    public void Paint(DrawList list)
    {
        device.Clear(ClearOptions.Target, Microsoft.Xna.Framework.Color.Black, 0, 0);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;

        var box = new Letterbox(device.Viewport.Width, device.Viewport.Height);
        effect.TransformMatrix = new Matrix4x4(box.ScreenToPixels);
        effect.CurrentTechnique.Passes[0].Apply();

        textures.BeginPicture();
        foreach (var page in list.Ahead)
            textures.Of(page, grey: false);
        foreach (var batch in list.Batches)
        {
            device.ScissorRectangle = box.ToPixels(batch.Clip);
            device.SamplerStates[0] = batch.Page == Sprite.Blank.Page ? SamplerState.PointClamp : SamplerState.LinearClamp;
            Paint(batch, list.Vertices.Slice(4 * batch.FirstQuad, 4 * batch.QuadCount), box.Scale);
        }
    }

    public void Dispose()
    {
        textures.Dispose();
        effect.Dispose();
    }

    /// <summary>How often a page is halved for a quad. Mipmaps would ask that of each pixel, which is dear without a GPU.</summary>
    static int Halvings(ReadOnlySpan<Vertex> quad, Vector2 pageSize)
    {
        var shrink = MathF.Max(Shrink(quad[0], quad[1]), Shrink(quad[1], quad[2]));
        return shrink > 2 * CleanShrink ? PageTexture.MostHalvings : shrink > CleanShrink ? 1 : 0;

        float Shrink(Vertex from, Vertex to) => ((to.Uv - from.Uv) * pageSize).Length() / (to.Position - from.Position).Length();
    }

    void Paint(in Batch batch, ReadOnlySpan<Vertex> quads, float scale)
    {
        var (texture, pageSize) = (textures.Of(batch.Page, batch.Grey), batch.Page.Size / scale);
        while (!quads.IsEmpty)
        {
            var (halvings, length) = (Halvings(quads, pageSize), 4);
            while (length < Math.Min(quads.Length, vertices.Length) && Halvings(quads[length..], pageSize) == halvings)
                length += 4;

            device.Textures[0] = texture.Halved(halvings);
            quads[..length].CopyTo(vertices);
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, length, indices, 0, length / 2, layout);
            quads = quads[length..];
        }
    }
}
