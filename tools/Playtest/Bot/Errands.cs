using static MAPITEM_TYPE;

namespace Cinderwake.Playtest;

/// <summary>Somewhere to go: the spot to walk to, and the point to step on from there.</summary>
sealed record Errand(object Subject, int Spot, Vector2 Point, float Effort);

/// <summary>
/// Decides where to go while nothing needs shooting, from what is in view and on the minimap: the target's mark, or the
/// arrow on the minimap's edge that points to it, what lies about, and ground that it has not seen yet.
/// </summary>
sealed class Errands(Eyes eyes, Terrain terrain, PlayerControl soldier)
{
    /// <summary>How far out of its way the bot goes for a drop.</summary>
    const float Detour = 7;

    /// <summary>Added to the length of the way, so that each waits until nothing of the kinds before it is left.</summary>
    const float AtOnce = -1000, InPassing = 0, Onward = 25, Aside = 40, Last = 2000, ForWantOfBetter = 3000;
    const float Exploring = 4000, Wandering = 5000;

    const float Touch = 0.8f, Hurt = 0.8f, RetrySeconds = 25;

    /// <summary>How near a place beyond the minimap it looks for ground to stand on.</summary>
    const float Around = 5;

    /// <summary>What a unit nearer to the point of an errand is worth, in units of the way.</summary>
    const float Closeness = 3;

    /// <summary>How far it wanders, and how many of the places it passed it keeps away from.</summary>
    const float Roam = 12;
    const int Trail = 40;

    /// <summary>The blips of what is worth fetching: a key, a clue, a box or a weapon, but not a marker or a door.</summary>
    const string Fetched = "blip";

    /// <summary>What an errand that is under way is worth beyond what it costs, so that two alike do not take turns.</summary>
    const float Resolve = 8;

    readonly Dictionary<object, float> putOff = [];
    readonly Bearings bearings = new();
    readonly List<Vector2> trail = [];
    Errand? chosen;

    /// <summary>Leaves alone for a while what did not answer to being walked on.</summary>
    public void PutOff(Errand errand) => putOff[errand.Subject] = Global.GameTime + RetrySeconds;

    /// <summary>Whether a star that asks for something to be found, as the briefing and the pause screen list them, is still open.</summary>
    public bool SeeksStars { get; init; }

    bool IsSeeking => SeeksStars && TaskManager.Instance.GetStarTask()
        .Exists(star => star is { IsCmpt: false, Type: TaskType.MoveToSpecificPoition or TaskType.CollectSpecificProp });

    public Errand? Choose()
    {
        var blips = eyes.OnMiniMap().ToList();
        var goal = blips.Find(blip => blip.Name == "mark");
        var place = goal?.At ?? (blips.Find(blip => blip.Name == "arrow") is { } far ? Beyond(far) : null);
        var seeking = IsSeeking;
        var errands = Items(goal).Concat(Blips(blips, seeking))
            .Append(place is { } target ? To("goal", target, goal is null ? Around : Touch, Onward) : null)
            .Concat(Unexplored(seeking ? null : place, seeking ? Onward - 1 : Exploring))
            .Append(Wander()).OfType<Errand>().Where(errand => putOff.GetValueOrDefault(errand.Subject) <= Global.GameTime);
        var errand = errands.MinBy(errand => errand.Effort - (IsChosen(errand) ? Resolve : 0));
        chosen = errand;
        return errand;
    }

    /// <summary>The same errand, or what the blip was once it shows on the screen.</summary>
    bool IsChosen(Errand errand) => chosen is { } last
        && (Equals(errand.Subject, last.Subject) || Vector2.Distance(errand.Point, last.Point) < Touch);

    IEnumerable<Errand?> Items(Blip? goal) =>
        from item in eyes.InView<GameMapItem>()
        where item.Node.Components.OfType<Collider>().Any(collider => collider.IsLive)
        let urgency = UrgencyOf(item, goal is { } mark && Vector2.Distance(mark.At, item.Node.WorldPosition) < Touch)
        where urgency is not null
        let errand = To(item, item.Node.WorldPosition, Touch, urgency.Value)
        where urgency != AtOnce || errand?.Effort < AtOnce + Detour
        select errand;

