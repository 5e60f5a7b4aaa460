/// <summary>Sells the gold that the won missions have put aside.</summary>
public sealed class UI_SafeBox : OfferScreen<UI_SafeBox>
{
    const float RollDelay = 1;

    /// <summary>Runs when the dialog has left, just before it is closed.</summary>
    public Action? CloseCallBack;

    Node m_Root = null!;
    Text timeTxt = null!;

    public override void initView(uiParam? param)
    {
        var shopData = Offers.Row(ShopItem.StrongBox);
        m_Root = Node["Canvas/Panel/bg"];
        timeTxt = m_Root.Get<Text>("Img_title01/Txt_time");
        m_Root.OnClose("Btn_close", Exit);
        m_Root.SetText("Btn_buy/price", shopData.PriceLabel);
        m_Root.OnClick("Btn_buy", () => Purchase(shopData), sound: null);
        StartRoutine(InitPanel());
    }

    protected override void OnFrame() => timeTxt.CountDownTo(PlayerData.SafeBoxCloseTime);

    /// <summary>
    /// If a reward pop-up was shown, its callback closes this dialog; a null result attaches
    /// nothing, and the dialog stays open.
    /// </summary>
    protected override void dealBuySuccess(ShopData sd) => UI_GetReward.GrantAndShow(sd.Goods)?.callBack += Exit;

    IEnumerable<Wait> InitPanel()
    {
        // With 200 as the last count shown and 350 in the box, the reels start at 200, wait a
        // second and roll to 350. If the two are equal, the reels stand still.
        var (reels, gold) = (m_Root.Get<DigitCounter>(), Global.GetSafeBoxGoldCount());
        reels.Show(PlayerData.lastGoldCount);
        if (gold == PlayerData.lastGoldCount)
            yield break;

        // Stored before the wait, so closing the dialog during that second does not replay the
        // roll next time.
        PlayerData.lastGoldCount = gold;
        PlayerData.SaveToFile();
        yield return Wait.Seconds(RollDelay);
        reels.RollTo(gold);
    }

    void Exit()
    {
        // The close button and the reward pop-up both lead here; the fly-out starts just when
        // BeginLeaving returns true.
        if (!BeginLeaving())
            return;

        m_Root.FlyOut(() =>
        {
            CloseCallBack?.Invoke();
            UIManager.DestoryView(this);
        });
    }
}
