namespace Cinderwake.Engine;

/// <summary>A value from 0 at the node's left edge to 1 at its right.</summary>
public sealed class Slider : Touchable
{
    /// <summary>Setting it to something new raises <see cref="Changed"/>, as a finger does.</summary>
    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;

            field = value;
            ShowValue();
            Changed.Raise(value);
        }
    }

    public Signal<float> Changed { get; } = new();

    /// <summary>Filled as far as the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>A child that is anchored at the value.</summary>
    public Node? Knob { get; set; }

    protected internal override void OnPress(Finger finger) => OnDrag(finger);

    protected internal override void OnDrag(Finger finger)
    {
        if (IsUsable && Node.Rect.Width > 0)
            Value = (Node.PointToLocal(finger.Point).X - Node.Rect.Min.X) / Node.Rect.Width;
    }

    protected override void OnCreate() => ShowValue();

    void ShowValue()
    {
        Bar?.Fill = Value;
        Knob?.Anchor = new Anchor(new(Value, 0.5f), new(Value, 0.5f));
    }
}
