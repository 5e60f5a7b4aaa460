using System.Runtime.InteropServices;

namespace Cinderwake.Engine;

/// <param name="Position">In <see cref="Screen"/> units.</param>
/// <param name="Color">See <see cref="Color.Pack"/>.</param>
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv);

/// <summary>A run of quads that one draw call can paint.</summary>
/// <param name="Page">A page without a file is plain white.</param>
/// <param name="Grey">The page is drawn in shades of grey.</param>
public record struct Batch(Page Page, bool Grey, Rect Clip, int FirstQuad, int QuadCount);

/// <summary>One frame's picture, back to front: textured quads of four vertices each, in batches.</summary>
public sealed class DrawList
{
    readonly List<Vertex> vertices = [];
    readonly List<Batch> batches = [];
    readonly List<Page> ahead = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Pages that are about to be drawn, which a painter had better read now, while the game is loading anyway.</summary>
    public IReadOnlyList<Page> Ahead => ahead;

    /// <summary>What is added from now on shows only inside this part of the screen.</summary>
    public Rect Clip { get; set; }

    /// <summary>What is added from now on is drawn in greys.</summary>
    public bool Grey { get; set; }

    public void Add(Sprite sprite, in Matrix3x2 toScreen, uint color) => Add(sprite.Page, sprite.Bounds, sprite.Uv, toScreen, color);

    /// <summary>Stretches a part of a page over a rectangle.</summary>
    public void Add(Page page, Rect area, Rect uv, in Matrix3x2 toScreen, uint color)
    {
        var corner = Vector2.Transform(area.Min, toScreen);
        var right = new Vector2(toScreen.M11, toScreen.M12) * area.Width;
        var up = new Vector2(toScreen.M21, toScreen.M22) * area.Height;
        Add(
            page,
            new Vertex(corner, color, new Vector2(uv.Min.X, uv.Max.Y)),
            new Vertex(corner + right, color, uv.Max),
            new Vertex(corner + right + up, color, new Vector2(uv.Max.X, uv.Min.Y)),
            new Vertex(corner + up, color, uv.Min));
    }

    /// <summary>Adds the triangles a-b-c and c-d-a, unless they lie outside the clip. Repeat a corner for a single triangle.</summary>
    public void Add(Page page, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var bounds = Rect.Enclosing(a.Position, b.Position, c.Position, d.Position);
        if ((a.Color | b.Color | c.Color | d.Color) == 0 || !Clip.Overlaps(bounds))
            return;

        if (batches is not [.., var last] || last.Page != page || last.Grey != Grey || last.Clip != Clip)
            batches.Add(new Batch(page, Grey, Clip, vertices.Count / 4, 0));
        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        vertices.AddRange(a, b, c, d);
    }

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
        ahead.Clear();
    }

    internal void AddAhead(List<Page> pages) => ahead.AddRange(pages);
}
