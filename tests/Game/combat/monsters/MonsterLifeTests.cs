/*
 * Follows a monster's life through a running game: it sleeps, wakes, is hurt, frozen or knocked
 * back, dies, drops things, and returns from the pool. Each test runs inside InArena, which starts
 * a game and hands over the arena and its driver. The test places monsters, hits them or calls
 * their methods, lets game time pass, and then reads their state. A hit takes health at once,
 * while death shows only after frames have run, so the tests step the game before they look at a
 * corpse, its drops or the kill counts. Many waits are chosen to end just before or just after a
 * limit, so changing one can empty a test of its meaning.
 */
using orvelCommon;
using static Cinderwake.Game.Tests.Fights;

namespace Cinderwake.Game.Tests;

/// <summary>
/// Distances given to Place count from the player along X: positive is to the right, negative to
/// the left. Monster row 0 is the skitter's, so a test that edits that row changes the skitters it
/// uses.
/// </summary>
public class MonsterLifeTests
{
    [Fact]
    public void SleepersWakeWhenApproachedOrShotAndAmbushersOnlyWhenApproached() => InArena((arena, game) =>
    {
        // Listening starts before the monsters are placed, so a cry during the quiet second would
        // be caught. As none is heard by then, the cry found later must come from the hits.
        var ears = game.Listen();
        var sleeper = arena.Place(Skitter, 7.5f);
        var shot = arena.Place(Skitter, -9);
        // With wanderable false the monster is an ambusher: until it wakes, its animation and
        // collider are off and hits do nothing to it.
        var ambusher = arena.Place(Skitter, 7.5f, 2, stats => stats.wanderable = false);
        var lair = ambusher.Position;
        game.Wait(1);
        Assert.Equal(lair, ambusher.Position);
        Assert.False(ears.HaveHeard("monster_small_wake"));
        Assert.True(sleeper.IsAsleep && sleeper.Animation == "standby");
        // Both must be off: the assertion fails if either one is enabled.
        Assert.False(ambusher.m_Animation.Enabled || ambusher.Node.Get<Collider>().Enabled);
        Assert.False(sleeper.Node["minimap_monster"].Active);

        shot.Hit(20);
        ambusher.Hit(20);
        // No frame runs between the hits and these lines, so a hit without delay wakes a sleeper
        // and takes its health within the call itself.
        Assert.Equal((false, shot.MaxHp - 20), (shot.IsAsleep, shot.Hp));
        Assert.Equal((true, ambusher.MaxHp), (ambusher.IsAsleep, ambusher.Hp));
        Assert.True(ears.HaveHeard("monster_small_wake"));

        // Walking right brings both within the wake distance of 7. The ambusher starts at the root
        // of 7.5² + 2², about 7.8 away, so the player must gain about 0.8 on it.
        game.Hold(Key.D, 0.5f);
        Assert.False(sleeper.IsAsleep || ambusher.IsAsleep);
        Assert.True(ambusher.m_Animation.Enabled && ambusher.Node.Get<Collider>().Enabled);
        Assert.True(sleeper.Node["minimap_monster"].Active);
    });

    [Fact]
    public void WakingTogetherRevealsSleepersButNeitherHealsNorRaisesTheDead() => InArena((arena, game) =>
    {
        var (leader, wounded, dead) = (arena.Place(Skitter, 10), arena.Place(Skitter, 11), arena.Place(Skitter, 12));
        var hidden = arena.Place(Skitter, 13, prepare: stats => stats.wanderable = false);
        leader.monsterDataLogic.objActivedAfterActive = [wounded.Node, dead.Node, hidden.Node];
        // The hidden one names the leader in return, so the two lists form a ring. Waking has to
        // stop at a monster that is already awake, or it would go round for ever.
        hidden.monsterDataLogic.objActivedAfterActive = [leader.Node];
        wounded.Hit(20);
        // The deadly hit gets two frames to turn into a death before the leader wakes, so that the
        // call meets a real corpse.
        dead.Hit(9999);
        game.Step(2);

        leader.wakeUp();

        Assert.True(!hidden.IsAsleep && hidden.m_Animation.Enabled);
        Assert.True(dead.IsDead);
        // The wounded one was woken by its hit. Being woken again must not fill its health up.
        Assert.Equal(wounded.MaxHp - 20, wounded.Hp);
    });

