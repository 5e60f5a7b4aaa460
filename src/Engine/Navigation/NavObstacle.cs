using Clipper2Lib;

namespace Cinderwake.Engine;

/// <summary>
/// Marks a door, a breakable wall or the like: the solid colliders on its node and below it bar agents only while they are
/// switched on, and may be moved.
/// </summary>
public sealed class NavObstacle : Component;

/// <summary>One collider of a <see cref="NavObstacle"/>, as the map last cut it out.</summary>
sealed class Barrier(Collider collider, float clearance)
{
    Rect lastSeen = collider.Bounds;
    Rect? placed;

    public bool IsUp { get; private set; }

    public Paths64 Ground { get; private set; } = [];

    /// <summary>Goes by the switches, so that it is right inside a creation hook too.</summary>
    public static bool IsSolid(Collider collider) =>
        collider is { Enabled: true, IsTrigger: false, IsGone: false, Node.IsActiveInScene: true };

    /// <summary>Catches up with the collider. One that is on the move bars nothing until it has come to rest.</summary>
    /// <returns>The part of the map that has changed, if any.</returns>
    public Rect? Update(CornerGraph graph)
    {
        var bounds = collider.Bounds;
        var isUp = IsSolid(collider) && bounds == lastSeen;
        lastSeen = bounds;
        if (isUp == IsUp)
            return null;

        IsUp = isUp;
        if (!isUp || placed == bounds)
            return placed!.Value.Grown(2 * clearance + WalkableArea.Inset);

        placed = bounds;
        Ground = Footprint.Around(collider.WorldShape, clearance);
        foreach (var ring in Ground)
            graph.AddCorners(Footprint.Corners(Clipper.ReversePath(ring)));

        // The new corners' lines may run through any other barrier.
        return new Rect(new Vector2(float.MinValue), new Vector2(float.MaxValue));
    }
}
