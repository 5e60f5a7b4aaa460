/// <summary>Counts down from ten over a dead player, who may come back for gold, for free or for a video, or give up.</summary>
public sealed class UI_Rebirth : BaseUI<UI_Rebirth>
{
    const float Dim = 0.6f;
    const float DimSeconds = 0.8f;

    /// <summary>Called when the player gives up, or lets the count run out without a free revive.</summary>
    public Action? callBack;

    RigWidget numberAnim = null!, bgAnim = null!;
    int curNumber = 10;

    /// <summary>The count is held while the mini shop is open.</summary>
    bool stopCount;

    /// <summary>
    /// Looked up at each use. When the id has no level this is null, and the comparison in
    /// CanRebirthByFree is then false.
    /// </summary>
    static Level? FoughtLevel => LevelManager.Instance.GetLevel(Global.mCurFightLevelId);

    public static bool CanRebirthByFree() => FoughtLevel?.freeRebirthCount > 0;

    public override void initView(uiParam? param)
    {
        var mRoot = Node["Canvas/Panel"];
        numberAnim = mRoot.Get<RigWidget>("Emp_stopwatch/Spine_countdown");
        // No timer drives the count: the end of each number's animation starts the next one.
        numberAnim.Completed.Add(_ => OnNumberEnded());
        bgAnim = mRoot.Get<RigWidget>("Emp_stopwatch/Spine_stopwatch");
        mRoot.OnClick("Btn_costgold", RebirthByCostCoin);
        mRoot.OnClick("Btn_adfree", RebirthByFree);
        mRoot.OnClose("Btn_close", Exit);
        // The count begins only when the fade has ended, so its 0.8 seconds are not taken from the
        // player's time.
        mRoot.Get<Image>().FadeTo(Dim, DimSeconds).Then(() =>
        {
            bgAnim.Play("00");
            CountDown();
        });

        // One button serves both the free revive and the video. This only sets its look;
        // RebirthByFree decides again when it is pressed.
        var isFree = CanRebirthByFree();
        mRoot.Show("Btn_adfree/Img_ad", !isFree);
        mRoot.Show("Btn_adfree/Tex_count", isFree);
        mRoot.Get<Text>("Btn_adfree/Tex_free").Align = Anchor.Parse(isFree ? "center" : "left");
    }

    /// <summary>
    /// The animations are named by two digits: 10 plays "10" and 9 plays "09".
    /// </summary>
    void CountDown() => numberAnim.Play($"{curNumber:00}");

    /// <summary>
    /// Runs as each number ends. From 10 the numbers down to "00" are played, eleven in all, and
    /// the decision falls when "00" has ended, with curNumber at 0.
    /// </summary>
    void OnNumberEnded()
    {
        // Returning without playing a number breaks the chain, so whoever clears stopCount must
        // call CountDown. The test of IsLeaving keeps a closing dialog from making a second
        // choice.
        if (stopCount || IsLeaving)
            return;

        if (curNumber > 0)
        {
            curNumber--;
            CountDown();
        }
        else if (CanRebirthByFree())
            RebirthByFree();
        else
            Exit();
    }

    void RebirthByCostCoin()
    {
        var cost = GameConfigData.scatterParam[ScatterType.ReBirthCost].val;
        // Coins equal to the cost are enough.
        if (cost > PlayerData.Coins)
        {
            OfferGold();
            return;
        }

        // Payment, items and revival share one callback, so no coins are taken while the dialog is
        // still open.
        Close(() =>
        {
            PlayerData.Coins -= (int)cost;
            PlayerData.AddProp(ItemId.BigBomb, 1);
            PlayerData.AddProp(ItemId.MedicalKit, 1);
            GameManager.Instance.ReBirthPlayer();
            Global.OnLevelEvent("level_reliveCoin");
        });
    }

    void OfferGold()
    {
        // If the shop does not open, the count simply runs on.
        if (UI_MiniShop.Show(ShopPage.PAGE_GOLDCOIN) is not { } shop)
            return;

        (stopCount, bgAnim.Player.TimeScale) = (true, 0);
        shop.Callback += () =>
        {
            (stopCount, bgAnim.Player.TimeScale) = (false, 1);
            // Plays the current number again from its start. If the count was held at 7, "07" is
            // shown once more, since a number that ends during the hold is not counted down.
            CountDown();
        };
    }

    void RebirthByFree()
    {
        if (!CanRebirthByFree())
        {
            WatchAds();
            return;
        }

        Close(() =>
        {
            // Cleared and not lowered by one, so CanRebirthByFree is false from here until the
            // count is set again. The level cannot be null, as the check above has passed.
            FoughtLevel!.freeRebirthCount = 0;
            GameManager.Instance.ReBirthPlayer();
        });
    }

    void WatchAds()
    {
        Global.markAdsBtnClickCount();
        var coolDownMinutes = GameConfigData.scatterParam[ScatterType.RebirthAds].scatterParam[1];
        // The count is tested first, so with no videos left the cooldown is not asked and the time
        // passed by reference is not touched.
        if (PlayerData.RebirthAdsCount > 0 && PlayerData.IsCooledDown(ref PlayerData.LastRebirthAdsTime, TimeSpan.FromMinutes(coolDownMinutes)))
            OpenAds();
        else
            AdsCallBack(success: false);
    }

    void OpenAds() => AdsScript.WatchVideo(this, AdsCallBack);

    /// <summary>
    /// Also called directly when no video may be shown. A failure only shows the toast: the dialog
    /// stays open, its countdown goes on and RebirthAdsCount is not reduced.
    /// </summary>
    void AdsCallBack(bool success)
    {
        if (!success)
        {
            ShowToast(Msg.getMsgByKey("key_homeAds"));
            return;
        }

        Close(() =>
        {
            PlayerData.RebirthAdsCount--;
            GameManager.Instance.ReBirthPlayer();
            Global.OnLevelEvent("level_reliveAd");
            DailyTaskManager.Instance.AddAdsCount();
        });
    }

    void Exit() => Close(callBack);
}
