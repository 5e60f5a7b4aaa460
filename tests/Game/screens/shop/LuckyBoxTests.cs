/*
 * Checks that a lucky box is paid for exactly once or not at all. One test lacks a single unit of
 * the currency; the other taps twice, quits at once and reads the result from the save in a second
 * run.
 */
namespace Cinderwake.Game.Tests;

public class LuckyBoxTests
{
    [Theory]
    [InlineData("Btn_raare_x10")]
    [InlineData("Btn_ultraraare_x1")]
    public void Being_one_short_opens_the_mini_shop_and_draws_nothing(string button) => FreshGame.Run(game =>
    {
        // A box for coins costs 105, so 104 is one short.
        game.ArriveHome(save => save.NoTutorial().Has(money: 379_999, coins: 104));
        game.TapAndSettle(GearSteps.LuckyBox);
        game.TapAndSettle(button);

        Assert.True(game.IsOpen(View_Id.UI_MiniShop));
        Assert.Equal((379_999, 104), (PlayerData.Money, PlayerData.Coins));
        Assert.Equal((0, 0), (PlayerData.OpenBoxCount, DailyTaskManager.Instance.openBoxCount));
    });

    [Fact]
    public void A_double_click_buys_one_box_and_quitting_during_the_show_loses_nothing()
    {
        using var save = new TempFolder();
        FreshGame.Run(save, game =>
        {
            game.ArriveHome(profile => profile.NoTutorial().Has(coins: 300));
            game.TapAndSettle(GearSteps.LuckyBox);
            // The position is taken before the first tap, so the second lands on the same spot
            // whatever covers it by then.
            var button = game.Find("Btn_ultraraare_x1").WorldRect.Center;
            game.TapAt(button);
            game.TapAt(button);
        });
        FreshGame.Run(save, game =>
        {
            game.Start();
            // One price of 105 leaves 195 of 300, and the drawn weapon joins the two of the
            // starting save.
            Assert.Equal((195, 3), (PlayerData.Coins, WeaponManager.Instance.GetPlayerWeaponIds().Count));
        });
    }
}
