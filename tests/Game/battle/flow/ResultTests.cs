/*
 * Checks what a finished battle gives, shows and saves. The tests enter a battle with Fight, set
 * up boxes, stars, clues or a tutorial step by hand, end it by calling GameManager, and wait for
 * the OK button, which appears when the result screen is done. Many then go home, because some
 * effects, such as clearing the battle's data and reporting the return, show up there.
 */
using orvelCommon;
using static Cinderwake.Game.Tests.Battlefield;

namespace Cinderwake.Game.Tests;

public class ResultTests
{
    /// <summary>
    /// The reward box that the tests put in the player's hands; opening one adds a piece of armour.
    /// </summary>
    const int MinersArmourBox = 1;

    static GameManager Battle => GameManager.Instance;

    static GameSetup TestMaps => new() { ContentFolder = GameSetup.TestContent };

    /// <summary>
    /// Tries the ids 0 to 19, so armour with a higher id would not be counted.
    /// </summary>
    static int ArmourCount => Enumerable.Range(0, 20).Count(id => EquipManager.Instance.GetEquipById(id) is not null);

    [Fact]
    public void A_win_opens_every_box_and_all_of_it_is_there_after_a_restart()
    {
        // Both runs use this folder, so the second one starts from what the first one saved.
        using var folder = new TempFolder();
        FreshGame.Run(folder, game =>
        {
            game.Fight(save => save.NoTutorial().Has(money: 0), 0, Star(1, TaskType.CompleteLevelHp, 50));
            (PlayerData.IsVip, PlayerData.IsSVip) = (true, true);
            Global.completeLevelData!.ClueList.Add(1);
            // Three boxes of one kind show that they are opened one by one and that each still
            // gives a piece.
            Battle.RewardBox.AddRange([MinersArmourBox, MinersArmourBox, MinersArmourBox]);
            Battle.GameSuccess(0);
            game.WaitUntil(() => game.Shows("Emp_rewardPic"));
            // When the first reward appears, one box is open, and the player cannot leave before
            // the others are.
            Assert.Equal(1, ArmourCount);
            Assert.False(game.Shows("Btn_ok"));

            game.WaitForOk();
            // The save began without money, so this sum has to be the whole balance after the
            // restart.
            Assert.Equal("10400", game.TextOf("cell0/Img_rewardNum"));
            game.ReturnHome();
            // Going home drops the battle's data and sets its clock back to 0.
            Assert.Equal((null, 0, 1), (Global.completeLevelData, Global.GameTime, game.Sent("firstclearstar_1")));
            Assert.Null(Scene.Current.Find<PlayerControl>());
        });

        FreshGame.Run(folder, _ =>
        {
            GameLoder.StartUp();
            // Read from the saved profile: the money, three pieces of armour and three opened
            // boxes.
            Assert.Equal((10400, 3, 3), (PlayerData.Money, ArmourCount, DailyTaskManager.Instance.OpenBoxTotalCount));
            // The star was earned by ending with at least half of the health, and the win opened
            // the next mission.
            Assert.Equal((1, true), (LevelManager.Instance.GetStarCount(0), LevelManager.Instance.IsOpenLevel(1)));
            Assert.Equal([1], PlayerData.PlayerClueList);
        });
    }

    [Fact]
    public void A_loss_gives_nothing_even_for_stars_boxes_and_clues_in_hand() => FreshGame.Run(game =>
    {
        game.Fight(save => save.NoTutorial().Has(money: 0), 0, Star(1, TaskType.KillEnemyCount, 1));
        TaskManager.Instance.SaveKillMonter(0);
        Battle.RewardBox.Add(MinersArmourBox);
        Global.completeLevelData!.ClueList.Add(1);
        // Shown as minutes and whole seconds: 125.9 is 2 * 60 + 5.9, and the fraction is dropped.
        Global.GameTime = 125.9f;
        Battle.GameFailed();
        game.WaitForOk();
        // The star counts on the result screen, but the profile below must not get it.
        Assert.Equal(("2m : 5s", 1), (game.TextOf("Tex_timeNum"), Global.completeLevelData.StarCount));
        Assert.False(game.Shows("safeBox"));

        game.ReturnHome();
        Assert.Equal((0, 0, 0), (PlayerData.Money, ArmourCount, LevelManager.Instance.GetStarCount(0)));
        Assert.False(LevelManager.Instance.IsOpenLevel(1));
        Assert.Empty(PlayerData.PlayerClueList);
    });

