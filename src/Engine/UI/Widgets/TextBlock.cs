/*
 * Turns text into letters with a size and an advance each, then places them on lines. Read must
 * come before Break, which can then be repeated at other widths, since it starts Size afresh and
 * overwrites each pen. Pens count from the block's top left, with Y falling further below zero
 * from line to line as Size grows.
 */
using System.Runtime.InteropServices;

namespace Cinderwake.Engine;

readonly record struct TextStyle(string Font, float Size, bool Capitals, float LetterSpacing, float LineSpacing);

/// <summary>Letters, measured and broken into lines.</summary>
sealed class TextBlock
{
    readonly List<Letter> letters = [];
    TextStyle style;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public Vector2 Size { get; private set; }

    /// <param name="scale">A factor on every size, tagged or not.</param>
    public void Read(ReadOnlySpan<char> text, TextStyle textStyle, float scale = 1)
    {
        style = textStyle;
        RichText.Read(text, style.Size, letters);
        var all = Letters;
        var glyphs = Stage.Current.Host.Glyphs;
        // Goes backwards so that the next character, which the advance depends on, is already in
        // capitals when it is looked at.
        for (var i = all.Length - 1; i >= 0; i--)
        {
            ref var letter = ref all[i];
            letter.Character = style.Capitals ? char.ToUpperInvariant(letter.Character) : letter.Character;
            letter.Size = MathF.Max(1, MathF.Round(letter.Size * scale));
            var next = i + 1 < all.Length && all[i + 1].Character != '\n' ? all[i + 1].Character : default;
            if (letter.Character != '\n')
                letter.Advance = glyphs.Advance(style.Font, letter.Size, letter.Character, next) + style.LetterSpacing;
        }
    }

    public void Break(float width)
    {
        Size = default;
        for (var rest = Letters; !rest.IsEmpty;)
        {
            var length = LineLength(rest, width);
            AddLine(rest[..length]);
            rest = rest[length..];
        }
    }

    // A line keeps the spaces at its end. A word longer than the line is cut where it overflows.
    int LineLength(Span<Letter> rest, float width)
    {
        const float RoundingSlack = 0.01f;
        var (pen, lastGap) = (0f, 0);
        for (var i = 0; i < rest.Length; i++)
        {
            pen += rest[i].Advance;
            if (rest[i].Character == '\n')
                return i + 1;
            // A space never overflows. With advances of 10, no letter spacing and a width of 35,
            // "ab cd" overflows at the c and breaks after the space. Without a gap the cut falls
            // before the overflowing letter; i > 0 keeps at least one letter on a line, or Break
            // would never end.
            if (rest[i].Character == ' ')
                lastGap = i + 1;
            else if (i > 0 && pen - style.LetterSpacing > width + RoundingSlack)
                return lastGap > 0 ? lastGap : i;
        }
        return rest.Length;
    }

    void AddLine(Span<Letter> line)
    {
        var (pen, width, size) = (0f, 0f, 0f);
        foreach (ref var letter in line)
        {
            letter.Pen = new Vector2(pen, 0);
            pen += letter.Advance;
            // Line breaks count here too, so an empty line still has a height.
            size = MathF.Max(size, letter.Size);
            if (!char.IsWhiteSpace(letter.Character))
                width = pen - style.LetterSpacing;
        }

        var height = size * style.LineSpacing;
        // Centres the capitals in the line: with a height of 25 and a cap height of 14, the first
        // baseline is at -19.5, which leaves 5.5 above and below.
        var baseline = -Size.Y - (height + Stage.Current.Host.Glyphs.CapHeight(style.Font, size)) / 2;
        foreach (ref var letter in line)
            (letter.Pen, letter.LineWidth) = (letter.Pen with { Y = baseline }, width);
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + height);
    }
}
