namespace Cinderwake.Engine;

/// <summary>A tree of nodes with their components, read once and copied on demand; see docs/formats/templates.md.</summary>
public sealed class Template : IAsset<Template>
{
    readonly Blueprint root;

    Template(Blueprint root) => this.root = root;

    public static Template? Read(string path) => TemplateExpander.Expand(path) is { } root ? new Template(Blueprint.Compile(root)) : null;

    /// <summary>Makes a copy of the template at a path.</summary>
    public static Node Create(string path, Node? parent = null) => Assets.Load<Template>(path).Create(parent);

    /// <summary>Builds a whole copy, then runs its creation hooks.</summary>
    public Node Create(Node? parent = null) => root.Create(parent);

    /// <summary>Builds a copy that is switched off, so that its creation hooks wait until it is switched on.</summary>
    public Node CreateSwitchedOff(Node? parent = null) => root.Create(parent, switchedOff: true);

    /// <summary>Makes a copy that lacks some of its components, for tools that show a template without running its rules.</summary>
    public Node CreateWithout(Func<Component, bool> unwanted, Node? parent = null)
    {
        var copy = root.Build(parent);
        foreach (var component in copy.AllBelow<Component>().Where(unwanted).ToList())
            component.Node.RemoveNow(component);
        Node.Deliver(copy);
        return copy;
    }

    internal void CreateAsScene()
    {
        var holder = root.Build(null);
        var tops = holder.Children.ToArray();
        foreach (var top in tops)
            top.SetParent(null);
        holder.DestroyNow();
        Node.Deliver(tops);
    }
}
