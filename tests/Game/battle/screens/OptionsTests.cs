/*
 * Drives the pause dialog of a battle by taps, drags and keys, and checks the static game state
 * and the stored preferences behind it. Pause starts a battle and opens the dialog, so the tests
 * run it first. The first test plays two games over one folder, so the second reads what the first
 * one saved.
 */
namespace Cinderwake.Game.Tests;

public class OptionsTests
{
    [Fact]
    public void Changes_apply_at_once_and_muted_music_stays_muted_over_restarts()
    {
        using var folder = new TempFolder();
        FreshGame.Run(folder, game =>
        {
            Pause(game);
            game.Tap("Btn_manualAiming");
            // Dragging 400 to the left takes the slider to its lower end, stored as 0, while the
            // plain tap below lands on the middle and gives 0.5.
            game.Drag("Sli_music", new(-400, 0));
            game.Tap("Sli_sound");
            Assert.False(Global.mAutoContral || game.Shows("Img_autoAiming/Img_using"));
            Assert.False(AudioManager.m_defaultPlayer!.IsPlaying);
            Assert.Equal(0.5f, AudioManager.m_soundVolume, 0.01f);

            game.Tap("Btn_resume");
            game.Wait(0.6f);
            Assert.True(Global.IsBattleRunning && !Global.invincible);
        });

        FreshGame.Run(folder, game =>
        {
            Pause(game);
            game.Press(Key.Escape);
            game.Wait(1);
            // The fallback of 1 differs from both expected values, so a preference that was not
            // stored fails here.
            Assert.Equal(0, Preferences.GetFloat("musicVolume", 1));
            Assert.Equal(0.5f, Preferences.GetFloat("soundVolume", 1), 0.01f);

            game.Tap("img_setting");
            game.Wait(1.1f);
            game.Tap("Sli_music");
            Assert.True(AudioManager.m_defaultPlayer!.IsPlaying);
        });
    }

    [Fact]
    public void Quitting_loses_the_battle_and_cannot_be_taken_back() => FreshGame.Run(game =>
    {
        Pause(game);
        game.Tap("Btn_exit");
        // Escape would otherwise lead back to the battle; after the exit it must change nothing.
        game.Press(Key.Escape);
        game.WaitForOk();

        Assert.Equal((Game_State.Game_State_faild, 1), (Global.mGameState, game.Sent("level_lose_quit")));
        game.ReturnHome();
    });

    [Fact]
    public void A_script_that_gives_the_camera_back_under_the_pause_dialog_leaves_the_battle_paused() => FreshGame.Run(game =>
    {
        Pause(game);
        Global.mCameraState = Camera_state.Camera_state_moveAction;
        GameManager.Instance.EndDialog(null);
        Assert.Equal(Game_State.Game_State_Pause, Global.mGameState);

        // No script runs here to hand the camera back, so the state is reset by hand before
        // resuming.
        Global.mCameraState = Camera_state.Camera_state_normal;
        game.Tap("Btn_resume");
        game.Wait(0.6f);
        Assert.True(Global.IsBattleRunning);
    });

    static void Pause(GameDriver game)
    {
        game.Fight(save => save.NoTutorial());
        game.Press(Key.Escape);
        game.Wait(1.1f);
    }
}
