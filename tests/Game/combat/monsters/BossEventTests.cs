using orvelCommon;
using static Cinderwake.Game.Tests.Fights;

namespace Cinderwake.Game.Tests;

public class BossEventTests
{
    [Fact]
    public void WaitingEventsRunInTurnAndThoseWithNothingToDoEndAtOnce() => InArena((arena, game) =>
    {
        var boss = Boss(arena, "timed");
        game.Wait(0.9f);
        Assert.Equal("move", boss.Animation);
        game.Wait(2);
        Assert.Equal(("atk_2", 1), (boss.Animation, arena.Monsters.Count));

        // Two empty summons and a missing path are next, and all end inside their own call.
        game.WaitUntil(() => arena.Monsters.Count > 1, 0.2f);
        Assert.Equal([0, 0.5f, 3], arena.Monsters.Skip(1).Select(each => MathF.Round(each.Position.X - boss.Position.X, 2)));
        game.Wait(1.1f);
        Assert.Equal(BossEventType.MovePath, boss.mCurBossEvent?.type);

        foreach (var point in (Vector2[])[new(24, -6), new(24, -18)])
        {
            var before = arena.Monsters.Count;
            game.WaitUntil(() => arena.Monsters.Count > before);
            Assert.InRange(Vector2.Distance(boss.Position, point), 0, 0.1f);
        }
        Assert.Null(boss.mCurBossEvent);
        game.WaitUntil(() => boss.Animation == "atk_1");
        Assert.Equal(6, arena.Monsters.Count);
    });

    [Fact]
    public void ThresholdsRunOneAHitAndTheSecondFormKeepsItsNames() => InArena((arena, game) =>
    {
        var boss = Boss(arena, "wounded");
        boss.WoundTo(81.1f);
        game.Step(2);
        Assert.Equal("move", boss.Animation);

        boss.WoundTo(75.9f);
        game.Step(2);
        Assert.Equal("transform", boss.Animation);
        game.Wait(1.5f);
        Assert.Equal("t_move", boss.Animation);

        // Two seconds of animation, and two of its hold.
        boss.Hit(0);
        game.Wait(3.9f);
        Assert.Equal("t_atk_4", boss.Animation);
        game.Wait(0.3f);
        Assert.Null(boss.mCurBossEvent);
        game.WaitUntil(() => boss.Animation == "t_atk_1");
    });

    [Fact]
    public void ABandRepeatsUntilTheHealthFallsBelowIt() => InArena((arena, game) =>
    {
        var boss = Boss(arena, "wounded");
        foreach (var threshold in boss.monsterDataLogic.eventList.Take(2))
            threshold.isCmpt = true;

        // Above the band a hit neither runs it nor ends it.
        boss.WoundTo(80.5f);
        game.Wait(6);
        Assert.Single(arena.Monsters);

        boss.WoundTo(60.9f);
        game.Wait(4.9f);
        boss.WoundTo(20.5f);
        Assert.Single(arena.Monsters);
        game.Wait(5.3f);
        Assert.Equal(3, arena.Monsters.Count);

        boss.WoundTo(19.9f);
        game.Wait(12);
        Assert.Equal(3, arena.Monsters.Count);
    });

    [Fact]
    public void DeathEndsAllEventsAndAPooledBossBeginsThemAnew() => InArena((arena, game) =>
    {
        GameConfigData.monsterAnimaConfigDic[101].mPrefableName = Dummy;
        var boss = Boss(arena, "timed");
        game.Wait(2.5f);
        boss.monsterDataLogic.mIsTransform = true;
        boss.Hit(99_999);
        game.WaitUntil(() => arena.Monsters.Count == 0, 12);
        Assert.Equal(1, DailyTaskManager.Instance.killBossCount);

        Assert.Same(boss, Boss(arena, "timed"));
        Assert.Equal("move", boss.Animation);
        game.Wait(1.1f);
        Assert.Equal("atk_2", boss.Animation);
    });

