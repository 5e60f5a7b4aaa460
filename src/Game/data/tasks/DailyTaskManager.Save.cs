public sealed partial class DailyTaskManager
{
    /// <summary>
    /// Passed by reference so that one list of fields serves both directions: SaveData reads each
    /// counter through it and LoadData assigns to it.
    /// </summary>
    delegate void CounterVisitor(ref int counter);

    public override void SaveData(BinaryWriter bw)
    {
        bw.Write(LoginDays);
        bw.WriteTime(LastLoginTime);
        VisitCounters((ref counter) => bw.Write(counter));
        bw.WriteAll(typeWeaponKillCount, kills =>
        {
            // Only the low eight bits are kept: a key of -1 is stored as 255, and ReadSByte in
            // LoadData turns it into -1 again.
            bw.Write((byte)kills.Key);
            bw.Write(kills.Value);
        });
        // Only the values are written, since ReadTask gets each key back from the task itself.
        bw.WriteAll(achievementDic.Values, WriteTask);
        bw.WriteAll(dailyTaskDic.Values, WriteTask);

        void WriteTask(DailyTask task)
        {
            bw.Write(task.Id);
            bw.Write(task.CompleteCount);
            bw.Write(task.received);
        }
    }

    public override void LoadData(BinaryReader br)
    {
        // The stream holds no names, so each read must match SaveData in order and width.
        LoginDays = br.ReadInt32();
        LastLoginTime = br.ReadTime();
        VisitCounters((ref counter) => counter = br.ReadInt32());

        // Signed, so that kills without a gun come back under the key that they were counted under.
        br.ReadAll(typeWeaponKillCount, () => ((GUN_TYPE)br.ReadSByte(), br.ReadInt32()));
        br.ReadAll(achievementDic, ReadTask);
        br.ReadAll(dailyTaskDic, ReadTask);

        (DailyTaskType, DailyTask) ReadTask()
        {
            // Arguments are evaluated from left to right and the initializer last, which gives the
            // order of WriteTask: id, count, received.
            var task = new DailyTask(br.ReadInt32(), br.ReadInt32()) { received = br.ReadBoolean() };
            SaveFormat.Require(GameConfigData.dailyTaskData.ContainsKey(task.Id), $"there is no task {task.Id}");
            return (task.GetTaskType(), task);
        }
    }

    // In the order of the save file.
    void VisitCounters(CounterVisitor visit)
    {
        // Sixteen bare integers follow one another, so inserting, removing or swapping a line here
        // makes existing saves load into the wrong counters.
        visit(ref WatchAdsTotalCount);
        visit(ref ReceiveMoneyTotalCount);
        visit(ref ReceiveCoinTotalCount);
        visit(ref KillMonsterTotalCount);
        visit(ref UseRoleSkillTotalCount);
        visit(ref UseBombTotalCount);
        visit(ref UseMedicalTotalCount);
        visit(ref UseMapItemTotalCount);
        visit(ref OpenBoxTotalCount);
        visit(ref completeDailyCount);
        visit(ref watchAdsCount);
        visit(ref useRoleSkillCount);
        visit(ref useBombCount);
        visit(ref useBombKillCount);
        visit(ref openBoxCount);
        visit(ref killBossCount);
    }
}
