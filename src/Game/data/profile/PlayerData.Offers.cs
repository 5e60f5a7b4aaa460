public static partial class PlayerData
{
    const int SafeBoxOfferDays = 3;
    const int GrandBoxTier = 50, GoodBoxTier = 10, PlainBoxTier = 1;

    /// <summary>The sum of the prices of all purchases.</summary>
    public static int m_PayCount;

    /// <summary>One bit for each shop id.</summary>
    public static long m_BoughtShopItem;

    public static DateTime safeBoxOpenTime;

    /// <summary>The coins that the safe box showed last.</summary>
    public static int lastGoldCount;

    static int openBoxCount;

    /// <summary>The lucky boxes ever opened. Writing it saves.</summary>
    public static int OpenBoxCount
    {
        get => openBoxCount;
        set
        {
            openBoxCount = value;
            SaveToFile();
        }
    }

    /// <summary>The sign-in rewards received.</summary>
    public static int ReceivedDays { get; set; }

    public static DateTime LastDailyRewardTime { get; set; } = DateTime.UnixEpoch;

    public static bool IsVip { get; set; }

    public static bool IsSVip { get; set; }

    /// <summary>The card's daily rewards received; -1 until it is bought.</summary>
    public static int VipReceivedCount { get; set; } = -1;

    /// <inheritdoc cref="VipReceivedCount"/>
    public static int SVipReceivedCount { get; set; } = -1;

    public static DateTime LastVipReceivedTime { get; set; } = DateTime.UnixEpoch;

    public static DateTime LastSVipReceivedTime { get; set; } = DateTime.UnixEpoch;

    /// <summary>One bit for each gift of the star track that was received.</summary>
    public static int[] StarGiftPass { get; set; } = new int[4];

    public static void BoughtShopItem(ShopItem shopId) => m_BoughtShopItem |= Bit((int)shopId);

    public static bool IsBoughtShopItem(ShopItem shopId) => (m_BoughtShopItem & Bit((int)shopId)) != 0;

    /// <summary>The tier of the next lucky box.</summary>
    public static int GetOpenBoxIndex() =>
        OpenBoxCount % GrandBoxTier == 0 ? GrandBoxTier : OpenBoxCount % GoodBoxTier == 0 ? GoodBoxTier : PlainBoxTier;

    /// <summary>The offer never runs for longer than its days, also after the clock was set back.</summary>
    public static DateTime SafeBoxCloseTime
    {
        get
        {
            WallClock.KeepBehind(ref safeBoxOpenTime);
            return safeBoxOpenTime.AddDays(SafeBoxOfferDays);
        }
    }

    public static bool SafeBoxInTime() => Clock.Now <= SafeBoxCloseTime;

    public static bool GetSafeBoxBtnShowed() => SafeBoxInTime() && !IsBoughtShopItem(ShopItem.StrongBox);
}
