/*
 * Loads a rig's XML and, when it extends another, reads that one first by recursion and lays the
 * changes over it. The merge alters the parent's tree in place and yields a single tree with no
 * trace of the extension.
 */
namespace Cinderwake.Engine;

/// <summary>Reads a rig's file and merges it into the one that it extends.</summary>
static class RigSource
{
    const int DeepestExtension = 8;

    public static Element? Read(string path, int depth = 0)
    {
        if (Assets.Xml(path + ".rig") is not { } root)
            return null;
        if (root.Children.Find(child => child.Name is not ("Bone" or "Animation" or "Skin")) is { } stray)
            throw stray.Where.Fault($"a rig has no <{stray.Name}>");
        if (!root.Attributes.Remove("extends", out var parentPath))
            return root;
        // Also ends a circle of files: the eighth ancestor may not extend another.
        if (depth == DeepestExtension)
            throw root.Where.Fault("the rig extends itself");

        var parent = Read(parentPath, depth + 1) ?? throw root.Where.Fault($"there is no rig '{parentPath}'");
        // Joined before the merge, which would otherwise replace the parent's folders with the
        // child's. Own folders come first, so they win the lookup.
        root.Attributes["sprites"] = $"{root["sprites"]};{parent["sprites"]}";
        return Merge(parent, root);
    }

    static Element Merge(Element original, Element changes)
    {
        foreach (var (attribute, value) in changes.Attributes)
            original.Attributes[attribute] = value;

        foreach (var child in changes.Children)
        {
            if (child.Name != "Bone" || !ChangeBone(original, child))
                original.Children.Add(child);
        }
        return original with { Where = changes.Where };
    }

    static bool ChangeBone(Element holder, Element changes)
    {
        // A change without a name matches nothing and is added as a new bone. This level is tried
        // before deeper ones, and the first match ends the search.
        var index = holder.Children.FindIndex(child =>
            child.Name == "Bone" && changes["name"] is { } name && name == (child["name"] ?? child["sprite"]));
        if (index < 0)
            return holder.Named("Bone").Any(bone => ChangeBone(bone, changes));

        holder.Children[index] = Merge(holder.Children[index], changes);
        return true;
    }
}
