/// <summary>Plays the steps of level scripts, each as a routine that ends with the battle scene.</summary>
public sealed partial class AnimationHandler : Component
{
    static GameManager Battle => GameManager.Instance;

    public void HandleEvent(AnimationParam step)
    {
        if (!IsGone)
            StartRoutine(RoutineOf(step));
    }

    protected override void OnCreate() => AnimationEventManager.Instance._animationHandler = this;

    static IEnumerable<Wait> RoutineOf(AnimationParam any) => any switch
    {
        { HasItsObjects: false } => Act(any, () => Log.Error(
            $"Step {any.id} of the level script '{AnimationEventManager.Instance.curEventName}' lacks what it acts on")),

        CameraMove step => Act(step, () => MoveCamera(step)),
        CameraDontMove step => ReleaseCamera(step),
        CameraFieldUp step => Act(step, () => WidenView(step)),
        CameraFieldDown step => Act(step, () => Battle.MainCamera.strechNear(0, step.Time)),
        ScreenShake step => Act(step, () => Battle.MainCamera.shake(ShakeLevel, ShortShake)),
        ScreenShakeInTime step => Act(step, () => Battle.MainCamera.shake(ShakeLevel, step.Time)),
        SettleGame step => Act(step, () => Battle.GameSuccess(GameManager.SettleDelay)),

        InvokeDialoge step => Tell(step),
        ShowItemGet step => ShowClue(step),
        PlayMusic step => Act(step, () => AudioManager.playAudio(AudioManager.m_defaultPlayer, step.audioClip)),
        BossWarning step => Act(step, WarnOfBoss),
        PickUpAnim step => Act(step, Battle.BattleUI.ShowPickUp),
        UseForTeach step => Act(step, () => HudSwitch(step.type)?.Invoke(step.visible)),
        SwitchFlushLight step => SwitchLight(step),

        AcitveItem step => Act(step, () => SwitchNode(step.TargetObject!, step.targetState)),
        AcitveCollider step => Act(step, () => step.TargetObject!.SetColliders(step.targetState)),
        MoveTargetToDestiation step => Act(step, () =>
            step.targetObject!.MoveToWorld(step.destiationObject!.WorldPosition, step.MoveTime).Eased(Ease.Linear)),
        TargetDoAnimation step => Act(step, () => step.targetName!.Get<RigRenderer>().Play(step.animationName)),
        CallMonster step => Act(step, () => Battle.CallMonster(step.position!, step.monsterId, step.monsterCount, step.active)),
        CtrlAutoDoor step => Act(step, () => step.door!.ControlDoor(step.open)),
        TriggerTrap step => Act(step, () => step.Trap!.Init(step.MonsterIdList)),
        _ => [],
    };

    /// <summary>The shape of most steps: act, wait, move on.</summary>
    static IEnumerable<Wait> Act(AnimationParam step, Action action)
    {
        action();
        yield return Wait.Seconds(step.EventTime);
        MoveOn(step);
    }

    static void MoveOn(AnimationParam step) => AnimationEventManager.Instance.DoNextEvent(step);

    static void SwitchNode(Node node, bool on)
    {
        node.Active = on;
        foreach (var monster in node.AllBelow<MonsterAi>().Where(monster => monster.Node == node || monster.Node.IsActiveInScene))
            Battle.AddActiveMonster(monster);
    }
}
