using orvelCommon;
using static Cinderwake.Game.Tests.Fights;

namespace Cinderwake.Game.Tests;

/// <summary>
/// What each boss's animation events do, on the real bosses standing still: which box a blow is judged in, and which events
/// strike at all. The distances are worked out from the bosses' templates and the player's radius of 0.35.
/// </summary>
public class BossAttackTests
{
    const int Foreman = 101, Kiln = 102, Harrow = 103, Gravemaw = 104, Matriarch = 110;

    [Fact]
    public void TheForemanPunchesAndDrillsCloseAndSlamsAllAround() => InArena((arena, game) =>
    {
        // Fist and drill reach from 1.5 ahead by 0.6 and 0.55, the slam 2.7 from his middle.
        var (foreman, attack) = Opponent(arena, Template(Foreman), 1.6f);
        Strikes(arena, foreman, attack, 1.6f,
            ("atk_1", "atk", 1), ("t_atk_1", "atk", 1), ("atk_2", "atks", 1), ("atk_2", "atke", 1), ("t_atk_2", "atks", 1),
            ("atk_2", "atk", 0), ("atk_2", "sprint", 0), ("atk_1", "sound", 0), ("atk_1", "move", 0));
        Strikes(arena, foreman, attack, 2.7f,
            ("t_atk_3", "atk", 1), ("atk_1", "atk", 0), ("t_atk_1", "atk", 0), ("atk_2", "atks", 0), ("t_atk_2", "atke", 0));
        Strikes(arena, foreman, attack, 3.3f, ("t_atk_3", "atk", 0));
    });

    [Fact]
    public void TheHarrowStrikesOnEveryAtEventButItsDashesOnlyAtTheirEnds() => InArena((arena, game) =>
    {
        // Its bite reaches from 1.6 ahead by 0.6.
        var (harrow, attack) = Opponent(arena, Template(Harrow), 1.7f);
        Strikes(arena, harrow, attack, 1.7f,
            ("t_atk_1", "atk", 1), ("t_atk_3", "attack", 1), ("t_atk_4", "atk", 1),
            ("atk_3", "atks", 1), ("atk_3", "atke", 1), ("t_atk_2", "atks", 1), ("t_atk_2", "atke", 1),
            ("atk_3", "sprint", 0), ("atk_3", "atk", 0), ("t_atk_2", "at_sprint", 0), ("t_atk_2", "atk", 0), ("t_atk_1", "move", 0));
        Assert.Empty(arena.Live<MonsterBulletLogic>());
        Strikes(arena, harrow, attack, 2.7f, ("t_atk_1", "atk", 0), ("atk_3", "atke", 0));

        // The tail's dart alone reaches further.
        Strikes(arena, harrow, attack, 7, ("atk_1", "attack", 0));
        var hits = arena.Hits;
        game.Wait(0.5f);
        Assert.Equal(hits + 1, arena.Hits);
    });

    [Fact]
    public void TheGravemawBitesInItsMawAndItsRoarReachesAnywhere() => InArena((arena, game) =>
    {
        // The maw reaches from 1.1 ahead by 1.15.
        var (gravemaw, attack) = Opponent(arena, Template(Gravemaw), 2);
        Strikes(arena, gravemaw, attack, 2,
            ("atk_1", "atk", 1), ("atk_2", "atk", 1), ("call", "atk", 1),
            ("t_atk_1", "atk", 0), ("atk_1", "sound", 0), ("atk_2", "move", 0), ("call", "move", 0));
        Strikes(arena, gravemaw, attack, 8, ("call", "atk", 1), ("atk_1", "atk", 0), ("atk_2", "atk", 0));
    });

    [Fact]
    public void TheKilnsFlameBurnsForTwoSecondsAndGoesOutWhenItDies() => InArena((arena, game) =>
    {
        // Its mouth reaches from 2.1 ahead by 0.95.
        var (kiln, attack) = Opponent(arena, Template(Kiln), 2.5f);
        var flame = kiln.Node.Subtree().Single(node => node.Name == "attack_flame");
        Strikes(arena, kiln, attack, 2.5f,
            ("t_atk_1", "atk", 1), ("atk_1", "atk", 1), ("atk_1", "move", 0), ("t_atk_2", "fire", 0), ("t_atk_2", "atk", 0));
        Assert.False(flame.Active);

        // The second form's "atk" throws a bomb instead.
        Assert.Single(arena.Live<MonsterBomb>());

        Strikes(arena, kiln, attack, 2.5f, ("atk_1", "fire", 1));
        Assert.True(flame.Active && flame.Get<Particles>().IsPlaying);

        // Its clock runs while it stands frozen, like a monster iced, which neither walks nor attacks.
        (kiln.m_MonsterState, kiln.Enabled) = (MONSTER_STATE.MONSTER_STATE_ACTIVE, true);
        kiln.Freeze(true);

        // Its breath has three "fire" events, each of which rekindles the flame, whose sparks last 1.3 s; the first
        // breath's 2 s still put it out.
        game.Wait(1);
        attack("atk_1", "fire");
        game.Wait(0.9f);
        Assert.True(flame.Active && flame.Get<Particles>().IsPlaying);
        game.Wait(0.2f);
        Assert.False(flame.Active);

        Strikes(arena, kiln, attack, 3.7f, ("t_atk_1", "fire", 0), ("t_atk_1", "atk", 0));
        Assert.True(flame.Active);
        kiln.Hit(99_999);
        game.Step();
        Assert.False(flame.Active);
    });

