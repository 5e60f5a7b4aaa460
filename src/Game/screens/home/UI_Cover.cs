/// <summary>The first screen of a cold start. A new player goes from here straight into the first mission.</summary>
public sealed class UI_Cover : BaseUI<UI_Cover>
{
    const string TappedPreference = "clickCoverContinue";
    const float ButtonFadeSeconds = 0.5f;

    Node m_Root = null!;
    Button m_ClickToEnterGame = null!;
    VideoPlayer m_VideoPlayer = null!;
    VideoClip m_NextVideo = null!;

    public override void initView(uiParam? param)
    {
        UI_homePanel.PlayMusic();
        m_Root = Node["Canvas/Panel"];
        m_ClickToEnterGame = m_Root.OnClick("Btn_continue", Continue, sound: null);
        // The button stays invisible until OnIntroEnded fades it in.
        m_ClickToEnterGame.Node.GetOrAdd<FadeGroup>().Alpha = 0;

        // Loaded while the intro has yet to play, so that the change of clip does not wait for it.
        m_NextVideo = Assets.Load<VideoClip>("videos/Cover_2");
        m_VideoPlayer = m_Root.Get<VideoPlayer>("VideoPlayer");
        // Subscribed before Play so that the end of the clip cannot be missed.
        m_VideoPlayer.Ended.Add(OnIntroEnded);
        m_VideoPlayer.Play();

        // A player who goes straight into the first mission sees the home screen only after it.
        if (Global.nextStep == TeachStep.step_enterHome)
            SaveNotice.ShowNews(Node);
    }

    void OnIntroEnded()
    {
        // The second clip loops; without this, its end could run the method again and restart the
        // fade of the button.
        m_VideoPlayer.Ended.Clear();
        (m_VideoPlayer.Clip, m_VideoPlayer.Loop) = (m_NextVideo, true);
        m_VideoPlayer.Play();
        Global.CanvasGroupAlpha(m_ClickToEnterGame.Node, 0, 1, ButtonFadeSeconds);
    }

    void Continue()
    {
        if (!BeginLeaving())
            return;

        // The preference reads 0 until it is first stored, so only the first tap is reported,
        // across restarts too.
        if (Preferences.GetInt(TappedPreference) == 0)
        {
            Global.OnEventTDU("first_tap", "param,1");
            Preferences.SetInt(TappedPreference, 1);
            Preferences.Save();
        }

        // Anyone whose next step is not step_enterHome goes to the home screen; the rest of the
        // method starts the first mission.
        if (Global.nextStep != TeachStep.step_enterHome)
        {
            UI_homePanel.showView(View_Id.UI_homePanel);
            return;
        }

        PlayerData.RefillReviveVideos();
        // Set before the scene changes, so that the level is already chosen when loading begins.
        Global.mCurFightLevelId = LevelManager.FirstLevel;
        Scene.Current.Load("LoadingScene");
    }
}
