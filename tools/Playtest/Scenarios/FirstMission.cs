/*
 * Lets the bot win the first mission from a fresh start, then launches again to check that the
 * result was saved. The stars of the first launch are handed to the second for comparison.
 */
namespace Cinderwake.Playtest;

/// <summary>A new player's way from the cover through the film and the first fight to the home screen.</summary>
sealed class FirstMission : Scenario
{
    protected override void Play()
    {
        var stars = Launch(game =>
        {
            game.Tap("Btn_continue");
            game.WaitUntil(() => game.Shows("UI_loadingPanel/videoPlayer"));
            var report = new Bot(game).Fight();
            game.Expect(report is { Mission: LevelManager.FirstLevel, IsWon: true, Stars: > 0 }, $"a win, not: {report}");
            game.LeaveResult();
            game.Screenshot("first-mission-home");
            return report.Stars;
        });

        Launch(game =>
        {
            game.EnterHome();
            var levels = LevelManager.Instance;
            game.Expect(levels.GetPlayedCount(0) == 1 && levels.GetStarCount(0) == stars);
            // Missions count from 0: one win opens the second, and the third stays shut.
            game.Expect(levels.IsOpenLevel(1) && !levels.IsPlayedLevel(1) && !levels.IsOpenLevel(2));
        });
    }
}
