/// <summary>The briefing of the mission <see cref="Global.mCurFightLevelId"/>. Starting the mission costs energy.</summary>
public sealed class UI_readyBattlePanel : BaseUI<UI_readyBattlePanel>
{
    const float Dim = 0.8f;
    const float StepSeconds = 0.3f;
    const float PictureX = -320;
    const float PanelX = 365;
    const float FlightSeconds = 1;
    const float LeaveDistance = 150;
    const float LeaveSeconds = 0.5f;
    const float SpotlightDelay = 1;
    const int TutorialWeapon = 1;

    /// <summary>Called just before the loading scene is asked for.</summary>
    public Action? callBack;

    Node mRoot = null!, startBtn = null!, closeBtn = null!, leftImg = null!, rightPanel = null!, stars = null!;
    Text nameTxt = null!, desTxt = null!;
    RigWidget powerTrans = null!;
    /// <summary>
    /// Where the energy's flight begins, in world coordinates. It is zero when the caller passes no
    /// "start".
    /// </summary>
    Vector2 startPosition;
    GuidView? guid;
    /// <summary>
    /// Set by the first press on the start button and not cleared again in this class. It also
    /// keeps a late spotlight from appearing.
    /// </summary>
    bool isClick;

    /// <summary>What a start takes from the player: nothing for the tutorial's first mission.</summary>
    internal static int EnergyCharged => Global.nextStep == TeachStep.step_enterHome ? 0 : (int)Cost;

    /// <summary>
    /// Kept as a float for the comparison with the player's energy, while EnergyCharged cuts off
    /// any fraction.
    /// </summary>
    static float Cost => GameConfigData.scatterParam[ScatterType.CostPowerPerLevel].val;

    public static List<Task> LoadFromStream(string path) => TaskManager.LoadByName(path);

    /// <param name="param">"start" is the point on the screen from which the energy flies to the start button.</param>
    public override void initView(uiParam? param)
    {
        mRoot = Node["Canvas/Panel/bg"];
        (leftImg, rightPanel) = (mRoot["Img_bg/Img_missionPic"], mRoot["Img_bg/Img_bgRight"]);
        stars = rightPanel["Img_starBg/stars"];
        nameTxt = rightPanel.Get<Text>("Img_starBg/Img_title/Tex_missionName");
        desTxt = rightPanel.Get<Text>("Img_starBg/Tex_missionDes");
        startBtn = mRoot.OnClick("Img_bg/Btn_start", enterGame, sound: null).Node;
        closeBtn = mRoot.OnClose("Img_bg/Btn_close", Leave).Node;
        powerTrans = mRoot.Get<RigWidget>("skeleton_power");
        startPosition = param?.getValue("start", Vector2.Zero) ?? Vector2.Zero;

        // Everything starts hidden. Unfold brings the parts in one after another and the two
        // buttons last, so neither can be pressed while the panel is still sliding.
        closeBtn.Active = startBtn.Active = leftImg.Active = rightPanel.Active = false;
        mRoot.Get<Image>("..").FadeTo(Dim, StepSeconds).Then(Unfold);
        ShowMission(GameConfigData.levelData[Global.mCurFightLevelId]);
        teachMethod();
    }

    /// <summary>
    /// Fades the part in while it moves, and returns the movement's tween so that the caller can
    /// chain the next step to its end.
    /// </summary>
    static Tween Slide(Node part, float fromX, float toX)
    {
        part.Active = true;
        part.Position = part.Position with { X = fromX };
        Global.CanvasGroupAlpha(part, 0, 1, StepSeconds);
        return part.MoveXTo(toX, StepSeconds);
    }

    /// <summary>
    /// The picture slides from the centre to -320, and only then does the text panel come out from
    /// there to 365. The buttons appear when both are in place.
    /// </summary>
    void Unfold() => Slide(leftImg, 0, PictureX)
        .Then(() => Slide(rightPanel, PictureX, PanelX).Then(() => closeBtn.Active = startBtn.Active = true));

    void ShowMission(levelData mission)
    {
        leftImg.SetSprite(".", mission.mBgPic);
        leftImg.SetSprite("Img_namePic", mission.mNameIcon);
        (nameTxt.Value, desTxt.Value) = (mission.mName, mission.mDes);
        startBtn.SetText("cost/Text", EnergyCharged);

        // The targets of all the mission's maps, boss room included, in one list ordered by id.
        // The place in this order is also the index into the level's stars.
        var targets = mission.mPrefab.SelectMany(TaskManager.StarTasksOf).OrderBy(task => task.Id).ToList();
        var level = LevelManager.Instance.GetLevel(mission.mId);
        stars.ShowFirst(targets.Count);
        // Zip stops at the shorter of the two, so surplus targets or rows are passed over without
        // an index error.
        foreach (var (i, (row, target)) in stars.Children.Zip(targets).Index())
        {
            row.SetText("txt", Global.GetTaskName(target));
            // A mission without a level entry gives null here, which is not equal to true, so its
            // stars stay dark.
            row.Show("Img_star1/spine_unlockStar", level?.stars[i] == true);
        }
    }

    void enterGame()
    {
        if (isClick)
            return;

        isClick = true;
        guid?.Node.Destroy();
        if (Cost > PlayerData.CurPower)
        {
            ShowToast("Strength is not enough!");
            return;
        }

        // Leaving is claimed before the flight starts, because Leave closes the panel only if
        // BeginLeaving lets it. Otherwise the close button could destroy the panel while the
        // energy is on its way.
        BeginLeaving();
        (powerTrans.Node.WorldPosition, powerTrans.Node.Active) = (startPosition, true);
        powerTrans.Play("1");
        powerTrans.Queue("2");
        powerTrans.Node.MoveToWorld(startBtn.WorldPosition, FlightSeconds).Eased(Ease.InFlash).Then(() =>
        {
            AudioManager.playAudio("mission_start");
            powerTrans.Play("3");
            // Deploy is hooked up only now, after the flight, so that the end of animation "1" or
            // "2" cannot start the mission early.
            powerTrans.Completed.Add(_ => Deploy());
        });
    }

    /// <summary>
    /// The energy is taken here, at the end of the animation, and not at the press. The callback
    /// runs before the load is requested, while this scene is still there.
    /// </summary>
    void Deploy()
    {
        PlayerData.RefillReviveVideos();
        PlayerData.CurPower -= EnergyCharged;
        callBack?.Invoke();
        Scene.Current.Load("LoadingScene");
    }

    void Leave()
    {
        if (BeginLeaving())
            Global.UIYAxisInOrOut(mRoot, true, false, LeaveDistance, LeaveSeconds, onComplete: () => UIManager.DestoryView(this));
    }

    void teachMethod()
    {
        if (Global.nextStep == TeachStep.step_EnterLevel2)
        {
            WeaponManager.Instance.SetCurWeapon(TutorialWeapon);
            Global.OnEventTDU("tech_27", "param,1");
            // The step moves on only after the delay. If it changed at once, the test below would
            // no longer see step_EnterLevel2, and the second mission would get no spotlight.
            After(SpotlightDelay, () => Global.nextStep = TeachStep.step_clickChangeWeapon);
        }
        if (Global.nextStep is TeachStep.step_enterHome or TeachStep.step_EnterLevel2)
            After(SpotlightDelay, SpotlightStart);
    }

    void SpotlightStart()
    {
        // The button takes one press, so a spotlight that came after it would trap the player.
        if (isClick || IsLeaving)
            return;

        guid = GuidView.startGuide(getCanvasRect());
        guid.setTargetObject(startBtn);
    }
}
