namespace Cinderwake.Desktop.Tests;

public class BotTests
{
    [Fact]
    public void ItFindsItsWayPastEveryKindOfDoorToTheBoss() =>
        FreshGame.Run(new GameSetup { ContentFolder = GameSetup.TestContent, Map = World.FirstMap }, game =>
        {
            game.Prepare(save => save.PastTutorial());
            game.Start();
            World.LendMission(game);

            var report = new Bot(game).Fight();

            Assert.True(report.IsWon && Global.mIsBossRoom, report.ToString());
            Assert.Equal([1], Global.completeLevelData!.ClueList);
        });

    [Fact]
    public void ItSaysWhereItIsStuck()
    {
        var failure = Assert.Throws<PlaytestException>(() => FreshGame.Run(Arena.For(new GameSetup()), game =>
        {
            game.Start();
            new Bot(game).Fight();
        }));

        Assert.Matches(@"^The bot is stuck on arena at \d", failure.Message);
    }
}
