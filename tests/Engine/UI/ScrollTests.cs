/*
 * Checks a list of 200 cells under dragging, the wheel and calls from code, and the cost of
 * drawing it. Input is queued first and takes effect in a step, after which the tests read the
 * content's offset or the names of the clicked cells. Speeds and thresholds are checked as ranges,
 * resting places exactly.
 */
namespace Cinderwake.Engine.Tests;

public class ScrollTests : UiStage
{
    readonly ScrollView list;

    /// <summary>
    /// The window is centred on the origin and shows three cells of 100: at rest cell0 lies above y
    /// 50, cell1 around 0 and cell2 below -50.
    /// </summary>
    public ScrollTests() => list = Show("""
        <ScrollView name="list" size="200,300">
          <ClipArea name="Viewport" anchor="fill">
            <ColumnLayout name="Content" anchor="top fill-x" pivot="0,1" fit="Height">
              <Repeat count="200"><Image name="cell{i}" size="200,100"><Button/><Text name="t" value="cell"/></Image></Repeat>
            </ColumnLayout>
          </ClipArea>
        </ScrollView>
        """).Get<ScrollView>("list");

    /// <summary>
    /// Zero at the start of the list, and growing towards the later cells.
    /// </summary>
    float Scrolled => list.Content.Position.Y;

    [Fact]
    public void ADragTakesThePressFromACellAndCoastsOn()
    {
        // Five units are too few for a drag, so the press remains with cell1 and clicks it.
        Drag(default, new(0, 5));
        Input.Lift(0, new(0, 5));
        Step();
        Assert.Equal(["cell1"], Clicks);

        Drag(default, new(0, 100));
        Assert.InRange(Scrolled, 85, 100);
        Input.Lift(0, new(0, 100));
        Step(200);
        var rest = Scrolled;
        Step(10);

        // Still the one click from before: the long drag took the press away from the cell.
        Assert.Single(Clicks);
        Assert.InRange(rest, 150, 400);
        Assert.Equal(rest, Scrolled);
    }

    [Fact]
    public void AnEndGivesWayAndSpringsBack()
    {
        Drag(default, new(0, -200));
        // Pulled 200 past the start, the content follows by less than half.
        Assert.InRange(Scrolled, -100, -20);

        Input.Lift(0, new(0, -200));
        Step(60);
        Assert.Equal(0, Scrolled, 0.01f);
    }

    [Fact]
    public void TheWheelScrollsWithinTheEndsAndCodeStopsIt()
    {
        Input.Wheel(default, 3);
        Step(2);
        Assert.Equal(0, Scrolled);

        Input.Wheel(default, -1);
        Step(10);
        Assert.InRange(Scrolled, 50, 300);

        // Setting the position must also cancel what is left of the wheel's motion, or the list
        // would drift off again.
        list.Content.Position = default;
        Step(10);
        Assert.Equal(0, Scrolled);
    }

    [Fact]
    public void CodeCanBringAnyCellIntoView()
    {
        list.Progress = 1;
        Tap(0, -140);
        // Coming from the end, the cell stops at the upper edge, so the tap at 140 finds it.
        list.Reveal(list.Content["cell50"]);
        Tap(0, 140);

        Assert.Equal(["cell199", "cell50"], Clicks);
    }

    [Fact]
    public void ALongListDrawsWhatShowsAndAllocatesNothing()
    {
        // Three cells in view, each with one picture and four letters, make 15 quads out of 200
        // cells.
        Assert.Equal(3 * (1 + "cell".Length), Quads().Length);
        Assert.All(Stage.Draw().Batches.ToArray(), batch => Assert.Equal(list.Node.WorldRect, batch.Clip));

        var counter = list.Content.Get<Text>("cell0/t");
        Input.Hover(default);
        Input.Press(0, default);
        // A first round lets buffers grow and code be compiled, so that the second measures the
        // steady state.
        Scroll();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Scroll();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Scroll()
        {
            for (var i = 0; i < 100; i++)
            {
                Input.Move(0, new(0, i));
                counter.Show(i, "/", 100);
                Step();
                Stage.Draw();
            }
        }
    }
}
