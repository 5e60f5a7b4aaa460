// The list of missions.
public sealed partial class UI_homePanel
{
    const float BottomSlideDistance = 80, BottomSlideSeconds = 0.3f;
    const float ScrollSeconds = 1;
    const float CellFadeSeconds = 0.2f, CellInterval = 0.1f;
    const float ArrowSeconds = 0.2f;

    /// <summary>The share of the list by which an arrow moves it in a frame.</summary>
    const float scrollVal = 0.04f;

    /// <summary>Locks that break and stars that pop in once the cells have appeared.</summary>
    readonly List<Action> EnterAnimation = [];

    ScrollView m_Scroll = null!;
    Node m_Content = null!;
    bool isRecommand, isLeft;
    /// <summary>
    /// Starts at -1 and rises by one per cell until a mission is recommended. It ends as that
    /// mission's position from zero, or as the last position if there is none.
    /// </summary>
    int m_RecommandIndex = -1, mCurSelectLevelId;
    float scrollTime;

    static LevelManager Levels => LevelManager.Instance;

    static IEnumerable<levelData> ListedMissions => GameConfigData.levelData.Values.Where(mission => mission.isOpen);

    /// <summary>
    /// Builds the cells and queues their animations. EnterAnim must come after it, since it reads
    /// m_Content, m_RecommandIndex and the queue. The list is switched off here until the cells
    /// have faded in.
    /// </summary>
    void FlushMission()
    {
        m_Scroll = m_Root.Get<ScrollView>("SV_missionList");
        (m_Content, m_Scroll.Enabled) = (m_Scroll.Content, false);
        m_Root.OnClick("Img_arrowLeft", () => (isLeft, scrollTime) = (true, ArrowSeconds), sound: null);
        m_Root.OnClick("Img_arrowRight", () => (isLeft, scrollTime) = (false, ArrowSeconds), sound: null);

        foreach (var mission in ListedMissions)
        {
            var cell = Template.Create("Prefabs/uiPrefab/Emp_missionCell", m_Content);
            cell.Name += mission.mId;
            cell.OnClick("Btn_missionBg", () => TapMission(mission.mId));
            cell.SetSprite("Img_namePic", mission.mNameIcon);
            cell.SetSprite("Img_missionPic", mission.mlevelPic);
            cell.Get<Text>("Tex_missionName/Tex_missionNum").Show(mission.mId + 1, "00");
            Recommend(cell, mission.mId);
            ShowLock(cell, Levels.GetLevel(mission.mId));
            ShowStars(cell["star"], mission.mId);
        }

        // No lock breaks after the last mission, and its stars would pop in at every visit.
        if (Levels.GetLevel(ListedMissions.Last().mId + 1) is { canShowUnLock: true } beyond)
            EnterAnimation.Add(() => MarkUnlockSeen(beyond));
    }

    /// <summary>
    /// Picks the first listed mission that is open but not yet played. The cells after it return at
    /// once, so at most one is highlighted and the index stops there.
    /// </summary>
    void Recommend(Node cell, int id)
    {
        if (isRecommand)
            return;

        m_RecommandIndex++;
        isRecommand = Levels.IsOpenLevel(id) && !Levels.IsPlayedLevel(id);
        cell.Show("spine_recommand", isRecommand);
        cell.Show("Img_recommandGlow", isRecommand);
        if (isRecommand)
            cell.Get<Text>("Tex_missionName/Tex_missionNum").Color = Color.Black;
    }

    /// <summary>
    /// A null level means the mission is still locked: mask and padlock stay. A level with
    /// canShowUnLock keeps its padlock until the queued break has played; otherwise the padlock is
    /// hidden at once.
    /// </summary>
    void ShowLock(Node cell, Level? level)
    {
        var padlock = cell.Get<RigWidget>("spine_lock");
        cell.Show("Img_lockMask", level is null);
        if (level is null)
            padlock.Play("3");
        else if (level.canShowUnLock)
            EnterAnimation.Add(() => BreakLock(padlock, level));
        else
            padlock.Node.Active = false;
    }

    static void BreakLock(RigWidget padlock, Level level)
    {
        padlock.Play("2");
        // The flag is cleared and saved only when the animation completes, so an unlock whose
        // animation did not finish stays marked as unseen.
        padlock.Completed.Add(_ =>
        {
            padlock.Node.Active = false;
            MarkUnlockSeen(level);
        });
    }

