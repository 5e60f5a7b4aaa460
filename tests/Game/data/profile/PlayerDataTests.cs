/*
 * Checks what a profile holds after a first start, how it changes through play, saving and the
 * passing of time, and what a later start makes of it. Most tests use a bench: StartOn(null)
 * begins a new profile, StartOn(bench.Saved()) takes the current one through a save and a start,
 * and Restart starts on what is already on disk, which shows whether a change was saved by itself.
 * The clock is set through bench.Game.Now, and rules for days and energy compare it with times in
 * the save, so it has to be set before the start that should notice it.
 */
using orvel;
using orvelCommon;

namespace Cinderwake.Game.Tests;

public class PlayerDataTests
{
    /// <summary>
    /// Both starts are held to the same values, so the second must neither lose anything nor hand
    /// out the starting gifts again.
    /// </summary>
    [Fact]
    public void A_first_start_saves_a_new_profile_and_a_second_start_loads_it()
    {
        using var folder = new TempFolder();
        for (var start = 0; start < 2; start++)
        {
            // Both runs get the same folder, which is how the second one finds the save of the
            // first.
            FreshGame.Run(folder, game =>
            {
                GameLoder.StartUp();
                game.Step();

                var loadout = Enumerable.Range(0, 3).Select(WeaponManager.Instance.GetWeaponBySlotIdx);
                // These are table rows and not owned ids; the third slot starts empty and gives
                // null.
                Assert.Equal([0, 10, null], loadout.Select(weapon => weapon?.mWeaponId));
                Assert.Equal((10000, 0), (PlayerData.Money, PlayerData.Coins));
                Assert.Equal((30, 30), (PlayerData.WeaponPuzzle, PlayerData.EquipPuzzle));
                Assert.Equal([(6, 5), (7, 5), (8, 5)], PlayerData.propDic.Select(prop => ((int)prop.Key, prop.Value)));
                Assert.True(PlayerData.isUseRole(1) && PlayerData.IsMaxPower() && PlayerData.GetSafeBoxBtnShowed());
                Assert.Equal((0, TeachStep.step_enterHome), (LevelManager.Instance.GetMaxOpenLevel(), Global.nextStep));
                Assert.Equal(0, DailyTaskManager.Instance.ReceiveMoneyTotalCount);
                // One daily task from each of the six groups of the task table.
                Assert.Equal((1, 6), (DailyTaskManager.Instance.LoginDays, DailyTaskManager.Instance.dailyTaskDic.Count));
                int Allowance(ScatterType place) => GameConfigData.scatterParam[place].scatterParam[0];
                Assert.Equal(
                    (Allowance(ScatterType.HomeAds), Allowance(ScatterType.LuckyBoxAds), Allowance(ScatterType.PowerAds)),
                    (PlayerData.HomeAdsCount, PlayerData.LuckyBoxAdsCount, PlayerData.PowerAdsCount));
            });
            // After the second round the log still has only one such line, so a start that loads a
            // save does not count as a first one.
            Assert.Single(File.ReadLines(folder.File("analytics.jsonl")), line => line.Contains("\"first_start\""));
        }
    }

    [Fact]
    public void A_currency_announces_its_old_amount_and_only_gains_count_as_earned() => ProfileBench.Run(_ =>
    {
        List<(int Money, int Coins)> heard = [];
        // The -1 stands for a value that the message does not carry, so money and coins can be
        // seen to be announced apart.
        BroadcastCenter.addListener(Global.FRESHRES, (_, bundle) =>
            heard.Add((bundle!.getValue("oldValue", -1), bundle.getValue("oldCoin", -1))));

        (PlayerData.Money, PlayerData.Money, PlayerData.Money, PlayerData.Coins) = (100, 20, 50, 7);

        // The tuple is assigned from left to right, so money goes 0, 100, 20, 50 and then coins 0
        // to 7, with one message for each.
        Assert.Equal([(0, -1), (100, -1), (20, -1), (-1, 0)], heard);
        // Only rises add up: 100 from 0 and 30 from 20 make 130, and the drop of 80 is not taken
        // off.
        Assert.Equal(130, DailyTaskManager.Instance.ReceiveMoneyTotalCount);
        Assert.Equal(7, DailyTaskManager.Instance.ReceiveCoinTotalCount);
    });