    [Fact]
    public void ADeadBossOrADoneEventDoesNothingAndDeathForgetsWhatWaited() => InArena((arena, game) =>
    {
        GameConfigData.monsterAnimaConfigDic[101].mPrefableName = Dummy;
        var boss = Boss(arena, "wounded");
        boss.excuteEvent(Summons(2, isCmpt: true));
        game.Wait(1.5f);
        Assert.Single(arena.Monsters);

        // A summons waits behind an attack, and is forgotten when the boss dies.
        boss.excuteEvent(new BossEventData { type = BossEventType.SpecialAttack, animName = ["atk_2"] });
        boss.excuteEvent(Summons(2));
        boss.Hit(99_999);
        boss.excuteEvent(Summons(3));
        game.WaitUntil(() => arena.Monsters.Count == 0, 12);

        Assert.Same(boss, Boss(arena, "wounded"));
        boss.excuteEvent(new BossEventData { type = BossEventType.SpecialAttack, animName = ["atk_2"] });
        game.Wait(3);
        Assert.Equal((null, 1), (boss.mCurBossEvent, arena.Monsters.Count));

        static BossEventData Summons(int count, bool isCmpt = false) =>
            new() { type = BossEventType.CallMonster, monsterId = 22, count = count, isCmpt = isCmpt };
    });

    [Fact]
    public void OnlyTheAttacksAndSummonsOfAHealthBandStayToRunAgain() => InArena((arena, game) =>
    {
        var boss = Boss(arena, "wounded");
        (BossEventType Type, BossEventTrigger Trigger, bool IsDone)[] cases =
        [
            (BossEventType.SpecialAttack, BossEventTrigger.HpArea, false), (BossEventType.SpecialAttack, BossEventTrigger.Hp, true),
            (BossEventType.CallMonster, BossEventTrigger.HpArea, false), (BossEventType.CallMonster, BossEventTrigger.Time, true),
            (BossEventType.MovePath, BossEventTrigger.HpArea, true), (BossEventType.Become, BossEventTrigger.HpArea, true),
        ];
        foreach (var (type, trigger, isDone) in cases)
        {
            var data = new BossEventData { type = type, trigger = trigger, animName = [] };
            boss.excuteEvent(data);
            Assert.Equal((type, trigger, isDone), (type, trigger, data.isCmpt));
            boss.FinishCurEvent();
        }
    });

    [Fact]
    public void AnAttackStopsTheBossFacingTheSoldier() => InArena((arena, game) =>
    {
        var boss = Boss(arena, "wounded");
        boss.wakeUp();
        game.Wait(0.5f);
        Assert.NotEqual(12, boss.Position.X - arena.Player.Node.WorldPosition.X, 2);

        // The soldier is to the left, which is a quarter turn anticlockwise from facing up.
        boss.Node.WorldRotation = -90;
        boss.excuteEvent(new BossEventData { type = BossEventType.SpecialAttack, animName = ["atk_2"] });
        var at = boss.Position;
        Assert.Equal(90, boss.Node.WorldRotation, 1);
        game.Wait(0.5f);
        Assert.Equal(at, boss.Position);
    });

    [Fact]
    public void AnEventStartsItsScriptWhenItsTurnComes() => InArena((arena, game) =>
    {
        var boss = Boss(arena, "wounded");
        boss.excuteEvent(new BossEventData { type = BossEventType.SpecialAttack, animName = ["atk_2"] });
        boss.excuteEvent(new BossEventData { type = BossEventType.ChangePos, eventName = "proving_ground_boss_won" });
        game.Wait(1.9f);
        Assert.False(GameManager.Instance.WaitForSettle);
        game.Wait(0.2f);
        Assert.True(GameManager.Instance.WaitForSettle);
    });

    [Fact]
    public void AnEliteHasTheBossBarFromItsFirstWoundAndLeavesItToABoss() => InArena((arena, game) =>
    {
        var fill = GameManager.Instance.BattleUI.Node["Panel/top/img_bossHp/img_hp"];
        var elite = arena.Place("Prefabs/monster/impaler", 8);
        game.Step();
        Assert.False(fill.IsActiveInScene);
        elite.WoundTo(50);
        Assert.Equal((true, 0.5f), (fill.IsActiveInScene, fill.Scale.X));
        elite.Hit(99_999);
        game.Step(2);
        Assert.Equal((false, 1), (fill.IsActiveInScene, fill.Scale.X));

        Boss(arena, "wounded");
        arena.Place("Prefabs/monster/impaler", 8).Hit(99_999);
        game.Step(2);
        Assert.True(fill.IsActiveInScene);
    });

