/*
 * Takes payment for one or ten boxes, draws their rewards and hands these to the opening show. A
 * button leads to Draw, which charges through TryPay, rolls each box and passes the rewards to
 * Open. Open grants them and starts the ShowOpening routine, and Confirm ends it. The video button
 * reaches Draw through AskForVideo and OnVideo, while the tutorial box goes straight to Open with
 * fixed rewards. m_IsInProgress, set in Open and cleared in Confirm, keeps Draw from charging
 * during a show.
 */
using orvel;
using static ScatterType;

/// <summary>Sells random rewards from three chests. All is paid, granted and saved before the opening is shown.</summary>
public sealed partial class UI_LuckyBox : GearScreen<UI_LuckyBox>
{
    /// <summary>
    /// Fixed prices for ten boxes, in coins for the ultra chest and in money for the rare one.
    /// </summary>
    const int highCost10 = 948, medimumCost10 = 380_000;
    const int BulkBoxes = 10;
    const float BarDistance = 50, BarSeconds = 0.7f;

    static readonly Chest AdChest = new(LowBoxData, "adchest", "Img_title_ad", "standby3", "Continue_opening_3", "chest_open");

    static readonly Chest RareChest =
        new(MedimuBoxData, "rarechest", "Img_title_rare", "standby2", "Continue_opening_2", "chest_openvalue");

    static readonly Chest UltraChest = new(HighBoxData, "ultrararechest", "Img_title_ultrarare", "standby", "Continue_opening_1");

    /// <summary>
    /// Drives both the wiring in initView and the labels in ShowPrices, so a button added here gets
    /// the two together.
    /// </summary>
    static readonly (string Button, Chest Chest, int Boxes)[] Offers =
    [
        ("Btn_raare_x1", RareChest, 1), ("Btn_raare_x10", RareChest, BulkBoxes),
        ("Btn_ultraraare_x1", UltraChest, 1), ("Btn_ultraraare_x10", UltraChest, BulkBoxes),
    ];

    bool m_IsInProgress;

    Node m_BtnList => m_Root["buybutton"];

    static int VideoAllowance => GameConfigData.scatterParam[LuckyBoxAds].scatterParam[0];

    static int VideoCoolDownSeconds => GameConfigData.scatterParam[LuckyBoxAds].scatterParam[1];

    public override void initView(uiParam? param)
    {
        AddTopBar(View_Id.UI_LuckyBox, BarDistance, BarSeconds);
        foreach (var (button, chest, boxes) in Offers)
            m_BtnList.OnClick(button, () => Draw(chest, boxes));
        m_BtnList.OnClick("Btn_ad", AskForVideo);
        m_BtnList.OnClick("Btn_teach", OpenTutorialBox);
        m_ConfirmBtn.OnClick(".", Confirm);
        ShowPrices();
    }

    /// <summary>
    /// The step is step_clickWeapon only after Confirm has moved the lesson on, so the event marks
    /// leaving at that point of the tutorial.
    /// </summary>
    public override void Exit()
    {
        base.Exit();
        if (Global.nextStep == TeachStep.step_clickWeapon)
            SendTutorialEvent("tech_30_3");
    }

    /// <summary>
    /// One box costs what the next box of that chest says. Ten have a fixed price, so ten times the
    /// single price is not what is charged.
    /// </summary>
    static int PriceOf(Chest chest, int boxes) => boxes != BulkBoxes ? boxes * chest.NextBox.costRes
        : chest == UltraChest ? highCost10 : medimumCost10;

    void ShowPrices()
    {
        var isLesson = Global.nextStep == TeachStep.step_clickSpecialBtn;
        m_BtnList.Show("Btn_teach", isLesson);
        if (isLesson)
            Teach(TeachStep.step_clickSpecialBtn, m_BtnList["Btn_teach"]);

        m_Root.SetText("adchest/Txt_free/Txt_used", PlayerData.LuckyBoxAdsCount);
        m_Root.SetText("adchest/Txt_free/Txt_total", VideoAllowance);
        foreach (var (button, chest, boxes) in Offers)
            m_BtnList[button].SetText("img_costIcon/txt_costNum", PriceOf(chest, boxes));
    }

