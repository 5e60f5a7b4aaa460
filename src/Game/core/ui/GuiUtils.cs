/*
 * Measures UI nodes: getWorldRect gives one node's corners in the world, getRect merges those of a
 * subtree, and the bounds methods wrap the result, in world space or in another node's.
 */
namespace orvel.UI;

public static class GuiUtils
{
    /// <summary>The box around a UI node and all below it.</summary>
    public static Rect calculateWorldBounds(Node content)
    {
        // Inside out on purpose, so that the first rectangle replaces both ends.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        getRect(content, ref min, ref max);
        return new Rect(min, max);
    }

    public static Rect calculateRelativeBounds(Node? relativeTo, Node content)
    {
        var bounds = calculateWorldBounds(content);
        // Without a node, or with one whose matrix has no inverse, such as a scale of 0, the
        // bounds stay in world space.
        return relativeTo is not null && Matrix3x2.Invert(relativeTo.ToWorld, out var toLocal)
            ? bounds.Transformed(toLocal)
            : bounds;
    }

    public static Rect calculateRelativeBounds(Node content) => calculateRelativeBounds(content.Parent, content);

    public static void getRect(Node content, ref Vector2 min, ref Vector2 max)
    {
        // A negative scale swaps a rectangle's corners, so both are compared for each end.
        foreach (var rect in content.Subtree().Select(getWorldRect))
            (min, max) = (Vector2.Min(min, Vector2.Min(rect.Min, rect.Max)), Vector2.Max(max, Vector2.Max(rect.Min, rect.Max)));
    }

    public static Rect getWorldRect(Node content) =>
        new(content.PointToWorld(content.Rect.Min), content.PointToWorld(content.Rect.Max));
}
