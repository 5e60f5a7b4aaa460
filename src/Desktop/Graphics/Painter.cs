using Microsoft.Xna.Framework.Graphics;

namespace Cinderwake.Desktop;

/// <summary>Paints draw lists with the GPU.</summary>
public sealed class Painter(GraphicsDevice device) : IDisposable
{
    /// <summary>As many quads as 16-bit indices can reach.</summary>
    const int QuadsPerCall = 8192;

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

    // Plain filtering is clean down to half size, so the bias holds each level until then. Blending two levels would blur,
    // and double the work of a software GPU.
    readonly SamplerState sampling = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MipMapLevelOfDetailBias = -0.7f,
        MaxMipLevel = PageTextures.Halvings,
    };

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

        foreach (var batch in list.Batches)
        {
            device.ScissorRectangle = box.ToPixels(batch.Clip);
            device.SamplerStates[0] = batch.Page == Sprite.Blank.Page ? SamplerState.PointClamp : sampling;
            device.Textures[0] = textures.Of(batch.Page, batch.Grey);
            for (var done = 0; done < batch.QuadCount; done += QuadsPerCall)
            {
                var quads = Math.Min(QuadsPerCall, batch.QuadCount - done);
                list.Vertices.Slice(4 * (batch.FirstQuad + done), 4 * quads).CopyTo(vertices);
                device.DrawUserIndexedPrimitives(
                    PrimitiveType.TriangleList, vertices, 0, 4 * quads, indices, 0, 2 * quads, layout);
            }
        }
    }

    public void Dispose()
    {
        textures.Dispose();
        effect.Dispose();
    }
}
