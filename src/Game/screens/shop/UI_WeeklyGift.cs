/*
 * Fills the panels of both cards in one loop, taking texts, goods and state from each VipCard,
 * which reads them from the offers and the profile. A purchase runs from Buy through Purchase to
 * dealBuySuccess and BuyVip, which starts the card and grants its first goods. ReceiveVip counts a
 * receipt and grants the daily goods. Both paths end in FlushCard, which picks the button to show.
 */
using orvel;

/// <summary>Sells the VIP and the SVIP card, and hands out their daily supplies.</summary>
public sealed class UI_WeeklyGift : OfferScreen<UI_WeeklyGift>
{
    const string ButtonSound = "Click_normal";

    Node m_root = null!;

    public override void initView(uiParam? param)
    {
        m_root = Node["Canvas/Panel/bg"];
        m_root.OnClose("Btn_close", () => UIManager.DestoryView(this));
        foreach (var card in (VipCard[])[VipCard.Vip, VipCard.SVip])
        {
            var name = NameOf(card);
            m_root.SetText($"{name}/Txt_describe", card.Offer.describe);
            m_root[$"{name}/atOnce"].ListRewards([card.Offer.Goods[0]]);
            m_root[$"{name}/daily"].ListRewards(card.DailyGoods);
            m_root.SetText($"Btn_{name}Buy/price", card.Offer.ShortPriceLabel);
            m_root.OnClick($"Btn_{name}Buy", () => Buy(card), ButtonSound);
            m_root.OnClick($"Btn_{name}Receive", () => ReceiveVip(card), ButtonSound);
        }
        flushVipBtns();
        flushSVipBtns();

        // A card that has run out lowers the energy cap that the top bar shows.
        BroadcastCenter.BoradCast(Global.FRESHRES);
    }

    /// <summary>
    /// Any item other than shopItem_1 counts as the SVIP card, so this holds only while the dialog
    /// sells just these two.
    /// </summary>
    protected override void dealBuySuccess(ShopData sd) => BuyVip(sd.Item == ShopItem.shopItem_1 ? VipCard.Vip : VipCard.SVip);

    void Buy(VipCard card)
    {
        Global.markBuyBtnClickCount();
        Purchase(card.Offer);
    }

    void BuyVip(VipCard card)
    {
        // Start sets the count to 0 but keeps the date of the last receipt.
        card.Start();
        UI_GetReward.GrantAndShow([card.Offer.Goods[0]]);
        FlushCard(card);
    }

    void ReceiveVip(VipCard card)
    {
        card.CountReceipt();
        UI_GetReward.GrantAndShow(card.DailyGoods);
        FlushCard(card);
    }

    void flushVipBtns() => FlushCard(VipCard.Vip);

    void flushSVipBtns() => FlushCard(VipCard.SVip);

    void FlushCard(VipCard card)
    {
        // Otherwise the flag changes only with a purchase or a receipt, so a card that ran out
        // overnight loses it here.
        card.UpdateFlag();
        var name = NameOf(card);
        var receive = m_root[$"Btn_{name}Receive"];
        m_root.Show($"Btn_{name}Buy", !card.IsActive);
        m_root.SetText($"{name}/Txt_days", card.IsActive ? $"{card.Received}/{card.Receipts} received" : $"{card.Receipts} days");
        receive.Active = card.IsActive;
        // A receipt that is due leaves the button as it was. After the seventh VIP receipt the
        // card reads 7/7 and stays active for that day, with its button greyed below; on the next
        // day the buy button is back.
        if (!card.IsActive || !card.WasReceivedToday)
            return;

        receive.Get<Button>().Interactable = false;
        receive.SetText("txt", "Already Received");
        receive.Get<Text>("txt").Color = Offers.Dimmed;
    }

    /// <summary>The word by which the template names a card's widgets.</summary>
    static string NameOf(VipCard card) => card == VipCard.Vip ? "vip" : "svip";
}
