/// <summary>Plays the steps of level scripts, each as a routine that ends with the battle scene.</summary>
public sealed partial class AnimationHandler : Component
{
    /// <summary>
    /// Read at each use and not kept, so a routine reaches the battle that is current at that
    /// moment.
    /// </summary>
    static GameManager Battle => GameManager.Instance;

    /// <summary>
    /// The type of the step picks the routine. A kind without an arm gets an empty routine that
    /// never reaches MoveOn, and the script stops there, so a new kind of step needs its own arm.
    /// </summary>
    public void HandleEvent(AnimationParam any) => StartRoutine(any switch
    {
        AcitveItem step => IEn_AcitemItem(step),
        MoveTargetToDestiation step => IEn_MoveToTargetDescription(step),
        PlayMusic step => IEn_PlayMusic(step),
        TargetDoAnimation step => IEn_targetDoAnimation(step),
        CameraMove step => IEn_CameraMove(step),
        InvokeDialoge step => IEn_InvokeDialoge(step),
        AcitveCollider step => IEn_InvokeDialoge(step),
        CameraDontMove step => IEn_CameraDontMove(step),
        ScreenShake step => IEn_ScreenShake(step),
        SettleGame step => IEn_ScreenShake(step),
        CallMonster step => IEn_CallMonster(step),
        ScreenShakeInTime step => IEn_ScreenShakenTime(step),
        CameraFieldUp step => IEn_CameraFieldUp(step),
        CameraFieldDown step => IEn_CameraFieldDown(step),
        BossWarning step => IEn_BossWarning(step),
        PickUpAnim step => IEn_PickUpAnim(step),
        UseForTeach step => IEn_UseForTeach(step),
        CtrlAutoDoor step => IEn_CtrlAutoDoor(step),
        SwitchFlushLight step => IEn_SwitchFlushLight(step),
        TriggerTrap step => IEn_TriggerTrap(step),
        ShowItemGet step => IEn_ShowItemGet(step),
        _ => [],
    });

    /// <summary>
    /// The manager sends its steps to this field and drops them while it is null, so a handler must
    /// be created before a script starts. The latest one created takes over.
    /// </summary>
    protected override void OnCreate() => AnimationEventManager.Instance._animationHandler = this;

    /// <summary>The shape of most steps: act, wait, move on. One whose objects are gone only waits.</summary>
    static IEnumerable<Wait> Act(AnimationParam step, Action action)
    {
        // A step that lacks its objects is logged but still waits and moves on, so one missing
        // node does not hold up the rest of the script.
        if (step.HasItsObjects)
            action();
        else
            Log.Error($"Step {step.id} of the script '{AnimationEventManager.Instance.curEventName}' lacks what it acts on");
        // Read after the action because an action may lengthen it, as that of CameraMove does.
        yield return Wait.Seconds(step.EventTime);
        MoveOn(step);
    }

    /// <summary>
    /// The next number is looked up in the list loaded at that moment. In a script of five steps,
    /// step 3 leads to 4, and step 4 leads to 5, which is past the end and finishes the script.
    /// </summary>
    static void MoveOn(AnimationParam step) => AnimationEventManager.Instance.DoNextEvent(step);
}
