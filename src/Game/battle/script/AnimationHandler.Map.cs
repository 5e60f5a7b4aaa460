// The steps that act on the map and its monsters.
public sealed partial class AnimationHandler
{
    public void Func_AcitemItem(AcitveItem step) => StartRoutine(IEn_AcitemItem(step));

    /// <summary>
    /// IEn_InvokeDialoge has two overloads, and the type of the step picks the one for colliders
    /// and not the one that opens a dialogue.
    /// </summary>
    public void Func_AcitveCollider(AcitveCollider step) => StartRoutine(IEn_InvokeDialoge(step));

    public void Func_MoveToTargetDescription(MoveTargetToDestiation step) => StartRoutine(IEn_MoveToTargetDescription(step));

    public void Func_targetDoAnimation(TargetDoAnimation step) => StartRoutine(IEn_targetDoAnimation(step));

    public void Func_CallMonster(CallMonster step) => StartRoutine(IEn_CallMonster(step));

    public void Func_CtrlAutoDoor(CtrlAutoDoor step) => StartRoutine(IEn_CtrlAutoDoor(step));

    public void Func_TriggerTrap(TriggerTrap step) => StartRoutine(IEn_TriggerTrap(step));

    static IEnumerable<Wait> IEn_AcitemItem(AcitveItem step) => Act(step, () =>
    {
        // The null-forgiving marks in these actions rely on Act, which runs an action only when
        // HasItsObjects is true.
        var node = step.TargetObject!;
        // Must come before the search below, which tests IsActiveInScene: with the node still
        // hidden, the monsters beneath it would be passed over. A monster on the node itself is
        // added without that test.
        node.Active = step.targetState;
        foreach (var monster in node.AllBelow<MonsterAi>().Where(monster => monster.Node == node || monster.Node.IsActiveInScene))
            Battle.AddActiveMonster(monster);
    });

    /// <summary>Despite its name, this one switches colliders.</summary>
    static IEnumerable<Wait> IEn_InvokeDialoge(AcitveCollider step) =>
        Act(step, () => step.TargetObject!.SetColliders(step.targetState));

    /// <summary>
    /// The movement time is not added to the wait, unlike in a CameraMove step. With a MoveTime of
    /// 3 and an EventTime of 1, the next step starts while the target has 2 seconds still to go.
    /// The destination is read once, at the start.
    /// </summary>
    static IEnumerable<Wait> IEn_MoveToTargetDescription(MoveTargetToDestiation step) =>
        Act(step, () => step.targetObject!.MoveToWorld(step.destiationObject!.WorldPosition, step.MoveTime).Eased(Ease.Linear));

    /// <summary>
    /// The wait is the step's EventTime, whatever the length of the animation, so a script that
    /// needs it finished must allow for that.
    /// </summary>
    static IEnumerable<Wait> IEn_targetDoAnimation(TargetDoAnimation step) =>
        Act(step, () => step.targetName!.Get<RigRenderer>().Play(step.animationName));

    static IEnumerable<Wait> IEn_CallMonster(CallMonster step) =>
        Act(step, () => Battle.CallMonster(step.position!, step.monsterId, step.monsterCount, step.active));

    static IEnumerable<Wait> IEn_CtrlAutoDoor(CtrlAutoDoor step) => Act(step, () => step.door!.ControlDoor(step.open));

    static IEnumerable<Wait> IEn_TriggerTrap(TriggerTrap step) => Act(step, () => step.Trap!.Init(step.MonsterIdList));
}
