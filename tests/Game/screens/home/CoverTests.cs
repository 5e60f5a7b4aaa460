/*
 * Plays the cover screen up to the tap that leaves it, once as a new player, who lands in the
 * first mission, and once with a saved profile, which leads to the home page.
 */
namespace Cinderwake.Game.Tests;

public class CoverTests
{
    [Fact]
    public void A_new_player_goes_into_the_first_mission_even_during_the_intro() => FreshGame.Run(game =>
    {
        game.Start();
        var energy = PlayerData.CurPower;
        (Global.mCurFightLevelId, PlayerData.RebirthAdsCount) = (5, 0);
        game.Tap("Btn_continue");
        game.WaitUntil(() => Scene.Current.Name == "LoadingScene");

        // The 5 and 0 set above must give way to mission 0 and a count of 1, and entering costs no
        // energy.
        Assert.Equal((0, 1, energy), (Global.mCurFightLevelId, PlayerData.RebirthAdsCount, PlayerData.CurPower));
    });

    [Fact]
    public void The_button_appears_with_the_loop_and_only_the_first_tap_ever_is_reported()
    {
        using var save = new TempFolder();
        // This run leaves a profile past the tutorial in the shared folder, and the next game
        // starts from it.
        FreshGame.Run(save, game => game.ArriveHome(profile => profile.PastTutorial()));
        FreshGame.Run(save, game =>
        {
            game.ArriveHome();
            game.Press(Key.Escape);
            game.Wait(1);
            var (button, video) = (game.Find("Btn_continue").Get<FadeGroup>(), game.Find("VideoPlayer").Get<VideoPlayer>());
            Assert.Equal(0, button.Alpha);

            game.Wait(12);
            Assert.Equal((1, true), (button.Alpha, video.IsPlaying));
            game.Press(Key.Space);
            game.WaitUntil(() => game.ShowsText("HOMEPAGE"));
            Assert.Equal(1, game.Sent("first_tap"));
        });
    }
}
