using Clipper2Lib;

namespace Cinderwake.Engine;

/// <summary>Polygons for the walkable area. Their inside is always to the left of their sides.</summary>
static class Footprint
{
    const float StepsPerUnit = 1000;
    const int CircleSides = 8;

    public static Vector2 ToVector(this Point64 point) => new Vector2(point.X, point.Y) / StepsPerUnit;

    /// <summary>The ground inside an outline that is at least <paramref name="clearance"/> away from it.</summary>
    public static Paths64 Inside(IEnumerable<Vector2> outline, float clearance) => Grow(outline, -clearance, EndType.Polygon);

    /// <summary>The ground that is within <paramref name="clearance"/> of a shape.</summary>
    public static Paths64 Around(Shape shape, float clearance)
    {
        if (!shape.IsCircle)
            return Grow(shape.Points, clearance, shape.IsBox ? EndType.Polygon : EndType.Square);

        var radius = (shape.Radius + clearance) / MathF.Cos(MathF.PI / CircleSides);
        var spokes = Enumerable.Range(0, CircleSides).Select(i => Angle.Direction((i + 0.5f) * 360 / CircleSides));
        return [ToPath(spokes.Select(spoke => shape.Points[0] + spoke * radius))];
    }

    public static Vector2[] Corners(Path64 ring) => [.. ring.Select(ToVector)];

    static Paths64 Grow(IEnumerable<Vector2> points, float by, EndType ends) =>
        Clipper.Union(Clipper.InflatePaths([ToPath(points)], by * StepsPerUnit, JoinType.Miter, ends), FillRule.NonZero);

    static Path64 ToPath(IEnumerable<Vector2> points) =>
        [.. points.Select(point => new Point64(point.X * StepsPerUnit, point.Y * StepsPerUnit))];
}
