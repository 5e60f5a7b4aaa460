namespace Cinderwake.Engine;

/// <summary>The agents of one map: whose path is planned when, and how they make way for each other.</summary>
sealed class Crowd
{
    /// <summary>A horde that asks all at once is served over several frames, in turn.</summary>
    const int PlansPerFrame = 10;

    /// <summary>Agents begin to swerve at this multiple of the distance at which they touch.</summary>
    const float Foresight = 1.4f;

    const float Swerve = 0.8f;
    const float Repulsion = 5;

    /// <summary>An agent makes no way for those under this share of its size, or a swarm would fence it out.</summary>
    const float SmallFry = 0.55f;

    /// <summary>The grid of neighbours wraps round after this many cells; a power of two.</summary>
    const int GridSide = 64;

    readonly List<NavAgent> agents = [];
    readonly Queue<NavAgent> waiting = [];
    readonly List<NavAgent> arrived = [];
    readonly List<(NavAgent Agent, Vector2 Position, int Next)> places = [];
    readonly int[] firstInCell = new int[GridSide * GridSide];
    float cellSize;

    public void Add(NavAgent agent)
    {
        agents.Add(agent);
        waiting.EnsureCapacity(agents.Count);
        arrived.EnsureCapacity(agents.Count);
    }

    public void Remove(NavAgent agent) => agents.Remove(agent);

    public void AskForPlan(NavAgent agent) => waiting.Enqueue(agent);

    public void ReplanAll()
    {
        foreach (var agent in agents)
            agent.Replan();
    }

    public void Step()
    {
        for (var i = 0; i < PlansPerFrame && waiting.TryDequeue(out var agent); i++)
            agent.Plan();

        FillGrid();
        foreach (var agent in agents)
        {
            if (agent.Walk())
                arrived.Add(agent);
        }
        foreach (var agent in arrived)
            agent.AnnounceArrival();
        arrived.Clear();
    }

    /// <summary>Bends a wished direction round the agent's neighbours. The result is no longer than 1.</summary>
    public Vector2 Steer(NavAgent agent, Vector2 position, Vector2 wish)
    {
        var steering = wish;
        for (var cell = 0; cell < 9; cell++)
        {
            for (var i = firstInCell[CellOf(position, cell % 3 - 1, cell / 3 - 1)]; i >= 0; i = places[i].Next)
            {
                var (other, place, _) = places[i];
                if (other != agent && other.Radius > agent.Radius * SmallFry)
                    steering += Avoid(place - position, agent.Radius + other.Radius, wish, i);
            }
        }
        return steering.LengthSquared() > 1 ? Vector2.Normalize(steering) : steering;
    }

    static Vector2 Avoid(Vector2 offset, float touching, Vector2 wish, int neighbour)
    {
        const float GoldenAngle = 137.5f;

        var gap = offset.Length() / touching;
        if (!(gap < Foresight))
            return default;

        // Agents that were put on one spot each leave it in a direction of their own.
        var toward = gap > 0.001f ? Vector2.Normalize(offset) : Angle.Direction(neighbour * GoldenAngle);
        var aside = Segment.Left(toward) * (Segment.Cross(toward, wish) > 0 ? 1 : -1);
        var inTheWay = MathF.Max(0, Vector2.Dot(wish, toward)) * MathF.Min(1, (Foresight - gap) / (Foresight - 1));
        return (aside * Swerve - toward) * inTheWay - toward * MathF.Max(0, 1 - gap) * Repulsion;
    }

    void FillGrid()
    {
        cellSize = WalkableArea.Inset;
        foreach (var agent in agents)
            cellSize = MathF.Max(cellSize, 2 * agent.Radius * Foresight);

        places.Clear();
        Array.Fill(firstInCell, -1);
        foreach (var agent in agents)
        {
            if (!agent.TakesRoom)
                continue;

            ref var first = ref firstInCell[CellOf(agent.Node.WorldPosition, 0, 0)];
            places.Add((agent, agent.Node.WorldPosition, first));
            first = places.Count - 1;
        }
    }

    int CellOf(Vector2 point, int right, int up) => Wrap(point.Y, up) * GridSide + Wrap(point.X, right);

    int Wrap(float coordinate, int shift) => ((int)MathF.Floor(coordinate / cellSize) + shift) & (GridSide - 1);
}
