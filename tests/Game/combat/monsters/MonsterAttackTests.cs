using static Cinderwake.Game.Tests.Fights;

namespace Cinderwake.Game.Tests;

/// <summary>The finer rules of attacks, on a figure that stands still. The bestiary scenario meets the real monsters.</summary>
public class MonsterAttackTests
{
    const int Puffcap = 8, Spitcap = 10, Quillback = 12, Lurker = 14, Bloater = 15, Ramback = 21, Mite = 22, Broodsac = 24;
    const int Weaver = 28, Foreman = 101, Kiln = 102, Matriarch = 110;

    [Fact]
    public void SpitLeavesAPuddleThatHurtsOnEachEntryAndPoisonsAllTheWhile() => InArena((arena, game) =>
    {
        var (_, attack) = Attacker(arena, Spitcap, distance: 6.8f);
        attack("atk_1", "sound");
        Assert.Empty(arena.Live<MonsterBulletLogic>());
        attack("atk_1", "shoot");
        game.Step();
        var puddle = Assert.Single(arena.Live<MonsterBulletLogic>());
        var looks = puddle.Node.Get<RigRenderer>().Player;
        Assert.Equal((false, "shoot"), (puddle.isTriggered, looks.Current));
        game.Wait(0.6f);
        Assert.Equal((true, 0, "bomb_1"), (puddle.isTriggered, arena.Hits, looks.Current));

        var (player, outside, hp) = (arena.Player.Node, arena.Player.Node.WorldPosition, arena.Player.m_CurHp);
        player.WorldPosition = puddle.Node.WorldPosition;
        game.Wait(0.5f);
        // The spitcap's attack of 23 grows by 2 for the arena mission's attack level of 1, and it deals 100 % of that.
        // A fresh player's defence of 500 lets a hit through at its plain value; the poison is a quarter of it.
        var poison = arena.Player.buffLogic.Find(BuffType.Poisoning)!;
        Assert.Equal((1, 25 / 4f), (arena.Hits, poison.effectValue));
        Assert.Equal(8, poison.totalTime, 0.05f);
        Assert.Equal(25, hp - arena.Player.m_CurHp, 0.01f);
        Assert.Equal("idle_1", looks.Current);

        // A puddle entered again hurts again, and lies on as it was.
        player.WorldPosition = outside;
        game.Step(2);
        player.WorldPosition = puddle.Node.WorldPosition;
        game.Step(2);
        Assert.Equal((2, "idle_1"), (arena.Hits, looks.Current));
        game.Wait(2);
        Assert.False(puddle.IsLive);
    });

    [Fact]
    public void ADartHitsOnceAndAWallSwallowsEveryProjectile() => InArena((arena, game) =>
    {
        // A quillback's attack is 49, and 6 for the arena's level; its dart carries all of it.
        for (var shot = 1; shot <= 5; shot++)
        {
            var hp = arena.Player.m_CurHp;
            Attacker(arena, Quillback, distance: 4 + 1.1f * shot).Attack("atk_1", "shoot");
            game.Wait(0.5f);
            Assert.Equal(shot, arena.Hits);
            Assert.Equal(55, hp - arena.Player.m_CurHp, 0.01f);
            Assert.Empty(arena.Live<MonsterBulletLogic>());
            arena.HealPlayer();
        }
        Assert.False(arena.Suffers(BuffType.Poisoning));

        // A weaver's silk carries its 41 and 4, and slows.
        var before = arena.Player.m_CurHp;
        Attacker(arena, Weaver, distance: 4.5f).Attack("atk_1", "shoot");
        game.Wait(0.5f);
        Assert.Equal(45, before - arena.Player.m_CurHp, 0.01f);
        var slow = arena.Player.buffLogic.Find(BuffType.Decelerate)!;
        Assert.Equal((0.7f, false), (slow.effectValue, arena.Suffers(BuffType.Poisoning)));
        Assert.Equal(4, slow.totalTime, 0.5f);
        arena.Player.Node.WorldPosition += new Vector2(0, 3);
        game.Wait(2.5f);

        arena.Player.Node.WorldPosition = new Vector2(30, -12);
        foreach (var id in (int[])[Quillback, Weaver, Spitcap])
        {
            Attacker(arena, id, distance: 4.5f).Attack("atk_1", "shoot");
            game.Wait(0.4f);
            Assert.Empty(arena.Live<MonsterBulletLogic>());
        }
        Assert.Equal(6, arena.Hits);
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

        // Once the crate is out of the box, the blow falls on nothing.
        var (lurker, bite) = Attacker(arena, Lurker, distance: 5);
        var box = lurker.Node.Get<monsterAtkBox>("bite");
        crate.Position += new Vector2(0, 3);
        game.Step(2);
        bite("atk_1", "atk");
        Assert.Equal((false, null, 1000 - new MonsterData(Lurker, 0, 0, 0).mAtk), (box.mIscollision, box.atkItem, item.Hp));

        // With two crates in the box, the blow falls on the one that came in last: the lurker's attack of 49 and 6.
        crate.Position -= new Vector2(0, 3);
        game.Step(2);
        var other = new Node("crate") { Position = crate.Position };
        other.Add(new CircleCollider { IsTrigger = true, Layer = Layer.Parse("breakable") });
        var last = other.Add(new GameMapItem { Type = MAPITEM_TYPE.MapItem_For_Monster, Hp = 1000 });
        game.Step(2);
        bite("atk_1", "atk");
        Assert.Equal((1000 - 55, 1000 - 55), (item.Hp, last.Hp));
    });

