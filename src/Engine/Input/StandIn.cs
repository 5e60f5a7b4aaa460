namespace Cinderwake.Engine;

/// <summary>
/// Puts a finger on the control of its node, or the nearest above, for a player who has keys and a mouse instead of thumbs.
/// Whatever would block a touch on the middle of the node blocks this finger too.
/// </summary>
public abstract class StandIn : Component
{
    /// <summary>The key that puts the finger down; none stands for the mouse button.</summary>
    internal abstract Key Trigger { get; }

    internal virtual Vector2 Point => Node.WorldRect.Center;

    internal Touchable? Target => Touchable.Above(Node);

    internal bool IsReachable => Target is { } target && Touchable.At(Node.WorldRect.Center) == target;

    protected override void OnEnable() => Stage.Current.Input.Fingers.StandIns.Add(this);

    protected override void OnDisable() => Stage.Current.Input.Fingers.StandIns.Remove(this);
}

/// <summary>Holding the key is a finger on the middle of the node.</summary>
public sealed class Hotkey : StandIn
{
    public Key Key { get; set; } = Key.Escape;

    internal override Key Trigger => Key;
}

/// <summary>The mouse held where nothing takes it is a finger on the node's rim, on the side where the pointer is.</summary>
public sealed class MouseSteering : StandIn
{
    /// <summary>The point of the screen from which the pointer's direction is taken.</summary>
    public Vector2 Origin { get; set; }

    internal override Key Trigger => Key.None;

    internal override Vector2 Point => base.Point + Direction * Node.WorldRect.Width / 2;

    Vector2 Direction => ((Stage.Current.Input.Fingers.MousePoint ?? Origin) - Origin).Normalized();
}
