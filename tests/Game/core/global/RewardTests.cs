/*
 * Checks the rules by which Global draws, grants and refunds rewards, and the bit flags it packs
 * into integers. Tests that need the game run inside FreshGame; some replace configuration entries
 * with small tables whose outcome doesn't depend on chance, others play against the real tables.
 * The saving test plays twice on one folder and compares holdings between the runs.
 */
using orvelCommon;
using static GamePropType;

namespace Cinderwake.Game.Tests;

public class RewardTests
{
    /// <summary>
    /// An entry owns the rolls from its start up to, but not including, its end: with weights 30
    /// and 70, 29.99 gives entry 0 and 30 gives entry 1. Entries of zero weight are passed over, so
    /// a roll of 0 on 0, 5, 5 gives 1, and a roll equal to the total stays on the last entry that
    /// has weight. With no weight at all the answer is null.
    /// </summary>
    [Theory]
    [InlineData(29.99f, 0, 30f, 70f)]
    [InlineData(30f, 1, 30f, 70f)]
    [InlineData(0f, 1, 0f, 5f, 5f)]
    [InlineData(100f, 1, 30f, 70f, 0f)]
    [InlineData(0f, null, 0f, 0f)]
    public void ARollPicksTheEntryThatItFallsOn(float roll, int? entry, params float[] weights) =>
        Assert.Equal(entry, Global.EntryAt(roll, weights));

    [Fact]
    public void ADropFollowsBoxesAndOtherDropsAndSkipsBlanks() => FreshGame.Run(_ =>
    {
        // The weapon has no weight here, so box 1 can yield nothing but the equipment; box 2 has
        // no weight at all and yields nothing.
        GameConfigData.openBoxData[1] = new() { types = [Weapon, Equip], equipIds = [10, 5], nums = [1, 1], weights = [0, 3] };
        GameConfigData.openBoxData[2] = new() { types = [Weapon], equipIds = [10], nums = [1], weights = [0] };
        GameConfigData.dropPropData[1] = Drop((Item, 3), (Weapon, 0));
        // Item 0 is a blank and is dropped, while weapon 0, reached through group 1, is a real
        // reward and stays.
        GameConfigData.dropPropData[2] = Drop((Item, 0), (DropGroupId, 1), (Box, 2), (Box, 1));

        // Counts come from the innermost table: group 1 gives 7 and not 7 times 7, and the box
        // gives its own 1.
        Assert.Equal(
            [(Item, 3, 7), (Weapon, 0, 7), (Equip, 5, 1)],
            Global.GetDropResult(2)!.Select(reward => (reward.itemType, reward.rewardId, reward.count)));
        Assert.Null(Global.GetDropResult(-1));

        static DropPropData Drop(params List<(GamePropType Kind, int Id)> groups) => new()
        {
            types = groups.ConvertAll<List<GamePropType>>(group => [group.Kind]),
            itemIds = groups.ConvertAll<List<ItemId>>(group => [(ItemId)group.Id]),
            itemNums = groups.ConvertAll<List<int>>(_ => [7]),
            itemWeights = groups.ConvertAll<List<float>>(_ => [1]),
        };
    });

