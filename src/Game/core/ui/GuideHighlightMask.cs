/*
 * Draws four bands around the hole node's rectangle and decides by the same node which touches to
 * take.
 */
namespace orvel.UI;

/// <summary>Darkens the screen and takes its touches, but for a hole.</summary>
public sealed class GuideHighlightMask : Widget
{
    public Node? mrectclip;

    /// <summary>Takes the touches in the hole as well.</summary>
    public bool disTouch;

    public void setClip(Node? rectclip) => mrectclip = rectclip;

    /// <summary>
    /// Without a hole node it takes touches only while disTouch is set.
    /// </summary>
    public override bool Takes(Vector2 point) => disTouch || (mrectclip is not null && !mrectclip.Covers(point));

    protected override void Draw(DrawList list, in Matrix3x2 toScreen, Color color)
    {
        if (mrectclip is null || mrectclip.Scale == default)
            return;

        // Clipped to the screen, so no band turns inside out when the hole reaches past an edge.
        var (all, hole) = (Screen.Rect, mrectclip.WorldRect.Intersect(Screen.Rect));
        // Top, left, right, bottom. The side bands span only the hole's height, so no two overlap
        // and darken twice.
        ReadOnlySpan<Rect> bands =
        [
            new(new(all.Min.X, hole.Max.Y), all.Max),
            new(new(all.Min.X, hole.Min.Y), new(hole.Min.X, hole.Max.Y)),
            new(new(hole.Max.X, hole.Min.Y), new(all.Max.X, hole.Max.Y)),
            new(all.Min, new(all.Max.X, hole.Min.Y)),
        ];
        foreach (var band in bands)
            list.Add(Sprite.Blank.Page, band, Sprite.Blank.Uv, Matrix3x2.Identity, color.Pack());
    }
}
