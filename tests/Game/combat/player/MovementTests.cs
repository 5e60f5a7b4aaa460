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
