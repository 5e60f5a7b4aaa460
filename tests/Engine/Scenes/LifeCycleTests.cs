/*
 * Pins down the order in which the engine calls a component's hooks, and what becomes of
 * components, listeners and tweens when nodes are switched, moved, destroyed or replaced with
 * their scene. The tests build nodes with probes on them, plant reactions with When before the
 * hook in question can run, advance the stage with Step and compare the diary with one expected
 * string. Heard empties the diary, so an assertion covers what happened since the one before it.
 * NewProbe and Create run the create and enable hooks at once, while the start hook waits for a
 * frame.
 */
namespace Cinderwake.Engine.Tests;

public class LifeCycleTests : ProbedStage
{
    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        Write("Scenes/Room.xml", """
            <Node>
              <Probe name="a"><CircleCollider isTrigger="true"/></Probe>
              <CircleCollider name="b"/>
            </Node>
            """);
        // Replaces the layers file from the base class, which pairs no layers. The contacts
        // between a and b expected below rest on Default meeting itself.
        Write("layers.xml", """<Layers><Layer name="Default" meets="Default"/></Layers>""");
        Stage.Scene.Loaded.Add(name =>
        {
            Note("loaded " + name);
            // Posted from inside the loading, yet expected in the same frame, after the listeners
            // and ahead of the start hooks.
            Stage.Notices.Post(() => Note("notice"));
        });
        Stage.Scene.Load("Room");
        Step();
        Assert.Equal(
            "a create, a enable, loaded Room, notice, a start, a physics, a enter b, a frame, a animate, a late",
            Heard());

