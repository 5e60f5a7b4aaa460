namespace Cinderwake.Engine;

/// <summary>
/// Where agents can walk: the inside of an outline, less the solid colliders below this node that have no body. These are
/// taken as they stand when the map is first used, except for those of a <see cref="NavObstacle"/>.
/// </summary>
public sealed class NavMap : Component
{
    Barrier[] barriers = [];
    WalkableArea open = null!;
    CornerGraph graph = null!;
    WalkableArea? area;

    /// <summary>In the node's own space.</summary>
    public Vector2[] Outline { get; set; } = [];

    /// <summary>How far paths keep from walls. A gap of less than twice this is closed.</summary>
    public float Clearance { get; set; } = 0.35f;

    internal Crowd Crowd { get; } = new();

    internal WalkableArea Area => area ?? Build();

    /// <summary>Forgives half the clearance, so that an actor who is pressed against a wall still stands on the map.</summary>
    public bool IsWalkable(Vector2 point) => Vector2.Distance(point, Area.Nearest(point)) <= Clearance / 2;

    public Vector2 NearestWalkable(Vector2 point) => Area.Nearest(point);

    /// <summary>
    /// Replaces the contents of <paramref name="path"/> by the points to walk through, without the start. Ends that are off the
    /// map are taken to the nearest walkable point.
    /// </summary>
    /// <returns>False when the goal is cut off from the start; the path then ends as near to it as one can get.</returns>
    public bool FindPath(Vector2 start, Vector2 goal, List<Vector2> path)
    {
        path.Clear();
        var from = Area.Nearest(start);
        if (from != start)
            path.Add(from);

        var to = Area.Nearest(goal, Area.RegionAt(from));
        var hasWay = Area.IsClear(from, to) || graph.AddBends(Area, from, to, path);
        path.Add(hasWay ? to : from);
        return hasWay && to == Area.Nearest(goal);
    }

    /// <summary>Takes in the doors that have opened or closed, without waiting for the next frame.</summary>
    public void UpdateObstacles()
    {
        _ = Area;
        Rect? changed = null;
        foreach (var barrier in barriers)
        {
            if (barrier.Update(graph) is { } part)
                changed = changed?.Union(part) ?? part;
        }
        if (changed is null)
            return;

        area = new WalkableArea(open.Rings, barriers.Where(barrier => barrier.IsUp).SelectMany(barrier => barrier.Ground));
        graph.Recheck(area, changed.Value);
        Crowd.ReplanAll();
    }

    protected override void OnFrame()
    {
        UpdateObstacles();
        Crowd.Step();
    }

    WalkableArea Build()
    {
        if (Outline.Length < 3 || !Node.IsActiveInScene)
            throw new InvalidOperationException($"the navigation map of '{Node.Path}' has no outline, or is switched off");

        var switchable = Node.AllBelow<Collider>().ToLookup(collider => collider.Node.FindAbove<NavObstacle>() is not null);
        var walls = switchable[false].Where(collider => Barrier.IsSolid(collider) && collider.Node.FindAbove<Body>() is null);
        area = open = new WalkableArea(
            Footprint.Inside(Outline.Select(Node.PointToWorld), Clearance),
            walls.SelectMany(wall => Footprint.Around(wall.WorldShape, Clearance)));

        if (open.Rings.Count == 0)
            Log.Error($"the navigation map of '{Node.Path}' has no room to walk");

        graph = new CornerGraph(open);
        foreach (var ring in open.Rings)
            graph.AddCorners(Footprint.Corners(ring));

        barriers = [.. switchable[true].Select(collider => new Barrier(collider, Clearance))];
        UpdateObstacles();
        return area;
    }
}
