/*
 * Checks the home screen: the mission list, the top bar, the buttons that open other screens, the
 * video reward, the safe box and energy recovery. Each test prepares a save, arrives home and then
 * drives taps or moves game.Now, comparing what is drawn with PlayerData. Tests about what
 * persists run the game two or three times over one TempFolder, so only what was written to disk
 * passes from run to run. Playing and AssertShowsWholeCards read the animations and the scroll
 * position for several of them.
 */
using orvel.UI;
using orvelCommon;

namespace Cinderwake.Game.Tests;

public class HomeTests
{
    /// <summary>
    /// The recommended card has the index of the missions won and must lie among the four cards
    /// from first on: 8 won gives card 8 in 5 to 8, and 11 won gives card 11 in 8 to 11.
    /// </summary>
    [Theory]
    [InlineData(1, "02", 0)]
    [InlineData(2, "03", 1)]
    [InlineData(8, "09", 5)]
    [InlineData(11, "12", 8)]
    public void The_next_mission_is_recommended_among_whole_cards_and_opens_its_briefing(int won, string number, int first) =>
        FreshGame.Run(game =>
        {
            game.ArriveHome(save => save.NoTutorial().Won(won));
            var cell = Assert.Single(game.FindAll("spine_recommand")).Parent!;
            Assert.Equal(number, cell.Get<Text>("Tex_missionName/Tex_missionNum").Value);
            AssertShowsWholeCards(game, first);
            // With twelve cards, the won ones and the next are open, so 11 - won locks remain: 10
            // after one win, none after eleven. Each win counts three stars.
            Assert.Equal((11 - won, 3 * won), (game.FindAll("Img_lockMask").Count(), game.FindAll("spine_unlockStar").Count()));

            game.Tap(cell["Btn_missionBg"]);
            // Level ids start at zero, so the card numbered 02 opens level 1.
            Assert.Equal((true, won), (game.IsOpen(View_Id.UI_readyBattlePanel), Global.mCurFightLevelId));
        });

    [Fact]
    public void A_locked_mission_does_nothing_and_the_list_follows_drags_the_wheel_and_arrows() => FreshGame.Run(game =>
    {
        game.ArriveHome(save => save.NoTutorial());
        game.Tap("Emp_missionCell1/Btn_missionBg");
        Assert.False(game.IsOpen(View_Id.UI_readyBattlePanel));

        game.Tap("Img_arrowRight");
        game.Wait(1);
        // An arrow moves by a page of four cards, while the drag and the wheel notch below move by
        // one each, giving 4, 5 and 6.
        AssertShowsWholeCards(game, first: 4);
        game.DragFrom(default, new Vector2(-150, 0), seconds: 1);
        game.Wait(1);
        AssertShowsWholeCards(game, first: 5);
        game.Input.Wheel(default, notches: -1);
        game.Wait(2);
        AssertShowsWholeCards(game, first: 6);
        foreach (var _ in Enumerable.Range(0, 2))
        {
            game.Tap("Img_arrowLeft");
            game.Wait(1);
        }
        // Two pages back from card 6 would be -2, so the list has to stop at its first card.
        AssertShowsWholeCards(game, first: 0);
    });

    [Fact]
    public void A_new_missions_lock_breaks_until_that_has_been_seen_to_its_end()
    {
        using var save = new TempFolder();
        FreshGame.Run(save, game =>
        {
            game.ArriveHome(profile =>
            {
                profile.NoTutorial().Won(1, stars: 2);
                // The flag is set on the level after the won one, the one whose lock is due to
                // break.
                LevelManager.Instance.GetLevel(1)!.canShowUnLock = true;
            });
            // The run ends while the stars are still playing. The lock has not been seen to break,
            // so the next start has to show it again.
            Assert.Equal(["1", "1"], Playing(game, "spine_unlockStar"));
        });
        FreshGame.Run(save, game =>
        {
            game.ArriveHome();
            Assert.Equal(["2"], Playing(game, "Emp_missionCell1/spine_lock"));
            // Waiting until the lock is gone lets the show reach its end, which is what the third
            // run relies on to find nothing playing.
            game.WaitUntil(() => !game.Shows("Emp_missionCell1/spine_lock"));
        });
        FreshGame.Run(save, game =>
        {
            game.ArriveHome();
            Assert.Equal(["", ""], Playing(game, "spine_unlockStar"));
            Assert.False(game.Shows("Emp_missionCell1/spine_lock"));
        });
    }

