using System.Runtime.InteropServices;

namespace Cinderwake.Engine;

/// <summary>Looks straight down on the world from its node, always upright, and paints what it sees into a part of the screen.</summary>
public sealed class Camera : Component, IScreenLayer
{
    /// <summary>How far above the ground a camera hangs, which turns a field of view into a height in world units.</summary>
    const float Altitude = 10;

    readonly List<Renderer> seen = [];
    readonly List<long> sortKeys = [];

    /// <summary>The live camera that paints first.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Stage.Current.Picture.Cameras)
                main = main is null || camera.Order < main.Order ? camera : main;
            return main;
        }
    }

    /// <summary>Shares one scale with the canvases' drawing orders, so a camera can paint over a canvas.</summary>
    public int Order { get; set; } = -100;

    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView { get; set; } = 50;

    /// <summary>The field of view as world units from the bottom of the view to its top.</summary>
    public float ViewHeight
    {
        get => 2 * Altitude * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        set => FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(value / (2 * Altitude)));
    }

    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>Its part of the screen, as fractions from the lower left corner.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public Color Background { get; set; }

    /// <summary>The part of the world that it shows.</summary>
    public Rect View => Rect.Around(Node.WorldPosition + (PaintedArea.Center - ScreenArea.Center) / Zoom, PaintedArea.Size / Zoom);

    public Matrix3x2 WorldToScreen => Matrix3x2.CreateTranslation(-Node.WorldPosition) * Matrix3x2.CreateScale(Zoom)
        * Matrix3x2.CreateTranslation(ScreenArea.Center);

    Rect ScreenArea => new(Screen.Rect.At(Viewport.Min), Screen.Rect.At(Viewport.Max));

    // A full-size viewport that is shifted, as by a shake, moves the picture without leaving a bare strip at the screen's edge.
    Rect PaintedArea => Viewport is { Width: > 0.999f, Height: > 0.999f } ? Screen.Rect : ScreenArea;

    float Zoom => ScreenArea.Height / ViewHeight;

    public Vector2 PointToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreen);

    void IScreenLayer.Draw(DrawList list)
    {
        var view = View;
        foreach (var renderer in Stage.Current.Picture.Renderers)
        {
            if (Sees(renderer, view))
            {
                seen.Add(renderer);
                sortKeys.Add(renderer.SortKey);
            }
        }
        CollectionsMarshal.AsSpan(sortKeys).Sort(CollectionsMarshal.AsSpan(seen));

        list.Clip = PaintedArea.Intersect(Screen.Rect);
        list.Add(Sprite.Blank.Page, PaintedArea, Sprite.Blank.Uv, Matrix3x2.Identity, Background.Pack());
        var worldToScreen = WorldToScreen;
        foreach (var renderer in seen)
            renderer.Draw(list, worldToScreen);

        seen.Clear();
        sortKeys.Clear();
    }

    internal bool Sees(Renderer renderer, Rect view) => Mask.Has(renderer.Node.Layer) && renderer.Bounds.Overlaps(view);

    protected override void OnEnable()
    {
        Stage.Current.Picture.Cameras.Add(this);
        Stage.Current.Picture.Add(this);
    }

    protected override void OnDisable()
    {
        Stage.Current.Picture.Cameras.Remove(this);
        Stage.Current.Picture.Remove(this);
    }
}
