using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cinderwake.Engine;

/// <summary>Many sprites that never move, back to front, with their light worked in. The content build makes them.</summary>
public sealed class Mosaic : IAsset<Mosaic>
{
    public const string Extension = ".mosaic";

    /// <summary>Tiles that follow each other mostly lie close together, so this many are culled as one.</summary>
    const int RunLength = 16;

    readonly Sprite[] sprites;
    readonly Tile[] tiles;
    readonly Rect[] runs;

    Mosaic(Sprite[] sprites, Tile[] tiles)
    {
        (this.sprites, this.tiles) = (sprites, tiles);
        runs = [.. tiles.Chunk(RunLength).Select(run => Enclose(run.Select(tile => tile.Bounds)))];
        Bounds = runs.Length > 0 ? Enclose(runs) : default;
    }

    public Rect Bounds { get; }

    /// <summary>The pages of its tiles.</summary>
    public IEnumerable<Page> Pages => sprites.Select(sprite => sprite.Page).Distinct();

    public static Mosaic? Read(string path) => Assets.Read(path + Extension, static stream =>
    {
        using var reader = new BinaryReader(stream, System.Text.Encoding.UTF8, leaveOpen: true);
        var sprites = new Sprite[reader.ReadInt32()];
        for (var i = 0; i < sprites.Length; i++)
            sprites[i] = reader.ReadString() is [_, ..] and var name ? Assets.Load<Sprite>(name) : Sprite.Blank;
        var tiles = new Tile[reader.ReadInt32()];
        stream.ReadExactly(MemoryMarshal.AsBytes(tiles.AsSpan()));
        return new Mosaic(sprites, tiles);
    });

    /// <param name="sprites">Their paths; an empty one is plain white.</param>
    public static void Write(BinaryWriter writer, List<string> sprites, List<Tile> tiles)
    {
        writer.Write(sprites.Count);
        sprites.ForEach(writer.Write);
        writer.Write(tiles.Count);
        writer.Write(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(tiles)));
    }

    internal void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        if (!Matrix3x2.Invert(toScreen, out var fromScreen))
            return;

        var view = list.Clip.Transformed(fromScreen);
        for (var run = 0; run < runs.Length; run++)
        {
            if (!runs[run].Overlaps(view))
                continue;

            foreach (ref readonly var tile in tiles.AsSpan((run * RunLength)..Math.Min((run + 1) * RunLength, tiles.Length)))
            {
                var sprite = sprites[tile.Sprite];
                var (min, max) = (sprite.Uv.At(tile.Part.Min), sprite.Uv.At(tile.Part.Max));
                list.Add(
                    sprite.Page,
                    tile.Corners[0].ToVertex(toScreen, new Vector2(min.X, max.Y)),
                    tile.Corners[1].ToVertex(toScreen, max),
                    tile.Corners[2].ToVertex(toScreen, new Vector2(max.X, min.Y)),
                    tile.Corners[3].ToVertex(toScreen, min));
            }
        }
    }

    static Rect Enclose(IEnumerable<Rect> parts) => parts.Aggregate((all, part) => all.Union(part));

    /// <param name="Sprite">An index into the mosaic's list.</param>
    /// <param name="Part">How much of the sprite it shows, as fractions from the upper left corner.</param>
    public readonly record struct Tile(int Sprite, Rect Part, Corners Corners)
    {
        internal Rect Bounds => Rect.Enclosing(Corners[0].At, Corners[1].At, Corners[2].At, Corners[3].At);
    }

    /// <summary>Counter-clockwise from the sprite's lower left.</summary>
    [InlineArray(4)]
    public struct Corners
    {
        Corner first;
    }

    /// <param name="Color">See <see cref="Color.Pack"/>.</param>
    public readonly record struct Corner(Vector2 At, uint Color)
    {
        internal Vertex ToVertex(in Matrix3x2 toScreen, Vector2 uv) => new(Vector2.Transform(At, toScreen), Color, uv);
    }
}

/// <summary>Shows a <see cref="Engine.Mosaic"/> in the world.</summary>
public sealed class MosaicRenderer : Renderer
{
    public Mosaic? Mosaic { get; set; }

    public override Rect Bounds => (Mosaic?.Bounds ?? default).Transformed(Node.ToWorld);

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen) =>
        Mosaic?.Draw(list, Node.ToWorld * worldToScreen);
}
