// The steps that drive the camera and the course of the battle.
public sealed partial class AnimationHandler
{
    /// <summary>
    /// Both shaking steps use this strength. A ScreenShake lasts 0.2 seconds, while a
    /// ScreenShakeInTime brings its own length.
    /// </summary>
    const float ShakeLevel = 1, ShortShake = 0.2f;

    /// <summary>
    /// The Func_ methods start the same routines as HandleEvent, each for one kind of step. Their
    /// routines also end in MoveOn, so a call here carries the loaded script on to the step after
    /// this one's number.
    /// </summary>
    public void Func_CameraMove(CameraMove step) => StartRoutine(IEn_CameraMove(step));

    public void Func_CameraDontMove(CameraDontMove step) => StartRoutine(IEn_CameraDontMove(step));

    public void Func_CameraFieldUp(CameraFieldUp step) => StartRoutine(IEn_CameraFieldUp(step));

    public void Func_CameraFieldDown(CameraFieldDown step) => StartRoutine(IEn_CameraFieldDown(step));

    public void Func_ScreenShake(ScreenShake step) => StartRoutine(IEn_ScreenShake(step));

    public void Func_ScreenShakenTime(ScreenShakeInTime step) => StartRoutine(IEn_ScreenShakenTime(step));

    public void Func_ScreenShake(SettleGame step) => StartRoutine(IEn_ScreenShake(step));

    static IEnumerable<Wait> IEn_CameraMove(CameraMove step) => Act(step, () =>
    {
        TakeCamera();
        // The player's node is filled in when the step runs, and replaces any target that the step
        // already had.
        if (step.isPlayer)
            step.cameraMoveTarget = Battle.CurPlayer.Node;
        Battle.Camera.Node.MoveToWorld(step.cameraMoveTarget!.WorldPosition, step.moveTime).Eased(Ease.Linear);
        Battle.FreezePlayer(FreezeType.ALL);
        // Act reads EventTime only after this action, so the wait covers the movement too: an
        // EventTime of 1 and a moveTime of 2 make the next step start after 3 seconds.
        step.EventTime += step.moveTime;
    });

    /// <summary>Gives the camera back to the player. It waits first, and acts afterwards.</summary>
    static IEnumerable<Wait> IEn_CameraDontMove(CameraDontMove step)
    {
        yield return Wait.Seconds(step.EventTime);
        // Undoes TakeCamera. If the camera is already back to normal, the battle's state is left
        // alone, but the player is still unfrozen below.
        TurnCamera(Camera_state.Camera_state_normal, Game_State.Game_State_Runing);
        Battle.FreezePlayer(FreezeType.None);
        MoveOn(step);
    }

    static IEnumerable<Wait> IEn_CameraFieldUp(CameraFieldUp step) => Act(step, () =>
    {
        // The step keeps the camera when it ends, and the battle stays paused until a
        // CameraDontMove step gives both back.
        TakeCamera();
        Battle.MainCamera.strechFar(step.Value, step.Time);
    });

    /// <summary>
    /// Neither takes the camera nor returns it, so a script that has widened the view still needs a
    /// CameraDontMove step afterwards.
    /// </summary>
    static IEnumerable<Wait> IEn_CameraFieldDown(CameraFieldDown step) =>
        Act(step, () => Battle.MainCamera.strechNear(0, step.Time));

    static IEnumerable<Wait> IEn_ScreenShake(ScreenShake step) =>
        Act(step, () => Battle.MainCamera.shake(ShakeLevel, ShortShake));

    static IEnumerable<Wait> IEn_ScreenShakenTime(ScreenShakeInTime step) =>
        Act(step, () => Battle.MainCamera.shake(ShakeLevel, step.Time));

    /// <summary>Despite its name, this one wins the battle.</summary>
    static IEnumerable<Wait> IEn_ScreenShake(SettleGame step) => Act(step, () => Battle.GameSuccess(GameManager.SettleDelay));

    static void TakeCamera() => TurnCamera(Camera_state.Camera_state_moveAction, Game_State.Game_State_Pause);

    /// <summary>The battle's state changes only when the camera's does.</summary>
    static void TurnCamera(Camera_state camera, Game_State battle)
    {
        // Two camera steps in a row pause the battle once: the second finds the camera already
        // taken and returns.
        if (Global.mCameraState == camera)
            return;

        Global.mCameraState = camera;
        Battle.SetGameState(battle);
    }
}
