/// <summary>
/// The result of a battle. It runs as a chain: banner, stars, account and rewards, boxes, and only then the way home.
/// </summary>
public sealed partial class UI_settlePanel : BaseUI<UI_settlePanel>
{
    const float Dim = 0.8f;
    const float DimSeconds = 0.1f;
    const float SceneryDelay = 2;
    const float FadeSeconds = 0.3f;
    const float CounterDelay = 1;
    const int LevelBeforeRating = 3;

    Node m_Root = null!, m_StarTransform = null!, m_ConfirmBtn = null!, m_SafeBox = null!;
    Text m_TimeTxt = null!;
    /// <summary>
    /// The mission's stars before this battle was settled, set by ShowLeftPanel and compared in
    /// backToHomeScene.
    /// </summary>
    int lastStarNum;

    /// <summary>
    /// Read from the game state each time, so that state has to stay as it is until the player has
    /// left the panel.
    /// </summary>
    static bool IsWin => Global.mGameState == Game_State.Game_State_success;

    static levelData Mission => GameConfigData.levelData[Global.mCurFightLevelId];

    public override void initView(uiParam? param)
    {
        AudioManager.stopMusic(AudioManager.m_defaultPlayer);
        m_Root = Node["Canvas/Panel/bg"];
        m_StarTransform = m_Root["Img_missionRsult"];
        m_ConfirmBtn = m_Root.OnClick("Btn_ok", backToHomeScene).Node;
        m_SafeBox = m_ConfirmBtn["safeBox"];
        m_SafeBox.OnClick("img_icon", OpenSafeBox);
        m_TimeTxt = m_SafeBox.Get<Text>("Tex_time");
        m_Root.Get<Image>("..").FadeTo(Dim, DimSeconds).Then(Open);

        if (!HasOpenedRolePanel)
            ReportEarlyMission("settle", IsWin ? 1 : 0);
    }

    protected override void OnFrame()
    {
        // The safe box lies below the confirm button, so its countdown starts only once that
        // button is shown too.
        if (m_SafeBox.IsActiveInScene)
            m_TimeTxt.CountDownTo(PlayerData.SafeBoxCloseTime);
    }

    void Open()
    {
        GameManager.Instance.SetCullingMask(false);
        m_Root.Get<Image>("../img_bg").FadeTo(1, FadeSeconds).Delayed(SceneryDelay);
        AudioManager.playMusic(AudioManager.m_defaultPlayer, IsWin ? "mission_victory" : "mission_defeat", loop: true);

        var banner = m_StarTransform.Get<RigWidget>();
        banner.Play(IsWin ? "complete" : "faild");
        // The rest of the chain hangs on the end of the banner's animation, while the code below
        // runs at once.
        banner.Completed.Add(_ => StartRoutine(ShowLeftPanel()));
        if (IsWin)
        {
            RecordWin();
            // This may add a box to the battle's list, so it has to come before ShowBoxPanel looks
            // whether there are any.
            TeachMethod();
            StartRoutine(SafeBoxAnimation());
        }
        // Saves the win and the tutorial's gifts now, so that quitting during the animations does
        // not lose them.
        PlayerData.SaveToFile();
        m_Root.Active = true;
    }

    static void RecordWin()
    {
        var (levels, next) = (LevelManager.Instance, Mission.mId + 1);
        levels.SetPlayedTime(Mission.mId);
        // Winning a mission again stops here. Only the win that opens the next mission marks it to
        // show its unlocking.
        if (levels.IsOpenLevel(next))
            return;

        levels.AddLevel(next);
        levels.GetLevel(next)!.canShowUnLock = true;
    }

    IEnumerable<Wait> SafeBoxAnimation()
    {
        m_SafeBox.Active = PlayerData.GetSafeBoxBtnShowed();
        var (counter, gold) = (m_SafeBox.Get<DigitCounter>(), Global.GetSafeBoxGoldCount());
        // The counter starts from the last amount, and rolls to the present one after a second. If
        // the two are equal it just stands.
        counter.Show(PlayerData.lastGoldCount);
        if (gold == PlayerData.lastGoldCount)
            yield break;

        yield return Wait.Seconds(CounterDelay);
        counter.RollTo(gold);
    }

    void OpenSafeBox() =>
        UI_SafeBox.showDialog(View_Id.UI_SafeBox)?.CloseCallBack += () => m_SafeBox.Active = PlayerData.GetSafeBoxBtnShowed();

    void CompleteSettle()
    {
        // Counted down once per result and not below zero. A count of 1 reaches 0 here, so this
        // same result may already ask for a rating.
        if (PlayerData.closeCommentLevelCount > 0)
            PlayerData.closeCommentLevelCount--;

        var asksForRating = IsWin && !PlayerData.IsCompleteType(IsCompleteType.CloseComment) && !PlayerData.closeCommentToday
            && PlayerData.closeCommentLevelCount <= 0 && LevelManager.Instance.IsPlayedLevel(LevelBeforeRating);
        // While the rating dialog is open the confirm button stays hidden, and its callback brings
        // it back. If no dialog comes up the button appears at once, or there would be no way
        // home.
        if (asksForRating && UI_Comments.showDialog(View_Id.UI_Comments) is { } rating)
            rating.callBack += () => m_ConfirmBtn.Active = true;
        else
            m_ConfirmBtn.Active = true;
        // The rewards, stars and box prizes came after the save in Open, so they need this second
        // one.
        PlayerData.SaveToFile();
    }

    void backToHomeScene()
    {
        if (!BeginLeaving())
            return;

        ReportEarlyMission("backhomepage", IsWin ? 1 : 0);
        Global.mIsBossRoom = false;
        // The record has to be made before ClearData, which drops the completed level's data and
        // sets the battle's clock to zero.
        Global.RecordCompleteData();
        GameManager.Instance.ClearMap();
        GameManager.Instance.ClearData();

        var curStarNum = LevelManager.Instance.GetStarCount(Mission.mId);
        // Reported only when the battle raised the count, with the new total: going from 1 star to
        // 3 sends "firstclearstar_3" alone.
        if (curStarNum > lastStarNum)
            Global.OnLevelEvent("firstclearstar_" + curStarNum);
        BattleMap.GoHome();
    }
}
