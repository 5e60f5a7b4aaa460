public sealed partial class DailyTaskManager
{
    const int AnyMission = -1;

    /// <summary>
    /// Copies a running total into the achievement of this kind, so a repeated call does no harm.
    /// Without such an achievement nothing happens, and a kind with no total here keeps its count.
    /// </summary>
    public void UpdateAchieveByType(DailyTaskType kind)
    {
        if (!achievementDic.TryGetValue(kind, out var task))
            return;

        task.CompleteCount = kind switch
        {
            DailyTaskType.LoginTotalDays => LoginDays,
            DailyTaskType.WatchAdsTotalCounts => WatchAdsTotalCount,
            DailyTaskType.CompleteLevelTotalCount => LevelManager.Instance.GetAllLevelPlayedCount(),
            DailyTaskType.ReceiveMoneyTotalCount => ReceiveMoneyTotalCount,
            DailyTaskType.ReceiveCoinTotalCount => ReceiveCoinTotalCount,
            DailyTaskType.UnlockRoleTotalCount => PlayerData.mListRole.Count,
            DailyTaskType.KillMonsterTotalCount => KillMonsterTotalCount,
            DailyTaskType.ReceiveLevelStarTotalCount => LevelManager.Instance.GetCurStarTotalCount(),
            DailyTaskType.UseRoleSkillTotalCount => UseRoleSkillTotalCount,
            DailyTaskType.UseBombTotalCount => UseBombTotalCount,
            DailyTaskType.UseMedicalTotalCount => UseMedicalTotalCount,
            DailyTaskType.UseMapItemTotalCount => UseMapItemTotalCount,
            DailyTaskType.OpenBoxTotalCount => OpenBoxTotalCount,
            _ => task.CompleteCount,
        };
    }

    /// <summary>
    /// Some kinds copy a counter and can be refreshed at will. The others add to the stored count,
    /// so a second call with the same battle counts it twice. Without a record, the kinds that
    /// depend on one add 0.
    /// </summary>
    public void UpdateTaskByType(DailyTaskType kind, CompleteLevelData? record)
    {
        if (!dailyTaskDic.TryGetValue(kind, out var task))
            return;

        var p = task.GetParamList();
        // The bomb kind ignores the record: with p[1] = 5, a useBombKillCount of 6 adds 1 at each
        // call. Kills by gun class are copied, and a class with no entry yet leaves the count as
        // it is.
        task.CompleteCount = kind switch
        {
            DailyTaskType.CompleteDailyTaskCount => completeDailyCount,
            DailyTaskType.WatchAdsCount => watchAdsCount,
            DailyTaskType.UseRoleSkillCount => useRoleSkillCount,
            DailyTaskType.UseBombCount => useBombCount,
            DailyTaskType.OpenBoxCount => openBoxCount,
            DailyTaskType.KillBossCount => killBossCount,
            DailyTaskType.KillMonsterByBombCount => Tally.Sum(task.CompleteCount, useBombKillCount >= p[1] ? 1 : 0),
            DailyTaskType.UseTypeWeaponKillCount => typeWeaponKillCount.GetValueOrDefault((GUN_TYPE)p[1], task.CompleteCount),
            _ => Tally.Sum(task.CompleteCount, record is null ? 0 : ProgressFrom(record, kind, p)),
        };
    }

    /// <summary>
    /// Money and kills add the whole amount of the battle, so 12 kills add 12; a battle of another
    /// kind adds 1 if it meets the conditions, and otherwise 0.
    /// </summary>
    static int ProgressFrom(CompleteLevelData battle, DailyTaskType kind, List<int> p) => kind switch
    {
        DailyTaskType.CompleteLevelPickMoneyCount => battle.PickMoneyCount,
        DailyTaskType.KillMonsterCount => battle.KillMonsterCount,
        _ => Qualifies(battle, kind, p) ? 1 : 0,
    };

    // After the target count p[0] come the kind's conditions, and last the mission.
    static bool Qualifies(CompleteLevelData battle, DailyTaskType kind, List<int> p)
    {
        // Health and kills are lower limits, hurts and time upper ones. For CompleteLevelHurtCount
        // with the parameters 3, 2, -1, a battle with 2 hurts qualifies in any mission, and three
        // such battles reach the target. A kind not listed makes no progress.
        return kind switch
        {
            DailyTaskType.UseWeaponPassLevelCount => battle.WeaponId == p[1] && InMission(2),
            DailyTaskType.UseTypeWeaponPassLevelCount => (int)battle.GunType == p[1] && InMission(2),
            DailyTaskType.UseTypeWeaponKillMonsterCount =>
                (int)battle.GunType == p[1] && battle.KillMonsterCount >= p[2] && InMission(3),
            DailyTaskType.CompleteLevelHpPercent => battle.HpPercent >= p[1] && InMission(2),
            DailyTaskType.CompleteLevelHurtCount => battle.HurtCount <= p[1] && InMission(2),
            DailyTaskType.CompleteLevelOnTime => battle.IsWin && battle.CompeleTime <= p[1] && InMission(2),
            DailyTaskType.CompleteLevelCount => InMission(1),
            DailyTaskType.CompleteLevelFullStarCount => battle.StarCount == Level.StarsPerLevel && InMission(1),
            DailyTaskType.CompleteLevelKillMonsterCount => battle.KillMonsterCount >= p[1] && InMission(2),
            _ => false,
        };

        // The index varies because the mission follows the conditions. The length test comes first
        // so that a row may leave the mission out: with two parameters, InMission(2) is true
        // without reading p[2]. The other conditions are indexed directly and have to be there.
        bool InMission(int index) => index >= p.Count || p[index] == AnyMission || p[index] == battle.LevelId;
    }
}