    [Fact]
    public void The_last_missions_stars_pop_in_once_though_no_lock_breaks_after_it() => FreshGame.Run(game =>
    {
        game.ArriveHome(save =>
        {
            save.NoTutorial().Won(12);
            // Level 12 lies past the last card, Emp_missionCell11, so it has to be added before
            // GetLevel can return it for the flag.
            LevelManager.Instance.AddLevel(12);
            LevelManager.Instance.GetLevel(12)!.canShowUnLock = true;
        });
        Assert.Equal(["1", "1", "1"], Playing(game, "Emp_missionCell11/spine_unlockStar"));

        // Home is entered again within the same run, so the stars must stay still without a
        // restart in between.
        UI_homePanel.Return();
        game.Wait(1.5f);
        Assert.Equal(["", "", ""], Playing(game, "Emp_missionCell11/spine_unlockStar"));
    });

    [Theory]
    [InlineData("Emp_character", "CHARACTER", true, false)]
    [InlineData("Emp_shop", "SHOP", true, false)]
    [InlineData("Emp_bag", "INVENTORY", false, true)]
    [InlineData("Emp_equipment", "EQUIPMENT", false, true)]
    [InlineData("Emp_luckybox", "LUCKYBOX", false, true)]
    [InlineData("Emp_articles", "CLUE", false, false)]
    public void The_top_bar_names_a_screen_and_shows_what_is_spent_there(string button, string title, bool energy, bool parts) =>
        FreshGame.Run(game =>
        {
            game.ArriveHome(save => save.PastTutorial());
            game.TapAndSettle(button);
            Assert.Equal((title, energy), (game.TextOf("Tex_pageTitle"), game.Shows("Emp_vitalitySlot")));
            // Both part slots follow the one parts flag, so they appear or stay hidden together.
            // The clue screen shows neither these nor energy.
            Assert.Equal((parts, parts), (game.Shows("Emp_armorpartSlot"), game.Shows("Emp_armspartSlot")));
        });

    [Fact]
    public void Each_button_asks_for_its_screen() => FreshGame.Run(game =>
    {
        game.ArriveHome(save => save.PastTutorial());
        List<View_Id> asked = [];
        var opening = new ViewWillLoad();
        opening.Add(id => asked.Add((View_Id)id));
        // Installed only after arriving home, so the list starts without the requests made on the
        // way in.
        UIManager.setViewWillLoadDelegate = opening;

        (string, View_Id)[] buttons =
        [
            ("Emp_character", View_Id.UI_rolePanel), ("Emp_bag", View_Id.UI_weapon), ("Emp_equipment", View_Id.UI_equipment),
            ("Emp_shop", View_Id.UI_shop), ("Emp_articles", View_Id.UI_CollectionPanel), ("Emp_luckybox", View_Id.UI_LuckyBox),
            ("Btn_daily", View_Id.UI_daily), ("Btn_free", View_Id.UI_DailyTask), ("Btn_Pass", View_Id.UI_StarGift),
            ("Btn_VIP", View_Id.UI_WeeklyGift), ("Btn_SaveBox", View_Id.UI_SafeBox), ("Btn_goldSlot", View_Id.UI_shop),
            ("Btn_vitalitySlot", View_Id.UI_BuyVitality),
        ];
        foreach (var (button, view) in buttons)
        {
            // Going back home at the end of each turn also loads a view, so the list is emptied
            // before the next tap. The comparison then demands exactly one request per button.
            asked.Clear();
            game.Tap(button);
            game.Wait(0.5f);
            Assert.Equal([view], asked);
            UIManager.loadView(View_Id.UI_homePanel);
            game.Wait(0.5f);
        }
    });

    [Fact]
    public void A_video_pays_once_and_is_refused_while_cooling_down_or_used_up() => FreshGame.Run(game =>
    {
        game.ArriveHome(save => save.PastTutorial().Has(coins: 0));
        game.Now += TimeSpan.FromMinutes(6);
        game.Tap("Btn_ad");
        game.WaitUntil(() => game.IsOpen(View_Id.UI_GetReward));
        Assert.Equal((15, 4, 1), (PlayerData.Coins, PlayerData.HomeAdsCount, DailyTaskManager.Instance.WatchAdsTotalCount));

        UIManager.DestoryCurActived();
        // The payment has just been made and four videos are left, so this refusal comes from the
        // waiting time alone.
        AssertRefused();
        game.Now += TimeSpan.FromMinutes(6);
        // Now the six minutes have passed and the count is zero, so this second refusal comes from
        // the count alone.
        PlayerData.HomeAdsCount = 0;
        AssertRefused();

        void AssertRefused()
        {
            game.Tap("Btn_ad");
            Assert.True(game.ShowsText("No video"));
            // The wait gives a late payment time to land before the coins are compared with the 15
            // already paid.
            game.Wait(7);
            Assert.Equal(15, PlayerData.Coins);
        }
    });