    [Fact]
    public void StatsFollowTheLevelsAndDefenceAbsorbsItsRoot() => InArena((arena, _) =>
    {
        // Round numbers that keep the three sums apart, as each stat grows by its own level:
        // health by HpLevel, attack by the level data's monsterAtkLevel, defence by Level.
        var row = GameConfigData.monsterConfigDic[0];
        (row.mHp, row.mHpCoe, row.mAtk, row.mAtkCoe, row.mDefense, row.mDefenseCoe) = (100, 10, 20, 2, 40, 20);
        GameConfigData.levelData[0].monsterAtkLevel = 7;
        var monster = arena.Place(Skitter, 5, prepare: stats => (stats.Level, stats.HpLevel) = (3, 5));
        monster.Hit(100);

        // Health is 100 + 10 × 5 = 150 and attack 20 + 2 × 7 = 34. Had attack followed Level 3, it
        // would be 26.
        Assert.Equal((150, 34), (monster.MaxHp, monster.GetAttackValue()));
        // Defence is 40 + 20 × 3 = 100, and its root of 10 comes off the hit: 100 - 10 = 90 lost,
        // so 60 of 150 are left.
        Assert.Equal(60, monster.Hp, 0.01f);
    });

    [Fact]
    public void ALethalHitKillsAfterItsDelayAndCountsAndDropsOnce() => InArena((arena, game) =>
    {
        // Group 0 is a group like any other. It names two tables of the game's own (4: always ammunition; 7, the
        // elites': 5 gold, a med kit, ammunition), then 4 once more; the blasting charge has no pick-up of its own
        // and lies in the common one; an entry of no odds is never picked, and a pick of no odds at all leaves nothing.
        const int Nested = 0, AlwaysAmmunition = 4, Elite = 7;
        (GamePropType, ItemId, int Count, float Weight) Group(int id) => (GamePropType.DropGroupId, (ItemId)id, 1, 1);
        (GamePropType, ItemId, int Count, float Weight) Item(ItemId id, int count, float weight = 1) =>
            (GamePropType.Item, id, count, weight);
        // Each inner list is one pick, from which one entry is drawn by weight. A pick with a
        // single weighted entry has a certain outcome, so the test needs no control over chance.
        List<(GamePropType Kind, ItemId Id, int Count, float Weight)>[] picks =
        [
            [Group(AlwaysAmmunition)], [Item(ItemId.None, 1)], [Group(Elite)], [(GamePropType.Box, 0, 1, 1)],
            [Item(ItemId.Money, 100, 0), Item(ItemId.NormalBomb, 2)], [Item(ItemId.Money, 100, 0)], [Group(AlwaysAmmunition)],
        ];
        // The table keeps four parallel lists, indexed by pick and then by entry. All are cut from
        // the same tuples, so kind, id, count and weight stay aligned.
        GameConfigData.dropPropData[Nested] = new DropPropData
        {
            types = [.. picks.Select(pick => pick.ConvertAll(entry => entry.Kind))],
            itemIds = [.. picks.Select(pick => pick.ConvertAll(entry => entry.Id))],
            itemNums = [.. picks.Select(pick => pick.ConvertAll(entry => entry.Count))],
            itemWeights = [.. picks.Select(pick => pick.ConvertAll(entry => entry.Weight))],
        };
        // The list of possible drops opens a group only once: the last pick, group 4 again, adds
        // nothing. Items are not merged, so the ammunition of group 7 stands beside that of group
        // 4. Entries of no weight and ItemId.None are left out.
        Assert.Equal(
            [
                (GamePropType.Item, ItemId.BulletCrate), (GamePropType.Item, ItemId.Coins), (GamePropType.Item, ItemId.MedicalKit),
                (GamePropType.Item, ItemId.BulletCrate), (GamePropType.Box, ItemId.None), (GamePropType.Item, ItemId.NormalBomb),
            ],
            MonsterAi.PossibleDrops(Nested));

        var monster = arena.Place(Skitter, 9, prepare: stats => stats.DropGrounpId = Nested);
        // Two deadly hits are under way at once, and a third follows after the death. Together
        // they must count one kill and drop one set of things.
        monster.Hit(9999, delay: 0.3f);
        monster.Hit(9999, delay: 0.3f);
        game.Wait(0.25f);
        // At 0.25 s of the 0.3 s delay the health is already gone, but the monster does not count
        // as dead yet.
        Assert.Equal((0, false), (monster.Hp, monster.IsDead));

        game.Wait(0.1f);
        monster.Hit(9999);
        game.Step(2);
        Assert.Equal(("die", 1), (monster.Animation, Global.completeLevelData!.KillMonsterCount));
        var box = Assert.Single(arena.Live<GameMapItem>(), item => item.DropItemType == GamePropType.Box);
        Assert.Equal(("dropProp_EquipBox", monster.Position), (box.Node.Name, box.Node.WorldPosition));
        var drops = arena.Live<GameMapItem>().Where(item => item != box).ToList();
        // Unlike the list of possible drops, the real drop carries out group 4 both times it is
        // named, hence three lots of ammunition. The order is free, but strict allows nothing
        // beyond these six.
        Assert.Equivalent(
            new[]
            {
                ("drop_ammo", ItemId.BulletCrate, 1), ("drop_gold", ItemId.Coins, 5), ("drop_med_kit", ItemId.MedicalKit, 1),
                ("drop_ammo", ItemId.BulletCrate, 1), ("dropProp", ItemId.NormalBomb, 2), ("drop_ammo", ItemId.BulletCrate, 1),
            },
            drops.Select(item => (item.Node.Name, item.PropType, item.Count)),
            strict: true);
        Assert.All(drops, item => Assert.Equal(monster.Position, item.Node.WorldPosition));
    });

