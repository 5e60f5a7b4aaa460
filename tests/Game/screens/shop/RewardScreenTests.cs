/*
 * Checks the star gifts, the daily rewards, the tasks with their achievements and the clue
 * screens. Each test writes the progress it needs into PlayerData while preparing the save, opens
 * one screen from home and compares labels, positions and badges. The clue popup is the exception,
 * as it is opened directly with an id.
 */
using orvel.UI;
using orvelCommon;

namespace Cinderwake.Game.Tests;

// The economy playtest claims everything on these screens; here is what it does not look at.
public class RewardScreenTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(12, 15)]
    public void The_star_bar_ends_on_the_marker_of_the_stars_won(int missions, int column) => FreshGame.Run(game =>
    {
        game.ArriveHome(save => save.NoTutorial().Won(missions));
        game.Tap("Btn_Pass");
        game.Wait(2);

        var fill = game.Find("gift0/bar/img_proImg").WorldRect;
        var markers = game.FindAll("bar/img_icon").ToList();
        Assert.Equal(16, markers.Count);
        // Each marker has a column of three gifts, so column 15 starts at gift45, and the marker
        // must stand over that first gift.
        Assert.Equal(game.Find($"gift{3 * column}").WorldPosition.X, markers[column].WorldPosition.X, 0.1f);
        // Without stars the bar has no width and ends at its own left edge, not at the first
        // marker.
        Assert.Equal(missions == 0 ? fill.Min.X : markers[column].WorldPosition.X, fill.Max.X, 0.1f);
    });

    // The seventh card names what it waits for until its day has come, and is lit like the others when it can be claimed.
    [Theory]
    [InlineData(0, false, "After day 6", false)]
    [InlineData(5, true, "After day 6", false)]
    [InlineData(6, false, "Claim", true)]
    [InlineData(13, false, "Claim", true)]
    [InlineData(14, false, "After day 6", false)]
    public void The_seventh_day_says_when_it_can_be_claimed(int received, bool claimedToday, string label, bool isLit) =>
        FreshGame.Run(game =>
        {
            game.ArriveHome(save =>
            {
                save.NoTutorial();
                // Days run in rounds of seven. 6 and 13 received leave the seventh as the next to
                // claim, while 14 begins a new round and the card waits again.
                PlayerData.ReceivedDays = received;
                if (claimedToday)
                    PlayerData.LastDailyRewardTime = Clock.Now;
            });
            game.TapAndSettle("Btn_daily");

            Assert.Equal((label, isLit), (game.TextOf("Btn_get"), game.Shows("btn_day7/selectbox")));
            Assert.Equal(isLit, game.Find("Btn_get").Get<Button>().Interactable);
        });

    [Fact]
    public void Go_closes_the_tasks_and_a_claimed_achievement_puts_out_the_badge() => FreshGame.Run(game =>
    {
        game.ArriveHome(save => save.NoTutorial());
        Assert.True(game.Shows("Emp_task/img_redPoint"));
        game.TapAndSettle("Btn_free");
        // The badge on home stems from the achievements here, as the task tab has none.
        Assert.Equal((false, true), (game.Shows("btn_task/img_redpoint"), game.Shows("btn_achieve/img_redpoint")));

        game.Tap("btn_achieve");
        Assert.Equal("Have 2 characters in your squad", game.TextOf("achieve0/txt_des"));
        game.TapText("Receive");
        game.DismissRewards();
        // The claimed achievement is found at entry 12, so achieve0 now stands for another one.
        Assert.True(game.Shows("achieve12/img_received"));

        // This button closes the tasks, and with the only reward claimed the badge on home must be
        // out.
        game.TapAndSettle("achieve0/btn_receice");
        Assert.False(game.IsOpen(View_Id.UI_DailyTask));
        Assert.False(game.Shows("Emp_task/img_redPoint"));
    });

    [Fact]
    public void A_clues_pop_up_is_gone_and_calls_back_as_soon_as_the_clue_is_taken() => FreshGame.Run(game =>
    {
        var calls = 0;
        game.ArriveHome(save => save.NoTutorial());
        UI_CluePanel.showDialog(new uiParam().setValue("id", 7), View_Id.UI_CluePanel)!.CloseCallBack += () => calls++;
        game.Wait(1);
        Assert.Equal("Dog Tags", game.TextOf("Tex_clueName"));

        game.Tap("Button_get");
        // Checked without a wait after the tap, so closing and calling back may not hang on an
        // animation.
        Assert.Equal((1, false), (calls, game.IsOpen(View_Id.UI_CluePanel)));
    });

    [Fact]
    public void A_found_clue_can_be_read_and_a_missing_one_tells_where_to_look() => FreshGame.Run(game =>
    {
        game.ArriveHome(save =>
        {
            save.NoTutorial();
            // Out of order, with 7 twice and an id of 99, to show that the screen copes with such
            // a list.
            PlayerData.PlayerClueList.AddRange([10, 7, 7, 99]);
        });
        // The text is 40 times 19 characters, long enough that clue 10 has to scroll while clue 7
        // does not.
        GameConfigData.clueDataDic[10].Des = string.Concat(Enumerable.Repeat("A very long story. ", 40));
        game.TapAndSettle("Emp_articles");
        // Cells count from zero, so clue 7 sits in clue6. It is selected first although 10 comes
        // first in the list.
        AssertSelected("clue6", "00<size=58><color=#631717>7</color></size>", "Dog Tags", scrolls: false);

        game.TapAndSettle("clue9");
        game.Tap("clue0");
        Assert.True(game.ShowsText("Look for it in mission 1"));
        // Tapping the missing clue 1 only gives the hint; clue 10 stays selected.
        AssertSelected("clue9", "0<size=58><color=#631717>10</color></size>", "A Miner's Lamp", scrolls: true);

        game.TapAndSettle("Btn_back");
        Assert.True(game.IsOpen(View_Id.UI_homePanel));

        void AssertSelected(string cell, string number, string name, bool scrolls)
        {
            Assert.Equal(cell, Assert.Single(game.FindAll("Img_select")).Parent!.Name);
            // The number is read as raw text with its tags: padding zeros to three digits stand
            // outside them, and the digits of the id inside.
            Assert.Equal((number, name), (game.Find("Tex_clueNum").Get<Text>().Value, game.TextOf("Tex_clueName")));
            Assert.Equal(scrolls, game.Find("Emp_rightPanel/scroll").Get<ScrollView>().Enabled);
        }
    });
}
