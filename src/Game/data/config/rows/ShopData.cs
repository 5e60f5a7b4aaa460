namespace orvelCommon;

public enum PayType { TYPE_NONE = -1, TYPE_DOLLAR, TYPE_GOLD, TYPE_CASH, TYPE_MIX }

public enum ShopPage { PAGE_NONE = -1, PAGE_SALE, PAGE_PRIVILEGE, PAGE_GOLDCOIN, PAGE_CASH, PAGE_RESOURCE }

public enum ShopStyle { TYPE_NONE = -1, TYPE_NORMAL, TYPE_SMALL, TYPE_BIG }

/// <summary>One shop offer; the three reward lists run in parallel.</summary>
public sealed class ShopData
{
    MaskedInt maskedPrice;

    public int ID;
    public string name = "", describe = "", sku = "", relativeGift = "";
    public PayType payType;

    /// <summary>The price in cents that is shown beside the real one, or 0.</summary>
    public int pseudoPrice;

    public List<GamePropType> rewardTypes = [];
    public List<int> rewardIds = [], rewardNums = [];
    public bool onSale, hotSale;
    public int camp, disdialogBg;
    public ShopPage pageIdx;
    public ShopStyle style;

    /// <summary>How often it can be bought; -1 for no limit.</summary>
    public int buyLimit;

    public byte sort;

    /// <summary>-1 keeps the offer out of the mini shop.</summary>
    public int MineStore;

    public string icon = "", giftIcon = "", offIcon = "", titleIcon = "", giftTitleIcon = "", giftSmallTitleIcon = "";

    /// <summary>In cents for a paid offer, otherwise in the game's currency.</summary>
    public int price { get => maskedPrice.Value; set => maskedPrice = new(value); }
}
