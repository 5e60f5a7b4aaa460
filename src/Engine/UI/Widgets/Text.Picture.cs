/*
 * Lays out a text's words and draws them as one glyph picture per visible letter. The measuring
 * properties and Draw, by way of Extent, go through LayOut, which fills the shared TextBlock and
 * returns at once while style, room, wrapping and shrinking are unchanged. The characters are not
 * part of that key: Show clears it when they change, and other code that alters them must do the
 * same.
 */
namespace Cinderwake.Engine;

public partial class Text
{
    const float SmallestShrunkSize = 12;

    readonly TextBlock block = new();
    (TextStyle Style, Vector2 Room, bool Wrap, bool Shrink)? laidOutFor;
    float unwrappedWidth;

    /// <summary>The width that it needs to go unwrapped.</summary>
    public float PreferredWidth
    {
        get
        {
            LayOut();
            return unwrappedWidth;
        }
    }

    /// <summary>The height that it needs at its present width.</summary>
    public float PreferredHeight => Extent.Height;

    /// <summary>The rectangle that the words fill, around the node's origin.</summary>
    public Rect Extent
    {
        get
        {
            LayOut();
            var min = Node.Rect.At(Align.Min) - block.Size * Align.Min;
            return new Rect(min, min + block.Size);
        }
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color color)
    {
        var rim = OutlineColor.Faded(color.A);
        if (Shadow != default)
            DrawLetters(list, Matrix3x2.CreateTranslation(Shadow) * toScreen, rim, isRim: true);
        if (Outline > 0)
            DrawLetters(list, toScreen, rim, isRim: true);
        DrawLetters(list, toScreen, color, isRim: false);
    }

    void DrawLetters(DrawList list, in Matrix3x2 toScreen, Color color, bool isRim)
    {
        var extent = Extent;
        var glyphs = Stage.Current.Host.Glyphs;
        var packed = color.Pack();
        foreach (ref var letter in block.Letters)
        {
            if (char.IsWhiteSpace(letter.Character)
                || glyphs.Picture(Font, letter.Size, letter.Character, isRim ? Outline : 0) is not { } glyph)
                continue;

            var pen = letter.Pen + new Vector2(extent.Min.X + (extent.Width - letter.LineWidth) * Align.Min.X, extent.Max.Y);
            var ink = !isRim && letter.Color is { } tagged ? tagged.Faded(color.A).Pack() : packed;
            list.Add(glyph, Matrix3x2.CreateTranslation(pen) * toScreen, ink);
        }
    }

    void LayOut()
    {
        var (style, room) = (new TextStyle(Font, FontSize, Capitals, LetterSpacing, LineSpacing), Node.Rect.Size);
        if (laidOutFor == (style, room, Wrap, Shrink))
            return;

        laidOutFor = (style, room, Wrap, Shrink);
        block.Read(Characters, style);
        block.Break(float.PositiveInfinity);
        // Taken before any shrinking, so the preferred width is that of the full font size.
        unwrappedWidth = block.Size.X;

        var width = Wrap && room.X > 0 ? room.X : float.PositiveInfinity;
        block.Break(width);
        // A font size of 20 is tried at 19, 18 and so on down to 12, stopping at the first that
        // fits. Words that still overflow at 12 stay at that size.
        for (var size = FontSize - 1; Shrink && size >= SmallestShrunkSize && Overflows(room); size--)
        {
            block.Read(Characters, style, size / FontSize);
            block.Break(width);
        }
    }

    bool Overflows(Vector2 room) => (room.X > 0 && block.Size.X > room.X) || (room.Y > 0 && block.Size.Y > room.Y);
}
