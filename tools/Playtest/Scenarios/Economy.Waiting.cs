/*
 * Checks what passing time does to the cards, the safe box, energy and the videos that give
 * energy. Time moves in two ways: game.Now changes it while the game runs, and Setup.Now while it
 * is closed, which shows whether the game catches up at the next start. A changed Setup stays, so
 * a later step begins at the date an earlier one has left.
 */
using orvelCommon;

namespace Cinderwake.Playtest;

// What the clock decides: the cards, the safe box and energy.
sealed partial class Economy
{
    const int VipDays = 7, SVipDays = 30;

    void LiveThroughBothCards()
    {
        AsNewCustomer(coins: 0, game =>
        {
            game.Tap("Btn_VIP");
            BuyCards(game);
            // Counts receipts, not dates, as one date is skipped. The clock goes to 23:55 after an
            // odd day and to 00:01 after an even one, so day 2 is collected at 23:55 and day 3
            // only six minutes later.
            for (var day = 1; day < SVipDays; day++)
            {
                VisitCards(game, day);

                // A day left out costs no receipt, and one taken just before midnight does not hold up the next.
                game.Now = game.Now.Date.AddDays(day == 3 ? 2 : 1).AddMinutes(day % 2 == 0 ? 1 : 24 * 60 - 5);
            }
            game.ExpectSaved();
        });
        // The loop has moved the clock on to the last day, which is collected after a restart.
        LaunchToHome(game => VisitCards(game, SVipDays));
        Setup = Setup with { Now = Setup.Now.AddDays(1) };
        LaunchToHome(game =>
        {
            // Both cards have run out, so they must be on sale again, and a new purchase starts
            // again from day 1.
            VisitCards(game, SVipDays + 1);
            game.Tap("Btn_VIP");
            BuyCards(game);
            VisitCards(game, 1);
        });
    }

    static void VisitCards(GameDriver game, int day)
    {
        game.Tap("Btn_VIP");
        game.Wait(0.5f);
        // The cards run out apart: on day 8 the first is for sale again while the second still
        // pays.
        foreach (var (card, id, days) in new[] { ("vip", VipOffer, VipDays), ("svip", SVipOffer, SVipDays) })
        {
            var receive = $"Btn_{card}Receive";
            game.Expect(game.Shows(receive) == day <= days && game.Shows($"Btn_{card}Buy") == day > days);
            if (day > days)
                continue;

            // The first of the offer's listed rewards is no part of the daily receipt.
            game.Collect(receive, Ledger.Listed(GameConfigData.shopData[id]).Skip(1));
            game.Expect(game.TextOf(receive) == "Already Received");
            game.ExpectNoChange(() => game.Tap(receive));
        }
        game.Tap("UI_WeeklyGift/Btn_close");
        // The cards raise the limit of energy: 60 with both until day 7, 50 with the longer one
        // until day 30, and 30 without.
        game.Expect(game.TextOf("Tex_max") == (day <= VipDays ? "60" : day <= SVipDays ? "50" : "30"));
    }

    void LetTheSafeBoxClose()
    {
        var closing = Setup.Now.AddDays(3);
        AsNewCustomer(coins: 0, game => ExpectSafeBoxTime(game, "02d:23h"));
        // The time is cut to whole units, not rounded. 2190 minutes are 1 day, 12 hours and 30
        // minutes, shown as 01d:12h; of 91 minutes some seconds pass before the look, which leaves
        // 01h:30m.
        foreach (var (minutesLeft, shown) in new[] { (36 * 60 + 30, "01d:12h"), (91, "01h:30m") })
        {
            Setup = Setup with { Now = closing.AddMinutes(-minutesLeft) };
            LaunchToHome(game => ExpectSafeBoxTime(game, shown));
        }

        Setup = Setup with { Now = closing.AddSeconds(1) };
        LaunchToHome(game =>
        {
            game.Expect(!game.Shows("Btn_SaveBox"));
            game.Tap("Emp_shop");
            ScrollToOffer(game, VipOffer);
            game.Expect(!game.Shows("offer3"));
        });
    }

    static void ExpectSafeBoxTime(GameDriver game, string left)
    {
        game.Tap("Btn_SaveBox");
        game.Wait(1);
        game.Expect(game.TextOf("Img_title01/Txt_time") == left);
    }

