namespace Cinderwake.Desktop;

/// <summary>A page that fills up with characters, row by row, as they are first shown.</summary>
sealed class GlyphPage() : Page("glyphs", new Vector2(Side))
{
    const int Side = 1024;
    const int Gap = 2;

    int penX;
    int rowTop;
    int rowBottom;

    public uint[] Pixels { get; } = new uint[Side * Side];

    /// <summary>The rows of pixels that were written since a texture last took them.</summary>
    public (int Top, int Bottom)? Changed { get; set; }

    /// <returns>The character's place as fractions of the page, or null when the page is full.</returns>
    public Rect? TryAdd(Coverage glyph)
    {
        var (left, top) = penX + glyph.Width > Side ? (0, rowBottom + Gap) : (penX, rowTop);
        if (top + glyph.Height > Side)
            return null;

        for (var i = 0; i < glyph.Values.Length; i++)
            Pixels[(top + i / glyph.Width) * Side + left + i % glyph.Width] = glyph.Values[i] * 0x01010101u;

        (penX, rowTop, rowBottom) = (left + glyph.Width + Gap, top, Math.Max(rowBottom, top + glyph.Height));
        Changed = (Changed?.Top ?? top, rowBottom);
        return new Rect(new Vector2(left, top) / Side, new Vector2(left + glyph.Width, top + glyph.Height) / Side);
    }
}
