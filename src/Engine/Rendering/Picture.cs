namespace Cinderwake.Engine;

/// <summary>Something that paints onto the screen as a whole: a camera or a canvas.</summary>
interface IScreenLayer
{
    /// <summary>Higher orders cover lower ones; among equals, the one switched on later is on top.</summary>
    int Order { get; }

    void Draw(DrawList list);
}

/// <summary>Everything live that can be seen, and the order in which it is painted.</summary>
sealed class Picture
{
    readonly List<IScreenLayer> layers = [];
    readonly List<IScreenLayer> sorted = [];
    readonly List<Renderer> renderers = [];
    readonly List<Renderer> watched = [];

    public List<Camera> Cameras { get; } = [];

    /// <summary>In no particular order.</summary>
    public List<Renderer> Renderers => renderers;

    /// <summary>The cameras and canvases, back to front.</summary>
    public List<IScreenLayer> SortedLayers()
    {
        sorted.Clear();
        foreach (var layer in layers)
        {
            var place = sorted.Count;
            while (place > 0 && sorted[place - 1].Order > layer.Order)
                place--;
            sorted.Insert(place, layer);
        }
        return sorted;
    }

    public void Add(IScreenLayer layer) => layers.Add(layer);

    public void Remove(IScreenLayer layer) => layers.Remove(layer);

    public void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        renderers[^1].Slot = renderer.Slot;
        renderers[renderer.Slot] = renderers[^1];
        renderers.RemoveAt(renderers.Count - 1);
    }

    /// <summary>From now on the renderer hears when it enters or leaves the cameras' view.</summary>
    public void Watch(Renderer renderer) => watched.Add(renderer);

    public void UpdateVisibility()
    {
        for (var i = 0; i < watched.Count; i++)
            watched[i].SetVisible(watched[i].IsLive && IsInView(watched[i]));
        watched.RemoveAll(static renderer => renderer.IsGone);
    }

    public void Draw(DrawList list)
    {
        foreach (var layer in SortedLayers())
        {
            (list.Clip, list.Grey) = (Screen.Rect, false);
            layer.Draw(list);
        }
    }

    bool IsInView(Renderer renderer)
    {
        foreach (var camera in Cameras)
        {
            if (camera.Sees(renderer, camera.View))
                return true;
        }
        return false;
    }
}
