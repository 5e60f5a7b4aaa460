namespace orvelCommon;

/// <summary>One gift of the star reward track.</summary>
public sealed class StarGift
{
    public string Icon = "";

    public int Id { get; set; }

    public StarGiftType giftType { get; set; }

    public GamePropType rewardType { get; set; }

    public int rewardId { get; set; }

    public int rewardCount { get; set; }

    public int coditionStarCount { get; set; }

    /// <summary>Whether the player has the stars for it.</summary>
    public bool CanReceive() => LevelManager.Instance.GetCurStarTotalCount() >= coditionStarCount;

    /// <summary>Whether the player has the pass of its lane.</summary>
    public bool IsUnLock() => giftType switch
    {
        StarGiftType.Type_Elite => PlayerData.IsBoughtShopItem(ShopItem.StarPassElite),
        StarGiftType.Type_Commander => PlayerData.IsBoughtShopItem(ShopItem.StarPassCommander),
        _ => true,
    };
}
