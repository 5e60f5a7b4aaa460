public sealed partial class AnimationHandler
{
    const float ShakeLevel = 1, ShortShake = 0.2f;

    static void MoveCamera(CameraMove step)
    {
        TakeCamera();
        if (step.isPlayer)
            step.cameraMoveTarget = Battle.CurPlayer.Node;
        Battle.Camera.Node.MoveToWorld(step.cameraMoveTarget!.WorldPosition, step.moveTime).Eased(Ease.Linear);
        Battle.FreezePlayer(FreezeType.ALL);
        step.EventTime += step.moveTime;
    }

    static void WidenView(CameraFieldUp step)
    {
        TakeCamera();
        Battle.MainCamera.strechFar(step.Value, step.Time);
    }

    static void TakeCamera() => TurnCamera(Camera_state.Camera_state_moveAction, Game_State.Game_State_Pause);

    static IEnumerable<Wait> ReleaseCamera(CameraDontMove step)
    {
        yield return Wait.Seconds(step.EventTime);
        TurnCamera(Camera_state.Camera_state_normal, Game_State.Game_State_Runing);
        Battle.FreezePlayer(FreezeType.None);
        MoveOn(step);
    }

    /// <summary>The battle's state changes only when the camera's does.</summary>
    static void TurnCamera(Camera_state camera, Game_State battle)
    {
        if (Global.mCameraState == camera)
            return;

        Global.mCameraState = camera;
        Battle.SetGameState(battle);
    }
}
