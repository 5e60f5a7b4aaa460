/// <summary>One page of the shop, over a screen that has run short of a currency.</summary>
public sealed class UI_MiniShop : StoreScreen<UI_MiniShop>
{
    const string PageKey = "pageType";

    /// <summary>Runs after the dialog has closed.</summary>
    public Action? Callback;

    Node root = null!, content = null!;
    /// <summary>
    /// The offers of the current page, in the order of the shop table. InitData fills it and
    /// FlushList reads it.
    /// </summary>
    List<int> itemIdList = [];
    ShopPage curPage;

    public static UI_MiniShop? Show(ShopPage page) => showDialog(View_Id.UI_MiniShop, new uiParam().setValue(PageKey, page));

    public override void initView(uiParam? param)
    {
        root = Node["Canvas/Panel/bg"];
        root.OnClick("Btn_close", Exit);
        content = root["SV_list/Viewport/Content"];
        // Opened without parameters or without a page, the dialog falls back to PAGE_NONE.
        keyPage(param?.getValue(PageKey, ShopPage.PAGE_NONE) ?? ShopPage.PAGE_NONE);
    }

    /// <summary>
    /// Also reached from keyBuy when an offer costs more than the player has, in which case this
    /// dialog turns to the other page in place. The list must be collected before it is drawn.
    /// </summary>
    public override void keyPage(ShopPage idx)
    {
        curPage = idx;
        InitData();
        FlushList();
    }

    void InitData() => itemIdList =
    [
        .. GameConfigData.shopData.Values
            .Where(offer => offer.pageIdx >= 0 && offer.pageIdx == curPage && offer.MineStore != -1)
            .Select(offer => offer.ID),
    ];

    void FlushList()
    {
        // Only the cash page has its own title. Any other page is headed as gold.
        root.SetText("title", Msg.getMsgByKey(curPage == ShopPage.PAGE_CASH ? "shop_need_cash" : "shop_need_gold"));
        content.Rebuild(itemIdList.Select(id => GameConfigData.shopData[id]), (cell, sd) =>
        {
            cell.Name = $"offer{sd.ID}";
            cell.SetOptionalSprite("Img_bg/Img_more", sd.offIcon);
            cell.SetText("Img_bg/Img_num", sd.rewardNums[0]);
            cell.SetSprite("Img_bg/Img_pic", sd.giftIcon).UseNativeSize();
            cell.SetSprite("Img_bg/Img_title", sd.icon).UseNativeSize();
            WireBuyButton(cell, sd);
        });
    }

    /// <summary>
    /// Callback is read when the lambda runs, not when the button is wired, so a caller can still
    /// set it after Show has returned.
    /// </summary>
    void Exit() => Close(() => Callback?.Invoke());
}
