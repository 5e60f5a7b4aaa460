/*
 * Checks how daily tasks and achievements gain progress, get sorted, are claimed, drawn and
 * described. Most tests call Give, which adds a row to the loaded task table and puts a task for
 * it among today's tasks; they then set counters or pass a battle result to the manager and look
 * at the same task object. Today's tasks are keyed by kind, so a second Give of one kind replaces
 * the first.
 */
using orvelCommon;
using static DailyTaskType;

namespace Cinderwake.Game.Tests;

public class DailyTaskTests
{
    static DailyTaskManager Tasks => DailyTaskManager.Instance;

    [Fact]
    public void A_battle_counts_for_the_tasks_whose_conditions_it_meets() => ProfileBench.Run(_ =>
    {
        // IsWin stays false here, so the cases show which kinds count a lost battle too.
        // CompleteLevelOnTime does not, although its 90 seconds are met.
        var lost = new CompleteLevelData
        {
            LevelId = 4,
            CompeleTime = 90,
            HpPercent = 70,
            HurtCount = 3,
            StarCount = 3,
            KillMonsterCount = 40,
            PickMoneyCount = 250,
            WeaponId = 19,
            GunType = GUN_TYPE.GUN_TYPE_RIFLE,
        };
        (DailyTaskType Kind, int[] Conditions, int Progress)[] cases =
        [
            (UseWeaponPassLevelCount, [19, -1], 1), (UseWeaponPassLevelCount, [10, -1], 0),
            (UseTypeWeaponPassLevelCount, [2], 1), (UseTypeWeaponPassLevelCount, [2, 5], 0),
            (UseTypeWeaponKillMonsterCount, [2, 40, 4], 1), (UseTypeWeaponKillMonsterCount, [2, 41, 4], 0),
            (CompleteLevelHpPercent, [70, -1], 1), (CompleteLevelHpPercent, [71, -1], 0),
            (CompleteLevelHurtCount, [3, -1], 1), (CompleteLevelHurtCount, [2, -1], 0),
            (CompleteLevelOnTime, [90, -1], 0), (CompleteLevelCount, [4], 1), (CompleteLevelCount, [5], 0),
            (CompleteLevelFullStarCount, [-1], 1), (CompleteLevelFullStarCount, [5], 0),
            (CompleteLevelKillMonsterCount, [40, -1], 1), (CompleteLevelKillMonsterCount, [41, -1], 0),
            (CompleteLevelKillMonsterCount, [40, 5], 0),
            (CompleteLevelPickMoneyCount, [], 250), (KillMonsterCount, [], 40), (LoginTotalDays, [], 0),
        ];

        foreach (var (kind, conditions, progress) in cases)
        {
            // The first parameter is the number needed and the rest are conditions, where -1
            // stands for any mission. Limits are inclusive: 70 percent health meets 70 and not 71,
            // and 3 hits meet a maximum of 3 and not 2.
            var task = Give(kind, [1, .. conditions]);
            Tasks.UpdateTaskByType(kind, lost);
            // An update without a battle must neither add to the progress nor reset it.
            Tasks.UpdateTaskByType(kind, null);
            Assert.Equal((kind, progress), (kind, task.CompleteCount));
        }

        // A grenade that kills as many as the task asks counts once each time the task is looked at.
        var blast = Give(KillMonsterByBombCount, 2, 3);
        foreach (var (kills, progress) in ((int, int)[])[(2, 0), (3, 1), (4, 2)])
        {
            // The counter is set, not added to: 2 kills miss the 3 asked for, then 3 and 4 each
            // meet it and add one.
            Tasks.useBombKillCount = kills;
            Tasks.UpdateTaskByType(KillMonsterByBombCount, null);
            Assert.Equal(progress, blast.CompleteCount);
        }

        var race = Give(CompleteLevelOnTime, 1, 90, -1);
        // The win is all that differs from the CompleteLevelOnTime case above, which gave 0 for
        // the same time.
        lost.IsWin = true;
        Tasks.CheckCompleteTask(lost);
        Assert.True(race.IsCompleted());
    });

