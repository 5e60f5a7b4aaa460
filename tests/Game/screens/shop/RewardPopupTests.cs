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
        game.TapAt(default);
        Assert.Equal((0, "250"), (closings, game.TextOf("txt_count")));

        game.Wait(1);
        Assert.Equal((3, true), (game.FindAll("rewardCell").Count(), game.ShowsText("Ranger")));
        game.TapAt(default);
        game.TapAt(default);
        game.Wait(1);
        Assert.Equal((1, false, money), (closings, game.IsOpen(View_Id.UI_GetReward), PlayerData.Money));
    });

    [Fact]
    public void Without_a_list_it_closes_by_itself() => FreshGame.Run(game =>
    {
        game.ArriveHome(save => save.NoTutorial());
        var closed = false;
        UI_GetReward.showDialog(View_Id.UI_GetReward)!.callBack += () => closed = true;
        game.Wait(1);
        Assert.Equal((true, false), (closed, game.Shows("UI_GetReward")));
    });
}
