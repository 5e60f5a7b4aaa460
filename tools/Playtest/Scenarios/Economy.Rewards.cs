/*
 * Collects the rewards for signing in, for stars and for watching videos, and taps again
 * afterwards to see that nothing is paid twice. Signing in moves the game's clock on before each
 * day and restarts after each week. The star track goes through three launches to the home screen
 * on one save, with more stars and passes each time. SignInRow and SignInButton turn a day counted
 * from 0 into its table row and its button.
 */
using orvelCommon;

namespace Cinderwake.Playtest;

// What is given for coming back, for stars and for videos.
sealed partial class Economy
{
    const int DaysAWeek = 7, SignIns = 15;

    /// <summary>
    /// Weapons and equipment together, since a mystery draw is checked by the total alone.
    /// </summary>
    static int GearCount => WeaponManager.Instance.GetSortedWeaponList(true).Count
        + EquipManager.Instance.GetSortedEquipList(true).Count;

    void SignInFifteenTimes()
    {
        Prepare(save => save.NoTutorial());
        // Gives days 0 to 6, 7 to 13 and then 14 alone, so there are three launches, and the third
        // begins the table's second page anew.
        foreach (var week in Enumerable.Range(0, SignIns).Chunk(DaysAWeek))
        {
            LaunchToHome(game =>
            {
                foreach (var day in week)
                {
                    // Coming back exactly a month or a year later is a new day too, and skips no reward.
                    game.Now = day switch { 2 => game.Now.AddMonths(1), 9 => game.Now.AddYears(1), _ => game.Now.AddDays(1) };
                    SignIn(game, day);
                }
                game.ExpectSaved();
            });
        }
        // After one more restart the last day must still show as taken.
        LaunchToHome(game => ExpectSignedIn(game, SignIns - 1));
    }

    static void SignIn(GameDriver game, int day)
    {
        var row = SignInRow(day);
        game.TapAndSettle("Btn_daily");
        // Tried before today's reward is taken, when tomorrow's button must not pay yet. On day 6
        // this is btn_day1, which was taken at the start of the week.
        game.ExpectNoChange(() => game.Tap(SignInButton(day + 1)));
        // A first reward of any other type is not paid directly but drawn as a piece of gear.
        if (row.rewardTypes[0] is GamePropType.Item or GamePropType.Weapon)
            game.Collect(SignInButton(day), [new Reward(row.rewardTypes[0], row.rewardIds[0], row.rewardNums[0])]);
        else
            DrawMysteryGear(game);
        game.Tap("UI_daily/Btn_close");
        ExpectSignedIn(game, day);
    }

    static void DrawMysteryGear(GameDriver game)
    {
        var before = GearCount;
        game.Tap("Btn_get");
        game.Tap("operatBtn");
        // Gives the draw time to show what was won; the next tap on the same button leaves it.
        game.Wait(2);
        game.Expect(GearCount == before + 1 && game.TextOf("Tex_rewardName") != "");
        game.Tap("operatBtn");
    }

    static void ExpectSignedIn(GameDriver game, int day)
    {
        game.TapAndSettle("Btn_daily");
        // The page holds one week, so on day 9 there must be 9 % 7 + 1 = 3 marks.
        game.Expect(game.ShowsText(SignInRow(day).name) && game.FindAll("img_received").Count() == day % DaysAWeek + 1);
        foreach (var button in Enumerable.Range(0, DaysAWeek).Select(SignInButton).Where(game.Shows))
            game.ExpectNoChange(() => game.Tap(button));
        game.Tap("UI_daily/Btn_close");
    }

    /// <summary>
    /// The first week has a page of its own, and each later day uses the second: day 9 is row 2 of
    /// page 1, and day 14 is row 0 of it again.
    /// </summary>
    static DailyRewardData SignInRow(int day) => GameConfigData.dailyData[day < DaysAWeek ? 0 : 1][day % DaysAWeek];

    /// <summary>
    /// Buttons count from 1 and the seventh has another name: day 0 gives btn_day1, day 6 Btn_get
    /// and day 7 btn_day1 again.
    /// </summary>
    static string SignInButton(int day) => (day + 1) % DaysAWeek == 0 ? "Btn_get" : $"btn_day{(day + 1) % DaysAWeek}";

