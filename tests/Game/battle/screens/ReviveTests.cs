/*
 * Checks the ways out of the revive dialog: the free revive, gold, a video, or none, which loses
 * the battle. Tests of the paid ways begin with DieWith, which picks a mission without the free
 * revive and prepares the save. AssertRevived then checks that the battle runs again at full
 * health.
 */
using orvelCommon;
using static Game_State;

namespace Cinderwake.Game.Tests;

public class ReviveTests
{
    const int MissionWithoutFreeRevive = 3;

    /// <summary>
    /// Read from the config on every use, so the tests follow a changed price.
    /// </summary>
    static int Price => (int)GameConfigData.scatterParam[ScatterType.ReBirthCost].val;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_free_revive_is_taken_by_its_button_or_by_waiting_and_only_once(bool byButton) => FreshGame.Run(game =>
    {
        game.Fight(save => save.NoTutorial());
        game.Die();
        // Twelve seconds outlast the countdown, which then takes the free revive without a tap.
        if (byButton)
            game.Tap("Btn_adfree");
        else
            game.Wait(12);
        AssertRevived(game);

        game.Wait(3.1f);
        game.Die();
        // The same kind of wait as before no longer revives: the battle is still paused, and then
        // it is lost.
        game.Wait(11.5f);
        Assert.Equal(Game_State_Pause, Global.mGameState);
        game.WaitForOk();
        Assert.Equal(Game_State_faild, Global.mGameState);
    });

    [Fact]
    public void Just_enough_gold_revives_with_a_grenade_and_a_med_kit() => FreshGame.Run(game =>
    {
        // The purse holds exactly the price and no props, so the 0 coins and the one of each prop
        // checked below can come only from this revive.
        DieWith(game, save => save.Has(coins: Price, props: 0));
        Assert.Equal($"{Price}", game.TextOf("Btn_costgold/price"));
        game.Tap("Btn_costgold");

        AssertRevived(game);
        Assert.Equal(0, PlayerData.Coins);
        Assert.Equal((1, 1), (PlayerData.GetPropCount(ItemId.BigBomb), PlayerData.GetPropCount(ItemId.MedicalKit)));
    });

    [Fact]
    public void Too_little_gold_opens_the_shop_and_holds_the_count_meanwhile() => FreshGame.Run(game =>
    {
        DieWith(game, save => save.Has(coins: Price - 1));
        game.Tap("Btn_costgold");
        // Twenty seconds would use up the countdown, which runs out within twelve in the free
        // revive test, so a battle still paused shows that the count stood still under the shop.
        game.Wait(20);
        game.Press(Key.Escape);
        game.WaitUntil(() => !game.Shows("UI_MiniShop"));
        game.Wait(2.5f);

        Assert.Equal("08", game.Find("Spine_countdown").Get<RigWidget>().Player.Current);
        Assert.Equal((Game_State_Pause, Price - 1), (Global.mGameState, PlayerData.Coins));
    });

    [Fact]
    public void Only_a_whole_video_revives_and_only_while_the_allowance_lasts() => FreshGame.Run(game =>
    {
        DieWith(game, _ => { });
        game.Tap("Btn_adfree");
        // Closing the advert before its end gives no revive, and the dialog stays open for another
        // try.
        game.Tap("Advert/Btn_close");
        game.Wait(0.5f);
        Assert.Equal(Game_State_Pause, Global.mGameState);

        game.Tap("Btn_adfree");
        game.Wait(5.5f);
        AssertRevived(game);

        game.Wait(3.1f);
        game.Die();
        // The finished video has used up the allowance, so this tap brings a message in place of
        // an advert.
        game.Tap("Btn_adfree");
        Assert.True(game.ShowsText(Msg.getMsgByKey("key_homeAds")));
        game.Tap("UI_Rebirth/Btn_close");
        game.WaitForOk();
        // The video that was broken off is not counted: one revive by advert against two deaths.
        Assert.Equal((Game_State_faild, 1, 2), (Global.mGameState, game.Sent("level_reliveAd"), game.Sent("level_die")));
    });

    static void DieWith(GameDriver game, Action<PreparedSave> prepare)
    {
        game.Fight(save => prepare(save.NoTutorial().Won(MissionWithoutFreeRevive)), MissionWithoutFreeRevive);
        game.Die();
    }

    static void AssertRevived(GameDriver game)
    {
        // One step lets the revive take effect before the state is read.
        game.Step();
        Assert.Equal((Game_State_Runing, 1), (Global.mGameState, GameManager.Instance.CurPlayer.HpPecent()));
        Assert.False(game.Shows("UI_Rebirth"));
    }
}
