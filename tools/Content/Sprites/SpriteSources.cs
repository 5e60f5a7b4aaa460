/*
 * Loads source files and the palette, and turns each sprite of a file into a self-contained
 * SpriteSource. Read takes the settings from attributes and hands the drawing to SvgExpander,
 * which comes back to Open, Shared and Palette to follow references and colours. One instance
 * serves parallel readers, so files are kept in a concurrent cache.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Cinderwake.Content.Sprites;

/// <summary>A sprite ready to be rasterised: plain SVG that depends on no other source.</summary>
/// <param name="Box">The part of the drawing to keep; without one, whatever is drawn.</param>
/// <param name="Border">The nine-slice border: left, bottom, right, top.</param>
sealed record SpriteSource(string Path, SourceLine Where, string Svg, float Density, SKRect? Box, Vector4? Border);

/// <summary>Reads the drawings of the content folder, each file once.</summary>
sealed class SpriteSources(ContentBuild build)
{
    const string SharedFile = "shared.svg";
    const float DefaultDensity = 2;

    /// <summary>
    /// GetOrAdd may make several Lazy objects in a race, but only the stored one is evaluated, so a
    /// file is parsed once. If parsing throws, later calls get the same exception.
    /// </summary>
    readonly ConcurrentDictionary<string, Lazy<SvgFile>> files = [];
    readonly HashSet<string> existing = [.. build.Sources(SvgFile.Extension)];

    public Palette Palette { get; } = new(build.ReadXml("palette.xml"));

    public SvgFile? Shared => Open(SharedFile);

    /// <summary>
    /// Null for an unknown file lets the caller report it at the place of the reference.
    /// </summary>
    public SvgFile? Open(string file) =>
        existing.Contains(file) ? files.GetOrAdd(file, _ => new(() => new SvgFile(build.ReadXml(file)))).Value : null;

    /// <summary>The sound sprites of a file; faulty ones are reported.</summary>
    public List<SpriteSource> Read(string path)
    {
        var file = Open(path) ?? throw new SourceLine(path).Fault("no such file");
        var sprites = new List<SpriteSource>();
        foreach (var (name, drawing) in file.Sprites)
            build.Try(() => sprites.Add(Read(name, drawing, file)));
        return sprites;
    }

    SpriteSource Read(string path, Element drawing, SvgFile file)
    {
        var density = Setting("density", ParseDensity) ?? DefaultDensity;
        var (box, border) = (Setting("box", ParseBox), Setting("border", ParseBorder));
        // X and Z are left and right, Y and W bottom and top. In a box 40 wide, a border of 20
        // just fits and one of 21 is refused.
        if (border is { } edges && (box is not { } room || edges.X + edges.Z > room.Width || edges.Y + edges.W > room.Height))
            throw drawing.Where.Fault("a border needs a box that it fits in");
        return new SpriteSource(path, drawing.Where, SvgExpander.Expand(this, file, drawing), density, box, border);

        // A sprite's own attribute wins over the one on the file's root. Since "none" counts as
        // its own, it switches off the root's value and gives null, which for density means the
        // default.
        T? Setting<T>(string name, Func<string, T> parse) where T : struct =>
            (drawing[name] != null ? drawing : file.Root) is var owner && owner[name] is not (null or "none")
                ? owner.Read(name, parse)
                : null;
    }

    static float ParseDensity(string text) =>
        ValueText.Numbers(text) is [> 0 and var density] ? density : throw new FormatException("expected a number above 0");

    /// <summary>
    /// Two numbers centre the box on the pivot: "40,20" starts at -20,-10. With four, the first two
    /// are the upper left corner.
    /// </summary>
    static SKRect ParseBox(string text) => ValueText.Numbers(text) switch
    {
        [> 0 and var width, > 0 and var height] => SKRect.Create(-width / 2, -height / 2, width, height),
        [var x, var y, > 0 and var width, > 0 and var height] => SKRect.Create(x, y, width, height),
        _ => throw new FormatException("expected width,height or x,y,width,height"),
    };

    /// <summary>
    /// This order of components is relied on by the fit check in Read and by the atlas description.
    /// </summary>
    static Vector4 ParseBorder(string text) => ValueText.Numbers(text) switch
    {
        [var all] => new Vector4(all),
        [var left, var bottom, var right, var top] => new Vector4(left, bottom, right, top),
        _ => throw new FormatException("expected one number or left,bottom,right,top"),
    };
}
