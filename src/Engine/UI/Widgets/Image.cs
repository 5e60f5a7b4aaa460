namespace Cinderwake.Engine;

/// <summary>The way in which an image grows as it fills. The round ones start at twelve o'clock.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    CounterClockwise,
}

/// <summary>
/// A sprite stretched over the node's rectangle, and sliced if it has a border. A node that was given no size has its sprite's,
/// and its pivot too unless that lies on the picture's edge.
/// </summary>
public class Image : Widget
{
    Vector2 takenSize;
    Vector2 takenPivot = new(0.5f);

    /// <summary>Plain colour until one is set; null shows nothing.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                TakeSizeIfUnsized();
        }
    } = Sprite.Blank;

    /// <summary>Keeps the sprite's proportions, as large as fits inside the rectangle.</summary>
    public bool Fit { get; set; }

    /// <summary>Adds light instead of covering what is below.</summary>
    public bool Additive { get; set; }

    /// <summary>The part that shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>How much light is added to it, for a button under the mouse.</summary>
    internal float Glow { get; set; }

    public void UseNativeSize()
    {
        if (Sprite is not null && Sprite != Sprite.Blank)
            Node.Size = Sprite.Bounds.Size;
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color color)
    {
        if (Sprite is not { } sprite || Fill <= 0)
            return;

        Paint(new SpriteBrush(list, sprite, toScreen, color.Pack(Additive)), sprite.Bounds.Size);
        if (Glow > 0)
            Paint(new SpriteBrush(list, sprite, toScreen, color.Faded(Glow).Pack(additive: true)), sprite.Bounds.Size);
    }

    protected override void OnCreate() => TakeSizeIfUnsized();

    void TakeSizeIfUnsized()
    {
        if (Node.Size != takenSize || Node.Anchor.Min != Node.Anchor.Max)
            return;

        UseNativeSize();
        takenSize = Node.Size;
        if (Sprite is not null && Sprite.Bounds.Grown(-1).Contains(default) && Node.Pivot == takenPivot)
            Node.Pivot = takenPivot = -Sprite.Bounds.Min / Sprite.Bounds.Size;
    }

    void Paint(in SpriteBrush brush, Vector2 native)
    {
        var area = Node.Rect;
        if (Fit)
            area = Rect.Around(area.Center, native * MathF.Min(area.Width / native.X, area.Height / native.Y));

        var fill = MathF.Min(Fill, 1);
        if (fill < 1 && FillDirection >= FillDirection.Clockwise)
        {
            brush.Sector(area, FillDirection == FillDirection.Clockwise ? -360 * fill : 360 * fill);
            return;
        }

        brush.Sliced(area, window: FillDirection switch
        {
            FillDirection.Left => area with { Min = area.At(new(1 - fill, 0)) },
            FillDirection.Up => area with { Max = area.At(new(1, fill)) },
            FillDirection.Down => area with { Min = area.At(new(0, 1 - fill)) },
            _ => area with { Max = area.At(new(fill, 1)) },
        });
    }
}
