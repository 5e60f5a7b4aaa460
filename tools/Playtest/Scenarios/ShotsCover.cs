namespace Cinderwake.Playtest;

/// <summary>The first thing that a player sees: the cover's intro, without a button yet, then its loop with the start button.</summary>
sealed class ShotsCover : Scenario
{
    protected override void Play() => Launch(game =>
    {
        game.Wait(0.5f);
        game.Screenshot("cover-intro");
        game.Expect(game.Shows("UI_Cover") && !game.Texts.Any(), "the intro, with no button shown yet");
        game.Wait(3);
        game.Screenshot("cover");
        game.ExpectShowing("cover", "Start");
        game.Expect(game.CanTap("Btn_continue"), "the start button within reach");
    });
}
