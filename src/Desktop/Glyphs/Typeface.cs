using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Cinderwake.Desktop;

/// <summary>One font file. Its measures are fractions of the font's size, so they do not depend on any picture.</summary>
sealed unsafe class Typeface
{
    readonly stbtt_fontinfo font;
    readonly float unit;
    readonly Dictionary<(char, char), float> advances = [];

    /// <param name="file">The font's path, which names it in a fault.</param>
    public Typeface(byte[] bytes, string file)
    {
        font = CreateFont(bytes, 0) ?? throw new SourceLine(file).Fault("this is not a font");
        unit = stbtt_ScaleForMappingEmToPixels(font, 1);

        int left, bottom, right, top;
        stbtt_GetCodepointBox(font, 'H', &left, &bottom, &right, &top);
        CapHeight = top * unit;
    }

    public float CapHeight { get; }

    public float Advance(char character, char next)
    {
        if (advances.TryGetValue((character, next), out var known))
            return known;

        int advance, bearing;
        stbtt_GetCodepointHMetrics(font, character, &advance, &bearing);
        var kerning = next == 0 ? 0 : stbtt_GetCodepointKernAdvance(font, character, next);
        return advances[(character, next)] = (advance + kerning) * unit;
    }

    /// <returns>Null for a character that leaves no mark.</returns>
    public Coverage? Rasterize(char character, int pixelSize)
    {
        var scale = unit * pixelSize;
        int left, top, right, bottom;
        stbtt_GetCodepointBitmapBox(font, character, scale, scale, &left, &top, &right, &bottom);
        if (right == left || char.IsWhiteSpace(character))
            return null;

        var coverage = new Coverage(left, top, right - left, bottom - top);
        fixed (byte* values = coverage.Values)
            stbtt_MakeCodepointBitmap(font, values, coverage.Width, coverage.Height, coverage.Width, scale, scale, character);
        return coverage;
    }
}
