/*
 * Builds template elements through chained calls and turns the finished tree into indented text.
 * Make, Set, MovedTo and Holding change the element they are given and return it, whereas Without
 * returns a copy. Values pass through Format on their way in, so attributes hold plain strings by
 * the time Write escapes them.
 */
using System.Globalization;
using System.Security;
using System.Text;

namespace Cinderwake.Content.Maps;

/// <summary>Makes the elements of a template, and writes them one to a line, so that each line has one source.</summary>
static class Markup
{
    /// <summary>Attributes whose value is null are left out.</summary>
    public static Element Make(string name, SourceLine where, params (string Key, object? Value)[] attributes) =>
        new Element(name, where, [], []).Set(attributes);

    public static Element Set(this Element element, params (string Key, object? Value)[] attributes)
    {
        // A null is skipped, not cleared: a value set earlier under that key stays.
        foreach (var (key, value) in attributes.Where(attribute => attribute.Value is not null))
            element.Attributes[key] = Format(value!);
        return element;
    }

    /// <summary>
    /// A rotation of 0 and a zoom of 1 are left out as defaults.
    /// </summary>
    public static Element MovedTo(this Element node, Spot spot) => node.Set(
        ("at", spot.At),
        ("rotation", spot.Rotation is 0 ? null : spot.Rotation),
        ("scale", spot.Zoom is 1 ? null : spot.Zoom));

    public static Element Holding(this Element parent, params IEnumerable<Element> children)
    {
        // The children are enumerated right here, which is what makes a lazy sequence such as
        // MapTemplate.Fixed do its work.
        parent.Children.AddRange(children);
        return parent;
    }

    /// <summary>A copy without children.</summary>
    public static Element Without(this Element element, params IEnumerable<string> keys) =>
        element with { Attributes = new(element.Attributes.Where(attribute => !keys.Contains(attribute.Key))), Children = [] };

    /// <param name="sources">Gains the source of each line.</param>
    public static void Write(Element element, StringBuilder text, List<SourceLine> sources, int depth = 0)
    {
        text.Append(' ', 2 * depth).Append('<').Append(element.Name);
        foreach (var (key, value) in element.Attributes)
            text.Append($" {key}=\"{SecurityElement.Escape(value)}\"");
        text.Append(element.Children.Count > 0 ? ">\n" : "/>\n");
        sources.Add(element.Where);
        if (element.Children.Count == 0)
            return;

        foreach (var child in element.Children)
            Write(child, text, sources, depth + 1);
        text.Append(' ', 2 * depth).Append($"</{element.Name}>\n");
        sources.Add(element.Where);
    }

    /// <summary>
    /// Floats keep at most three decimals, so 0.12345 becomes "0.123" and 2 stays "2". The
    /// invariant culture matters because a comma separates a vector's parts. Colour parts are cut
    /// off, not rounded: 0.5 gives 127, written 7F.
    /// </summary>
    static string Format(object value) => value switch
    {
        float number => number.ToString("0.###", CultureInfo.InvariantCulture),
        Vector2 vector => $"{Format(vector.X)},{Format(vector.Y)}",
        Vector2[] points => string.Join("; ", points.Select(point => Format(point))),
        Color color => '#' + string.Concat(
            new[] { color.R, color.G, color.B, color.A }.Select(part => $"{(int)(part * 255):X2}")),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };
}
