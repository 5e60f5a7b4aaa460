using System.Text.RegularExpressions;

namespace Cinderwake.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Where on a widget a finger tries to land, as fractions: the middle, then around it.</summary>
    static readonly Vector2[] Aims =
        [new(0.5f), .. Enumerable.Range(0, 8).Select(step => new Vector2(0.5f) + Angle.Direction(45 * step) * 0.4f)];

    /// <summary>The texts on the screen, without their tags. One that lies under a dialog counts too.</summary>
    public IEnumerable<string> Texts => VisibleTexts.Select(Plain);

    /// <summary>The controls that a finger could use now.</summary>
    public IEnumerable<Node> Reachable =>
        ActiveNodes.Where(node => node.TryGet<Touchable>() is { IsUsable: true } && CanTap(node));

    static IEnumerable<Node> ActiveNodes => Scene.Current.Nodes.Where(node => node.IsActiveInScene);

    static IEnumerable<Text> VisibleTexts => ActiveNodes.Select(node => node.TryGet<Text>()).OfType<Text>().Where(IsVisible);

    /// <summary>
    /// The one active node that a path names; see <see cref="NodePaths.IsCalled"/>.
    /// Among several, the only one within reach of a finger is meant.
    /// </summary>
    public Node Find(string path) => Candidates(path) switch
    {
        [var only] => only,
        [] => throw new PlaytestException($"Nothing active is called '{path}'"),
        var several => throw new PlaytestException($"'{path}' could be any of {string.Join(", ", several.AsEnumerable())}"),
    };

    public IEnumerable<Node> FindAll(string path) => ActiveNodes.Where(node => node.IsCalled(path));

    /// <summary>Whether a node of that path is active.</summary>
    public bool Shows(string path) => FindAll(path).Any();

    public bool ShowsText(string part) => Texts.Any(text => text.Contains(part, StringComparison.Ordinal));

    /// <summary>The words of the first visible text on or below a node.</summary>
    public string TextOf(string path) => Find(path).AllBelow<Text>().FirstOrDefault(IsVisible) is { } text
        ? Plain(text)
        : throw new PlaytestException($"'{path}' shows no text");

    public bool CanTap(string path) => FindAll(path).Any(CanTap);

    /// <summary>Whether a touch would get to the widget; a disabled one is reached, and does nothing.</summary>
    public bool CanTap(Node widget) => TouchPoint(widget) is not null;

    static string Plain(Text text) => Regex.Replace(text.Value, "</?(size|color)[^>]*>", "");

    static bool IsVisible(Text text)
    {
        if (text is not { IsLive: true, Alpha: > 0, Value.Length: > 0 })
            return false;

        var area = text.Extent.Transformed(text.Node.ToWorld);
        for (var node = text.Node; node is not null; node = node.Parent)
        {
            if (node.TryGet<FadeGroup>() is { IsLive: true, Alpha: <= 0 }
                || (node.TryGet<ClipArea>() is { IsLive: true } && !area.Overlaps(node.WorldRect)))
                return false;
        }
        return area.Width > 0 && area.Height > 0 && area.Overlaps(Screen.Rect);
    }

    static Vector2? TouchPoint(Node widget)
    {
        if (!widget.IsActiveInScene || widget.FindAbove<Touchable>() is not { } control)
            return null;

        foreach (var aim in Aims)
        {
            var point = widget.PointToWorld(widget.Rect.At(aim));
            if (Screen.Rect.Contains(point) && Touchable.At(point) == control)
                return point;
        }
        return null;
    }

    static string WhyOutOfReach(Node widget) => $"'{widget}' cannot be tapped: " + widget switch
    {
        { IsActiveInScene: false } => "it is switched off",
        _ when widget.FindAbove<Touchable>() is null => "it is no control, nor part of one",
        _ when !Screen.Rect.Contains(widget.WorldRect.Center) => "it is off the screen",
        _ => $"the touch would go to '{Canvas.HitTest(widget.WorldRect.Center)?.Path ?? "nothing"}'",
    };

    Node[] Candidates(string path)
    {
        Node[] named = [.. FindAll(path)];
        return named.Length > 1 && Array.FindAll(named, CanTap) is [_, ..] reachable ? reachable : named;
    }
}
