/*
 * Checks which control gets a touch, a key or the mouse, and when a press becomes a click. Screens
 * are shown from markup with the origin in the middle, input is queued, and a step hands it out,
 * after which Clicks holds the names of the clicked buttons. RecordingStick stands in for a
 * control that is held and dragged, and notes what reaches it.
 */
namespace Cinderwake.Engine.Tests;

public sealed class RecordingStick : Touchable
{
    public List<string> Heard { get; } = [];

    /// <summary>
    /// Keeps its last value after the lift, so tests can read it once the finger is gone.
    /// </summary>
    public Vector2 Push { get; private set; }

    protected override void OnPress(Finger finger) => Heard.Add("press");

    protected override void OnDrag(Finger finger) => Push = Node.PointToLocal(finger.Point);

    protected override void OnLift(Finger finger) => Heard.Add("lift");
}

public class TouchTests : UiStage
{
    const string Ok = """<Button name="ok" size="100"><Hotkey key="R"/></Button>""";
    const string Stick =
        """<RecordingStick name="stick" size="100" at="400,0"><MouseSteering/><Hotkey key="Space"/></RecordingStick>""";

    /// <summary>
    /// The cover comes after the button and lies on top of it. With its reach, "near" spans from -5
    /// and so takes the tap at 0. The arm of "far" spans from -10 and passes the tap up to its
    /// button. The window starts at 35, so the large button clipped by it is out of reach at 0.
    /// </summary>
    [Theory]
    [InlineData("""<Image name="picture" size="200"/>""", "ok")]
    [InlineData("""<Image name="shield" size="200" blocks="true"/>""", "")]
    [InlineData("""<Button name="later" size="200"/>""", "later")]
    [InlineData("""<Button name="dead" size="200" interactable="false"/>""", "")]
    [InlineData("""<Button name="off" size="200" active="false"/>""", "ok")]
    [InlineData("""<Button name="flat" size="200" scale="0"/>""", "ok")]
    [InlineData("""<Button name="near" size="20" at="30,0" reach="25"/>""", "near")]
    [InlineData("""<Button name="far" size="9" at="90"><Image name="arm" size="200" blocks="true"/></Button>""", "far")]
    [InlineData("""<FadeGroup name="ghost" passesTouches="true"><Button name="b" size="200"/></FadeGroup>""", "ok")]
    [InlineData("""<ClipArea name="window" size="50" at="60,0"><Button name="b" size="400"/></ClipArea>""", "ok")]
    [InlineData("""<Canvas name="below" order="-1"><Button name="b" size="200"/></Canvas>""", "ok")]
    [InlineData("""<Canvas name="dialog" order="1" modal="true"/>""", "")]
    [InlineData("""<Canvas name="leaving" order="1" locked="true"><Button name="b" size="200"/></Canvas>""", "")]
    public void ATapGoesToTheTopmostTakerAndAKeyOnlyWhereATapWould(string cover, string clicked)
    {
        Show(Ok + cover);

        Tap(0, 0);
        Assert.Equal(clicked, string.Concat(Clicks));

        Clicks.Clear();
        Hit(Key.R);
        // The key belongs to "ok" and must do nothing when a tap would have gone elsewhere or been
        // blocked.
        Assert.Equal(clicked == "ok" ? "ok" : "", string.Concat(Clicks));
    }

    [Theory]
    [InlineData("slides off")]
    [InlineData("focus lost")]
    [InlineData("switched off and on")]
    [InlineData("locked")]
    [InlineData("covered")]
    public void AnInterruptedPressDoesNotClick(string interruption)
    {
        var canvas = Show(Ok);
        Input.Press(0, default);
        Step();

        canvas.Get<Canvas>().Locked = interruption == "locked";
        // Changes something in the one case alone. The button is on again before the next step,
        // yet the press must be lost.
        canvas["ok"].Active = interruption != "switched off and on";
        canvas["ok"].Active = true;
        if (interruption == "focus lost")
            Input.LiftAll();
        if (interruption == "covered")
            Show("", """modal="true" """);
        // In the other cases the finger lifts right over the button, so the interruption itself
        // must prevent the click.
        Input.Lift(0, new(interruption == "slides off" ? 300 : 0, 0));
        Step();

        Assert.Empty(Clicks);
        Assert.False(canvas.Get<Button>("ok").IsHeld);
    }

