namespace Cinderwake.Engine;

/// <summary>A collider's geometry: one point with a radius, the four corners of a box, or the points of a line.</summary>
readonly record struct Shape(Vector2[] Points, float Radius = 0, bool IsBox = false)
{
    public bool IsCircle => Points.Length == 1;

    public Rect Bounds
    {
        get
        {
            var bounds = Points is [var first, ..] ? new Rect(first, first) : default;
            foreach (var point in Points)
                bounds = bounds.Union(new Rect(point, point));
            return bounds.Grown(Radius);
        }
    }

    public int SideCount => IsBox ? Points.Length : Points.Length - 1;

    public Segment Side(int index) => new(Points[index], Points[(index + 1) % Points.Length]);

    /// <summary>A circle stays round: it takes the larger of the two scales.</summary>
    /// <param name="buffer">Receives the points if it has the right length.</param>
    public Shape Transformed(in Matrix3x2 matrix, Vector2[]? buffer = null)
    {
        var points = buffer?.Length == Points.Length ? buffer : new Vector2[Points.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = Vector2.Transform(Points[i], matrix);
        var scale = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        return new Shape(points, Radius * scale, IsBox);
    }

    public bool Overlaps(in Shape other)
    {
        if (IsCircle)
            return other.Reaches(Points[0], Radius);
        if (other.IsCircle)
            return Reaches(other.Points[0], other.Radius);

        for (var i = 0; i < SideCount; i++)
        {
            if (other.Cast(Side(i)) is not null)
                return true;
        }
        return other.Points is [var point, ..] && Contains(point);
    }

    /// <summary>The fraction of a ray at which it first meets the shape: 0 when it starts inside.</summary>
    public float? Cast(in Segment ray)
    {
        if (Contains(ray.From))
            return 0;
        if (IsCircle)
            return CastAtCircle(ray);

        float? first = null;
        for (var i = 0; i < SideCount; i++)
        {
            if (ray.Crossing(Side(i)) is { } fraction && (first is null || fraction < first))
                first = fraction;
        }
        return first;
    }

    bool Contains(Vector2 point)
    {
        if (!IsBox)
            return IsCircle && Vector2.Distance(point, Points[0]) < Radius;

        // A mirrored box winds the other way round.
        var turns = 0;
        for (var i = 0; i < SideCount; i++)
            turns += Segment.Cross(Side(i).Span, point - Points[i]) switch { > 0 => 1, < 0 => -1, _ => 0 };
        return Math.Abs(turns) == SideCount;
    }

    bool Reaches(Vector2 point, float distance)
    {
        if (IsCircle)
            return Vector2.Distance(point, Points[0]) < Radius + distance;

        for (var i = 0; i < SideCount; i++)
        {
            if (Side(i).DistanceTo(point) < distance)
                return true;
        }
        return Contains(point);
    }

    float? CastAtCircle(in Segment ray)
    {
        var closest = Vector2.Dot(Points[0] - ray.From, ray.Span) / ray.Span.LengthSquared();
        var depth = Radius * Radius - Vector2.DistanceSquared(ray.At(closest), Points[0]);
        var fraction = closest - MathF.Sqrt(depth / ray.Span.LengthSquared());
        return depth >= 0 && fraction is >= 0 and <= 1 ? fraction : null;
    }
}
