namespace Cinderwake.Playtest;

/// <summary>What a shot would meet.</summary>
static class Aim
{
    /// <summary>Whether something that cannot be shot away stands between two points.</summary>
    public static bool IsWalledOff(Vector2 from, Vector2 to) => FirstObstacle(from, to - from) is { Tag: "map" };

    public static bool MeetsBarricade(Vector2 from, Vector2 reach) =>
        FirstObstacle(from, reach)?.Node.TryGet<GameMapItem>() is { CanBreak: true };

    static Collider? FirstObstacle(Vector2 from, Vector2 reach) =>
        Physics.Ray(from, reach, reach.Length(), LayerMask.Of("map"))?.Collider;
}
