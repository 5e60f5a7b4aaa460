/*
 * Expands one drawing by walking its elements. Draw deals with recolouring and shadows, Placed
 * with transforms, repeats and mirror images, and Body with the element itself, from where
 * Children and Follow lead back to Draw. Scope is handed down with the current file, colour swaps,
 * silhouette flag and reference depth. Definitions gather in the expander on the way, so each call
 * of Expand makes a new one.
 */
using System.Collections.Immutable;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using static System.FormattableString;

namespace Cinderwake.Content.Sprites;

/// <summary>Turns a drawing in our short notation (docs/formats/sprites.md) into plain, self-contained SVG.</summary>
sealed partial class SvgExpander(SpriteSources sources)
{
    const int DeepestReference = 24;

    static readonly HashSet<string> Shapes = ["path", "rect", "circle", "ellipse", "line", "polygon", "polyline", "text"];

    /// <summary>The attributes that are dealt with here and mean nothing to the rasteriser.</summary>
    static readonly HashSet<string> Notation =
    [
        "id", "xmlns", "href", "box", "border", "density", "shade", "depth", "outline", "line", "cut", "symmetric",
        "mirror", "repeat", "step", "shadow", "recolor", "transform",
    ];

    /// <param name="Silhouette">Only the outer shape is wanted, to cast a shadow.</param>
    sealed record Scope(SvgFile File, ImmutableDictionary<string, string> Recolor, bool Silhouette = false, int Depth = 0);

    public static string Expand(SpriteSources sources, SvgFile file, Element drawing)
    {
        var expander = new SvgExpander(sources);
        var body = expander.Draw(drawing, new Scope(file, []));
        // The body must be drawn before this, since drawing is what fills the definitions.
        return new XElement("defs", expander.definitions).ToString(SaveOptions.DisableFormatting)
            + body?.ToString(SaveOptions.DisableFormatting);
    }

    static XElement Tag(string name, params ReadOnlySpan<(string Name, object? Value)> attributes) =>
        With(new XElement(name), attributes);

    /// <summary>
    /// Changes the element in place and returns it. A null value removes the attribute, which
    /// callers use to clear what Styled copied.
    /// </summary>
    static XElement With(XElement element, params ReadOnlySpan<(string Name, object? Value)> attributes)
    {
        foreach (var (name, value) in attributes)
            element.SetAttributeValue(name, value);
        return element;
    }

    static XElement Transformed(string? transform, params object?[] content) =>
        With(new XElement("g", content), ("transform", transform));

    XElement? Draw(Element source, Scope scope)
    {
        // A glow is light and casts no shadow. This is the one case that gives null; Children
        // filters it out, and XElement ignores it as content.
        if (scope.Silhouette && source["fill"] is { } fill && fill.StartsWith("glow-", StringComparison.Ordinal))
            return null;
        // The swaps hold for this element and all below it, on top of those already in scope.
        if (source["recolor"] != null)
            scope = scope with { Recolor = source.Read("recolor", text => Recolored(text, scope.Recolor)) };

        var drawing = Placed(source, scope);
        // Within a silhouette, nested shadows are left out, so a shadow does not cast another.
        if (source["shadow"] == null || scope.Silhouette)
            return drawing;

        // The rasteriser drops clips and opacity under a filter, so the shadow is cast by a bare copy underneath.
        var shadow = new XElement("g", Placed(source, scope with { Silhouette = true }));
        // The shadow comes first in the group, so the drawing is painted over it.
        return new XElement("g", With(shadow, ("filter", ShadowFilter(source.Get<float>("shadow")))), drawing);
    }

