namespace Cinderwake.Engine;

/// <summary>Shows a sprite in the world, with its pivot on the node.</summary>
public sealed class SpriteRenderer : Renderer, ITinted
{
    Rect bounds;
    int boundsVersion = -1;

    public Sprite? Sprite
    {
        get;
        set => (field, boundsVersion) = (value, -1);
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>Adds light instead of covering what is below.</summary>
    public bool Additive { get; set; }

    public override Rect Bounds
    {
        get
        {
            if (boundsVersion != Node.TransformVersion)
                (bounds, boundsVersion) = ((Sprite?.Bounds ?? default).Transformed(ToWorld), Node.TransformVersion);
            return bounds;
        }
    }

    Matrix3x2 ToWorld => Matrix3x2.CreateScale(Sprite.WorldScale) * Node.ToWorld;

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (Sprite is not null)
            list.Add(Sprite, ToWorld * worldToScreen, Color.Pack(Additive));
    }
}