    [Fact]
    public void ACorpseWaitsOutAPauseAndComesBackFromThePoolAsNew() => InArena((arena, game) =>
    {
        // It dies frozen, and with more than a second of knock-back left.
        var monster = arena.Place(Skitter, 6);
        // The push lasts for 1 minus this value times its normal length, so -100 makes it 101
        // times as long. It would still be running in the next life if death or the pool did not
        // end it.
        GameConfigData.monsterConfigDic[0].mRepelReduce = -100;
        monster.excuteIceBomb();
        monster.excuteDamageWithDelay(9999, 0, arena.Player.Node.WorldPosition);
        game.Step(2);
        var grave = monster.Position;
        game.Wait(5);
        GameManager.Instance.SetGameState(Game_State.Game_State_Pause);
        game.Wait(10);
        GameManager.Instance.SetGameState(Game_State.Game_State_Runing);
        // Battle time since the death is now 5 + 5.6 = 10.6 s, just short of the 10.8 s that dying
        // and lying take. If the pause of 10 s counted, the corpse would be long gone.
        game.Wait(5.6f);
        Assert.Equal((true, "DeadUnit", grave), (monster.IsLive, monster.m_Animation.SortingLayer.Name, monster.Position));

        game.Wait(0.4f);
        Assert.False(monster.IsLive);
        Assert.Empty(arena.Monsters);
        // A hit on a monster that lies in the pool must not follow it into its next life; the full
        // health checked below depends on that.
        monster.Hit(9999);

        Assert.Same(monster, arena.Place(Skitter, -9));
        var spawn = monster.Position;
        Assert.Equal(arena.Player.Node.WorldPosition - new Vector2(9, 0), spawn);
        game.Wait(1);
        // A whole second passes first, so that a leftover push, freeze or death would have had
        // time to show.
        Assert.Equal((true, "standby", spawn), (monster.IsAsleep, monster.Animation, monster.Position));
        Assert.Equal((Color.White, "Unit"), (monster.m_Animation.Color, monster.m_Animation.SortingLayer.Name));
        var body = monster.Node.Get<Collider>();
        Assert.Equal((monster.MaxHp, true, false), (monster.Hp, body.Enabled, body.IsTrigger));

        // The knock-back of this life is away from the shot again: 9 to the left it is pushed further to the left.
        GameConfigData.monsterConfigDic[0].mRepelReduce = 0;
        // This shot also wakes it. After that it has to hunt and bite the player, which shows that
        // its mind and its attack came back too.
        monster.excuteDamageWithDelay(1, 0, arena.Player.Node.WorldPosition);
        game.Wait(0.1f);
        Assert.True(monster.Position.X < spawn.X, $"{monster.Position} from {spawn}");

        game.Hold(Key.A, 0.8f);
        game.WaitUntil(() => arena.Hits == 1, 4);
    });

