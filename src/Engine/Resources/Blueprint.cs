/*
 * Compiles an expanded element tree into typed settings and stamps out nodes from them. Compile
 * runs the constructor down the tree, which binds and parses the attributes, and only then checks
 * reference paths, since a path may lead to a node compiled later. Build keeps the same order on
 * live nodes: plain values are set while the tree grows, and references are linked once it stands.
 * Create then passes the copy to Node.Deliver.
 */
namespace Cinderwake.Engine;

/// <summary>One node of a template with every value parsed and checked, so that making a copy cannot fail.</summary>
sealed class Blueprint
{
    static readonly Dictionary<string, string> NodeProperties = new()
    {
        ["at"] = nameof(Node.Position),
        ["rotation"] = nameof(Node.Rotation),
        ["scale"] = nameof(Node.Scale),
        ["size"] = nameof(Node.Size),
        ["pivot"] = nameof(Node.Pivot),
        ["anchor"] = nameof(Node.Anchor),
        ["layer"] = nameof(Node.Layer),
        ["tag"] = nameof(Node.Tag),
        ["active"] = nameof(Node.Active),
    };

    readonly string name;
    readonly Blueprint? parent;
    readonly List<Setting> settings = [];
    readonly List<(Type Type, List<Setting> Settings)> components = [];
    readonly List<Blueprint> children = [];

    /// <summary>
    /// An element called Node gives a plain node; any other name must be a component type, and that
    /// component becomes the node's first.
    /// </summary>
    Blueprint(Element element, Blueprint? parent)
    {
        name = element.Require("name");
        this.parent = parent;

        var mainType = element.Name == "Node" ? null : ComponentType(element);
        // This list goes into components while still empty, and the attribute loop then fills the
        // same list.
        var mainSettings = new List<Setting>();
        if (mainType is not null)
            components.Add((mainType, mainSettings));

        foreach (var attribute in element.Attributes.Keys.Where(key => key != "name"))
        {
            // The main component is asked first, so if it has a settable Size, the attribute size
            // goes there and not to the node.
            if (mainType is not null && Setting.Find(mainType, attribute, element, attribute) is { } own)
                mainSettings.Add(own);
            else if (NodeProperties.TryGetValue(attribute, out var property))
                settings.Add(Setting.Find(typeof(Node), property, element, attribute)!);
            else
                throw Unknown(element, attribute);
        }

        foreach (var child in element.Children)
        {
            if (TemplateExpander.IsNode(child))
                children.Add(new Blueprint(child, this));
            else
                components.Add(CompileComponent(child));
        }

        foreach (var (type, values) in components.Where(component => component.Type.IsAssignableTo(typeof(ISelfChecking))))
            CheckSettings(type, values, element.Where);
    }

    public static Blueprint Compile(Element root)
    {
        var blueprint = new Blueprint(root, null);
        blueprint.CheckReferences();
        return blueprint;
    }

    /// <summary>
    /// Switching off has to come before Deliver, or the hooks would meet an active node.
    /// </summary>
    public Node Create(Node? under, bool switchedOff = false)
    {
        var node = Build(under);
        if (switchedOff)
            node.Active = false;
        Node.Deliver(node);
        return node;
    }

    /// <summary>Builds the copy whole without running any hook.</summary>
    public Node Build(Node? under)
    {
        var references = new List<(Component Owner, Setting Setting)>();
        var node = Build(under, references);
        foreach (var (owner, setting) in references)
            setting.Link(owner);
        return node;
    }

    /// <summary>
    /// The constructor never asks for Node, so that name gets here only from a child without a
    /// name.
    /// </summary>
    static Type ComponentType(Element element) => Stage.Current.Assets.ComponentTypes.GetValueOrDefault(element.Name)
        ?? throw element.Where.Fault(element.Name == "Node" ? "<Node> needs a name" : $"there is no component '{element.Name}'");

    static ContentException Unknown(Element element, string attribute) =>
        element.Where.Fault($"<{element.Name}> has no attribute '{attribute}'");

    /// <summary>
    /// There is no fallback to NodeProperties here: the component itself must have a member for
    /// each attribute.
    /// </summary>
    static (Type, List<Setting>) CompileComponent(Element element)
    {
        var type = ComponentType(element);
        if (element.Children.Count > 0)
            throw element.Where.Fault($"<{element.Name}> has children, so it needs a name");
        return (type, [.. element.Attributes.Keys.Select(key => Setting.Find(type, key, element, key) ?? throw Unknown(element, key))]);
    }

    /// <summary>
    /// References are left out because the spare has no node to look from. The two caught exception
    /// types become a fault at the component's line, or at the node's line when the component has
    /// no settings; others pass through.
    /// </summary>
    static void CheckSettings(Type type, List<Setting> values, SourceLine where)
    {
        var spare = (ISelfChecking)Activator.CreateInstance(type)!;
        foreach (var setting in values.Where(setting => setting.ReferenceType is null))
            setting.Apply(spare);
        try
        {
            spare.Check();
        }
        catch (Exception wrong) when (wrong is KeyNotFoundException or InvalidOperationException)
        {
            throw (values.FirstOrDefault()?.Where ?? where).Fault(wrong.Message);
        }
    }

    /// <summary>
    /// The parent's layer is set before the settings are applied, so a layer attribute wins over
    /// the inherited one.
    /// </summary>
    Node Build(Node? under, List<(Component, Setting)> references)
    {
        var node = new Node(name, under, born: false) { Source = this, Layer = under?.Layer ?? default };
        foreach (var setting in settings)
            setting.Apply(node);

        foreach (var (type, values) in components)
        {
            var component = node.Add((Component)Activator.CreateInstance(type)!);
            foreach (var setting in values)
            {
                if (setting.ReferenceType is null)
                    setting.Apply(component);
                else
                    references.Add((component, setting));
            }
        }

        // Children come after the settings because each takes its layer from this node as it
        // stands now.
        foreach (var child in children)
            child.Build(node, references);
        return node;
    }

    /// <summary>
    /// Proves on the template what Setting.Link later relies on: each path ends at a node, and that
    /// node has a component of the wanted type.
    /// </summary>
    void CheckReferences()
    {
        foreach (var setting in components.SelectMany(component => component.Settings))
        {
            foreach (var path in setting.ReferencePaths)
            {
                var target = Find(path) ?? throw setting.Where.Fault($"there is no node '{path}' from '{name}'");
                if (setting.ReferenceType != typeof(Node) && !target.components.Exists(found => found.Type.IsAssignableTo(setting.ReferenceType)))
                    throw setting.Where.Fault($"'{path}' has no {setting.ReferenceType!.Name}");
            }
        }
        foreach (var child in children)
            child.CheckReferences();
    }

    /// <summary>
    /// Takes one step per path part: from node a, "../b" goes to a's parent and then to its child
    /// b. A failed step, such as ".." at the root, gives null, which the later steps carry through.
    /// </summary>
    Blueprint? Find(string path) => path.Split('/').Aggregate((Blueprint?)this, (at, step) => step switch
    {
        "." => at,
        ".." => at?.parent,
        _ => at?.children.Find(child => child.name == step),
    });
}
