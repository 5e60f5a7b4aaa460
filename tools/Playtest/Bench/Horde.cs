/*
 * Times the game's step with 100, 200 and 400 monsters, and replays what was recorded meanwhile in
 * bare physics as a floor. Measure takes turns on a single Horde; a turn calls Chase for each
 * crowd size, and Chase calls RunFrame, which fills up the crowd before it times a step. The
 * monster list, the dice and the running battle carry over from one crowd to the next, so the
 * order of the calls shapes the result.
 */
using static MONSTER_STATE;

namespace Cinderwake.Playtest;

/// <summary>Frames without drawing, in which hundreds of monsters chase a player who fires, runs to and fro and cannot be hurt.</summary>
sealed class Horde
{
    const int Turns = 5, SettlingFrames = 180, TimedFrames = 400, FramesPerLeg = 90;
    const float NearestSpawn = 4, FarthestSpawn = 14;

    /// <summary>
    /// Half the draws are skitters, as the name stands here twice.
    /// </summary>
    static readonly string[] Kinds = ["skitter", "skitter", "husk", "razor"];
    static readonly Key[] Legs = [Key.D, Key.W, Key.A, Key.S];

    readonly GameDriver game;
    readonly Arena arena;
    readonly BattleKeys keys;
    readonly Random dice = new(1);
    readonly List<MonsterAi> monsters = [];
    readonly List<Vector2> path = [];

    Horde(GameDriver game)
    {
        game.EnterBattle();
        game.WaitUntil(() => Global.mInitGame);
        new Bot(game).PlayUntil(() => Global.GameTime > 3 && Global.IsBattleRunning);
        (this.game, arena, keys) = (game, new Arena(game), new BattleKeys(game));
        (Global.invincible, PlayerData.AutoBuyBullet, PlayerData.Money) = (true, true, 10_000_000);
    }

    /// <summary>
    /// Five turns give each figure five times, so that over three tries Bench takes its median from
    /// fifteen values.
    /// </summary>
    public static Figure[] Measure() => FreshGame.Ask(game =>
    {
        var horde = new Horde(game);

        // The first turn is for the compiler.
        return Enumerable.Range(0, 1 + Turns).Select(_ => horde.TakeTurn()).ToList().Skip(1).SelectMany(turn => turn).ToArray();
    });

    Figure[] TakeTurn()
    {
        // The crowd of 200 gives the main figures, the others only the growth. With 2 ms for 100
        // monsters and 10 ms for 400 the growth is 5, where a cost in proportion to the crowd
        // would give 4.
        var few = Chase(100);
        var (frames, bare) = Chase(200);
        var (median, floor) = (frames.Median(), bare.Replay().Median());
        var many = Chase(400);
        return
        [
            new("step_ms", median),
            new("bare_step_ms", floor),
            new("step_ratio", median / floor),
            new("growth_ratio", many.Frames.Median() / few.Frames.Median()),
            // The solver's own growth: the crowd packs tighter, and its contacts grow faster than its bodies.
            new("bare_growth_ratio", many.Bare.Replay().Median() / few.Bare.Replay().Median()),
            new("spike_ratio", frames.Percentile(99) / median),
        ];
    }

    (List<double> Frames, BarePhysics Bare) Chase(int count)
    {
        // Only a new turn finds a surplus: 400 are left from the last one and 100 are wanted. The
        // list itself is not cut here; RunFrame drops whoever is no longer live.
        foreach (var surplus in monsters.Skip(count))
        {
            GameManager.Instance.RemoveActiveMonster(surplus);
            surplus.Node.Destroy();
        }
        game.Step();
        for (var i = 0; i < SettlingFrames; i++)
            RunFrame(count);

        var (frames, bare) = (new List<double>(), new BarePhysics());
        for (var i = 0; i < TimedFrames; i++)
        {
            frames.Add(RunFrame(count));
            bare.Record(monsters.Prepend<Component>(arena.Player));
        }
        return (frames, bare);
    }

    double RunFrame(int count)
    {
        // The bot brings a halted battle back, outside the timing. The held keys are let go first,
        // so that they do not mix with the bot's own.
        if (!Global.IsBattleRunning)
        {
            keys.LetGo();
            new Bot(game).PlayUntil(() => Global.IsBattleRunning);
        }
        monsters.RemoveAll(monster => monster.m_MonsterState == MONSTER_STATE_DETH || !monster.IsLive);
        while (monsters.Count < count)
            monsters.Add(Summon());

        keys.Hold(Key.Space, true);
        // One direction is held at a time, for 90 frames: frame 200 gives 200 / 90 % 4 = 2, which
        // is A.
        foreach (var key in Legs)
            keys.Hold(key, key == Legs[game.Stage.Frame / FramesPerLeg % Legs.Length]);
        return Figure.Milliseconds(() => game.Step());
    }

    MonsterAi Summon()
    {
        var player = arena.Player.Node.WorldPosition;
        Vector2 offset;
        // Draws again until a path leads from the player to exactly the chosen point, so that no
        // monster starts where it could not reach the player.
        do
            offset = Angle.Direction(360 * dice.NextSingle()) * float.Lerp(NearestSpawn, FarthestSpawn, dice.NextSingle());
        while (!GameManager.Instance.NavMap.FindPath(player, player + offset, path) || path[^1] != player + offset);

        var monster = arena.Add("Prefabs/monster/" + Kinds[dice.Next(Kinds.Length)], offset);
        monster.wakeUp();
        return monster;
    }
}
