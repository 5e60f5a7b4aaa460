namespace Cinderwake.Engine;

/// <summary>Keeps a text's node as high as its words, or as wide, or both.</summary>
public sealed class FitText : Layout
{
    public FitText() => Fit = Fit.Height;

    // A text tells its parent when its words change.
    private protected override int Version => Node.Parent?.ChildrenVersion ?? 0;

    private protected override Vector2 Measure()
    {
        var text = Node.Get<Text>();
        if ((Fit & Fit.Width) != 0)
            Node.Size += new Vector2(text.PreferredWidth + Padding.Total.X - Node.Rect.Width, 0);
        return new Vector2(text.PreferredWidth, text.PreferredHeight);
    }

    private protected override void Arrange(Rect block)
    {
    }
}
