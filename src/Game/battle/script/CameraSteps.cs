// The steps of a level script that drive the camera and the course of the battle.

public sealed class CameraMove() : AnimationParam(AnimationEventType.CameraMove)
{
    public bool isPlayer = true;
    public Node? cameraMoveTarget;
    public float moveTime;

    /// <summary>
    /// A move to the player needs no node, so a null target is valid then.
    /// </summary>
    public override bool HasItsObjects => isPlayer || cameraMoveTarget.Exists();

    /// <summary>
    /// The move counts on top of the wait: 50 seconds of EventTime and 15 of moveTime make 65,
    /// which is over the limit of 60 although each alone is under it.
    /// </summary>
    public override bool TakesTooLong => EventTime + moveTime > LongestWait;

    protected override void Exchange(StepFields file)
    {
        file.Then(ref isPlayer);
        // The file holds a path only for a move to a node. The flag has to pass first, because on
        // reading it is the value just read that decides whether a path follows.
        if (!isPlayer)
            file.Then(ref cameraMoveTarget);
        file.Then(ref moveTime);
    }
}

/// <summary>
/// With no fields of its own, its record is the kind, the position and the wait: 12 bytes after the
/// note.
/// </summary>
public sealed class CameraDontMove() : AnimationParam(AnimationEventType.CameraDontMove);

public sealed class CameraFieldUp() : AnimationParam(AnimationEventType.CameraFieldUp)
{
    public float Value, Time;

    protected override void Exchange(StepFields file) => file.Then(ref Value).Then(ref Time);
}

public sealed class CameraFieldDown() : AnimationParam(AnimationEventType.CameraFieldDown)
{
    public float Time;

    protected override void Exchange(StepFields file) => file.Then(ref Time);
}

public sealed class ScreenShake() : AnimationParam(AnimationEventType.ScreenShake);

public sealed class ScreenShakeInTime() : AnimationParam(AnimationEventType.ScreenShakeInTime)
{
    public float Time;

    protected override void Exchange(StepFields file) => file.Then(ref Time);
}

public sealed class SettleGame() : AnimationParam(AnimationEventType.SettleGame);