    float? UrgencyOf(GameMapItem item, bool isGoal) => item switch
    {
        { Type: MapItem_PickItem, DropItemType: GamePropType.Box } or { Type: MapItem_Key or MapItem_TeachWeapon } => InPassing,
        { Type: MapItem_PickItem, PropType: ItemId.BigMine or ItemId.IceMine or ItemId.IntelliceMine } => null,
        { Type: MapItem_PickItem, AnimationEventName: not "" } => InPassing,
        { Type: MapItem_PickItem, PropType: ItemId.MedicalKit } when soldier.HpPecent() > Hurt => null,
        { Type: MapItem_PickItem } => AtOnce,

        // A marker that is not the target's is left alone, as touching it would spend it.
        { Type: MapItem_NormalTask_Pos } when isGoal => Onward,
        { Type: MapItem_NormalTask_Pos, ClueId: >= 0 } => InPassing,
        { Type: MapItem_DoorNormal } => Last,
        { Type: MapItem_DoorNeedKey } or { CanBreak: true } => ForWantOfBetter,
        _ => null,
    };

    /// <summary>Keys, clues and boxes that the minimap shows beyond the screen.</summary>
    IEnumerable<Errand?> Blips(List<Blip> blips, bool seeking) =>
        from blip in blips
        where blip is { Name: Fetched, Shape: Fetched, IsRed: false } && !IsMarker(blip) && !eyes.Sees(blip.At)
        select To(blip.At, blip.At, Touch, seeking ? InPassing : Aside);

    /// <summary>A marker's blip is amber, where a key's is gold and a clue's is cyan.</summary>
    static bool IsMarker(Blip blip) => blip.Tint is { R: > 0.9f, G: > 0.55f and < 0.72f, B: < 0.3f };

    /// <summary>Where the target lies that the arrow on the minimap's edge points to.</summary>
    Vector2 Beyond(Blip arrow) => bearings.Place(TaskManager.Instance.GetMapTaskName(), eyes.MiniMapView.Center, arrow.Forward,
        Vector2.Distance(arrow.At, eyes.MiniMapView.Center));

    /// <summary>The nearest edge of what it has seen; while the target has a place, the edge nearest to that.</summary>
    IEnumerable<Errand> Unexplored(Vector2? toward, float urgency)
    {
        var spot = terrain.Easiest(terrain.SpotsAround(soldier.Node.WorldPosition, 40).Where(terrain.IsFrontier),
            toward is { } goal ? spot => terrain.EffortTo(spot) + Vector2.Distance(terrain.PointOf(spot), goal) : null);
        if (spot is { } edge)
            yield return new Errand(edge, edge, terrain.PointOf(edge), terrain.EffortTo(edge) + urgency);
    }

    /// <summary>The spot within reach of the point that is easiest to get to, where the nearer to the point the better.</summary>
    /// <summary>With all in sight seen and done, the open ground farthest from where it has lately been.</summary>
    Errand? Wander()
    {
        if (trail.Count == 0 || Vector2.Distance(trail[^1], soldier.Node.WorldPosition) > Terrain.Spacing * 2)
            trail.Add(soldier.Node.WorldPosition);
        if (trail.Count > Trail)
            trail.RemoveAt(0);

        var spot = terrain.Easiest(terrain.SpotsAround(soldier.Node.WorldPosition, Roam).Where(terrain.IsOpen),
            spot => -trail.Min(point => Vector2.Distance(point, terrain.PointOf(spot))));
        return spot is { } far ? new Errand("wandering", far, terrain.PointOf(far), terrain.EffortTo(far) + Wandering) : null;
    }

    Errand? To(object subject, Vector2 point, float within, float urgency) =>
        terrain.Easiest(terrain.SpotsAround(point, within),
            spot => terrain.EffortTo(spot) + Closeness * Vector2.Distance(terrain.PointOf(spot), point)) is { } spot
            ? new Errand(subject, spot, point, terrain.EffortTo(spot) + urgency)
            : null;
}
