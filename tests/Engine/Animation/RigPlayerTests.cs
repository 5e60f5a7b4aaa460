/*
 * Checks playback over time: events, completion, queueing, fades, time scale, followers, state
 * animators and clips. The constructor builds one rig and sends both its events and its
 * completions to Hear, which notes them with the frame number, so tests compare a single ordered
 * timeline. Frames last a sixtieth of a second, so 0.1 s is 6 frames.
 */
namespace Cinderwake.Engine.Tests;

public sealed class RigPlayerTests : RigStage
{
    readonly RigRenderer rig;
    readonly List<string> heard = [];

    public RigPlayerTests()
    {
        rig = Show("""
            <Rig sprites="art" fade="0.1">
              <Bone sprite="body"/>
              <Animation name="bite" length="0.5" events="0.1:open 0.25:atk 0.25:sound"/>
              <Animation name="slide"><Key bones="body" x="0 60" ease="linear"/></Animation>
              <Animation name="far"><Key bones="body" x="100"/></Animation>
            </Rig>
            """);
        rig.Event.Add(Hear);
        rig.Completed.Add(Hear);
    }

    [Fact]
    public void ALoopRaisesItsEventsEachTimeAndGivesWayToTheQueueAtItsEnd()
    {
        rig.Play("bite", loop: true, startAt: 0.2f);
        Step(20);
        rig.Queue("slide");
        Step(200);

        // From 0.2 s, atk at 0.25 is 3 frames away and the end at 0.5 is 18. The queue is filled
        // at frame 20, in the second round, so slide waits for that round's end at 48 and takes 60
        // frames more. Events of equal time keep their written order.
        Assert.Equal(["atk@3", "sound@3", "bite@18", "open@24", "atk@33", "sound@33", "bite@48", "slide@108"], heard);
        Assert.Equal("slide", rig.Player.Current);
        AssertAt(60, 0, rig.BonePosition("body"));
    }

    [Fact]
    public void AListenerThatChangesTheAnimationCutsOffTheOldOne()
    {
        // Added after Hear, so an event is noted before this listener replaces the animation.
        rig.Event.Add(name => rig.Play(name == "atk" ? "slide" : "bite", startAt: 0.2f));
        rig.Play("bite");
        rig.Queue("far");
        Step(200);
        // Open at 6 restarts bite at 0.2, so atk follows 3 frames later. That starts slide with
        // 0.8 s left, 48 frames, ending at 57. The sound due together with atk is dropped, and so
        // is the queued far.
        Assert.Equal(["open@6", "atk@9", "slide@57"], heard);
    }

    [Fact]
    public void TimeScaleAndTheUpdateSwitchGovernTime()
    {
        rig.Play("slide");
        rig.Player.Updating = false;
        Step(10);
        (rig.Player.Updating, rig.Player.TimeScale) = (true, 0);
        Step(10);
        rig.Player.TimeScale = 2;
        Step(100);
        // Ten frames switched off and ten at scale 0 add no time; at double speed the one second
        // takes 30 frames, which ends at 50.
        Assert.Equal(["slide@50"], heard);
    }

    [Fact]
    public void AFollowerStaysOnItsBoneThroughACrossFade()
    {
        var follower = new Node("follower", rig.Node).Add(new FollowBone { Bone = "body" }).Node;
        rig.Node.Rotation = 90;
        rig.Play("bite");
        rig.Play("far");
        Step(3);
        // Three of the fade's six frames bring the body halfway to 100, and the node's quarter
        // turn lays that 50 along y.
        AssertAt(0, 50, follower.WorldPosition);
        Assert.Equal(1, follower.Forward.Y, 0.001f);
    }

    [Fact]
    public void ARigThatWasSwitchedOffDoesNotFadeFromItsOldPose()
    {
        rig.Play("far");
        Step(10);
        rig.Node.Active = false;
        Step(10);
        rig.Node.Active = true;
        rig.Play("bite");
        // Read without a step: a fade from the old pose would still show 100 here.
        AssertAt(0, 0, rig.BonePosition("body"));
    }

    [Fact]
    public void AStateRunsEitherWayAndStopsAtItsEnd()
    {
        var door = rig.Node.Add(new StateAnimator { Speed = 2 });
        door.Play("slide", 0);
        Step(40);
        // At speed 2 the end comes after 30 frames, and the other 10 must not carry it further.
        AssertAt(60, 0, rig.BonePosition("body"));

        door.Speed = -2;
        Step(10);
        // Ten frames at -2 take back a third of a second, a third of 60.
        AssertAt(40, 0, rig.BonePosition("body"));
    }

    [Fact]
    public void AClipStaysInItsRectangleAndTellsOfEachEnd()
    {
        Write("film.clip", """<Clip rig="figure" animation="bite"/>""");
        var video = Create("""<Canvas><VideoPlayer name="v" clip="film" loop="true" size="200,100"/></Canvas>""")
            .Get<VideoPlayer>("v");
        video.Ended.Add(() => Hear("end"));
        video.Play();
        Step(70);
        video.Stop();
        Step(70);

        // Bite lasts 30 frames. A third end would fall at 90, but the video was stopped at 70.
        Assert.Equal(["end@30", "end@60"], heard);
        Assert.Equal(new Vector2(200, 100), Stage.Draw().Batches[^1].Clip.Size);
    }

    [Fact]
    public void RigsTweensTrailsAndParticlesAllocateNothingOnceWarm()
    {
        rig.Node.Add<Trail>();
        rig.Node.Add(new Particles { Rate = 60, Life = new Spread(0.3f, 0.3f) });
        // Hear builds strings, which would count as allocations.
        rig.Event.Clear();
        rig.Completed.Clear();
        long before = 0;
        for (var frame = 0; frame < 240; frame++)
        {
            // The first 120 frames start both animations and fill pools and buffers; the next 120
            // must leave the thread's count unchanged.
            if (frame == 120)
                before = GC.GetAllocatedBytesForCurrentThread();
            if (frame % 40 == 0)
                rig.Play(frame % 80 == 0 ? "bite" : "slide", loop: true);
            rig.Node.MoveXTo(frame % 2, 0.1f);
            rig.FadeTo(1, 0.1f);
            Step();
            Stage.Draw();
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    void Hear(string name) => heard.Add($"{name}@{Stage.Frame}");
}
