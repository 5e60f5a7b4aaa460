using orvel;

/// <summary>
/// The player's profile. Whoever changes it calls <see cref="SaveToFile"/> afterwards, and whoever spends checks first:
/// nothing here has a lower bound. Whoever adds stops at the largest int (see <see cref="Tally"/>).
/// </summary>
public static partial class PlayerData
{
    public static readonly Dictionary<ItemId, int> propDic = [];
    public static readonly List<PlayerRole> mListRole = [];

    /// <summary>The clues in the order found; one may be there more than once.</summary>
    public static readonly List<int> PlayerClueList = [];

    public static int mCurUsedRoleId;

    /// <summary>The grenade that is taken into battle.</summary>
    public static ItemId mCurUseProp = ItemId.BigBomb;

    public static bool AutoBuyBullet;

    // These two live in the preferences, not in the save file. 0 means switched off.
    public static float m_MusicVolume, m_SoundVolume;

    static int mMoney, mCoins;

    public static int Money
    {
        get => mMoney;
        set => SetCurrency(ref mMoney, value, ref DailyTaskManager.Instance.ReceiveMoneyTotalCount, "oldValue");
    }

    public static int Coins
    {
        get => mCoins;
        set => SetCurrency(ref mCoins, value, ref DailyTaskManager.Instance.ReceiveCoinTotalCount, "oldCoin");
    }

    /// <summary>The parts that weapon upgrades cost.</summary>
    public static int WeaponPuzzle { get; set; }

    /// <summary>The parts that armour upgrades cost.</summary>
    public static int EquipPuzzle { get; set; }

    public static void AddProp(ItemId prop, int count) => propDic[prop] = Tally.Sum(GetPropCount(prop), count);

    /// <summary>Whether the player has ever had the prop, even if none is left.</summary>
    public static bool HasProp(ItemId prop) => propDic.ContainsKey(prop);

    public static void UseProp(ItemId prop, int count)
    {
        if (HasProp(prop))
            propDic[prop] = Tally.Sum(propDic[prop], -(long)count);
    }

    public static int GetPropCount(ItemId prop) => propDic.GetValueOrDefault(prop);

    public static bool isHaveRole(int id) => getRoleById(id) is not null;

    public static bool isUseRole(int id) => id == mCurUsedRoleId && isHaveRole(id);

    public static PlayerRole? getRoleById(int id) => mListRole.Find(role => role.configId == id);

    public static void addRole(int id)
    {
        if (!isHaveRole(id))
            mListRole.Add(new PlayerRole(id));
    }

    static void SetCurrency(ref int amount, int value, ref int everReceived, string previousKey)
    {
        var previous = amount;
        if (value > previous)
            Tally.Add(ref everReceived, (long)value - previous);
        amount = value;

        var bundle = DataBundle.getDefaultBundle();
        bundle.setValue(previousKey, previous);
        BroadcastCenter.BoradCast(Global.FRESHRES, bundle);
    }
}
