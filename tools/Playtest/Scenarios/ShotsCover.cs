namespace Cinderwake.Playtest;

/// <summary>The first thing that a new player sees, and again after a restart.</summary>
sealed class ShotsCover : Scenario
{
    protected override void Play()
    {
        Launch(game => ShowCover(game, "cover"));
        Launch(game => ShowCover(game, "cover-again"));
    }

    static void ShowCover(GameDriver game, string shot)
    {
        game.WaitUntil(() => game.Texts.Any());
        game.Wait(0.5f);
        game.Screenshot(shot);
    }
}
