/*
 * Checks the timing of the reward popup: when its lines appear, when a tap may close it, and how
 * often it calls back. The popup is opened directly from the home screen, so time counts from Show
 * and the tests step it with Wait.
 */
using orvel.UI;

namespace Cinderwake.Game.Tests;

public class RewardPopupTests
{
    [Fact]
    public void Rewards_appear_one_by_one_and_only_a_late_enough_tap_closes_it_once() => FreshGame.Run(game =>
    {
        game.ArriveHome(save => save.NoTutorial());
        var (money, closings) = (PlayerData.Money, 0);
        var cash = new Reward(GamePropType.Item, (int)ItemId.Money, 250);
        UI_GetReward.Show([cash, new(GamePropType.Weapon, 19, 1), new(GamePropType.Box, 0, 3)])!.callBack += () => closings++;
        game.Wait(0.53f);
        // At 0.53 s only the first of three lines is out, and closing is allowed from 1.1 s, so
        // this tap must do nothing.
        game.TapAt(default);
        Assert.Equal((0, "250"), (closings, game.TextOf("txt_count")));

        game.Wait(1);
        Assert.Equal((3, true), (game.FindAll("rewardCell").Count(), game.ShowsText("Ranger")));
        game.TapAt(default);
        game.TapAt(default);
        game.Wait(1);
        // Two taps give one callback, and the money is unchanged because the popup only displays
        // rewards and does not pay them.
        Assert.Equal((1, false, money), (closings, game.IsOpen(View_Id.UI_GetReward), PlayerData.Money));
    });

    // The first line shows at 0.5 s and each next one 0.2 s later; a tap may close it 0.2 s after the last, but never before 0.6 s.
    [Theory]
    [InlineData(0, 0.6f)]
    [InlineData(1, 0.7f)]
    [InlineData(3, 1.1f)]
    public void No_tap_closes_it_before_every_line_has_been_shown(int lines, float closable) => FreshGame.Run(game =>
    {
        game.ArriveHome(save => save.NoTutorial());
        var rewards = Enumerable.Repeat(new Reward(GamePropType.Item, (int)ItemId.Money, 250), lines).ToList();
        UI_GetReward.Show(rewards);
        // Taps 0.1 s too early: with three lines at 1.0 s, when the last has been out since 0.9 s,
        // and with none at 0.5 s.
        game.Wait(closable - 0.1f);
        game.TapAt(default);
        game.Wait(0.5f);
        Assert.Equal((lines, true), (game.FindAll("rewardCell").Count(), game.IsOpen(View_Id.UI_GetReward)));

        game.TapAt(default);
        game.Wait(1);
        Assert.False(game.IsOpen(View_Id.UI_GetReward));
    });

    [Fact]
    public void Without_a_list_it_closes_by_itself() => FreshGame.Run(game =>
    {
        game.ArriveHome(save => save.NoTutorial());
        var closed = false;
        // Opened without Show, so no rewards are handed over; it must close and call back with no
        // tap at all.
        UI_GetReward.showDialog(View_Id.UI_GetReward)!.callBack += () => closed = true;
        game.Wait(1);
        Assert.Equal((true, false), (closed, game.Shows("UI_GetReward")));
    });
}
