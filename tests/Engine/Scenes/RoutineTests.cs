/*
 * Checks when routines and delayed calls go on, what ends them and how far an exception reaches.
 * The notes carry the frame number, which is 1 in the first step, so the expected strings fix the
 * exact frame of each continuation.
 */
namespace Cinderwake.Engine.Tests;

public class RoutineTests : ProbedStage
{
    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndNoWaitEndsInItsOwnFrame()
    {
        var (owner, isReady) = (NewProbe("owner"), false);
        When("owner frame", () =>
        {
            owner.StartRoutine(Steps());
            Note("at return");
        });
        Step(20);
        isReady = true;
        Step(20);
        Assert.Equal("at 1, at return, at 2, at 8, at 21, at 24", Heard("at"));

        IEnumerable<Wait> Steps()
        {
            // Functions rather than finished waits, so that the delayed call in the last one
            // starts counting when the loop gets there.
            Func<Wait>[] waits =
            [
                () => Wait.Seconds(0),
                () => Wait.Seconds(0.1f),
                () => Wait.Until(() => isReady),
                () => Wait.For(owner.After(0.03f, null)),
            ];
            foreach (var wait in waits)
            {
                // "at 1" comes before "at return" because StartRoutine runs up to the first yield.
                // A wait of zero ends in the next frame, 0.1 seconds take six frames, from 2 to 8,
                // and the flag set after frame 20 is seen in 21.
                Note($"at {Stage.Frame}");
                yield return wait();
            }
            Note($"at {Stage.Frame}");
        }
    }

    [Fact]
    public void SwitchingTheNodeOffEndsItsRoutinesEvenIfItIsOnAgainAtOnce()
    {
        var (parent, disabled) = (new Node("parent"), NewProbe("disabled"));
        var child = NewProbe("child", parent);
        child.After(0, () => Note("call ended"));
        disabled.After(0, () => Note("call kept"));

        disabled.Enabled = false;
        parent.Active = false;
        // Asked for while the node is off, this call must never run, though the node is on again
        // before the next frame. Disabling a component alone ends nothing.
        child.After(0, () => Note("call unborn"));
        parent.Active = true;
        Step(3);
        Assert.Equal("call kept", Heard("call"));
    }

    [Fact]
    public void ARoutineMayStopAndStartOthersAndItsExceptionEndsItAlone()
    {
        var (a, b) = (NewProbe("a"), NewProbe("b"));
        Routine? stopped = null;
        a.After(0, () =>
        {
            stopped!.Stop();
            a.After(0, () => Note($"call new {Stage.Frame}"));
            throw new InvalidOperationException();
        });
        // Assigned before the first step, so the call above finds it set. It is due in the same
        // frame and must still be stopped.
        stopped = a.After(0, () => Note("call stopped"));
        b.After(0, () => Note($"call other {Stage.Frame}"));
        Step(3);

        Assert.Equal("call other 1, call new 2", Heard("call"));
        Assert.Equal(1, Exceptions.RemoveAll(_ => true));
    }
}
