/*
 * Resolves the colours and references in attributes. Styled copies an element and sends each
 * colour to Paint and each filter, clip or mask to Definition. Whatever needs a definition ends in
 * Define, which stores it once and returns the url to refer to it by. Expand writes the stored
 * definitions ahead of the drawing. The store belongs to one expander, so ids are unique only
 * within one sprite.
 */
using System.Collections.Immutable;
using System.Xml.Linq;
using SkiaSharp;

namespace Cinderwake.Content.Sprites;

sealed partial class SvgExpander
{
    const float ToneSpread = 0.3f;

    /// <summary>
    /// An entry's position is the number in its id, so entries must not be removed or reordered.
    /// </summary>
    readonly List<XElement> definitions = [];
    /// <summary>
    /// From a definition's text, taken before it has an id, to its url.
    /// </summary>
    readonly Dictionary<string, string> references = [];

    /// <summary>A childless copy of the element with its colours and references resolved.</summary>
    XElement Styled(string name, Element source, Scope scope)
    {
        var element = new XElement(name);
        foreach (var (attribute, value) in source.Attributes.Where(pair => !Notation.Contains(pair.Key)))
        {
            element.SetAttributeValue(attribute, attribute switch
            {
                "fill" or "stroke" or "stop-color" or "flood-color" or "lighting-color" => Paint(value, source.Where, scope),
                "filter" or "clip-path" or "mask" => Definition(value, source.Where, scope),
                _ => value,
            });
        }

        // This replaces any stroke copied above, and "line" below replaces both fill and stroke,
        // so it wins when both are given.
        if (source["outline"] != null)
            With(element, ("stroke", Ink(source, scope)), ("stroke-width", source.Get<float>("outline")));
        if (source["line"] != null)
        {
            var (paint, width) = source.Read("line", ParseLine);
            With(element, ("fill", "none"), ("stroke", Paint(paint, source.Where, scope)), ("stroke-width", width));
        }
        return element;
    }

    string Ink(Element source, Scope scope) => Paint(source["stroke"] ?? "ink", source.Where, scope);

    string Paint(string name, SourceLine where, Scope scope)
    {
        // Names are tried in a fixed order: keywords, palette colours, tone, glow and fade of a
        // palette colour, then definitions. A palette colour therefore hides a definition of the
        // same name.
        if (name is "none" or "currentColor")
            return name;
        if (Find(name, scope) is { } color)
            return Hex(color.Base);

        // Only the first dash splits, so "tone-dark-teal" is the tone of "dark-teal". If the rest
        // is no palette colour, the whole name is looked up as a definition.
        return (name.Split('-', 2) is [var kind, var rest] ? (kind, Find(rest, scope)) : default) switch
        {
            ("tone", { } material) => Tone(material),
            ("glow", { Base: var glow }) => Gradient(
                Tag("radialGradient"), (0, glow, 0.85f), (0.35f, glow, 0.42f), (0.7f, glow, 0.11f), (1, glow, 0)),
            ("fade", { Base: var fade }) => Gradient(Downward(), (0, fade, 1), (1, fade, 0)),
            _ => Definition(name, where, scope),
        };
    }

    /// <summary>Copies in the definition called "name", "url(#name)" or "folder/file#name".</summary>
    string Definition(string name, SourceLine where, Scope scope)
    {
        // Both "url(#soft)" and "soft" end up as "#soft"; "fx/lights#soft" goes through as it is.
        name = name.StartsWith("url(", StringComparison.Ordinal) ? name[4..].TrimEnd(')') : name;
        // A mask or pattern is needed in full even when a silhouette uses it, as silhouettes leave
        // out glows and paint shaded shapes black.
        var (source, inner) = Follow(name.Contains('#') ? name : $"#{name}", where, scope with { Silhouette = false });
        if (!SvgFile.IsDefinition(source))
            throw where.Fault($"'{name}' is a <{source.Name}>, which only <use> can refer to");
        return Define(Verbatim(source));

        XElement Verbatim(Element element)
        {
            // Styled leaves out the transform, so it is put back as an attribute. Draw would wrap
            // the element in a group, which SVG does not allow inside a clipPath; only patterns
            // and masks have their content drawn with the full notation.
            var copy = With(Styled(element.Name, element, inner), ("transform", element["transform"]));
            copy.Add(element.Name switch
            {
                "pattern" or "mask" => Children(element, inner),
                _ => element.Children.Select(child => Shapes.Contains(child.Name)
                    ? With(Shape(child, inner), ("transform", child["transform"]))
                    : Verbatim(child)),
            });
            return copy;
        }
    }