    [Fact]
    public void APressShorterThanAFrameIsSeenForOne()
    {
        Input.KeyDown(Key.A);
        Input.KeyDown(Key.Up);
        // Pressed and released before any step, the key still counts for one frame, giving -1 on x
        // once.
        Input.KeyUp(Key.A);
        Step();
        Assert.Equal(new Vector2(-1, 1), Keyboard.Axes);
        Step();
        Assert.Equal(new Vector2(0, 1), Keyboard.Axes);
    }

    [Fact]
    public void AFrameTakesOneClickSoTheNextMeetsTheScreenItLeft()
    {
        Show(Ok + """<Button name="later" size="100" at="200,0"/>""");
        Input.Press(0, new(0, 0));
        Input.Press(1, new(200, 0));
        Step();
        // The order matters: this lift gives the first frame its click, and the lift and key
        // queued behind it wait for the next.
        Input.Lift(1, new(200, 0));
        Input.Lift(0, new(0, 0));
        Input.KeyDown(Key.A);
        Step();
        Assert.Equal(["later"], Clicks);
        Assert.Equal(Vector2.Zero, Keyboard.Axes);

        Step();
        Assert.Equal(["later", "ok"], Clicks);
        Assert.Equal(new Vector2(-1, 0), Keyboard.Axes);
    }

    [Fact]
    public void FingersWorkSideBySideAndShareAControl()
    {
        var stick = Show(Ok + Stick).Get<RecordingStick>("stick");
        Input.Press(1, new(400, 0));
        Input.KeyDown(Key.Space);
        // The finger stays with the stick although it is now over "ok". Measured from the stick at
        // (400,0), the point is (-400,20).
        Input.Move(1, new(0, 20));
        Tap(0, 0);
        Input.Lift(1, new(0, 20));
        Step();
        Assert.Equal(["ok"], Clicks);
        Assert.Equal(new Vector2(-400, 20), stick.Push);
        // Finger and key hold the stick together, so it hears one press, and no lift while the key
        // is still down.
        Assert.Equal(["press"], stick.Heard);

        Input.KeyUp(Key.Space);
        Step();
        Assert.Equal(["press", "lift"], stick.Heard);
    }

    [Fact]
    public void TheMouseOnNothingSteersTheStickFromItsOrigin()
    {
        var node = Show(Ok + Stick)["stick"];
        var stick = node.Get<RecordingStick>();
        // A finger on empty space must not steer, unlike the mouse button below.
        Tap(0, 300);
        Assert.Empty(stick.Heard);

        Input.Press(Input.Mouse, new(0, 300));
        Step();
        // The push points from the origin to the mouse and is cut to 50, half the size of the
        // stick.
        Assert.Equal(new Vector2(0, 50), stick.Push);

        // The mouse stays where it is, but now lies 200 to the left of the origin, so the next
        // step turns the push without any new input.
        node.Get<MouseSteering>().Origin = new Vector2(200, 300);
        Step();
        Assert.Equal(new Vector2(-50, 0), stick.Push);

        Input.Lift(Input.Mouse, default);
        Step();
        Assert.Equal(["press", "lift"], stick.Heard);
        Assert.Empty(Clicks);
    }

    [Fact]
    public void RadioTogglesKeepExactlyOneOn()
    {
        var canvas = Show("""
            <Toggle name="a" size="50" radio="true" isOn="true" whenOn="mark"><Node name="mark"/></Toggle>
            <Toggle name="b" size="50" at="100,0" radio="true"/>
            """);
        List<bool> changes = [];
        canvas.Get<Toggle>("b").Changed.Add(changes.Add);

        Tap(100, 0);
        // A second tap on the toggle that is on must neither turn it off nor report a change.
        Tap(100, 0);

        Assert.Equal([true], changes);
        Assert.False(canvas["a/mark"].Active);
    }

    [Fact]
    public void ASliderFollowsTheFingerUpToItsEnds()
    {
        var canvas = Show("""<Slider name="s" size="200,20" knob="knob"><Node name="knob"/></Slider>""");
        Tap(-50, 0);
        // The slider spans -100 to 100, so -50 is a quarter of the way.
        Assert.Equal((0.25f, -50), (canvas.Get<Slider>("s").Value, canvas["s/knob"].WorldPosition.X));

        // Far beyond the end and off the bar, the finger still holds the slider, whose value stops
        // at 1.
        Drag(default, new(500, 90));
        Assert.Equal(1, canvas.Get<Slider>("s").Value);
    }
}