    [Fact]
    public void TheMatriarchBitesSpitsAndStalks() => InArena((arena, game) =>
    {
        // Her bite reaches from 1.85 ahead by 0.6.
        var (matriarch, attack) = Opponent(arena, Template(Matriarch), 1.9f);
        Strikes(arena, matriarch, attack, 1.9f, ("atk_1", "atk", 1), ("atk_1", "sound", 0), ("t_atk_2", "sprint", 0));
        Strikes(arena, matriarch, attack, 4, ("atk_1", "atk", 0), ("atk_3", "shoot", 0));
        Assert.Single(arena.Live<MonsterBulletLogic>());

        // She stalks at 2 a second for 2 s, following the player until the attack's end.
        Unleash(matriarch);
        var start = matriarch.Position;
        attack("t_atk_2", "atks");
        arena.Player.Node.WorldPosition += new Vector2(0, 3);
        game.Wait(0.8f);
        var followed = matriarch.Position - start;
        Assert.InRange(followed.Y, 0.3f, 1.6f);
        attack("t_atk_2", "atke");
        arena.Player.Node.WorldPosition -= new Vector2(0, 6);
        game.Wait(0.8f);
        Assert.Equal(followed.Y, matriarch.Position.Y - start.Y, 0.2f);
    });

    [Fact]
    public void ASpecialAttackStrikesWithTheStrengthOfItsAnimation() => InArena((arena, game) =>
    {
        // The foreman's attack is 99 and 11 for the arena's level; "atk_2" deals 130 % of it and "t_atk_3" 170 %, and a
        // fresh player's defence lets each through whole.
        var (foreman, attack) = Opponent(arena, Template(Foreman), 1.6f);
        Global.invincible = false;
        (string Animation, string Cue, float Damage)[] blows = [("atk_1", "atk", 110), ("t_atk_3", "atk", 187), ("atk_2", "atks", 143)];
        foreach (var (animation, cue, damage) in blows)
        {
            if (animation != "atk_1")
            {
                foreman.excuteEvent(new BossEventData { type = BossEventType.SpecialAttack, animName = [animation] });
                Assert.Equal(animation, foreman.Animation);
            }
            foreman.FinishCurEvent();
            arena.HealPlayer();
            var hp = arena.Player.m_CurHp;
            attack(animation, cue);
            Assert.Equal((animation, damage), (animation, hp - arena.Player.m_CurHp));
        }
    });

    [Fact]
    public void DashesTurnsAndRushesMoveTheBossBody() => InArena((arena, game) =>
    {
        var player = arena.Player.Node;

        // A lunge is 15 a second for 0.2 s, and the foreman keeps facing the player for 0.8 s of it.
        var (foreman, attack) = Opponent(arena, Template(Foreman), 6);
        Unleash(foreman);
        attack("atk_2", "sprint");
        game.Step(6);
        TurnAway(foreman);
        game.Step();
        Assert.True(Faces(foreman, player.WorldPosition));
        game.Wait(0.8f);
        TurnAway(foreman);
        game.Step();
        Assert.False(Faces(foreman, player.WorldPosition));
        foreman.LookAt(player.WorldPosition);

        attack("atk_2", "atks");
        game.Wait(0.5f);
        Assert.Equal(3, 6 - arena.DistanceTo(foreman), 0.3f);
        foreman.Node.Active = false;

        // The harrow's dash goes through the player, who is not pushed.
        var (harrow, dash) = Opponent(arena, Template(Harrow), 3.5f);
        Unleash(harrow);
        var (start, stands) = (harrow.Position, player.WorldPosition);
        dash("atk_3", "atks");
        game.Wait(0.5f);
        Assert.Equal(3, Vector2.Distance(start, harrow.Position), 0.3f);
        Assert.Equal(stands, player.WorldPosition);
        dash("atk_3", "atke");
        Assert.True(harrow.Node.Get<CircleCollider>().Enabled);

        // Its rush follows the player for a second, at 10 a second.
        harrow.Node.WorldPosition = player.WorldPosition + new Vector2(12, 0);
        harrow.LookAt(player.WorldPosition);
        game.Step(2);
        start = harrow.Position;
        dash("t_atk_2", "atks");
        player.WorldPosition += new Vector2(0, 4);
        game.Wait(1.2f);
        // Ten along the way to a player 12.6 away makes 4 x 10 / 12.6 upwards.
        Assert.Equal(10, Vector2.Distance(start, harrow.Position), 0.5f);
        Assert.Equal(3.2f, harrow.Position.Y - start.Y, 0.5f);
    });

