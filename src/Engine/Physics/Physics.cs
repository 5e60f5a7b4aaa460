namespace Cinderwake.Engine;

public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

/// <summary>Rays and the layer matrix. A ray meets triggers as well as solids, and one that it starts in at distance 0.</summary>
public static class Physics
{
    static PhysicsWorld World => Stage.Current.Physics;

    /// <summary>Overrides what "layers.xml" says of two layers, until it is set again.</summary>
    public static void SetLayersMeet(Layer a, Layer b, bool meet) => World.SetMeeting(a, b, meet);

    public static bool LayersMeet(Layer a, Layer b) => World.Meet(a, b);

    /// <summary>The nearest hit.</summary>
    public static RayHit? Ray(Vector2 origin, Vector2 direction, float length, LayerMask mask)
    {
        var ray = new Segment(origin, origin + direction.Normalized() * length);
        RayHit? nearest = null;
        foreach (var collider in World.Colliders)
        {
            if (Cast(ray, collider, mask) is { } hit && (nearest is null || hit.Distance < nearest.Value.Distance))
                nearest = hit;
        }
        return nearest;
    }

    /// <summary>Replaces the contents of <paramref name="hits"/> by one hit for each collider, nearest first.</summary>
    public static void RayAll(Vector2 origin, Vector2 direction, float length, LayerMask mask, List<RayHit> hits)
    {
        var ray = new Segment(origin, origin + direction.Normalized() * length);
        hits.Clear();
        foreach (var collider in World.Colliders)
        {
            if (Cast(ray, collider, mask) is { } hit)
                hits.Add(hit);
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    static RayHit? Cast(in Segment ray, Collider collider, LayerMask mask) =>
        collider.IsLive && mask.Has(collider.Layer) && collider.Bounds.Overlaps(ray.Bounds)
        && collider.WorldShape.Cast(ray) is { } fraction
            ? new RayHit(collider, ray.At(fraction), ray.Span.Length() * fraction)
            : null;
}
