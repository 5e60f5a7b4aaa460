namespace Cinderwake.Engine;

/// <summary>A control: it takes the fingers that land on its node's rectangle, and keeps them wherever they go.</summary>
public abstract class Touchable : Component, ITouchTaker
{
    /// <summary>How far beyond its rectangle it can be touched.</summary>
    public float Reach { get; set; }

    /// <summary>While false it still takes touches, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Raised after the control's own handling of a press.</summary>
    public Signal Pressed { get; } = new();

    /// <summary>Raised after the control's own handling of a release, wherever the finger is by then.</summary>
    public Signal Lifted { get; } = new();

    public bool IsHeld => Stage.Current.Input.Fingers.Holds(this);

    public bool IsHovered => Stage.Current.Input.Fingers.Hovered == this;

    /// <summary>Whether a touch would do anything now.</summary>
    public bool IsUsable => Interactable && IsLive && Node.FindAbove<Canvas>() is not { IsLocked: true };

    /// <summary>The control that a touch at this point of the screen goes to.</summary>
    public static Touchable? At(Vector2 point) => Above(Canvas.HitTest(point));

    bool ITouchTaker.Takes(Vector2 point) => Node.Covers(point, Reach);

    internal static Touchable? Above(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.TryGet<Touchable>() is { IsLive: true } control)
                return control;
        }
        return null;
    }

    internal void Press(Finger finger)
    {
        OnPress(finger);
        if (IsUsable)
            Pressed.Raise();
    }

    internal void Lift(Finger finger)
    {
        var wasUsable = IsUsable;
        OnLift(finger);
        if (wasUsable)
            Lifted.Raise();
    }

    /// <summary>The first finger has landed.</summary>
    protected internal virtual void OnPress(Finger finger) { }

    protected internal virtual void OnDrag(Finger finger) { }

    /// <summary>The last finger has left. A control that is switched off while it is held does not hear this.</summary>
    protected internal virtual void OnLift(Finger finger) { }
}
