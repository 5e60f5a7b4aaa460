namespace Cinderwake.Engine;

/// <summary>Runs an animation of its node's rig forward or backward and stops at either end, as a door needs.</summary>
public sealed class StateAnimator : Component
{
    RigPlayer? player;
    string state = "";

    /// <summary>How far the state has played, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>1 is the animation's own pace; below 0 it runs backward.</summary>
    public float Speed { get; set; } = 1;

    public void Play(string state, float progress)
    {
        player = Node.Get<IRigged>().Player;
        this.state = state;
        Show(progress);
    }

    protected override void OnAnimate()
    {
        if (player is not null && Progress != (Speed > 0 ? 1 : 0))
            Show(Progress + Speed * Clock.Delta / player.Rig!.LengthOf(state));
    }

    void Show(float progress)
    {
        Progress = Math.Clamp(progress, 0, 1);
        player!.Hold(state, Progress * player.Rig!.LengthOf(state));
    }
}