        var a = Stage.Scene.Find<Probe>()!;
        // A duration of one frame makes the tween complete in the very next step, so its place
        // among the phases shows in the diary.
        a.Node.MoveTo(Vector2.One, Clock.Delta).Then(() => Note("tween"));
        a.After(0, () => Note("delayed"));
        // Destroyed in the middle of the frame, the node still goes through the frame, animate and
        // late hooks, and its delayed call and tween still end. The disable and destroy hooks come
        // last.
        When("a physics", a.Node.Destroy);
        Step();
        Assert.Equal("a physics, a stay b, a frame, delayed, tween, a animate, a late, a disable, a destroy", Heard());
    }

    [Fact]
    public void ATemplateStandsWholeBeforeItsHooksRunFromTheTopDown()
    {
        // Has to be planted before Create, which runs the hook. A failing assertion in here is
        // caught and logged by the engine, so it would show up through the exception check in
        // Dispose.
        When("top create", () => Assert.True(Stage.Scene.Find("last")!.IsActiveInScene));
        var top = Create("""
            <Probe name="top">
              <Probe name="first"><Probe name="inner"/></Probe>
              <Probe name="off" active="false"/>
              <Probe name="last"/>
            </Probe>
            """);
        // The inactive node has no create entry yet. Asking for "start" as well proves that no
        // start hook has run without a frame.
        Assert.Equal("top create, first create, inner create, last create", Heard("create", "start"));

        // The first switching on brings the create hook that was held over. The second brings
        // enable alone, as a component is created once.
        top["off"].Active = true;
        top["off"].Active = false;
        top["off"].Active = true;
        Assert.Equal("off create, off enable, off disable, off enable", Heard());
    }

    [Fact]
    public void TheFirstFrameStepRunsOnceAndNotWhileTheNodeIsOff()
    {
        var node = NewProbe("a").Node;
        node.Active = false;
        Step(2);
        Assert.Equal("a create, a enable, a disable", Heard());

        node.Active = true;
        Step();
        // Off and on again between two frames must not bring a second start, hence one start and
        // two frames below.
        node.Active = false;
        node.Active = true;
        Step();
        Assert.Equal("a start, a frame, a frame", Heard("start", "frame"));
    }

    [Theory]
    [InlineData("start")]
    [InlineData("physics")]
    [InlineData("frame")]
    [InlineData("late")]
    [InlineData("destroy")]
    public void WhatAHookMakesStartsAfterThatHookAndBeforeItsOwnSteps(string hook)
    {
        // Destruction waits for the end of the frame, so the maker still gets its other hooks in
        // the first step, and the "destroy" case gets its hook too.
        NewProbe("maker").Node.Destroy();
        When("maker " + hook, () =>
        {
            NewProbe("made");
            Note("made returned");
        });
        // Two frames are needed for the "destroy" case: what is made at the end of the first can
        // start in the second.
        Step(2);
        // "made returned" stands between enable and start: the first two hooks run inside
        // NewProbe, the start hook after the maker's hook is over. The closing comma demands a
        // further entry after the start.
        Assert.StartsWith("made create, made enable, made returned, made start, ", Heard("made"));
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndEndsAllThatTheNodeOwned()
    {
        var (parent, signal) = (new Node("parent"), new Signal());
        var child = NewProbe("child", parent);
        // Naming child as the owner ties the listener to its life, so the Raise after the
        // destruction must not reach it.
        signal.Add(() => Note("listener"), child);
        child.After(0.1f, () => Note("delayed"));
        child.Node.MoveTo(Vector2.One, 0.1f).Then(() => Note("tween"));

        parent.Destroy();
        // A second call must change nothing: the diary below holds one disable and one destroy.
        parent.Destroy();
        Assert.True(child.Exists());
        Step();
        Assert.Equal("child late, child disable, child destroy", Heard("late", "disable", "destroy"));
        Assert.False(parent.Exists() || child.Exists() || child.Node.Exists());
        Assert.Empty(Stage.Scene.Nodes);

        signal.Raise();
        // Twenty frames of a sixtieth are about 0.33 seconds, well past the 0.1 that the call and
        // the tween would have taken.
        Step(20);
        Assert.Equal("", Heard());
    }

    [Fact]
    public void ARemovedComponentLeavesItsNode()
    {
        var probe = NewProbe("a");
        probe.Remove();
        // Removal waits for the end of the frame as destruction does, so two steps give one frame
        // entry.
        Step(2);
        Assert.Equal("a frame, a destroy", Heard("frame", "destroy"));
        Assert.True(probe.Node.Exists());
        Assert.Empty(probe.Node.Components);
    }

    [Fact]
    public void AStepMaySwitchTheComponentsThatAreBeingWalked()
    {
        var (a, b, c) = (NewProbe("a"), NewProbe("b"), NewProbe("c"));
        NewProbe("d");
        // Runs while the frame hooks are being walked. Here a has had its turn and must not get
        // another by being switched on again, c must lose its turn, and d must not be skipped.
        When("b frame", () =>
        {
            (a.Enabled, b.Enabled, c.Enabled) = (false, false, false);
            a.Enabled = true;
        });
        Step();
        Assert.Equal("a frame, b frame, d frame", Heard("frame"));

        c.Enabled = true;
        Step();
        // c was off when the frame ended and rejoins behind d, while a, switched off and on within
        // the walk, has kept its place.
        Assert.Equal("a frame, d frame, c frame", Heard("frame"));
    }

    [Fact]
    public void ACreationHookMayMoveItsSiblings()
    {
        // Takes a out of its parent's children while their create hooks are being run. A walk by
        // index over the live list would then pass over b.
        When("a create", () => Stage.Scene.Find("a")!.SetParent(null));
        Create("""<Node><Probe name="a"/><Probe name="b"/><Probe name="c"/></Node>""");
        Assert.Equal("a create, b create, c create", Heard("create"));
    }

    [Theory]
    [InlineData("create")]
    [InlineData("enable")]
    [InlineData("start")]
    [InlineData("frame")]
    [InlineData("destroy")]
    public void AnExceptionIsLoggedAndEndsOnlyItsOwnCallback(string hook)
    {
        When("a " + hook, () => throw new InvalidOperationException("broken"));
        // Destroyed right after its creation, so that one step takes the probes through all the
        // hooks named above.
        Create("""<Node><Probe name="a"/><Probe name="b"/></Node>""").Destroy();
        Step();

        Assert.Equal("a late, b late, a destroy, b destroy", Heard("late", "destroy"));
        // One entry is enough because a reaction is dropped before it runs and so throws once.
        Assert.Contains("broken", Assert.Single(Exceptions).Message);
        // Without this the check in Dispose would fail the test.
        Exceptions.Clear();
    }

    [Fact]
    public void ListenersMayChangeTheListThatIsBeingCalled()
    {
        var signal = new Signal();
        signal.Add(First);
        signal.Add(Second);
        signal.Add(() => throw new InvalidOperationException());
        signal.Add(() => Note("last"));
        signal.Raise();
        signal.Raise();

        // The first Raise calls First, skips Second, which First has just removed, and leaves out
        // the listener added during the call. The second Raise calls "last" and then "added". The
        // throwing listener stops neither, and leaves one exception per Raise.
        Assert.Equal("first, last, last, added", Heard());
        Assert.Equal(2, Exceptions.RemoveAll(_ => true));

        void First()
        {
            Note("first");
            signal.Remove(First);
            signal.Remove(Second);
            signal.Add(() => Note("added"));
        }

        static void Second() => Note("second");
    }

    [Fact]
    public void ASceneChangeCanBeHeldBackAndSparesWhatIsKept()
    {
        Write("Scenes/Next.xml", """<Node><Probe name="new"/></Node>""");
        NewProbe("old");
        NewProbe("kept").Node.KeepAcrossScenes = true;
        var change = Stage.Scene.Load("Next", holdBack: true);
        Step(3);
        Assert.Equal("old create, kept create", Heard("create", "destroy"));

        change.MayActivate = true;
        Step();
        // The change comes ahead of the frame hooks: old is gone without another frame, and new
        // gets its first frame in the same step.
        Assert.Equal("old destroy, new create, kept frame, new frame", Heard("create", "destroy", "frame"));
        Assert.Equal(["kept", "new"], Stage.Scene.Nodes.Select(node => node.Path));
    }

    [Fact]
    public void AChildFollowsItsParentAndCanKeepItsPoseWhenItChangesParent()
    {
        var top = Create("""
            <Node at="10,0" rotation="90" scale="2"><Node name="arm" at="1,0"><Node name="hand" at="1,0"/></Node></Node>
            """);
        var hand = top["arm/hand"];
        // In the space of top the hand is at (2,0). Scale 2 makes that (4,0), the turn by 90
        // degrees makes it (0,4), and the position of top adds (10,0).
        Near.Equal(new(10, 4), hand.WorldPosition);
        Near.Equal(new(-1, 0), hand.Forward);

        top.Position = default;
        hand.SetParent(null, keepWorldPose: true);
        // With top at the origin the hand stands at (0,4) in the world. Without a parent, its own
        // position and rotation must equal that pose.
        Near.Equal(new(0, 4), hand.Position);
        Assert.Equal(90, hand.Rotation);
    }
}
