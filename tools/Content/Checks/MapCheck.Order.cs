using Cinderwake.Content.Maps;
using orvelCommon;

namespace Cinderwake.Content.Checks;

// What a player would lose by meeting things out of order: a box carried through the boss door, and a marker met early.
sealed partial class MapCheck
{
    const string BoxIsLost = "a box before the boss door is lost there";

    /// <summary>The maps before the boss door neither hold a box nor have a monster that can drop one.</summary>
    void CheckNoBoxes(BuiltMap map, Node root)
    {
        foreach (var item in root.AllBelow<GameMapItem>().Where(item => item.DropItemType == GamePropType.Box))
            build.Report(SourceOf(map, item.Node), BoxIsLost);
        foreach (var monster in root.AllBelow<MonsterDataLogic>().Where(monster => CanDropBox(monster.DropGrounpId)))
            build.Report(SourceOf(map, monster.Node), $"{BoxIsLost}, and drop {monster.DropGrounpId} can give one");

        var drop = map.Source.Get("drop", -1);
        foreach (var monster in map.Source.Named("Zone").SelectMany(zone => zone.Named("Monster")))
        {
            if (monster.Get("drop", drop) is var group && CanDropBox(group))
                build.Report(monster.Where, $"{BoxIsLost}, and drop {group} can give one");
        }
    }

    bool CanDropBox(int group, HashSet<int>? seen = null)
    {
        if (!(seen ??= []).Add(group) || tables.Find(Table.Drops, group) is not { } row)
            return false;

        var (kinds, ids, weights) = (row.IntGroups("itemType"), row.IntGroups("itemIds"), row.FloatGroups("weights"));
        var candidates = kinds.Zip(ids, weights).SelectMany(list => list.First.Zip(list.Second, list.Third));
        return candidates.Any(candidate => candidate.Third > 0 && (GamePropType)candidate.First switch
        {
            GamePropType.Box => true,
            GamePropType.DropGroupId => CanDropBox(candidate.Second, seen),
            _ => false,
        });
    }

    /// <summary>
    /// A marker is used up by its first touch, also before its turn. While the marker of an earlier target is still to be
    /// reached, a later one must be hidden, behind a door that is still locked, or behind that earlier marker. The scripts
    /// of the targets met so far have opened and shown what they name. The time that a kill target gives is not judged.
    /// </summary>
    void CheckMarkerOrder(BuiltMap map, Node root)
    {
        var items = root.AllBelow<GameMapItem>().ToList();
        var markers = items.FindAll(item => item.Type == MAPITEM_TYPE.MapItem_NormalTask_Pos);
        var chain = map.Targets.Select(target => target.Task).Where(target => !target.IsStarTask).ToList();
        foreach (var (turn, target) in chain.Index())
        {
            var earlier = turn == 0 ? -1 : chain.FindLastIndex(turn - 1, turn, other => MarkerOf(other) is not null);
            if (MarkerOf(target) is not { } marker || earlier < 0)
                continue;

            var steps = chain.Take(earlier).SelectMany(met => map.Scripts.GetValueOrDefault(met.strVal, [])).ToList();
            var opened = steps.OfType<CtrlAutoDoor>().Where(step => step.open).Select(step => MapScript.GetPath(step.door!.Node));
            var shown = steps.OfType<SwitchStep>().Where(step => step.targetState).Select(step => MapScript.GetPath(step.TargetObject!))
                .Concat(opened).ToHashSet();
            if (!IsLive(marker.Node, shown))
                continue;

            var locked = root.AllBelow<AutoDoor>()
                .Where(door => door is { isOpened: true, isOpen: false } && !shown.Contains(MapScript.GetPath(door.Node)));
            var ahead = chain.Skip(earlier).Take(turn - earlier).Select(MarkerOf).OfType<GameMapItem>()
                .Where(other => IsLive(other.Node, shown));
            var walk = WalkWithKeys(map, items, shown, [.. locked.Select(door => BarOf(door.Node)), .. ahead.Select(other => BarOf(other.Node))]);
            if (Touches(walk, marker.Node))
            {
                build.Report(SourceOf(map, marker.Node),
                    $"marker {marker.TaskPosId} can be touched before its turn, while marker {MarkerOf(chain[earlier])!.TaskPosId} is still to be reached");
            }
        }

        GameMapItem? MarkerOf(Task target) => target.Type == TaskType.MoveToSpecificPoition
            ? markers.Find(marker => marker.TaskPosId == target.intVal)
            : null;
    }

    /// <summary>Where the player gets with the keys that can be picked up on the way; a key door stays shut without its keys.</summary>
    static Walk WalkWithKeys(BuiltMap map, List<GameMapItem> items, HashSet<string> shown, List<Solid> inTheWay)
    {
        var keys = items.FindAll(item => item.Type == MAPITEM_TYPE.MapItem_Key && IsLive(item.Node, shown));
        var keyDoors = items.FindAll(item => item.Type == MAPITEM_TYPE.MapItem_DoorNeedKey && !shown.Contains(MapScript.GetPath(item.Node)));
        var held = new HashSet<int>();
        while (true)
        {
            var shut = keyDoors.Where(door => !door.NeedKeys.TrueForAll(held.Contains)).Select(door => BarOf(door.Node));
            var walk = map.Walk.Past([.. inTheWay, .. shut]);
            var found = keys.Where(key => Touches(walk, key.Node)).Select(key => key.KeyId).ToHashSet();
            if (found.IsSubsetOf(held))
                return walk;
            held.UnionWith(found);
        }
    }

    /// <summary>Whether the player's middle gets onto it: a touch that nothing in the way can hide.</summary>
    static bool Touches(Walk walk, Node node) => walk.Reaches(BarOf(node).Bounds);

    /// <summary>Whether it can be touched: it and all that hold it are shown, and its colliders are on.</summary>
    static bool IsLive(Node node, HashSet<string> shown)
    {
        var isOn = node.Components.OfType<Collider>().Any(collider => collider.Enabled) || shown.Contains(MapScript.GetPath(node));
        for (var holder = node; isOn && holder.Parent is not null; holder = holder.Parent)
            isOn = holder.Active || shown.Contains(MapScript.GetPath(holder));
        return isOn;
    }

    /// <summary>What the colliders of a door or a marker take up, as one box.</summary>
    static Solid BarOf(Node node) =>
        Solid.Box(node.Components.OfType<Collider>().Select(collider => collider.Bounds)
            .DefaultIfEmpty(Rect.Around(node.WorldPosition, Vector2.One)).Aggregate((all, next) => all.Union(next)), isLow: false);
}
