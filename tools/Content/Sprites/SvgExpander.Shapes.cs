/*
 * Builds the elements for single shapes. Shape makes one styled element and rewrites its geometry
 * to path data for cut corners or symmetry. Shaded stacks copies of that element, clipped to its
 * own outline, to give it volume. ShadowFilter makes the filter that Draw puts on a silhouette.
 */
using System.Xml.Linq;
using SkiaSharp;
using static System.FormattableString;

namespace Cinderwake.Content.Sprites;

sealed partial class SvgExpander
{
    const float DefaultDepth = 3;
    const float DefaultOutline = 2.2f;

    // The light comes from the upper left. Shifts are per unit of depth and of outline width.
    static readonly Vector2 ToneShift = new(-0.6f, -1);
    /// <summary>
    /// Moving the rim stroke right and down brings its upper left side into the clip and pushes the
    /// lower right side out.
    /// </summary>
    static readonly Vector2 RimShift = new(0.55f, 0.75f);
    const float RimWidth = 0.7f;
    const float RimOpacity = 0.85f;

    static readonly Vector2 ShadowShift = new(4, 7);
    const float ShadowBlur = 3.5f;
    const float ShadowOpacity = 0.75f;

    XElement Shape(Element source, Scope scope)
    {
        // Only Shaded draws the children of a shape; on a plain one they would be lost.
        if (source.Children.Count > 0 && source["shade"] == null)
            throw source.Where.Fault($"<{source.Name}> holds details only when it is shaded");

        var shape = Styled(source.Name, source, scope);
        if (source.Name == "text")
            shape.Value = source.Text;
        // Styled has copied the rectangle's position and size, which a path has no use for; null
        // removes them.
        if (source["cut"] != null)
        {
            shape.Name = "path";
            With(shape, ("d", CutCorners(source)), ("x", null), ("y", null), ("width", null), ("height", null));
        }
        // The flips build on each other: with "xy", a quarter is joined to its mirror image in x,
        // and that half to its own in y.
        if (source["symmetric"] != null)
        {
            var flips = source.Read("symmetric", Flips);
            With(shape, ("d", flips.Aggregate(source.Require("d"), (half, flip) => Whole(half, flip, source))));
        }
        return shape;
    }

    /// <summary>One silhouette four times: dark fill, mid tone shifted to the light, rim light, ink.</summary>
    XElement Shaded(Element source, Scope scope)
    {
        var shape = Shape(source, scope);
        // The shadow filter reads only alpha, so one flat fill will do, without tones or details.
        if (scope.Silhouette)
            return With(shape, ("fill", "black"));

        var material = source.Read("shade", name => MaterialOf(name, scope));
        var outline = source.Get("outline", DefaultOutline);
        // An outline of 0 drops the ink but keeps the rim light, at the default 2.2 times 0.7, or
        // 1.54 wide.
        var rim = outline > 0 ? outline : DefaultOutline;
        // Opacity goes on the group and comes off the copies, or the stacked layers would show
        // through each other.
        var group = Tag("g", ("opacity", source["opacity"]));
        With(shape, ("opacity", null), ("stroke", "none"), ("fill", "none"));

        var inside = Tag("g", ("clip-path", Define(new XElement("clipPath", Copy(("fill", null))))));
        var tone = source["fill"] == null ? Tone(material) : Paint(source["fill"]!, source.Where, scope);
        var rimLight = Copy(("stroke", Hex(material.Rim)), ("stroke-width", rim * RimWidth), ("stroke-opacity", RimOpacity));
        // Details lie over the tone and under the rim light. At the default depth of 3 the tone
        // moves by -1.8,-3, which bares the dark fill along the lower right.
        inside.Add(
            Shifted(ToneShift * source.Get("depth", DefaultDepth), Copy(("fill", tone))),
            Children(source, scope),
            Shifted(RimShift * rim, rimLight));
        group.Add(Copy(("fill", Hex(material.Shade))), inside);
        // The ink is outside the clip, so that it keeps its full width.
        if (outline > 0)
            group.Add(Copy(("stroke", Ink(source, scope)), ("stroke-width", outline)));
        return group;

        XElement Copy(params ReadOnlySpan<(string, object?)> attributes) => With(new XElement(shape), attributes);
    }

    string ShadowFilter(float height)
    {
        // The region reaches 60% of the bounding box to the left and up and 80% to the right and
        // down, to hold the blurred and shifted shadow.
        var filter = Tag("filter", ("x", -0.6), ("y", -0.6), ("width", 2.4), ("height", 2.4));
        filter.Add(
            Tag("feGaussianBlur", ("in", "SourceAlpha"), ("stdDeviation", ShadowBlur * height)),
            Tag("feOffset", ("dx", ShadowShift.X * height), ("dy", ShadowShift.Y * height)),
            new XElement("feComponentTransfer", Tag("feFuncA", ("type", "linear"), ("slope", ShadowOpacity))));
        return Define(filter);
    }

    static XElement Shifted(Vector2 by, XElement shape) => With(shape, ("transform", Invariant($"translate({by.X} {by.Y})")));

    static string CutCorners(Element rect)
    {
        var (left, top) = (rect.Get("x", 0f), rect.Get("y", 0f));
        var (right, bottom) = (left + rect.Get<float>("width"), top + rect.Get<float>("height"));
        // Corners go clockwise from the upper left. "4,0" cuts the upper left and lower right by 4
        // and leaves the other two square.
        var (a, b, c, d) = rect.Read("cut", text => ValueText.Numbers(text) switch
        {
            [var all] => (all, all, all, all),
            [var falling, var rising] => (falling, rising, falling, rising),
            [var first, var second, var third, var fourth] => (first, second, third, fourth),
            _ => throw new FormatException("expected one, two or four numbers"),
        });
        return Invariant($"M{left} {top + a}L{left + a} {top}H{right - b}L{right} {top + b}")
            + Invariant($"V{bottom - c}L{right - c} {bottom}H{left + d}L{left} {bottom - d}Z");
    }

    static string Whole(string half, Vector2 flip, Element source)
    {
        using var path = SKPath.ParseSvgPathData(half) ?? throw source.Where.Fault("the path's data cannot be read");
        using var mirrored = new SKPath(path);
        mirrored.Transform(SKMatrix.CreateScale(flip.X, flip.Y));
        // A union removes the seam, so an outline does not run down the middle. The mirror axis
        // goes through the pivot: a half from 0 to 10 becomes -10 to 10.
        using var whole = path.Op(mirrored, SKPathOp.Union) ?? throw source.Where.Fault("the path's halves cannot be joined");
        return whole.ToSvgPathData();
    }
}
