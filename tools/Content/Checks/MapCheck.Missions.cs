/*
 * Judges a mission as a run of maps, the last of which is taken as the boss room. CheckMission
 * gets them in play order from Run. For each map StepsOf gathers the script steps that can start
 * there, MonstersOf turns those steps and the placed monsters into a list of kinds, and Hindrance
 * holds each target against that list. Kinds pile up from map to map, so the order of the list
 * decides the result. Faults are reported and the loop goes on.
 */
using Cinderwake.Content.Maps;
using orvelCommon;

namespace Cinderwake.Content.Checks;

sealed partial class MapCheck
{
    /// <summary>The monster that lays others for as long as it lives.</summary>
    const int Broodsac = MonsterAttacks.Broodsac;

    /// <summary>
    /// The list must hold at least one map: the star count is reported at the first, and the last
    /// one is judged by other rules.
    /// </summary>
    void CheckMission(List<(BuiltMap Map, Node Root)> maps)
    {
        var stars = maps.Sum(entry => entry.Map.Targets.Count(target => target.Task.IsStarTask));
        if (stars != Level.StarsPerLevel)
            build.Report(maps[0].Map.Source.Where, $"the mission needs {Level.StarsPerLevel} stars, and has {stars}");

        // Kinds met on the maps already passed. Only star targets count them: with 10 monsters on
        // the first map and 5 on the second, a star on the second may ask for 15 kills, an
        // ordinary target there for 5.
        var earlier = new List<int>();
        foreach (var (map, root) in maps)
        {
            var (isLast, steps) = (map == maps[^1].Map, StepsOf(map, root));
            var items = root.AllBelow<GameMapItem>().ToList();
            var wins = map.Targets.Exists(target => target.Task.Trigger == TriggerType.Trigger_GameWin)
                || steps.OfType<SettleGame>().Any();
            var hasDoor = items.Exists(item => item.Type == MAPITEM_TYPE.MapItem_DoorNormal);
            if (isLast ? !wins : !hasDoor)
                build.Report(map.Source.Where, isLast ? "there is no way to win" : "there is no door to the boss room");
            if (isLast && hasDoor)
                build.Report(map.Source.Where, "the mission has no boss room behind this map's boss door");
            if (!isLast)
                CheckNoBoxes(map, root);

            var monsters = MonstersOf(map, root, steps);
            foreach (var (target, where) in map.Targets)
            {
                if (Hindrance(target, isLast, items, target.IsStarTask ? [.. earlier, .. monsters] : monsters) is { } hindrance)
                    build.Report(where, "the target can never complete: " + hindrance);
            }
            // Added after the targets are judged; any sooner, a star target would count this map's
            // monsters twice.
            earlier.AddRange(monsters);
        }
    }

    /// <summary>
    /// Gives null when nothing stands in the way. The order of the arms matters: any type but the
    /// first three is judged as a kill count, and a brood that can be laid settles it before the
    /// monsters are counted.
    /// </summary>
    static string? Hindrance(Task target, bool isLastMap, List<GameMapItem> items, List<int> monsters) => target.Type switch
    {
        TaskType.CompleteLevelOnTime or TaskType.CompleteLevelHp =>
            !target.IsStarTask ? "time and health are judged at the win, so it can only be a star"
            : !isLastMap ? "time and health are judged at the win, so it belongs in the boss room"
            : null,
        TaskType.MoveToSpecificPoition =>
            items.Exists(item => item.Type == MAPITEM_TYPE.MapItem_NormalTask_Pos && item.TaskPosId == target.intVal)
                ? null
                : $"there is no marker {target.intVal}",
        _ when CanBeLaid(target, monsters) => null,
        _ => monsters.Count(kind => !target.HasSubject || kind == target.intVal) is var count && count < target.LimitValue
            ? $"it takes {target.LimitValue} kills, and the map has {count} such monsters"
            : null,
    };

    /// <summary>
    /// Laid monsters have no fixed number, so no kill limit is too high for them. A target that
    /// names a kind profits only if that kind is in callArray.
    /// </summary>
    static bool CanBeLaid(Task target, List<int> monsters) =>
        monsters.Contains(Broodsac) && (!target.HasSubject || Global.callArray.Contains(target.intVal));

    /// <summary>The kind of every monster that is sure to come, if the player goes everywhere.</summary>
    static List<int> MonstersOf(BuiltMap map, Node root, List<AnimationParam> steps) =>
    [
        .. map.Spawned,
        .. root.AllBelow<MonsterDataLogic>().Select(monster => monster.pieceConfigId),
        .. steps.OfType<CallMonster>().SelectMany(call => Enumerable.Repeat(call.monsterId, call.monsterCount)),
        .. steps.OfType<TriggerTrap>().SelectMany(trap => trap.Trap!.Places.SelectMany(_ => trap.MonsterIdList ?? [])),
    ];

    /// <summary>The steps of every script that the map's targets, items and triggers start.</summary>
    static List<AnimationParam> StepsOf(BuiltMap map, Node root)
    {
        string[] scripts =
        [
            .. map.Targets.Select(target => target.Task.strVal),
            .. root.AllBelow<GameMapItem>().Select(item => item.AnimationEventName),
            .. root.AllBelow<AnimationDistanceHandler>().Select(trigger => trigger.AnimationEventName),
        ];
        // A name without a script adds no steps here; CheckNames reports it unless it is empty.
        return [.. scripts.SelectMany(script => map.Scripts.GetValueOrDefault(script, []))];
    }
}