    [Fact]
    public void The_tutorials_first_win_always_brings_a_box_with_the_rifle() => FreshGame.Run(game =>
    {
        // The empty preparation leaves the tutorial running, which this win depends on.
        game.Fight(_ => { });
        // The step is set after the battle has started and before the win, which reads it to
        // choose the reward.
        Global.nextStep = TeachStep.step_openbox;
        Battle.GameSuccess(0);
        game.WaitUntil(() => game.ShowsText("Ranger"));
        game.WaitForOk();

        Assert.Equal((TeachStep.step_enterWeapon, TeachPhase.phase_two), (Global.nextStep, PlayerData.CurTeachPhase));
        // No box was picked up, so the rifle and the armour both come from the tutorial's own box.
        Assert.Equal((19, 1), (WeaponManager.Instance.GetWeaponById(2)!.mWeaponId, ArmourCount));
    });

    [Theory]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void The_rating_dialog_comes_first_when_its_wait_is_over(int battlesToWait, bool asks) => FreshGame.Run(game =>
    {
        game.Fight(save => save.NoTutorial().Won(3), 3);
        // Clears the one flag that says the dialog is done with and leaves the other flags as they
        // are.
        PlayerData.result &= ~(1L << (int)IsCompleteType.CloseComment);
        PlayerData.closeCommentLevelCount = battlesToWait;
        Battle.GameSuccess(0);
        // Waits for whichever comes first, since the dialog keeps the player from the OK button.
        game.WaitUntil(() => game.Shows("Btn_ok") || game.Shows("UI_Comments"));

        // A win takes one from the wait: 2 becomes 1 and nothing is asked, 1 becomes 0 and the
        // dialog opens.
        Assert.Equal((asks, battlesToWait - 1), (game.Shows("UI_Comments"), PlayerData.closeCommentLevelCount));
        if (asks)
            game.Tap("UI_Comments/btn_exit");
        game.ReturnHome();
    });

    [Fact]
    public void The_tutorials_second_win_brings_what_the_next_lessons_need() => FreshGame.Run(game =>
    {
        // One mission is won but the tutorial is not skipped, so this is its second battle.
        game.Fight(save => save.Won(1), 1);
        Global.nextStep = TeachStep.step_clickChangeWeapon;
        Battle.GameSuccess(0);
        game.WaitForOk();

        Assert.Equal((TeachStep.step_clickLuckyBox, TeachPhase.phase_four), (Global.nextStep, PlayerData.CurTeachPhase));
        // The second win adds armour but leaves the weapon's mWeaponId at 0, unlike the first win,
        // which sets it to 19.
        Assert.Equal((0, 1), (WeaponManager.Instance.GetWeaponById(2)!.mWeaponId, ArmourCount));
        game.ReturnHome();
        // Missions count from 0 in the code and from 1 in the reports, so mission 1 is reported as
        // 02.
        Assert.Equal(1, game.Sent("level_02_backhomepage"));
    });

