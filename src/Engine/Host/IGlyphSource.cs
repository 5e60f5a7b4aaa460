namespace Cinderwake.Engine;

/// <summary>Sizes and pictures of characters. A font is named by its file under the content folder; sizes are in UI units.</summary>
public interface IGlyphSource
{
    /// <summary>How far the pen moves after <paramref name="character"/>, kerned against <paramref name="next"/> (0 for none).</summary>
    float Advance(string font, float size, char character, char next);

    /// <summary>The height of the font's capital letters, by which a line is centred.</summary>
    float CapHeight(string font, float size);

    /// <summary>
    /// The character in white, with its pivot at the pen's place on the baseline and its shape widened by
    /// <paramref name="outline"/>. Null for a blank, and on a host that draws nothing.
    /// </summary>
    Sprite? Picture(string font, float size, char character, float outline);
}
