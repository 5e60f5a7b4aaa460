namespace Cinderwake.Engine;

/// <summary>
/// Shows the widgets below its node, parents and earlier siblings first. The outermost canvas is the size of the screen and
/// centred on it; one inside another keeps its own rectangle and lifts its widgets to a drawing order of their own.
/// </summary>
public sealed class Canvas : Component, IScreenLayer
{
    /// <summary>How far a cell of a list may reach beyond its own rectangle and still count on being drawn.</summary>
    const float CellOverhang = 160;

    public int Order { get; set; }

    /// <summary>Takes every touch that nothing on it takes, so that none reaches what lies below.</summary>
    public bool Modal { get; set; }

    /// <summary>While set, the controls on it still take touches but do nothing.</summary>
    public bool Locked { get; set; }

    internal bool IsLocked => Locked || Node.Parent?.FindAbove<Canvas>() is { IsLocked: true };

    /// <summary>The topmost node that takes a touch at a point of the screen; see also <see cref="Touchable.At"/>.</summary>
    public static Node? HitTest(Vector2 point)
    {
        var layers = Stage.Current.Picture.SortedLayers();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i] is Canvas canvas && (canvas.Hit(canvas.Node, point) ?? (canvas.Modal ? canvas.Node : null)) is { } hit)
                return hit;
        }
        return null;
    }

    void IScreenLayer.Draw(DrawList list)
    {
        var look = new Look(Matrix3x2.Identity, Color.White, Screen.Rect);
        for (var above = Node.Parent; above is not null; above = above.Parent)
            above.TryGet<FadeGroup>()?.Restyle(ref look);
        Draw(Node, list, look);
    }

    protected override void OnEnable() => Stage.Current.Picture.Add(this);

    protected override void OnDisable() => Stage.Current.Picture.Remove(this);

    bool Owns(Node node) => node.Active && (node == Node || node.TryGet<Canvas>() is null);

    void Draw(Node node, DrawList list, Look look)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IRestyler restyler and Component { IsLive: true })
                restyler.Restyle(ref look);
        }
        if (look.Tint.A <= 0)
            return;

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { IsLive: true, Color.A: > 0 } widget)
            {
                (list.Clip, list.Grey) = (look.Clip, look.Grey || widget.Grey);
                widget.Draw(list, node.ToWorld * look.Warp, widget.Color * look.Tint);
            }
        }

        var isList = node.TryGet<Layout>() is { DrawsAllCells: false };
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (Owns(child) && (!isList || child.Size == default || child.WorldRect.Grown(CellOverhang).Overlaps(look.Clip)))
                Draw(child, list, look);
        }
    }

    Node? Hit(Node node, Vector2 point)
    {
        if (!Owns(node) || node.TryGet<FadeGroup>() is { IsLive: true, PassesTouches: true }
            || (node.TryGet<ClipArea>() is { IsLive: true } && !node.Covers(point)))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(node.Children[i], point) is { } hit)
                return hit;
        }
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ITouchTaker taker and Component { IsLive: true } && taker.Takes(point))
                return node;
        }
        return null;
    }
}
