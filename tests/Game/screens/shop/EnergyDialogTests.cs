namespace Cinderwake.Game.Tests;

/// <summary>The refusals and the reports. Refills, videos and recovery are played by the economy playtest.</summary>
public class EnergyDialogTests
{
    [Fact]
    public void Nothing_is_charged_or_used_up_when_gold_is_short_the_video_fails_or_energy_is_full() => FreshGame.Run(game =>
    {
        // One coin below the price of 20, and energy at half of the 30 that fills the bar, hence
        // the 0.5 scale below.
        game.Prepare(save => save.PastTutorial().Has(coins: 19, energy: 15));
        game.Start();
        game.EnterHome();
        game.Tap("Btn_vitalitySlot");
        game.Wait(1);
        Assert.Equal(("20 Golds", 0.5f), (game.TextOf("Tex_10golds"), game.Find("bar02").Scale.X));

        game.Tap("Btn_costgold");
        game.Wait(1);
        // The refused purchase leads to the mini shop, whose offer must be ready to buy.
        Assert.True(game.CanTap("UI_MiniShop/offer106/Btn_buy"));
        game.Tap("UI_MiniShop/Btn_close");

        game.Tap("Btn_adfree");
        game.Tap("Advert/Btn_close");
        // Reports the video as failed, so the coins, the energy and the three remaining videos
        // must stay as they were.
        AdsScript.VideoRewardCallback(false);
        game.Step();
        Assert.True(game.ShowsText(Msg.getMsgByKey("key_homeAds")));
        Assert.Equal((19, 15, 3), (PlayerData.Coins, PlayerData.CurPower, PlayerData.PowerAdsCount));

        PlayerData.CurPower = 45;
        game.Tap("Btn_adfree");
        Assert.True(game.ShowsText("Power is Enough !"));
        // 45 energy is above the cap, yet the bar stops at full width and the countdown is hidden.
        Assert.Equal((1f, false), (game.Find("bar02").Scale.X, game.Shows("Emp_CD/Tex_des")));
    });

    [Fact]
    public void Each_kind_of_refill_is_reported() => FreshGame.Run(game =>
    {
        game.ArriveHome(save => save.PastTutorial().Has(coins: 20, energy: 0));
        game.TapAndSettle("Btn_vitalitySlot");
        game.Tap("Btn_adfree");
        // Starting from 0, a single recovered point would not end this wait; it takes the video's
        // refill.
        game.WaitUntil(() => PlayerData.CurPower > 1);
        Assert.Equal((1, 0), (game.Sent("buy_energyAd"), game.Sent("buy_energyCoin")));

        game.Tap("Btn_costgold");
        Assert.Equal((1, 1), (game.Sent("buy_energyAd"), game.Sent("buy_energyCoin")));
    });
}
