/*
 * Turns the <Target> and <Star> elements of a map into the game's Task records and writes them.
 * Read derives the type, number and text from the one goal attribute, checks them against the
 * tables, and then sets the effect. Write stores the finished records behind their count.
 */
using orvelCommon;

namespace Cinderwake.Content.Maps;

/// <summary>Reads a map's targets and stars.</summary>
static class Targets
{
    /// <summary>Stars are ranked by id across both maps of a mission, and the tutorial gives low ids a meaning.</summary>
    const int FirstId = 100, FirstBossRoomId = 200;

    /// <summary>
    /// Rows of Table.TargetTexts, used when the source names no text of its own.
    /// </summary>
    const int DefeatText = 1, KillText = 2, TimeText = 3, HealthText = 4, ClueText = 5;

    public static bool IsTarget(Element entry) => entry.Name is "Target" or "Star";

    public static Task Read(Element source, int index, bool isBossRoom, Checks.TableSet tables)
    {
        source.AllowOnly("id", "kill", "of", "reach", "seconds", "health", "text", "script", "win", "lose");
        // Counts attributes, not values, so even lose="false" beside a script is refused.
        if (source.Attributes.Keys.Count(key => key is "script" or "win" or "lose") > 1)
            throw source.Where.Fault("a target has one effect: 'script', 'win' or 'lose'");

        var isStar = source.Name == "Star";
        var goals = source.Attributes.Keys.Where(key => key is "kill" or "reach" or "seconds" or "health").ToList();
        // The patterns match lists of exactly one key, so no goal and two goals both end in the
        // fault. The first case must precede the plain "kill", which would otherwise take it. For
        // kill="5" without 'of', the result is KillEnemyCount with subject 0 and limit 5.
        var (type, subject, limit, text) = goals switch
        {
            ["kill"] when source["of"] is null => (TaskType.KillEnemyCount, 0, source.Get<int>("kill"), KillText),
            ["kill"] => (TaskType.KillSpecificEnemy, Spawns.Kind(tables, source, "of").Key, source.Get<int>("kill"), DefeatText),
            ["reach"] => (TaskType.MoveToSpecificPoition, source.Get<int>("reach"), -1, isStar ? ClueText : 0),
            ["seconds"] => (TaskType.CompleteLevelOnTime, 0, source.Get<int>("seconds"), TimeText),
            ["health"] => (TaskType.CompleteLevelHp, 0, source.Get<int>("health"), HealthText),
            _ => throw source.Where.Fault("a target needs one of 'kill', 'reach', 'seconds' and 'health'"),
        };

        // A 'reach' target carries its number as the subject and has the limit -1, so it is
        // exempt.
        if (type != TaskType.MoveToSpecificPoition && limit < 1)
            throw source.Where.Fault("a target's number must be 1 or more");

        text = source.Get("text", text);
        // A negative text skips the lookup, but 0, the default of a plain 'reach' target, must be
        // in the table.
        if (text >= 0 && tables.Find(Table.TargetTexts, text) is null)
            throw source.Where.Fault($"there is no target text {text}");

        // The default id is the base plus the index: index 2 gives 102, or 202 in a boss room. An
        // effect of win="false" leaves the trigger at None.
        return new Task
        {
            Id = source.Get("id", (isBossRoom ? FirstBossRoomId : FirstId) + index),
            Type = type,
            intVal = subject,
            LimitValue = limit,
            ConfitgId = text,
            IsStarTask = isStar,
            strVal = source["script"] ?? "",
            Trigger = source["script"] is not null ? TriggerType.Trigger_AnimatorEvent
                : source.Get("win", false) ? TriggerType.Trigger_GameWin
                : source.Get("lose", false) ? TriggerType.Trigger_GameFailed
                : TriggerType.None,
        };
    }

    public static void Write(BinaryWriter writer, IReadOnlyCollection<Task> targets)
    {
        writer.Write(targets.Count);
        foreach (var target in targets)
            target.saveData(writer);
    }
}
