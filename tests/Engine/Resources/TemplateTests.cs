/*
 * Checks how templates written as XML become nodes: values, styles, includes, parameters, repeats
 * and the faults they report. The constructor writes the styles and one card that the tests draw
 * on, and Gadget is a component with fields of many kinds for attributes to fill. Tests create
 * nodes from markup and compare the fields, or write a broken template and compare the fault.
 */
namespace Cinderwake.Engine.Tests;

/// <summary>
/// Attributes set the public fields by name, with a small first letter, so renaming a field breaks
/// the markup of these tests.
/// </summary>
public sealed class Gadget : Component
{
    public string Label = "";
    public int Count;
    public BodyKind Kind;
    public List<Vector2> Points = [];
    public Node? Target;
    public Gadget[] Friends = [];
    public Template? Spawns;
}

public class TemplateTests : TestStage
{
    public TemplateTests()
    {
        // The style "loop" is its own base, which is a fault only once something uses it.
        Write("styles.xml", """
            <Styles>
              <Style name="base" label="base" count="1"/>
              <Style name="big" style="base" count="2" scale="3"/>
              <Style name="still" kind="static" scale="4"/>
              <Style name="loop" style="loop"/>
            </Styles>
            """);
        Write("kit/Card.xml", """
            <Gadget count="1" at="5,5">
              <Param name="title" default="untitled"/>
              <Gadget name="caption" label="[{title}]" count="7"/>
            </Gadget>
            """);
    }

    [Fact]
    public void EveryCopyGetsItsOwnValuesAndItsOwnReferences()
    {
        var first = Create("""
            <Node>
              <Gadget kind="kinematic" points="1,2; 3" target="b/c" friends="a; b"/>
              <Gadget name="a" target=".."/>
              <Gadget name="b"><Node name="c"/></Gadget>
            </Node>
            """);
        // The clone below still has both points, so it is made from the template and not from the
        // present state of the first. A lone number fills both axes: "3" reads as 3,3.
        first.Get<Gadget>().Points.Clear();
        var copy = first.Clone();
        var gadget = copy.Get<Gadget>();

        Assert.Equal(BodyKind.Kinematic, gadget.Kind);
        Assert.Equal([new(1, 2), new(3, 3)], gadget.Points);
        // Paths are followed from the gadget's own node and within the copy; a reference into the
        // first tree would fail here.
        Assert.Same(copy["b/c"], gadget.Target);
        Assert.Equal([copy["a"], copy["b"]], gadget.Friends.Select(friend => friend.Node));
        Assert.Same(copy, gadget.Friends[0].Target);
    }

    /// <summary>
    /// Styles apply from left to right. "big" takes its label from "base" and replaces the count 1
    /// by 2; "still" sets the scale to 4 and "big" to 3, so whichever stands last wins.
    /// </summary>
    [Theory]
    [InlineData("style='big'", "base", 2, 3)]
    [InlineData("style='big still'", "base", 2, 4)]
    [InlineData("style='still big' count='9'", "base", 9, 3)]
    public void OwnAttributesBeatLaterStylesWhichBeatEarlierOnes(string attributes, string label, int count, float scale)
    {
        var gadget = Create($"<Gadget {attributes}/>").Get<Gadget>();
        Assert.Equal((label, count, scale), (gadget.Label, gadget.Count, gadget.Node.Scale.X));
    }

    [Fact]
    public void AnIncludeTakesParametersChangesAndAdditionsWithoutTouchingTheOriginal()
    {
        var top = Create("""
            <Node>
              <Include template="kit/Card" name="changed" title="Ace" count="2">
                <Gadget name="caption" count="8"/>
                <Node name="extra"/>
              </Include>
              <Include template="kit/Card" name="plain"/>
            </Node>
            """);

        // The count on the Include goes to the card's own gadget and the title to its parameter.
        // An element with the name of one inside the card changes that one, and a new name is
        // added. The second card shows the file's own values, 1 and 7.
        Assert.Equal(
            [("changed", "", 2), ("caption", "[Ace]", 8), ("plain", "", 1), ("caption", "[untitled]", 7)],
            top.AllBelow<Gadget>().Select(gadget => (gadget.Node.Name, gadget.Label, gadget.Count)));
        // A child of the card, so it takes on the card's place at 5,5.
        Assert.Equal(new Vector2(5), top["changed/extra"].WorldPosition);
    }

    [Fact]
    public void ARepeatCountsAndSteps()
    {
        var top = Create("""
            <Node>
              <Repeat count="2" from="1" step="40,0"><Include template="kit/Card" name="card{i}" title="{i}" at="-40,1"/></Repeat>
            </Node>
            """);
        // i runs from 1, but the step is counted from the first copy: that one stays at -40 and
        // the second goes to -40 + 40 = 0.
        Assert.Equal(
            [("card1", new Vector2(-40, 1), "[1]"), ("card2", new Vector2(0, 1), "[2]")],
            top.Children.Select(card => (card.Name, card.Position, card.Get<Gadget>("caption").Label)));
    }

    [Theory]
    [InlineData("<Gadget count='1></Gadget>", "'<'")]
    [InlineData("<Gizmo/>", "no component 'Gizmo'")]
    [InlineData("<Node/>", "needs a name")]
    [InlineData("<Gadget cuont='1'/>", "no attribute 'cuont'")]
    [InlineData("<Gadget count='1.5'/>", "a whole number")]
    [InlineData("<Gadget kind='soft'/>", "one of Dynamic")]
    [InlineData("<Node name='a' at='1,2,3'/>", "x,y")]
    [InlineData("<Node name='a' layer='sky'/>", "no layer 'sky'")]
    [InlineData("<Gadget target='nobody'/>", "no node 'nobody'")]
    [InlineData("<Gadget friends='a'/><Node name='a'/>", "'a' has no Gadget")]
    [InlineData("<Gadget spawns='nothing'/>", "no such Template")]
    [InlineData("<Gadget spawns='broken'/>", "needs itself")]
    [InlineData("<Gadget style='plain'/>", "no style 'plain'")]
    [InlineData("<Gadget style='loop'/>", "'loop' is based on itself")]
    [InlineData("<Param name='a' default=''/><Param name='a' default=''/>", "two parameters")]
    [InlineData("<Include template='nothing' name='a'/>", "no template 'nothing'")]
    [InlineData("<Include template='broken' name='a'/>", "includes itself")]
    [InlineData("<Include template='kit/Card' name='a' titel='x'/>", "no attribute 'titel'")]
    [InlineData("<Include template='kit/Card' name='a'><Gadget name='caption' count='x'/></Include>", "a whole number")]
    [InlineData("<Repeat><Node name='a'/></Repeat>", "needs the attribute 'count'")]
    public void AFaultNamesItsFileAndLineAndMakesNothing(string line, string problem)
    {
        Write("broken.xml", $"<Node>\n{line}\n</Node>");
        var fault = Assert.Throws<ContentException>(() => Template.Create("broken"));

        Assert.Contains(problem, fault.Problem);
        Assert.Equal(new SourceLine("broken.xml", 2), fault.Where);
        // No half-built tree may stay behind in the scene.
        Assert.Empty(Stage.Scene.Nodes);
    }
}
