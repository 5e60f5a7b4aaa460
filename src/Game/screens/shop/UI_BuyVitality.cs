/// <summary>Shows the energy coming back, and sells more for gold or for a video.</summary>
public sealed class UI_BuyVitality : BaseUI<UI_BuyVitality>
{
    Node mRoot = null!, m_ProgressBar = null!, m_WaitLabel = null!;
    Text adsCount = null!, m_CountTxt = null!, m_PowerTxt = null!;
    /// <summary>
    /// Both are read once, in initView.
    /// </summary>
    int m_MaxVitality, m_AddNumPerBuy;

    static int Price => (int)GameConfigData.scatterParam[ScatterType.CoinsBuyCost].val;

    /// <summary>
    /// Built from elements 0, 1 and 3 of the configured row, which must therefore hold at least
    /// four. The row is looked up again at each use.
    /// </summary>
    static (int Allowance, int CoolDownMinutes, int Energy) VideoTerms
    {
        get
        {
            var row = GameConfigData.scatterParam[ScatterType.PowerAds].scatterParam;
            return (row[0], row[1], row[3]);
        }
    }

    public override void initView(uiParam? param)
    {
        m_AddNumPerBuy = (int)GameConfigData.scatterParam[ScatterType.CoinsBuyNum].val;
        m_MaxVitality = Global.GetMaxPower();
        mRoot = Node["Canvas/Panel/bg"];
        var gauge = mRoot["Img_bg/Emp_CD"];
        (m_CountTxt, m_PowerTxt) = (gauge.Get<Text>("Tex_CD"), gauge.Get<Text>("Tex_num"));
        (m_WaitLabel, m_ProgressBar) = (gauge["Tex_des"], gauge["Emp_bar/bar02"]);
        adsCount = mRoot.Get<Text>("Btn_adfree/Tex_buyTimes");

        mRoot.SetText("Btn_costgold/Tex_10golds", $"{Price} Golds");
        mRoot.SetText("forGold/Tex_amount", $"+{m_AddNumPerBuy}");
        mRoot.SetText("forVideo/Tex_amount", $"+{VideoTerms.Energy}");
        mRoot.OnClick("Btn_costgold", () => UnlessFull(BuyWithGold));
        mRoot.OnClick("Btn_adfree", () => UnlessFull(WatchVideo));
        mRoot.OnClose("Btn_close", () => Close());
        Flush();
    }

    // Drawn anew each frame, since the top bar underneath may be the one that adds a point.
    protected override void OnFrame() => Flush();

    /// <summary>
    /// Called once by initView, so that the labels are filled before the first frame, and then by
    /// OnFrame.
    /// </summary>
    void Flush()
    {
        // Comes first, so that a point that is due by now is already in the numbers drawn below.
        PlayerData.RecoverPowerIfDue();
        var max = Global.GetMaxPower();
        m_PowerTxt.Show(PlayerData.CurPower, "/", max);
        // Power above the maximum still draws a full bar: 33 of 30 gives 1.1, which is cut to 1.
        // Without the cast the division would be between integers, and 15 of 30 would give 0.
        m_ProgressBar.Scale = new Vector2(Math.Min(1, PlayerData.CurPower / (float)max), 1);
        m_CountTxt.Node.Active = m_WaitLabel.Active = !PlayerData.IsMaxPower();
        m_CountTxt.CountDownTo(PlayerData.LastRecoverTime.AddMinutes(PlayerData.RecoverMinutes));
        adsCount.Show(PlayerData.PowerAdsCount, "/", VideoTerms.Allowance);
    }

    /// <summary>
    /// Both refill buttons pass through here, so at full power no gold is taken and no video
    /// starts. The check is made only before the refill, not on the amount it will add.
    /// </summary>
    void UnlessFull(Action refill)
    {
        if (PlayerData.CurPower >= m_MaxVitality)
            ShowToast("Power is Enough !");
        else
            refill();
    }

    void BuyWithGold()
    {
        if (PlayerData.Coins < Price)
        {
            UI_MiniShop.Show(ShopPage.PAGE_GOLDCOIN);
            return;
        }

        // The price and the energy both change before SaveToFile, so that the save holds the two
        // together.
        PlayerData.Coins -= Price;
        AddEnergy(m_AddNumPerBuy, "buy_energyCoin");
        ShowToast($"You Get {m_AddNumPerBuy} Power !");
        PlayerData.SaveToFile();
    }

    void WatchVideo()
    {
        Global.markAdsBtnClickCount();
        // The remaining count is tested first, so with none left the cool-down is not even asked.
        // PowerAdsTime goes in by reference, so the call is able to change it.
        if (PlayerData.PowerAdsCount > 0 && PlayerData.IsCooledDown(ref PlayerData.PowerAdsTime, TimeSpan.FromMinutes(VideoTerms.CoolDownMinutes)))
            AdsScript.WatchVideo(this, OnVideoResult);
        else
            ShowToast(Msg.getMsgByKey("key_adsCd"));
    }

    void OnVideoResult(bool success)
    {
        if (!success)
        {
            ShowToast(Msg.getMsgByKey("key_homeAds"));
            return;
        }

        // The count and the start of the cool-down change only after a successful video, so a
        // failed one costs the player nothing.
        PlayerData.PowerAdsCount--;
        PlayerData.PowerAdsTime = Clock.Now;
        AddEnergy(VideoTerms.Energy, "buy_energyAd");
        DailyTaskManager.Instance.AddAdsCount();
    }

    static void AddEnergy(int amount, string analyticsKey)
    {
        PlayerData.AddPower(amount);
        Global.OnEventTDU(analyticsKey, "param," + LevelManager.Instance.GetMaxOpenLevel());
    }
}
