public sealed partial class TaskManager
{
    /// <summary>
    /// Fills the argument that a kill target does not read: its counts come from the kill
    /// dictionaries, and KillEnemyCount has no subject to compare with an id.
    /// </summary>
    const int NoValue = -1;

    /// <param name="key">The config id of the monster that has died.</param>
    public void SaveKillMonter(int key)
    {
        // Both counts go up before the first check, because IsMet reads them and not the event's
        // arguments.
        m_TotalKillCount[key] = m_TotalKillCount.GetValueOrDefault(key) + 1;
        m_CurTaskKillCount[key] = m_CurTaskKillCount.GetValueOrDefault(key) + 1;
        // Each call can complete one target. If this one completes the current target, SetCurTask
        // empties m_CurTaskKillCount, so the two checks below see no kills for the target that
        // follows it.
        CheckTask(TaskType.KillEnemyCount, NoValue, NoValue);
        CheckTask(TaskType.KillSpecificEnemy, NoValue, key);
        CheckTask(TaskType.KillSpecificBoss, NoValue, key);
    }

    /// <summary>Completes the first open target, current or star, that an event satisfies.</summary>
    public bool CheckTask(TaskType type, int paramCount, int paramId)
    {
        foreach (var task in m_MapTask)
        {
            if (task.Type == type && !task.IsCmpt && (task == m_CurTask || task.IsStarTask) && IsMet(task, paramCount, paramId))
            {
                // The search ends here because completing may have changed m_CurTask. Going on
                // would test the same event against the new current target.
                OnCompleteTask(task);
                return true;
            }
        }
        return false;
    }

    static int Total(Dictionary<int, int> kills)
    {
        var total = 0;
        foreach (var (_, count) in kills)
            total += count;
        return total;
    }

    /// <summary>
    /// A star target counts the kills of the whole mission, other targets only those made since the
    /// current one was chosen. With LimitValue 3 and kills of 2 and 1 for two monsters, Total gives
    /// 3 and KillEnemyCount is met.
    /// </summary>
    bool IsMet(Task task, int count, int id)
    {
        var kills = task.IsStarTask ? m_TotalKillCount : m_CurTaskKillCount;
        return (!task.HasSubject || task.intVal == id) && task.Type switch
        {
            TaskType.KillSpecificEnemy => kills.GetValueOrDefault(id) >= task.LimitValue,
            TaskType.KillSpecificBoss => kills.GetValueOrDefault(id) == task.LimitValue,
            TaskType.KillEnemyCount => Total(kills) >= task.LimitValue,
            TaskType.CollectSpecificProp or TaskType.ProjectSpecificProp or TaskType.ProtectNPC => count == task.LimitValue,
            TaskType.ProtectNPCCount or TaskType.SurvivalTime or TaskType.CompleteLevelOnTime => count <= task.LimitValue,
            TaskType.MoveToSpecificPoition => true,
            TaskType.CompleteLevelHp => count >= task.LimitValue,
            _ => false,
        };
    }

    void OnCompleteTask(Task task)
    {
        var battle = GameManager.Instance;
        // Must come before SetCurTask, which would otherwise find this same target again, and
        // before the trigger, so that a check made from there skips it.
        task.IsCmpt = true;
        Global.OnEventTDU($"{Global.GetMapPrefabName()}target_complete_{task.Id}", "param,1");
        switch (task.Trigger)
        {
            case TriggerType.Trigger_GameWin:
                battle.GameSuccess(GameManager.SettleDelay);
                break;
            // Once the battle has an outcome this case does not match, and the target is completed
            // without a second result.
            case TriggerType.Trigger_GameFailed when !battle.HasOutcome:
                Global.OnLevelEvent("level_lose");
                battle.GameFailed();
                break;
            case TriggerType.Trigger_AnimatorEvent:
                AnimationEventManager.Instance.HandleAnimationEvent(task.strVal);
                break;
        }

        // A star target leaves before SetCurTask, which would throw away the kills counted for the
        // current target.
        if (task.IsStarTask)
        {
            battle.BattleUI.flushStarTask();
            return;
        }
        // Comes before the title is set, since GetMapTaskName reads the new m_CurTask, which is
        // null when no target is left.
        SetCurTask();
        battle.BattleUI.showNormalTaskTitle(GetMapTaskName(), false);
    }
}
