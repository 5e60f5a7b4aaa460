public static partial class PlayerData
{
    const int FirstRole = 1, FirstMoney = 10000, FirstParts = 30, FirstPropCount = 5;

    /// <summary>The weapon rows that a new player starts with: a handgun, and a long gun beside it.</summary>
    public const int FirstHandgun = 0, FirstLongGun = 10;

    /// <summary>Weapon rows by loadout slot.</summary>
    static readonly int[] FirstWeapons = [FirstHandgun, FirstLongGun];

    static readonly ItemId[] FirstProps = [ItemId.BigBomb, ItemId.IceBomb, ItemId.MedicalKit];

    /// <summary>Writes the whole profile. A failure of the disk does not reach the caller.</summary>
    public static void SaveToFile()
    {
        if (!Global.m_ForbiddenSave)
            SaveFile.Write(WriteProfile);
    }

    /// <summary>The start-up load: the volumes, then the saved profile or, when there is none, a new one.</summary>
    /// <exception cref="IOException">There is a save, but the disk does not give it up.</exception>
    public static void LoadFromFile()
    {
        m_MusicVolume = ReadVolume("musicVolume", out AudioManager.m_musicVolume, out AudioManager.m_musicEnable);
        m_SoundVolume = ReadVolume("soundVolume", out AudioManager.m_soundVolume, out AudioManager.m_soundEnable);

        if (SaveFile.Load(TryRead))
            CatchUp();
        else
            StartNewProfile();
        SaveFile.TrySetDamagedAside();
    }

    // A channel that is stored as 0 is off, and comes back at full volume.
    static float ReadVolume(string key, out float volume, out bool isOn)
    {
        var stored = Math.Clamp(Preferences.GetFloat(key, 1), 0, 1);
        isOn = stored > 0;
        volume = isOn ? stored : 1;
        return stored;
    }

    static void CatchUp()
    {
        checkTeachPhase();
        RecoverPowerEarnedAway();
        if (DailyTaskManager.Instance.IsNewDay)
        {
            closeCommentToday = false;
            RefillVideoAllowances();
        }
        DailyTaskManager.Instance.InitData();
    }

    static void StartNewProfile()
    {
        LevelManager.Instance.AddLevel(LevelManager.FirstLevel);
        addRole(FirstRole);
        mCurUsedRoleId = FirstRole;

        var weapons = WeaponManager.Instance;
        weapons.Clear();
        foreach (var (slot, row) in FirstWeapons.Index())
            weapons.AddWeaponToBag(weapons.Add(row).mId, slot);
        foreach (var prop in FirstProps)
            AddProp(prop, FirstPropCount);
        WeaponPuzzle = EquipPuzzle = FirstParts;

        // Past the properties: nobody is told, and the starting money does not count as earned.
        mMoney = FirstMoney;
        m_CurPower = Global.GetMaxPower();

        LastRecoverTime = safeBoxOpenTime = Clock.Now;
        RefillVideoAllowances();
        DailyTaskManager.Instance.InitData();
        checkTeachPhase();
        SaveToFile();
        Global.OnEventTDU("first_start", "param,1");
    }
}
