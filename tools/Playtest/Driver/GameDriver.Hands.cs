namespace Cinderwake.Playtest;

public sealed partial class GameDriver
{
    /// <summary>How long a tap waits for its widget to appear, slide in or be uncovered, in seconds.</summary>
    const float Patience = 5;

    int nextFinger;

    /// <summary>The stage in front takes the input; during an advert that is not the game's.</summary>
    public Input Input => Stage.Current.Input;

    /// <summary>Taps a widget, named as for <see cref="Find"/>. It fails if something else would take the touch.</summary>
    public void Tap(string path) => TapAt(Aim(path));

    public void Tap(Node widget) => TapAt(Aim(widget));

    /// <summary>Turns the wheel over a list until one of its widgets is within reach, and taps that.</summary>
    public void ScrollAndTap(Node widget)
    {
        const int MostTurns = 100;
        for (var turns = 0; turns < MostTurns && !CanTap(widget) && widget.FindAbove<ScrollView>() is { } list; turns++)
        {
            var (view, point) = (list.Node.WorldRect, widget.WorldRect.Center);
            var beyond = point - Vector2.Clamp(point, view.Min, view.Max);
            Input.Wheel(view.Center, Math.Sign(beyond.Y - beyond.X));
            Wait(0.3f);
        }
        Tap(widget);
    }

    /// <summary>Taps the control that carries exactly these words.</summary>
    public void TapText(string words)
    {
        WaitUntil(() => Label() is not null, Patience, $"a control within reach that says '{words}'");
        Tap(Label()!);

        Node? Label() => VisibleTexts.FirstOrDefault(text => Plain(text) == words && CanTap(text.Node))?.Node;
    }

    /// <summary>Taps whatever is at a point of the screen, and runs the frames in which the game sees that.</summary>
    public void TapAt(Vector2 point)
    {
        using (HoldAt(point))
            Step();
        Step();
    }

    public HeldFinger Hold(string path) => HoldAt(Aim(path));

    public HeldFinger HoldAt(Vector2 point) => new(Input, nextFinger++, point);

    public void Drag(string path, Vector2 by, float seconds = 0.3f) => DragFrom(Aim(path), by, seconds);

    public void DragFrom(Vector2 point, Vector2 by, float seconds = 0.3f)
    {
        using (var finger = HoldAt(point))
        {
            Step();
            for (int frame = 1, frames = Clock.Frames(seconds); frame <= frames; frame++)
            {
                finger.Push(by * frame / frames);
                Step();
            }
        }
        Step();
    }

    public void Press(Key key) => Hold(key, Clock.Delta);

    public void Hold(Key key, float seconds)
    {
        Input.KeyDown(key);
        Wait(seconds);
        Input.KeyUp(key);
        Step();
    }

    // A control that is merely disabled is ready, as a script may mean to try it; one on a locked canvas is not.
    bool IsReady(Node widget) => CanTap(widget) && widget.FindAbove<Touchable>() is { IsUsable: true } or { Interactable: false };

    Vector2 Aim(Node widget)
    {
        TryWaitUntil(() => IsReady(widget), Patience);
        return PointOn(widget);
    }

    Vector2 Aim(string path)
    {
        TryWaitUntil(() => FindAll(path).Any(IsReady), Patience);
        return PointOn(Find(path));
    }

    static Vector2 PointOn(Node widget) => TouchPoint(widget) ?? throw new PlaytestException(WhyOutOfReach(widget));
}