    // The first three missions are named by the tutorial's phase while they are played, and by the one that their win brings.
    // The first mission's win is also reported by the battle itself, before the result screen reports it.
    [Theory]
    [InlineData(0, TeachPhase.phase_one, TeachStep.step_openbox, true, false, "01_settle 01_settle 01_openbox 01_backhomepage")]
    [InlineData(1, TeachPhase.phase_three, TeachStep.step_clickChangeWeapon, true, false, "02_settle 02_openbox 02_backhomepage")]
    [InlineData(1, TeachPhase.phase_three, TeachStep.step_clickChangeWeapon, false, false, "02_settle 02_backhomepage")]
    [InlineData(2, TeachPhase.phase_end, TeachStep.step_end, true, false, "03_settle 03_openbox 03_backhomepage")]
    [InlineData(2, TeachPhase.phase_end, TeachStep.step_end, true, true, "")]
    public void The_first_missions_are_reported_by_their_number(
        int level, TeachPhase phase, TeachStep step, bool wins, bool hintedAtRoles, string expected) => FreshGame.Run(game =>
    {
        game.Fight(save => save.Won(level), level);
        (PlayerData.CurTeachPhase, Global.nextStep) = (phase, step);
        // Once the role panel has been opened, none of these reports is sent, as the last case
        // expects.
        if (hintedAtRoles)
            PlayerData.SetComplete(IsCompleteType.OpenedRolePanel);
        // A box is in hand in every case, so a missing openbox report is due to the loss and not
        // to a lack of boxes.
        Battle.RewardBox.Add(MinersArmourBox);
        if (wins)
            Battle.GameSuccess(0);
        else
            Battle.GameFailed();
        game.WaitForOk();
        game.ReturnHome();

        string[] names = ["01", "02", "03"];
        // Writes each of the nine names as often as it was sent. A report sent twice appears
        // twice, one not sent disappears, and one for the wrong mission breaks the comparison.
        var sent = names.SelectMany(mission => ((string[])["settle", "openbox", "backhomepage"])
            .SelectMany(part => Enumerable.Repeat($"{mission}_{part}", game.Sent($"level_{mission}_{part}"))));
        Assert.Equal(expected, string.Join(' ', sent));
    });

    [Fact]
    public void A_loss_before_the_boss_room_lists_its_stars_too_and_a_late_kill_stays_behind() => FreshGame.Run(TestMaps, game =>
    {
        game.Fight(save => save.NoTutorial().Won(2), 2, Star(1, TaskType.KillEnemyCount, 1));
        // The second prefab is the boss room, which this battle never reaches. Its stars must be
        // listed nevertheless.
        GameConfigData.levelData[2].mPrefab[1] = "Prefabs/map/proving_ground_boss";
        TaskManager.Instance.SaveKillMonter(0);
        Battle.GameFailed();
        game.WaitForOk();
        // Fight gave just one star target, so the second and third rows have to come from the boss
        // room's targets.
        Assert.Contains("15", game.TextOf("target2"));
        Assert.Contains("300", game.TextOf("target3"));
        Assert.Equal("row1", game.Find("spine_unlockStar").Parent!.Name);

        // This kill comes after the battle was settled and must not be carried into the next one.
        TaskManager.Instance.SaveKillMonter(0);
        game.ReturnHome();
        game.EnterEmptyMap();
        Assert.Equal(0, TaskManager.Instance.GetKillCount());
    });

    [Fact]
    public void A_win_rolls_the_safe_box_counter_and_offers_the_box_until_it_is_bought() => FreshGame.Run(game =>
    {
        game.Fight(save => save.NoTutorial().Won(2), 2);
        // Sets the opening time to now, so that the offer is running when the battle ends.
        PlayerData.safeBoxOpenTime = game.Now;
        Battle.GameSuccess(0);
        game.WaitForOk();
        // Gives the drums time to roll to their last digit.
        game.Wait(3);
        var drums = Enumerable.Range(1, 4).Select(place => game.Find($"safeBox/anim{place}").Get<RigWidget>().Player.Current);
        // The count is padded to four digits, and each drum must rest on the animation named 1
        // plus its digit: 250 would be 10, 12, 15, 10.
        Assert.Equal($"{Global.GetSafeBoxGoldCount():0000}".Select(digit => "1" + digit), drums);

        var offer = game.Find("safeBox")["img_icon"];
        game.Tap(offer);
        game.Wait(1);
        // Closing the panel without buying keeps the offer, so the next tap opens it again.
        game.Tap("UI_SafeBox/Btn_close");
        game.Tap(offer);
        game.Wait(1);
        game.Tap("UI_SafeBox/Btn_buy");
        // The purchase shows its rewards first, and they have to be closed before the result
        // screen can be looked at.
        game.DismissRewards();
        game.Wait(1);
        Assert.True(PlayerData.IsBoughtShopItem(ShopItem.StrongBox));
        Assert.False(game.Shows("safeBox"));
    });
}
