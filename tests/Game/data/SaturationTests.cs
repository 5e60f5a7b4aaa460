/*
 * Puts a balance or counter close to a limit of int, changes it through the game's own methods,
 * and reads it back to see that it stopped at the limit. Two tables of delegates hold how to set,
 * raise and read each amount, and each theory row runs through a whole table in one profile. The
 * amounts live in shared static game state, so a step must set its amount before it adds. Energy
 * recovery, use of props and the sum of mission wins have tests of their own, since their limits
 * or arithmetic differ.
 */
using orvelCommon;

namespace Cinderwake.Game.Tests;

/// <summary>Every way in which a balance or a count grows stops at the largest int, and never wraps round.</summary>
public class SaturationTests
{
    /// <summary>
    /// A const, because attribute arguments such as those of InlineData must be known when the code
    /// is compiled.
    /// </summary>
    const int Largest = int.MaxValue;

    /// <summary>
    /// Fetched anew at each use: a lambda in the tables gets the instance when it runs, while a
    /// method group such as Tasks.AddAdsCount binds the one present when the table is built.
    /// </summary>
    static DailyTaskManager Tasks => DailyTaskManager.Instance;

    // Each road: how to set the amount, how to add to it, and how to read it.
    static readonly (string Road, Action<int> Set, Action<int> Add, Func<int> Read)[] Roads =
    [
        ("money", n => PlayerData.Money = n, n => Global.AddProp(ItemId.Money, n), () => PlayerData.Money),
        ("gold", n => PlayerData.Coins = n, n => Global.AddProp(ItemId.Coins, n), () => PlayerData.Coins),
        ("weapon parts", n => PlayerData.WeaponPuzzle = n, n => Global.AddProp(ItemId.WeaponPuzzle, n), () => PlayerData.WeaponPuzzle),
        ("armour parts", n => PlayerData.EquipPuzzle = n, n => Global.AddProp(ItemId.EquipPuzzle, n), () => PlayerData.EquipPuzzle),
        ("grenades", n => PlayerData.propDic[ItemId.IceBomb] = n, n => Global.AddProp(ItemId.IceBomb, n),
            () => PlayerData.GetPropCount(ItemId.IceBomb)),
        ("props", n => PlayerData.propDic[ItemId.MedicalKit] = n, n => PlayerData.AddProp(ItemId.MedicalKit, n),
            () => PlayerData.GetPropCount(ItemId.MedicalKit)),
        ("energy given", n => PlayerData.CurPower = n, PlayerData.AddPower, () => PlayerData.CurPower),
        ("money ever earned", n => (PlayerData.Money, Tasks.ReceiveMoneyTotalCount) = (0, n),
            n => PlayerData.Money = n, () => Tasks.ReceiveMoneyTotalCount),
        ("gold ever earned", n => (PlayerData.Coins, Tasks.ReceiveCoinTotalCount) = (0, n),
            n => PlayerData.Coins = n, () => Tasks.ReceiveCoinTotalCount),
    ];

    /// <summary>
    /// The rows cover a plain sum, a sum that just reaches the limit, and three that pass it. Plain
    /// int arithmetic would turn Largest + Largest into -2, and 2,140,000,000 + 12,000,000 is
    /// 2,152,000,000, above 2,147,483,647.
    /// </summary>
    [Theory]
    [InlineData(100, 7, 107)]
    [InlineData(Largest - 1, 1, Largest)]
    [InlineData(Largest, 1, Largest)]
    [InlineData(Largest, Largest, Largest)]
    [InlineData(2_140_000_000, 12_000_000, Largest)]
    public void A_balance_stops_at_the_largest_int(int start, int added, int expected) => ProfileBench.Run(bench =>
    {
        bench.StartOn(null);
        // For the two "ever earned" roads the balance is set to 0 first and the total second, so
        // the total starts at exactly the given number. Adding then assigns the balance: from a
        // total of 100, a balance going from 0 to 7 must give 107.
        foreach (var (road, set, add, read) in Roads)
        {
            set(start);
            add(added);
            // The road's name stands on both sides only so that a failure shows which road broke.
            Assert.Equal((road, expected), (road, read()));
        }
    });

