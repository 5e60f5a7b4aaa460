/*
 * Writes level scripts as binary records, runs them on a small test map and checks their effects
 * and timing. Step builds one record from kind, id, wait and fields, Script joins records, and
 * ground.Start runs the result. The runner waits out a step's time and then looks for the next id,
 * so tests measure game seconds with SecondsUntil and use ids to show which step came next. Other
 * tests cover damaged scripts, missing objects and the way a script holds the battle.
 */
using static Cinderwake.Game.Tests.ProvingGround;

namespace Cinderwake.Game.Tests;

public sealed class LevelScriptTests
{
    /// <summary>
    /// Kinds of step that the tests below use by name; the table in the first test uses the bare
    /// numbers.
    /// </summary>
    const int Show = 0, Pan = 4, Say = 5, Release = 7, Hud = 16, Flashlight = 18, Trap = 19;

    /// <summary>
    /// Kinds 4 and 19 stand twice in the table because their layout varies: a camera move that
    /// starts with false also names a target, and a trap may carry a list of numbers after its
    /// name.
    /// </summary>
    [Fact]
    public void EveryKindIsReadFromItsLayoutAndWrittenBackTheSame() => Run(ground =>
    {
        (int Kind, string Class, object[] Fields)[] cases =
        [
            (0, "AcitveItem", ["red/sign", true]),
            (1, "MoveTargetToDestiation", ["crate", "corner", 2f]),
            (2, "PlayMusic", ["door_wood", "door_auto", 3f]),
            (3, "TargetDoAnimation", ["spare", "break"]),
            (4, "CameraMove", [true, 1f]),
            (4, "CameraMove", [false, "den", 1.5f]),
            (5, "InvokeDialoge", [100]),
            (6, "AcitveCollider", ["wall", false]),
            (7, "CameraDontMove", []),
            (8, "ScreenShake", []),
            (9, "SettleGame", []),
            (10, "CallMonster", ["den", 1, 4, true]),
            (11, "ScreenShakeInTime", [0.7f]),
            (12, "CameraFieldUp", [10f, 20f]),
            (13, "CameraFieldDown", [5f]),
            (14, "BossWarning", []),
            (15, "PickUpAnim", []),
            (16, "UseForTeach", [(byte)4, true]),
            (17, "CtrlAutoDoor", ["door", true]),
            (18, "SwitchFlushLight", [true, 2f]),
            (19, "TriggerTrap", ["fire"]),
            (19, "TriggerTrap", ["eggs", 2, 22, 23]),
            (20, "ShowItemGet", [7]),
        ];
        // The place in the table becomes the id and half of it the wait, so every step differs:
        // CallMonster at place 11 has id 11 and waits 5.5 seconds.
        var records = cases.Select((step, index) => Step(step.Kind, index, index / 2f, step.Fields)).ToArray();

        ground.Runner.LoadFromFile(ground.Store(Script(records)));

        var steps = ground.Runner.animationParamList;
        Assert.Equal(cases.Select(step => step.Class), steps.Select(step => step.GetType().Name));
        // Compares byte for byte, so a field that is lost or reordered in reading or writing shows
        // up.
        Assert.Equal(records, steps.Select(Written));
        // Names are resolved to nodes of the map on loading, here through a path of parent and
        // child.
        Assert.Same(ground.Map["red"]["sign"], ((AcitveItem)steps[0]).TargetObject);
        Assert.Equal("corner", ((MoveTargetToDestiation)steps[1]).destiationObject?.Name);
        Assert.True(steps[11] is CallMonster { id: 11, EventTime: 5.5f, monsterId: 1, monsterCount: 4 });
        Assert.True(steps[13] is CameraFieldUp { Value: 10, Time: 20 });

        static byte[] Written(AnimationParam step)
        {
            // BinaryWriter passes its bytes straight to the stream, so ToArray has them all
            // without a flush.
            var stream = new MemoryStream();
            new AnimationTempTest { AnimationParam = step }.saveToStream(new BinaryWriter(stream));
            return stream.ToArray();
        }
    });

