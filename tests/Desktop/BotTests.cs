/*
 * The playtest bot is run through real games to see that it wins a mission, gives up with a clear
 * message, and plays only by what a player could see. The last rule is held from two sides: one
 * test searches the bot's source for names that would tell it more, and another checks that Eyes,
 * the one file excused from that search, gives out only what is in view.
 */
namespace Cinderwake.Desktop.Tests;

public class BotTests
{
    [Fact]
    public void ItFindsItsWayPastEveryKindOfDoorToTheBoss() =>
        FreshGame.Run(new GameSetup { ContentFolder = GameSetup.TestContent, Map = World.FirstMap }, game =>
        {
            // The save has to be prepared before Start.
            game.Prepare(save => save.PastTutorial());
            game.Start();
            World.LendMission(game);

            var report = new Bot(game).Fight();

            // A win alone is not enough: the game must also have reached the boss room, which lies
            // behind the doors.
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

        // The place must be followed by a position, of which only the first digit is checked.
        Assert.Matches(@"^The bot is stuck on arena at \d", failure.Message);
    }

    /// <summary>What only the level files or the whole scene tell: no part of the bot but its eyes may name it.</summary>
    [Theory]
    [InlineData("MonsterSceneFile")]
    [InlineData("MonsterSceneData")]
    [InlineData("monsterFile")]
    [InlineData("TaskData")]
    [InlineData("LoadByName")]
    [InlineData("m_MapTask")]
    [InlineData("m_GameTask")]
    [InlineData("m_CurTask")]
    [InlineData("AnimationDistanceHandler")]
    [InlineData("GetActiveMonsters")]
    [InlineData("Map.Node")]
    [InlineData("Scene.Current.Nodes")]
    [InlineData("NavMap")]
    [InlineData("Assets.Load")]
    [InlineData("Assets.Xml")]
    [InlineData("ReadAllText")]
    [InlineData("ReadAllBytes")]
    [InlineData("OpenRead")]
    public void ItsCodeKnowsNothingThatTheScreenDoesNotShow(string forbidden)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Cinderwake.slnx")))
            root = root.Parent!;

        // This is a plain search of the text in this one folder, without subfolders, so a
        // forbidden name in a comment or string counts as well.
        var offenders = Directory.GetFiles(Path.Combine(root.FullName, "tools/Playtest/Bot"), "*.cs")
            .Where(file => Path.GetFileName(file) != "Eyes.cs" && File.ReadAllText(file).Contains(forbidden, StringComparison.Ordinal))
            .Select(Path.GetFileName);
        Assert.Empty(offenders);
    }

    [Fact]
    public void ItsEyesHandOutOnlyWhatIsInViewOrOnTheMinimap()
    {
        FreshGame.Run(Arena.For(new GameSetup()), game =>
        {
            game.Start();
            var arena = new Arena(game);
            var near = arena.Place("Prefabs/monster/skitter", 3);
            var far = arena.Place("Prefabs/monster/skitter", 12);
            var below = arena.Place("Prefabs/monster/skitter", 0, -6);
            var eyes = new Eyes(GameManager.Instance);

            // The monsters 12 to the side and 6 below were placed too, so the list must hold the
            // near one alone.
            Assert.Equal([near], eyes.InView<MonsterAi>());
            Assert.All(eyes.InView(), node => Assert.True(eyes.View.Contains(node.WorldPosition), node.Path));
            Assert.All(eyes.OnMiniMap(), blip => Assert.True(eyes.MiniMapView.Contains(blip.At), blip.Name));
            Assert.Equal(0, eyes.OffGround(near.Node.WorldPosition), 0.01f);
            // Asking about a point out of view throws, so the bot cannot learn anything from the
            // answer.
            Assert.Throws<PlaytestException>(() => eyes.OffGround(far.Node.WorldPosition));
            Assert.Throws<PlaytestException>(() => eyes.OffGround(below.Node.WorldPosition));
        });
    }
}
