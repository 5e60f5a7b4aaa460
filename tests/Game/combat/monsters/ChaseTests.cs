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
    /// A skitter bites for its 45 and 5 for the arena's level. Shots in its wind-up, each of which splashes one of its three
    /// kinds of blood, leave the bite as it was.
    /// </summary>
    [Fact]
    public void AMonsterShotInItsWindUpStillBitesForItsOwnAttack() => InArena((arena, game) =>
    {
        var monster = arena.Place(Skitter, 4);
        var hp = arena.Player.m_CurHp;
        for (var frame = 0; frame < Clock.Frames(5); frame++)
        {
            if (monster.Animation == "atk_1")
                monster.Hit(0);
            game.Step();
        }
        Assert.InRange(arena.Hits, 3, 5);
        Assert.Equal(50 * arena.Hits, hp - arena.Player.m_CurHp, 0.01f);
    });

    /// <summary>A player who slips round behind a skitter, within its reach of 1, is bitten all the same.</summary>
    [Fact]
    public void AMonsterTurnsToThePlayerAsItStrikes() => InArena((arena, game) =>
    {
        var monster = arena.Place(Skitter, 4);
        game.WaitUntil(() => arena.DistanceTo(monster) < 2.5f, 3);
        var player = arena.Player.Node;
        player.WorldPosition = monster.Position + 0.8f * Vector2.Normalize(monster.Position - player.WorldPosition);
        game.Step();
        Assert.Equal("atk_1", monster.Animation);
        game.Wait(0.6f);
        Assert.Equal(1, arena.Hits);
    });

    /// <summary>
    /// The foreman stands still while it changes its form, however near the player is (its reach is 2), and strikes in its
    /// second form once the change is over: for its plain attack of 99 and 11, not for that of a skill (130 % and more).
    /// </summary>
    [Fact]
    public void ABossChangingItsFormNeitherWalksNorStrikesAndThenBitesForItsPlainAttack() => InArena((arena, game) =>
    {
        var (near, far) = (arena.Place(Dummy, 1.5f), arena.Place(Dummy, -6));
        game.Step(2);
        foreach (var boss in (MonsterAi[])[near, far])
            boss.excuteEvent(new BossEventData { type = BossEventType.Become, animName = ["transform"] });
        var (nearAt, farAt) = (near.Position, far.Position);
        var frames = 0;
        for (; near.Animation == "transform" || far.Animation == "transform"; frames++)
        {
            Assert.Equal((0, nearAt, farAt), (arena.Hits, near.Position, far.Position));
            game.Step();
        }
        Assert.True(frames >= Clock.Frames(0.5f), $"{frames} frames");
        var hp = arena.Player.m_CurHp;
        game.WaitUntil(() => arena.Hits == 1, 2);
        Assert.Equal("t_atk_1", near.Animation);
        Assert.Equal(110, hp - arena.Player.m_CurHp, 0.01f);
    });

    /// <summary>
    /// A boss that calls up help halfway through a bite goes on to its next event only when the second of its summons is
    /// over, and that event then runs its full course. The test figure's bite lasts 1 s and its special attack 2 s.
    /// </summary>
    [Fact]
    public void ABossBitingAsItSummonsKeepsToItsTimetable() => InArena((arena, game) =>
    {
        Global.invincible = true;
        var boss = arena.Place(Dummy, 1.5f);
        game.WaitUntil(() => boss.Animation == "atk_1", 1);
        game.Wait(0.5f);
        boss.excuteEvent(new BossEventData { type = BossEventType.CallMonster, count = 1, monsterId = 0 });
        boss.excuteEvent(new BossEventData { type = BossEventType.SpecialAttack, animName = ["atk_2"] });
        game.Wait(0.9f);
        Assert.Equal(BossEventType.CallMonster, boss.mCurBossEvent?.type);
        game.Wait(0.3f);
        Assert.Equal((BossEventType.SpecialAttack, "atk_2"), (boss.mCurBossEvent?.type, boss.Animation));
        game.Wait(1.5f);
        Assert.Equal("atk_2", boss.Animation);
    });

    /// <summary>A skitter whose bite the player leaves far behind, out of sight, finishes it and comes after them.</summary>
    [Fact]
    public void AMonsterLeftBehindInMidBiteFollowsThePlayer() => InArena((arena, game) =>
    {
        Global.invincible = true;
        var monster = arena.Place(Skitter, 4);
        game.WaitUntil(() => monster.Animation == "atk_1", 3);
        var player = arena.Player.Node;
        player.WorldPosition += new Vector2(0, -20);
        game.Step(2);
        var far = arena.DistanceTo(monster);
        game.Wait(3);
        Assert.Equal("move", monster.Animation);
        Assert.True(arena.DistanceTo(monster) < far - 4, $"{arena.DistanceTo(monster)} of {far}");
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
