/*
 * Checks the task table, whose rows are either daily tasks or achievements. Tasks first tests the
 * texts, rewards and parameters of every row, then splits the rows by isdaily and hands each half
 * to its own check. Daily tasks are judged by kind and group, achievements as chains linked
 * through nextTask. Rewards pass through Grants, so gear given here counts as obtainable.
 */
using orvelCommon;
using static DailyTaskType;

namespace Cinderwake.Content.Checks;

public sealed partial class TableCheck
{
    /// <summary>
    /// As the last parameter this stands for no particular mission, so no row is looked up.
    /// </summary>
    const int AnyMission = -1;

    static DailyTaskType KindOf(TableRow task) => (DailyTaskType)task.Int("type");

    /// <summary>How many parameters a kind reads, and whether the last of them is a mission.</summary>
    static (int Count, bool EndsInMission) ParametersOf(DailyTaskType kind) => kind switch
    {
        UseTypeWeaponKillMonsterCount => (4, true),
        CompleteLevelHpPercent or CompleteLevelHurtCount or CompleteLevelOnTime or CompleteLevelKillMonsterCount => (3, true),
        CompleteLevelCount or CompleteLevelFullStarCount => (2, true),
        UseTypeWeaponKillCount => (2, false),
        _ => (1, false),
    };

    void Tasks()
    {
        foreach (var task in tables[Table.Tasks])
        {
            tables.Refer(task, Table.TaskTexts, task.Int("keyId"));
            Grants(task, task.ItemRewards("reward"));
            Parameters(task);
        }

        // Only a value of 1 makes a task daily. A lookup gives an empty group for a missing key,
        // so a table with one sort alone still works.
        var byDaily = tables[Table.Tasks].ToLookup(task => task.Int("isdaily") == 1);
        DailyTasks([.. byDaily[true]]);
        Achievements([.. byDaily[false]]);
    }

    void Parameters(TableRow task)
    {
        var (kind, parameters) = (KindOf(task), task.Ints("paramList"));
        var (count, endsInMission) = ParametersOf(kind);
        // Every kind reads at least one parameter, so once the count matches, the first can be
        // read. The early return below protects the later indexes in the same way.
        var complete = parameters.Count == count && parameters[0] > 0;
        if (!tables.Require(complete, task, $"{kind} needs {count} parameters, the first above 0"))
            return;

        if (endsInMission && parameters[^1] != AnyMission)
            tables.Refer(task, Table.Missions, parameters[^1]);
        // Both kinds have at least two parameters, so index 1 exists.
        if (kind is UseTypeWeaponKillCount or UseTypeWeaponKillMonsterCount)
            tables.Require(parameters[1] is >= 0 and < (int)GUN_TYPE.Max, task, $"{parameters[1]} is no class of weapon");
    }

    void DailyTasks(List<TableRow> tasks)
    {
        tables.Require(tasks.Exists(task => task.Int("dailygroup") == 0), Table.Tasks, "the fixed cell needs a task in group 0");
        foreach (var task in tasks)
        {
            var kind = KindOf(task);
            tables.RequireRange(task, "type", (int)CompleteDailyTaskCount, (int)KillMonsterCount);
            tables.Require(kind is not (UseWeaponPassLevelCount or UseTypeWeaponPassLevelCount or KillMonsterByBombCount),
                task, $"the game does not count {kind} in a way that a player can follow");
            // Each task is compared with the first of its kind, which may be itself, so Find gets
            // a result. With groups 2, 2 and 3 for one kind, the third task is reported.
            tables.Require(tasks.Find(other => KindOf(other) == kind)!.Int("dailygroup") == task.Int("dailygroup"),
                task, $"{kind} is in two groups, and could be drawn twice on one day");
        }
    }

    void Achievements(List<TableRow> achievements)
    {
        // Walking the chains removes what they reach; what is left at the end is out of the
        // player's reach.
        var unreached = achievements.ToHashSet();
        foreach (var chain in achievements.GroupBy(KindOf))
        {
            var link = chain.FirstOrDefault(row => row.Int("startTask") == 1);
            // Remove fails on a row that was visited before, which reports the circle and ends the
            // loop: 1 to 2 to 1 stops at the second visit to 1.
            while (link != null && tables.Require(unreached.Remove(link), link, "the chain runs in a circle"))
            {
                var (from, nextId) = (link, link.Int("nextTask"));
                // The search stays within one kind, so a link to another kind ends the walk and is
                // reported at the row that holds it.
                link = chain.FirstOrDefault(row => row.Key == nextId);
                tables.Require(link != null || nextId == -1, from, "nextTask must be -1 or an achievement of the same kind");
            }
        }

        foreach (var row in achievements)
        {
            tables.RequireRange(row, "type", (int)LoginTotalDays, (int)OpenBoxTotalCount);
            // This also catches a second starting row of a kind, as only the first is followed.
            // With 1 to 2 to -1 and a loose row 3, row 3 is reported.
            tables.Require(!unreached.Contains(row), row, "the one chain of its kind does not lead to this achievement");
        }
    }
}
