namespace Cinderwake.Engine;

/// <summary>A component that cameras draw.</summary>
public abstract class Renderer : Component
{
    static int made;

    readonly int serial = made++;
    bool isVisible;

    public SortingLayer SortingLayer { get; set; }

    /// <summary>The order within the sorting layer; among equals, the renderer made later is on top.</summary>
    public int Order { get; set; }

    /// <summary>Raised at the end of a frame in which the renderer entered (true) or left (false) the view of all cameras.</summary>
    public Signal<bool> VisibilityChanged => field ??= Watch();

    /// <summary>A rectangle of the world that holds all that it draws.</summary>
    public abstract Rect Bounds { get; }

    internal int Slot { get; set; }

    internal long SortKey => (long)SortingLayer.Index << 56 | (long)(Order - short.MinValue) << 32 | (uint)serial;

    internal void SetVisible(bool visible)
    {
        if (visible == isVisible)
            return;

        isVisible = visible;
        VisibilityChanged.Raise(visible);
    }

    /// <summary>Adds its quads to the list. This must not change the game: frames may go undrawn.</summary>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 worldToScreen);

    protected override void OnEnable() => Stage.Current.Picture.Add(this);

    protected override void OnDisable() => Stage.Current.Picture.Remove(this);

    Signal<bool> Watch()
    {
        Stage.Current.Picture.Watch(this);
        return new();
    }
}
