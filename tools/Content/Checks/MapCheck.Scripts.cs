/*
 * Makes sure that what a map names exists, either in the map itself (scripts, keys) or in a table
 * (monsters, clues, boxes). Run calls CheckNames for each loaded map before any mission is judged,
 * since StepsOf passes over unknown scripts in silence. Each miss is reported at the source line
 * of the element that names it, and the search goes on.
 */
using Cinderwake.Content.Maps;
using orvelCommon;

namespace Cinderwake.Content.Checks;

sealed partial class MapCheck
{
    /// <summary>Looks up the scripts, clues, keys and monsters that a map's targets, items and traps name.</summary>
    void CheckNames(BuiltMap map, Node root)
    {
        foreach (var (target, where) in map.Targets)
            RequireScript(target.strVal, where);
        foreach (var trigger in root.AllBelow<AnimationDistanceHandler>())
            RequireScript(trigger.AnimationEventName, SourceOf(map, trigger.Node));

        foreach (var trap in root.AllBelow<GameTrap>().Where(trap => trap.TrapType == GameTrapType.EggsTrap))
            RequireRow(Table.MonsterLooks, "monster", trap.MonsterId, SourceOf(map, trap.Node));

        var items = root.AllBelow<GameMapItem>().ToList();
        // Gathered before the loop, so that an item may need a key that comes later in the map.
        var keys = items.Where(item => item.Type == MAPITEM_TYPE.MapItem_Key).Select(key => key.KeyId).ToList();
        foreach (var item in items)
        {
            var where = SourceOf(map, item.Node);
            RequireScript(item.AnimationEventName, where);
            if (item.ClueId != -1)
                RequireRow(Table.Clues, "clue", item.ClueId, where);
            if (item.DropItemType == GamePropType.Box)
                RequireRow(Table.Boxes, "box", (int)item.PropType, where);
            // Except also drops repeats, so a key that is missing is reported once for each item,
            // however often the item lists it.
            foreach (var key in item.NeedKeys.Except(keys))
                build.Report(where, $"the map has no key {key}");
            if (item.AnimationEventName != "" && map.Targets.Exists(target => StartsScriptAt(target.Task, item)))
                build.Report(where, "the marker and its target both start a script, and only one can run at a time");
        }

        void RequireScript(string name, SourceLine where)
        {
            // An empty name means that no script is wanted. The message leaves out the map's own
            // prefix: on map 'a', 'a_open' is shown as 'open'.
            if (name != "" && !map.Scripts.ContainsKey(name))
                build.Report(where, $"the map has no script '{name.Replace(map.Name + "_", "")}'");
        }
    }

    static bool StartsScriptAt(Task target, GameMapItem marker) =>
        target is { Type: TaskType.MoveToSpecificPoition, strVal: not "" } && target.intVal == marker.TaskPosId;

    /// <summary>
    /// Reports and returns, so one missing row does not hide the next.
    /// </summary>
    void RequireRow(Table table, string what, int id, SourceLine where)
    {
        if (tables.Find(table, id) is null)
            build.Report(where, $"there is no {what} {id}");
    }
}
