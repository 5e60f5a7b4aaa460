namespace Cinderwake.Engine;

/// <summary>A component that canvases draw.</summary>
public abstract class Widget : Component, ITinted, ITouchTaker
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Null draws the widget in its own colours.</summary>
    public Material? Material { get; set; }

    public bool Grey
    {
        get => Material == Material.Greys;
        set => Material = value ? Material.Greys : null;
    }

    /// <summary>
    /// Takes the touches on its rectangle, for the control above it if there is one. Otherwise they go through.
    /// </summary>
    public bool Blocks { get; set; }

    /// <summary>Whether a touch at this point of the screen ends here.</summary>
    public virtual bool Takes(Vector2 point) => Blocks && Node.Covers(point);

    /// <summary>Adds its quads to the list. This must not change the game: frames may go undrawn.</summary>
    /// <param name="toScreen">From the node's own units.</param>
    /// <param name="color">Its own colour, faded and tinted by the nodes above.</param>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 toScreen, Color color);
}

/// <summary>Another way of painting a widget. The renderer knows one.</summary>
public sealed class Material : IAsset<Material>
{
    Material()
    {
    }

    public static Material Greys { get; } = new();

    public static Material? Read(string path) => path == "materials/blackwhite" ? Greys : null;
}
