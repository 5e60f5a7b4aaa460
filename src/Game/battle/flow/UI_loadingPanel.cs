/// <summary>
/// The one screen of the loading scene, outside any screen manager. It builds the mission's map behind the opening film or a tip,
/// and hands over to the battle scene.
/// </summary>
public sealed class UI_loadingPanel : BaseUI<UI_loadingPanel>
{
    const string BattleScene = "GameScene";
    const string OpeningFilm = "videos/openvideo_en";
    const float SecondsBeforeBuilding = 0.5f;
    const float SecondsAfterBuilding = 1;
    const float IconGap = 20;

    Node mRoot = null!;
    /// <summary>
    /// Null until InstantdMap has built it. The panel keeps it while the scenes change, and
    /// OnSceneLoaded hands it to the battle.
    /// </summary>
    Node? mMap;
    SceneChange? operation;

    /// <summary>The film or the animation has ended, or has been skipped.</summary>
    bool allReady;

    protected override void OnStart()
    {
        mRoot = Node["Canvas/Panel"];
        if (Global.nextStep == TeachStep.step_enterHome)
            PlayVideo();
        else
            PlayAnimation();

        // The panel must outlive the loading scene, because its OnSceneLoaded still has to enter
        // the map after the change. That method destroys the node by hand.
        Node.KeepAcrossScenes = true;
        GC.Collect();
        After(SecondsBeforeBuilding, Init);
    }

    void PlayVideo()
    {
        Global.markFirstWatchEnterVedio();
        var video = mRoot.Get<VideoPlayer>("bg/videoPlayer");
        video.Node.Active = true;
        video.Node.Get<SoundSource>().Volume = AudioManager.m_musicEnable ? AudioManager.m_musicVolume : 0;
        video.Clip = Assets.Load<VideoClip>(OpeningFilm);
        video.Ended.Add(() => allReady = true);
        video.Play();

        mRoot.Show("bg/Btn_skip");
        mRoot.OnClick("bg/Btn_skip", () =>
        {
            Global.markSkipFirstWatchEnterVedio();
            allReady = true;
        });
    }

    void PlayAnimation()
    {
        var loadAnim = mRoot.Get<RigWidget>("bg/spine_loading");
        loadAnim.Node.Active = true;
        loadAnim.Play("idle");
        loadAnim.Completed.Add(_ => allReady = true);
        SetTip();
    }

    void SetTip()
    {
        var (tipTxt, iconImg) = (mRoot.Get<Text>("bg/txt_tip"), mRoot["bg/img_icon"]);
        tipTxt.Node.Active = iconImg.Active = true;
        tipTxt.Value = GameConfigData.tipsData[Rng.Range(0, GameConfigData.tipsData.Count)].des;
        tipTxt.Node.Size = new Vector2(tipTxt.PreferredWidth, tipTxt.PreferredHeight);
        // The icon's place follows from the width just measured: half the tip plus the gap, so a
        // tip 400 wide puts it 220 to the left of the tip's position.
        iconImg.Position = tipTxt.Node.Position - new Vector2(tipTxt.PreferredWidth / 2 + IconGap, 0);
    }

    void Init() => StartRoutine(loadMap());

    /// <summary>
    /// A mission's prefab list holds the first map at 0 and the boss room at 1.
    /// </summary>
    IEnumerable<Wait> loadMap() =>
        InstantdMap(GameConfigData.levelData[Global.mCurFightLevelId].mPrefab[Global.mIsBossRoom ? 1 : 0]);

    IEnumerable<Wait> InstantdMap(string path)
    {
        mMap = BattleMap.TryBuild(path, out var problem);
        // A map that fails to build ends the routine here, so the battle scene is never asked for
        // and mMap is set whenever OnSceneLoaded runs.
        if (mMap is null)
        {
            TurnBack(problem);
            yield break;
        }

        yield return Wait.Seconds(SecondsAfterBuilding);
        StartRoutine(LoadAsyneScene());
    }

    /// <summary>
    /// The scene loads while the film or animation still plays, but is held back until allReady is
    /// set. The handler is added before the load is asked for, so that it cannot miss the event.
    /// </summary>
    IEnumerable<Wait> LoadAsyneScene()
    {
        Scene.Current.Loaded.Add(OnSceneLoaded);
        operation = Scene.Current.Load(BattleScene, holdBack: true);
        yield return Wait.Until(() => allReady);
        enterScene();
    }

    void enterScene() => operation!.MayActivate = true;

    void TurnBack(string problem) => BattleMap.GiveUp(problem);

    void OnSceneLoaded(string scene)
    {
        if (scene != BattleScene)
            return;

        // The handler takes itself off before the node goes, or the next load of the battle scene
        // would call into a destroyed panel.
        Scene.Current.Loaded.Remove(OnSceneLoaded);
        Node.Destroy();
        BattleMap.Enter(mMap!);
    }
}
