namespace Cinderwake.Playtest;

/// <summary>What a shot would meet.</summary>
static class Aim
{
    /// <summary>Whether something that cannot be shot away stands between two points.</summary>
    public static bool IsWalledOff(Vector2 from, Vector2 to) => FirstObstacle(from, to - from) is { Tag: "map" };

    /// <summary>Where a shot along the way would strike something that it can break, if it would.</summary>
    public static Vector2? BarricadeOn(Vector2 from, Vector2 reach) =>
        FirstHit(from, reach) is { } hit && hit.Collider.Node.TryGet<GameMapItem>() is { CanBreak: true } ? hit.Point : null;

    static Collider? FirstObstacle(Vector2 from, Vector2 reach) => FirstHit(from, reach)?.Collider;

    static RayHit? FirstHit(Vector2 from, Vector2 reach) => Physics.Ray(from, reach, reach.Length(), LayerMask.Of("map"));
}
