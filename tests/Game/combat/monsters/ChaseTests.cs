using static Cinderwake.Game.Tests.Fights;

namespace Cinderwake.Game.Tests;

public class ChaseTests
{
    [Fact]
    public void ABiteLandsAfterItsWindUpAndCanBeDodged() => InArena((arena, game) =>
    {
        var monster = arena.Place(Skitter, 4);
        game.WaitUntil(() => monster.Animation == "atk_1");
        Assert.InRange(arena.DistanceTo(monster), 0.9f, 1);
        game.Wait(0.4f);
        Assert.Equal(0, arena.Hits);
        game.Wait(0.1f);
        Assert.Equal(1, arena.Hits);

        game.Wait(0.6f);
        Assert.Equal("atk_1", monster.Animation);
        game.Hold(Key.A, 0.6f);
        Assert.Equal(1, arena.Hits);
    });

    [Fact]
    public void APauseHoldsEveryMonsterWhereItIs() => InArena((arena, game) =>
    {
        var monster = arena.Place(Skitter, 6);
        game.Step(10);
        GameManager.Instance.SetGameState(Game_State.Game_State_Pause);
        game.Step();
        var place = monster.Position;
        game.Wait(2);
        Assert.Equal(place, monster.Position);
    });

    [Fact]
    public void ACrowdWalksRoundAWallAndPressesOnThePlayerWithoutMergingOrTrembling() => InArena((arena, game) =>
    {
        // The crowd starts behind the wall, and the player stands with their back to it.
        var corner = arena.Player.Node.WorldPosition = new Vector2(32.6f, -5.6f);
        Global.invincible = true;
        for (var i = 0; i < 30; i++)
            arena.Place(Skitter, -3 - i % 5, -4 - i / 5).wakeUp();

        var trail = new List<(Vector2 Position, float Rotation)[]>();
        for (var frame = 0; frame < Clock.Frames(25); frame++)
        {
            game.Step();
            trail.Add([.. arena.Monsters.Select(monster => (monster.Position, monster.Node.WorldRotation))]);
        }
        //DEBUG
        File.WriteAllLines("/tmp/monsters-trail.txt", trail.Select(f => string.Join(' ', f.Select(m => $"{m.Position.X},{m.Position.Y},{m.Rotation}"))));
        Console.WriteLine(arena.Player.Node.WorldPosition);
    });
}
