/// <summary>The pause dialog of a battle: the way of aiming, the volumes, and the choice to go on or to quit.</summary>
public sealed class UI_OptionPanel : BaseUI<UI_OptionPanel>
{
    /// <summary>Called when the player resumes, but not on quitting.</summary>
    public Action? callBack;

    Node mRoot = null!;
    Button mAutoBtn = null!, mManualBtn = null!;
    Slider soundSld = null!, musicSld = null!;

    public override void initView(uiParam? param)
    {
        mRoot = Node["Canvas/Panel/bg"];
        mAutoBtn = mRoot.OnClick("Btn_autoAiming", () => changeShoot(true));
        mManualBtn = mRoot.OnClick("Btn_manualAiming", () => changeShoot(false));
        mRoot.OnClose("Btn_resume", Resume);
        mRoot.OnClose("Btn_exit", Quit);
        // Only the marks are set here. Going through changeShoot would also send the choice to the
        // battle's UI, though nothing has changed.
        MarkAiming(Global.mAutoContral);
        soundSld = WireSlider("Img_sound/Sli_sound", PlayerData.m_SoundVolume, soundVolume);
        musicSld = WireSlider("Img_music/Sli_music", PlayerData.m_MusicVolume, musicVolume);
    }

    static void PointUp() => AudioManager.playAudio(ScreenNodes.CloseSound);

    /// <summary>
    /// Any volume above 0 switches sound on, but sliding back to 0 leaves m_soundEnable as it was
    /// and only lowers the volume.
    /// </summary>
    static void soundVolume(float volume)
    {
        AudioManager.m_soundVolume = volume;
        AudioManager.m_soundEnable |= volume > 0;
    }

    /// <summary>
    /// Unlike sound, music is also switched off at 0. Going from 0.4 to 0 stores 0 in
    /// m_musicVolume, puts the player's own volume at 1 and turns m_musicEnable off.
    /// </summary>
    static void musicVolume(float volume)
    {
        var isOn = volume > 0;
        AudioManager.m_musicVolume = volume;
        AudioManager.m_defaultPlayer?.Volume = isOn ? volume : 1;
        // Acts only when the slider leaves or reaches 0, not on each movement. The assignment
        // inside the call stores the flag and passes its new value on.
        if (isOn != AudioManager.m_musicEnable)
            AudioManager.isCloseAudio(AudioManager.m_musicEnable = isOn);
    }

    // From the sliders: a channel that was switched off at start-up has a volume of 1, and must stay off.
    void SaveVolumeChange()
    {
        // Each line stores the value twice: in PlayerData, from which initView sets the sliders
        // next time, and in the preferences.
        Preferences.SetFloat("musicVolume", PlayerData.m_MusicVolume = musicSld.Value);
        Preferences.SetFloat("soundVolume", PlayerData.m_SoundVolume = soundSld.Value);
        Preferences.Save();
    }

    Slider WireSlider(string path, float volume, Action<float> apply)
    {
        var slider = mRoot.Get<Slider>(path);
        // Set before apply is added, so that showing the stored volume is not taken for a change
        // by the player.
        slider.Value = volume;
        slider.Changed.Add(apply);
        slider.Lifted.Add(PointUp);
        return slider;
    }

    void changeShoot(bool isAuto)
    {
        MarkAiming(isAuto);
        GameManager.Instance.BattleUI.changeShoot(isAuto);
    }

    void MarkAiming(bool isAuto)
    {
        mAutoBtn.Node.Show("Img_autoAiming/Img_using", isAuto);
        mManualBtn.Node.Show("Img_manualAiming/Img_using", !isAuto);
    }

    void Resume()
    {
        SaveVolumeChange();
        Close(callBack);
    }

    void Quit()
    {
        SaveVolumeChange();
        // Set before Close, so that it already holds when the dialog starts to leave.
        mRoot.Get<DialogMotion>().Fades = false;
        // Quitting counts as a defeat, but the battle is failed from the callback of Close and not
        // at the click.
        Close(() =>
        {
            Global.OnLevelEvent("level_lose_quit");
            GameManager.Instance.GameFailed();
        });
    }
}
