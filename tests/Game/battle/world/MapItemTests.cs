/*
 * Plays through the fixtures of a test map: barricade, doors, keys, mine, fire, rocks and eggs.
 * The tests place the player by column, let game time pass and check health, counters and effects.
 * AgentsCanCross tells whether the way is open at a column, which shows that a barrier really lets
 * agents through and does not merely look open. Traps are started directly with Init, without a
 * script.
 */
using orvelCommon;
using static Cinderwake.Game.Tests.ProvingGround;

namespace Cinderwake.Game.Tests;

public sealed class MapItemTests
{
    [Fact]
    public void ABarricadeBarsAgentsUntilItBreaksAndThenTakesNoMoreHits() => Run(ground =>
    {
        var wall = ground.Map.Get<GameMapItem>("wall");
        // The barricade has 400 health, so it survives the first 240 and breaks at the second,
        // with its health stopping at 0.
        wall.ExcuteDamage(240, default, 0);
        Assert.False(wall.m_IsCmpt || ground.AgentsCanCross(20));

        wall.ExcuteDamage(240, default, 0);
        wall.ExcuteDamage(240, default, 0);
        Assert.True(wall is { Hp: 0, m_IsCmpt: true } && ground.AgentsCanCross(20));
        Assert.Equal(1, ground.Game.Sent("startevent_proving_ground_through"));
        // The third hit adds neither a hurt effect nor a second break.
        Assert.Equal((2, 1), (ground.Game.FindAll("eff_wallHurt").Count(), ground.Game.FindAll("eff_woodBreak").Count()));

        ground.Game.Wait(2.1f);
        Assert.False(ground.Game.Shows("eff_wallHurt") || ground.Game.Shows("eff_woodBreak"));
    });

    [Fact]
    public void AMonsterThatStrikesAtThePlayerAcrossABarricadeSmashesIt() => Run(ground =>
    {
        var wall = ground.Map.Get<GameMapItem>("wall");
        ground.PutPlayer(17);
        GameManager.Instance.CallMonster(ground.Map["corner"], 1, 1, true);
        ground.Game.Wait(5);
        // Full health after five seconds shows that the monster does not strike while the player
        // is out of its range.
        Assert.Equal(400, wall.Hp);

        // It stands at the barricade now, and strikes only at a player within its range.
        GameConfigData.monsterConfigDic[1].mAtkDis = 5;
        // Makes the monster take over the range just changed in the config.
        ground.Monsters[0].monsterDataLogic.init();
        ground.Game.WaitUntil(() => wall.m_IsCmpt, 30);
    });

    [Fact]
    public void AnAutomaticDoorOpensOnceAndThenOnlyForAScript() => Run(ground =>
    {
        var door = ground.Map.Get<AutoDoor>("door");
        var light = door.Node.Get<SpriteRenderer>("leaves/light/box");
        Assert.False(ground.AgentsCanCross(32));

        ground.PutPlayer(31);
        Assert.True(ground.AgentsCanCross(32) && light.Color == door.OpenLight);

        // Once closed again, the door ignores the player who walks up to it for two seconds and
        // has to stop short of column 32.
        door.CloseDoor();
        ground.PutPlayer(29);
        ground.Game.Hold(Key.D, 2);
        Assert.True(ground.Player.Node.WorldPosition.X < 32 && !ground.AgentsCanCross(32) && light.Color == door.LockedLight);
        Assert.Equal(0, door.Node.Get<StateAnimator>("leaves").Progress);
    });

    [Fact]
    public void AKeyDoorNeedsAllItsKeys() => Run(ground =>
    {
        // Tries the gate before picking up each key, so it is also seen to stay shut with only one
        // of the two.
        foreach (var column in new[] { 47, 49 })
        {
            ground.PutPlayer(49.2f);
            Assert.False(ground.AgentsCanCross(50));
            ground.PutPlayer(column, row: 1);
        }
        ground.PutPlayer(49.2f);
        ground.Game.Wait(1);
        Assert.True(ground.AgentsCanCross(50));
        Assert.Equal(1, ground.Map.Get<StateAnimator>("gate/leaves").Progress);
    });