    void WalkTheStarTrack()
    {
        AsNewCustomer(coins: 0, game =>
        {
            game.TapAndSettle("Btn_Pass");
            TryEveryGift(game, gift => gift.giftType == StarGiftType.Type_Free && gift.CanReceive());
            game.Buy("btn_elite", ElitePassOffer);
            game.Expect(!game.Shows("btn_elite") && game.Shows("btn_commander"));
            TryEveryGift(game, gift => gift.giftType == StarGiftType.Type_Elite && gift.CanReceive());
        });

        // Read before every mission is marked as won. Free and elite gifts up to this count have
        // been collected, so in the next launch only those above it are due, along with all of the
        // commander's.
        var stars = Launch(_ => LevelManager.Instance.GetCurStarTotalCount());
        Prepare(save => save.Won(GameConfigData.levelData.Count));
        LaunchToHome(game =>
        {
            game.TapAndSettle("Btn_Pass");
            game.Buy("btn_commander", CommanderPassOffer);
            TryEveryGift(game, gift => gift.giftType == StarGiftType.Type_Commander || gift.coditionStarCount > stars);
            game.ExpectSaved();
        });
        LaunchToHome(game =>
        {
            game.TapAndSettle("Btn_Pass");
            game.Expect(!game.Shows("btn_elite") && !game.Shows("btn_commander"));
            game.Expect(game.FindAll("img_checkBox").Count() == GameConfigData.starGiftData.Count);
            TryEveryGift(game, _ => false);
        });
    }

    /// <summary>Those that are due pay once, and the others nothing.</summary>
    static void TryEveryGift(GameDriver game, Func<StarGift, bool> isDue)
    {
        // The position in the table names the cell. Whether a gift is due is asked before it is
        // collected, because collecting changes the answer of CanReceive.
        foreach (var (i, gift) in GameConfigData.starGiftData.Values.Index())
        {
            var cell = DragIntoView(game, "UI_StarGift/scroll", $"gift{i}");
            if (isDue(gift))
                game.Collect(cell, [new Reward(gift.rewardType, gift.rewardId, gift.rewardCount)]);
            game.ExpectNoChange(() => game.Tap(cell));
        }
    }

    /// <summary>
    /// Prepares no save, so it goes on with the one the step before has left, and relies on no
    /// crate having been opened in it.
    /// </summary>
    void WatchHomeAndBoxVideos() => LaunchToHome(game =>
    {
        game.Now = game.Now.AddMinutes(10);
        var terms = GameConfigData.scatterParam[ScatterType.HomeAds].scatterParam;
        // A video closed early must leave the offer open, which the full one right after it
        // proves.
        CloseVideoEarly(game);
        var gold = PlayerData.Coins;
        game.Tap("Btn_ad");
        game.WaitUntil(() => game.Shows("UI_GetReward"));
        game.Expect(PlayerData.Coins == gold + terms[3]);
        game.DismissRewards();

        // The first crate of a player's life needs no video.
        game.TapAndSettle("Emp_luckybox");
        game.Tap("Btn_ad");
        game.CollectCards();
        game.Now = game.Now.AddMinutes(10);
        game.Wait(1);
        CloseVideoEarly(game);
        game.Tap("Btn_ad");
        game.Expect(game.CollectCards().Length == 1);
        game.ExpectSaved();
    });

    /// <summary>
    /// Watches for 2 seconds, closes the video and waits 6 more, so that a reward that came late
    /// would still be noticed. The counters of watched videos are compared as well.
    /// </summary>
    static void CloseVideoEarly(GameDriver game)
    {
        var before = Videos();
        game.ExpectNoChange(() =>
        {
            game.Tap("Btn_ad");
            game.Wait(2);
            game.Tap("Advert/Btn_close");
            game.Wait(6);
        });
        game.Expect(Videos() == before);

        static (int, int, int) Videos() =>
            (PlayerData.HomeAdsCount, PlayerData.LuckyBoxAdsCount, DailyTaskManager.Instance.WatchAdsTotalCount);
    }
}
