namespace Cinderwake.Engine;

[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>
/// Places the active children of its node. It does so at the end of a frame in which they or its own size changed, and leaves
/// them alone otherwise, so that a tween can move them. Scale is not taken into account.
/// </summary>
public abstract class Layout : Component
{
    /// <summary>A layout that changes its size unsettles the one around it; this many rounds settle any sane nesting.</summary>
    const int MostRounds = 8;

    (int Children, Vector2 Size)? doneFor;

    public Insets Padding { get; set; }

    /// <summary>The axes on which the node takes the size of what it holds.</summary>
    public Fit Fit { get; set; }

    /// <summary>Fitting never makes the node smaller than its parent, so a short list can be centred in its viewport.</summary>
    public bool FillsParent { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    /// <summary>Cells that are clipped away are skipped, unless this says that what hangs on them may still show.</summary>
    public bool DrawsAllCells { get; set; }

    public Anchor Align { get; set; } = Anchor.Center;

    private protected virtual int Version => Node.ChildrenVersion;

    /// <summary>Brings every layout up to date now, for code that needs places or sizes before the frame ends.</summary>
    public static void UpdateAll()
    {
        var layouts = Stage.Current.Layouts;
        var changed = true;
        for (var round = 0; changed && round < MostRounds; round++)
        {
            changed = false;
            for (var i = layouts.Count - 1; i >= 0; i--)
                changed |= layouts[i].Update();
        }
    }

    /// <summary>
    /// The room that a child needs, around its origin. A text without a width or height counts with that of its words.
    /// </summary>
    private protected static Rect ExtentOf(Node child)
    {
        var rect = child.Rect;
        if (child.TryGet<Text>() is not { } text)
            return rect;

        var (across, down) = (rect.Width > 0 ? rect : text.Extent, rect.Height > 0 ? rect : text.Extent);
        return new Rect(new(across.Min.X, down.Min.Y), new(across.Max.X, down.Max.Y));
    }

    /// <summary>Puts the upper left corner of a child's extent at a point of this node.</summary>
    private protected static void Place(Node child, Vector2 corner) =>
        child.Position = corner - ExtentOf(child).At(Vector2.UnitY) - child.AnchorPoint;

    private protected abstract Vector2 Measure();

    private protected abstract void Arrange(Rect block);

    protected override void OnEnable()
    {
        doneFor = null;
        Stage.Current.Layouts.Add(this);
    }

    protected override void OnDisable() => Stage.Current.Layouts.Remove(this);

    bool Update()
    {
        if (doneFor == (Version, Node.Rect.Size))
            return false;

        var size = Measure();
        var growth = Vector2.Max(size + Padding.Total, FillsParent ? Node.Parent!.Rect.Size : default) - Node.Rect.Size;
        Node.Size += growth * new Vector2((Fit & Fit.Width) != 0 ? 1 : 0, (Fit & Fit.Height) != 0 ? 1 : 0);

        var min = Padding.Shrink(Node.Rect).At(Align.Min) - size * Align.Min;
        Arrange(new Rect(min, min + size));
        doneFor = (Version, Node.Rect.Size);
        return true;
    }
}