    [Fact]
    public void ADamagedScriptIsLoggedAndRunsNoneOfItsSteps() => Run(ground =>
    {
        // A sound first step that would show the goal. Since the goal stays hidden, a script must
        // be checked as a whole before its first step runs.
        var sound = Step(Show, 0, 0, "goal", true);
        // Among the cases are a record cut by one byte, the kind 21 just past the last known one,
        // a trap that is not on the map, ids that jump from 0 to 2, waits of 3600 and NaN, an
        // unknown item, and counts far beyond the data.
        byte[][] damaged =
        [
            [1, 0],
            Script(sound, sound)[..^1],
            Script(sound, Step(21, 1, 0)),
            Script(sound, Step(Trap, 1, 0, "nowhere")),
            Script(sound, Step(Trap, 1, 0, "eggs", int.MaxValue)),
            Script(sound, Step(Show, 2, 0, "goal", true)),
            Script(sound, Step(Show, 1, 3600, "goal", true)),
            Script(sound, Step(Show, 1, float.NaN, "goal", true)),
            Script(sound, Step((int)AnimationEventType.ShowItemGet, 1, 0, 777)),
            Bytes(int.MaxValue, sound),
            Bytes(1, new byte[] { 255, 255, 255, 255, 255, 255 }),
        ];
        foreach (var script in damaged)
            ground.Runner.HandleAnimationEvent(ground.Store(script));

        Assert.False(ground.Map["goal"].Active);
        // One log entry for each script: a script may neither fail silently nor complain twice.
        Assert.Equal(damaged.Length, ground.Game.Logged.Count(entry => entry.Message.Contains("is damaged")));

        ground.Runner.HandleAnimationEvent("missing");
        ground.Runner.HandleAnimationEvent("");
        // A script that cannot be found still reports its start and its end, while an empty name
        // is ignored and reports nothing.
        Assert.Equal([1, 1, 0], new[] { "startevent_missing", "endevent_missing", "startevent_" }.Select(ground.Game.Sent));
    });

    [Fact]
    public void AStepThatLacksItsObjectIsLoggedAndWaitedOut() => Run(ground =>
    {
        // The five steps before the last each name something that does not exist or cannot do what
        // is asked. Only the fifth has a wait, so the goal must appear after one second: the wait
        // is kept though the step does nothing.
        ground.Start(
            Step(1, 0, 0, "crate", "nowhere", 1f),
            Step(3, 1, 0, "den", "break"),
            Step(Pan, 2, 0, false, "nowhere", 1f),
            Step(10, 3, 0, "den", 999, 1, true),
            Step(17, 4, 1, "nowhere", false),
            Step(Show, 5, 0, "goal", true));

        Assert.InRange(SecondsUntil(ground, () => ground.Map["goal"].Active), 1, 1.1f);
        Assert.Equal(5, ground.Game.Logged.Count(entry => entry.Message.Contains("lacks")));
        // The camera move without a target must not leave the battle halted.
        Assert.True(Global.IsBattleRunning);
    });

    [Fact]
    public void TheCameraHoldsTheBattleFromItsFirstMoveUntilTheReleaseHasWaited() => Run(ground =>
    {
        ground.Start(Step(Pan, 0, 0.5f, false, "den", 1f), Step(Pan, 1, 0, true, 1f), Step(Release, 2, 0.5f));
        var clock = Global.GameTime;

        ground.Game.Wait(1.2f);
        Assert.Equal(0, Vector2.Distance(ground.Map["den"].WorldPosition, GameManager.Instance.Camera.Node.WorldPosition), 3);
        Assert.True(ground.Player.Node.Get<Body>().FreezePosition);
        // Together with the 1.2 seconds above this makes 3, the sum of the script: waits of 0.5
        // and 0.5 and two moves of 1 second.
        Assert.Equal(1.8f, SecondsUntil(ground, () => Global.IsBattleRunning), 0.05f);
        // The battle clock has stood still for the whole time that the camera held the battle.
        Assert.Equal(clock, Global.GameTime);
        Assert.False(ground.Player.Node.Get<Body>().FreezePosition);
    });

    [Fact]
    public void ADialogueIsWaitedForAndDoesNotRestartABattleThatEndedMeanwhile() => Run(ground =>
    {
        ground.Start(Step(Say, 0, 0, 100), Step(Show, 1, 0, "goal", true));
        // The dialogue is still open after five seconds, so the step behind it has not run.
        ground.Game.Wait(5);
        Assert.False(ground.Map["goal"].Active || Global.IsBattleRunning);

        GameManager.Instance.GameFailed();
        // Time enough for the dialogue to end, which must not turn the lost battle back into a
        // running one.
        ground.Game.Wait(15);
        Assert.Equal(Game_State.Game_State_faild, Global.mGameState);
    });