    [Fact]
    public void Energy_comes_back_while_the_game_is_closed() => ProfileBench.Run(bench =>
    {
        // 390 s are six and a half minutes, but the wait works out as six whole ones: 45 minutes
        // bring 7 points, where 6.5 each would bring 6.
        GameConfigData.scatterParam[ScatterType.RecoverTime].val = 390;
        bench.StartOn(null);
        var cap = Global.GetMaxPower();

        // A time ahead of the clock was written while the clock was fast: the wait for the next point begins now.
        (int Energy, int MinutesAway, int Expected, bool WaitsFromNow)[] cases =
        [
            (cap - 10, 45, cap - 3, true), (cap - 10, 5, cap - 10, false), (cap - 2, 45, cap, true),
            (cap + 5, 45, cap + 5, false), (0, -600, 0, true), (cap - 10, 6, cap - 10, false), (cap - 10, 7, cap - 9, true),
        ];
        // At a start, six minutes away bring nothing yet and seven bring a point. When points are
        // given the wait begins anew, so the 3 minutes left of 45 are lost; when none is due the
        // old time stays and the wait goes on. Energy above the cap is neither cut nor added to.
        foreach (var (energy, minutesAway, expected, waitsFromNow) in cases)
        {
            // A negative number of minutes gives a time ahead of the clock.
            var left = Clock.Now.AddMinutes(-minutesAway);
            (PlayerData.CurPower, PlayerData.LastRecoverTime) = (energy, left);
            bench.StartOn(bench.Saved());
            Assert.Equal((expected, waitsFromNow ? Clock.Now : left), (PlayerData.CurPower, PlayerData.LastRecoverTime));
        }

        // While the game runs, the point comes the moment its six minutes are up, and the counter on screen is told.
        var told = 0;
        void Count(string _, DataBundle? __) => told++;
        BroadcastCenter.addListener(Global.FRESHRES, Count);
        (PlayerData.CurPower, PlayerData.LastRecoverTime) = (cap - 1, Clock.Now.AddMinutes(-6).AddTicks(1));
        // Setting the energy above may itself be announced, so the count begins again just before
        // the call under test.
        told = 0;
        PlayerData.RecoverPowerIfDue();
        // One tick short of six minutes nothing may change, and the counter must not be told.
        Assert.Equal((cap - 1, 0), (PlayerData.CurPower, told));
        PlayerData.LastRecoverTime = Clock.Now.AddMinutes(-6);
        PlayerData.RecoverPowerIfDue();
        Assert.Equal((cap, Clock.Now), (PlayerData.CurPower, PlayerData.LastRecoverTime));
        Assert.True(told > 0);

        // A clock put back by ten hours while the game runs: the wait begins again now, not ten hours from now.
        (PlayerData.CurPower, PlayerData.LastRecoverTime) = (cap - 1, Clock.Now.AddMinutes(600));
        PlayerData.RecoverPowerIfDue();
        Assert.Equal((cap - 1, Clock.Now), (PlayerData.CurPower, PlayerData.LastRecoverTime));
        BroadcastCenter.removeListener(Global.FRESHRES, Count);
    });

    [Fact]
    public void A_one_time_flag_stays_set_and_saved_and_sets_no_other() => ProfileBench.Run(bench =>
    {
        bench.StartOn(null);
        PlayerData.SetComplete(IsCompleteType.ShowedChangeBullet);
        // Setting the flag a second time must not switch it off again.
        PlayerData.SetComplete(IsCompleteType.ShowedChangeBullet);
        // Reads the file as it is, without asking for a save, so SetComplete has to have written
        // it.
        bench.StartOn(File.ReadAllBytes(bench.Save));

        Assert.True(PlayerData.IsCompleteType(IsCompleteType.ShowedChangeBullet));
        Assert.False(PlayerData.IsCompleteType(IsCompleteType.ShowedAutoBuyBullet));
    });

