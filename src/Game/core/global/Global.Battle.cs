public static partial class Global
{
    const int TrialWeaponId = 9999;
    const int TrialMagazines = 10;
    const int EquipSlotCount = 5;

    public static PlayerWeapon? teachWeapon;

    /// <summary>What <see cref="GameManager.UpdatePovObstacle"/> switches on and off.</summary>
    public static readonly List<Node> navObstacles = [];

    static bool IsFirstClear => !LevelManager.Instance.IsOpenLevel(mCurFightLevelId + 1);

    /// <summary>The tutorial's trial weapon, which the player never owns. It is built once a process.</summary>
    public static PlayerWeapon GetTeachWeapon() => teachWeapon ??= new PlayerWeapon(TrialWeaponId, teachWeaponConfigId)
    {
        BulletNum = GameConfigData.weaponData[teachWeaponConfigId].MagezineNum * TrialMagazines,
    };

    /// <summary>The name of the map being fought on, without its folders.</summary>
    public static string GetMapPrefabName() =>
        GameConfigData.levelData[mCurFightLevelId].mPrefab[mIsBossRoom ? 1 : 0].Split('/')[^1];

    /// <summary>The text of a target; empty for none, and for one without a text.</summary>
    public static string GetTaskName(Task? task)
    {
        if (task is not { ConfitgId: >= 0 })
            return "";

        var text = GameConfigData.targetData[task.ConfitgId].des;
        return task.Type switch
        {
            TaskType.KillSpecificEnemy or TaskType.KillSpecificBoss =>
                text.Replace("{0}", GameConfigData.monsterConfigDic[task.intVal].name),
            TaskType.KillEnemyCount or TaskType.CompleteLevelOnTime or TaskType.SurvivalTime or TaskType.CompleteLevelHp =>
                text.Replace("{0}", $"{task.LimitValue}"),
            _ => text,
        };
    }

    /// <summary>Completes the record of the battle, while the player still exists, and hands it to the daily tasks.</summary>
    public static void RecordCompleteData()
    {
        var record = completeLevelData ?? throw new InvalidOperationException("There is no battle to record");
        var player = GameManager.Instance.CurPlayer;
        record.IsWin = mGameState == Game_State.Game_State_success;
        if (record.IsWin)
            PlayerData.PlayerClueList.AddRange(record.ClueList);
        (record.LevelId, record.CompeleTime) = (mCurFightLevelId, (int)GameTime);
        record.HpPercent = Math.Max(0, (int)(player.HpPecent() * WholePercent));
        if (WeaponManager.Instance.GetWeaponById(player.CurWeaponIdx) is { } weapon)
            (record.WeaponId, record.GunType) = (weapon.mWeaponId, GameConfigData.weaponData[weapon.mWeaponId].mGunType);
        DailyTaskManager.Instance.CheckCompleteTask(record);
    }

    /// <summary>Reports the loadout of a mission's first win. Call it before the next mission is opened.</summary>
    public static void markFirstCrossLevelUseWeaponAnEquip()
    {
        if (!IsFirstClear)
            return;

        var weapons = Enumerable.Range(0, WeaponManager.SlotCount).Select(slot =>
            WeaponManager.Instance.GetWeaponBySlotIdx(slot) is { } weapon
                ? $"W_{slot},{weapon.mWeaponId}_{weapon.Level}"
                : $"W_{slot},none");
        var worn = Enumerable.Range(0, EquipSlotCount).Select(slot =>
            EquipManager.Instance.GetPutOnEquipByTYPE((EQUIP_TYPE)slot) is { } piece
                ? $"E_{slot},{piece.mEquipId}_{piece.Level}"
                : $"E_{slot},none");
        OnEventTDU("gun_use_win" + mCurFightLevelId, string.Join(';', [$"P_0,{PlayerData.mCurUseProp}", .. weapons, .. worn]));
    }

    /// <summary>Reports the seconds part, 0 to 59, of the time that a mission's first win took.</summary>
    public static void markFirstClearLevelTime()
    {
        if (IsFirstClear)
            OnEventTDU("timefirstclear" + mCurFightLevelId, "time," + (Clock.Now - mEnterLevelTime).Seconds);
    }
}
