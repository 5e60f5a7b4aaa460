namespace Cinderwake.Engine;

public sealed partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component; on an active node its creation hook runs inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (component is Canvas)
            MarkAsCanvas();
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T GetOrAdd<T>()
        where T : Component, new() => TryGet<T>() ?? Add<T>();

    /// <summary>The first component of a kind that the node must have.</summary>
    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new KeyNotFoundException($"'{Path}' has no {typeof(T).Name}");

    /// <summary>A component that the node at a path below this one must have.</summary>
    public T Get<T>(string path)
        where T : class => this[path].Get<T>();

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first such component on this node or below it, active or not.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        var found = TryGet<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FindBelow<T>();
        return found;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => TryGet<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every such component on this node and below it, active or not.</summary>
    public IEnumerable<T> AllBelow<T>()
    {
        foreach (var node in Subtree())
        {
            foreach (var component in node.components)
            {
                if (component is T found)
                    yield return found;
            }
        }
    }

    internal void RemoveNow(Component component)
    {
        component.DestroyNow();
        components.Remove(component);
    }
}