    [Fact]
    public void AShotKnocksBackAndFlinchesButABlastWithoutAPointDoesNot() => InArena((arena, game) =>
    {
        // It cannot walk, so any change of place below comes from a knock-back.
        GameConfigData.monsterConfigDic[0].mRunSpeed = 0;
        var monster = arena.Place(Skitter, 5);
        var start = monster.Position;
        // Hit passes a default point, which stands for no direction: the monster flinches and is
        // tinted but stays where it is.
        monster.Hit(1);
        game.Step(2);
        Assert.Equal(("hurt", MonsterAi.HitTint), (monster.Animation, monster.m_Animation.Color));
        game.Wait(0.5f);
        Assert.Equal(("move", Color.White, start), (monster.Animation, monster.m_Animation.Color, monster.Position));

        // The shot comes from one unit below, so the push goes straight up and X must not change.
        monster.excuteDamageWithDelay(1, 0, start - Vector2.UnitY);
        game.Wait(0.5f);
        // Guards the sums below: with a push of no length the expected distance would be 0, and a
        // monster that never moved would pass.
        Assert.True(arena.Player.GetRepel() > 0);
        Assert.Equal(start.X, monster.Position.X, 0.01f);
        // The push moves at 15 units a second for its time counted in frames, so the distance is
        // speed × frames × the length of a frame.
        Assert.Equal(15 * Clock.Frames(arena.Player.GetRepel()) * Clock.Delta, monster.Position.Y - start.Y, 0.01f);

        // One that shrugs off 60% of a knock-back is pushed for 40% of the time.
        GameConfigData.monsterConfigDic[0].mRepelReduce = 0.6f;
        var pushed = monster.Position;
        monster.excuteDamageWithDelay(1, 0, pushed - Vector2.UnitY);
        game.Wait(0.5f);
        // The time is shortened to 0.4 of itself before it is turned into frames; shortening the
        // frames instead could give another distance.
        Assert.Equal(15 * Clock.Frames(0.4f * arena.Player.GetRepel()) * Clock.Delta, monster.Position.Y - pushed.Y, 0.01f);
    });

    [Fact]
    public void IceHoldsAMonsterForFourSecondsOfBattleAndLeavesABossAlone() => InArena((arena, game) =>
    {
        var (monster, boss) = (arena.Place(Skitter, 6), arena.Place(Dummy, -12));
        game.Wait(0.2f);
        monster.excuteIceBomb();
        boss.excuteIceBomb();
        // Its ice is as large as its body, of radius 0.38.
        var ice = monster.Node.Children.Where(child => child.Name == "eff_monsterIce").ToList();
        Assert.Equal(["cold", "ice"], ice.Select(effect => effect.Get<RigRenderer>().Player.Current));
        Assert.All(ice, effect => Assert.Equal(new Vector2(0.38f), effect.Scale));
        var (place, pose, bossPlace) = (monster.Position, monster.m_Animation.Player.Time, boss.Position);
        game.Wait(1);
        GameManager.Instance.SetGameState(Game_State.Game_State_Pause);
        game.Wait(2);
        GameManager.Instance.SetGameState(Game_State.Game_State_Runing);
        // 1 + 2.9 = 3.9 s of battle have passed, just under the 4 s of the ice. With the pause
        // counted it would be 5.9 s, and the monster would have thawed.
        game.Wait(2.9f);
        Assert.Equal((place, pose), (monster.Position, monster.m_Animation.Player.Time));
        Assert.True(boss.Position.X > bossPlace.X + 5);

        // Now 4.5 s have passed, so it has had about half a second to walk left towards the
        // player.
        game.Wait(0.6f);
        Assert.True(monster.Position.X < place.X - 0.8f);
        Assert.DoesNotContain(monster.Node.Children, child => child.Name == "eff_monsterIce");
    });
    [Fact]
    public void AHitIsHeardAndBleedsAndAnythingButABossFlinches() => InArena((arena, game) =>
    {
        var (monster, boss) = (arena.Place(Skitter, 6), arena.Place(Dummy, -12));
        var ears = game.Listen();
        monster.Hit(1);
        boss.Hit(1);
        game.Step();

        Assert.True(ears.HaveHeard("monster_small_hurt"));
        // TryGet yields null for children without the effect and OfType drops those; Single then
        // demands exactly one splash for the one hit.
        var blood = monster.Node.Children.Select(child => child.TryGet<ShotEffect>()).OfType<ShotEffect>().Single();
        Assert.Matches("^blood_[123]$", blood.Node.Get<RigRenderer>().Player.Current);
        // The flinch is a tween on the animation's node, which the boss, though hit as well, must
        // not have.
        Assert.Equal((true, false), (monster.m_Animation.Node.IsTweening(), boss.m_Animation.Node.IsTweening()));
    });

