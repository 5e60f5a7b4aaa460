namespace Cinderwake.Engine;

/// <summary>
/// Moves its content along one axis inside the content's parent, the viewport: by dragging, flinging or the wheel.
/// </summary>
public class ScrollView : Touchable
{
    const float WheelSpeed = 900;
    const float FrictionPerFrame = 0.93f;
    const float RestSpeed = 8;

    /// <summary>A list with a <see cref="Pitch"/> gives up a fling sooner, so as not to stop and then start again.</summary>
    const float SettleSpeed = 150;

    /// <summary>How much of a drag beyond an end the content follows.</summary>
    const float Give = 0.35f;

    /// <summary>How much of its overshoot the content takes back in a frame.</summary>
    const float SpringPerFrame = 0.2f;

    float velocity;
    float lastOffset;
    float grip;
    bool isRolling;

    /// <summary>By default "Viewport/Content".</summary>
    public Node Content { get => field ??= Node["Viewport/Content"]; set; }

    public bool Horizontal { get; set; }

    /// <summary>If above 0, the list comes to rest on a multiple of this: the distance from one cell to the next.</summary>
    public float Pitch { get; set; }

    /// <summary>0 at the left or top end, 1 at the other. Setting it stops a fling.</summary>
    public float Progress
    {
        get => Range > 0 ? Offset / Range : 0;
        set
        {
            Layout.UpdateAll();
            (Offset, velocity) = (Math.Clamp(value, 0, 1) * Range, 0);
        }
    }

    Node Viewport => Content.Parent!;

    /// <summary>The way that the content moves as the list advances.</summary>
    Vector2 Axis => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    float Range => MathF.Max(0, Vector2.Dot(Content.Rect.Size - Viewport.Rect.Size, Vector2.Abs(Axis)));

    Vector2 ContentCorner => Content.AnchorPoint + Content.Position + Content.Rect.At(Vector2.UnitY);

    /// <summary>How far the content's beginning has passed the viewport's.</summary>
    float Offset
    {
        get => Vector2.Dot(ContentCorner - Viewport.Rect.At(Vector2.UnitY), Axis);
        set => Content.Position += Axis * (value - Offset);
    }

    /// <summary>Scrolls no further than needed to bring a node of the content wholly into view.</summary>
    public void Reveal(Node node)
    {
        Layout.UpdateAll();
        var (area, view) = (node.WorldRect, Viewport.Rect);
        var shift = Vector2.Max(view.Min - Viewport.PointToLocal(area.Min), default)
            + Vector2.Min(view.Max - Viewport.PointToLocal(area.Max), default);
        (Offset, velocity) = (Math.Clamp(Offset + Vector2.Dot(shift, Axis), 0, Range), 0);
    }

    /// <summary>The nearest usable scroll view at or above a node.</summary>
    internal static ScrollView? Around(Node? node) => node?.FindAbove<ScrollView>() is { } view
        ? view.IsUsable ? view : Around(view.Node.Parent)
        : null;

    internal void Roll(float notches) => (velocity, isRolling) = (velocity - notches * WheelSpeed, true);

    protected internal override void OnPress(Finger finger) => (grip, velocity, isRolling) = (Offset - Along(finger), 0, false);

    protected internal override void OnDrag(Finger finger)
    {
        if (!IsUsable)
            return;

        var wanted = grip + Along(finger);
        Offset = float.Lerp(Math.Clamp(wanted, 0, Range), wanted, Give);
    }

    protected override void OnEnable() => (velocity, lastOffset) = (0, Offset);

    protected override void OnLateFrame()
    {
        const float Unmoved = 0.01f;
        var moved = Offset - lastOffset;
        if (IsHeld)
            velocity = float.Lerp(velocity, moved / Clock.Delta, 0.4f);
        else if (MathF.Abs(moved) > Unmoved)
            velocity = 0; // Code has placed the content.
        else
            Coast();
        lastOffset = Offset;
    }

    float Along(Finger finger) => Vector2.Dot(Viewport.PointToLocal(finger.Point), Axis);

    void Coast()
    {
        var offset = Offset + velocity * Clock.Delta;
        var inside = Math.Clamp(offset, 0, Range);
        velocity *= offset == inside ? FrictionPerFrame : isRolling ? 0 : Give;
        if (MathF.Abs(velocity) < (Pitch > 0 && !isRolling ? SettleSpeed : RestSpeed))
            velocity = 0;
        var home = Pitch > 0 && velocity == 0 ? MathF.Min(MathF.Round(inside / Pitch) * Pitch, Range) : inside;
        var isHome = (isRolling && offset != inside) || MathF.Abs(offset - home) < 0.5f;
        Offset = isHome ? home : float.Lerp(offset, home, SpringPerFrame);
    }
}
