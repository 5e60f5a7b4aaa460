using System.Globalization;
using System.Runtime.InteropServices;

namespace Cinderwake.Engine;

/// <summary>Words in the node's rectangle, with size and colour tags. A text without a width is not wrapped.</summary>
public partial class Text : Widget
{
    readonly List<char> characters = [];
    string? cached = "";

    public string Value
    {
        get => cached ??= new string(Characters);
        set
        {
            Show(value);
            cached = value;
        }
    }

    /// <summary>Its file under the content folder.</summary>
    public string Font { get; set; } = "fonts/Play-Regular.ttf";

    public float FontSize { get; set; } = 20;

    public bool Capitals { get; set; }

    public float LetterSpacing { get; set; }

    /// <summary>The height of a line as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.25f;

    /// <summary>The point of the rectangle that the words hold on to.</summary>
    public Anchor Align { get; set; } = Anchor.Center;

    public bool Wrap { get; set; } = true;

    /// <summary>Words that do not fit the rectangle are made smaller.</summary>
    public bool Shrink { get; set; }

    /// <summary>The width of a rim around the letters.</summary>
    public float Outline { get; set; }

    /// <summary>The offset of a shadow under the letters.</summary>
    public Vector2 Shadow { get; set; }

    /// <summary>The colour of the outline and the shadow.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    /// <summary>Sets <see cref="Value"/> without making a string.</summary>
    public void Show(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;

        characters.Clear();
        characters.AddRange(text);
        (cached, laidOutFor) = (null, null);
        if (IsCreated)
            Node.Parent?.NotifyChildrenChanged();
    }

    /// <summary>Shows a number without allocating, in a numeric format such as "00" or "+0".</summary>
    public void Show(long number, ReadOnlySpan<char> format = default)
    {
        Span<char> buffer = stackalloc char[64];
        number.TryFormat(buffer, out var length, format, CultureInfo.InvariantCulture);
        Show(buffer[..length]);
    }

    /// <summary>Shows two numbers, as in "12/30", without allocating.</summary>
    public void Show(long first, ReadOnlySpan<char> between, long second)
    {
        Span<char> buffer = stackalloc char[40 + between.Length];
        first.TryFormat(buffer, out var length, default, CultureInfo.InvariantCulture);
        between.CopyTo(buffer[length..]);
        length += between.Length;
        second.TryFormat(buffer[length..], out var rest, default, CultureInfo.InvariantCulture);
        Show(buffer[..(length + rest)]);
    }
}
