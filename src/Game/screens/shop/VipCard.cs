/// <summary>A card as the profile holds it. Its row's first goods come with it, the others with each receipt.</summary>
public sealed class VipCard
{
    public static readonly VipCard Vip = new(), SVip = new();

    const int VipReceipts = 7, SVipReceipts = 30;
    const int DailyGoodsCount = 4;

    VipCard() { }

    public ShopData Offer => Offers.Row(IsSuper ? ShopItem.shopItem_2 : ShopItem.shopItem_1);

    public List<Reward> DailyGoods => Offer.Goods.GetRange(1, DailyGoodsCount);

    public int Receipts => IsSuper ? SVipReceipts : VipReceipts;

    /// <summary>-1 until the card is first bought.</summary>
    public int Received => IsSuper ? PlayerData.SVipReceivedCount : PlayerData.VipReceivedCount;

    /// <summary>Also when the receipt is dated later than today, under a clock that was set back since.</summary>
    public bool WasReceivedToday => !WallClock.IsLaterDay(LastReceipt);

    /// <summary>A card lasts until the end of the day of its last receipt, however long the player takes to get there.</summary>
    public bool IsActive => Received >= 0 && (Received < Receipts || (Received == Receipts && WasReceivedToday));

    bool IsSuper => this == SVip;

    DateTime LastReceipt => IsSuper ? PlayerData.LastSVipReceivedTime : PlayerData.LastVipReceivedTime;

    public void Start() => Record(0, LastReceipt);

    public void CountReceipt() => Record(Tally.Sum(Received, 1), Clock.Now);

    /// <summary>Brings the flag up to date by which the card raises the energy cap.</summary>
    public void UpdateFlag()
    {
        if (IsSuper)
            PlayerData.IsSVip = IsActive;
        else
            PlayerData.IsVip = IsActive;
    }

    void Record(int received, DateTime last)
    {
        if (IsSuper)
            (PlayerData.SVipReceivedCount, PlayerData.LastSVipReceivedTime) = (received, last);
        else
            (PlayerData.VipReceivedCount, PlayerData.LastVipReceivedTime) = (received, last);
        UpdateFlag();
    }
}
