namespace Cinderwake.Desktop;

/// <summary>Measures and draws characters without a graphics device, so text lies the same with or without a window.</summary>
public sealed class GlyphSource(string contentFolder) : IGlyphSource
{
    /// <summary>Pixels to a UI unit: sharp in a window of 2560 x 1440.</summary>
    const float Density = 2;

    const int LargestPixelSize = 320;

    /// <summary>What a character measures when no font at all can be read. It leaves no mark.</summary>
    const float FacelessAdvance = 0.5f, FacelessCapHeight = 0.7f;

    readonly Dictionary<string, Typeface?> typefaces = [];
    readonly Dictionary<(string Font, float Size, char Character, float Outline), Sprite?> pictures = [];
    GlyphPage? page;

    public float Advance(string font, float size, char character, char next) =>
        (Face(font)?.Advance(character, next) ?? FacelessAdvance) * size;

    public float CapHeight(string font, float size) => (Face(font)?.CapHeight ?? FacelessCapHeight) * size;

    public Sprite? Picture(string font, float size, char character, float outline)
    {
        var key = (font, size, character, outline);
        return pictures.TryGetValue(key, out var picture) ? picture : pictures[key] = Draw(font, size, character, outline);
    }

    Typeface? Face(string font) => typefaces.TryGetValue(font, out var face) ? face : typefaces[font] = Read(font);

    /// <summary>
    /// A font that cannot be read gives way to the other fonts beside it, those of its family first, so that the words which
    /// tell of it can still be read. A damaged one has been told of by the store that found it.
    /// </summary>
    Typeface? Read(string font)
    {
        var folder = Path.GetDirectoryName(font) ?? "";
        var (whole, family) = (Path.Combine(contentFolder, folder), font.Split('-')[0]);
        var others = Directory.Exists(whole)
            ? Directory.GetFiles(whole, "*.?tf").Select(file => $"{folder}/{Path.GetFileName(file)}")
            : [];
        var candidates = others.OrderBy(other => !other.StartsWith(family)).ThenBy(other => other, StringComparer.Ordinal);
        foreach (var file in candidates.Prepend(font).Distinct())
        {
            try
            {
                if (Assets.Bytes(file) is { } bytes)
                    return new Typeface(bytes, file);
                if (file == font)
                    Log.Error($"{font}: there is no such font");
            }
            catch (ContentException broken)
            {
                if (file == font && broken is not DamagedFileException)
                    Log.Error(broken.Message);
            }
        }
        return null;
    }

    Sprite? Draw(string font, float size, char character, float outline)
    {
        var pixelSize = Math.Clamp((int)MathF.Round(size * Density), 1, LargestPixelSize);
        var pixel = size / pixelSize;
        if (size <= 0 || Face(font)?.Rasterize(character, pixelSize)?.Widened(outline / pixel) is not { } glyph)
            return null;

        var uv = page?.TryAdd(glyph) ?? (page = new GlyphPage()).TryAdd(glyph)!.Value;
        var bounds = new Rect(glyph.Left * pixel, -(glyph.Top + glyph.Height) * pixel, glyph.Width * pixel, glyph.Height * pixel);
        return new Sprite("", page!, uv, bounds);
    }
}