    /// <summary>
    /// An elite's health stands in the boss bar from its first hit, and the bar goes with it unless a boss is awake; a boss's
    /// death takes the bar away whoever else is about. A hidden bar is full again for the next.
    /// </summary>
    [Fact]
    public void TheBossBarShowsAnEliteUntilItDiesUnlessABossIsAwake() => InArena((arena, game) =>
    {
        Global.invincible = true;
        // Gives null while the bar is hidden, and otherwise the share of health it shows, where 1
        // is full.
        var bar = () => game.Shows("img_bossHp") ? game.Find("img_bossHp/img_hp").Scale.X : (float?)null;
        var common = arena.Place(Skitter, 6, 1);
        common.Hit(1);
        game.Step();
        Assert.Null(bar());

        var elite = arena.Place(Skitter, 6, -1, prepare: stats => stats.isElite = true);
        // WoundTo sets the damage directly and then sends a hit of 0; that hit is what brings the
        // new health, 40 of 100 percent, to the bar.
        elite.WoundTo(40);
        game.Step();
        Assert.Equal(0.4f, bar()!.Value, 0.01f);
        elite.Hit(99_999);
        game.Step(2);
        Assert.Null(bar());

        var boss = arena.Place(Dummy, 12, prepare: stats => stats.Node.Name = "timed");
        // The hit wakes the boss, and only an awake boss keeps the bar up when the second elite
        // dies.
        boss.Hit(1);
        var second = arena.Place(Skitter, -6, prepare: stats => stats.isElite = true);
        second.WoundTo(50);
        second.Hit(99_999);
        game.Step(2);
        Assert.NotNull(bar());

        boss.Hit(99_999);
        game.Step(2);
        Assert.Null(bar());

        // The boss's corpse still lies there, and is no boss about.
        var third = arena.Place(Skitter, 6, prepare: stats => stats.isElite = true);
        third.Hit(99_999);
        game.Step(2);
        // The boss is still live as an object because its corpse has not gone back to the pool, so
        // being live alone must not count as a boss being about.
        Assert.True(boss.IsLive && bar() is null);
        // Shows the bar with no monster behind it, so its length can only come from how it was
        // left when hidden.
        Hud().visibleBossHp(true);
        Assert.Equal(1, bar());

        static BattleUI Hud() => GameManager.Instance.BattleUI;
    });

    /// <summary>
    /// Beyond its wake distance of 7 a sleeper stays where and as it was put, and breathes its standby of 1.8 s over and over
    /// while it is in sight.
    /// </summary>
    [Fact]
    public void ASleeperLiesAsItWasPutAndBreathesWhileInSight() => InArena((arena, game) =>
    {
        var sleeper = arena.Add(Skitter, new Vector2(7.5f, 0));
        var (place, facing) = (sleeper.Position, sleeper.Node.WorldRotation);
        game.Step();
        Assert.Equal((place, facing), (sleeper.Position, sleeper.Node.WorldRotation));

        // Longer than one standby of 1.8 s, so a clip that does not repeat would have ended and
        // its time would stand still from here on.
        game.Wait(2.5f);
        var breath = sleeper.m_Animation.Player.Time;
        game.Wait(0.5f);
        Assert.Equal((true, "standby"), (sleeper.IsAsleep, sleeper.Animation));
        Assert.Equal((place, facing), (sleeper.Position, sleeper.Node.WorldRotation));
        Assert.True(sleeper.m_Animation.Player.IsPlaying && sleeper.m_Animation.Player.Time != breath);
    });

