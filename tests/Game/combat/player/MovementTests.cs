namespace Cinderwake.Game.Tests;

public class MovementTests
{
    [Fact]
    public void KeysDriveTheRunAndTheFacing() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        var speed = range.Player.GetMoveSpeed();

        game.Input.KeyDown(Key.D);
        game.Wait(1);
        Assert.Equal("move_run2", range.Animation);
        Assert.True(range.Player.Node.Get<RigRenderer>().Player.IsPlaying, "the run loops");
        Assert.Equal(speed, range.Position.X, 0.1f);
        range.AssertFacing(0);

        game.Input.KeyDown(Key.Down);
        game.Wait(0.5f);
        Assert.Equal(speed * MathF.Sqrt(2), range.Speed, 0.01f);
        range.AssertFacing(-45);

        game.Input.KeyUp(Key.D);
        game.Input.KeyDown(Key.Space);
        game.Wait(0.3f);
        Assert.Equal(speed * (1 - range.Weapon.getWpData().MoveMole), range.Speed, 0.01f);
        Assert.Equal("move_sidle2", range.Animation);
        range.AssertFacing(-45);

        // The aim lingers for half a second after the last shot.
        game.Input.KeyUp(Key.Space);
        game.Wait(0.4f);
        range.AssertFacing(-45);
        game.Wait(0.5f);
        range.AssertFacing(-90);

