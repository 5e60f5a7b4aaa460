namespace Cinderwake.Playtest;

/// <summary>Something in the way that may not stay there: a door, a barricade, or a prop that a script moves.</summary>
sealed class Gate(Collider collider)
{
    const float BarricadeToll = 6, BossDoorToll = 500;

    /// <summary>How far a body keeps from its posts, and how far before and behind it the way through reaches.</summary>
    const float Margin = 0.4f, Depth = 0.8f;

    readonly AutoDoor? door = collider.Node.TryGet<AutoDoor>();
    readonly GameMapItem? item = collider.Node.TryGet<GameMapItem>();

    public Rect Surroundings => collider.Bounds.Grown(1);

    public bool IsShut => collider.IsLive;

    /// <summary>What going through is worth as a detour, in units; nothing if the player cannot open it.</summary>
    public float? Toll => (door, item) switch
    {
        ({ isOpened: false }, _) => 0,
        (_, { CanBreak: true }) => BarricadeToll,
        (_, { Type: MAPITEM_TYPE.MapItem_DoorNormal }) => BossDoorToll,
        (_, { Type: MAPITEM_TYPE.MapItem_DoorNeedKey }) when item.NeedKeys.TrueForAll(IsCarried) => 0,
        _ => null,
    };

    public bool Spans(Vector2 point) => collider is BoxCollider box
        && Vector2.Abs(box.Node.PointToLocal(point)) is var local && local.X <= box.Size.X / 2 - Margin && local.Y <= Depth;

    static bool IsCarried(int key) => GameManager.Instance.CurPlayer.pickupItems.Exists(item => item.KeyId == key);
}
