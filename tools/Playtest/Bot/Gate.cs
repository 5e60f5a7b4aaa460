namespace Cinderwake.Playtest;

/// <summary>
/// Something in the way that may not stay there: a door, a barricade, or a prop that a script moves. The bot knows of it
/// only how it stood when it was last in view.
/// </summary>
sealed class Gate(Collider collider)
{
    const float BarricadeToll = 6, BossDoorToll = 500;

    /// <summary>How far a body keeps from its posts, and how far before and behind it the way through reaches.</summary>
    const float Margin = 0.4f, Depth = 0.8f;

    readonly AutoDoor? door = collider.Node.TryGet<AutoDoor>();
    readonly GameMapItem? item = collider.Node.TryGet<GameMapItem>();

    /// <summary>Where it stood, whether it was shut, and whether a lock kept it so, when it was last seen.</summary>
    public (Rect Area, bool IsShut, bool IsLocked) Seen { get; private set; }

    public Rect Surroundings => Seen.Area;

    public Vector2 Position { get; } = collider.Node.WorldPosition;

    public static bool IsGate(Collider collider) => !collider.IsTrigger && collider.Node.FindAbove<NavObstacle>() is not null;

    /// <summary>Looks at it again, while it is in view, and tells whether it has changed since.</summary>
    public bool Look()
    {
        var before = Seen;
        Seen = (collider.Bounds.Grown(1), collider.IsLive, door is { isOpened: true });
        return before != Seen;
    }

    /// <summary>What going through is worth as a detour, in units; nothing if the player cannot open it.</summary>
    public float? Toll => (door, item) switch
    {
        ({ }, _) when !Seen.IsLocked => 0,
        (_, { CanBreak: true }) => BarricadeToll,
        (_, { Type: MAPITEM_TYPE.MapItem_DoorNormal }) => BossDoorToll,
        (_, { Type: MAPITEM_TYPE.MapItem_DoorNeedKey }) when item.NeedKeys.TrueForAll(IsCarried) => 0,
        _ => null,
    };

    /// <summary>Whether shots can break it, as planks can.</summary>
    public bool IsBreakable => item is { CanBreak: true };

    public bool Spans(Vector2 point) => collider is BoxCollider box
        && Vector2.Abs(box.Node.PointToLocal(point)) is var local && local.X <= box.Size.X / 2 - Margin && local.Y <= Depth;

    static bool IsCarried(int key) => GameManager.Instance.CurPlayer.pickupItems.Exists(item => item.KeyId == key);
}
