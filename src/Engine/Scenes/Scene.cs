namespace Cinderwake.Engine;

/// <summary>A scene that has been read and will replace the present one at the start of a frame.</summary>
public sealed class SceneChange(string name, Template template)
{
    public string Name => name;

    /// <summary>While false, the change is held back.</summary>
    public bool MayActivate { get; set; } = true;

    internal Template Template => template;
}

/// <summary>The nodes that exist now. A scene's file is a template under "Scenes/" whose children become the top-level nodes.</summary>
public sealed class Scene
{
    SceneChange? pending;

    public static Scene Current => Stage.Current.Scene;

    public string Name { get; private set; } = "";

    /// <summary>Raised with a new scene's name, after its creation hooks and before any first-frame step.</summary>
    public Signal<string> Loaded { get; } = new();

    /// <summary>Every node, active or not, parents and earlier siblings first.</summary>
    public IEnumerable<Node> Nodes => TopNodes.SelectMany(top => top.Subtree());

    internal List<Node> TopNodes { get; } = [];

    /// <summary>Asks for a scene change; the last request before a frame begins is the one that counts.</summary>
    public SceneChange Load(string name, bool holdBack = false) =>
        pending = new SceneChange(name, Assets.Load<Template>("Scenes/" + name)) { MayActivate = !holdBack };

    /// <summary>The first active node of that name.</summary>
    public Node? Find(string name) =>
        TopNodes.Find(top => top.IsActiveInScene && top.Name == name) ?? Nodes.FirstOrDefault(node => node.IsActiveInScene && node.Name == name);

    /// <summary>The first such component on an active node.</summary>
    public T? Find<T>()
        where T : class => Nodes.Where(node => node.IsActiveInScene).Select(node => node.TryGet<T>()).FirstOrDefault(found => found is not null);

    internal void ApplyPendingChange()
    {
        if (pending is not { MayActivate: true } change)
            return;

        pending = null;
        foreach (var top in TopNodes.FindAll(top => !top.KeepAcrossScenes))
            top.Destroy();
        Stage.Current.Scheduler.RunDestruction();

        Name = change.Name;
        Guard.Run(static template => template.CreateAsScene(), change.Template);
        Loaded.Raise(Name);
    }
}
