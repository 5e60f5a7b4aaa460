using System.Runtime.InteropServices;

namespace Cinderwake.Engine;

/// <summary>
/// The corners that shortest paths bend round, and the straight lines between them. A search spreads from the goal over the
/// whole graph, so everyone who is after the same goal shares it.
/// </summary>
/// <param name="open">The area with every door open. Lines are found on it once; a door then only closes some of them.</param>
sealed class CornerGraph(WalkableArea open)
{
    /// <summary>A goal this near to the last one, and in sight of it, needs no search of its own.</summary>
    const float SameGoal = 1;

    readonly List<Corner> corners = [];
    readonly PriorityQueue<Corner, float> queue = new(initialCapacity: 4096);
    Vector2? searched;

    /// <summary>Adds the corners at which a ring juts into the ground on its left.</summary>
    public void AddCorners(Vector2[] ring)
    {
        for (var i = 0; i < ring.Length; i++)
        {
            var back = (ring[(i + ring.Length - 1) % ring.Length] - ring[i]).Normalized();
            var corner = new Corner(ring[i], back, (ring[(i + 1) % ring.Length] - ring[i]).Normalized());
            if (!corner.Juts || open.RegionAt(corner.Point) == WalkableArea.Nowhere)
                continue;

            foreach (var other in corners)
            {
                if (corner.IsPassedFrom(other.Tip) && other.IsPassedFrom(corner.Tip) && open.IsClear(corner.Point, other.Point))
                {
                    var length = Vector2.Distance(corner.Point, other.Point);
                    corner.Lines.Add(new Line(other, length));
                    other.Lines.Add(new Line(corner, length));
                }
            }
            corners.Add(corner);
        }
    }

    /// <summary>Opens and closes the lines through a part of the map that has changed.</summary>
    public void Recheck(WalkableArea area, Rect changed)
    {
        searched = null;
        foreach (var corner in corners)
        {
            foreach (ref var line in CollectionsMarshal.AsSpan(corner.Lines))
            {
                if (new Segment(corner.Point, line.To.Point).Bounds.Overlaps(changed))
                    line.IsClosed = !area.IsClear(corner.Point, line.To.Point);
            }
        }
    }

    /// <summary>Appends the bends between two points that cannot see each other; false when there is no way.</summary>
    public bool AddBends(WalkableArea area, Vector2 start, Vector2 goal, List<Vector2> path)
    {
        if (searched is not { } hub || Vector2.Distance(hub, goal) > SameGoal
            || !area.IsClear(hub, goal) || area.IsClear(start, hub))
        {
            Search(area, hub = goal);
        }

        var corner = FirstCorner(area, start);
        if (corner is null)
            return false;

        for (; corner is not null; corner = corner.Next)
            path.Add(corner.Point);
        if (!area.IsClear(path[^1], goal))
            path.Add(hub);
        return true;
    }

    void Search(WalkableArea area, Vector2 goal)
    {
        searched = goal;
        queue.Clear();
        foreach (var corner in corners)
        {
            (corner.Cost, corner.Next) = (float.MaxValue, null);
            if (corner.IsPassedFrom(goal) && area.IsClear(goal, corner.Point))
                queue.Enqueue(corner, corner.Cost = Vector2.Distance(goal, corner.Point));
        }

        while (queue.TryDequeue(out var corner, out var cost))
        {
            if (cost > corner.Cost)
                continue;

            foreach (var line in CollectionsMarshal.AsSpan(corner.Lines))
            {
                if (!line.IsClosed && cost + line.Length < line.To.Cost)
                {
                    (line.To.Cost, line.To.Next) = (cost + line.Length, corner);
                    queue.Enqueue(line.To, line.To.Cost);
                }
            }
        }
    }

    /// <summary>Of the corners in sight, the one with the shortest way through it.</summary>
    Corner? FirstCorner(WalkableArea area, Vector2 start)
    {
        queue.Clear();
        foreach (var corner in corners)
        {
            if (corner.Cost < float.MaxValue && corner.IsPassedFrom(start))
                queue.Enqueue(corner, corner.Cost + Vector2.Distance(start, corner.Point));
        }
        while (queue.TryDequeue(out var corner, out _))
        {
            if (area.IsClear(start, corner.Point))
                return corner;
        }
        return null;
    }

    record struct Line(Corner To, float Length, bool IsClosed = false);

    /// <summary><c>back</c> and <c>on</c> are the directions of the two sides that meet in it.</summary>
    sealed class Corner(Vector2 tip, Vector2 back, Vector2 on)
    {
        const float Rounding = 0.005f;

        public Vector2 Tip { get; } = tip;

        /// <summary>Just off the tip, on walkable ground.</summary>
        public Vector2 Point { get; } = tip + Segment.Left(on - back).Normalized() * WalkableArea.Inset;

        public List<Line> Lines { get; } = [];

        public float Cost { get; set; }

        public Corner? Next { get; set; }

        public bool Juts => Segment.Cross(back, on) > 0;

        /// <summary>A shortest path only grazes a corner: both sides lie on one side of its line.</summary>
        public bool IsPassedFrom(Vector2 point)
        {
            var way = Tip - point;
            return Segment.Cross(way, back) * Segment.Cross(way, on) >= -Rounding * way.LengthSquared();
        }
    }
}
