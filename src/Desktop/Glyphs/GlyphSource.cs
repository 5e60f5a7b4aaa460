namespace Cinderwake.Desktop;

/// <summary>Measures and draws characters without a graphics device, so text lies the same with or without a window.</summary>
public sealed class GlyphSource(string contentFolder) : IGlyphSource
{
    /// <summary>Pixels to a UI unit: sharp in a window of 2560 x 1440.</summary>
    const float Density = 2;

    const int LargestPixelSize = 320;

    readonly Dictionary<string, Typeface> typefaces = [];
    readonly Dictionary<(string Font, float Size, char Character, float Outline), Sprite?> pictures = [];
    GlyphPage? page;

    public float Advance(string font, float size, char character, char next) => Face(font).Advance(character, next) * size;

    public float CapHeight(string font, float size) => Face(font).CapHeight * size;

    public Sprite? Picture(string font, float size, char character, float outline)
    {
        var key = (font, size, character, outline);
        return pictures.TryGetValue(key, out var picture) ? picture : pictures[key] = Draw(font, size, character, outline);
    }

    Typeface Face(string font) =>
        typefaces.TryGetValue(font, out var face) ? face : typefaces[font] = new Typeface(Path.Combine(contentFolder, font));

    Sprite? Draw(string font, float size, char character, float outline)
    {
        var pixelSize = Math.Clamp((int)MathF.Round(size * Density), 1, LargestPixelSize);
        var pixel = size / pixelSize;
        if (size <= 0 || Face(font).Rasterize(character, pixelSize)?.Widened(outline / pixel) is not { } glyph)
            return null;

        var uv = page?.TryAdd(glyph) ?? (page = new GlyphPage()).TryAdd(glyph)!.Value;
        var bounds = new Rect(glyph.Left * pixel, -(glyph.Top + glyph.Height) * pixel, glyph.Width * pixel, glyph.Height * pixel);
        return new Sprite("", page!, uv, bounds);
    }
}
