/*
 * Turns window and SDL events into calls on the current stage's Input. Keys come through the
 * window's own events; mouse, wheel, touch and focus come through OnEvent, which SDL calls for
 * each event until Dispose. Places are converted from window pixels to screen coordinates by a
 * Letterbox, and the last mouse place is kept in pointer for events that bring none.
 */
using Microsoft.Xna.Framework.Input;

namespace Cinderwake.Desktop;

/// <summary>Passes the window's events on one by one. Polling would lose a click that is shorter than a frame.</summary>
sealed class WindowInput : IDisposable
{
    readonly Microsoft.Xna.Framework.GameWindow window;
    /// <summary>
    /// This reference keeps the delegate from being collected while SDL can still call it, and
    /// gives Dispose the same instance to remove.
    /// </summary>
    readonly Sdl.EventWatch watch;
    Vector2 pointer;
    bool isMouseDown;

    public WindowInput(Microsoft.Xna.Framework.GameWindow window)
    {
        this.window = window;
        window.KeyDown += (_, press) => Input.KeyDown(KeyOf(press.Key));
        window.KeyUp += (_, press) => Input.KeyUp(KeyOf(press.Key));
        Sdl.AddEventWatch(watch = OnEvent, 0);
    }

    static Input Input => Stage.Current.Input;

    /// <summary>
    /// Made anew at each use, so a resized window is measured correctly at the next event.
    /// </summary>
    Letterbox Letterbox => new(window.ClientBounds.Width, window.ClientBounds.Height);

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    /// <summary>
    /// Keys are matched by name, not by number. A key without a namesake in Key, or without a name
    /// at all, becomes Key.None.
    /// </summary>
    static Key KeyOf(Keys key) => Enum.TryParse<Key>(Enum.GetName(key), out var known) ? known : Key.None;

    /// <summary>
    /// Keeps the low 31 bits, so the id fits an int and is not negative: 4294967301 becomes 5.
    /// </summary>
    static int FingerOf(in Sdl.Event touch) => (int)(touch.Finger & int.MaxValue);

    int OnEvent(nint state, in Sdl.Event happened)
    {
        switch (happened.Type)
        {
            // Mouse events that SDL makes from touches are passed over here, because the finger
            // cases below report the same touch.
            case Sdl.EventType.MouseMotion when happened.IsRealMouse:
                // Point also stores the place in pointer, so the drag below moves to the new
                // place.
                Input.Hover(Point(happened));
                if (isMouseDown)
                    Input.Move(Input.Mouse, pointer);
                break;
            case Sdl.EventType.MouseDown when happened.IsLeftButton:
                isMouseDown = true;
                Input.Press(Input.Mouse, Point(happened));
                break;
            case Sdl.EventType.MouseUp when happened.IsLeftButton:
                isMouseDown = false;
                Input.Lift(Input.Mouse, Point(happened));
                break;
            case Sdl.EventType.MouseWheel:
                Input.Wheel(pointer, happened.WheelNotches);
                break;
            case Sdl.EventType.FingerDown when happened.IsRealTouch:
                Input.Press(FingerOf(happened), TouchPoint(happened));
                break;
            case Sdl.EventType.FingerMotion when happened.IsRealTouch:
                Input.Move(FingerOf(happened), TouchPoint(happened));
                break;
            case Sdl.EventType.FingerUp when happened.IsRealTouch:
                Input.Lift(FingerOf(happened), TouchPoint(happened));
                break;
            // A release may go to another window after this, so everything is lifted now, and
            // later motion only hovers until the next press.
            case Sdl.EventType.Window when happened.IsFocusLoss:
                isMouseDown = false;
                Input.LiftAll();
                break;
        }
        // SDL ignores what an event watch returns.
        return 0;
    }

    Vector2 Point(in Sdl.Event mouse) => pointer = Letterbox.ToScreen(mouse.MousePixel);

    Vector2 TouchPoint(in Sdl.Event touch) =>
        Letterbox.ToScreen(touch.FingerPlace * new Vector2(Letterbox.Width, Letterbox.Height));
}