    [Fact]
    public void ABossIsHeardInEveryAnimationThatHasASound() => InArena((arena, game) =>
    {
        foreach (var id in (int[])[101, 102, 103, 104])
        {
            var boss = arena.Place(Template(id), 12);
            boss.Enabled = false;
            foreach (var (animation, sound) in ((BossAttacks)MonsterAttacks.Of(boss)).Sounds)
            {
                var ears = game.Listen();
                Global.invincible = true;
                boss.m_Animation.Play(animation);
                game.WaitUntil(() => ears.HaveHeard(GameConfigData.audioDic[sound]), 2, $"the sound of {id}'s {animation}");
            }

            // The kiln and the gravemaw have voices of their own, which a muted source silences; the others do not.
            var (last, clip) = ((BossAttacks)MonsterAttacks.Of(boss)).Sounds.Last();
            var listener = game.Listen();
            boss.Node.Get<SoundSource>().Mute = true;
            boss.m_Animation.Play(last);
            game.Wait(2);
            Assert.Equal((id, id is 101 or 103), (id, listener.HaveHeard(GameConfigData.audioDic[clip])));
            boss.Node.Active = false;
        }
    });

    [Fact]
    public void RecordsHaveTheirStoredLayoutAndADamagedFileHoldsNoEvents() => FreshGame.Run(Arena.For(new()), game =>
    {
        orvelCommon.GameLoder.initData();
        var stored = Convert.FromHexString(string.Concat(
            "03000000",
            "07000000 03 14000000 3C000000 0000A040 02 02000000 0161 026263 04000000 0173 00000000",
            "08000000 02 09000000 04 05000000 00 00000000",
            "09000000 06 05 16000000 00 03000000").Replace(" ", ""));
        var events = Load(stored);
        Assert.Equivalent(
            new object[]
            {
                new { minHp = 20, maxHp = 60, delayTime = 5f, animName = new[] { "a", "bc" }, lastTime = 4, eventName = "s" },
                new { trigger = BossEventTrigger.ChangeMoveNode, nodeId = 9, type = BossEventType.ChangePos, posGroupId = 5 },
                new { type = BossEventType.CallMonster, monsterId = 22, count = 3 },
            },
            events);
        using var written = new MemoryStream();
        BossEventFile.Write(new BinaryWriter(written), events);
        Assert.Equal(stored, written.ToArray());

        byte[][] damaged = [.. Enumerable.Range(1, stored.Length - 1).Select(end => stored[..end]), [.. stored[..^1], 0x7F]];
        Assert.All(damaged, bytes => Assert.Empty(Load(bytes)));
        Assert.Equal(damaged.Length, game.Logged.Count(entry => entry.Message.Contains("is damaged")));
        Assert.Empty(BossEventFile.Load("nobody"));

        List<BossEventData> Load(byte[] bytes)
        {
            var boss = Path.Combine(game.SaveFolder, "boss");
            File.WriteAllBytes(boss + ".assets", bytes);
            return BossEventFile.Load(Path.GetRelativePath(Path.Combine(Assets.Folder, "BossData"), boss));
        }
    });

    [Fact]
    public void ABandBeginsAtItsLowestHealthAndEndsWhenAHitLeavesIt() => InArena((arena, game) =>
    {
        // A summons at 20..60 % every 5 s, after a threshold at 10 % that is only reached below the band.
        var boss = BossWith(arena, game, "band", Threshold(10), Band(20, 60));

        // 20 % is inside, so a hit from full health straight to it starts the band's count.
        boss.WoundTo(20.5f);
        game.Wait(5.2f);
        Assert.Equal((BossEventTrigger.HpArea, 2), (boss.mCurBossEvent?.trigger, arena.Monsters.Count));

        // A hit that stays inside while the band runs leaves it to run again 5 s later.
        boss.WoundTo(40.5f);
        game.Wait(5);
        Assert.Equal((BossEventTrigger.HpArea, 3), (boss.mCurBossEvent?.trigger, arena.Monsters.Count));

        // One that leaves it while it runs ends it, even though the threshold that the same hit reaches takes that hit.
        boss.WoundTo(9.9f);
        game.Wait(1.1f);
        Assert.Equal((BossEventTrigger.Hp, 4), (boss.mCurBossEvent?.trigger, arena.Monsters.Count));
        game.Wait(12);
        Assert.Equal(4, arena.Monsters.Count);
    });

