/*
 * Checks text, images, canvases and layouts by building them from markup with Show and comparing
 * their sizes, quads and colours with numbers worked out by hand. Show lays the canvas out for one
 * step, so a test that changes a layout afterwards has to step again. Positions count from the
 * middle of the canvas, with y growing upwards.
 */
namespace Cinderwake.Engine.Tests;

// The test font's letters are half as wide as its size.
public class WidgetTests : UiStage
{
    /// <summary>
    /// Seven letters of 10 take 70, so a room of 70 holds them, 69 breaks at the space and 0 sets
    /// no limit. A word too long for its room is split, and a tag that is not understood is
    /// measured as text: 13 letters make 130.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb", 0, 70, 20)]
    [InlineData("aaa bbb", 70, 70, 20)]
    [InlineData("aaa bbb", 69, 30, 40)]
    [InlineData("aaaaaaa", 30, 30, 60)]
    [InlineData("a\n\nbb", 0, 20, 60)]
    [InlineData("a<size=40>b<color=#FF0000>c</color>d</size>e", 0, 80, 40)]
    [InlineData("1<2> <size=x>", 0, 130, 20)]
    [InlineData("", 0, 0, 0)]
    public void TextIsMeasuredWithoutBeingDrawn(string words, float room, float width, float height)
    {
        var text = Show($"""<Text name="t" size="{room},0" lineSpacing="1"/>""").Get<Text>("t");
        text.Value = words;

        Assert.Equal(new Vector2(width, height), text.Extent.Size);
    }

    [Fact]
    public void LinesAreAlignedOneByOneAndTagsColourTheirLetters()
    {
        Show("""<Text name="t" size="100" align="right top" lineSpacing="1" value="ab &#10;&lt;color=#FF0000>c"/>""");

        // The space that ends the first line does not count for the alignment, so b stands right
        // above c at 40.
        Assert.Equal([new(30, 33), new(40, 33), new Vector2(40, 13)], Quads().Select(quad => quad.Center));
        Assert.Equal((Color.White.Pack(), Color.Red.Pack()), (Stage.Draw().Vertices[0].Color, Stage.Draw().Vertices[^1].Color));
    }

    [Fact]
    public void AShrinkingTextFitsItsRectangle()
    {
        // Ten letters are 100 wide at size 20 and come down to 80 at size 16.
        var canvas = Show("""<Text name="t" size="80,30" wrap="false" shrink="true" value="0123456789"/>""");

        Assert.Equal(80, canvas.Get<Text>("t").Extent.Width);
    }

    [Fact]
    public void ASlicedImageKeepsItsBorderAndIsCutOffByItsFill()
    {
        var image = Show("""<Node name="n"/>""")["n"].Add<Image>();
        image.Sprite = Sprite.Blank with { Bounds = new Rect(0, 0, 40, 40), Border = Insets.Parse("10") };
        Assert.Equal(new Vector2(40), image.Node.Size);

        (image.Node.Size, image.Fill) = (new Vector2(200, 100), 0.5f);

        // The cut at x = 0 drops the right column of the nine slices and halves the middle one
        // from 180 to 90.
        Assert.Equal(6, Quads().Length);
        Assert.Equal([new(-100, -50, 10, 10), new Rect(-90, -50, 90, 10)], Quads()[..2]);
        // Vertex 6 is the third corner of the second quad, on the cut, so u lies halfway through
        // the sprite.
        Assert.Equal(new Vector2(0.5f, 0.75f), Stage.Draw().Vertices[6].Uv);
    }

    [Fact]
    public void ARoundFillSweepsFromTwelveOClock()
    {
        Show("""<Image name="i" size="100" fill="0.25" fillDirection="Clockwise"/>""");
        var swept = Quads().Aggregate((a, b) => a.Union(b));

        Assert.True(swept.Min.Length() < 0.01f && Vector2.Distance(swept.Max, new(50)) < 0.01f, swept.ToString());
    }

    [Fact]
    public void TheOuterCanvasIsTheScreenAndAnInnerOneFadesWithItsParents()
    {
        Create("""
            <Node at="500" scale="3">
              <Canvas name="outer">
                <FadeGroup alpha="0.5"/>
                <Canvas name="inner" order="1" size="10"><Image/></Canvas>
                <Image name="all" anchor="fill"/>
              </Canvas>
            </Node>
            """);

        // The filling image is drawn first although it is written last, because the inner canvas
        // has the higher order.
        Assert.Equal([Screen.Rect, new Rect(-5, -5, 10, 10)], Quads());
        Assert.All(Stage.Draw().Vertices.ToArray(), corner => Assert.Equal(Color.White.Faded(0.5f).Pack(), corner.Color));
    }

    [Fact]
    public void NestedLayoutsSettleInOneFrameAndThenLeaveTheirChildrenAlone()
    {
        var row = Show("""
            <RowLayout name="row" fit="Both" spacing="10" padding="5">
              <Node name="icon" size="20"/>
              <Node name="hidden" size="99" active="false"/>
              <ColumnLayout name="column" fit="Both">
                <Text name="t" value="ab" lineSpacing="1"/><Node name="n" size="10"/>
              </ColumnLayout>
            </RowLayout>
            """)["row"];
        row.Get<Text>("column/t").Value = "abcdef";
        Step();
        // The width is 5 + 20 + 10 + 60 + 5 without the hidden node, and the icon's middle is at
        // -50 + 5 + 10.
        Assert.Equal((new Vector2(100, 40), new Vector2(-35, 0)), (row.Size, row["icon"].Position));

        row["icon"].Position = default;
        Step();
        Assert.Equal(default, row["icon"].Position);
    }

    /// <summary>
    /// Three cells fit into 140, so cell4 is second in the second row. When rows are given, the
    /// cells run down the columns instead: with 1 row, cell4 starts at 4 * 50 = 200.
    /// </summary>
    [Theory]
    [InlineData("", 50, -70)]
    [InlineData("columns='4'", 0, -70)]
    [InlineData("rows='3'", 50, -70)]
    [InlineData("rows='1'", 200, -20)]
    public void AGridFillsLineAfterLine(string shape, float left, float y)
    {
        var grid = Show($"""
            <GridLayout name="g" size="140" pivot="0,1" align="left top" cell="40" spacing="10" {shape}>
              <Repeat count="5"><Node name="cell{"{i}"}"/></Repeat>
            </GridLayout>
            """)["g"];

        Assert.Equal(Rect.Around(new(left + 20, y), new(40)), grid["cell4"].WorldRect);
    }
}