    [Fact]
    public void A_new_date_renews_tasks_videos_and_the_rating_question() => ProfileBench.Run(bench =>
    {
        var tasks = DailyTaskManager.Instance;
        int Allowance(ScatterType place) => GameConfigData.scatterParam[place].scatterParam[0];
        var refilled = (Allowance(ScatterType.HomeAds), Allowance(ScatterType.LuckyBoxAds), Allowance(ScatterType.PowerAds));

        // The sample was last played on 7 January, for the fifth day in a row. A clock set back brings no new day.
        (int Month, int Day, int Streak)[] starts = [(1, 7, 5), (1, 8, 6), (1, 9, 1), (2, 7, 1), (2, 8, 1), (1, 6, 5)];
        // The dates cover the same day, the next one, a skipped one, the same and the next day
        // number a month later, and a day earlier. Only the true next day makes the streak 6; a
        // gap starts it again at 1.
        foreach (var (month, day, streak) in starts)
        {
            // One second past midnight: the date decides, not whether 24 hours have gone by.
            bench.Game.Now = new DateTime(2030, month, day, 0, 0, 1);
            bench.StartOn(SampleSave.Full.Joined());

            // The streak of 5 is the sample's own, and no new day in the list leads to it, so it
            // also marks the starts where nothing is renewed.
            var isSameDay = streak == 5;
            Assert.Equal((streak, isSameDay), (tasks.LoginDays, PlayerData.closeCommentToday));
            // 27 bosses, one weapon type and the video counts 4, 2 and 0 are the sample's values,
            // which a new day replaces.
            Assert.Equal(isSameDay ? (27, 1) : (0, 0), (tasks.killBossCount, tasks.typeWeaponKillCount.Count));
            Assert.Equal(isSameDay, tasks.dailyTaskDic.Values.Any(task => task.CompleteCount > 0));
            Assert.Equal(
                isSameDay ? (4, 2, 0) : refilled,
                (PlayerData.HomeAdsCount, PlayerData.LuckyBoxAdsCount, PlayerData.PowerAdsCount));
            // Lasting achievements go on through a new day, so this holds for each date.
            Assert.Equal(161, tasks.achievementDic[DailyTaskType.KillMonsterTotalCount].Id);
        }
    });

    [Fact]
    public void Offers_follow_the_box_count_and_the_clock() => ProfileBench.Run(bench =>
    {
        bench.StartOn(null);
        // 10 and 40 give the ten-box tier, while 100 gives the one for fifty, as does 0, so a new
        // player begins on the highest.
        foreach (var (opened, tier) in ((int, int)[])[(0, 50), (1, 1), (9, 1), (10, 10), (40, 10), (100, 50)])
        {
            PlayerData.OpenBoxCount = opened;
            Assert.Equal(tier, PlayerData.GetOpenBoxIndex());
        }

        bench.Game.Now += TimeSpan.FromDays(3);
        // The offer still stands at exactly three days and ends a second later.
        Assert.True(PlayerData.SafeBoxInTime());
        bench.Game.Now += TimeSpan.FromSeconds(1);
        Assert.False(PlayerData.SafeBoxInTime());
    });

    [Fact]
    public void Only_the_role_in_use_is_in_use_and_a_bought_offer_stays_bought() => ProfileBench.Run(bench =>
    {
        bench.StartOn(null);
        PlayerData.addRole(0);
        // Owning a second role does not put it in use; role 1 stays the one from the first start.
        Assert.Equal((false, true), (PlayerData.isUseRole(0), PlayerData.isUseRole(1)));

        // The safe box leaves the home screen once it is bought, and an offer bought a second time stays bought.
        Assert.True(PlayerData.GetSafeBoxBtnShowed());
        PlayerData.BoughtShopItem(ShopItem.StrongBox);
        Assert.False(PlayerData.GetSafeBoxBtnShowed());
        PlayerData.BoughtShopItem(ShopItem.StrongBox);
        Assert.True(PlayerData.IsBoughtShopItem(ShopItem.StrongBox));
    });

    [Fact]
    public void An_opened_box_and_a_watched_video_are_saved_at_once() => ProfileBench.Run(bench =>
    {
        bench.StartOn(null);
        PlayerData.OpenBoxCount = 7;
        // Restart reads only what is on disk, so setting the count must have saved it.
        bench.Restart();
        Assert.Equal(7, PlayerData.OpenBoxCount);

        DailyTaskManager.Instance.AddAdsCount();
        bench.Restart();
        Assert.Equal(1, DailyTaskManager.Instance.WatchAdsTotalCount);
    });

