/// <summary>The dialog of one beginner's offer. It stays open after a purchase.</summary>
/// <param name="rootPath">Where its template keeps the buttons and the goods.</param>
public abstract class GiftDialog<TScreen>(ShopItem item, string rootPath) : OfferScreen<TScreen>
    where TScreen : GiftDialog<TScreen>
{
    const float FadeSeconds = 0.2f;

    /// <summary>
    /// Kept in a field because its state is set again after a purchase.
    /// </summary>
    Button mBuy = null!;

    public override void initView(uiParam? param)
    {
        var (sd, mRoot) = (Offers.Row(item), Node[rootPath]);
        mRoot.OnClose("Btn_close", () => UIManager.DestoryView(this));
        mBuy = mRoot.OnClick("Btn_buy", () => Purchase(sd), sound: null);
        // Drops trailing zeros: a price of 450 cents reads "$4.5".
        mRoot.SetText("Btn_buy/price", sd.ShortPriceLabel);
        mRoot.SetOptionalText("Tex_pseudo", sd.FormerPriceLabel);
        mRoot.SetText("frame/title", sd.name);
        mRoot.SetText("frame/Txt_describe", sd.describe);
        mRoot.SetSprite("frame/Img", sd.giftIcon);
        // A limit of -1 means that the offer can be bought again and again, so the "once" note is
        // hidden.
        mRoot.Show("frame/Txt_once", sd.buyLimit != -1);
        mRoot["frame/goods"].ListRewards(sd.Goods);
        refreshBuyBtn();
        fadeIn(FadeSeconds);
    }

    /// <summary>
    /// Reached through OfferScreen only for an offer bought on this dialog; the profile is saved
    /// when it returns. The buy button is checked again once the reward popup exits.
    /// </summary>
    protected override void dealBuySuccess(ShopData sd) =>
        UI_GetReward.GrantAndShow(sd.Goods)?.addExitListener(_ => refreshBuyBtn());

    /// <summary>
    /// Asks the shop row afresh each time. An offer with a limit goes grey once it is bought, while
    /// one with -1 stays open.
    /// </summary>
    void refreshBuyBtn() => mBuy.Interactable = !Offers.Row(item).IsSoldOut;
}

/// <summary>
/// The dialogs differ only in the shop item they sell and in where their template keeps its nodes.
/// </summary>
public sealed class UI_BeginGift() : GiftDialog<UI_BeginGift>(ShopItem.SpecialChest, "Canvas/Panel/bg");

public sealed class UI_SupplyGift() : GiftDialog<UI_SupplyGift>(ShopItem.SupplyPacks, "Canvas/Panel/bg");

public sealed class UI_EquipGift_Low() : GiftDialog<UI_EquipGift_Low>(ShopItem.BeginnerEquip, "Canvas");

public sealed class UI_WeaponGift_Low() : GiftDialog<UI_WeaponGift_Low>(ShopItem.BeginnerWeapon, "Canvas/Panel");
