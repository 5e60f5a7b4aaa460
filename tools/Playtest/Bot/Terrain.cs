namespace Cinderwake.Playtest;

/// <summary>
/// The bot's picture of a map: a lattice of spots, and the cheapest way from the player to each of them. It knows the ground
/// only where it has seen it; ground that it has not seen is taken to be open, and a little dearer than open floor.
/// </summary>
sealed class Terrain
{
    public const float Spacing = 0.5f;

    const float Blocked = float.PositiveInfinity, Unseen = float.NaN, UnseenCost = 1.3f;

    /// <summary>What a unit costs beside a wall, where the body scrapes it, and for each time it got stuck there.</summary>
    const float WallCost = 1.5f, SqueezeCost = 5, SnagCost = 15;

    readonly Eyes eyes;
    readonly Dictionary<Collider, Gate> gates = [];
    readonly Vector2 origin;
    readonly int width;
    readonly int[] sides;
    readonly float[] ground, snags, costs, efforts;
    readonly int[] previous;
    readonly PriorityQueue<int, float> frontier = new();

    public Terrain(Eyes eyes)
    {
        this.eyes = eyes;

        // A blocked border spares the search its range checks.
        var extent = eyes.Extent;
        origin = Vector2.Round(extent.Min) - new Vector2(2);
        var size = (extent.Max + new Vector2(2) - origin) / Spacing;
        width = (int)size.X;
        sides = [1, width, -1, -width];
        var count = width * (int)size.Y;
        ground = new float[count];
        Array.Fill(ground, Unseen);
        for (var spot = 0; spot < count; spot++)
        {
            if (spot % width is 0 || spot % width == width - 1 || spot < width || spot >= count - width)
                ground[spot] = Blocked;
        }
        (snags, costs, efforts, previous) = (new float[count], new float[count], new float[count], new int[count]);
    }

    /// <summary>The spot from which the ways were last worked out.</summary>
    public int Start { get; private set; }

    public int SpotAt(Vector2 point)
    {
        var cell = Vector2.Clamp(Vector2.Round((point - origin) / Spacing), Vector2.Zero, new Vector2(width - 1, ground.Length / width - 1));
        return (int)cell.Y * width + (int)cell.X;
    }

    public Vector2 PointOf(int spot) => origin + new Vector2(spot % width, spot / width) * Spacing;

    /// <summary>The length of the way there, with what its dangers and obstacles are worth.</summary>
    public float EffortTo(int spot) => efforts[spot];

    public bool IsOpen(int spot) => ground[spot] < Blocked;

    public bool IsSeen(int spot) => !float.IsNaN(ground[spot]);

    /// <summary>Whether it has seen that a body cannot stand there.</summary>
    public bool IsWall(int spot) => ground[spot] >= Blocked;

    /// <summary>Open ground that it has seen, beside ground that it has not.</summary>
    public bool IsFrontier(int spot) => IsOpen(spot) && Array.Exists(sides, side => !IsSeen(spot + side));

    /// <summary>Takes in the ground and the gates that are in view.</summary>
    public void Look()
    {
        foreach (var collider in eyes.InView<Collider>().Where(Gate.IsGate))
            gates.TryAdd(collider, new Gate(collider));

        // One that has opened is gone from the screen, but where it stood is still in view.
        foreach (var gate in gates.Values.Where(gate => eyes.Sees(gate.Position)))
        {
            var before = gate.Surroundings;
            if (gate.Look())
            {
                foreach (var spot in SpotsIn(before).Concat(SpotsIn(gate.Surroundings)).Where(spot => eyes.Sees(PointOf(spot))))
                    ground[spot] = Survey(spot);
            }
        }

        var view = eyes.View;
        foreach (var spot in SpotsIn(new Rect(view.Min + new Vector2(Spacing), view.Max - new Vector2(Spacing))))
        {
            if (!IsSeen(spot))
                ground[spot] = Survey(spot);
        }
    }

    /// <summary>Forgets how the doors stood, as a script may have opened them since.</summary>
    public void ForgetDoors()
    {
        foreach (var gate in gates.Values.Where(gate => gate.Seen.IsShut))
        {
            foreach (var spot in SpotsIn(gate.Surroundings).Where(spot => gate.Spans(PointOf(spot))))
                ground[spot] = Unseen;
        }
    }

    /// <summary>The middle of the first shut barricade that a way through these points would break through, if any.</summary>
    public Vector2? BarricadeAcross(IEnumerable<Vector2> points) => points
        .Select(point => gates.Values.FirstOrDefault(gate => gate is { IsBreakable: true, Seen.IsShut: true } && gate.Spans(point)))
        .FirstOrDefault(gate => gate is not null)?.Position;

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

    /// <summary>The one of these spots that is easiest to get to, or else best by another measure, if there is a way to any.</summary>
    public int? Easiest(IEnumerable<int> spots, Func<int, float>? by = null) =>
        spots.Where(spot => efforts[spot] < Blocked).Select(spot => (int?)spot).MinBy(spot => (by ?? EffortTo)(spot!.Value));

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
        for (var spot = 0; spot < costs.Length; spot++)
        {
            costs[spot] = (ground[spot] switch
            {
                float.NaN => UnseenCost,
                1 when IsByWall(spot) => WallCost,
                var value => value,
            }) + snags[spot];
        }

        foreach (var gate in gates.Values)
        {
            if (gate is not { Seen.IsShut: true, Toll: { } toll })
                continue;
            foreach (var spot in SpotsIn(gate.Surroundings).Where(spot => gate.Spans(PointOf(spot))))
                costs[spot] = 1 + toll + snags[spot];
        }
    }

    bool IsByWall(int spot) => ground[spot - 1] + ground[spot + 1] + ground[spot - width] + ground[spot + width] > sides.Length;

    float Survey(int spot) => eyes.OffGround(PointOf(spot)) switch
    {
        < 0.01f => 1,
        var off when off <= eyes.Clearance / 2 => SqueezeCost,
        _ => Blocked,
    };
}
