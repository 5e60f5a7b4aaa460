namespace Cinderwake.Engine;

/// <summary>Angles are in degrees, counter-clockwise from +x.</summary>
public static class Angle
{
    /// <summary>The angle of a direction, from -180 to 180.</summary>
    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The rotation at which a node's forward, its up axis, points along <paramref name="direction"/>.</summary>
    public static float Facing(Vector2 direction) => Of(direction) - 90;

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The shortest turn between two angles, from -180 to 180.</summary>
    public static float Delta(float from, float to) => Wrap(to - from + 180) - 180;

    /// <summary>The same angle, from 0 to 360.</summary>
    public static float Wrap(float degrees) => degrees - 360 * MathF.Floor(degrees / 360);

    /// <summary>The vector at length 1, or zero for zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : default;
}