    /// <summary>
    /// What a battle reads before the fight: a monster's cries from its row of the table, where a blank stands for silence, and
    /// for a boss also the sounds of its attacks (for the foreman: swipe twice, charge twice, slam, its change and its death).
    /// </summary>
    [Fact]
    public void AMonsterListsEachCryOfItsKindAndABossTheSoundsOfItsAttacks() => InArena((arena, _) =>
    {
        Assert.Equal(
            ["monster_small_wake", "monster_small_attack", "monster_small_hurt", "monster_small_die"],
            arena.Place(Skitter, 12).Sounds());
        // The first four places are wake, attack, hurt and die, as for the skitter. A blank keeps
        // its place as an empty string, and a sound used by two attacks is listed twice.
        Assert.Equal(
            ["boss_roar", "", "monster_large_hurt", "", "boss_swipe", "boss_swipe", "boss_charge", "boss_charge", "boss_slam",
                "boss_transform", "boss_die"],
            arena.Place(Dummy, -12).Sounds());
    });

    /// <summary>Only the map gives a monster something to drop: ten skitters that another calls up leave nothing.</summary>
    [Fact]
    public void WhatAMonsterCallsUpDropsNothing() => InArena((arena, game) =>
    {
        var caller = arena.Place(Skitter, 12, prepare: stats => stats.wanderable = false);
        // Ten are called, since drops can depend on odds and a single monster leaving nothing
        // would prove little.
        for (var i = 0; i < 10; i++)
            caller.callMonster(0, arena.Player.Node.WorldPosition + new Vector2(4, i - 5));
        game.Step();
        var called = arena.Monsters.Where(monster => monster != caller).ToList();
        Assert.Equal(10, called.Count);
        called.ForEach(monster => monster.Hit(99_999));
        game.Step(2);
        Assert.True(called.All(monster => monster.IsDead));
        Assert.Empty(arena.Live<GameMapItem>());
    });

    /// <summary>A boss that dies in the second that follows its summons does not get up when that second is over.</summary>
    [Fact]
    public void ADeadBossCarriesOutNothingThatItHadPlanned() => InArena((arena, game) =>
    {
        var boss = arena.Place(Dummy, 12);
        game.Step();
        // The call starts something that runs on for a second. The boss dies one frame into it,
        // and the wait of 1.5 s outlasts it.
        boss.excuteEvent(new BossEventData { type = BossEventType.CallMonster, count = 1, monsterId = 0 });
        game.Step();
        boss.Hit(99_999);
        game.Wait(1.5f);
        Assert.Equal((true, "die"), (boss.IsDead, boss.Animation));
    });

    /// <summary>A skitter's "die" lasts 0.8 s and its corpse lies 10 s more, fading out over the last of them.</summary>
    [Fact]
    public void ADeathLaysTheBodyDownAndCountsAndTheCorpseFadesInItsLastSecond() => InArena((arena, game) =>
    {
        var monster = arena.Place(Skitter, 6);
        monster.Hit(1);
        game.Step(2);
        // Dying in the ice tests that death removes it: the effect must go and the animation must
        // run again, or "die" would stand still.
        monster.excuteIceBomb();
        var (ears, kills, byGun) = (game.Listen(), TaskManager.Instance.GetKillCount(), KillsWith(arena.Player.CurWeaponType));

        monster.Hit(9999);
        game.Step(2);
        Assert.Equal(("die", true), (monster.Animation, monster.m_Animation.Player.Updating));
        Assert.False(monster.Node.Get<CircleCollider>().Enabled || monster.Node["minimap_monster"].Active);
        Assert.DoesNotContain(monster.Node.Children, child => child.Name == "eff_monsterIce");
        Assert.True(ears.HaveHeard("monster_small_die"));
        // Counts are compared with those read before the death, so the test does not depend on
        // where they started.
        Assert.Equal((kills + 1, byGun + 1), (TaskManager.Instance.GetKillCount(), KillsWith(arena.Player.CurWeaponType)));
        Assert.Equal(0, DailyTaskManager.Instance.killBossCount);
        Assert.Empty(arena.Live<GameMapItem>());

        game.Wait(9.5f);
        // At about 9.5 s the corpse is still opaque, as fading starts at 0.8 + 9 = 9.8 s. At 10.3
        // s it is half gone, and by 10.9 s it has passed its end at 10.8 s.
        Assert.Equal(1, monster.m_Animation.Color.A);
        game.Wait(0.8f);
        Assert.Equal(0.5f, monster.m_Animation.Color.A, 0.05f);
        game.Wait(0.6f);
        Assert.False(monster.IsLive);

        // A gun without a kill so far may have no entry, which reads as 0.
        static int KillsWith(GUN_TYPE gun) => DailyTaskManager.Instance.typeWeaponKillCount.GetValueOrDefault(gun);
    });
}