    static void MarkUnlockSeen(Level level)
    {
        level.canShowUnLock = false;
        PlayerData.SaveToFile();
    }

    void ShowStars(Node row, int id)
    {
        row.Active = Levels.IsOpenLevel(id);
        // A fresh win shows in the next mission: while level 4 still has its unlock to play, the
        // stars of mission 3 stay hidden and pop in later. Otherwise they are visible from the
        // start.
        var isJustWon = Levels.GetLevel(id + 1) is { canShowUnLock: true };
        foreach (var star in row.Children.Take(Levels.GetStarCount(id)).Select(place => place["spine_unlockStar"]))
        {
            star.Active = !isJustWon;
            if (isJustWon)
                EnterAnimation.Add(() => PopIn(star));
        }
    }

    static void PopIn(Node star)
    {
        star.Active = true;
        star.Get<RigWidget>().Play("1");
    }

    /// <summary>
    /// Outside the tutorial, the list takes input again only after the last cell has had its turn.
    /// During it, that whole block is skipped, so the list stays switched off and the queued locks
    /// and stars play at once.
    /// </summary>
    IEnumerable<Wait> EnterAnim()
    {
        m_TopComponent.SlideIn();
        Global.UIYAxisInAndOut(m_Bottom, isUp: true, isIn: true, BottomSlideDistance, BottomSlideSeconds);

        // During the tutorial the cells stay where its spotlights expect them.
        if (PlayerData.CurTeachPhase == TeachPhase.phase_end)
        {
            ScrollToRecommended();
            // Hides all cells before the first wait; otherwise the later ones would stand in full
            // view until their turn came.
            foreach (var cell in m_Content.Children)
                cell.GetOrAdd<FadeGroup>().Alpha = 0;
            foreach (var cell in m_Content.Children)
            {
                cell.Get<FadeGroup>().FadeTo(1, CellFadeSeconds);
                yield return Wait.Seconds(CellInterval);
            }
            m_Scroll.Enabled = true;
        }

        foreach (var animation in EnterAnimation)
            animation();
    }

    void ScrollToRecommended()
    {
        var cells = m_Content.Children.Count;
        // Counts the cards that do not fit in the view, at least 1 because it is a divisor below.
        // With 10 cards and room for 4.5, unseen is 6. Index 5 gives max(30 / 10, 6 - 4) = 3, so
        // progress 0.5; index 9 gives max(5, 6) = 6, so the very end.
        var unseen = Math.Max(1, cells - (int)(m_Scroll.Node.Size.X / m_Scroll.Pitch));

        // The mission's share of the way, in whole cards. For the last missions that falls short of showing them.
        var passed = Math.Max(unseen * m_RecommandIndex / cells, m_RecommandIndex + 1 - (cells - unseen));
        m_Scroll.TweenNumber(0, (float)passed / unseen, ScrollSeconds, progress => m_Scroll.Progress = progress);
    }

    /// <summary>
    /// Runs every frame from OnFrame and uses up the time an arrow tap has set. The step is per
    /// frame: at 60 frames a second, 0.2 seconds are about 12 steps, or 0.48 of the list.
    /// </summary>
    void FollowArrows()
    {
        if (scrollTime <= 0)
            return;

        scrollTime -= Clock.Delta;
        // Ends the opening scroll, which would otherwise keep overwriting the progress set here.
        m_Scroll.StopTweens();
        m_Scroll.Progress += isLeft ? -scrollVal : scrollVal;
    }

    void TapMission(int id)
    {
        if (!Levels.IsOpenLevel(id))
            return;

        mCurSelectLevelId = id;
        SelectLevel();
        OpenDetailPanel();
    }

    void SelectLevel() => Global.mCurFightLevelId = mCurSelectLevelId;

    void OpenDetailPanel()
    {
        // Takes away a tutorial spotlight before the dialog opens. Null is normal here, as most
        // visits have no guide.
        m_Guid?.Node.Destroy();
        m_Guid = null;
        var param = new uiParam().setValue("start", m_TopComponent.EnergyIconPosition);
        UI_readyBattlePanel.showDialog(View_Id.UI_readyBattlePanel, param);
    }
}
