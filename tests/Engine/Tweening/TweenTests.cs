/*
 * Checks the timing, easing, completion and stopping of tweens by stepping frames of a sixtieth of
 * a second, so that 60 steps make one second. Positions are compared in mid-flight as well as at
 * the end, which makes the tests depend on the exact frame in which a tween starts.
 */
namespace Cinderwake.Engine.Tests;

public sealed class TweenTests : TestStage
{
    [Fact]
    public void ADelayedTweenStartsFromWhatItFindsThenAndCompletesOnce()
    {
        var (node, completions) = (new Node("a"), 0);
        node.MoveXTo(10, 1).Delayed(0.5f).Then(() => completions++);
        Step(30);
        // Moved just as the delay of 30 frames is over: the tween must start from 2 and leave y
        // alone.
        node.Position = new Vector2(2, 7);

        Step(30);
        // Half the time has covered 6 of the 8 units from 2 to 10, since the default easing is
        // fast at first. A linear one would be at 6.
        Assert.Equal(new Vector2(8, 7), node.Position);
        Step(29);
        Assert.Equal(0, completions);
        Step(10);
        Assert.Equal((new Vector2(10, 7), 1, false), (node.Position, completions, node.IsTweening()));
    }

    [Fact]
    public void ARotationTakesTheShortWay()
    {
        var node = new Node("a") { Rotation = 350 };
        node.RotateTo(30, 1).Eased(Ease.Linear);
        Step(30);
        // The short way is 40 degrees forward, and half of it leads from 350 to 370, which is 10.
        // The long way would be at 190.
        Assert.Equal(10, Angle.Wrap(node.Rotation), 0.01f);
    }

    [Fact]
    public void OnlyFinishingCompletesATweenThatEndsEarly()
    {
        var completed = new List<string>();
        Node[] nodes = [new("stopped"), new("finished"), new("destroyed")];
        foreach (var node in nodes)
            node.MoveXTo(60, 1).Eased(Ease.Linear).Then(() => completed.Add(node.Name));
        Step(15);

        nodes[0].StopTweens();
        nodes[1].FinishTweens();
        nodes[2].Destroy();
        Step(60);

        Assert.Equal(["finished"], completed);
        // The destroyed node reaches 16 because it lives to the end of the next frame, which moves
        // it once more.
        Assert.Equal([15, 60, 16], nodes.Select(node => MathF.Round(node.Position.X)));
    }

    [Fact]
    public void ACompletionMayStopAndStartTweensAndAnOldHandleTouchesNoNewTween()
    {
        var (first, second) = (new Node("first"), new Node("second"));
        // The first completion stops the tween of second before it has moved anything. The tween
        // started by the other completion waits for the next step, so y is still 0 after this one.
        var old = first.MoveXTo(1, 0).Then(second.StopTweens).Then(() => first.MoveYTo(5, 0));
        second.MoveXTo(1, 0);
        Step();
        Assert.Equal((Vector2.UnitX, Vector2.Zero), (first.Position, second.Position));

        Tween[] fresh = [second.MoveXTo(3, 1), second.MoveYTo(3, 1)];
        // The tween behind this handle is over, so the call must leave the fresh ones running.
        old.Stop();
        Step();
        Assert.Equal(new Vector2(1, 5), first.Position);
        Assert.All(fresh, tween => Assert.True(tween.IsRunning));
    }

    [Fact]
    public void OverlappingShakesLeaveTheNodeWhereItWas()
    {
        var node = new Node("a") { Position = new Vector2(5, 6) };
        node.ShakePosition(0.8f, 20);
        Step(4);
        Assert.InRange(Vector2.Distance(node.Position, new Vector2(5, 6)), 5, 20);

        // Starts while the node is displaced. Were that place taken as the one to return to, the
        // node would end up beside (5,6).
        node.ShakePosition(0.2f, 10);
        Step(60);
        Assert.Equal(new Vector2(5, 6), node.Position);
    }

    [Fact]
    public void TypingNeverCutsATag()
    {
        var shown = new List<string>();
        new Node("a").TypeText("a<size=9>b</size>c", 1, shown.Add);
        Step(60);
        // Both tags are there from the start and the letters fill in around them. Sixty frames
        // give four calls, one for each count of letters from 0 to 3.
        Assert.Equal(["<size=9></size>", "a<size=9></size>", "a<size=9>b</size>", "a<size=9>b</size>c"], shown);
    }
}
