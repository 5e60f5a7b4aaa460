using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Cinderwake.Content.Sprites;

namespace Cinderwake.Content.Maps;

/// <summary>Looks into the built atlas, so that no tile is drawn that would change nothing on the screen.</summary>
sealed class Coverage(string contentFolder)
{
    readonly ConcurrentDictionary<Page, Lazy<Pixels>> pages = [];
    readonly ConcurrentDictionary<(string, Rect), Vector4> peaks = [];

    /// <summary>The highest red, green, blue and opacity in a part of a sprite, premultiplied and from 0 to 1.</summary>
    /// <param name="part">Fractions from the upper left corner.</param>
    public Vector4 Peak(Sprite sprite, Rect part) =>
        sprite == Sprite.Blank ? Vector4.One : peaks.GetOrAdd((sprite.Path, part), _ => Measure(sprite, part));

    Vector4 Measure(Sprite sprite, Rect part)
    {
        var pixels = pages.GetOrAdd(sprite.Page, page => new(() => Read(page))).Value;

        // Filtering also reaches the pixels just around it.
        var area = new Rect(sprite.Uv.At(part.Min) * sprite.Page.Size, sprite.Uv.At(part.Max) * sprite.Page.Size).Grown(1);
        Span<byte> peak = stackalloc byte[4];
        for (var y = (int)area.Min.Y; y < area.Max.Y; y++)
        {
            var row = MemoryMarshal.AsBytes(pixels.Row(y)[(int)area.Min.X..(int)area.Max.X]);
            for (var i = 0; i < row.Length; i++)
                peak[i % 4] = Math.Max(peak[i % 4], row[i]);
        }
        return new Vector4(peak[0], peak[1], peak[2], peak[3]) / byte.MaxValue;
    }

    Pixels Read(Page page) =>
        Pixels.Unpack(File.ReadAllBytes(Path.Combine(contentFolder, page.File)), (int)page.Size.X, (int)page.Size.Y);
}
