// The steps that tell or show the player something.
public sealed partial class AnimationHandler
{
    public void Func_InvokeDialoge(InvokeDialoge step) => StartRoutine(IEn_InvokeDialoge(step));

    public void Func_ShowItemGet(ShowItemGet step) => StartRoutine(IEn_ShowItemGet(step));

    public void Func_PlayMusic(PlayMusic step) => StartRoutine(IEn_PlayMusic(step));

    public void Func_BossWarning(BossWarning step) => StartRoutine(IEn_BossWarning(step));

    public void Func_PickUpAnim(PickUpAnim step) => StartRoutine(IEn_PickUpAnim(step));

    public void Func_UseForTeach(UseForTeach step) => StartRoutine(IEn_UseForTeach(step));

    public void Func_SwitchFlushLight(SwitchFlushLight step) => StartRoutine(IEn_SwitchFlushLight(step));

    // The two dialogs move the script on when they close, so their steps have nothing to wait for.
    static IEnumerable<Wait> IEn_InvokeDialoge(InvokeDialoge step)
    {
        Battle.StartDialog();
        // UI_battleStory runs this after its bars have closed, even if the dialogue had no lines.
        // MoveOn is handed to EndDialog and not called beside it, so that the next step comes
        // after the dialogue's end has been dealt with.
        Action onClosed = () => Battle.EndDialog(() => MoveOn(step));
        var param = new uiParam().setValue("closeCallBack", onClosed).setValue("dialogId", step.DialogeID);
        UI_battleStory.showDialog(View_Id.UI_battleStory, param);
        // Makes the method an iterator that waits for nothing. The step's EventTime is not used
        // here.
        yield break;
    }

    static IEnumerable<Wait> IEn_ShowItemGet(ShowItemGet step)
    {
        Battle.StartGetClue();
        var param = new uiParam().setValue("id", step.ClueId);
        // The panel's closing, and not a time, moves the script on, so the player may read the
        // clue for as long as they like.
        UI_CluePanel.showDialog(param, View_Id.UI_CluePanel)?.CloseCallBack += () => MoveOn(step);
        yield break;
    }

    static IEnumerable<Wait> IEn_PlayMusic(PlayMusic step) =>
        Act(step, () => AudioManager.playAudio(AudioManager.m_defaultPlayer, step.audioClip));

    static IEnumerable<Wait> IEn_BossWarning(BossWarning step) => Act(step, () =>
    {
        Battle.BattleUI.ShowBossWarning();
        Battle.BattleUI.visibleBossHp(true);
    });

    static IEnumerable<Wait> IEn_PickUpAnim(PickUpAnim step) => Act(step, () => Battle.BattleUI.ShowPickUp());

    /// <summary>
    /// A group without a switch gives null: nothing is shown or hidden, but the step still waits
    /// and moves on.
    /// </summary>
    static IEnumerable<Wait> IEn_UseForTeach(UseForTeach step) => Act(step, () => HudSwitch(step.type)?.Invoke(step.visible));

    /// <summary>
    /// With SwitchOn, an InstantTime of 2 and an EventTime of 1, the light goes on, goes off after
    /// 2 seconds, and the next step starts after 3. Without SwitchOn it goes off at once and the
    /// script waits 1 second.
    /// </summary>
    static IEnumerable<Wait> IEn_SwitchFlushLight(SwitchFlushLight step)
    {
        if (step.SwitchOn)
        {
            Battle.CurPlayer.SwitchFlushLight(true);
            yield return Wait.Seconds(step.InstantTime);
        }
        // Calling Act alone would run nothing, since an iterator acts only while it is stepped
        // through. The loop does that and hands its waits on to this routine.
        foreach (var wait in Act(step, () => Battle.CurPlayer.SwitchFlushLight(false)))
            yield return wait;
    }

    /// <summary>
    /// Returns the method itself without calling it, so that the caller can pass the step's visible
    /// flag to whichever one was picked.
    /// </summary>
    static Action<bool>? HudSwitch(EventUseForTeach group) => group switch
    {
        EventUseForTeach.VisibleMoveUI => Battle.BattleUI.VisibleMoveUI,
        EventUseForTeach.VisibleShootUI => Battle.BattleUI.VisibleShootPanel,
        EventUseForTeach.VisiblePropUI => Battle.BattleUI.visiblePropPanel,
        EventUseForTeach.VisibleWeaponUI => Battle.BattleUI.visibleWeaponPanel,
        EventUseForTeach.VisibleChangeWeapon => Battle.BattleUI.visibleChangeWeaponBtn,
        _ => null,
    };
}
