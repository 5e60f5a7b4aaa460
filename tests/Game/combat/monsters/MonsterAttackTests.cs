using static Cinderwake.Game.Tests.Fights;

namespace Cinderwake.Game.Tests;

/// <summary>The finer rules of attacks, on a figure that stands still. The bestiary scenario meets the real monsters.</summary>
public class MonsterAttackTests
{
    const int Puffcap = 8, Spitcap = 10, Quillback = 12, Lurker = 14, Weaver = 28, Foreman = 101, Kiln = 102, Matriarch = 110;

    [Fact]
    public void SpitLeavesAPuddleThatHurtsOnEachEntryAndPoisonsAllTheWhile() => InArena((arena, game) =>
    {
        var (_, attack) = Attacker(arena, Spitcap, distance: 6.8f);
        attack("atk_1", "shoot");
        game.Wait(0.6f);
        var puddle = Assert.Single(arena.Live<MonsterBulletLogic>());
        Assert.Equal((true, 0), (puddle.isTriggered, arena.Hits));

        var (player, outside, hp) = (arena.Player.Node, arena.Player.Node.WorldPosition, arena.Player.m_CurHp);
        player.WorldPosition = puddle.Node.WorldPosition;
        game.Wait(0.5f);
        // The spitcap's attack of 23 grows by 2 for the arena mission's attack level of 1, and it deals 100 % of that.
        // A fresh player's defence of 500 lets a hit through at its plain value; the poison is a quarter of it.
        var poison = arena.Player.buffLogic.Find(BuffType.Poisoning)!;
        Assert.Equal((1, 25 / 4f), (arena.Hits, poison.effectValue));
        Assert.Equal(8, poison.totalTime, 0.05f);
        Assert.Equal(25, hp - arena.Player.m_CurHp, 0.01f);

        player.WorldPosition = outside;
        game.Step(2);
        player.WorldPosition = puddle.Node.WorldPosition;
        game.Step(2);
        Assert.Equal(2, arena.Hits);
        game.Wait(2);
        Assert.False(puddle.IsLive);
    });

    [Fact]
    public void ADartHitsOnceAndAWallSwallowsEveryProjectile() => InArena((arena, game) =>
    {
        for (var shot = 1; shot <= 5; shot++)
        {
            Attacker(arena, Quillback, distance: 4 + 1.1f * shot).Attack("atk_1", "shoot");
            game.Wait(0.5f);
            Assert.Equal(shot, arena.Hits);
        }

        arena.Player.Node.WorldPosition = new Vector2(30, -12);
        foreach (var id in (int[])[Quillback, Weaver, Spitcap])
        {
            Attacker(arena, id, distance: 4.5f).Attack("atk_1", "shoot");
            game.Wait(0.4f);
            Assert.Empty(arena.Live<MonsterBulletLogic>());
        }
        Assert.Equal(5, arena.Hits);
    });

    [Fact]
    public void ACrateInTheBoxTakesTheBlowAndOnlySporesReachAPlayerOutsideIt() => InArena((arena, game) =>
    {
        var crate = new Node("crate") { Position = arena.Player.Node.WorldPosition + new Vector2(4, 0) };
        crate.Add(new CircleCollider { IsTrigger = true, Layer = Layer.Parse("breakable") });
        var item = crate.Add(new GameMapItem { Type = MAPITEM_TYPE.MapItem_For_All, Hp = 1000 });
        foreach (var id in (int[])[Lurker, Foreman, Matriarch, Puffcap])
        {
            var (monster, attack) = Attacker(arena, id, distance: 5);
            Assert.True(monster.Node.Get<monsterAtkBox>("bite").mIscollision);
            attack("atk_1", "atk");
            Assert.Equal((0, false), (arena.Hits, arena.Suffers(BuffType.Decelerate)));
            Assert.Equal(id == Puffcap, arena.Suffers(BuffType.Poisoning));
            monster.Node.Active = false;
        }
        Assert.Equal(1000 - new MonsterData(Lurker, 0, 0, 0).mAtk, item.Hp);
    });

    [Theory]
    [InlineData(3, 0.1f, 0.8f, 1)]
    [InlineData(6.5f, 1, 1.2f, 1)]
    [InlineData(9, 1, 1.2f, 0)]
    public void ABombBurstsOnContactOrByItsFuse(float distance, float notBefore, float by, int hits) => InArena((arena, game) =>
    {
        Attacker(arena, Kiln, distance).Attack("t_atk_2", "atk");
        game.Wait(notBefore);
        Assert.Equal(0, arena.Hits);
        game.Wait(by - notBefore);
        Assert.Equal(hits, arena.Hits);
        game.Wait(1.5f);
        Assert.Equal(hits, arena.Hits);
        Assert.Empty(arena.Live<MonsterBomb>());
    });

    [Fact]
    public void TheMatriarchsSweepHurtsOnceWhileArmedAndHerShellIgnoresAllDamage() => InArena((arena, game) =>
    {
        var (boss, attack) = Attacker(arena, Matriarch, distance: 5);
        boss.monsterDataLogic.mSpAtkBox1 = boss.Node["bite"];
        attack("atk_2", "atks");
        StepInAndOut();
        StepInAndOut();
        attack("atk_2", "atks");
        attack("atk_2", "atke");
        StepInAndOut();
        Assert.Equal(1, arena.Hits);

        attack("t_atk_4", "atks");
        boss.Hit(100);
        Assert.Equal(boss.MaxHp, boss.Hp);
        attack("t_atk_4", "atke");
        boss.Hit(100);
        Assert.True(boss.Hp < boss.MaxHp);

        void StepInAndOut()
        {
            foreach (var x in (float[])[3, -3])
            {
                arena.Player.Node.WorldPosition += new Vector2(x, 0);
                game.Step(2);
            }
        }
    });

    /// <summary>A mindless monster to the right of the player, and the means to raise its animation events.</summary>
    static (MonsterAi Monster, Action<string, string> Attack) Attacker(Arena arena, int id, float distance)
    {
        var monster = arena.Place(Dummy, distance, prepare: stats => stats.pieceConfigId = id);
        monster.Enabled = false;
        monster.EndMove();
        monster.LookAt(arena.Player.Node.WorldPosition);
        arena.Game.Step(2);
        return (monster, MonsterAttacks.Of(monster).OnEvent);
    }
}