    /// <summary>A box that the player has left holds nothing to hit, though a crate only players break came in later.</summary>
    [Fact]
    public void ABlowFallsOnNothingOnceThePlayerHasLeftTheBox() => InArena((arena, game) =>
    {
        var (_, bite) = Attacker(arena, Lurker, distance: 2);
        var spot = arena.Player.Node.WorldPosition;
        var crate = new Node("crate") { Position = spot };
        crate.Add(new CircleCollider { IsTrigger = true, Layer = Layer.Parse("breakable") });
        var item = crate.Add(new GameMapItem { Type = MAPITEM_TYPE.MapItem_For_Player, Hp = 1000 });
        game.Step(2);
        arena.Player.Node.WorldPosition = spot - new Vector2(6, 0);
        game.Step(2);
        bite("atk_1", "atk");
        Assert.Equal((0, 1000), (arena.Hits, item.Hp));
    });

    [Fact]
    public void EachKindAddsItsOwnToABlowThatLands() => InArena((arena, game) =>
    {
        // The figure's bite reaches from 1.3 ahead by 0.9, so a player 2 away is in it. A mite's attack is 23, and 2 for the
        // arena's level of 1; a fresh player's defence lets it through whole.
        var hp = arena.Player.m_CurHp;
        var (mite, bite) = Attacker(arena, Mite, distance: 2);
        bite("atk_1", "att");
        Assert.Equal((1, 25), (arena.Hits, hp - arena.Player.m_CurHp));
        bite("atk_1", "shoot");
        bite("atk_1", "move");
        Assert.Equal(1, arena.Hits);
        mite.Node.Active = false;

        var (lurker, grab) = Attacker(arena, Lurker, distance: 2);
        grab("atk_1", "atk");
        var slow = arena.Player.buffLogic.Find(BuffType.Decelerate)!;
        Assert.Equal((2, BuffEffectType.InstantChangeMoveSpd, 0.7f), (arena.Hits, slow.effectType, slow.effectValue));
        Assert.Equal(4, slow.totalTime, 0.05f);
        lurker.Node.Active = false;

        // The bloater bites as any other for its 99 and 11, and bursts at its death for a fifth more.
        var (bloater, burst) = Attacker(arena, Bloater, distance: 2);
        hp = arena.Player.m_CurHp;
        burst("atk_1", "atk");
        Assert.Equal(110, hp - arena.Player.m_CurHp, 0.01f);
        hp = arena.Player.m_CurHp;
        burst("die", "atk");
        Assert.Equal(132, hp - arena.Player.m_CurHp, 0.01f);
        bloater.Node.Active = false;

        // The puffcap's spores poison for an eighth of its attack a second, bite or no bite: its 27 and 3 for the level.
        var (puffcap, puff) = Attacker(arena, Puffcap, distance: 2);
        var hits = arena.Hits;
        puff("atk_1", "atk");
        Assert.Equal(hits + 1, arena.Hits);
        var poison = arena.Player.buffLogic.Find(BuffType.Poisoning)!;
        Assert.Equal(30 / 8f, poison.effectValue, 0.001f);
        puffcap.Node.Active = false;

        // The broodsac lays one of the four small kinds beside it, awake, as it strikes, and bites for its 36 and 4.
        var (broodsac, lay) = Attacker(arena, Broodsac, distance: 2);
        var before = arena.Monsters.ToList();
        hp = arena.Player.m_CurHp;
        lay("atk_1", "atk");
        Assert.Equal(40, hp - arena.Player.m_CurHp, 0.01f);
        var laid = Assert.Single(arena.Monsters.Except(before));
        Assert.Contains(laid.monsterDataLogic.pieceConfigId, (int[])[22, 23, 25, 29]);
        Assert.Equal(broodsac.Position + Vector2.UnitX, laid.Position);
        Assert.False(laid.IsAsleep);
        broodsac.Node.Active = laid.Node.Active = false;

        // The ramback bites where it stands for its 90 and 10, and charges at 10 a second for 0.6 s from its "move" alone.
        var (butter, butt) = Attacker(arena, Ramback, distance: 2);
        Unleash(butter);
        hp = arena.Player.m_CurHp;
        butt("atk_1", "atk");
        Assert.Equal(100, hp - arena.Player.m_CurHp, 0.01f);
        game.Wait(1);
        Assert.Equal(2, arena.DistanceTo(butter), 0.01f);
        butter.Node.Active = false;

        var (ramback, charge) = Attacker(arena, Ramback, distance: 9);
        Unleash(ramback);
        charge("atk_1", "move");
        game.Wait(1);
        Assert.Equal(6, 9 - arena.DistanceTo(ramback), 0.3f);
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

    /// <summary>The kiln's bomb rolls some four units in its fuse of 1 s; its blast reaches 1.5 round where it burst.</summary>
    [Fact]
    public void ABombTicksUntilItBurstsWhereItStopsAndSparesOneWhoLeftItsReach() => InArena((arena, game) =>
    {
        // Its standby of 0.25 s goes round for the whole fuse. From 6.5 it comes to rest with the player in its reach.
        var (player, start) = (arena.Player.Node, arena.Player.Node.WorldPosition);
        var (kiln, attack) = Attacker(arena, Kiln, distance: 6.5f);
        attack("t_atk_2", "atk");
        game.Wait(0.6f);
        var looks = Assert.Single(arena.Live<MonsterBomb>()).Node.Get<RigRenderer>().Player;
        Assert.Equal(("standby", true), (looks.Current, looks.IsPlaying));
        game.Wait(0.3f);
        player.WorldPosition = start - new Vector2(6, 0);
        game.Wait(1);
        Assert.Equal(0, arena.Hits);
        Assert.Empty(arena.Live<MonsterBomb>());
        kiln.Node.Active = false;

        // One that bursts on touching the player is heard, and stays where it burst.
        player.WorldPosition = start;
        var ears = game.Listen();
        Attacker(arena, Kiln, distance: 3).Attack("t_atk_2", "atk");
        var bomb = Assert.Single(arena.Live<MonsterBomb>()).Node;
        game.WaitUntil(() => bomb.Get<RigRenderer>().Player.Current == "animation2", 1);
        var burst = bomb.WorldPosition;
        game.Wait(0.3f);
        Assert.Equal((1, burst), (arena.Hits, bomb.WorldPosition));
        Assert.True(ears.HaveHeard("battle_itemblast"));
    });

    /// <summary>A bomb that has burst lies on while its blast plays, but no longer as a body: the player walks straight through it.</summary>
    [Fact]
    public void APlayerWalksThroughABombThatHasBurst() => InArena((arena, game) =>
    {
        var (kiln, attack) = Attacker(arena, Kiln, distance: 3);
        attack("t_atk_2", "atk");
        var bomb = Assert.Single(arena.Live<MonsterBomb>());
        game.WaitUntil(() => bomb.Node.Get<RigRenderer>().Player.Current == "animation2", 1);
        kiln.Node.Active = false;

        var (player, from) = (arena.Player, arena.Player.Node.WorldPosition);
        game.Input.KeyDown(Key.D);
        game.Wait(0.4f);
        game.Input.KeyUp(Key.D);
        Assert.True(bomb.IsLive, "the blast still plays");
        Assert.Equal(from.X + player.GetMoveSpeed() * 0.4f, player.Node.WorldPosition.X, 0.1f);
        Assert.Equal(from.Y, player.Node.WorldPosition.Y, 0.02f);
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

    /// <summary>In her shell the matriarch stands like a wall against the player walking into her; out of it he shoves her on.</summary>
    [Fact]
    public void TheMatriarchsShellCannotBeShoved() => InArena((arena, game) =>
    {
        var (boss, attack) = Attacker(arena, Matriarch, distance: 1.5f);
        attack("t_atk_4", "atks");
        var at = boss.Position;
        game.Input.KeyDown(Key.D);
        game.Wait(0.6f);
        Assert.Equal(at.X, boss.Position.X, 0.01f);

        attack("t_atk_4", "atke");
        game.Wait(0.6f);
        game.Input.KeyUp(Key.D);
        Assert.True(boss.Position.X > at.X + 1, $"she is shoved only to {boss.Position.X - at.X} on");
    });

    /// <summary>A mindless monster of the given kind, and the means to raise its animation events.</summary>
    static (MonsterAi Monster, Action<string, string> Attack) Attacker(Arena arena, int id, float distance) =>
        Opponent(arena, Dummy, distance, stats => stats.pieceConfigId = id);
}
