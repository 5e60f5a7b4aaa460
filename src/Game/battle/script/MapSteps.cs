// The steps of a level script that act on the map.

public abstract class SwitchStep(AnimationEventType kind) : AnimationParam(kind)
{
    public Node? TargetObject;
    public bool targetState;

    public override bool HasItsObjects => TargetObject.Exists();

    /// <summary>
    /// Both switch steps share this layout; only the kind in front of it tells them apart in the
    /// file.
    /// </summary>
    protected override void Exchange(StepFields file) => file.Then(ref TargetObject).Then(ref targetState);
}

public sealed class AcitveItem() : SwitchStep(AnimationEventType.acitemItem);

public sealed class AcitveCollider() : SwitchStep(AnimationEventType.AcitveCollider);

public sealed class MoveTargetToDestiation() : AnimationParam(AnimationEventType.MoveToTargetDescription)
{
    public Node? targetObject, destiationObject;
    public float MoveTime;

    /// <summary>
    /// Checks both ends of the move, since a script may have been saved before either node was
    /// renamed or removed.
    /// </summary>
    public override bool HasItsObjects => targetObject.Exists() && destiationObject.Exists();

    protected override void Exchange(StepFields file) =>
        file.Then(ref targetObject).Then(ref destiationObject).Then(ref MoveTime);
}

public sealed class TargetDoAnimation() : AnimationParam(AnimationEventType.targetDoAnimation)
{
    public Node? targetName;
    public string animationName = "";

    /// <summary>
    /// A node without a renderer, or a renderer without a rig, gives null here, and null == true is
    /// false. So the step counts as lacking its objects instead of failing.
    /// </summary>
    public override bool HasItsObjects =>
        targetName.Exists() && targetName.TryGet<RigRenderer>()?.Rig?.HasAnimation(animationName) == true;

    protected override void Exchange(StepFields file) => file.Then(ref targetName).Then(ref animationName);
}

public sealed class CallMonster() : AnimationParam(AnimationEventType.CallMonster)
{
    public Node? position;
    public int monsterId, monsterCount;
    public bool active;

    /// <summary>
    /// The monster's id must also be a key of the monster table; a position alone is not enough.
    /// </summary>
    public override bool HasItsObjects => position.Exists() && GameConfigData.monsterAnimaConfigDic.ContainsKey(monsterId);

    protected override void Exchange(StepFields file) =>
        file.Then(ref position).Then(ref monsterId).Then(ref monsterCount).Then(ref active);
}

public sealed class CtrlAutoDoor() : AnimationParam(AnimationEventType.CtrlAutoDoor)
{
    public AutoDoor? door;
    public bool open;

    public override bool HasItsObjects => door.Exists();

    /// <summary>
    /// The door is looked up on the node at the stored path. If that node has no AutoDoor, the
    /// field becomes null and HasItsObjects turns false.
    /// </summary>
    protected override void Exchange(StepFields file) => file.ThenComponent(ref door).Then(ref open);
}

public sealed class TriggerTrap() : AnimationParam(AnimationEventType.TriggerTrap)
{
    public GameTrap? Trap;
    public GameTrapType m_TrapType;
    /// <summary>
    /// Passes through the file only for an EggsTrap; for the other types it stays as it was,
    /// normally null.
    /// </summary>
    public List<int>? MonsterIdList;

    /// <summary>
    /// A null list counts as empty, so a trap without monsters passes. One unknown id is enough to
    /// make the step fail the check.
    /// </summary>
    public override bool HasItsObjects =>
        Trap.Exists() && (MonsterIdList ?? []).TrueForAll(GameConfigData.monsterAnimaConfigDic.ContainsKey);

    /// <exception cref="InvalidDataException">Without the trap there is no telling where the record ends.</exception>
    public void SetType() => m_TrapType = Trap?.TrapType ?? throw new InvalidDataException("a trap is not on the map");

    protected override void Exchange(StepFields file)
    {
        // The trap must come first: its type is not in the file but is taken from the map, and it
        // decides whether a list of monsters follows. Changing the type of a trap on the map to or
        // from EggsTrap therefore changes how a saved record is read.
        file.ThenComponent(ref Trap);
        SetType();
        if (m_TrapType == GameTrapType.EggsTrap)
            file.Then(MonsterIdList ??= []);
    }
}