    [Fact]
    public void TheFlashlightBurnsBeforeItsWaitAndIdsDecideWhatFollows() => Run(ground =>
    {
        // The first two steps share id 1. After the flashlight the runner looks for id 2, so the
        // step that would hide the crate is passed over.
        ground.Start(Step(Flashlight, 1, 1, true, 2f), Step(Show, 1, 0, "crate", false), Step(Show, 2, 0, "goal", true));

        Assert.Equal(2, SecondsUntil(ground, () => !ground.Player.Node["flushLight"].Active), 0.05f);
        // Counted from the moment the light went out: 2 seconds of light and then the wait of 1,
        // not both at once.
        Assert.Equal(1, SecondsUntil(ground, () => ground.Map["goal"].Active), 0.05f);
        Assert.True(ground.Map["crate"].Active);
    });

    [Fact]
    public void AWaitingScriptGoesOnInTheOneThatTookOver() => Run(ground =>
    {
        // The first script waits one second in step 0 when the second one replaces it. Its wait
        // still ends on time and goes on with id 1, now found in the second script, so the goal
        // appears long before the 60 seconds are over and the crate is not hidden.
        ground.Start(Step(Show, 0, 1, "crate", true), Step(Show, 1, 0, "crate", false));
        ground.Start(Step(Show, 0, 60, "crate", true), Step(Show, 1, 0, "goal", true));

        ground.Game.Wait(1.1f);
        Assert.True(ground.Map["crate"].Active && ground.Map["goal"].Active);
    });

    [Fact]
    public void ATriggerFiresOnceEvenInAPausedBattle() => Run(ground =>
    {
        var trigger = ground.Map.AllBelow<AnimationDistanceHandler>()
            .Single(found => found.AnimationEventName.EndsWith("_ambush"));
        trigger.Enabled = true;
        GameManager.Instance.SetGameState(Game_State.Game_State_Pause);

        // The two places lie just short of and just past the point where the trigger fires.
        ground.PutPlayer(33.9f);
        Assert.Empty(ground.Monsters);
        ground.PutPlayer(34.1f);
        ground.Game.Wait(1);
        // Five is a single call; firing again while the player stands there would add more.
        Assert.Equal(5, ground.Monsters.Count);
    });

    [Fact]
    public void EachPartOfTheHudIsHiddenAndShownByItself() => Run(ground =>
    {
        // The order matters: the step names a part by its place in this list plus one, from 1 to
        // 5.
        string[] parts = ["joystick_direct", "joystick_shoot", "Panel/prop", "Panel/gun", "btn_gunleft"];
        foreach (var (index, part) in parts.Index())
        {
            ground.Start(Step(Hud, 0, 0, (byte)(index + 1), false));
            ground.Game.Step(2);
            // First finds the earliest hidden part, so this fails if an earlier one is hidden too,
            // and throws if none is.
            Assert.Equal(part, parts.First(name => !ground.Game.Shows(name)));
            ground.Start(Step(Hud, 0, 0, (byte)(index + 1), true));
            ground.Game.Step(2);
        }
        Assert.All(parts, part => Assert.True(ground.Game.Shows(part)));
    });

    [Fact]
    public void AStepThatIsStartedByItselfGoesOnInTheLoadedScript() => Run(ground =>
    {
        ground.Player.SwitchFlushLight(true);
        ground.Runner.LoadFromFile(ground.Store(Script(Step(Show, 0, 0, "crate", false), Step(Show, 1, 0, "goal", true))));

        // Calls the handler directly, without starting the script. Its id 0 makes the loaded
        // script go on at id 1 after the wait of 1 second, so step 0, which would hide the crate,
        // never runs.
        ground.Runner._animationHandler!.Func_SwitchFlushLight(new SwitchFlushLight { id = 0, InstantTime = 5, EventTime = 1 });

        // The switch is left at its default, off, so the light goes out at once and the 5 seconds
        // play no part.
        Assert.False(ground.Player.Node["flushLight"].Active);
        Assert.Equal(1, SecondsUntil(ground, () => ground.Map["goal"].Active), 0.05f);
        Assert.True(ground.Map["crate"].Active);
    });

    /// <summary>
    /// Measures on the game clock from this call on, not from the start of the script, so the
    /// results of calls in a row add up.
    /// </summary>
    static float SecondsUntil(ProvingGround ground, Func<bool> condition)
    {
        var start = Clock.Time;
        ground.Game.WaitUntil(condition);
        return Clock.Time - start;
    }
}
