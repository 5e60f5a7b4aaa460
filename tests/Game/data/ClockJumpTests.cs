/*
 * The tests play a time stamped in the profile against game.Now, either by moving the clock back
 * behind the stamp or by setting the stamp ahead of the clock; Back works out how far for each
 * entry of Jumps. Where rewards go by date, a table of visits runs in order and each row builds on
 * the state that the row before has left. The tests of screens use FreshGame, and those of the
 * profile alone use ProfileBench.
 */
using orvel.UI;
using orvelCommon;

namespace Cinderwake.Game.Tests;

/// <summary>
/// The clock set back by a jump and forward again. A wait never lasts longer than itself, and what is given once a day
/// is given once a date, however the clock goes.
/// </summary>
public class ClockJumpTests
{
    /// <summary>
    /// Each name needs its own arm in Back, whose last arm takes any other name for a year.
    /// </summary>
    public static TheoryData<string> Jumps => ["minute", "day", "month", "year"];

    static DateTime Back(DateTime time, string jump) => jump switch
    {
        "minute" => time.AddMinutes(-1),
        "day" => time.AddDays(-1),
        "month" => time.AddMonths(-1),
        _ => time.AddYears(-1),
    };

    [Theory]
    [MemberData(nameof(Jumps))]
    public void A_sign_in_day_pays_once_however_the_clock_goes(string jump) => FreshGame.Run(game =>
    {
        game.ArriveHome(save => save.PastTutorial());
        var noon = new DateTime(2030, 1, 8, 12, 0, 0);
        (game.Now, PlayerData.ReceivedDays, PlayerData.LastDailyRewardTime) = (noon, 2, noon);

        // Day 2 was claimed at noon; day 3 comes the next day, and day 4 the day after, whatever happens between.
        (DateTime When, int[] Claimable, int Received)[] visits =
        [
            (Back(noon, jump), [], 2), (noon, [], 2), (noon.AddDays(1), [3], 3),
            (Back(noon.AddDays(1), jump), [], 3), (noon.AddDays(1), [], 3), (noon.AddDays(2), [4], 4),
        ];
        // With the jump "day", the fourth visit is noon on 8 January again, after day 3 was
        // claimed on the 9th: nothing may be lit and the count stays 3.
        foreach (var (when, claimable, received) in visits)
        {
            game.Now = when;
            UI_daily.showDialog(View_Id.UI_daily);
            game.Wait(1);
            // ToList settles which days are lit before the first tap, since a claim changes the
            // buttons.
            var lit = Enumerable.Range(1, 7).Where(day => DayButton(day).Interactable).ToList();
            lit.ForEach(day => game.Tap(DayButton(day).Node));
            // The time stands on both sides so that a failure tells which visit it was.
            Assert.Equal((when, string.Join(' ', claimable), received), (when, string.Join(' ', lit), PlayerData.ReceivedDays));
            UIManager.loadView(View_Id.UI_homePanel);
            game.Wait(0.5f);
        }

        Button DayButton(int day) => game.Find(day < 7 ? $"btn_day{day}" : "btn_day7/Btn_get").Get<Button>();
    });

    [Theory]
    [MemberData(nameof(Jumps))]
    public void Tasks_videos_and_login_days_renew_once_a_date(string jump) => ProfileBench.Run(bench =>
    {
        var tasks = DailyTaskManager.Instance;
        int Allowance(ScatterType place) => GameConfigData.scatterParam[place].scatterParam[0];
        var refilled = (Allowance(ScatterType.HomeAds), Allowance(ScatterType.LuckyBoxAds), Allowance(ScatterType.PowerAds));

        // The sample was last played on 7 January, for the fifth day in a row, with videos left (4, 2, 0).
        var noon = new DateTime(2030, 1, 7, 12, 0, 0);
        bench.Game.Now = noon;
        bench.StartOn(SampleSave.Full.Joined());
        var drawn = ReceiveAll();

        (DateTime When, int Streak, bool Renewed)[] starts =
            [(Back(noon, jump), 5, false), (noon, 5, false), (noon.AddDays(1), 6, true), (Back(noon.AddDays(1), jump), 6, false)];
        foreach (var (when, streak, renewed) in starts)
        {
            // Saved before the clock moves, so the save carries the last start's time and the next
            // start meets the jump.
            var saved = bench.Saved();
            bench.Game.Now = when;
            bench.StartOn(saved);

            Assert.Equal((when, streak), (when, tasks.LoginDays));
            Assert.Equal((when, !renewed), (when, tasks.dailyTaskDic.Values.All(task => task.received)));
            Assert.Equal(
                (when, renewed ? refilled : (4, 2, 0)),
                (when, (PlayerData.HomeAdsCount, PlayerData.LuckyBoxAdsCount, PlayerData.PowerAdsCount)));
            // A renewal may draw other tasks, so the ids are compared only when nothing should
            // have changed.
            if (!renewed)
                Assert.Equal(drawn, tasks.dailyTaskDic.Values.Select(task => task.Id));
            // Marks the tasks received and sets the videos back to (4, 2, 0), so that the next
            // start can tell a renewal from a carry-over.
            drawn = ReceiveAll();
            (PlayerData.HomeAdsCount, PlayerData.LuckyBoxAdsCount, PlayerData.PowerAdsCount) = (4, 2, 0);
        }

        List<int> ReceiveAll()
        {
            foreach (var task in tasks.dailyTaskDic.Values)
                task.received = true;
            return [.. tasks.dailyTaskDic.Values.Select(task => task.Id)];
        }
    });