    /// <summary>The element with its transform, repeats and mirror image.</summary>
    XElement Placed(Element source, Scope scope)
    {
        // The order matters: the transform applies to each repeat, and the mirror image takes in
        // all the repeats.
        var drawing = Body(source, scope);
        if (source["transform"] != null)
            drawing = Transformed(source.Read("transform", CheckedTransform), drawing);

        if (source["repeat"] != null)
        {
            var (first, step) = (drawing, source.Read("step", CheckedTransform));
            drawing = new XElement("g", first);
            // The count includes the first: a repeat of 3 with the step "rotate(30)" gives copies
            // at 0, 30 and 60 degrees, and 1 gives only the original. XElement clones a node that
            // already has a parent, so the same drawing can be added again and again.
            for (var steps = 1; steps < source.Get<int>("repeat"); steps++)
                drawing.Add(Transformed(string.Join(' ', Enumerable.Repeat(step, steps)), first));
        }

        // Each flip doubles what is there, so "xy" gives four copies.
        foreach (var flip in source["mirror"] == null ? [] : source.Read("mirror", Flips))
            drawing = new XElement("g", drawing, Transformed(Invariant($"scale({flip.X} {flip.Y})"), drawing));
        return drawing;
    }

    XElement Body(Element source, Scope scope)
    {
        if (Shapes.Contains(source.Name))
            return source["shade"] == null ? Shape(source, scope) : Shaded(source, scope);
        if (source["shade"] != null)
            throw source.Where.Fault($"only a shape can be shaded, not <{source.Name}>");

        // Attributes such as fill stay on the group, from which the children inherit them.
        var group = Styled("g", source, scope);
        if (source.Name == "use")
        {
            // The target is drawn in place, not referred to. Its scope has the target's file, so
            // ids inside it resolve there, while the recolouring of the use still applies. The
            // position becomes a translate, as a group has no x and y.
            var (target, inner) = Follow(source.Require("href"), source.Where, scope);
            var shift = Invariant($"translate({source.Get("x", 0f)} {source.Get("y", 0f)})");
            With(group, ("x", null), ("y", null)).Add(Transformed(shift, Draw(target, inner)));
        }
        else if (source.Name is "g" or "svg" or "sprite" or "symbol")
            group.Add(Children(source, scope));
        else
            throw source.Where.Fault($"<{source.Name}> cannot be drawn");
        return group;
    }

    /// <summary>
    /// Definitions are skipped here and drawn only when a reference leads to them.
    /// </summary>
    List<XElement> Children(Element source, Scope scope) =>
        [.. source.Children.Where(child => !SvgFile.IsDefinition(child)).Select(child => Draw(child, scope)).OfType<XElement>()];

    /// <summary>Finds "#id" in this file or the shared one, "folder/file#id" in another, or the whole of "folder/file".</summary>
    (Element Target, Scope Inner) Follow(string reference, SourceLine where, Scope scope)
    {
        // Depth grows by one with each reference, so a loop ends here and not in a stack overflow.
        if (scope.Depth > DeepestReference)
            throw where.Fault($"'{reference}' leads back to itself");

        // "#a" is sought in the current file and then in the shared one, "fx/lights#a" in
        // fx/lights.svg, and "fx/lights" means that file's root.
        var parts = reference.Split('#', 2);
        var file = parts is ["", var local]
            ? scope.File.Find(local) != null ? scope.File : sources.Shared
            : sources.Open(parts[0] + SvgFile.Extension);
        var target = parts is [_, var id] ? file?.Find(id) : file?.Root;
        if (target == null)
            throw where.Fault($"'{reference}' names nothing");
        return (target, scope with { File = file!, Depth = scope.Depth + 1 });
    }

    // The rasteriser would silently ignore one that it cannot read.
    static string CheckedTransform(string text) =>
        TransformSyntax().IsMatch(text) ? text : throw new FormatException("expected steps such as translate(4 0) rotate(30)");

    /// <summary>
    /// Steps may hold only numbers and separators, so a unit as in "rotate(30deg)" is refused.
    /// </summary>
    [GeneratedRegex(@"^(\s*(translate|rotate|scale|skewX|skewY|matrix)\([-+\d.e,\s]+\)[\s,]*)*$")]
    internal static partial Regex TransformSyntax();

    static Vector2[] Flips(string axes) => axes switch
    {
        "x" => [new(-1, 1)],
        "y" => [new(1, -1)],
        "xy" => [new(-1, 1), new(1, -1)],
        _ => throw new FormatException("expected x, y or xy"),
    };
}
