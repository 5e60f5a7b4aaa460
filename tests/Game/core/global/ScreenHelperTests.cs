/*
 * Checks the display helpers in Global: countdown text, sliding panels, counting numbers and curve
 * points. The countdown and the curve are plain calculations, while slides and numbers need a
 * running game whose time the test moves on with Wait.
 */
using System.Globalization;

namespace Cinderwake.Game.Tests;

public class ScreenHelperTests
{
    /// <summary>
    /// The second unit is the one right below the largest, and is left out when zero: two days and
    /// thirty minutes give 02d, not 02d:30m. Zero and negative spans also wipe the old text.
    /// </summary>
    [Theory]
    [InlineData("2.03:59:00", "02d:03h")]
    [InlineData("2.00:30:00", "02d")]
    [InlineData("01:05:09", "01h:05m")]
    [InlineData("00:05:07", "05m:07s")]
    [InlineData("00:10:00", "10m")]
    [InlineData("00:00:07", "07s")]
    [InlineData("00:00:00", "")]
    [InlineData("-1.01:01:01", "")]
    public void ACountdownShowsItsTwoLargestUnits(string span, string text) =>
        Assert.Equal(text, Global.flushTime(TimeSpan.Parse(span, CultureInfo.InvariantCulture), new("old")).ToString());

    /// <summary>
    /// The panel rests at (10, 50) and travels 200. The first two slides come in from an offset and
    /// end at rest, so Y starts at 50 - 200 = -150; the last two start at rest and move away.
    /// </summary>
    [Theory]
    [InlineData(0, 10, -150, 10, 50)]
    [InlineData(1, 210, 50, 10, 50)]
    [InlineData(2, 10, 50, 10, 250)]
    [InlineData(3, 10, 50, -190, 50)]
    public void SlidesMoveAndFade(int kind, float fromX, float fromY, float toX, float toY) => FreshGame.Run(game =>
    {
        Action<Node, bool, bool, float, float, Action, Action>[] slides =
            [Global.UIYAxisInAndOut, Global.UIXAxisInAndOut, Global.UIYAxisInOrOut, Global.UIXAxisInOrOut];
        var (node, seen) = (new Node("panel") { Position = new(10, 50) }, new List<Vector2>());

        slides[kind](node, true, true, 200, 0.5f, () => seen.Add(node.Position), () => seen.Add(node.Position));
        Assert.Equal(0, node.Get<FadeGroup>().Alpha);
        game.Wait(1);

        Assert.Equal([new(fromX, fromY), new(toX, toY)], seen);
        Assert.Equal(1, node.Get<FadeGroup>().Alpha);
    });

    [Fact]
    public void ANumberCountsUpToItsEnd() => FreshGame.Run(game =>
    {
        var text = new Node("money").Add<Text>();
        Global.DoNumber(text, 100, 1234567);
        game.Wait(0.5f);
        // int.Parse accepts no group separators, so this also requires plain digits while the
        // number is still moving.
        Assert.InRange(int.Parse(text.Value), 101, 1234566);
        game.Wait(0.6f);
        Assert.Equal("1234567", text.Value);
    });

    [Fact]
    public void ACurveLeavesOutItsStart() =>
        Assert.Equal([new(2, 2), new(4, 0)], Global.GetBeizerList(Vector2.Zero, new(2, 4), new(4, 0), 2));
}
