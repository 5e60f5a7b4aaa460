namespace Cinderwake.Engine;

/// <summary>Clicks when a finger that pressed it lifts on it. It lights up under the mouse and sinks while it is held.</summary>
public class Button : Touchable, IRestyler
{
    const float HoverGlow = 0.16f;
    const float SinkDepth = 3;

    static readonly Color HeldTint = new(0.82f, 0.82f, 0.82f);
    static readonly Color DisabledTint = new(0.7f, 0.7f, 0.7f);

    bool isArmed;

    public Signal Clicked { get; } = new();

    /// <summary>Always looks the same: for a backdrop or a whole panel that can be tapped.</summary>
    public bool Plain { get; set; }

    public bool GreyWhenDisabled { get; set; } = true;

    /// <summary>The image that lights up; by default the first on or below the node.</summary>
    public Image? Face { get; set; }

    void IRestyler.Restyle(ref Look look)
    {
        if (Plain)
            return;

        var isDown = isArmed && IsHeld;
        Face?.Glow = IsHovered && !isDown && IsUsable ? HoverGlow : 0;
        if (!Interactable && GreyWhenDisabled)
        {
            (look.Grey, look.Tint) = (true, look.Tint * DisabledTint);
        }
        else if (isDown)
        {
            var area = Node.WorldRect;
            look.Warp = Matrix3x2.CreateScale(1 - 2 * SinkDepth / MathF.Max(area.Width, 16 * SinkDepth), area.Center) * look.Warp;
            look.Tint *= HeldTint;
        }
    }

    protected internal override void OnPress(Finger finger) => isArmed = IsUsable;

    protected internal override void OnLift(Finger finger)
    {
        if (isArmed && !finger.IsCancelled && IsUsable && At(finger.Point) == this)
        {
            Stage.Current.Input.Fingers.NoteClick();
            OnClick();
        }
    }

    protected override void OnStart() => Face ??= Node.FindBelow<Image>();

    protected virtual void OnClick() => Clicked.Raise();
}
