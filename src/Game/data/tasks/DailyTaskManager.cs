/// <summary>Achievements, today's tasks, and the counters that feed them. Other code raises the counters directly.</summary>
public sealed partial class DailyTaskManager : Singleton<DailyTaskManager>
{
    // One task of a kind at most, in the order in which the task screen lists them.
    public readonly Dictionary<DailyTaskType, DailyTask> achievementDic = [], dailyTaskDic = [];

    // Over the whole game
    public int WatchAdsTotalCount, ReceiveMoneyTotalCount, ReceiveCoinTotalCount, KillMonsterTotalCount;
    public int UseRoleSkillTotalCount, UseBombTotalCount, UseMedicalTotalCount, UseMapItemTotalCount, OpenBoxTotalCount;

    // Today
    public readonly Dictionary<GUN_TYPE, int> typeWeaponKillCount = [];
    public int completeDailyCount, watchAdsCount, useRoleSkillCount, useBombCount, useBombKillCount, openBoxCount, killBossCount;

    /// <summary>The days in a row on which the game was started.</summary>
    public int LoginDays { get; set; }

    public DateTime LastLoginTime { get; set; }

    /// <summary>Whether today's date is later than that of the last start. A clock set back brings no new day.</summary>
    public bool IsNewDay => WallClock.IsLaterDay(LastLoginTime);

    static IEnumerable<DailyTaskData> Rows => GameConfigData.dailyTaskData.Values;

    /// <summary>Counts a start of the game, which is the only time at which a new day begins.</summary>
    public void InitData()
    {
        if (IsNewDay || dailyTaskDic.Count == 0)
        {
            ClearDailyData();
            RandomDailyTask();
            LoginDays = LastLoginTime.Date == Clock.Now.Date.AddDays(-1) ? Tally.Sum(LoginDays, 1) : 1;
        }
        LastLoginTime = WallClock.Latest(LastLoginTime);
        SetCurrentAchievement();
    }

    public void ClearDailyData()
    {
        completeDailyCount = watchAdsCount = useRoleSkillCount = 0;
        useBombCount = useBombKillCount = openBoxCount = killBossCount = 0;
        typeWeaponKillCount.Clear();
    }

    /// <summary>Draws one task from each group.</summary>
    public void RandomDailyTask()
    {
        dailyTaskDic.Clear();
        foreach (var group in Rows.Where(row => row.isDailyTask).GroupBy(row => row.dailyTaskGroupId))
        {
            var row = Rng.Pick(group.ToList());
            dailyTaskDic.Add(row.type, new DailyTask(row.id, 0));
        }
    }

    /// <summary>Starts every chain of achievements that the profile does not have yet.</summary>
    public void SetCurrentAchievement()
    {
        foreach (var row in Rows.Where(row => !row.isDailyTask && row.isFirstAchieve))
            achievementDic.TryAdd(row.type, new DailyTask(row.id, 0));
    }

    /// <summary>Brings all tasks up to date, with the battle just finished if there is one, and saves.</summary>
    public void CheckCompleteTask(CompleteLevelData? record = null)
    {
        foreach (var kind in achievementDic.Keys)
            UpdateAchieveByType(kind);
        foreach (var kind in dailyTaskDic.Keys)
            UpdateTaskByType(kind, record);
        SortByState(achievementDic);
        SortByState(dailyTaskDic);
        PlayerData.SaveToFile();
    }

    public bool CanCompleteAchieve() => achievementDic.Values.Any(task => task.CanBeClaimed);

    public bool CanCompleteTask() => dailyTaskDic.Values.Any(task => task.CanBeClaimed);

    /// <summary>Replaces a claimed achievement with the next of its chain; the last one stays.</summary>
    public void FindNextAchievement(DailyTask task)
    {
        if (GameConfigData.dailyTaskData.TryGetValue(task.Row.nextAchieveId, out var next) && !next.isDailyTask)
        {
            achievementDic[task.GetTaskType()] = new DailyTask(next.id, 0);
            UpdateAchieveByType(task.GetTaskType());
        }
        SortByState(achievementDic);
    }

    /// <summary>First what can be claimed, then what is under way, then what was claimed.</summary>
    public void SortByState(Dictionary<DailyTaskType, DailyTask> tasks)
    {
        var sorted = tasks.OrderBy(entry => entry.Value.received).ThenByDescending(entry => entry.Value.CanBeClaimed).ToList();
        tasks.Clear();
        foreach (var (kind, task) in sorted)
            tasks.Add(kind, task);
    }

    public void AddKillCount(GUN_TYPE gunType)
    {
        typeWeaponKillCount[gunType] = Tally.Sum(typeWeaponKillCount.GetValueOrDefault(gunType), 1);
        Tally.Add(ref KillMonsterTotalCount);
    }

    /// <summary>Counts a watched video and saves.</summary>
    public void AddAdsCount()
    {
        Tally.Add(ref watchAdsCount);
        Tally.Add(ref WatchAdsTotalCount);
        PlayerData.SaveToFile();
    }
}