    string Define(XElement definition)
    {
        // The text is taken before the id is set, so equal definitions match: the first gets
        // "url(#d0)" and an equal one later gets the same url.
        var text = definition.ToString(SaveOptions.DisableFormatting);
        if (references.TryGetValue(text, out var known))
            return known;

        var id = $"d{definitions.Count}";
        definitions.Add(With(definition, ("id", id)));
        return references[text] = $"url(#{id})";
    }

    string Tone(Material material) => Gradient(
        Downward(),
        (0, Material.Mix(material.Base, material.Rim, ToneSpread), 1),
        (0.5f, material.Base, 1),
        (1, Material.Mix(material.Base, material.Shade, ToneSpread), 1));

    string Gradient(XElement gradient, params ReadOnlySpan<(float Offset, SKColor Color, float Opacity)> stops)
    {
        foreach (var (offset, color, opacity) in stops)
            gradient.Add(Tag("stop", ("offset", offset), ("stop-color", Hex(color)), ("stop-opacity", opacity)));
        return Define(gradient);
    }

    Material MaterialOf(string name, Scope scope) =>
        Find(name, scope) ?? throw new FormatException("the palette has no such colour");

    /// <summary>
    /// Swaps are applied before the lookup, so a recolour reaches materials, gradients and plain
    /// colours alike.
    /// </summary>
    Material? Find(string name, Scope scope) => sources.Palette.Find(Swapped(name, scope.Recolor));

    /// <summary>Adds swaps such as "teal:danger steel:gold"; their results are in turn subject to the outer ones.</summary>
    ImmutableDictionary<string, string> Recolored(string swaps, ImmutableDictionary<string, string> outer) => outer.SetItems(
        swaps.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(swap =>
            swap.Split(':') is [var from, var to] && sources.Palette.Find(from) != null && sources.Palette.Find(to) != null
                ? KeyValuePair.Create(from, Swapped(to, outer))
                : throw new FormatException($"'{swap}' is not a pair of palette names, as in teal:danger")));

    /// <summary>
    /// An exact swap comes first, then one for the part before the last dash: teal:danger turns
    /// "teal-light" into "danger-light". Swaps are not chained here; Recolored has already passed
    /// each new target through the outer ones, so teal:danger inside danger:gold gives gold.
    /// </summary>
    static string Swapped(string name, ImmutableDictionary<string, string> swaps) =>
        swaps.GetValueOrDefault(name)
        ?? (name.LastIndexOf('-') is > 0 and var dash && swaps.TryGetValue(name[..dash], out var other)
            ? other + name[dash..]
            : name);

    /// <summary>
    /// Exactly one space must separate the two; a second one makes three parts and is refused.
    /// </summary>
    static (string Paint, float Width) ParseLine(string text) => text.Split(' ') is [var paint, var width]
        ? (paint, ValueText.Parse<float>(width))
        : throw new FormatException("expected a colour and a width, as in \"ink 2\"");

    /// <summary>
    /// SVG's defaults start the gradient at 0,0 of the shape's bounding box, so this runs from top
    /// to bottom.
    /// </summary>
    static XElement Downward() => Tag("linearGradient", ("x2", 0), ("y2", 1));

    /// <summary>
    /// The mask drops alpha, which gradients carry as stop-opacity: 0xFF2D2F3A becomes "#2D2F3A".
    /// </summary>
    static string Hex(SKColor color) => $"#{(uint)color & 0xFFFFFF:X6}";
}