    [Fact]
    public void The_safe_box_counts_down_and_goes_when_it_is_bought() => FreshGame.Run(game =>
    {
        game.ArriveHome(save => save.PastTutorial());
        // Leaves 2 days, 5 hours and 30 minutes to run; the label drops the minutes and shows
        // 02d:05h.
        game.Now = PlayerData.SafeBoxCloseTime - new TimeSpan(2, 5, 30, 0);
        game.Step();
        Assert.Equal("02d:05h", game.TextOf("Tex_time"));

        mobileMethd.Pauches(GameConfigData.shopData[(int)ShopItem.StrongBox]);
        Assert.False(game.Shows("Btn_SaveBox"));
    });

    [Fact]
    public void Energy_comes_back_one_point_a_wait_and_only_up_to_the_cap() => FreshGame.Run(game =>
    {
        game.ArriveHome(save => save.PastTutorial());
        (PlayerData.CurPower, PlayerData.LastRecoverTime) = (27, game.Now);

        (double Waits, string Shown)[] steps = [(0.9, "27"), (0.1, "28"), (10, "29"), (1, "30"), (1, "30")];
        foreach (var (waits, shown) in steps)
        {
            game.Now += TimeSpan.FromMinutes(waits * PlayerData.RecoverMinutes);
            game.Step(5);
            Assert.Equal(shown, game.TextOf("Btn_vitalitySlot/Tex_num"));
        }

        (PlayerData.IsVip, PlayerData.CurPower) = (true, 55);
        game.Step(5);
        Assert.Equal(("55", "40"), (game.TextOf("Btn_vitalitySlot/Tex_num"), game.TextOf("Tex_max")));
    });

    [Fact]
    public void The_developers_goods_come_at_the_32nd_tap_and_are_never_saved()
    {
        using var save = new TempFolder();
        FreshGame.Run(save, game =>
        {
            game.ArriveHome(profile => profile.PastTutorial().Has(coins: 7));
            foreach (var _ in Enumerable.Range(0, 32))
            {
                // Checked before each tap, so the first 31 taps must leave the coins at 7 and only
                // the 32nd may add the million.
                Assert.Equal(7, PlayerData.Coins);
                game.Tap("testBtn_NotEditor");
            }
            game.Wait(1);
            Assert.Equal(("1000007", false), (game.TextOf("Btn_goldSlot"), game.Shows("Img_lockMask")));
        });
        FreshGame.Run(save, game =>
        {
            game.ArriveHome();
            // The second run reads the same save folder and must find the 7 coins and the locks
            // back.
            Assert.Equal(("7", true), (game.TextOf("Btn_goldSlot"), game.Shows("Img_lockMask")));
        });
    }

    /// <summary>
    /// Gives the current animation name of each node found, in the order found, with an empty
    /// string where nothing plays.
    /// </summary>
    static IEnumerable<string> Playing(GameDriver game, string path) =>
        game.FindAll(path).Select(node => node.Get<RigWidget>().Player.Current ?? "");

    static void AssertShowsWholeCards(GameDriver game, int first)
    {
        var list = game.Find("SV_missionList");
        var (left, right) = (list.WorldRect.Min.X, list.WorldRect.Max.X);
        // Cards that only partly overlap the view are kept too, so a fifth card peeking in breaks
        // the expected four. A card that merely touches an edge does not count.
        var seen = list.Get<ScrollView>().Content.Children
            .Where(card => card.WorldRect.Max.X > left && card.WorldRect.Min.X < right).ToList();
        Assert.Equal(Enumerable.Range(first, 4), seen.Select(card => card.SiblingIndex));
        // Being in view is not enough: the first and last card must also lie wholly inside the
        // list's edges.
        Assert.True(seen[0].WorldRect.Min.X >= left && seen[^1].WorldRect.Max.X <= right);
    }
}