    [Fact]
    public void A_mission_opened_in_play_brings_its_free_revive_at_once() => ProfileBench.Run(bench =>
    {
        bench.StartOn(null);
        var levels = LevelManager.Instance;
        // Mission 0 is open from the start, so these calls open the next three.
        Array.ForEach([1, 2, 3], levels.AddLevel);
        // The fourth mission is past the ones that have a free revive.
        Assert.Equal([1, 1, 1, 0], Enumerable.Range(0, 4).Select(id => levels.GetLevel(id)!.freeRebirthCount));
    });

    [Fact]
    public void A_star_gift_comes_with_its_count_of_stars_and_the_free_lane_needs_no_pass() => ProfileBench.Run(bench =>
    {
        bench.StartOn(null);
        var levels = LevelManager.Instance;
        // starGift id 0: starNum="2" warPassType="1", the free lane; id 1 is on the elite lane.
        var (free, elite) = (GameConfigData.starGiftData[0], GameConfigData.starGiftData[1]);
        levels.setStar(0, 0, true);
        // One star of the two needed: the free gift is unlocked but cannot be taken yet, and the
        // elite one is locked without the pass.
        Assert.Equal((false, true, false), (free.CanReceive(), free.IsUnLock(), elite.IsUnLock()));
        levels.setStar(0, 1, true);
        Assert.True(free.CanReceive());
        levels.setStar(0, 2, true);
        // A third star goes past the count, which is a minimum and not an exact match.
        Assert.True(free.CanReceive());
    });

    [Fact]
    public void A_volume_of_zero_switches_its_channel_off() => ProfileBench.Run(bench =>
    {
        // The volumes are read when the game starts, so they have to be set before StartOn.
        Preferences.SetFloat("musicVolume", 0);
        Preferences.SetFloat("soundVolume", 0.25f);
        bench.StartOn(null);

        // The profile keeps the 0 the player chose, while the audio side goes to full volume with
        // the channel off. Any other value is passed on as it is, with the channel on.
        Assert.Equal((0, 1, false), (PlayerData.m_MusicVolume, AudioManager.m_musicVolume, AudioManager.m_musicEnable));
        Assert.Equal((0.25f, 0.25f, true), (PlayerData.m_SoundVolume, AudioManager.m_soundVolume, AudioManager.m_soundEnable));
    });

    [Fact]
    public void The_first_three_missions_get_their_free_revive_back_until_they_are_won() => ProfileBench.Run(bench =>
    {
        bench.StartOn(SampleSave.Full.Joined());
        var levels = LevelManager.Instance;
        Array.ForEach([0, 2, 3], levels.AddLevel);
        // The free revive of the third mission is used up without a win, so the next start has to
        // bring it back.
        levels.GetLevel(2)!.freeRebirthCount = 0;
        levels.setStar(3, 1, true);
        bench.StartOn(bench.Saved());

        // Mission 0 is won and gets none, missions 1 and 2 have theirs, and mission 3 is past the
        // first three.
        Assert.Equal([0, 1, 1, 0], Enumerable.Range(0, 4).Select(id => levels.GetLevel(id)!.freeRebirthCount));
        // Two stars and two wins on the first mission, one star on the fourth.
        Assert.Equal((3, 2, 3), (levels.GetCurStarTotalCount(), levels.GetAllLevelPlayedCount(), levels.GetMaxOpenLevel()));
        // The fourth mission has a star but no win, so it does not count as played.
        Assert.Equal([true, false, false, false], Enumerable.Range(0, 4).Select(levels.IsPlayedLevel));
    });

    [Fact]
    public void A_prepared_save_is_what_the_game_starts_with() => FreshGame.Run(game =>
    {
        // The save has to be prepared before StartUp, which reads it. The coins are set after the
        // late-game state, and the missions and five worn pieces checked below come from that
        // state.
        game.Prepare(save => save.LateGame().Has(coins: 3));
        GameLoder.StartUp();

        Assert.Equal((3, 9, TeachStep.step_end), (PlayerData.Coins, LevelManager.Instance.GetMaxOpenLevel(), Global.nextStep));
        Assert.Equal(5, EquipManager.Instance.GetUseEquipIds().Count);
    });
}
