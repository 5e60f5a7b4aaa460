/// <summary>Has a camera paint into this node's rectangle, wherever that slides, and only while it can be seen.</summary>
public sealed class MiniMapWindow : Component
{
    /// <summary>A camera cannot fade, so it goes out halfway through the fade of its frame.</summary>
    const float FaintestFrame = 0.5f;

    public Camera Camera { get; set; } = null!;

    protected override void OnLateFrame()
    {
        var area = Node.WorldRect;
        Camera.Viewport = new Rect((area.Min - Screen.Rect.Min) / Screen.Size, (area.Max - Screen.Rect.Min) / Screen.Size);
        Camera.Enabled = Node.FindAbove<FadeGroup>() is not { Alpha: < FaintestFrame };
    }

    protected override void OnDisable() => Camera.Enabled = false;
}