    /// <summary>
    /// What is missing to a hundred is shared equally and the rest goes to the last entry: 10, 10,
    /// 10 lacks 70, so each gets 23 and the last one more. A sum above a hundred stays as it is; in
    /// 1, 60, 50, 9 the last entry begins at 111, out of reach of a draw.
    /// </summary>
    [Theory]
    [InlineData(new[] { 20, 30 }, new[] { 45, 55 }, new[] { 0, 1 })]
    [InlineData(new[] { 10, 10, 10 }, new[] { 33, 33, 34 }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 1, 60, 50, 9 }, new[] { 1, 60, 50, 9 }, new[] { 1, 2 })]
    public void PercentagesAreFilledUpToAHundred(int[] given, int[] filled, int[] possible) => FreshGame.Run(_ =>
    {
        List<int> weights = [.. given];
        // The draws also fill the list in place, so this must come before the check of the
        // weights.
        Assert.Equal(possible, Enumerable.Range(0, 2000).Select(_ => Global.AverageRandom(weights)).Distinct().Order());
        Assert.Equal(filled, weights);
    });

    [Fact]
    public void GrantedRewardsAreSaved()
    {
        using var save = new TempFolder();
        var before = FreshGame.Ask(save, _ =>
        {
            // Holdings also starts the game up, so it has to run before the first reward is
            // granted.
            var holdings = Holdings();
            for (var id = 1; id <= 17; id++)
                Global.GetReward(new Reward(Item, id, 10 * id));
            Global.GetReward(new Reward(Weapon, 10, 3));
            Global.GetReward(new Reward(Equip, 5, 3));
            Global.GetReward(new Reward(Box, 0, 1));
            return holdings;
        });

        var gained = FreshGame.Ask(save, _ => Holdings()).Zip(before, (now, then) => now - then);
        // Items 1 to 4 go to money, coins and the two kinds of puzzle; of the rest, 5, 6, 7, 8 and
        // 11 raise the prop total. Three copies of one weapon or equipment add a single id.
        Assert.Equal([10, 20, 30, 40, 50 + 60 + 70 + 80 + 110, 1, 1], gained);

        static int[] Holdings()
        {
            GameLoder.StartUp();
            return
            [
                PlayerData.Money, PlayerData.Coins, PlayerData.WeaponPuzzle, PlayerData.EquipPuzzle,
                PlayerData.propDic.Values.Sum(),
                WeaponManager.Instance.GetPlayerWeaponIds().Count, EquipManager.Instance.GetPlayeEquipIds().Count,
            ];
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DismantlingCountsWhatTheUpgradesCost(bool isWeapon) => FreshGame.Run(_ =>
    {
        const int Plenty = 1_000_000;
        GameLoder.StartUp();
        PlayerGear gear = isWeapon ? WeaponManager.Instance.Add(10) : EquipManager.Instance.Add(5);
        PlayerData.Money = PlayerData.WeaponPuzzle = PlayerData.EquipPuzzle = Plenty;
        // The upgrade runs after the checks, so level 1 is checked with nothing spent and a refund
        // of 0.
        for (var level = 1; level <= 3; level++, gear.Upgrade())
        {
            Assert.Equal(level, gear.Level);
            Assert.Equal(Plenty - PlayerData.Money, Global.GetResovleBackMoney(isWeapon, gear.mId));
            // Adds both puzzle stocks together, so one formula serves weapons and equipment,
            // whichever stock the upgrade draws on.
            var partsSpent = 2 * Plenty - PlayerData.WeaponPuzzle - PlayerData.EquipPuzzle;
            Assert.Equal(partsSpent, Global.GetResovleBackPuzzle(isWeapon, gear.mId));
        }
    });

    [Fact]
    public void TheSafeBoxFillsWithMissionsWonNotMerelyOpened() => FreshGame.Run(game =>
    {
        // The save has to be in place before start-up reads it.
        game.Prepare(save => save.Won(2));
        GameLoder.StartUp();

        Assert.Equal(GameConfigData.safeBoxData[0].count + GameConfigData.safeBoxData[1].count, Global.GetSafeBoxGoldCount());
    });

    [Fact]
    public void FlagsSpanTheirWords()
    {
        var words = new int[4];
        foreach (var flag in (int[])[-1, 37, 127])
            Global.setBit(flag, words);

        // Flag 37 is bit 5 of word 1, which is 32; flag 127 is bit 31 of word 3, the sign bit,
        // hence int.MinValue. Flag -1 sets nothing and reads as unset.
        Assert.Equal([0, 32, 0, int.MinValue], words);
        Assert.Equal([37, 127], Enumerable.Range(-1, 129).Where(flag => Global.haveBit(flag, words)));
    }
}