    [Fact]
    public void ABandThatAHitLeavesWhileItWaitsEndsAndTheNextBandTakesOver() => InArena((arena, game) =>
    {
        var boss = BossWith(arena, game, "bands", Band(61, 100), Band(20, 60));

        // Into the upper band, and out of it into the lower one 1 s later: the lower band's 5 s count from there.
        boss.WoundTo(90.5f);
        game.Wait(1);
        boss.WoundTo(50.5f);
        game.Wait(4.9f);
        Assert.Single(arena.Monsters);
        game.Wait(0.3f);
        Assert.Equal(2, arena.Monsters.Count);

        // Below the lower band, hit while it only waits: neither band runs again.
        game.Wait(1);
        boss.WoundTo(19.9f);
        game.Wait(12);
        Assert.Equal(2, arena.Monsters.Count);
    });

    /// <summary>As in the foreman's file, where one hit can pass both its second form and the lower end of a band of the first.</summary>
    [Fact]
    public void ABandThatWaitsEndsWhenAHitLeavesItThoughAThresholdBeforeItTakesThatHit() => InArena((arena, game) =>
    {
        var boss = BossWith(arena, game, "passed", Threshold(10), Band(20, 60));
        boss.WoundTo(50.5f);
        game.Wait(5.2f);
        Assert.Equal(2, arena.Monsters.Count);

        // Between two runs of the band, a hit to 9.9 % sets off the threshold's summons, and the band runs no more.
        game.Wait(1.5f);
        Assert.Null(boss.mCurBossEvent);
        boss.WoundTo(9.9f);
        game.Wait(1.1f);
        Assert.Equal(3, arena.Monsters.Count);
        game.Wait(12);
        Assert.Equal(3, arena.Monsters.Count);
    });

    [Fact]
    public void AHitSetsOffTheFirstEventThatItReachesPassingThoseThatItDoesNot() => InArena((arena, game) =>
    {
        // The threshold first in the file is not reached at 90 %, and does not keep the band behind it from starting.
        var first = BossWith(arena, game, "unreached", Threshold(30), Band(50, 100));
        first.WoundTo(90.5f);
        game.Wait(5.2f);
        Assert.Equal((BossEventTrigger.HpArea, 2), (first.mCurBossEvent?.trigger, arena.Monsters.Count));

        // A band that the hit enters takes it, and a threshold after it that the hit also reaches waits for the next.
        var second = BossWith(arena, game, "entered", Band(50, 100), Threshold(80));
        var monsters = arena.Monsters.Count;
        second.WoundTo(70.5f);
        game.Step(2);
        Assert.Equal((null, monsters), (second.mCurBossEvent, arena.Monsters.Count));
        second.Hit(0);
        game.Step(2);
        Assert.Equal(BossEventTrigger.Hp, second.mCurBossEvent?.trigger);
    });

    [Fact]
    public void AWalkSetsOutFromAnAttackAndADeadBossForgetsTheRestOfItsWay() => InArena((arena, game) =>
    {
        GameConfigData.monsterAnimaConfigDic[101].mPrefableName = Dummy;
        var boss = Boss(arena, "wounded");
        boss.Node.WorldPosition = arena.Player.Node.WorldPosition + new Vector2(1.6f, 0);
        boss.wakeUp();
        game.WaitUntil(() => boss.Animation == "atk_1", 5);

        // The arena's path 1 runs through (24, -6) to (24, -18).
        boss.excuteEvent(new BossEventData { type = BossEventType.MovePath, posGroupId = 1 });
        Assert.Equal("move", boss.Animation);
        game.WaitUntil(() => Vector2.Distance(boss.Position, new Vector2(24, -6)) < 0.1f);

        // Killed on the way to the first point; in its next life a walk of a path that the map lacks ends at once.
        boss.Hit(99_999);
        game.WaitUntil(() => !arena.Monsters.Contains(boss), 12);
        Assert.Same(boss, Boss(arena, "wounded"));
        boss.excuteEvent(new BossEventData { type = BossEventType.MovePath, posGroupId = 7 });
        Assert.Null(boss.mCurBossEvent);
    });