    [Fact]
    public void A_check_follows_the_counters_sorts_by_state_and_saves() => ProfileBench.Run(bench =>
    {
        DailyTask[] given =
            [Give(WatchAdsCount, 1), Give(KillBossCount, 2), Give(UseBombCount, 1), Give(UseTypeWeaponKillCount, 1, 2)];
        (Tasks.watchAdsCount, Tasks.killBossCount, Tasks.useBombCount, given[2].received) = (1, 1, 5, true);
        Tasks.AddKillCount(GUN_TYPE.GUN_TYPE_RIFLE);
        // The task asks for kills with gun type 2, the rifle, so this kill must not count and its
        // progress ends at 1.
        Tasks.AddKillCount(GUN_TYPE.GUN_TYPE_LMG);
        // The counters have moved, but the tasks take them over only in the check below.
        Assert.False(Tasks.CanCompleteTask());

        Tasks.CheckCompleteTask();

        // The count is not capped at the goal: the bomb task needs 1 and shows 5.
        Assert.Equal([1, 1, 5, 1], given.Select(task => task.CompleteCount));
        // Tasks ready to claim come first, then the unfinished one with 1 of 2, then the claimed
        // one. Equal states keep their order.
        Assert.Equal([given[0], given[3], given[1], given[2]], Tasks.dailyTaskDic.Values);
        Assert.True(Tasks.CanCompleteTask() && File.Exists(bench.Save));
    });

    [Fact]
    public void Claiming_walks_a_chain_of_achievements_and_the_last_one_stays() => ProfileBench.Run(bench =>
    {
        bench.StartOn(null);
        Tasks.KillMonsterTotalCount = 1_000_000;
        Tasks.CheckCompleteTask();

        List<int> claimed = [];
        while (Tasks.CanCompleteAchieve())
        {
            // This relies on the sorting, which puts a claimable achievement first.
            // FindNextAchievement then has to put the next row of the chain in its place, or the
            // loop would not go on.
            var task = Tasks.achievementDic.Values.First();
            task.received = true;
            claimed.Add(task.Id);
            Tasks.FindNextAchievement(task);
        }

        var chain = GameConfigData.dailyTaskData.Values.Where(row => row.type == KillMonsterTotalCount);
        Assert.Equal(chain.Select(row => row.id), claimed);
        // With no row left to follow it, the last achievement stays in the dictionary, behind the
        // others.
        Assert.Equal(claimed[^1], Tasks.achievementDic.Values.Last().Id);
    });

    [Fact]
    public void Each_day_draws_one_task_of_each_group_and_any_can_come_up() => ProfileBench.Run(_ =>
    {
        var daily = GameConfigData.dailyTaskData.Values.Where(row => row.isDailyTask).ToList();
        HashSet<DailyTaskData> seen = [];
        // Many draws make a missed row unlikely: with ten rows in a group and even odds, one row
        // stays out 200 times with a chance of 0.9^200, below one in a billion.
        for (var day = 0; day < 200; day++)
        {
            Tasks.RandomDailyTask();
            var drawn = Tasks.dailyTaskDic.Values.Select(task => task.Row).ToList();
            Assert.Equal(daily.Select(row => row.dailyTaskGroupId).Distinct(), drawn.Select(row => row.dailyTaskGroupId));
            seen.UnionWith(drawn);
        }
        Assert.Equal(daily.Count, seen.Count);
    });

    [Fact]
    public void A_text_names_the_gun_and_leaves_out_any_mission() => ProfileBench.Run("sv-SE", _ =>
    {
        (DailyTaskType Kind, int[] Parameters, string Text, string Expected)[] cases =
        [
            (UseTypeWeaponKillCount, [50, 2], "Get {0} {1}kills", "Get 50 RIFLE kills"),
            (UseTypeWeaponKillCount, [50, 2], "{0} {1}kills in mission -1", "50 RIFLE kills in mission -1"),
            (UseTypeWeaponKillMonsterCount, [1, 6, 30, -1], "{2} {1}kills{3}", "30 LMG kills"),
            (CompleteLevelCount, [3, -1], "Play a mission{1} {0} times", "Play a mission 3 times"),
            (CompleteLevelCount, [3, -1], "Play {1}", "Play -1"),
        ];
        foreach (var (kind, parameters, text, expected) in cases)
        {
            var row = Give(kind, parameters).Row;
            GameConfigData.dailyTaskDesData[row.key] = new() { des = text };
            // A -1 put in right behind a word disappears, as in "mission{1}", but one behind a
            // space stays, as in "Play {1}". The gun's name brings its own trailing space, hence
            // "{1}kills".
            Assert.Equal(expected, row.GetTaskDescrib());
        }
    });

    /// <summary>
    /// Takes an id above the highest in the table, so no loaded row is overwritten. The task starts
    /// at zero progress.
    /// </summary>
    static DailyTask Give(DailyTaskType kind, params int[] parameters)
    {
        var id = GameConfigData.dailyTaskData.Keys.Max() + 1;
        GameConfigData.dailyTaskData[id] = new() { id = id, isDailyTask = true, type = kind, paramList = [.. parameters] };
        return Tasks.dailyTaskDic[kind] = new DailyTask(id, 0);
    }
}