    [Theory]
    [MemberData(nameof(Jumps))]
    public void The_next_energy_point_is_never_further_than_its_wait(string jump) => FreshGame.Run(game =>
    {
        game.ArriveHome(save => save.PastTutorial().Has(energy: 10));
        var now = game.Now;

        // The last point came under a clock that was ahead by the jump; the wait is 3 minutes.
        PlayerData.LastRecoverTime = now + (now - Back(now, jump));
        game.TapAndSettle("Btn_vitalitySlot");
        // With the jump "minute" the stamp is one minute ahead, and an uncapped wait would read
        // 04m, which the pattern refuses.
        Assert.Matches("^0[0-3]m", game.TextOf("Emp_CD/Tex_CD"));
        Assert.Equal("10", game.TextOf("Btn_vitalitySlot/Tex_num"));

        game.Now += TimeSpan.FromMinutes(3);
        game.Step(5);
        Assert.Equal("11", game.TextOf("Btn_vitalitySlot/Tex_num"));
    });

    [Theory]
    [MemberData(nameof(Jumps))]
    public void A_video_cools_down_for_no_longer_than_its_time(string jump) => FreshGame.Run(game =>
    {
        // The home video cools down for 300 seconds, and gives 15 gold.
        game.ArriveHome(save => save.PastTutorial().Has(coins: 0));
        // Six minutes outlast the 300-second cool-down, so a video is ready for the first watch.
        game.Now += TimeSpan.FromMinutes(6);
        WatchVideo(paid: 15);

        // The last video now lies in the future, by a year in the longest case, yet 301 seconds
        // must be enough.
        game.Now = Back(game.Now, jump);
        game.Tap("Btn_ad");
        Assert.True(game.ShowsText("No video"));
        game.Now += TimeSpan.FromSeconds(301);
        WatchVideo(paid: 30);

        // The argument is the whole balance after the video, not the gain: 15, then 30.
        void WatchVideo(int paid)
        {
            game.Tap("Btn_ad");
            game.WaitUntil(() => game.IsOpen(View_Id.UI_GetReward));
            Assert.Equal(paid, PlayerData.Coins);
            UIManager.DestoryCurActived();
            game.Wait(7);
        }
    });

    [Theory]
    [MemberData(nameof(Jumps))]
    public void The_safe_box_offer_never_shows_more_than_its_three_days(string jump) => FreshGame.Run(game =>
    {
        game.ArriveHome(save => save.PastTutorial());
        var now = game.Now;
        PlayerData.safeBoxOpenTime = now + (now - Back(now, jump));
        game.Step();
        Assert.Matches("^(03d|02d:23h)$", game.TextOf("Btn_SaveBox/Tex_time"));

        // The three days count from now although the stamp was ahead: 30 seconds short of them the
        // offer stands, and 15 seconds past them it is over.
        game.Now += TimeSpan.FromDays(3) - TimeSpan.FromSeconds(30);
        Assert.True(PlayerData.SafeBoxInTime());
        game.Now += TimeSpan.FromSeconds(45);
        Assert.False(PlayerData.SafeBoxInTime());
    });

    [Theory]
    [MemberData(nameof(Jumps))]
    public void A_card_gives_once_a_date(string jump) => ProfileBench.Run(bench =>
    {
        bench.StartOn(null);
        var noon = new DateTime(2030, 1, 8, 12, 0, 0);
        (PlayerData.VipReceivedCount, PlayerData.LastVipReceivedTime) = (3, noon);

        (DateTime When, bool Received)[] visits =
            [(Back(noon, jump), true), (noon, true), (noon.AddDays(1), false)];
        // A date before the last payment also counts as received, so even a year back reads true;
        // 9 January, the next date, frees the card again.
        foreach (var (when, received) in visits)
        {
            bench.Game.Now = when;
            Assert.Equal((when, received), (when, VipCard.Vip.WasReceivedToday));
        }
    });
}
