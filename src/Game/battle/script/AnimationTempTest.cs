/// <summary>One record of a script file: its author's note, and the step.</summary>
public sealed class AnimationTempTest : SerializeObject
{
    /// <summary>
    /// The note goes through the file unchanged and has no part in choosing or building the step.
    /// </summary>
    public string DesCription = "";
    public AnimationParam? AnimationParam;

    /// <summary>
    /// Min, Max and numbers outside the enum reach the last arm and leave the step null. A new kind
    /// needs an arm here whose class passes that same kind to its base, because the step writes the
    /// number itself when it is saved.
    /// </summary>
    public void CreateAnimationParam(AnimationEventType kind) => AnimationParam = kind switch
    {
        AnimationEventType.acitemItem => new AcitveItem(),
        AnimationEventType.MoveToTargetDescription => new MoveTargetToDestiation(),
        AnimationEventType.playMusic => new PlayMusic(),
        AnimationEventType.targetDoAnimation => new TargetDoAnimation(),
        AnimationEventType.CameraMove => new CameraMove(),
        AnimationEventType.InvokeDialoge => new InvokeDialoge(),
        AnimationEventType.AcitveCollider => new AcitveCollider(),
        AnimationEventType.CameraDontMove => new CameraDontMove(),
        AnimationEventType.ScreenShake => new ScreenShake(),
        AnimationEventType.SettleGame => new SettleGame(),
        AnimationEventType.CallMonster => new CallMonster(),
        AnimationEventType.ScreenShakeInTime => new ScreenShakeInTime(),
        AnimationEventType.CameraFieldUp => new CameraFieldUp(),
        AnimationEventType.CameraFieldDown => new CameraFieldDown(),
        AnimationEventType.BossWarning => new BossWarning(),
        AnimationEventType.PickUpAnim => new PickUpAnim(),
        AnimationEventType.UseForTeach => new UseForTeach(),
        AnimationEventType.CtrlAutoDoor => new CtrlAutoDoor(),
        AnimationEventType.SwitchFlushLight => new SwitchFlushLight(),
        AnimationEventType.TriggerTrap => new TriggerTrap(),
        AnimationEventType.ShowItemGet => new ShowItemGet(),
        _ => null,
    };

    /// <summary>
    /// Needs a step to be there already. The position is saved ahead of the kind's own fields.
    /// </summary>
    public void SetIdx(int idx) => AnimationParam!.id = idx;

    public override void loadFromStream(BinaryReader reader)
    {
        DesCription = reader.ReadString();
        var kind = (AnimationEventType)reader.ReadInt32();
        // The kind decides the layout of what follows, so the step has to be made before it can
        // read. The number 21, for example, is Max: it makes no step, and the load stops with an
        // exception because nothing tells where such a record ends.
        CreateAnimationParam(kind);
        (AnimationParam ?? throw new InvalidDataException($"{kind} is no kind of step")).loadFromStream(reader);
    }

    public override void saveToStream(BinaryWriter writer)
    {
        writer.Write(DesCription);
        // The step puts its kind in front of its fields, so the kind must not be written here as
        // well.
        AnimationParam!.saveToStream(writer);
    }
}