    void WaitForEnergy()
    {
        AsNewCustomer(coins: 45, energy: 27, script: game =>
        {
            game.Tap("Btn_vitalitySlot");
            game.Wait(1);

            // The top bar runs the same clock underneath; each wait still gives one point.
            foreach (var energy in (int[])[27, 28])
            {
                // A point takes 180 seconds, so 1.5 are left here, shown as 01s, and the 2 seconds
                // of waiting bring the point.
                game.Now = PlayerData.LastRecoverTime.AddSeconds(178.5);
                game.Step();
                game.Expect(EnergyShown(game) == $"{energy}/30" && game.TextOf("Tex_CD") == "01s");
                game.Wait(2);
                game.Expect(EnergyShown(game) == $"{energy + 1}/30");
            }

            // Costs 20 of the 45 coins and adds 30 to the 29 points. At 59 of 30 a second purchase
            // is refused, and the hour that follows adds nothing.
            game.Tap("Btn_costgold");
            game.Expect(game.ShowsText("You Get 30 Power !") && PlayerData.Coins == 25 && !game.Shows("Tex_CD"));
            game.ExpectNoChange(() => game.Tap("Btn_costgold"));
            game.Now = game.Now.AddHours(1);
            game.Step();
            game.Expect(game.ShowsText("Power is Enough !") && EnergyShown(game) == "59/30");
        });
        LaunchToHome(game => game.Expect((PlayerData.CurPower, PlayerData.Coins) == (59, 25)));

        AsNewCustomer(coins: 0, energy: 2, script: _ => { });
        // 31 minutes bring 10 whole points to the 2 there were. The day after would bring 480, but
        // waiting fills energy only up to 30.
        foreach (var (minutesAway, energy) in new[] { (31, 12), (24 * 60, 30) })
        {
            Setup = Setup with { Now = Setup.Now.AddMinutes(minutesAway) };
            LaunchToHome(game => game.Expect(game.TextOf("Btn_vitalitySlot/Tex_num") == $"{energy}"));
        }
    }

    void WatchEnergyVideos()
    {
        // Noon keeps the minutes added below well away from midnight.
        Setup = Setup with { Now = Setup.Now.Date.AddDays(1).AddHours(12) };
        AsNewCustomer(coins: 0, energy: 0, script: game =>
        {
            game.Tap("Btn_vitalitySlot");
            game.Tap("Btn_adfree");
            // A video closed at once gives no energy and uses up none of the three.
            game.Tap("Advert/Btn_close");
            game.Wait(1);
            game.Expect(EnergyShown(game) == "0/30" && game.TextOf("Tex_buyTimes") == "3/3");
            WatchEnergyVideo(game, left: 2);
        });
        LaunchToHome(game =>
        {
            game.Tap("Btn_vitalitySlot");
            // The pause between videos must outlast a restart; five minutes later the next one is
            // allowed.
            ExpectVideoRefused(game);
            game.Expect(EnergyShown(game) == "10/30");
            foreach (var left in (int[])[1, 0])
            {
                game.Now = game.Now.AddMinutes(5);
                WatchEnergyVideo(game, left);
            }
        });
        // Preparing the save again does not give the three videos back, so one is refused although
        // energy is empty and ten minutes have passed.
        AsNewCustomer(coins: 0, energy: 0, script: game =>
        {
            game.Now = game.Now.AddMinutes(10);
            game.Tap("Btn_vitalitySlot");
            ExpectVideoRefused(game);
        });
    }

    static void WatchEnergyVideo(GameDriver game, int left)
    {
        game.Tap("Btn_adfree");
        // Read while the video still runs; the 6 seconds see it through to its 10 points.
        var before = PlayerData.CurPower;
        game.Wait(6);
        game.Expect(EnergyShown(game) == $"{before + 10}/30" && game.TextOf("Tex_buyTimes") == $"{left}/3");
    }

    static void ExpectVideoRefused(GameDriver game)
    {
        game.Tap("Btn_adfree");
        game.Expect(!game.Shows("Advert") && game.ShowsText(Msg.getMsgByKey("key_adsCd")));
    }

    static string EnergyShown(GameDriver game) => game.TextOf("Emp_CD/Tex_num");
}
