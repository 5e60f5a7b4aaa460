namespace orvel.UI;

public partial class BaseUI
{
    public static void VisibleChildTransform(Node trs, bool visible)
    {
        foreach (var child in trs.Children.ToArray())
            child.Active = visible;
    }

    /// <summary>Empties a list, keeping its first child: the template of its cells.</summary>
    public static void DestroyChildGameobject(Node trs) => trs.DestroyChildren(keep: 1);

    public static void DestroyChild(Node trs) => trs.DestroyChildren(keep: 0);

    /// <param name="isConChild">Search all descendants for the name, depth first, instead of following it as a path.</param>
    public static Node? Find(Node parent, string name, bool isConChild) =>
        isConChild ? parent.Subtree().Skip(1).FirstOrDefault(node => node.Name == name) : parent.Find(name);

    /// <summary>
    /// As the other form, but a path may begin at any depth, and a node without the component does not end the search.
    /// </summary>
    public static T? Find<T>(Node parent, string name, bool isConChild)
        where T : class
    {
        var found = isConChild ? null : parent.Find(name)?.TryGet<T>();
        foreach (var child in parent.Children)
            found ??= (child.Name == name ? child.TryGet<T>() : null) ?? Find<T>(child, name, isConChild);
        return found;
    }

    public static T? FindCompontent<T>(Node parent, string name, bool isConChild)
        where T : class => Find<T>(parent, name, isConChild);

    public static void registButtonEvent(Node widgetRoot, string widgetName, Action ua) =>
        Find<Button>(widgetRoot, widgetName, isConChild: true)?.Clicked.Add(ua);

    public static void registButtonEventByPath(Node widgetRoot, string widgetPath, Action ua) =>
        Find<Button>(widgetRoot, widgetPath, isConChild: false)?.Clicked.Add(ua);

    public static IEnumerable<Wait> excuteDelay(float delay, Action? ua)
    {
        yield return Wait.Seconds(delay);
        ua?.Invoke();
    }

    public void excuteDelayTime(float delay, Action? ua) => StartRoutine(excuteDelay(delay, ua));

    /// <summary>Puts an effect under a node. One that has a rig calls back and goes when its animation completes.</summary>
    public static void createUIEffect(
        string eftName, Node target, Vector2 scale, Action? ua, float offsetX, float offsetY, string animName, bool isLoop)
    {
        var effect = Template.Create("Prefabs/uiEffect/" + eftName, target);
        (effect.Position, effect.Scale) = (new Vector2(offsetX, offsetY), scale);
        if (effect.TryGet<IRigged>()?.Player is not { } player)
            return;

        if ((string.IsNullOrEmpty(animName) ? player.Current : animName) is { } animation)
            player.Play(animation, isLoop);
        player.Completed.Clear();
        player.Completed.Add(_ =>
        {
            ua?.Invoke();
            effect.Destroy();
        });
    }
}
