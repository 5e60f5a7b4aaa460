/// <summary>The star track: a column of gifts for each number of stars, in a free lane and two that a pass opens.</summary>
public sealed partial class UI_StarGift : OfferScreen<UI_StarGift>
{
    const string LaneFrame = "UITexture/common/battlepass/battlepass_box_0";
    const float LockedShade = 0.4f, ReceivedShade = 0.25f;
    const float WeaponTilt = -28, PileLift = 38;

    static readonly (string Button, ShopItem Item)[] Passes =
        [("btn_group/btn_elite", ShopItem.StarPassElite), ("btn_group/btn_commander", ShopItem.StarPassCommander)];

    Node m_Root = null!, m_Content = null!;
    List<Node> cells = [];

    /// <summary>The numbers of stars at which there are gifts, ascending.</summary>
    List<int> m_ConfigStarCount = [];

    /// <summary>
    /// InitContent builds the cells in this order and dealBuySuccess zips them with it again, so
    /// the order must not change between the two.
    /// </summary>
    static IEnumerable<StarGift> Gifts => GameConfigData.starGiftData.Values;

    public override void initView(uiParam? param)
    {
        m_Root = Node["Canvas/Panel/bg"];
        m_Content = m_Root["scroll/Viewport/Content"];
        m_Root.OnClose("btn_close", Exit);

        var stars = LevelManager.Instance.GetCurStarTotalCount();
        m_Root.Get<Text>("leftPanel/txt_count").Show(stars, "/", LevelManager.Instance.GetMaxStarCount());
        foreach (var (button, item) in Passes)
        {
            // Declared inside the loop, so each button's handler captures its own offer.
            var pass = Offers.Row(item);
            m_Root.OnClick(button, () => Purchase(pass), sound: null).Node.SetText("price", pass.PlainPriceLabel);
        }

        // InitData and InitContent must come before InitProcess, which divides the bar by the
        // number of thresholds and hangs it on the first cell.
        FlushPasses();
        InitData();
        InitContent();
        InitProcess(stars);
    }

    protected override void dealBuySuccess(ShopData sd)
    {
        FlushPasses();
        // A pass can unlock gifts anywhere on the track, so each cell is redrawn, paired with its
        // gift by position.
        foreach (var (cell, gift) in cells.Zip(Gifts))
            FlushSingleItem(cell, gift);
    }

    /// <summary>
    /// Lanes share thresholds, so gifts at 5, 5, 5 and 10 stars leave [5, 10], one marker for each
    /// number.
    /// </summary>
    void InitData() => m_ConfigStarCount = [.. Gifts.Select(gift => gift.coditionStarCount).Distinct().Order()];

    void InitContent() => cells = m_Content.Rebuild(Gifts, InitCell);

    void Exit() => Close();

    void FlushPasses()
    {
        foreach (var (button, item) in Passes)
            m_Root.Show(button, !PlayerData.IsBoughtShopItem(item));
    }

    void InitCell(Node cell, StarGift gift)
    {
        // The frame's name ends in the lane's number, so a type with the value 1 takes
        // battlepass_box_01. A type outside the range keeps the template's frame.
        if (gift.giftType is >= StarGiftType.Type_Free and <= StarGiftType.Type_Commander)
            cell.SetSprite(".", LaneFrame + (int)gift.giftType);
        cell.SetText("txt_count", gift.rewardCount);

        // The size is set by the kind of reward, and a kind without a case keeps the size it has.
        // Only weapons are tilted, and only money and coins are lifted.
        var icon = cell.SetSprite("img_icon", gift.Icon).Node;
        (icon.Size, icon.Rotation, var lift) = (gift.rewardType, (ItemId)gift.rewardId) switch
        {
            (GamePropType.Equip, _) => (new Vector2(189, 101), 0f, 0f),
            (GamePropType.Weapon, _) => (new(185, 80), WeaponTilt, 0),
            (GamePropType.Item, ItemId.Money or ItemId.Coins) => (new(320), 0, PileLift),
            (GamePropType.Item, ItemId.BigBomb or ItemId.IceBomb) => (new(70), 0, 0),
            (GamePropType.Item, ItemId.MedicalKit) => (new(90), 0, 0),
            _ => (icon.Size, 0, 0),
        };
        icon.Position += new Vector2(0, lift);
        FlushSingleItem(cell, gift);
    }

    void FlushSingleItem(Node cell, StarGift gift)
    {
        // Each state builds on the one before: a gift must be unlocked to count as reached, and
        // reached to count as received. A locked gift thus shows its lock even if its bit is set.
        // An unlocked, reached gift with its bit set gets the check box and the 0.25 mask, without
        // highlight or click.
        var isLocked = !gift.IsUnLock();
        var isReached = !isLocked && gift.CanReceive();
        var isReceived = isReached && Global.haveBit(gift.Id, PlayerData.StarGiftPass);
        var isReady = isReached && !isReceived;

        cell.Show("img_highlight", isReady);
        cell.Show("spine_flash", isReady);
        cell.Show("img_lock", isLocked);
        cell.Show("img_checkBox", isReceived);
        cell.Show("img_mask", isLocked || isReceived);
        cell.Get<Image>("img_mask").Alpha = isLocked ? LockedShade : ReceivedShade;
        if (isReady)
            cell.OnClick(".", () => Receive(cell, gift), sound: null);
    }

    void Receive(Node cell, StarGift gift)
    {
        // The handlers go first, so a second click on the cell cannot grant the gift again while
        // the pop-up is open.
        cell.Get<Button>().Clicked.Clear();
        // The gift's Id is its bit number, so changing an Id in the table changes which gifts a
        // saved profile counts as received. The bit is set before the grant, so that a save made
        // while granting includes it.
        Global.setBit(gift.Id, PlayerData.StarGiftPass);
        var popUp = UI_GetReward.GrantAndShow([new Reward(gift.rewardType, gift.rewardId, gift.rewardCount)]);
        // The cell keeps its highlight until the pop-up calls back, and then shows the check box.
        popUp?.callBack += () => FlushSingleItem(cell, gift);
    }
}
