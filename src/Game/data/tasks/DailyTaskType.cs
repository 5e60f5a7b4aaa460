/// <summary>What a task counts. Tables store the numbers, so the order is fixed.</summary>
public enum DailyTaskType
{
    // Achievements
    LoginTotalDays,
    WatchAdsTotalCounts,
    CompleteLevelTotalCount,
    ReceiveMoneyTotalCount,
    ReceiveCoinTotalCount,
    UnlockRoleTotalCount,
    KillMonsterTotalCount,
    ReceiveLevelStarTotalCount,
    UseRoleSkillTotalCount,
    UseBombTotalCount,
    UseMedicalTotalCount,
    UseMapItemTotalCount,
    /// <summary>
    /// Counting from 0 this is 12, so a kind added after it would move CompleteDailyTaskCount from
    /// 13 to 14 and shift all the daily kinds with it.
    /// </summary>
    OpenBoxTotalCount,

    // Daily tasks
    CompleteDailyTaskCount,
    WatchAdsCount,
    UseWeaponPassLevelCount,
    UseTypeWeaponPassLevelCount,
    UseTypeWeaponKillMonsterCount,
    CompleteLevelHpPercent,
    CompleteLevelHurtCount,
    CompleteLevelOnTime,
    CompleteLevelCount,
    CompleteLevelFullStarCount,
    CompleteLevelKillMonsterCount,
    CompleteLevelPickMoneyCount,
    UseRoleSkillCount,
    UseBombCount,
    OpenBoxCount,
    KillBossCount,
    KillMonsterByBombCount,
    UseTypeWeaponKillCount,
    /// <summary>
    /// The last number, 31. A new kind placed after it leaves the stored numbers valid.
    /// </summary>
    KillMonsterCount,
}
