/// <summary>How a reward is shown, whichever table it comes from. Only gear has a rank; an unrolled box has no look.</summary>
public readonly record struct RewardLook(GamePropType Kind, string Name = "", string? Picture = null, int Rank = 0)
{
    public bool IsGear => Kind is GamePropType.Weapon or GamePropType.Equip;

    /// <summary>The sliced sprite to put behind the picture, in the colour of the rank.</summary>
    public string Frame => $"UITexture/kit/rank-{Math.Max(Rank, 1)}";

    public static RewardLook Of(Reward reward) => Of(reward.itemType, reward.rewardId);

    public static RewardLook Of(ItemId item) => Of(GamePropType.Item, (int)item);

    public static RewardLook Of(GamePropType kind, int id) => kind switch
    {
        GamePropType.Weapon when GameConfigData.weaponData[id] is var row => new(kind, row.mName, row.mIcon, row.mRank),
        GamePropType.Equip when GameConfigData.equipData[id] is var row => new(kind, row.mName, row.mPaint, row.mRank),
        GamePropType.Item when GameConfigData.itemData[id] is var row => new(kind, row.name, row.icon),
        _ => new(kind),
    };

    /// <summary>For a cell with an image for each kind: switches on the one for this kind, with the picture.</summary>
    public void ShowPicture(Node cell, string weapon, string armour, string? item = null)
    {
        var path = Kind switch { GamePropType.Weapon => weapon, GamePropType.Equip => armour, _ => item };
        if (path is not null && Picture is not null)
            cell.SetSprite(path, Picture).Node.Active = true;
    }

    /// <summary>New gear comes with a sound.</summary>
    public void Announce()
    {
        if (IsGear)
            AudioManager.playAudio("battle_getchest");
    }
}