        game.Input.KeyUp(Key.Down);
        game.Step(2);
        Assert.Equal((0, "standby_shoot2"), (range.Speed, range.Animation));
    });

    [Fact]
    public void TheStickSlidesAlongAWallAndGoesOnPastItsEnd() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, ShootingRange.Handgun);
        range.Wall(new(0, 1), new(6, 0.5f));

        using var finger = range.Push("joystick_direct", 45);
        game.Wait(1);
        Assert.Equal("move_run1", range.Animation);
        Assert.InRange(range.Position.X, 2.3f, 2.7f);
        Assert.InRange(range.Position.Y, 0.3f, 0.45f);

        game.Wait(1);
        Assert.Equal(range.Player.GetMoveSpeed(), range.Speed, 0.01f);
        Assert.Equal(range.Position, GameManager.Instance.Camera.Node.WorldPosition);

        game.Input.KeyDown(Key.Space);
        game.Step(2);
        Assert.Equal(range.Player.GetMoveSpeed() * 0.7f, range.Speed, 0.01f);
    });

    /// <summary>On the stick, while he shoots, he sidles when the run lies 45 to 90 degrees off the aim, and else walks.</summary>
    [Theory]
    [InlineData(45, 135, "move_sidle2")]
    [InlineData(45, 91, "move_sidle2")]
    [InlineData(45, 90, "move_sidle2")]
    [InlineData(0, 45, "move_sidle2")]
    [InlineData(45, 89, "move_slow2")]
    [InlineData(45, 136, "move_slow2")]
    [InlineData(45, -1, "move_sidle2")]
    public void ShootingOnTheStickHeSidlesOrWalks(float run, float aim, string animation) => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: false);
        using var shooting = range.Push("joystick_shoot", aim);
        using var walking = range.Push("joystick_direct", run);
        game.Wait(0.3f);
        Assert.Equal(animation, range.Animation);
    });

    /// <summary>
    /// Vesper, a new player's soldier, runs 3.6 a second and the Chitin Striders add 0.4. A slow takes 0.3 of that, shooting on the stick another 0.3,
    /// and shooting on the keys the rifle's 0.25.
    /// </summary>
    [Fact]
    public void TheBootsAddToThePaceAndASlowOrTheTriggerTakesItsShare() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: false, prepare: save => save.Armour(23));
        using (range.Push("joystick_direct", 0))
        {
            game.Wait(0.5f);
            Assert.Equal(4, range.Speed, 0.01f);
            range.Player.ChangeMoveSpeed(0.7f);
            game.Step(2);
            Assert.Equal(2.8f, range.Speed, 0.01f);
            using (range.Push("joystick_shoot", 0))
            {
                game.Step(2);
                Assert.Equal(1.96f, range.Speed, 0.01f);
            }
        }

        range.Player.ChangeMoveSpeed(1);
        game.Input.KeyDown(Key.A);
        game.Input.KeyDown(Key.Space);
        game.Step(2);
        Assert.Equal(3, range.Speed, 0.01f);
    });

    [Fact]
    public void AStickHeldThroughAPauseWalksOnAfterItAndOneLetGoInItStopsHim() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        var finger = range.Push("joystick_direct", 0);
        game.Wait(0.5f);
        Global.mGameState = Game_State.Game_State_Pause;
        game.Wait(0.5f);
        var paused = range.Position.X;
        Global.mGameState = Game_State.Game_State_Runing;
        game.Wait(0.5f);
        Assert.Equal(paused + 3.6f * 0.5f, range.Position.X, 0.07f);
        Assert.Equal("move_run2", range.Animation);

        Global.mGameState = Game_State.Game_State_Pause;
        finger.Lift();
        game.Wait(0.5f);
        Global.mGameState = Game_State.Game_State_Runing;
        game.Step(2);
        Assert.Equal((0, "standby_shoot2"), (range.Speed, range.Animation));
    });

    /// <summary>
    /// Each step of a walk on the keys takes up the turn to the run from where the last step left it, so he eases round rather
    /// than snapping: two frames after a quarter turn is asked he is still on his way.
    /// </summary>
    [Fact]
    public void OnTheKeysHeEasesRoundToTheRun() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        game.Input.KeyDown(Key.D);
        game.Step(2);
        Assert.InRange(range.Facing, 20, 80);
        game.Wait(0.5f);
        range.AssertFacing(0);
    });

    /// <summary>Aiming on the shoot stick, he sidles along a run on the keys at 90 degrees to the aim, and stands to shoot when it ends.</summary>
    [Fact]
    public void WhenARunOnTheKeysEndsUnderTheAimHeStandsToShoot() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: false);
        using var shooting = range.Push("joystick_shoot", 90);
        game.Step();
        game.Input.KeyDown(Key.D);
        game.Wait(0.3f);
        Assert.Equal("move_sidle2", range.Animation);

        game.Input.KeyUp(Key.D);
        game.Step(2);
        Assert.Equal((0, "standby_shoot2"), (range.Speed, range.Animation));
    });

    /// <summary>
    /// The move stick let go under a shoot stick held still leaves his legs walking, as nothing tells him to stand; the next turn
    /// of the aim, or letting the shoot stick go, stands him to shoot.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterAWalkOnTheStickUnderTheAimTheShootStickStandsHim(bool turnTheAim) => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: false);
        var shooting = range.Push("joystick_shoot", 90);
        var walking = range.Push("joystick_direct", 100);
        game.Wait(0.3f);
        Assert.Equal("move_slow2", range.Animation);

        walking.Lift();
        game.Step(2);
        Assert.Equal((0, "move_slow2"), (range.Speed, range.Animation));

        if (turnTheAim)
            shooting.MoveTo(range.OnStick("joystick_shoot", 80));
        else
            shooting.Lift();
        game.Step(2);
        Assert.Equal("standby_shoot2", range.Animation);
        shooting.Lift();
    });

    /// <summary>A move stick pressed and dragged during a pause neither moves nor turns him, nor widens the view.</summary>
    [Fact]
    public void AMoveStickWorkedDuringAPauseDoesNothing() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        var before = range.Animation;
        Global.mGameState = Game_State.Game_State_Pause;
        using var finger = range.Push("joystick_direct", 0);
        game.Step();
        finger.MoveTo(range.OnStick("joystick_direct", 180));
        game.Wait(0.5f);
        Assert.Equal((default, before), (range.Position, range.Animation));
        range.AssertFacing(90);
        Assert.Equal(50, GameManager.Instance.Camera.FieldOfView, 0.001f);
    });

    /// <summary>
    /// A walker runs over what he only triggers, such as a pick-up or a trap, as if it were not there: he neither stops nor steps
    /// round it.
    /// </summary>
    [Fact]
    public void HeWalksStraightOverWhatHeOnlyTriggers() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        var node = new Node("pick-up", range.Map) { Position = new(0, 1.5f) };
        node.Add(new CircleCollider { Radius = 0.2f, IsTrigger = true, Layer = Layer.Parse("pickUp") });
        game.Input.KeyDown(Key.W);
        game.WaitUntil(() => range.Position.Y >= 3, 1);
        Assert.Equal(0, range.Position.X, 0.001f);
    });

    /// <summary>Far from the middle of the map, where his place and a wall's add up to no way ahead, he slips round a lamp post.</summary>
    [Fact]
    public void FarFromTheMiddleHeSlipsRoundALampPostAsWell() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        range.Player.Node.WorldPosition = new(0, -10);
        Obstacle(range, "map", new(0, -8.5f), 0.28f, 0, 0);
        game.Input.KeyDown(Key.W);
        game.WaitUntil(() => range.Position.Y >= -7, 2);
        Assert.Equal(0.14f + 0.35f, Math.Abs(range.Position.X), 0.02f);
    });

    /// <summary>
    /// Against a wall whose end lies 0.575 to his right, he would step 0.8 aside to get by (see the wall that ends near his side);
    /// a second wall whose face is 1.12 to his right leaves a gap of 0.545, narrower than he is, and the sidestep to 0.8 would
    /// take him within 0.32 of it, less than his 0.33. He sees that wall though it is over a metre off, and stays put.
    /// </summary>
    [Fact]
    public void HeDoesNotStepTowardAGapTooNarrowForHim() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        Obstacle(range, "map", new(0.575f - 3, 1.5f), 6, 0.5f, 0);
        Obstacle(range, "map", new(1.12f + 0.5f, 1), 1, 3, 0);
        game.Input.KeyDown(Key.W);
        game.Wait(1.5f);
        Assert.Equal(1.5f - 0.25f - 0.35f, range.Position.Y, 0.02f);
        Assert.Equal(0, range.Position.X, 0.01f);
    });

    const int Right = -1, Either = 0, Left = 1;

    /// <summary>
    /// The soldier (radius 0.35) holds a direction against the end or corner of something small. Within two seconds he must
    /// have come the whole way, and passed it grazing: as far to the side as its half-width across his way and his radius,
    /// on the side where that is shorter.
    /// </summary>
    [Theory]
    [InlineData("sandbag end, head-on", 0.6f, 3, -2.5f, 0, 90, "A", 2, 0.3f + 0.35f, Either)]
    [InlineData("sandbag end, 0.2 inside it", 3, 0.6f, -1.3f, 1.5f, 0, "W", 3, 0.2f + 0.35f, Right)]
    [InlineData("stall corner, 0.3 inside it", 1.35f, 1.9f, 0.375f, 1.95f, 0, "W", 4, 0.3f + 0.35f, Left)]
    [InlineData("square pillar, head-on", 0.44f, 0.44f, 0, 1.5f, 0, "W", 3, 0.22f + 0.35f, Either)]
    [InlineData("lamp post, head-on", 0.28f, 0, 0, 1.5f, 0, "W", 3, 0.14f + 0.35f, Either)]
    // Sidesteps grow by 0.05 on both sides in turn, and either way opens at the sixth; he leans the way he already slides.
    [InlineData("lamp post, 0.005 to his left", 0.28f, 0, -0.005f, 1.5f, 0, "W", 3, 0.14f + 0.35f - 0.005f, Right)]
    [InlineData("lamp post, 0.005 to his right", 0.28f, 0, 0.005f, 1.5f, 0, "W", 3, 0.14f + 0.35f - 0.005f, Left)]
    [InlineData("bin, head-on", 0.46f, 0, 0, 1.5f, 0, "W", 3, 0.23f + 0.35f, Either)]
    [InlineData("lumber pile end, head-on", 1.8f, 0.85f, 0, 2, 90, "W", 4, 0.425f + 0.35f, Either)]
    [InlineData("crate corner, diagonally", 1, 1, 1.5f, 1.5f, 0, "WD", 3.5f, 0.7071f + 0.35f, Either)]
    public void TheSoldierSlipsRoundTheEndsAndCornersOfSmallThings(
        string what, float width, float depth, float x, float y, float rotation, string keys, float way, float aside, int side) =>
        FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        Obstacle(range, what.StartsWith("sandbag") || what.StartsWith("lumber") ? "fence" : "map", new(x, y), width, depth, rotation);
        var held = keys.Select(key => Enum.Parse<Key>(key.ToString())).ToArray();
        var direction = Vector2.Normalize(keys.Aggregate(Vector2.Zero, (sum, key) => sum + key switch
        {
            'W' => Vector2.UnitY,
            'A' => -Vector2.UnitX,
            _ => Vector2.UnitX,
        }));

        Array.ForEach(held, game.Input.KeyDown);
        game.WaitUntil(() => Vector2.Dot(range.Position, direction) >= way, 2);
        var leftward = direction.X * range.Position.Y - direction.Y * range.Position.X;
        Assert.Equal(aside, Math.Abs(leftward), 0.02f);
        Assert.True(side == Either || Math.Sign(leftward) == side, $"{what}: passed on the wrong side");
    });

    /// <summary>
    /// A step aside opens the way once a step of 0.1 ahead is clear, which is 0.215 past the edge for his radius of 0.35 and
    /// a gap of 0.02: sqrt(0.33² - 0.25²). He steps at most 0.8, so an edge up to 0.585 to his side lets him by.
    /// </summary>
    [Theory]
    [InlineData(0.575f, true)]
    [InlineData(0.595f, false)]
    [InlineData(3, false)]
    public void OnlyAWallThatEndsNearHisSideLetsHimBy(float end, bool passes) => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        Obstacle(range, "map", new(end - 3, 1.5f), 6, 0.5f, 0);
        game.Input.KeyDown(Key.W);
        game.Wait(1.5f);
        if (passes)
        {
            Assert.True(range.Position.Y > 2.5f, $"he is held at {range.Position}");
            return;
        }
        Assert.Equal(1.5f - 0.25f - 0.35f, range.Position.Y, 0.02f);
        Assert.Equal(0, range.Position.X, 0.01f);
    });

    /// <summary>
    /// On the stick 12 degrees off head-on, the wall leaves him cos 78° = 0.21 of his speed to slide along it, which is less
    /// than 0.35, so he steps round its end, 0.5 to his side, at full speed: he meets the wall 0.9 ahead after 0.23 s and is
    /// past it 1.1 s after setting off, where sliding there would take him 0.85 s more.
    /// </summary>
    [Fact]
    public void ANearlyHeadOnWalkStepsRoundTheEnd() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        Obstacle(range, "map", new(0.5f - 3, 1.5f), 6, 0.5f, 0);
        using var finger = range.Push("joystick_direct", 78);
        game.Wait(1.1f);
        Assert.True(range.Position.Y > 2.5f, $"he is held at {range.Position}");
    });

    /// <summary>
    /// A lamp post ahead, and a wall 0.4 to one side: a sidestep of 0.1 that way runs into the wall (0.3 from his middle, less
    /// than his 0.33), which shuts that side though the way on would open only at 0.25; the other side opens at 0.3. At his 3.6 a
    /// second he meets the post after 0.28 s, steps the 0.3 aside in 0.08 s and walks the last 2 in 0.55 s: under 1.2 s in all.
    /// Head-on, he tries his left first, so the wall on that side sends him round by the side he tries second.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ASidestepIntoAWallShutsThatSideAndLeavesTheOther(int wallSide) => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        Obstacle(range, "map", new(0, 1.5f), 0.28f, 0, 0);
        range.Wall(new(wallSide * (0.4f + 0.8f), 1.5f), new(1.6f, 3));
        game.Input.KeyDown(Key.W);
        game.WaitUntil(() => range.Position.Y >= 3, 1.2f);
        Assert.Equal(-wallSide * (0.14f + 0.35f), range.Position.X, 0.02f);
    });

    /// <summary>A press of the move stick during a walk on the keys takes the stick's way at once, though the finger is then still.</summary>
    [Fact]
    public void AStickPressedDuringAWalkOnTheKeysTakesItsWay() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        game.Input.KeyDown(Key.D);
        game.Wait(0.3f);
        var from = range.Position;
        using var walking = range.Push("joystick_direct", 90);
        game.Wait(0.5f);
        Assert.Equal(from.X, range.Position.X, 0.1f);
        Assert.Equal(from.Y + 3.6f * 0.5f, range.Position.Y, 0.15f);
    });

    /// <summary>He steps round walls alone: a monster in the way holds him, and a wall at his back is no wall to walk into.</summary>
    [Fact]
    public void HeStepsRoundNeitherAMonsterNorAWallHeWalksAwayFrom() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        range.Wall(new(0, -0.6f), new(4, 0.5f));
        game.Input.KeyDown(Key.W);
        game.Wait(0.25f);
        Assert.Equal(0, range.Position.X, 0.001f);
        Assert.Equal(range.Player.GetMoveSpeed() * 0.25f, range.Position.Y, 0.1f);

        range.Dummy(0, range.Position.Y + 1.2f);
        game.Wait(1);
        Assert.Equal(0, range.Position.X, 0.01f);
    });

    /// <summary>
    /// A walk widens the view by 1 degree a second, slowing so as to stop 5 wider after 10 s: 2 s take it 2 - 0.05 x 2² = 1.8
    /// wider. Standing narrows it at the same start, stopping where it rests: over 1.8 that takes 3.6 s.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWalkWidensTheViewAndStandingNarrowsIt(bool byKeys) => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        var lens = GameManager.Instance.Camera;
        var finger = byKeys ? null : range.Push("joystick_direct", 0);
        if (byKeys)
            game.Input.KeyDown(Key.D);
        game.Wait(2);
        Assert.Equal(50 + 1.8f, lens.FieldOfView, 0.05f);

        if (byKeys)
            game.Input.KeyUp(Key.D);
        finger?.Lift();
        game.Wait(1.8f);
        Assert.Equal(50 + 1.8f / 4, lens.FieldOfView, 0.05f);
        game.Wait(2);
        Assert.Equal(50, lens.FieldOfView, 0.01f);
    });

    /// <summary>A box, or with no depth a round thing of that width, with no body: as the maps' walls and props are.</summary>
    static void Obstacle(ShootingRange range, string layer, Vector2 centre, float width, float depth, float rotation)
    {
        var node = new Node("obstacle", range.Map) { Position = centre, Rotation = rotation, Layer = Layer.Parse(layer) };
        node.Add<Collider>(depth > 0 ? new BoxCollider { Size = new(width, depth) } : new CircleCollider { Radius = width / 2 });
    }

    [Fact]
    public void APauseOrAScriptedCameraHoldsThePlayer() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        game.Input.KeyDown(Key.W);

        Global.mGameState = Game_State.Game_State_Pause;
        Assert.Equal(0, range.FireFor(0.5f));
        (Global.mGameState, Global.mCameraState) = (Game_State.Game_State_Runing, Camera_state.Camera_state_moveAction);
        Assert.Equal(0, range.FireFor(0.5f));
        Assert.Equal(default, range.Position);

        Global.mCameraState = Camera_state.Camera_state_normal;
        game.Wait(0.5f);
        Assert.True(range.Position.Y > 1);
    });
}
