namespace Cinderwake.Engine;

/// <summary>The straight line between two points.</summary>
readonly record struct Segment(Vector2 From, Vector2 To)
{
    public Vector2 Span => To - From;

    public Rect Bounds => new(Vector2.Min(From, To), Vector2.Max(From, To));

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The vector turned a quarter to the left.</summary>
    public static Vector2 Left(Vector2 vector) => new(-vector.Y, vector.X);

    public Vector2 At(float fraction) => From + Span * fraction;

    public Vector2 Nearest(Vector2 point) =>
        From == To ? From : At(Math.Clamp(Vector2.Dot(point - From, Span) / Span.LengthSquared(), 0, 1));

    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Nearest(point));

    /// <summary>The fraction of this segment at which it meets another; parallel ones never meet.</summary>
    public float? Crossing(in Segment other)
    {
        var (turn, gap) = (Cross(Span, other.Span), other.From - From);
        var (here, there) = (Cross(gap, other.Span) / turn, Cross(gap, Span) / turn);
        return here is >= 0 and <= 1 && there is >= 0 and <= 1 ? here : null;
    }
}
