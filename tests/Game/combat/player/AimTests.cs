using static Cinderwake.Game.Tests.ShootingRange;

namespace Cinderwake.Game.Tests;

/// <summary>The shoot stick in manual and automatic aim. The soldier starts facing up, 90 degrees.</summary>
public class AimTests
{
    /// <summary>The manual knob is 72 wide, so the stick's dead zone reaches 18 from its centre.</summary>
    [Theory]
    [InlineData(18, 90)]
    [InlineData(19, 0)]
    public void APressInTheDeadZoneFiresTheWayHeFaces(float distance, float facing) => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: false);
        var before = range.Weapon.BulletNumInMagazine;
        using (range.Push("joystick_shoot", 0, distance))
            game.Wait(0.3f);
        range.AssertFacing(facing);
        Assert.True(range.Weapon.BulletNumInMagazine < before, "he fires");
    });

    [Fact]
    public void APressThatLeavesTheDeadZoneTurnsAndThenFollowsTheStickEvenNearItsCentre() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: false);
        var finger = range.Push("joystick_shoot", 0, 10);
        game.Step();
        finger.MoveTo(range.OnStick("joystick_shoot", 180, 12));
        game.Step();
        range.AssertFacing(90);

        // Out of the dead zone he turns to the stick in a tenth of a second.
        finger.MoveTo(range.OnStick("joystick_shoot", 0));
        game.Step(2);
        Assert.InRange(range.Facing, 20, 80);
        game.Wait(0.1f);
        range.AssertFacing(0);

        finger.MoveTo(range.OnStick("joystick_shoot", 180, 10));
        game.Step();
        range.AssertFacing(180);
        finger.Lift();
        game.Step();

        // A new press that begins in the dead zone waits again to leave it.
        finger = range.Push("joystick_shoot", 0, 10);
        game.Step();
        finger.MoveTo(range.OnStick("joystick_shoot", 90, 12));
        game.Wait(0.2f);
        range.AssertFacing(180);
        finger.Lift();
    });

    [Fact]
    public void ADragDuringTheTurnOfAPressTurnsOnFromWhereThatTurnEnds() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: false);
        using var finger = range.Push("joystick_shoot", -90);
        game.Step();
        finger.MoveTo(range.OnStick("joystick_shoot", -60));
        game.Wait(0.3f);
        range.AssertFacing(-60);
    });

    /// <summary>
    /// A turn goes at 1800 degrees a second, so half a turn takes a tenth of a second. The first shot of a press fires as the
    /// turn ends, even when the last shot's cooldown (0.8 s for the sniper rifle, 75 a minute) had longer to run; the shotgun
    /// (also 75 a minute) waits out its cooldown.
    /// </summary>
    [Theory]
    [InlineData(Sniper, 0.1f)]
    [InlineData(Shotgun, 0.8f)]
    public void APressFiresAsItsTurnEndsUnlessTheGunIsSlow(int weapon, float firstShot) => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, weapon, autoAim: false);
        range.FireOnce(angle: 0);
        var before = range.Weapon.BulletNumInMagazine;

        using var finger = range.Push("joystick_shoot", 180);
        game.Step(3);
        Assert.InRange(Math.Abs(Angle.Delta(0, range.Facing)), 20, 160);
        game.Wait(Math.Max(0, firstShot - 0.15f));
        Assert.Equal(before, range.Weapon.BulletNumInMagazine);
        game.Wait(0.15f);
        Assert.Equal(before - 1, range.Weapon.BulletNumInMagazine);
        range.AssertFacing(180);
    });

    /// <summary>
    /// After a shot at a monster 3 to the right, it dies and another comes 3 below; the tap falls in the cooldown of that shot.
    /// In automatic aim the tap's direction plays no part.
    /// </summary>
    [Theory]
    [InlineData(Handgun, false, 1)]
    [InlineData(Rifle, false, 1)]
    [InlineData(Shotgun, false, 0)]
    [InlineData(Launcher, false, 0)]
    [InlineData(Rifle, true, 1)]
    [InlineData(Shotgun, true, 0)]
    public void ATapTurnsAndFiresOnceButNotWithTheSlowGuns(int weapon, bool autoAim, int shots) => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, weapon, autoAim);
        var first = range.Dummy(3, 0);
        range.FireOnce(angle: 0);
        first.monsterDeath();
        range.Dummy(0, -3);

        var before = range.Weapon.BulletNumInMagazine;
        range.Push("joystick_shoot", autoAim ? 90 : -90).Lift();
        game.Wait(0.5f);
        Assert.Equal(before - shots, range.Weapon.BulletNumInMagazine);
        range.AssertFacing(-90);
    });

    /// <summary>
    /// A second tap before the shot that the first one owes still leaves one shot owed: in manual aim it comes while the turn of
    /// the first runs, in automatic aim within the cooldown of the shot before.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondTapBeforeTheOwedShotStillFiresItOnce(bool autoAim) => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, Rifle, autoAim);
        range.Dummy(3, 0);
        range.FireOnce(angle: 0);
        game.Wait(autoAim ? 0 : 1);

        var before = range.Weapon.BulletNumInMagazine;
        range.Push("joystick_shoot", 180).Lift();
        game.Step();
        range.Push("joystick_shoot", 180).Lift();
        game.Wait(0.5f);
        Assert.Equal(before - 1, range.Weapon.BulletNumInMagazine);
    });

    /// <summary>A press that starts outside the dead zone follows the stick when it is dragged back near the centre.</summary>
    [Fact]
    public void APressFromOutsideTheDeadZoneFollowsTheStickIntoIt() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: false);
        using var finger = range.Push("joystick_shoot", 0);
        game.Wait(0.2f);
        range.AssertFacing(0);
        finger.MoveTo(range.OnStick("joystick_shoot", 180, 10));
        game.Step();
        range.AssertFacing(180);
    });

    /// <summary>
    /// The stick points up, 90 degrees, from where the soldier stands at (2, 1). Each monster stands 3 away unless its
    /// distance is given, at the angle given; "z" is one asleep, "w" one asleep that may wander. A skitter is 0.38 round,
    /// so 3 away it covers asin(0.38 / 3) = 7.28 degrees on either side of its middle: the assist's rays, 4, 8 and up to 28
    /// degrees to either side, meet one at 102 first at 8 degrees to the left, one at 124.3 only at 28 and one at 126.3
    /// not at all. "wall" and "barricade" stand across the stick's way 1.5 ahead.
    /// </summary>
    [Theory]
    [InlineData("102", 102)]
    [InlineData("78", 78)]
    [InlineData("102 78", 102)]
    [InlineData("124.3", 124.3f)]
    [InlineData("126.3", 90)]
    [InlineData("z102", 90)]
    [InlineData("w102", 102)]
    [InlineData("82.9@2", 82.9f)]
    [InlineData("wall 102", 102)]
    [InlineData("barricade 102", 90)]
    public void ManualAimTurnsToTheMonsterTheStickMeetsOrThatTheAssistFinds(string setup, float facing) => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: false);
        var at = new Vector2(2, 1);
        range.Player.Node.WorldPosition = at;
        foreach (var thing in setup.Split(' '))
        {
            if (thing == "wall")
                range.Wall(at + new Vector2(0, 1.5f), new(0.3f, 0.2f));
            else if (thing == "barricade")
                Template.Create("Prefabs/item/barricade", range.Map).Position = at + new Vector2(0, 1.5f);
            else
                Monster(thing);
        }

        using (range.Push("joystick_shoot", 90))
            game.Wait(0.2f);
        range.AssertFacing(facing);

        void Monster(string thing)
        {
            var parts = thing.TrimStart('z', 'w').Split('@');
            var (angle, distance) = (float.Parse(parts[0]), parts.Length > 1 ? float.Parse(parts[1]) : 3);
            var spot = at + Angle.Direction(angle) * distance;
            var monster = range.Dummy(spot.X, spot.Y);
            if (thing[0] is 'z' or 'w')
                (monster.m_MonsterState, monster.monsterDataLogic.wanderable) = (MONSTER_STATE.MONSTER_STATE_SLEEP, thing[0] == 'w');
        }
    });

    [Fact]
    public void TheFirstBulletOfAPressFliesStraightAndTheRestSpreadFiveDegreesEitherSide() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: false);
        var (first, rest) = (new List<float>(), new List<float>());
        var flying = new HashSet<BulletLogic>();
        for (var press = 0; press < 5; press++)
        {
            var fired = 0;
            range.Weapon.BulletNumInMagazine = range.Weapon.getMaxMagezine();
            using (range.Push("joystick_shoot", 90))
            {
                for (var frame = 0; frame < 100; frame++)
                {
                    game.Step();
                    foreach (var bullet in range.Bullets.Where(bullet => !flying.Contains(bullet)))
                        (fired++ == 0 ? first : rest).Add(Angle.Delta(90, bullet.Node.WorldRotation));
                    flying = range.Bullets.ToHashSet();
                }
            }
            game.Wait(1);
            flying = range.Bullets.ToHashSet();
        }

        Assert.All(first, off => Assert.Equal(0, off, 0.01f));
        Assert.Equal(5, first.Count);
        Assert.InRange(rest.Count, 40, 50);
        Assert.All(rest, off => Assert.InRange(off, -5, 5));
        Assert.True(rest.Count(off => off < -1) > rest.Count / 6 && rest.Count(off => off > 1) > rest.Count / 6, "both ways");
    });

    [Fact]
    public void AutomaticAimKeepsItsTargetForTwoSecondsThoughANearerOneComes() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        range.Dummy(-5, 0);
        range.Dummy(3, 0);
        using (range.Push("joystick_shoot", 90))
        {
            game.Wait(1.5f);
            range.AssertFacing(180);
            game.Wait(0.7f);
            range.AssertFacing(0);
        }
    });

    [Fact]
    public void APressStandsHimToShootAndLettingGoOnTheRunLeavesHimRunning() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: false);
        Assert.Equal("reload2", range.Animation);
        var shooting = range.Push("joystick_shoot", 90);
        game.Step();
        Assert.Equal("standby_shoot2", range.Animation);

        using var walking = range.Push("joystick_direct", 0);
        game.Wait(0.3f);
        Assert.Equal("move_sidle2", range.Animation);
        shooting.Lift();
        game.Step(2);
        Assert.Equal("move_sidle2", range.Animation);
    });

    /// <summary>On the keys a runner keeps the aim for half a second after the last press, then turns to the run.</summary>
    [Fact]
    public void OnTheKeysARunnerKeepsTheAimForHalfASecondThenTurnsToTheRun() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: false);
        var shooting = range.Push("joystick_shoot", 90);
        game.Step();
        game.Input.KeyDown(Key.D);
        game.Wait(0.3f);
        shooting.Lift();
        game.Wait(0.4f);
        range.AssertFacing(90);
        game.Wait(0.4f);
        range.AssertFacing(0);
        game.Input.KeyUp(Key.D);
    });

    /// <summary>
    /// A stick held still sends nothing, so the end of the run's loop stands him to aim and the linger waits; the next
    /// drag runs him on, the linger ends, and he turns to the run in a fifth of a second.
    /// </summary>
    [Fact]
    public void OnAStillStickTheLingerWaitsForTheNextDragAndThenTurnsHimInAFifthOfASecond() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: false);
        var shooting = range.Push("joystick_shoot", 90);
        game.Step();
        using var walking = range.Push("joystick_direct", 0);
        game.Wait(0.3f);
        shooting.Lift();
        game.Step();
        walking.MoveTo(range.OnStick("joystick_direct", 0, 49));
        game.Wait(1.5f);
        range.AssertFacing(90);

        walking.MoveTo(range.OnStick("joystick_direct", 0, 48));
        game.WaitUntil(() => Math.Abs(Angle.Delta(range.Facing, 90)) > 1, 0.2f);
        game.Wait(0.1f);
        Assert.True(range.Facing > 5, $"at a tenth of a second the turn is at {range.Facing}");
        game.Wait(0.12f);
        range.AssertFacing(0);
    });

    /// <summary>
    /// A shot from where he stands holds the aim as well as one on the run: running off the moment he lets go, he keeps the
    /// aim for half a second.
    /// </summary>
    [Fact]
    public void RunningOffAfterAShotFromWhereHeStoodHeKeepsTheAimForHalfASecond() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: false);
        using (range.Push("joystick_shoot", 90))
            game.Wait(0.3f);
        game.Step();
        game.Input.KeyDown(Key.D);
        game.Wait(0.4f);
        range.AssertFacing(90);
        game.Wait(0.4f);
        range.AssertFacing(0);
    });

    /// <summary>
    /// The camera leads the aim by half a unit, and moves 0.01 a frame: swung round to the other side it has come a quarter of
    /// the way, 0.25, after 25 frames and all of it after 100; let go, it comes back onto the soldier.
    /// </summary>
    [Fact]
    public void TheCameraLeadsTheAimByHalfAUnitAndSwingsRoundAtAHundredthAFrame() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: false);
        var finger = range.Push("joystick_shoot", 0);
        game.Wait(1);
        AssertLead(0.5f, 0.001f);
        finger.MoveTo(range.OnStick("joystick_shoot", 180));
        game.Step(25);
        AssertLead(0.25f, 0.015f);
        game.Wait(1.5f);
        AssertLead(-0.5f, 0.001f);
        finger.Lift();
        game.Wait(1);
        AssertLead(0, 0.001f);

        void AssertLead(float x, float tolerance)
        {
            var lead = GameManager.Instance.Camera.Node.WorldPosition - range.Position;
            Assert.Equal(x, lead.X, tolerance);
            Assert.Equal(0, lead.Y, 0.001f);
        }
    });

    /// <summary>The press of the shoot stick takes over from the turn to the run, which would else finish after the aim's turn.</summary>
    [Fact]
    public void APressOnTheRunTurnsHimToTheAimAndHolds() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: false);
        game.Input.KeyDown(Key.D);
        game.Wait(1);
        range.AssertFacing(0);
        using var shooting = range.Push("joystick_shoot", 60);
        game.Wait(0.3f);
        range.AssertFacing(60);
    });

    /// <summary>In automatic aim, with no monster about, a run on the stick turns him to the run.</summary>
    [Fact]
    public void WithNothingToAimAtARunOnTheStickTurnsHimToTheRun() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        using var walking = range.Push("joystick_direct", 0);
        game.Wait(0.5f);
        range.AssertFacing(0);
    });

    [Fact]
    public void APressDuringAPauseTakesNoAim() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: false);
        Global.mGameState = Game_State.Game_State_Pause;
        using var finger = range.Push("joystick_shoot", 0);
        game.Wait(0.2f);
        finger.MoveTo(range.OnStick("joystick_shoot", 180));
        game.Wait(0.2f);
        Global.mGameState = Game_State.Game_State_Runing;
        game.Wait(0.2f);
        range.AssertFacing(90);
    });
}
