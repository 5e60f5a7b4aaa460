// The steps of a level script that tell or show the player something.

public enum EventUseForTeach { None, VisibleMoveUI, VisibleShootUI, VisiblePropUI, VisibleWeaponUI, VisibleChangeWeapon, Max }

public sealed class InvokeDialoge() : AnimationParam(AnimationEventType.InvokeDialoge)
{
    public int DialogeID;

    /// <summary>
    /// The id comes after the position and the wait, which the base class passes before it calls
    /// this.
    /// </summary>
    protected override void Exchange(StepFields file) => file.Then(ref DialogeID);
}

public sealed class ShowItemGet() : AnimationParam(AnimationEventType.ShowItemGet)
{
    public int ClueId;

    protected override void Exchange(StepFields file) => file.Then(ref ClueId);
}

public sealed class PlayMusic() : AnimationParam(AnimationEventType.playMusic)
{
    public Sound? audioClip;

    // These two only have their place in the file.
    Sound? audioSource;
    /// <summary>
    /// Kept from reading to writing, so that loading and saving a script does not change it.
    /// </summary>
    float audioSourceContinueTime;

    /// <summary>
    /// Both sounds are stored as names, followed by a float of four bytes. Leaving out either
    /// unused field would make the next record start at the wrong byte.
    /// </summary>
    protected override void Exchange(StepFields file) =>
        file.Then(ref audioClip).Then(ref audioSource).Then(ref audioSourceContinueTime);
}

/// <summary>
/// The kind alone says what to do, so no Exchange is needed.
/// </summary>
public sealed class BossWarning() : AnimationParam(AnimationEventType.BossWarning);

public sealed class PickUpAnim() : AnimationParam(AnimationEventType.PickUpAnim);

public sealed class UseForTeach() : AnimationParam(AnimationEventType.UseForTeach)
{
    public EventUseForTeach type;
    public bool visible;

    /// <summary>
    /// Two bytes in all, one for the enum and one for the flag.
    /// </summary>
    protected override void Exchange(StepFields file) => file.Then(ref type).Then(ref visible);
}

public sealed class SwitchFlushLight() : AnimationParam(AnimationEventType.SwitchFlushLight)
{
    public bool SwitchOn;
    public float InstantTime;

    /// <summary>
    /// The switch takes one byte and the time four, in this order.
    /// </summary>
    protected override void Exchange(StepFields file) => file.Then(ref SwitchOn).Then(ref InstantTime);
}
