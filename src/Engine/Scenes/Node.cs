using System.Runtime.InteropServices;

namespace Cinderwake.Engine;

/// <summary>One object of a scene: a name, a place in the tree, a transform, and the components that make it what it is.</summary>
public sealed partial class Node : IMortal
{
    readonly List<Node> children = [];
    bool isActive = true;

    /// <summary>Makes an empty, active node under <paramref name="parent"/>, or at the top of the scene.</summary>
    public Node(string name, Node? parent = null)
        : this(name, parent, born: true)
    {
    }

    /// <summary>A template's nodes are made unborn, so that no hook runs until all of them stand.</summary>
    internal Node(string name, Node? parent, bool born)
    {
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        IsBorn = born;
        RefreshActivity();
        parent?.NotifyChildrenChanged();
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>In drawing order. Walk it by index if the walk may add or move children.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => isActive;
        set
        {
            if (isActive == value)
                return;

            isActive = value;
            RefreshActivity();
            Parent?.NotifyChildrenChanged();
        }
    }

    /// <summary>True while this node and all above it are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>A top-level node with this set survives scene changes.</summary>
    public bool KeepAcrossScenes { get; set; }

    /// <summary>True from the call of <see cref="Destroy"/> on.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsGone { get; private set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;

            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.NotifyChildrenChanged();
        }
    }

    /// <summary>The names from the top of the scene down to this node, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Grows whenever a child is added, removed, moved, resized, or switched on or off.</summary>
    public int ChildrenVersion { get; private set; }

    /// <summary>Counts the times that the node became active, which tells a routine that it was off in between.</summary>
    internal int Activation { get; private set; }

    internal bool IsBorn { get; private set; }

    internal Blueprint? Source { get; init; }

    List<Node> Siblings => Parent?.children ?? Stage.Current.Scene.TopNodes;

    /// <summary>The node at a path that must exist.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"'{Path}' has no node '{path}'");

    /// <summary>The node at a "/"-separated path below this one, active or not; "." is this node and ".." its parent.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            node = node?.Step(path.AsSpan(range));
        }
        return node;
    }

    /// <summary>This node and all below it, parents and earlier siblings first.</summary>
    /// <remarks>
    /// One walk keeps one stack of the lists that it is in. Nesting an iterator for each node instead made garbage in
    /// proportion to the whole tree on every walk, and tools that look at the scene in each frame walk it often.
    /// </remarks>
    public IEnumerable<Node> Subtree()
    {
        yield return this;
        List<List<Node>.Enumerator> levels = [children.GetEnumerator()];
        while (levels.Count > 0)
        {
            // The enumerators are changed where they lie, so that each still fails once its list has been changed.
            ref var level = ref CollectionsMarshal.AsSpan(levels)[^1];
            if (!level.MoveNext())
            {
                levels.RemoveAt(levels.Count - 1);
                continue;
            }

            var node = level.Current;
            yield return node;
            levels.Add(node.children.GetEnumerator());
        }
    }

    /// <summary>Makes this node the last child of another, or a top-level node. It keeps its local transform unless told otherwise.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsGone)
            return;

        var (position, rotation) = (WorldPosition, WorldRotation);
        Siblings.Remove(this);
        Parent?.NotifyChildrenChanged();
        Parent = parent;
        Siblings.Add(this);
        parent?.NotifyChildrenChanged();
        Invalidate();
        if (keepWorldPose)
            (WorldPosition, WorldRotation) = (position, rotation);
        RefreshActivity();
    }

    /// <summary>A new copy of this part of its template, as it was authored, by default beside this node.</summary>
    public Node Clone(Node? parent = null) =>
        (Source ?? throw new InvalidOperationException($"'{Path}' did not come from a template")).Create(parent ?? Parent);

    /// <summary>Destroys the node with all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDoomed)
            Stage.Current.Scheduler.Doom(this);
        IsDoomed = true;
    }

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsGone)
            return;

        IsDoomed = true;
        Active = false;
        DestroySubtree();
        Siblings.Remove(this);
    }

    /// <summary>Lets a finished template come alive.</summary>
    internal static void Deliver(params ReadOnlySpan<Node> tops)
    {
        foreach (var top in tops)
        {
            top.MarkBorn();
            top.SpreadActivity();
        }
        foreach (var top in tops)
            top.RefreshComponents();
    }

    Node? Step(ReadOnlySpan<char> name)
    {
        if (name is ".")
            return this;
        if (name is "..")
            return Parent;

        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }

    internal void NotifyChildrenChanged() => ChildrenVersion++;

    void MarkBorn()
    {
        IsBorn = true;
        foreach (var child in children)
            child.MarkBorn();
    }

    // Flags first, hooks second: every hook sees the whole tree in its new state.
    void RefreshActivity()
    {
        if (SpreadActivity())
            RefreshComponents();
    }

    bool SpreadActivity()
    {
        var active = isActive && IsBorn && !IsGone && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return false;

        IsActiveInScene = active;
        if (active)
            Activation++;
        foreach (var child in children)
            child.SpreadActivity();
        return true;
    }

    void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();

        // A hook may move children about; refreshing is harmless to repeat, so walk again until none was skipped.
        int version;
        do
        {
            version = ChildrenVersion;
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i];
                child.RefreshComponents();
                if (i >= children.Count || children[i] != child)
                    break;
            }
        }
        while (version != ChildrenVersion);
    }

    void DestroySubtree()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].DestroyNow();
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
                child.DestroySubtree();
        }
        IsDoomed = IsGone = true;
    }
}
