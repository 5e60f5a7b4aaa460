using static Cinderwake.Game.Tests.Fights;

namespace Cinderwake.Game.Tests;

public class ChaseTests
{
    [Fact]
    public void ABiteLandsAfterItsWindUpAndCanBeDodged() => InArena((arena, game) =>
    {
        // Its walk of some 3 units at 2.6 a second outlasts the 0.32 s of its walking loop, which goes on all the while.
        var monster = arena.Place(Skitter, 4);
        game.WaitUntil(() =>
        {
            Assert.True(monster.m_Animation.Player.IsPlaying, $"{monster.Animation} has stopped");
            return monster.Animation == "atk_1";
        });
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

    /// <summary>
    /// The puffcap bites from 1.3 and spits from 4.2, trying the two ranges on alternate frames, so it spits as soon as it
    /// has walked (1.5 a second) into the longer one.
    /// </summary>
    [Fact]
    public void ARangedMonsterSpitsAsSoonAsThePlayerIsInItsLongerReachAndIsHeard() => InArena((arena, game) =>
    {
        const int Puffcap = 8;
        var ears = game.Listen();
        var puffcap = arena.Place(Template(Puffcap), 6);
        game.WaitUntil(() => puffcap.Animation is "atk_1" or "atk_2", 5);
        Assert.Equal("atk_2", puffcap.Animation);
        Assert.InRange(arena.DistanceTo(puffcap), 4.2f - 2 * 1.5f * Clock.Delta - 0.01f, 4.2f);
        Assert.True(ears.HaveHeard("monster_spit"));
    });

    /// <summary>One woken inside the yard's wall passes through things while it is in it, and is solid again once out.</summary>
    [Fact]
    public void AMonsterInAWallWalksOutThroughItAndIsSolidAgain() => InArena((arena, game) =>
    {
        arena.Player.Node.WorldPosition = new Vector2(29, -10);
        Global.invincible = true;
        var monster = arena.Add(Skitter, new Vector2(3, 0));
        var body = monster.Node.Get<CircleCollider>();
        monster.wakeUp();
        game.Step();
        Assert.True(body.IsTrigger, "solid inside the wall");
        game.WaitUntil(() => GameManager.Instance.NavMap.IsWalkable(monster.Position), 3);
        game.Step(2);
        Assert.False(body.IsTrigger, "a ghost out of the wall");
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
        // The crowd starts behind the wall, and the player stands in its corner.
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

        Assert.InRange(Vector2.Distance(corner, arena.Player.Node.WorldPosition), 0, 0.1f);
        Assert.InRange(arena.Monsters.Count(monster => monster.Position is { X: > 32, Y: < -5 }), 25, 30);
        var gaps = trail.SelectMany(places => places.SelectMany(
            (one, index) => places[..index].Select(other => Vector2.Distance(one.Position, other.Position))));
        Assert.True(gaps.Min() > 0.5f);

        // A twitch is a visible turn that is taken back in the next frame.
        var twitches = trail.Zip(trail.Skip(1), trail.Skip(2)).Sum(frames => Enumerable.Range(0, 30).Count(i =>
            Angle.Delta(frames.First[i].Rotation, frames.Second[i].Rotation)
            * Angle.Delta(frames.Second[i].Rotation, frames.Third[i].Rotation) < -25));
        Assert.InRange(twitches, 0, 30);
    });

    [Fact]
    public void NoChargeShovesThePlayerThroughAWall() => InArena((arena, game) =>
    {
        const float Wall = 32;
        Global.invincible = true;
        foreach (var name in (string[])["ironback", "foreman", "harrow", "matriarch"])
        {
            foreach (var gap in (float[])[0.6f, 1, 1.7f])
            {
                arena.Player.Node.WorldPosition = new Vector2(Wall - gap, -12);
                var monster = arena.Place("Prefabs/monster/" + name, -2);
                var charge = monster.monsterDataLogic.isBoss ? "t_atk_2" : "atk_2";
                monster.excuteEvent(new BossEventData { type = BossEventType.SpecialAttack, animName = [charge] });
                game.Wait(5);
                Assert.True(arena.Player.Node.WorldPosition.X < Wall - 0.5f, $"{name} from {gap}");
                monster.Node.Active = false;
            }
        }
    });
}
