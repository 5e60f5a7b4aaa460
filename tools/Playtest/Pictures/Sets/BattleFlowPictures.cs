/*
 * Photographs the opening film, a victory and a defeat in three launches, the first of them before
 * Prepare sets up a save past the tutorial. Victory and Defeat both go through OpenBriefing and
 * AwaitBattle to reach a running battle, then call the game directly to end it. WaitUntil holds
 * for a state of the game, and the fixed waits after it give the screen time to move on before the
 * shot.
 */
namespace Cinderwake.Playtest;

/// <summary>
/// The screens before and after a fight. The win (with two boxes and 140 seconds on the clock) and the death are dealt by the
/// code, not played.
/// </summary>
sealed class BattleFlowPictures : PictureSet
{
    const int FilmShots = 4;
    const float FilmShotSeconds = 3.5f;

    protected override void Play()
    {
        Launch(Opening);
        Prepare(save => save.NoTutorial().Won(1, stars: 2).Has(coins: 120));
        Launch(Victory);
        Launch(Defeat);
    }

    static void Opening(GameDriver game)
    {
        game.Tap("Btn_continue");
        game.WaitUntil(() => game.Shows("Btn_skip"));
        for (var shot = 1; shot <= FilmShots; shot++)
        {
            // The first wait is shorter, 3.5 * 0.6 = 2.1 s, so the shots fall about 2.1, 5.6, 9.1
            // and 12.6 s after the skip button appears.
            game.Wait(shot == 1 ? FilmShotSeconds * 0.6f : FilmShotSeconds);
            game.Screenshot("opening-" + shot);
        }
    }

    static void Victory(GameDriver game)
    {
        OpenBriefing(game);
        game.Screenshot("briefing");
        game.Tap("Btn_start");
        game.WaitUntil(() => game.Shows("txt_tip"));
        game.Wait(1);
        game.Screenshot("loading");
        AwaitBattle(game);

        // Clock and boxes are staged before GameSuccess, so that the result can show them. The 140
        // s come on top of the time already fought.
        Global.GameTime += 140;
        GameManager.Instance.RewardBox.AddRange([5, 1]);
        GameManager.Instance.GameSuccess(0);
        game.WaitUntil(() => game.Shows("Emp_rewardPic"));
        game.Wait(0.2f);
        game.Screenshot("result-box");
        game.WaitUntil(() => game.CanTap("Btn_ok"));
        game.Wait(1);
        game.Screenshot("result-victory");
    }

    static void Defeat(GameDriver game)
    {
        OpenBriefing(game);
        game.Tap("Btn_start");
        AwaitBattle(game);
        game.Press(Key.Escape);
        game.Wait(1.2f);
        game.Screenshot("options");
        game.Tap("Btn_resume");
        game.Wait(1);

        GameManager.Instance.CurPlayer.ExcuteDamage(float.MaxValue, -1);
        game.Wait(4.4f);
        game.Screenshot("revive");
        // Turning the revival down leads on to the result, whose button the next line waits for.
        game.Tap("UI_Rebirth/Btn_close");
        game.WaitUntil(() => game.CanTap("Btn_ok"));
        game.Wait(1);
        game.Screenshot("result-defeat");
    }

    static void OpenBriefing(GameDriver game)
    {
        game.Tap("Btn_continue");
        game.Wait(2);
        game.Tap("Emp_missionCell0/Btn_missionBg");
        game.Wait(1.5f);
    }

    /// <summary>Waits until the battle has been running for a while, reading through whatever is said first.</summary>
    static void AwaitBattle(GameDriver game)
    {
        game.WaitUntil(() => Scene.Current.Name == "GameScene");
        // Each round gives the clock up to half a second to pass 2.5 s, then taps to move any
        // speech on. After 100 taps the loop ends without an error of its own.
        for (var taps = 0; taps < 100 && !game.TryWaitUntil(() => Global.GameTime > 2.5f, seconds: 0.5f); taps++)
            game.TapAt(Vector2.Zero);
    }
}
