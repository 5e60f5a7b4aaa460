/*
 * Checks how the driver finds and taps widgets and reads texts, on small dialogs that AddDialog
 * builds. A tap has to land on the named widget as a player's would, so it waits for one that is
 * still off the screen, and it throws if another widget covers it or if several match. Each button
 * adds its dialog's name to a shared list, which shows who really got the click.
 */
namespace Cinderwake.Desktop.Tests;

public class GameDriverTests
{
    [Fact]
    public void ATapGoesThroughTheHitTestAndNamesWhatIsInTheWay() => FreshGame.Run(game =>
    {
        var clicks = new List<string>();
        AddDialog("Shop", order: 1, clicks);
        game.Tap("Shop/Buy");

        // The modal canvas with the higher order takes the tap meant for the shop. The bare name
        // Buy then matches two buttons, but only the one in Confirm can be reached, so that one is
        // tapped.
        AddDialog("Confirm", order: 2, clicks).Get<Canvas>().Modal = true;
        var blocked = Assert.Throws<PlaytestException>(() => game.Tap("Shop/Buy"));
        game.Tap("Buy");

        Assert.Contains("would go to 'Confirm/Panel/Buy'", blocked.Message);
        Assert.Equal(["Shop", "Confirm"], clicks);
    });

    [Fact]
    public void ATapWaitsForItsWidgetAndRefusesToGuess() => FreshGame.Run(game =>
    {
        var clicks = new List<string>();
        var panel = AddDialog("Shop", order: 1, clicks)["Panel"];
        panel.Position = new Vector2(2000, 0);
        // The panel starts beyond the edge and comes into view after a second, so the tap succeeds
        // only by waiting. At 300 its button, 200 wide, also stays clear of the one in Other,
        // which leaves two that can be tapped.
        panel.Get<Button>("Buy").After(1, () => panel.Position = new Vector2(300, 0));
        game.TapText("Shop!");

        AddDialog("Other", order: 1, clicks);

        Assert.Contains("could be any of", Assert.Throws<PlaytestException>(() => game.Tap("Buy")).Message);
        Assert.Equal(["Shop"], clicks);
    });

    [Fact]
    public void OnlyTextsThatCanBeSeenAreRead() => FreshGame.Run(game =>
    {
        // Only the first can be seen: the others are inactive, wholly transparent or below or
        // above the screen.
        AddDialog("Plain", order: 1, []);
        AddDialog("Off", order: 1, []).Active = false;
        AddDialog("Faded", order: 1, []).Add(new FadeGroup { Alpha = 0 });
        AddDialog("Away", order: 1, [])["Panel"].Position = new Vector2(0, 900);

        Assert.Equal(["Plain!"], game.Texts);
    });

    /// <summary>
    /// Builds name/Panel/Buy/Label. The label's value has size tags, so a test that looks for
    /// "Shop!" also shows that markup is left out of the text.
    /// </summary>
    static Node AddDialog(string name, int order, List<string> clicks)
    {
        var dialog = new Node(name).Add(new Canvas { Order = order }).Node;
        var button = new Node("Buy", new Node("Panel", dialog)) { Size = new Vector2(200, 60) }.Add<Button>();
        button.Clicked.Add(() => clicks.Add(name));
        new Node("Label", button.Node).Add(new Text { Value = $"<size=30>{name}</size>!" });
        return dialog;
    }
}