    [Fact]
    public void TheHarrowTurnsBeforeItsDashAndItsRushAndARushsEndRunsStraightOn() => InArena((arena, game) =>
    {
        var player = arena.Player.Node;
        var (harrow, attack) = Opponent(arena, Template(Harrow), 12);
        Unleash(harrow);

        // The dash's "sprint" keeps it facing the player for 0.8 s, the rush's "at_sprint" for 1 s.
        foreach (var (animation, cue, seconds) in new[] { ("atk_3", "sprint", 0.8f), ("t_atk_2", "at_sprint", 1f) })
        {
            attack(animation, cue);
            game.Wait(seconds - 0.1f);
            TurnAway(harrow);
            game.Step();
            Assert.True(Faces(harrow, player.WorldPosition), animation);
            game.Wait(0.2f);
            TurnAway(harrow);
            game.Step();
            Assert.False(Faces(harrow, player.WorldPosition), animation);
            harrow.LookAt(player.WorldPosition);
        }

        // Its rush goes 10 a second for a second, and from its "atke" on no longer follows a player who steps 4 aside.
        game.Step(2);
        var start = harrow.Position;
        attack("t_atk_2", "atks");
        game.Wait(0.3f);
        attack("t_atk_2", "atke");
        player.WorldPosition += new Vector2(0, 4);
        game.Wait(0.9f);
        Assert.Equal(10, start.X - harrow.Position.X, 0.5f);
        Assert.Equal(start.Y, harrow.Position.Y, 0.05f);
    });

    [Fact]
    public void TheMatriarchKeepsFacingThePlayerForTwoSecondsFromASprintAlone() => InArena((arena, game) =>
    {
        var player = arena.Player.Node;
        var (matriarch, attack) = Opponent(arena, Template(Matriarch), 12);
        Unleash(matriarch);

        // Her bite's "atk" does not turn her.
        attack("atk_1", "atk");
        TurnAway(matriarch);
        game.Step();
        Assert.False(Faces(matriarch, player.WorldPosition));
        matriarch.LookAt(player.WorldPosition);

        foreach (var animation in (string[])["atk_2", "t_atk_2"])
        {
            attack(animation, "sprint");
            game.Wait(1.9f);
            TurnAway(matriarch);
            game.Step();
            Assert.True(Faces(matriarch, player.WorldPosition), animation);
            game.Wait(0.2f);
            TurnAway(matriarch);
            game.Step();
            Assert.False(Faces(matriarch, player.WorldPosition), animation);
            matriarch.LookAt(player.WorldPosition);
        }
    });

    [Fact]
    public void TheMatriarchStaysSolidInAWallWhileSheStalksAndPassesThroughItAfterwards() => InArena((arena, game) =>
    {
        var (matriarch, attack) = Opponent(arena, Template(Matriarch), 6);
        var body = matriarch.Node.Get<CircleCollider>();
        attack("t_atk_2", "atks");

        // Awake, held in place inside the yard's wall.
        var wall = new Vector2(32, -10);
        Assert.False(GameManager.Instance.NavMap.IsWalkable(wall));
        matriarch.Node.WorldPosition = wall;
        (matriarch.m_MonsterState, matriarch.Enabled) = (MONSTER_STATE.MONSTER_STATE_ACTIVE, true);
        matriarch.Freeze(true);
        game.Step(2);
        Assert.False(body.IsTrigger);

        attack("t_atk_2", "atke");
        game.Step(2);
        Assert.True(body.IsTrigger);
    });

    /// <summary>Puts the boss so far to the right of the player, and raises each event in turn on a healed player.</summary>
    static void Strikes(
        Arena arena, MonsterAi boss, Action<string, string> attack, float distance, params (string, string, int)[] events)
    {
        boss.Node.WorldPosition = arena.Player.Node.WorldPosition + new Vector2(distance, 0);
        boss.LookAt(arena.Player.Node.WorldPosition);
        arena.Game.Step(2);
        Global.invincible = false;
        var hurt = events.Select(each =>
        {
            var (animation, cue, _) = each;
            arena.HealPlayer();
            var before = arena.Hits;
            attack(animation, cue);
            return (animation, cue, arena.Hits - before);
        });
        Assert.Equal(events, hurt.ToArray());
    }

    static void TurnAway(MonsterAi boss) => boss.Node.WorldRotation += 180;

    static bool Faces(MonsterAi boss, Vector2 target) =>
        Vector2.Dot(boss.Node.Forward, Vector2.Normalize(target - boss.Position)) > 0.99f;
}
