/// <summary>The hub between battles: the missions, and the way to every other screen.</summary>
public sealed partial class UI_homePanel : BaseUI<UI_homePanel>
{
    const float FadeSeconds = 0.3f;

    /// <summary>
    /// These fields are null until initView fills them, so the wiring and Flush methods may run
    /// only from there on.
    /// </summary>
    Node m_Root = null!, m_Bottom = null!, m_TaskRedPoint = null!;
    topComponent m_TopComponent = null!;
    Button mSafeBoxBtn = null!;
    Text safeBoxTxt = null!;

    public static void PlayMusic() => AudioManager.playMusic(AudioManager.m_defaultPlayer, "bgm_homepage", loop: true);

    /// <summary>What the back button of every other full screen does.</summary>
    public static void Return()
    {
        AudioManager.playAudio(ScreenNodes.CloseSound);
        showView(View_Id.UI_homePanel);
    }

    /// <summary>
    /// The order matters: the nodes come first, then the wiring, which finds the red point that
    /// FlushTask sets. m_TopComponent and the mission cells must exist before EnterAnim starts,
    /// because it moves both.
    /// </summary>
    public override void initView(uiParam? param)
    {
        PlayMusic();
        m_Root = Node["Canvas/Panel"];
        m_Bottom = m_Root["SV_btnBottom"];
        WireBottomRow(m_Bottom["Viewport/Content"]);
        WireDailyButtons(m_Root["SV_btnUpperleft/Viewport/Content"]);
        WireOffers(m_Root["SV_btnUpperright"]);
        // If no dialog comes back, the subscription is skipped. Otherwise its callback refreshes
        // the red point.
        m_Root.OnClick("Btn_questionLinke", () => UI_Quention.showDialog(View_Id.UI_Quention)?.Callback += FlushQuestion);
        m_Root.OnClick("testBtn_NotEditor", CountDeveloperTap, sound: null);
        m_TopComponent = topComponent.Create(m_Root, View_Id.UI_homePanel, () => UI_Cover.showView(View_Id.UI_Cover));

        FlushQuestion();
        FlushTask();
        FlushMission();
        StartRoutine(EnterAnim());
        TeachMethod();
        // Paired with the removal in OnDestroy. Both must name the same method, or the listener
        // would outlive the panel.
        MyEvent.AddListener<int>(MyEventId.NotifyBuySuccess, dealNotifyBuySuccess);
        SaveNotice.ShowNews(Node);
    }

    /// <param name="page">Not used: the shop opens on its first page.</param>
    public void keyShop(int page) => FadeTo(View_Id.UI_shop);

    public void OpenLuckyBoxPanel() => FadeTo(View_Id.UI_LuckyBox);

    protected override void OnStart()
    {
        base.OnStart();
        // Clears what may be left in these globals whenever home starts.
        Global.invincible = false;
        Global.teachWeaponConfigId = -1;
        if (PlayerData.CurTeachPhase != TeachPhase.phase_one)
            return;

        // Only the tutorial's first phase forces weapon 0; in other phases the method has already
        // returned and the current weapon stands.
        WeaponManager.Instance.SetCurWeapon(0);
        WeaponManager.Instance.InitWeapons();
    }

    protected override void OnFrame()
    {
        FollowArrows();
        // The countdown text is touched only while the safe box's time is running.
        if (PlayerData.SafeBoxInTime())
            safeBoxTxt.CountDownTo(PlayerData.SafeBoxCloseTime);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MyEvent.RemoveListener<int>(MyEventId.NotifyBuySuccess, dealNotifyBuySuccess);
    }

    /// <summary>
    /// FadeTo plays its own click, so the entries that lead to it pass a null sound, which keeps
    /// two sounds from overlapping.
    /// </summary>
    void WireBottomRow(Node row)
    {
        row.OnClick("Emp_character", () => UIManager.loadView(View_Id.UI_rolePanel));
        row.OnClick("Emp_bag", () => UIManager.loadView(View_Id.UI_weapon), sound: null);
        row.OnClick("Emp_equipment", () => UIManager.loadView(View_Id.UI_equipment), sound: null);
        row.OnClick("Emp_shop", () => keyShop(0), sound: null);
        row.OnClick("Emp_articles", () => FadeTo(View_Id.UI_CollectionPanel), sound: null);
        row.OnClick("Emp_luckybox", OpenLuckyBoxPanel, sound: null);
    }

    void WireDailyButtons(Node row)
    {
        row.OnClick("Emp_daily/Btn_daily", () => UI_daily.showDialog(View_Id.UI_daily));
        // The task dialog receives FlushTask as its callback, which lets it bring the red point up
        // to date while home stays as it is.
        row.OnClick("Emp_task/Btn_free",
            () => UI_DailyTask.showDialog(View_Id.UI_DailyTask, new uiParam().setValue<Action>("callback", FlushTask)));
        row.OnClick("Emp_ad/Btn_ad", WatchAds);
        m_TaskRedPoint = row["Emp_task/img_redPoint"];
    }

    void WireOffers(Node row)
    {
        row.OnClick("Btn_Pass", () => UI_StarGift.showDialog(View_Id.UI_StarGift));
        row.OnClick("Btn_VIP", () => UI_WeeklyGift.showDialog(View_Id.UI_WeeklyGift));
        mSafeBoxBtn = row.OnClick("Btn_SaveBox", () => UI_SafeBox.showDialog(View_Id.UI_SafeBox));
        safeBoxTxt = row.Get<Text>("Btn_SaveBox/Tex_time");
        // Must follow the assignment of mSafeBoxBtn, which it shows or hides.
        FlushSafeBox();
    }

    /// <summary>
    /// Plays the click, then hands over both view ids and this panel for a fade of 0.3 seconds.
    /// </summary>
    void FadeTo(View_Id view)
    {
        AudioManager.playAudio("click_button");
        UIManager.loadViewWithFade((int)view, (int)View_Id.UI_homePanel, this, FadeSeconds, null);
    }

    void FlushQuestion() => m_Root.Show("Btn_questionLinke/img_redPoint", UI_Quention.IsUnanswered);

    void FlushTask()
    {
        var tasks = DailyTaskManager.Instance;
        // Updates the completion state first, since the red point depends on the two questions
        // that follow.
        tasks.CheckCompleteTask();
        m_TaskRedPoint.Active = tasks.CanCompleteAchieve() || tasks.CanCompleteTask();
    }

    void FlushSafeBox() => mSafeBoxBtn.Node.Active = PlayerData.GetSafeBoxBtnShowed();

    /// <summary>
    /// Reacts to the strong box alone, whose purchase can change whether its button is shown. Other
    /// shop ids are ignored.
    /// </summary>
    void dealNotifyBuySuccess(int shopId)
    {
        if (shopId == (int)ShopItem.StrongBox)
            FlushSafeBox();
    }
}
