namespace Cinderwake.Playtest;

public sealed partial class GameDriver
{
    /// <summary>
    /// The words that a screen shows and where they lie, but for those of one of its parts. Words that a backdrop over the whole
    /// screen was drawn over are not counted: a dialog hides them.
    /// </summary>
    public List<(string Words, Rect Area)> WordsOn(Node screen, Node except)
    {
        var found = new List<(string, Rect)>();
        foreach (var node in screen.Subtree().Where(node => node.IsActiveInScene && !IsWithin(node, except)))
        {
            if (node.TryGet<Widget>() is { IsLive: true, Blocks: true } && node.WorldRect.Intersect(Screen.Rect) == Screen.Rect)
                found.Clear();
            if (node.TryGet<Text>() is { } text && IsVisible(text))
                found.Add((Plain(text), text.Extent.Transformed(node.ToWorld)));
        }
        return found;
    }

    /// <summary>Whether a node's rectangle, turned as it may be, shares some of an upright one on the screen.</summary>
    public static bool Overlaps(Node node, Rect area)
    {
        var own = node.Rect;
        Vector2[] corners =
            [.. ((Vector2[])[own.Min, new(own.Max.X, own.Min.Y), own.Max, new(own.Min.X, own.Max.Y)]).Select(node.PointToWorld)];
        Vector2[] box = [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)];
        Vector2[] axes = [Vector2.UnitX, Vector2.UnitY, corners[1] - corners[0], corners[3] - corners[0]];
        return axes.All(axis => corners.Max(corner => Vector2.Dot(corner, axis)) > box.Min(corner => Vector2.Dot(corner, axis))
            && box.Max(corner => Vector2.Dot(corner, axis)) > corners.Min(corner => Vector2.Dot(corner, axis)));
    }

    static bool IsWithin(Node node, Node above) => node == above || node.Parent is { } parent && IsWithin(parent, above);
}
