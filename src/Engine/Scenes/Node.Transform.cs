namespace Cinderwake.Engine;

public sealed partial class Node
{
    Matrix3x2 toWorld;
    Rect rect;
    int transformVersion;
    bool isStale = true;
    bool isCanvas;

    /// <summary>Measured from the parent's origin, or for a UI node from its <see cref="Anchor"/> in the parent's rectangle.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    /// <summary>Degrees counter-clockwise, relative to the parent.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>The size of a UI node. Along an axis on which it stretches, this is added to the stretched size.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            if (field != value)
                Parent?.NotifyChildrenChanged();
            Change(ref field, value);
        }
    }

    /// <summary>Where the node's origin lies in its own rectangle, as fractions from the lower left corner.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    public Anchor Anchor { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The layer that physics and cameras know this node by.</summary>
    public Layer Layer { get; set; }

    /// <summary>The node's rectangle around its own origin.</summary>
    public Rect Rect
    {
        get
        {
            Recompute();
            return rect;
        }
    }

    /// <summary>For a UI node the world is the screen: see <see cref="Screen"/>.</summary>
    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            Recompute();
            return ref toWorld;
        }
    }

    /// <summary>Changes whenever <see cref="ToWorld"/> or <see cref="Rect"/> may have, so what is derived from them can be kept.</summary>
    public int TransformVersion
    {
        get
        {
            Recompute();
            return transformVersion;
        }
    }

    public Rect WorldRect => Rect.Transformed(ToWorld);

    public Vector2 WorldPosition
    {
        get => ToWorld.Translation;
        set => Position = Parent is null ? value : Parent.PointToLocal(value) - AnchorPoint;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    /// <summary>The direction of the node's up axis in the world, which is where an actor looks.</summary>
    public Vector2 Forward => Angle.Direction(WorldRotation + 90);

    internal Vector2 AnchorPoint => ParentRect.At(Anchor.Min + (Anchor.Max - Anchor.Min) * Pivot);

    Rect ParentRect => Parent?.Rect ?? default;

    public Vector2 PointToWorld(Vector2 local) => Vector2.Transform(local, ToWorld);

    /// <summary>A node scaled to nothing has no inside; every point is then its origin.</summary>
    public Vector2 PointToLocal(Vector2 world) => Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(world, toLocal) : default;

    void Change<T>(ref T stored, T value)
        where T : struct, IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        Invalidate();
    }

    void MarkAsCanvas()
    {
        isCanvas = true;
        Invalidate();
    }

    void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    void Recompute()
    {
        if (!isStale)
            return;

        // The outermost canvas is the screen, wherever it hangs.
        var isScreen = isCanvas && Parent?.FindAbove<Canvas>() is null;
        var size = isScreen ? Screen.Size : Size + ParentRect.Size * (Anchor.Max - Anchor.Min);
        rect = new Rect(-size * Pivot, size * (Vector2.One - Pivot));

        var right = Rotation == 0 ? Vector2.UnitX : Angle.Direction(Rotation);
        var origin = isScreen ? Position : Position + AnchorPoint;
        toWorld = new Matrix3x2(right.X * Scale.X, right.Y * Scale.X, -right.Y * Scale.Y, right.X * Scale.Y, origin.X, origin.Y);
        if (Parent is not null && !isScreen)
            toWorld *= Parent.ToWorld;

        transformVersion++;
        isStale = false;
    }
}