    [Fact]
    public void AMineGoesOffOnceOnTheMonstersInItsReach() => Run(ground =>
    {
        // One monster stands within reach of the mine and the other outside it.
        foreach (var place in new[] { "lure", "lure2" })
            GameManager.Instance.CallMonster(ground.Map[place], 105, 1, true);
        var (near, far) = (ground.Monsters[0].monsterDataLogic, ground.Monsters[1].monsterDataLogic);
        var health = near.GetCurHp();
        ground.Game.Step(3);

        ground.PutPlayer(44);
        var wounded = near.GetCurHp();
        // Leaving and coming back would set the mine off a second time if it were not used up.
        ground.PutPlayer(30);
        ground.PutPlayer(44);

        Assert.True(wounded < health);
        Assert.Equal((wounded, health), (near.GetCurHp(), far.GetCurHp()));
        Assert.Equal(1, DailyTaskManager.Instance.UseMapItemTotalCount);
    });

    [Fact]
    public void TheBossDoorStaysShutOnceTheBattleIsWon() => Run(ground =>
    {
        // The battle is won but not yet settled, so the player can still walk up to the boss door
        // during the delay.
        GameManager.Instance.GameSuccess(GameManager.SettleDelay);
        ground.PutPlayer(70);
        ground.Game.Hold(Key.D, 1);

        Assert.False(Global.mIsBossRoom);
        ground.Game.WaitForOk();
    });

    [Fact]
    public void FireKeepsItsBurnAliveUntilItGoesOut() => Run(ground =>
    {
        ground.PutPlayer(55);
        ground.Map.Get<GameTrap>("fire").Init();
        ground.Game.Wait(5);

        var burn = ground.Player.buffLogic.Find(BuffType.Burning)!;
        // The fire renews one burn instead of adding new ones, so its total time grows to 6
        // seconds, at 2 percent of full health.
        Assert.Equal(6, burn.totalTime, 0.05f);
        Assert.Equal(0.02f * ground.Player.GetTotalHp(), burn.effectValue, 0.01f);
        Assert.Equal(2, Global.completeLevelData!.HurtCount);

        // Seven seconds after its start the fire is out and has left no items behind.
        ground.Game.Wait(2);
        Assert.Empty(ground.Map.AllBelow<TrapItem>());
    });

    [Fact]
    public void ARockIsAimedAtThePlayerAndHurtsOnlyWhenItLands() => Run(ground =>
    {
        ground.PutPlayer(53);
        ground.Map.Get<GameTrap>("rocks").Init();
        ground.Game.Wait(1);
        // The rock already has the player's place as its target, but does no harm until it lands
        // within the next 1.5 seconds.
        Assert.Equal(ground.Player.Node.WorldPosition, ground.Game.Find("Trap_RockItem").WorldPosition);
        Assert.Equal(0, Global.completeLevelData!.HurtCount);
        ground.Game.Wait(1.5f);
        Assert.Equal(1, Global.completeLevelData.HurtCount);

        // With the player away at column 62, the next rock has to come down in the rectangle given
        // below.
        ground.PutPlayer(62);
        ground.Game.Wait(1);
        Assert.True(new Rect(new Vector2(54, -3), new Vector2(57, 0)).Contains(ground.Game.Find("Trap_RockItem").WorldPosition));
    });

    [Fact]
    public void TwoEggsCallMonstersAndAllOfThemHatch() => Run(ground =>
    {
        ground.Game.Wait(3);
        ground.Map.Get<GameTrap>("eggs").Init([23, 25]);
        ground.Game.Wait(6.9f);
        // Up to now only four monsters of kind 22 have come, a kind not in the list given to Init;
        // the listed kinds hatch later, three of each.
        Assert.Equal([22, 22, 22, 22], Kinds());

        ground.Game.Wait(1.5f);
        Assert.Equal([22, 22, 22, 22, 23, 23, 23, 25, 25, 25], Kinds());
        Assert.Empty(ground.Map.AllBelow<TrapItem>());

        // Sorted, so the order in which the monsters appear does not matter.
        IEnumerable<int> Kinds() => ground.Monsters.Select(monster => monster.monsterDataLogic.pieceConfigId).Order();
    });

    [Fact]
    public void RocksWithFixedPlacesFallOnlyThere() => Run(ground =>
    {
        var trap = ground.Map.Get<GameTrap>("rocks");
        (trap.AreaType, trap.PositionObjects) = (TrapAreaType.SpecificPosition, [ground.Map["corner"]]);
        // The player stands where a rock was aimed at them in the earlier test, so a rock at the
        // corner shows that the fixed place wins.
        ground.PutPlayer(53);
        trap.Init();
        ground.Game.Wait(1);

        Assert.Equal(ground.Map["corner"].WorldPosition, ground.Game.Find("Trap_RockItem").WorldPosition);
    });
}
