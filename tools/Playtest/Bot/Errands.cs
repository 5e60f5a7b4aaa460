using static MAPITEM_TYPE;

namespace Cinderwake.Playtest;

/// <summary>Somewhere to go: the spot to walk to, and the point to step on from there.</summary>
sealed record Errand(object Subject, int Spot, Vector2 Point, float Effort);

/// <summary>Decides where to go while nothing needs shooting.</summary>
sealed class Errands(MapScript map, Terrain terrain)
{
    /// <summary>How far out of its way the bot goes for a drop.</summary>
    const float Detour = 7;

    /// <summary>Added to the length of the way, so that each waits until nothing of the kinds before it is left.</summary>
    const float AtOnce = -1000, Soon = -500, InPassing = 0, Onward = 25, Later = 1000, Last = 2000, ForWantOfBetter = 3000;

    /// <summary>The seconds of quiet after which no next wave is expected, and after which anything is worth a try.</summary>
    const float Lull = 3, Boredom = 12;

    const float Touch = 0.8f, WakingDistance = 1.5f, Hurt = 0.8f, RetrySeconds = 25;

    readonly List<TriggerData> zones = MonsterSceneFile.Load(map.monsterFile);
    readonly Task? lastTarget = TaskManager.LoadByName(map.Node.Name).FindLast(task => !task.IsStarTask);
    readonly Dictionary<object, float> putOff = [];

    static Task? Target => TaskManager.Instance.m_CurTask;

    static bool WantsKills => Target is { Type: not TaskType.MoveToSpecificPoition };

    bool TargetEndsMap => Target?.Id == lastTarget?.Id;

    static bool StarWantsKills => TaskManager.Instance.GetStarTask()
        .Exists(star => star is { IsCmpt: false, Type: TaskType.KillEnemyCount or TaskType.KillSpecificEnemy });

    public void NoteVisit(Vector2 player) => zones.RemoveAll(zone => zone.Contains(player - map.Node.WorldPosition));

    /// <summary>Leaves alone for a while what did not answer to being walked on.</summary>
    public void PutOff(Errand errand) => putOff[errand.Subject] = Global.GameTime + RetrySeconds;

    /// <param name="quiet">The seconds since a monster was last in sight.</param>
    public Errand? Choose(float quiet)
    {
        var errands = Items().Concat(Monsters()).Concat(Unexplored())
            .OfType<Errand>().Where(errand => putOff.GetValueOrDefault(errand.Subject) <= Global.GameTime);
        var limit = WantsKills && quiet < Lull ? InPassing
            : Target is not null && quiet < Boredom ? ForWantOfBetter
            : float.MaxValue;
        return errands.Where(errand => errand.Effort < limit).MinBy(errand => errand.Effort);
    }

    IEnumerable<Errand?> Items() =>
        from item in Scene.Current.Nodes.Where(node => node.IsActiveInScene).Select(node => node.TryGet<GameMapItem>())
        where item is not null && item.Node.AllBelow<Collider>().Any(collider => collider.IsLive && collider.Node == item.Node)
        let urgency = UrgencyOf(item)
        where urgency is not null
        let errand = To(item, item.Node.WorldPosition, Touch, urgency.Value)
        where urgency != AtOnce || errand?.Effort < AtOnce + Detour
        select errand;

    float? UrgencyOf(GameMapItem item) => item switch
    {
        { Type: MapItem_PickItem, DropItemType: GamePropType.Box } or { Type: MapItem_Key or MapItem_TeachWeapon } => InPassing,
        { Type: MapItem_PickItem, PropType: ItemId.BigMine or ItemId.IceMine or ItemId.IntelliceMine } => null,
        { Type: MapItem_PickItem, AnimationEventName: not "" } => InPassing,
        { Type: MapItem_PickItem, PropType: ItemId.MedicalKit } when GameManager.Instance.CurPlayer.HpPecent() > Hurt => null,
        { Type: MapItem_PickItem } => AtOnce,
        { Type: MapItem_NormalTask_Pos } when IsWantedBy(Target, item) => TargetEndsMap ? Last : Onward,
        { Type: MapItem_NormalTask_Pos } when item.ClueId >= 0
            || TaskManager.Instance.GetStarTask().Exists(star => IsWantedBy(star, item)) => InPassing,
        { Type: MapItem_DoorNormal } when !WantsKills => Target is null ? Last : ForWantOfBetter,
        { Type: MapItem_NormalTask_Pos or MapItem_DoorNeedKey or MapItem_DoorNormal } or { CanBreak: true } => ForWantOfBetter,
        _ => null,
    };

    static bool IsWantedBy(Task? task, GameMapItem marker) =>
        task is { Type: TaskType.MoveToSpecificPoition } && task.intVal == marker.TaskPosId;

    IEnumerable<Errand?> Monsters() =>
        from monster in map.Node.AllBelow<MonsterAi>()
        where monster is { IsLive: true, m_MonsterState: not MONSTER_STATE.MONSTER_STATE_DETH }
        select To(monster, monster.Node.WorldPosition, WakingDistance, monster.IsTarget && WantsKills ? Soon : UrgencyOfSearch);

    static float UrgencyOfSearch => WantsKills ? InPassing : StarWantsKills ? Later : ForWantOfBetter;

    IEnumerable<Errand?> Unexplored()
    {
        foreach (var zone in zones)
        {
            var center = map.Node.WorldPosition + new Vector2(zone.mPosX, zone.mPosY);
            var inside = Rect.Around(center, 2 * new Vector2(zone.mRangeX, zone.mRangeY) - new Vector2(Terrain.Spacing));
            if (terrain.Easiest(terrain.SpotsIn(inside)) is { } spot)
                yield return new Errand(zone, spot, center, terrain.EffortTo(spot) + (HoldsPrey(zone) ? Later : UrgencyOfSearch));
        }

        var urgency = WantsKills || Target is null ? Later : ForWantOfBetter;
        foreach (var trigger in map.Node.AllBelow<AnimationDistanceHandler>())
        {
            if (trigger is { IsLive: true, isTrigger: false })
                yield return To(trigger, trigger.Node.WorldPosition, trigger.distance, urgency);
        }
    }

    /// <summary>Whether it brings the monster whose death ends the map, after which nothing else can be fetched.</summary>
    bool HoldsPrey(TriggerData zone) => TargetEndsMap && Target is { Type: TaskType.KillSpecificEnemy, intVal: var prey }
        && zone.mMonsters.Exists(monster => monster.mPrefabName == GameConfigData.monsterAnimaConfigDic[prey].mPrefableName);

    Errand? To(object subject, Vector2 point, float within, float urgency) =>
        terrain.Easiest(terrain.SpotsAround(point, within)) is { } spot
            ? new Errand(subject, spot, point, terrain.EffortTo(spot) + urgency)
            : null;
}
