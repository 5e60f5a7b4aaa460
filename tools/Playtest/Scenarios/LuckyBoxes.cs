/*
 * Buys one and ten boxes of both chests, then draws two more for videos, with a restart after each
 * round to check what was saved. DrawPaidBoxes hands the expected gear to the next launch as plain
 * names, since only the save folder and the clock carry over otherwise.
 */
namespace Cinderwake.Playtest;

/// <summary>Draws from every chest. What the cards showed, and nothing else, is owned after a restart.</summary>
sealed class LuckyBoxes : Scenario
{
    /// <summary>
    /// Sorted with duplicates kept, so that comparing two lists also compares how many there are of
    /// each name.
    /// </summary>
    static string[] OwnedGear =>
    [
        .. WeaponManager.Instance.GetSortedWeaponList(true).Concat<PlayerGear>(EquipManager.Instance.GetSortedEquipList(true))
            .Select(gear => gear.Look.Name).Order(),
    ];

    protected override void Play()
    {
        Prepare(save => save.PastTutorial().Has(money: 430_000, coins: 1100));
        var expected = Launch(DrawPaidBoxes);
        Launch(game =>
        {
            game.Expect(OwnedGear.SequenceEqual(expected));
            // The four draws leave 8,000 cash and 47 gold.
            game.Expect((PlayerData.Money, PlayerData.Coins) == (430_000 - 42_000 - 380_000, 1100 - 105 - 948));
            game.Expect((PlayerData.OpenBoxCount, DailyTaskManager.Instance.OpenBoxTotalCount) == (22, 22));
            DrawForVideos(game);
        });
        // LuckyBoxAdsCount runs down: 2 after the first video, 1 after the second, while
        // watchAdsCount goes up to 2.
        Launch(game => game.Expect(
            (PlayerData.OpenBoxCount, PlayerData.LuckyBoxAdsCount, DailyTaskManager.Instance.watchAdsCount) == (24, 1, 2)));
    }

    static string[] DrawPaidBoxes(GameDriver game)
    {
        game.Visit(GearSteps.LuckyBox);
        // Gear owned before the draws belongs to the expectation too, so it is read before the
        // first tap.
        List<string> gear = [.. OwnedGear];
        (string, int)[] draws = [("ultraraare_x1", 1), ("raare_x1", 1), ("raare_x10", 10), ("ultraraare_x10", 10)];
        foreach (var (button, boxes) in draws)
        {
            game.Tap($"Btn_{button}");
            var cards = game.CollectCards();
            game.Expect(cards.Length == boxes);
            gear.AddRange(cards);
        }

        // The first box of a player's life is of the best tier, and quick draws have left the shelf where it was.
        game.Expect(WeaponManager.Instance.GetWeaponById(3)!.Rank == 5);
        game.Wait(1);
        game.Expect(game.Find("Panel_top").WorldRect.Max.Y == Screen.Rect.Max.Y);
        return [.. gear.Order()];
    }

    static void DrawForVideos(GameDriver game)
    {
        game.Visit(GearSteps.LuckyBox);
        game.Tap("Btn_ad");
        game.CollectCards();
        game.TapAndSettle("Btn_ad");
        game.Expect(game.ShowsText("No video is available") && game.TextOf("Txt_used") == "2");

        // The second video was refused a moment ago; moving the clock by five minutes makes it
        // available.
        game.Now += TimeSpan.FromMinutes(5);
        game.Tap("Btn_ad");
        // Read before the cards are collected, when this draw has not yet lowered the count.
        game.Expect(PlayerData.LuckyBoxAdsCount == 2);
        game.CollectCards();
    }
}
