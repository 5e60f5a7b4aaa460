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
}
