/// <summary>A screen with pages of offers, some of which are paid in gold or cash.</summary>
public abstract class StoreScreen<TScreen> : OfferScreen<TScreen>
    where TScreen : StoreScreen<TScreen>
{
    /// <summary>
    /// A subclass may override this. Dollar offers are only handed to Purchase here, while gold and
    /// cash offers are settled on the spot.
    /// </summary>
    public virtual void keyBuy(ShopData sd)
    {
        switch (sd.payType)
        {
            case PayType.TYPE_DOLLAR:
                Global.markBuyBtnClickCount();
                Purchase(sd);
                break;
            // The guarded case has to stand before the plain one. At a price of 500, 499 coins
            // turn to the gold page and cost nothing, while exactly 500 fall through to the next
            // case and leave 0.
            case PayType.TYPE_GOLD when PlayerData.Coins < sd.price:
                keyPage(ShopPage.PAGE_GOLDCOIN);
                break;
            case PayType.TYPE_GOLD:
                PlayerData.Coins -= sd.price;
                buySuccessFlush(sd);
                break;
            case PayType.TYPE_CASH when PlayerData.Money < sd.price:
                keyPage(ShopPage.PAGE_CASH);
                break;
            case PayType.TYPE_CASH:
                PlayerData.Money -= sd.price;
                buySuccessFlush(sd);
                break;
        }
    }

    public abstract void keyPage(ShopPage idx);

    protected virtual void buySuccessFlush(ShopData sd) => UI_GetReward.GrantAndShow(sd.Goods);

    /// <summary>
    /// Sealed, so that a subclass changes the outcome in buySuccessFlush, which gold and cash
    /// offers reach too.
    /// </summary>
    protected sealed override void dealBuySuccess(ShopData sd) => buySuccessFlush(sd);

    protected void WireBuyButton(Node cell, ShopData sd)
    {
        cell.SetText("Btn_buy/Text", sd.PriceLabel);
        cell.OnClick("Btn_buy", () => keyBuy(sd), sound: null);
    }
}
