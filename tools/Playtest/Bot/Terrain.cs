namespace Cinderwake.Playtest;

/// <summary>The bot's picture of a map: a lattice of spots, and the cheapest way from the player to each of them.</summary>
sealed class Terrain
{
    public const float Spacing = 0.5f;

    const float Blocked = float.PositiveInfinity;

    /// <summary>What a unit costs beside a wall, where the body scrapes it, and for each time it got stuck there.</summary>
    const float WallCost = 1.5f, SqueezeCost = 5, SnagCost = 15;

    readonly NavMap map;
    readonly Gate[] gates;
    readonly Vector2 origin;
    readonly int width;
    readonly int[] sides;
    readonly float[] ground, snags, costs, efforts;
    readonly int[] previous;
    readonly PriorityQueue<int, float> frontier = new();
    readonly Dictionary<Gate, (Rect Area, bool IsShut)> surveyed = [];

    public Terrain(NavMap map)
    {
        this.map = map;
        gates = [.. map.Node.AllBelow<Collider>()
            .Where(collider => !collider.IsTrigger && collider.Node.FindAbove<NavObstacle>() is not null)
            .Select(collider => new Gate(collider))];

        // A blocked border spares the search its range checks.
        var corners = map.Outline.Select(map.Node.PointToWorld).ToList();
        origin = Vector2.Round(corners.Aggregate(Vector2.Min)) - new Vector2(2);
        var size = (corners.Aggregate(Vector2.Max) + new Vector2(2) - origin) / Spacing;
        width = (int)size.X;
        sides = [1, width, -1, -width];
        var count = width * (int)size.Y;
        ground = [.. Enumerable.Range(0, count).Select(Survey)];
        (snags, costs, efforts, previous) = (new float[count], new float[count], new float[count], new int[count]);
    }

    /// <summary>The spot from which the ways were last worked out.</summary>
    public int Start { get; private set; }

    public int SpotAt(Vector2 point)
    {
        var cell = Vector2.Round((point - origin) / Spacing);
        return Math.Clamp((int)cell.Y * width + (int)cell.X, 0, ground.Length - 1);
    }

    public Vector2 PointOf(int spot) => origin + new Vector2(spot % width, spot / width) * Spacing;

    /// <summary>The length of the way there, with what its dangers and obstacles are worth.</summary>
    public float EffortTo(int spot) => efforts[spot];

    public bool IsOpen(int spot) => ground[spot] < Blocked;

    public void NoteSnag(int spot) => snags[spot] += SnagCost;

    public IEnumerable<int> SpotsIn(Rect area)
    {
        for (var y = area.Min.Y; y <= area.Max.Y; y += Spacing)
        {
            for (var x = area.Min.X; x <= area.Max.X; x += Spacing)
                yield return SpotAt(new Vector2(x, y));
        }
    }

    public IEnumerable<int> SpotsAround(Vector2 point, float radius) =>
        SpotsIn(Rect.Around(point, new Vector2(2 * radius + Spacing)))
            .Where(spot => Vector2.Distance(PointOf(spot), point) <= radius);

    /// <summary>The one of these spots that is easiest to get to, if there is a way to any.</summary>
    public int? Easiest(IEnumerable<int> spots) =>
        spots.Where(spot => efforts[spot] < Blocked).Select(spot => (int?)spot).MinBy(spot => efforts[spot!.Value]);

    /// <summary>The points to walk through, without the start.</summary>
    public List<Vector2> WayTo(int spot)
    {
        List<Vector2> way = [];
        for (; previous[spot] != spot; spot = previous[spot])
            way.Add(PointOf(spot));
        way.Reverse();
        return way;
    }

    /// <summary>Works out all ways from a point, as the doors now stand.</summary>
    public void Explore(Vector2 from, IEnumerable<Danger> dangers)
    {
        PriceGround();
        foreach (var danger in dangers)
        {
            foreach (var spot in SpotsAround(danger.Center, danger.Radius))
                costs[spot] += danger.At(PointOf(spot));
        }

        Array.Fill(efforts, Blocked);
        Start = SpotsAround(from, 2).MinBy(spot => Vector2.Distance(PointOf(spot), from) + (IsOpen(spot) ? 0 : 2));
        Offer(Start, Start, 0);
        while (frontier.TryDequeue(out var spot, out var effort))
        {
            for (var i = 0; i < sides.Length && effort <= efforts[spot]; i++)
            {
                var (ahead, beside) = (spot + sides[i], spot + sides[(i + 1) % sides.Length]);
                var across = ahead + beside - spot;
                Offer(ahead, spot, effort + Spacing * costs[ahead]);
                Offer(across, spot, effort + Spacing * MathF.Sqrt(2) * (2 * costs[across] + costs[ahead] + costs[beside]) / 4);
            }
        }
    }

    void Offer(int spot, int from, float effort)
    {
        if (effort >= efforts[spot])
            return;

        (efforts[spot], previous[spot]) = (effort, from);
        frontier.Enqueue(spot, effort);
    }

    void PriceGround()
    {
        map.UpdateObstacles();
        Array.ForEach(gates, Resurvey);
        for (var spot = 0; spot < costs.Length; spot++)
            costs[spot] = (ground[spot] == 1 && IsByWall(spot) ? WallCost : ground[spot]) + snags[spot];

        foreach (var gate in gates)
        {
            if (gate is not { IsShut: true, Toll: { } toll })
                continue;
            foreach (var spot in SpotsIn(gate.Surroundings).Where(spot => gate.Spans(PointOf(spot))))
                costs[spot] = 1 + toll + snags[spot];
        }
    }

    bool IsByWall(int spot) => ground[spot - 1] + ground[spot + 1] + ground[spot - width] + ground[spot + width] > sides.Length;

    void Resurvey(Gate gate)
    {
        var now = (Area: gate.Surroundings, gate.IsShut);
        var before = surveyed.GetValueOrDefault(gate, now);
        surveyed[gate] = now;
        if (before == now)
            return;

        foreach (var spot in SpotsIn(before.Area).Concat(SpotsIn(now.Area)))
            ground[spot] = Survey(spot);
    }

    float Survey(int spot) => Vector2.Distance(PointOf(spot), map.NearestWalkable(PointOf(spot))) switch
    {
        < 0.01f => 1,
        var off when off <= map.Clearance / 2 => SqueezeCost,
        _ => Blocked,
    };
}
