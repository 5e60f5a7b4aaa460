// For authoring: what a map is made of.
public sealed partial class MapScript
{
    /// <summary>False for what moves by itself, and so cannot be stored as a tile.</summary>
    public static bool IsExportComponent(Component component, Action<bool>? callBack = null)
    {
        if (component is RigRenderer or StateAnimator or Particles)
            return false;

        callBack?.Invoke(true);
        return true;
    }

    /// <summary>The path by which the nearest map root above a node finds it.</summary>
    public static string GetPath(Node node) => string.Join('/', GetRootPathTransform(node).Select(step => step.Name).Reverse());

    /// <summary>A node and those above it, up to but without the map's root.</summary>
    public static List<Node> GetRootPathTransform(Node node) =>
        node.Parent is { } parent && parent.TryGet<MapScript>() is null ? [node, .. GetRootPathTransform(parent)] : [node];

    public void RemoveMissingSprite()
    {
        foreach (var renderer in Node.AllBelow<SpriteRenderer>().Where(renderer => renderer.Sprite is null).Reverse())
            renderer.Node.Destroy();
    }

    public void SearchComponent()
    {
        foreach (var component in Node.AllBelow<Component>().Where(component => component.Node != Node))
            Global.LogMsg(IsExportComponent(component) ? component.GetType().Name : GetPath(component.Node));
    }

    // The content build exports whole maps and reports missing sprites, which leaves these four nothing to do.
    public void ExportMap() { }

    public void Export() { }

    public void ExportComponent(BinaryWriter writer, Component component) { }

    public void FindMissingSprite() { }
}