    [Fact]
    public void TimedAndThresholdRecordsKeepTheirNumbersAndOneNamingWhatTheGameLacksDamagesTheFile() =>
        FreshGame.Run(Arena.For(new()), game =>
    {
        orvelCommon.GameLoder.initData();

        // A walk of path 7 bringing 2 monsters 4 s in, and the second form at 55 %.
        var stored = Bytes(
            "02000000",
            "01000000 00 04000000 01 07000000 00 02000000",
            "02000000 01 37000000 03 01000000 09 7472616E73666F726D 00000000 00 00000000");
        var events = LoadFile(game, stored);
        Assert.Equivalent(
            new object[]
            {
                new { trigger = BossEventTrigger.Time, appearTime = 4, type = BossEventType.MovePath, posGroupId = 7, count = 2 },
                new { trigger = BossEventTrigger.Hp, hp = 55, type = BossEventType.Become, animName = new[] { "transform" } },
            },
            events);
        using var written = new MemoryStream();
        BossEventFile.Write(new BinaryWriter(written), events);
        Assert.Equal(stored, written.ToArray());

        // One timed record: a summons of monster 22 or of 9999, which no table has; the second form in "transform",
        // which the dummy's rig has, or in "spin", which it lacks. Animations are only held to a rig that is given.
        var rig = Assets.Load<Template>(Dummy).CreateSwitchedOff().FindBelow<RigRenderer>()!.Rig;
        (string Record, Rig? Rig, int Loaded)[] cases =
        [
            ("05 16000000", rig, 1), ("05 0F270000", rig, 0),
            ("03 01000000 09 7472616E73666F726D 00000000", rig, 1), ("03 01000000 04 7370696E 00000000", rig, 0),
            ("03 01000000 04 7370696E 00000000", null, 1),
        ];
        foreach (var (record, withRig, loaded) in cases)
        {
            var file = Bytes("01000000", "05000000 00 01000000", record, "00 01000000");
            Assert.Equal((record, withRig is null, loaded), (record, withRig is null, LoadFile(game, file, withRig).Count));
        }

        static byte[] Bytes(params string[] parts) => Convert.FromHexString(string.Concat(parts).Replace(" ", ""));
    });

    /// <summary>Reads these bytes as a boss's event file.</summary>
    static List<BossEventData> LoadFile(GameDriver game, byte[] bytes, Rig? rig = null)
    {
        var boss = Path.Combine(game.SaveFolder, "boss");
        File.WriteAllBytes(boss + ".assets", bytes);
        return BossEventFile.Load(Path.GetRelativePath(Path.Combine(Assets.Folder, "BossData"), boss), rig);
    }

    static BossEventData Band(int minHp, int maxHp) => new()
    {
        trigger = BossEventTrigger.HpArea, minHp = minHp, maxHp = maxHp, delayTime = 5, type = BossEventType.CallMonster, count = 1,
    };

    static BossEventData Threshold(int hp) =>
        new() { trigger = BossEventTrigger.Hp, hp = hp, type = BossEventType.CallMonster, count = 1 };

    /// <summary>A boss whose event file holds these records, and nothing else.</summary>
    static MonsterAi BossWith(Arena arena, GameDriver game, string name, params BossEventData[] events)
    {
        var file = Path.Combine(game.SaveFolder, name);
        using (var writer = new BinaryWriter(File.Create(file + ".assets")))
            BossEventFile.Write(writer, events);
        return Boss(arena, Path.GetRelativePath(Path.Combine(Assets.Folder, "BossData"), file));
    }

    static MonsterAi Boss(Arena arena, string events)
    {
        Global.invincible = true;
        return arena.Place(Dummy, 12, prepare: stats => stats.Node.Name = events);
    }
}
