namespace Cinderwake.Engine;

/// <summary>Walks its node to a destination on a <see cref="NavMap"/>. Switching it off stops it.</summary>
public sealed class NavAgent : Component
{
    /// <summary>The share of a change of direction that is made in one frame.</summary>
    const float Agility = 0.3f;

    /// <summary>The share of a turn that is made in one frame; a jostled agent would otherwise twitch.</summary>
    const float Poise = 0.2f;

    /// <summary>An agent that is this long within reach of its goal, but kept from it, has arrived.</summary>
    const int PatienceFrames = 30;

    readonly List<Vector2> path = new(capacity: 32);
    int next;
    bool isWaiting;
    bool isPlanned;
    int stalledFrames;
    float closest;
    Vector2 heading;
    Collider? collider;

    public NavMap? Map
    {
        get;
        set
        {
            if (IsLive)
            {
                field?.Crowd.Remove(this);
                value?.Crowd.Add(this);
            }
            (field, isWaiting) = (value, false);
            Replan();
        }
    }

    /// <summary>Units a second. At zero or less the agent stands still and keeps its destination.</summary>
    public float MaxSpeed { get; set; } = 3;

    /// <summary>Degrees a second; at 0 the agent leaves its node's rotation alone.</summary>
    public float TurnRate { get; set; } = 540;

    /// <summary>The room that it keeps from other agents.</summary>
    public float Radius { get; set; } = 0.35f;

    /// <summary>Null while it is stopped.</summary>
    public Vector2? Destination { get; private set; }

    /// <summary>Raised when it has come as near to its destination as it can; never inside <see cref="GoTo"/>.</summary>
    public Signal Arrived { get; } = new();

    /// <summary>Others walk over an agent whose collider is off: it is dead, or hidden.</summary>
    internal bool TakesRoom => collider?.IsLive != false;

    /// <summary>Until the new way is planned, which in a crowd takes a few frames, it keeps to its old one.</summary>
    public void GoTo(Vector2 destination)
    {
        Destination = destination;
        Replan();
    }

    public void Stop()
    {
        (Destination, heading) = (null, default);
        path.Clear();
    }

    internal void Replan()
    {
        isPlanned = false;
        if (isWaiting || Destination is null || Map is null)
            return;

        isWaiting = true;
        Map.Crowd.AskForPlan(this);
    }

    internal void Plan()
    {
        isWaiting = false;
        if (Destination is not { } destination || Map is null)
            return;

        Map.FindPath(Node.WorldPosition, destination, path);
        (next, isPlanned, stalledFrames, closest) = (0, true, 0, float.MaxValue);
    }

    /// <returns>True when it has arrived.</returns>
    internal bool Walk()
    {
        if (path.Count == 0 || MaxSpeed <= 0)
            return false;

        var (area, position, stride) = (Map!.Area, Node.WorldPosition, MaxSpeed * Clock.Delta);
        var isOnMap = area.RegionAt(position) != WalkableArea.Nowhere;
        var foothold = isOnMap ? position : area.Nearest(position);
        while (next < path.Count - 1 && area.IsClear(foothold, path[next + 1]))
            next++;

        var way = path[next] - position;
        var wish = way.Normalized();
        heading = Vector2.Lerp(heading, Map.Crowd.Steer(this, position, wish), Agility);
        var reaches = way.Length() <= stride;
        var target = reaches ? path[next] : position + heading * stride;
        if (!reaches && (!isOnMap || !area.IsClear(position, target)))
        {
            // Slides along the border, or makes its way back to it.
            var slide = area.Nearest(target, area.RegionAt(foothold)) - position;
            target = position + slide.Normalized() * MathF.Min(slide.Length(), stride);
            if (!area.IsClear(foothold, path[next]))
                Replan();
        }

        Node.WorldPosition = target;
        Face(heading + wish / 2);
        return next == path.Count - 1 && isPlanned && (reaches || HasStalled(way.Length()));
    }

    /// <summary>An earlier agent's listener may have stopped this one, or sent it elsewhere.</summary>
    internal void AnnounceArrival()
    {
        if (Destination is null || !isPlanned)
            return;

        Stop();
        Arrived.Raise();
    }

    protected override void OnEnable()
    {
        collider = Node.TryGet<Collider>();
        Map?.Crowd.Add(this);
    }

    protected override void OnDisable()
    {
        Map?.Crowd.Remove(this);
        Stop();
    }

    bool HasStalled(float distance)
    {
        stalledFrames = distance < closest || distance > 2 * Radius + Map!.Clearance ? 0 : stalledFrames + 1;
        if (stalledFrames == 0)
            closest = distance - WalkableArea.Inset;
        return stalledFrames >= PatienceFrames;
    }

    void Face(Vector2 direction)
    {
        var most = TurnRate * Clock.Delta;
        if (direction != default)
            Node.WorldRotation += Math.Clamp(Angle.Delta(Node.WorldRotation, Angle.Facing(direction)) * Poise, -most, most);
    }
}
