/*
 * Shows the offers of one tab at a time and sends a purchase on to the base screen or to the
 * offer's own dialog. initView finds the widgets and calls keyPage, which marks the tab and has
 * updateRightPanel rebuild the list and slide it in. Each rebuild first refills mPageDataDic from
 * the configuration and the profile, so the list is also current after a purchase or a closed
 * dialog. Until the screen is destroyed, FreshTab rewrites the stock counts on each FRESHRES
 * broadcast.
 */
using orvel;

/// <summary>Every listed offer, on five tabs.</summary>
public sealed partial class UI_shop : StoreScreen<UI_shop>
{
    const float SlideSeconds = 0.3f;
    const float TabsSlide = 300, TopBarSlide = 50, ListSlide = 400;

    /// <summary>The analytics events of the cash packs, from <see cref="ShopItem.shopItem_100"/> on.</summary>
    static readonly string[] CashPackEvents =
        ["buy_cash_30w", "buy_cash_68w", "buy_cash_110w", "buy_cash_250w", "buy_cash_490w", "buy_cash_1200w"];

    /// <summary>
    /// Offer IDs by page, sorted by ComparerShop. A page with nothing listed has no key, which both
    /// readers allow for.
    /// </summary>
    readonly Dictionary<ShopPage, List<int>> mPageDataDic = [];
    Node mRoot = null!, mTopComponent = null!, mLeftComponent = null!, mRightComponet = null!;
    /// <summary>
    /// Starts on no page, so that the first keyPage call is not taken for a repeated choice and
    /// ignored.
    /// </summary>
    ShopPage curSelectPageIdx = ShopPage.PAGE_NONE;
    ShopPage mDefaultPage = ShopPage.PAGE_SALE;
    Vector2 listPlace;

    public static UI_shop? showView(ShopPage pageIdx, View_Id viewid) => showView(viewid)?.StartingOn(pageIdx);

    public static UI_shop? showDialog(ShopPage pageIdx, View_Id viewid) => showDialog(viewid)?.StartingOn(pageIdx);

    public override void initView(uiParam? param)
    {
        mRoot = Node["Canvas/Panel"];
        mTopComponent = topComponent.Create(mRoot, View_Id.UI_shop, exit).Node;
        mLeftComponent = mRoot["Panel_left"];
        mRightComponet = mRoot["sv_enter"];
        // The list's resting place must be read before keyPage starts the first slide, which moves
        // the list.
        listPlace = mRightComponet.Position;

        initBtnEvent();
        keyPage(mDefaultPage);
        Global.UIXAxisInAndOut(mLeftComponent, isLeft: false, isIn: true, TabsSlide, SlideSeconds);
        Global.UIYAxisInAndOut(mTopComponent, isUp: false, isIn: true, TopBarSlide, SlideSeconds);

        // The listener hears only later broadcasts, so the counts are filled in once by hand.
        FreshTab(Global.FRESHRES, null);
        BroadcastCenter.addListener(Global.FRESHRES, FreshTab);
    }

    public override void keyPage(ShopPage idx)
    {
        // Choosing the open tab again neither slides the list nor scrolls it back.
        if (idx == curSelectPageIdx)
            return;

        curSelectPageIdx = idx;
        foreach (var (page, tab) in Tabs)
        {
            var chosen = page == idx;
            tab.Show("img_selectarrow", chosen);
            tab.Show("img_select", chosen);
            tab.Get<Image>("img_icon").Color = tab.Get<Text>("Text").Color = chosen ? Color.White : Offers.Dimmed;
        }
        // Only a change of tab resets the scrolling; a refresh after a purchase does not come
        // through here.
        mRightComponet.Get<ScrollView>().Progress = 0;
        updateRightPanel();
    }

    public override void keyBuy(ShopData sd)
    {
        if (IsSoldInItsDialog(sd))
            showInfo(sd);
        else
            base.keyBuy(sd);
    }

    protected override void buySuccessFlush(ShopData sd)
    {
        // The distance from shopItem_100 is the index: two above it gives "buy_cash_110w". A
        // negative index or one past the end gives null, so other offers send no event.
        if (CashPackEvents.ElementAtOrDefault(sd.Item - ShopItem.shopItem_100) is { } key)
        {
            Global.onConversionEvent("f_buy_cash");
            Global.OnEventTDU(key, "param," + LevelManager.Instance.GetMaxOpenLevel());
        }
        base.buySuccessFlush(sd);
        // Rebuilt after the base class has dealt with the purchase, so that the cells show its
        // result.
        refreshRightPanel();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Without this the broadcaster would go on calling a screen whose widgets are gone.
        BroadcastCenter.removeListener(Global.FRESHRES, FreshTab);
    }

    /// <summary>
    /// A tab's place among its siblings is its page number, so the tabs in the template must stand
    /// in the order of ShopPage.
    /// </summary>
    IEnumerable<(ShopPage Page, Node Tab)> Tabs => mLeftComponent.Children.Select((tab, i) => ((ShopPage)i, tab));

    UI_shop StartingOn(ShopPage page)
    {
        // initView reads this field, so the page counts only if it is set before initView runs.
        mDefaultPage = page;
        return this;
    }

    void initBtnEvent()
    {
        foreach (var (page, tab) in Tabs)
            tab.OnClick(".", () => keyPage(page), "click_button");
    }

    void initDataList()
    {
        mPageDataDic.Clear();
        // A negative pageIdx keeps an offer out of the shop, though its row can still be used
        // elsewhere. The safe box is listed only once the profile says that its button has been
        // shown.
        var listed = GameConfigData.shopData.Values
            .Where(offer => offer.pageIdx >= 0 && (offer.Item != ShopItem.StrongBox || PlayerData.GetSafeBoxBtnShowed()));
        foreach (var page in listed.GroupBy(offer => offer.pageIdx, offer => offer.ID))
            mPageDataDic[page.Key] = [.. page.Order(new ComparerShop())];
    }

    void updateRightPanel()
    {
        refreshRightPanel();
        // An empty page has nothing to slide in.
        if (!mPageDataDic.ContainsKey(curSelectPageIdx))
            return;

        // A tab that is chosen while the last one still slides must not take that halfway point for the list's place.
        mRightComponet.StopTweens();
        mRightComponet.Position = listPlace;
        Global.UIXAxisInAndOut(mRightComponet, isLeft: true, isIn: true, ListSlide, SlideSeconds);
    }

    /// <summary>
    /// Neither argument is read, which is why initView can pass null for the data.
    /// </summary>
    void FreshTab(string key, DataBundle? da)
    {
        var stock = mRoot["Panel_tab/Panel_list"];
        stock.SetText("grenade/Txt_amount", PlayerData.GetPropCount(ItemId.BigBomb));
        stock.SetText("icegrenade/Txt_amount", PlayerData.GetPropCount(ItemId.IceBomb));
        stock.SetText("medicalkit/Txt_amount", PlayerData.GetPropCount(ItemId.MedicalKit));
        stock.SetText("equipmentchips/Txt_amount", PlayerData.EquipPuzzle);
        stock.SetText("weaponchips/Txt_amount", PlayerData.WeaponPuzzle);
    }

    static void exit() => UI_homePanel.Return();
}