    // The counters that go up by one at a time.
    static readonly (string Road, Action<int> Set, Action Add, Func<int> Read)[] Counters =
    [
        ("kills", n => Tasks.KillMonsterTotalCount = n, () => Tasks.AddKillCount(GUN_TYPE.GUN_TYPE_RIFLE),
            () => Tasks.KillMonsterTotalCount),
        ("kills with a kind of gun", n => Tasks.typeWeaponKillCount[GUN_TYPE.GUN_TYPE_RIFLE] = n,
            () => Tasks.AddKillCount(GUN_TYPE.GUN_TYPE_RIFLE), () => Tasks.typeWeaponKillCount[GUN_TYPE.GUN_TYPE_RIFLE]),
        ("videos ever", n => Tasks.WatchAdsTotalCount = n, Tasks.AddAdsCount, () => Tasks.WatchAdsTotalCount),
        ("videos today", n => Tasks.watchAdsCount = n, Tasks.AddAdsCount, () => Tasks.watchAdsCount),
        ("wins of a mission", n => LevelManager.Instance.GetLevel(0)!.playCount = n,
            () => LevelManager.Instance.SetPlayedTime(0), () => LevelManager.Instance.GetPlayedCount(0)),
        ("days in a row", n => (Tasks.LoginDays, Tasks.LastLoginTime) = (n, Clock.Now.AddDays(-1)), Tasks.InitData,
            () => Tasks.LoginDays),
        ("card receipts", n => PlayerData.VipReceivedCount = n, VipCard.Vip.CountReceipt, () => PlayerData.VipReceivedCount),
    ];

    [Theory]
    [InlineData(5, 6)]
    [InlineData(Largest - 1, Largest)]
    [InlineData(Largest, Largest)]
    public void A_count_stops_at_the_largest_int(int start, int expected) => ProfileBench.Run(bench =>
    {
        bench.StartOn(null);
        foreach (var (road, set, add, read) in Counters)
        {
            set(start);
            // For "days in a row" the last login was set to one day ago, so InitData sees a login
            // on the following day and 5 becomes 6.
            add();
            Assert.Equal((road, expected), (road, read()));
        }
    });

    /// <summary>
    /// Distances are counted down from the cap: 3 below plus 1 point leaves 2 below. The last row
    /// would leave the range of int if the points were added before the cap was applied.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2)]
    [InlineData(1, 1, 0)]
    [InlineData(1, Largest, 0)]
    public void Energy_recovery_stops_at_the_cap_however_many_points_are_due(int belowCap, int points, int belowCapAfter) =>
        ProfileBench.Run(bench =>
        {
            bench.StartOn(null);
            var cap = Global.GetMaxPower();
            PlayerData.CurPower = cap - belowCap;
            PlayerData.UpdatePower(points);
            Assert.Equal(cap - belowCapAfter, PlayerData.CurPower);
        });

    /// <summary>
    /// Going down, the limit is int.MinValue. In the last row a plain subtraction would wrap round
    /// to 1, a positive stock.
    /// </summary>
    [Theory]
    [InlineData(-5, 3, -8)]
    [InlineData(int.MinValue + 1, 1, int.MinValue)]
    [InlineData(int.MinValue, Largest, int.MinValue)]
    public void A_prop_used_beyond_its_stock_goes_below_zero_but_never_wraps(int start, int used, int expected) =>
        ProfileBench.Run(bench =>
        {
            bench.StartOn(null);
            PlayerData.propDic[ItemId.BigBomb] = start;
            PlayerData.UseProp(ItemId.BigBomb, used);
            Assert.Equal(expected, PlayerData.GetPropCount(ItemId.BigBomb));
        });

    [Fact]
    public void The_wins_of_all_missions_add_up_to_the_largest_int_at_most() => ProfileBench.Run(bench =>
    {
        bench.StartOn(null);
        // Mission 1 has to be added before GetLevel(1) can be relied on below.
        LevelManager.Instance.AddLevel(1);
        (LevelManager.Instance.GetLevel(0)!.playCount, LevelManager.Instance.GetLevel(1)!.playCount) = (Largest, 2);
        // Largest + 2 would wrap to -2,147,483,647 in a plain int sum.
        Assert.Equal(Largest, LevelManager.Instance.GetAllLevelPlayedCount());
    });
}
