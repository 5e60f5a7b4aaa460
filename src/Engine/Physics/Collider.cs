namespace Cinderwake.Engine;

/// <summary>A shape that follows its node, as part of the nearest body on or above it; without one it is a wall.</summary>
public abstract class Collider : Component
{
    Layer? layer;
    Shape? local;
    Shape world;
    Rect bounds;
    int worldVersion = -1;

    /// <summary>A trigger stops nothing; it only notices what overlaps it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Its node's layer, unless it is given one of its own.</summary>
    public Layer Layer
    {
        get => layer ?? Node.Layer;
        set => layer = value;
    }

    /// <summary>Where the shape's centre lies in its node.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    public string Tag => Node.Tag;

    public Body? Body => Node.FindAbove<Body>() is { IsLive: true } body ? body : null;

    /// <summary>A rectangle of the world that holds the shape.</summary>
    public Rect Bounds
    {
        get
        {
            Follow();
            return bounds;
        }
    }

    internal Shape LocalShape => local ??= Describe().Transformed(Matrix3x2.CreateTranslation(Offset));

    internal Shape WorldShape
    {
        get
        {
            Follow();
            return world;
        }
    }

    /// <summary>Counts the times that it was switched on, which tells a contact that it was off in between.</summary>
    internal int Activation { get; private set; }

    /// <summary>Whether a new contact may begin: what is about to be destroyed is not picked up twice.</summary>
    internal bool CanTouch => IsLive && !Node.IsDoomed;

    internal bool IsListed { get; set; }

    internal Solid Solid => field ??= new Solid(this);

    internal Overlaps Overlaps => field ??= new Overlaps(this);

    protected override void OnEnable()
    {
        Activation++;
        Stage.Current.Physics.Add(this);
    }

    private protected abstract Shape Describe();

    private protected void Reshape<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
            (stored, local, worldVersion) = (value, null, -1);
    }

    void Follow()
    {
        if (worldVersion == Node.TransformVersion)
            return;

        worldVersion = Node.TransformVersion;
        world = LocalShape.Transformed(Node.ToWorld, world.Points);
        bounds = world.Bounds;
    }
}

public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Shape Describe() => new([Vector2.Zero], Radius);
}

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override Shape Describe()
    {
        var half = Size / 2;
        return new Shape([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], IsBox: true);
    }
}

/// <summary>A line without thickness or inside. Repeat the first point to close it.</summary>
public sealed class EdgeCollider : Collider
{
    public Vector2[] Points { get; set => Reshape(ref field, value); } = [];

    private protected override Shape Describe() => new(Points);
}
