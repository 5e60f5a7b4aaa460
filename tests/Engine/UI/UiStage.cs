namespace Cinderwake.Engine.Tests;

public abstract class UiStage : TestStage
{
    protected Input Input => Stage.Input;

    /// <summary>What the watched buttons did, in order.</summary>
    protected List<string> Clicks { get; } = [];

    /// <summary>A canvas with the given children, laid out, with all of its buttons watched.</summary>
    protected Node Show(string children, string attributes = "")
    {
        var canvas = Create($"<Canvas {attributes}>{children}</Canvas>");
        foreach (var button in canvas.AllBelow<Button>())
            button.Clicked.Add(() => Clicks.Add(button.Node.Name));
        Step();
        return canvas;
    }

    protected void Tap(float x, float y)
    {
        Input.Press(0, new(x, y));
        Input.Lift(0, new(x, y));
        Step(2);
    }

    protected void Hit(Key key)
    {
        Input.KeyDown(key);
        Input.KeyUp(key);
        Step(2);
    }

    /// <summary>Presses and moves over some frames, and leaves the finger down.</summary>
    protected void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.Press(0, from);
        for (var i = 1; i <= frames; i++)
        {
            Input.Move(0, Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
    }

    /// <summary>The box around each drawn quad.</summary>
    protected Rect[] Quads() =>
    [
        .. Stage.Draw().Vertices.ToArray().Chunk(4)
            .Select(quad => quad.Select(corner => new Rect(corner.Position, corner.Position)).Aggregate((a, b) => a.Union(b))),
    ];
}
