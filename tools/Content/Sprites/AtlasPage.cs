/*
 * Arranges sprites on texture pages in rows called shelves. Pack sorts them and gives each
 * backdrop a page of its own, Fill opens pages as they are needed, and TryAdd places one sprite on
 * a page or refuses it.
 */
using SkiaSharp;

namespace Cinderwake.Content.Sprites;

/// <summary>One texture, filled shelf by shelf.</summary>
sealed class AtlasPage(int widthLimit)
{
    public const int LargestSide = 2048;
    public const int Margin = 2;

    /// <summary>A sprite with this many pixels is a backdrop: only those who show it should have to load it.</summary>
    const int BackdropArea = 700_000;

    /// <summary>
    /// Widens the page for gaps: sprites that cover 10000 pixels get a side of 109, the root of
    /// 12000.
    /// </summary>
    const float ExpectedWaste = 1.2f;

    readonly List<SKRectI> shelves = [];

    public List<(BakedSprite Sprite, SKPointI At)> Sprites { get; } = [];

    /// <summary>
    /// Needs at least one shelf, which Fill ensures by placing a sprite on each page it opens.
    /// </summary>
    public int Width => shelves.Max(shelf => shelf.Right);

    public int Height => shelves.Count > 0 ? shelves[^1].Bottom : 0;

    public static List<AtlasPage> Pack(IEnumerable<BakedSprite> sprites)
    {
        // Going from tall to low lets later sprites fit on shelves already open. The path settles
        // ties, so the order does not hang on that of the input.
        var tallestFirst = sprites.OrderByDescending(sprite => sprite.Size.Height)
            .ThenBy(sprite => sprite.Source.Path, StringComparer.Ordinal)
            .ToLookup(sprite => sprite.Size.Width * sprite.Size.Height >= BackdropArea);
        return [.. Fill([.. tallestFirst[false]]), .. tallestFirst[true].SelectMany(backdrop => Fill([backdrop]))];
    }

    static List<AtlasPage> Fill(BakedSprite[] sprites)
    {
        var area = sprites.Sum(sprite => (float)Room(sprite).Width * Room(sprite).Height);
        var squareSide = Math.Min((int)MathF.Sqrt(area * ExpectedWaste), LargestSide);
        var width = sprites.Select(sprite => Room(sprite).Width).Append(squareSide).Max();
        var pages = new List<AtlasPage>();
        foreach (var sprite in sprites)
        {
            // Ends because an empty page takes any sprite: the width covers the widest, and
            // BakedSprite refuses those too large for a page.
            while (!pages.Any(page => page.TryAdd(sprite)))
                pages.Add(new AtlasPage(width));
        }
        return pages;
    }

    static SKSizeI Room(BakedSprite sprite) => sprite.Size + new SKSizeI(2 * Margin, 2 * Margin);

    bool TryAdd(BakedSprite sprite)
    {
        var room = Room(sprite);
        var index = shelves.FindIndex(shelf => shelf.Height >= room.Height && shelf.Right + room.Width <= widthLimit);
        if (index < 0)
        {
            if (Height + room.Height > LargestSide)
                return false;
            index = shelves.Count;
            // The shelf starts with no width; its right edge marks where the next sprite goes.
            shelves.Add(SKRectI.Create(0, Height, 0, room.Height));
        }

        var chosen = shelves[index];
        Sprites.Add((sprite, new SKPointI(chosen.Right + Margin, chosen.Top + Margin)));
        // A sprite 32 wide takes 36 with its margins: it lies at 2, and the next room starts at
        // 36.
        shelves[index] = chosen with { Right = chosen.Right + room.Width };
        return true;
    }
}
