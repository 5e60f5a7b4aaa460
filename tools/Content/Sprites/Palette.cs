/*
 * Holds the named colours of a drawing as materials of three tones. The constructor fills the
 * dictionary from the source, and Find looks names up or makes a material straight from a hex
 * colour.
 */
using SkiaSharp;

namespace Cinderwake.Content.Sprites;

/// <summary>The three tones that a surface is shaded with.</summary>
sealed record Material(SKColor Shade, SKColor Base, SKColor Rim)
{
    public static Material Around(SKColor color) =>
        new(Mix(color, SKColors.Black, 0.5f), color, Mix(color, SKColors.White, 0.5f));

    /// <summary>
    /// An amount of 0 gives the first colour and 1 the second. Alpha is not mixed, so the result is
    /// opaque. A channel of 200 becomes 100 halfway to black and 228 halfway to white.
    /// </summary>
    public static SKColor Mix(SKColor from, SKColor to, float amount)
    {
        return new SKColor(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue));

        byte Channel(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, amount));
    }
}

/// <summary>The named colours, each seen as a material: a plain colour gets a darker and a lighter tone of its own.</summary>
sealed class Palette
{
    readonly Dictionary<string, Material> materials = [];

    public Palette(Element source)
    {
        foreach (var color in source.Named("Color"))
            materials[color.Require("name")] = Material.Around(color.Read("value", Hex));

        // Read after the colours, so a material replaces a colour of the same name.
        foreach (var entry in source.Named("Material"))
        {
            var name = entry.Require("name");
            var material = materials[name] = new(entry.Read("shade", Hex), entry.Read("base", Hex), entry.Read("rim", Hex));
            // Makes single tones usable by name: "stone" also yields "stone-shade" and
            // "stone-rim", each with three tones of its own.
            materials[$"{name}-shade"] = Material.Around(material.Shade);
            materials[$"{name}-rim"] = Material.Around(material.Rim);
        }
    }

    /// <summary>
    /// Unknown names, and those with a '#' that do not parse, give null unless the dictionary holds
    /// them.
    /// </summary>
    public Material? Find(string name) =>
        name.StartsWith('#') && SKColor.TryParse(name, out var color)
            ? Material.Around(color)
            : materials.GetValueOrDefault(name);

    static SKColor Hex(string text) =>
        SKColor.TryParse(text, out var color) ? color : throw new FormatException("expected #RRGGBB");
}
