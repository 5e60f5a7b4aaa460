namespace Cinderwake.Playtest;

sealed class ShotsTutorial : Scenario
{
    protected override void Play() => Launch(game =>
    {
        game.Tap("Btn_continue");
        Console.WriteLine(new Bot(game).Fight());
        game.LeaveResult();
    });
}
