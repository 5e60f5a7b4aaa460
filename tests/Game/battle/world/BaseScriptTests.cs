/*
 * Checks the movement, camera test and timers that scripts inherit from BaseScript, using an empty
 * subclass on a bare node. One test flies it out of the camera's view, the other switches its node
 * off and on, as a pool does, while timers are pending.
 */
namespace Cinderwake.Game.Tests;

public class BaseScriptTests
{
    [Fact]
    public void ItFliesTowardAPointAndOutOfTheCamerasRectangle() => FreshGame.Run(game =>
    {
        new Node("camera").Add<Camera>();
        var node = new Node("shot");
        node.Add<Body>();
        var label = new Node("label", node).Add<FollowSelf>();
        var shot = node.Add(new Shot { mSpeed = 4, mSpeedMole = 0.5f });

        shot.MoveTo(new Vector2(10, 0));
        // The speed is 4 × 0.5 = 2 a second, so 2.85 seconds bring it to 5.7; another 0.1 second
        // takes it past the camera's edge.
        game.Wait(2.85f);
        Assert.Equal(5.7f, node.Position.X, 0.01f);
        Assert.Equal((-90, 0), (MathF.Round(node.Rotation), label.Node.WorldRotation));
        Assert.True(shot.isInCamera());
        game.Wait(0.1f);
        Assert.False(shot.isInCamera());
    });

    [Fact]
    public void InThePoolATimerWaitsAndADelayIsDropped() => FreshGame.Run(game =>
    {
        var shot = new Node("shot").Add(new Shot());
        List<string> calls = [];
        shot.CallBackDelay(1, () => calls.Add("timer"));
        // Handing the timer to DeltaTimeCounter cancels it, so it stays silent though its 0.1
        // second passes.
        shot.DeltaTimeCounter(shot.CallBackDelay(0.1f, () => calls.Add("removed")));
        shot.excuteDelay(1, () => calls.Add("delay"));
        game.Wait(0.5f);

        shot.Node.Active = false;
        game.Wait(2);
        Assert.Empty(calls);
        shot.Node.Active = true;
        // The timer had run 0.5 second before the pause and needs 0.5 more; the 2 seconds switched
        // off do not count.
        game.Wait(0.6f);
        Assert.Equal(["timer"], calls);
    });

    sealed class Shot : BaseScript;
}
