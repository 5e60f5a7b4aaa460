using System.Globalization;

namespace Cinderwake.Engine;

/// <param name="Color">Null for the text's own.</param>
/// <param name="Pen">From the left end of its line and the top of the text to the start of its baseline.</param>
/// <param name="LineWidth">The width of the line that it stands on.</param>
record struct Letter(char Character, float Size, Color? Color, float Advance = 0, Vector2 Pen = default, float LineWidth = 0);

/// <summary>
/// Reads &lt;size=30&gt; and &lt;color=#631717&gt; with their closing tags. Anything else in angle brackets is plain text.
/// </summary>
static class RichText
{
    const int DeepestNesting = 8;

    public static void Read(ReadOnlySpan<char> text, float size, List<Letter> letters)
    {
        Span<Letter> open = stackalloc Letter[DeepestNesting];
        var depth = 0;
        open[0] = new Letter(default, size, null);
        letters.Clear();

        for (var i = 0; i < text.Length; i++)
        {
            var tag = text[i] == '<' && text[i..].IndexOf('>') is > 0 and var end ? text.Slice(i + 1, end - 1) : default;
            if (tag is "/size" or "/color")
            {
                depth = Math.Max(0, depth - 1);
            }
            else if (depth < DeepestNesting - 1 && Restyle(open[depth], tag) is { } style)
            {
                open[++depth] = style;
            }
            else
            {
                if (text[i] != '\r')
                    letters.Add(open[depth] with { Character = text[i] });
                continue;
            }
            i += tag.Length + 1;
        }
    }

    static Letter? Restyle(Letter style, ReadOnlySpan<char> tag)
    {
        if (tag.StartsWith("size=") && int.TryParse(tag[5..], NumberStyles.None, null, out var size) && size > 0)
            return style with { Size = size };
        if (!tag.StartsWith("color="))
            return null;

        try
        {
            return style with { Color = Color.FromHex(tag[6..]) ?? Color.Parse(tag[6..].ToString()) };
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
