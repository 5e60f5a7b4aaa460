/*
 * Tracks presses as a list of fingers, each bound to one control and looked up by id. Input calls
 * Update first in a frame, then feeds in the press, move, lift and key reports, and calls
 * UpdateHover last. Begin and End wrap Attach and Detach, which tell a control of its first press
 * and its last lift; Drag uses the same pair to pass a finger from a button to a scroll view.
 */
namespace Cinderwake.Engine;

/// <summary>Hands each finger to the control that it lands on, and keeps the two together until it lifts.</summary>
sealed class Fingers
{
    /// <summary>How far a finger travels before a scroll view takes it away from a button.</summary>
    const float DragThreshold = 12;

    readonly List<Finger> down = [];
    readonly Stack<Finger> spare = [];
    int clickFrame = -1;

    public List<StandIn> StandIns { get; } = [];

    /// <summary>Null until a mouse has been seen.</summary>
    public Vector2? MousePoint { get; private set; }

    public Touchable? Hovered { get; private set; }

    public bool Holds(Touchable target)
    {
        foreach (var finger in down)
        {
            if (finger.Target == target && !finger.HasLostTarget)
                return true;
        }
        return false;
    }

    public bool IsFresh(int id) => Find(id)?.Frame == Stage.Current.Frame;

    public bool HasClickedThisFrame => clickFrame == Stage.Current.Frame;

    public void NoteClick() => clickFrame = Stage.Current.Frame;

    /// <summary>Forgets the fingers whose controls were switched off, and lets the stand-ins move theirs.</summary>
    public void Update()
    {
        down.RemoveAll(static finger => finger.HasLostTarget);
        foreach (var finger in down)
        {
            if (finger.StandIn is { } standIn)
                Guard.Run(static call => call.Fingers.Drag(call.finger, call.Point), (Fingers: this, finger, standIn.Point));
        }
    }

    public void UpdateHover() => Hovered = MousePoint is { } point ? Touchable.At(point) : null;

    public void Press(int id, Vector2 point)
    {
        // An id that is still down is cancelled first, so a repeated press cannot leave two
        // fingers with one id.
        End(Find(id), cancelled: true);
        if (id == Input.Mouse)
            MousePoint = point;

        // The mouse steers only where the hit test finds nothing. A hit with no control above it
        // still uses up the press, because Begin ignores a null target.
        if (Canvas.HitTest(point) is { } hit)
            Begin(id, point, Touchable.Above(hit));
        else if (id == Input.Mouse && FindStandIn(Key.None) is { } steering)
            Begin(id, steering.Point, steering.Target, steering);
    }

    public void PressKey(int id, Key key)
    {
        // None is the trigger that mouse steering uses, so a key report must not match it.
        if (key != Key.None && FindStandIn(key) is { } hotkey)
            Begin(id, hotkey.Point, hotkey.Target, hotkey);
    }

    public void Move(int id, Vector2 point)
    {
        if (id == Input.Mouse)
            MousePoint = point;
        if (Find(id) is { } finger)
            Drag(finger, finger.StandIn?.Point ?? point);
    }

    public void Lift(int id) => End(Find(id), cancelled: false);

    public void CancelAll()
    {
        MousePoint = null;
        while (down.Count > 0)
            End(down[^1], cancelled: true);
    }

    Finger? Find(int id)
    {
        foreach (var finger in down)
        {
            if (finger.Id == id)
                return finger;
        }
        return null;
    }

    StandIn? FindStandIn(Key key)
    {
        foreach (var standIn in StandIns)
        {
            if (standIn.Trigger == key && standIn.IsReachable)
                return standIn;
        }
        return null;
    }

    void Begin(int id, Vector2 point, Touchable? target, StandIn? standIn = null)
    {
        if (target is null)
            return;

        var finger = spare.TryPop(out var used) ? used : new Finger();
        (finger.Id, finger.Frame, finger.Start, finger.Point, finger.StandIn) = (id, Stage.Current.Frame, point, point, standIn);
        Attach(finger, target);
        // The finger already starts at the steering point, and Drag skips an unchanged point, so
        // the first direction has to be reported here.
        if (standIn is MouseSteering && !finger.HasLostTarget)
            target.OnDrag(finger);
    }

    // Several fingers on one control are one press: it begins with the first and ends with the last.
    void Attach(Finger finger, Touchable target)
    {
        // Asked before the finger joins the list; afterwards Holds would count the finger itself
        // and Press would be skipped.
        var isFirst = !Holds(target);
        (finger.Target, finger.Activation, finger.IsCancelled) = (target, target.Node.Activation, false);
        down.Add(finger);
        if (isFirst)
            target.Press(finger);
    }

    void Detach(Finger finger, bool cancelled)
    {
        down.Remove(finger);
        finger.IsCancelled = cancelled;
        if (!finger.HasLostTarget && !Holds(finger.Target))
            finger.Target.Lift(finger);
    }

    void Drag(Finger finger, Vector2 point)
    {
        if (point == finger.Point || finger.HasLostTarget)
            return;

        // Distance counts from the touch-down point: at 12 units the button keeps its finger, at
        // 13 the list takes it and the button gets a cancelled lift.
        if (finger is { Target: Button, StandIn: null } && Vector2.Distance(point, finger.Start) > DragThreshold
            && ScrollView.Around(finger.Target.Node) is { } list)
        {
            Detach(finger, cancelled: true);
            Attach(finger, list);
        }
        // Set after the handover, so the list's Press still sees the previous point and OnDrag the
        // new one.
        finger.Point = point;
        finger.Target.OnDrag(finger);
    }

    void End(Finger? finger, bool cancelled)
    {
        if (finger is null)
            return;

        Detach(finger, cancelled);
        // Pooled only after Detach, so a press begun inside the control's Lift cannot reuse this
        // finger.
        spare.Push(finger);
    }
}