    void Draw(Chest chest, int boxes)
    {
        // The order matters: TryPay takes the payment when it succeeds, so it must not be reached
        // while an opening is running.
        if (m_IsInProgress || !TryPay(chest, PriceOf(chest, boxes)))
            return;

        Tally.Add(ref DailyTaskManager.Instance.openBoxCount, boxes);
        Tally.Add(ref DailyTaskManager.Instance.OpenBoxTotalCount, boxes);
        List<Reward> rewards = [];
        // NextBox is looked up anew for each box, and the count goes up inside the loop. A special
        // box can thus fall within a draw of ten: from a count of 5, the loop passes through 6, 7
        // and so on up to 15.
        for (var i = 0; i < boxes; i++)
        {
            // A drop without a result adds no reward, but the box still counts.
            rewards.AddRange(Global.GetDropResult(chest.NextBox.dropId) ?? []);
            PlayerData.OpenBoxCount = Tally.Sum(PlayerData.OpenBoxCount, 1);
        }
        Open(chest, rewards);
    }

    /// <summary>
    /// Returns true only after the price has been taken. On false nothing was charged, and the
    /// player has been sent to the shop or told why.
    /// </summary>
    bool TryPay(Chest chest, int price)
    {
        switch (chest.Tuning)
        {
            // The three guarded cases must stay above the plain ones, which subtract without
            // looking at the balance.
            case HighBoxData when PlayerData.Coins < price:
                UI_MiniShop.Show(ShopPage.PAGE_GOLDCOIN);
                return false;
            case MedimuBoxData when PlayerData.Money < price:
                UI_MiniShop.Show(ShopPage.PAGE_CASH);
                return false;
            case LowBoxData when PlayerData.LuckyBoxAdsCount < price:
                ShowToast("Watch Count Not Enough !");
                return false;
            case HighBoxData:
                PlayerData.Coins -= price;
                return true;
            case MedimuBoxData:
                PlayerData.Money -= price;
                return true;
            // The chest for videos ends here. Its price is counted in remaining videos, not in a
            // currency.
            default:
                PlayerData.LuckyBoxAdsCount -= price;
                return true;
        }
    }

    void Open(Chest chest, List<Reward> rewards)
    {
        m_IsInProgress = true;
        RemoveSpotlight();
        // Granted before the show starts, so the show only displays what the player already has.
        // FRESHRES is sent after the grant, so that its listeners find the new amounts.
        rewards.ForEach(Global.GetReward);
        BroadcastCenter.BoradCast(Global.FRESHRES);
        StartRoutine(ShowOpening(chest, rewards));
    }

    void AskForVideo()
    {
        Global.markAdsBtnClickCount();
        // With no videos left or the cool-down still running, the request ends like a failed
        // video, with the same message.
        if (PlayerData.LuckyBoxAdsCount < 1 || !PlayerData.IsCooledDown(ref PlayerData.LuckyBoxAdsTime, TimeSpan.FromSeconds(VideoCoolDownSeconds)))
        {
            OnVideo(watched: false);
        }
        else if (PlayerData.IsCompleteType(IsCompleteType.OpenedLuckyBoxPanel))
        {
            AdsScript.WatchVideo(this, OnVideo);
        }
        else
        {
            // The very first request is free of a video. The mark is set first, so the next one
            // takes the branch above, and the draw still uses up the daily count through TryPay.
            PlayerData.SetComplete(IsCompleteType.OpenedLuckyBoxPanel);
            OnVideo(watched: true);
        }
    }

    void OnVideo(bool watched)
    {
        if (!watched)
        {
            ShowToast(Msg.getMsgByKey("key_homeAds"));
            return;
        }

        // The cool-down starts only after a success. The remaining count is lowered by TryPay
        // inside Draw, not here.
        PlayerData.LuckyBoxAdsTime = Clock.Now;
        Draw(AdChest, 1);
        DailyTaskManager.Instance.AddAdsCount();
    }

    /// <summary>
    /// Goes past Draw, so nothing is paid and the box is not added to the tallies or to
    /// OpenBoxCount. Confirm looks for the step set here.
    /// </summary>
    void OpenTutorialBox()
    {
        (Global.nextStep, PlayerData.CurTeachPhase) = (TeachStep.step_clickBack, TeachPhase.phase_five);
        Open(AdChest, GameConfigData.scatterParam[TeachOpenBoxReward].boxReward);
        SendTutorialEvent("tech_30_2");
    }

    /// <param name="Path">Its node, which has the child <paramref name="Title"/>.</param>
    /// <param name="Standby">With <paramref name="Opening"/>, its animations in the rig that all chests share.</param>
    sealed record Chest(ScatterType Tuning, string Path, string Title, string Standby, string Opening, string? Sound = null)
    {
        /// <summary>Every tenth and fiftieth box of the player's life is a better one, from whichever chest.</summary>
        public LuckyBoxData NextBox => GameConfigData.scatterParam[Tuning].boxData[PlayerData.GetOpenBoxIndex()];
    }
}
