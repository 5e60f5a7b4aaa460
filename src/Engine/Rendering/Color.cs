using System.Globalization;

namespace Cinderwake.Engine;

/// <summary>Red, green, blue and opacity from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Clear => default;

    internal Vector4 Vector => new(R, G, B, A);

    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    public static Color Lerp(Color from, Color to, float amount) => From(Vector4.Lerp(from.Vector, to.Vector, amount));

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or a name of the palette; "/0.5" after any of them sets the opacity.</summary>
    public static Color Parse(string text)
    {
        if (text.Split('/') is [var color, var opacity])
            return Parse(color) with { A = ValueText.Parse<float>(opacity) };
        if (!text.StartsWith('#'))
            return Assets.Load<Palette>("palette")[text];

        return FromHex(text) ?? throw new FormatException($"'{text}' is not a colour");
    }

    /// <summary>Reads #RRGGBB or #RRGGBBAA without allocating; anything else gives null.</summary>
    internal static Color? FromHex(ReadOnlySpan<char> text)
    {
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits))
            return null;

        bits = text.Length == 7 ? bits << 8 | 0xFF : bits;
        return From(new Vector4((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits) / 255);
    }

    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>
    /// The colour as a vertex carries it: premultiplied, red in the lowest byte. With premultiplied colours, an opacity
    /// of zero adds light, so additive sprites need no blend state or batch of their own.
    /// </summary>
    public uint Pack(bool additive = false)
    {
        var color = Vector4.Clamp(Vector, Vector4.Zero, Vector4.One);
        var bytes = (color with { W = additive ? 0 : 1 }) * (color.W * 255) + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    internal static Color From(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    sealed class Palette(Element root) : IAsset<Palette>
    {
        public Color this[string name] => Parse(Value(name) ?? throw new FormatException($"the palette has no colour '{name}'"));

        public static Palette? Read(string path) => Assets.Xml(path + ".xml") is { } root ? new Palette(root) : null;

        string? Value(string name) => Entry(name) is { } entry
            ? entry["value"] ?? entry["base"]
            : name.LastIndexOf('-') is > 0 and var dash ? Entry(name[..dash])?[name[(dash + 1)..]] : null;

        Element? Entry(string name) => root.Children.Find(entry => entry["name"] == name);
    }
}
