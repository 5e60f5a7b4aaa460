namespace Cinderwake.Engine;

/// <summary>
/// What a host reports of fingers, mouse and keys, in <see cref="Screen"/> units. Reports wait for the next frame and keep their
/// order. A press lasts at least one frame, however soon it is lifted, so rules that look once a frame see it too. A frame
/// takes one click at most: what is lifted after a click waits for the next frame, so that each click meets the screen as
/// the one before it left it. Two fingers that lift together cannot pay for a price that a tap of the other shows only then.
/// </summary>
public sealed class Input
{
    /// <summary>The finger id of the mouse button. Real fingers have ids of zero and above.</summary>
    public const int Mouse = -1;

    readonly Queue<Report> reports = [];
    readonly HashSet<Key> held = [];
    readonly HashSet<Key> pressed = [];

    enum Kind
    {
        Press,
        Move,
        Lift,
        Hover,
        Wheel,
        KeyDown,
        KeyUp,
        LiftAll,
    }

    internal Fingers Fingers { get; } = new();

    public void Press(int finger, Vector2 point) => reports.Enqueue(new(Kind.Press, finger, point));

    public void Move(int finger, Vector2 point) => reports.Enqueue(new(Kind.Move, finger, point));

    public void Lift(int finger, Vector2 point) => reports.Enqueue(new(Kind.Lift, finger, point));

    /// <summary>Where the mouse pointer is, pressed or not.</summary>
    public void Hover(Vector2 point) => reports.Enqueue(new(Kind.Hover, Point: point));

    /// <param name="notches">Positive away from the user, which scrolls toward a list's beginning.</param>
    public void Wheel(Vector2 point, float notches) => reports.Enqueue(new(Kind.Wheel, Point: point, Notches: notches));

    /// <summary>A repeat of a key that is already down is ignored.</summary>
    public void KeyDown(Key key) => reports.Enqueue(new(Kind.KeyDown, Key: key));

    public void KeyUp(Key key) => reports.Enqueue(new(Kind.KeyUp, Key: key));

    /// <summary>Lets go of every finger and key without clicking anything.</summary>
    public void LiftAll() => reports.Enqueue(new(Kind.LiftAll));

    internal bool IsHeld(Key key) => held.Contains(key);

    internal bool WasPressed(Key key) => pressed.Contains(key);

    internal void Deliver()
    {
        pressed.Clear();
        Fingers.Update();
        while (reports.TryPeek(out var report) && !MustWait(report))
            Guard.Run(static call => call.Input.Apply(call.Report), (Input: this, Report: reports.Dequeue()));
        Fingers.UpdateHover();
    }

    bool MustWait(Report report) => report.Kind switch
    {
        Kind.Lift => Fingers.IsFresh(report.Finger) || Fingers.HasClickedThisFrame,
        Kind.KeyUp => pressed.Contains(report.Key) || Fingers.HasClickedThisFrame,
        _ => false,
    };

    void Apply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Press:
                Fingers.Press(report.Finger, report.Point);
                break;
            case Kind.Move:
                Fingers.Move(report.Finger, report.Point);
                break;
            case Kind.Lift:
                Fingers.Move(report.Finger, report.Point);
                Fingers.Lift(report.Finger);
                break;
            case Kind.Hover:
                Fingers.Move(Mouse, report.Point);
                break;
            case Kind.Wheel:
                ScrollView.Around(Canvas.HitTest(report.Point))?.Roll(report.Notches);
                break;
            case Kind.KeyDown when held.Add(report.Key):
                pressed.Add(report.Key);
                Fingers.PressKey(FingerOf(report.Key), report.Key);
                break;
            case Kind.KeyUp when held.Remove(report.Key):
                Fingers.Lift(FingerOf(report.Key));
                break;
            case Kind.LiftAll:
                held.Clear();
                Fingers.CancelAll();
                break;
        }
    }

    static int FingerOf(Key key) => Mouse - 1 - (int)key;

    readonly record struct Report(Kind Kind, int Finger = 0, Vector2 Point = default, Key Key = Key.None, float Notches = 0);
}
