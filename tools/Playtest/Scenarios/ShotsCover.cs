namespace Cinderwake.Playtest;

/// <summary>The first thing that a player sees: the cover's intro, then its loop.</summary>
sealed class ShotsCover : Scenario
{
    protected override void Play() => Launch(game =>
    {
        game.Wait(0.5f);
        game.Screenshot("cover-intro");
        game.Wait(3);
        game.Screenshot("cover");
    });
}
