/*
 * Walks through the feedback dialog and the survey by tapping their buttons, then checks the
 * rewards and the flags that decide whether the player is asked again. The profile is put past the
 * tutorial first. Rewards arrive with a delay, so the tests wait before they look at them.
 */
using orvel.UI;
using orvelCommon;

namespace Cinderwake.Game.Tests;

public class FeedbackDialogTests
{
    static bool NeverAsksAgain => PlayerData.IsCompleteType(IsCompleteType.CloseComment);

    [Fact]
    public void A_yes_earns_the_gift_once_and_later_openings_only_ask_for_the_rating() => FreshGame.Run(game =>
    {
        game.ArriveHome(_ => PlayerData.CurTeachPhase = TeachPhase.phase_end);
        var (before, closings) = (PlayerData.GetPropCount(ItemId.IceBomb), 0);
        Open();
        game.Tap("choosePanel/btn_ok");
        game.Tap("btn_receive");
        game.Wait(3);
        // Taps whatever can be reached first, to get past the gift and on to the rating panel.
        game.Tap(game.Reachable.First());
        game.WaitUntil(() => game.Shows("commentPanel"));
        Assert.False(game.Shows("btn_exit"));

        Answer("btn_no");
        Assert.Equal((2, false, false), (PlayerData.closeCommentLevelCount, PlayerData.closeCommentToday, NeverAsksAgain));
        Open();
        Answer("btn_no2");
        Assert.Equal((true, false), (PlayerData.closeCommentToday, NeverAsksAgain));
        Open();
        Answer("btn_link");
        // Three openings give three closings, but the five ice bombs were added just once, by the
        // first.
        Assert.Equal((true, 3, before + 5), (NeverAsksAgain, closings, PlayerData.GetPropCount(ItemId.IceBomb)));

        void Open()
        {
            // The callback is attached at each opening, so closings goes up once for each dialog
            // that closes.
            UI_Comments.showDialog(View_Id.UI_Comments)!.callBack += () => closings++;
            game.Wait(1);
        }

        void Answer(string button)
        {
            game.Tap("commentPanel/" + button);
            game.WaitUntil(() => !game.Shows("UI_Comments"));
        }
    });

    [Fact]
    public void A_no_ends_the_asking_and_offers_mail_and_the_social_page() => FreshGame.Run(game =>
    {
        game.ArriveHome(_ => PlayerData.CurTeachPhase = TeachPhase.phase_end);
        UI_Comments.showDialog(View_Id.UI_Comments);
        game.Wait(1);
        game.Tap("choosePanel/btn_no");
        Assert.True(NeverAsksAgain);

        game.Tap("btn_email");
        game.Tap("btn_fblink");
        // The order matters: the mail link was tapped first.
        Assert.Equal(["mailto", "https"], game.Host.OpenedLinks.Select(link => new Uri(link).Scheme));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_survey_pays_once_even_when_it_is_closed_at_once(bool closesAtOnce) => FreshGame.Run(game =>
    {
        game.ArriveHome(save => save.PastTutorial().Has(coins: 0));
        game.Tap("Btn_questionLinke");
        game.Tap("btn_ok");
        game.Tap("btn_ok");
        // The coins are not there yet right after the second tap, so closing the dialog now comes
        // before the payment.
        Assert.Equal(0, PlayerData.Coins);
        if (closesAtOnce)
            game.Tap("btn_exit");
        game.Wait(3);
        Assert.Equal((20, true), (PlayerData.Coins, game.IsOpen(View_Id.UI_GetReward)));

        // Closes the reward window, so that the survey's own exit button can be tapped in the case
        // where it is still open.
        UIManager.DestoryCurActived();
        if (!closesAtOnce)
            game.Tap("btn_exit");
        game.Wait(2);
        // Still 20: closing the survey after the reward must not pay again, and the red point on
        // its button is gone.
        Assert.Equal((20, false), (PlayerData.Coins, game.Shows("Btn_questionLinke/img_redPoint")));
    });
}
