/*
 * Rewrites a template's elements into the plain tree that Blueprint compiles. ExpandFile gathers a
 * file's parameters, and the inner Expand copies its elements recursively, filling placeholders,
 * adding styles and unrolling repeats. An include leads back to ExpandFile for another file, whose
 * result Merge then adjusts with the include's own attributes and children. The work is done on
 * copies, so the elements read from the files stay unchanged.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Cinderwake.Engine;

/// <summary>Resolves a template's parameters, styles, includes and repeats, leaving plain nodes and components.</summary>
static partial class TemplateExpander
{
    /// <summary>
    /// Bounds both includes and styles, which would otherwise recurse without end on a cycle. The
    /// top file has depth 0, so 16 files can nest below it.
    /// </summary>
    const int DeepestNesting = 16;

    public static Element? Expand(string path)
    {
        if (Assets.Find<XmlFile>(path)?.Root is not { } source)
            return null;

        var root = ExpandFile(source, null, 0);
        root.Attributes["name"] = source["name"] ?? path[(path.LastIndexOf('/') + 1)..];
        return root;
    }

    /// <summary>A child that has a name is a node; one without is a component of its parent.</summary>
    public static bool IsNode(Element element) => element["name"] is not null;

    /// <summary>
    /// An include attribute named like a parameter supplies its value and is removed, so that Merge
    /// does not also set it on the root. Without one, the parameter needs a default.
    /// </summary>
    static Element ExpandFile(Element root, Element? include, int depth)
    {
        var parameters = new Dictionary<string, string>();
        foreach (var parameter in root.Named("Param"))
        {
            var name = parameter.Require("name");
            string? given = null;
            include?.Attributes.Remove(name, out given);
            if (!parameters.TryAdd(name, given ?? parameter.Require("default")))
                throw parameter.Where.Fault($"there are two parameters '{name}'");
        }
        return Expand(root, parameters, depth);
    }

    static Element Expand(Element source, Dictionary<string, string> parameters, int depth)
    {
        var element = source with { Attributes = [], Children = [] };
        // A placeholder that matches no parameter stays as written.
        foreach (var (key, value) in source.Attributes)
            element.Attributes[key] = Placeholder().Replace(value, match => parameters.GetValueOrDefault(match.Groups[1].Value, match.Value));
        // Styles come after the placeholders, so a style name may contain one, but values that
        // come from a style are not filled in.
        ApplyStyles(element);

        foreach (var child in source.Children)
        {
            if (child.Name == "Repeat")
                element.Children.AddRange(Repeat(child, parameters, depth));
            else if (child.Name != "Param")
                element.Children.Add(Expand(child, parameters, depth));
        }
        // The include's children are already expanded here, with the parameters of the including
        // file and not those of the included one.
        return element.Name == "Include" ? Include(element, depth) : element;
    }

    /// <summary>
    /// TryAdd keeps what is already there, so the element's own attributes win. Names are taken in
    /// reverse to let later ones win: with style="a b", b is added first and a only fills the gaps.
    /// A base style arrives as a copied style attribute, which the recursive call uses up.
    /// </summary>
    static void ApplyStyles(Element element, int depth = 0)
    {
        if (!element.Attributes.Remove("style", out var names))
            return;

        var styles = Assets.Load<XmlFile>("styles").Root;
        foreach (var name in names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Reverse())
        {
            if (depth == DeepestNesting)
                throw element.Where.Fault($"the style '{name}' is based on itself");

            var style = styles.Children.Find(style => style["name"] == name) ?? throw element.Where.Fault($"there is no style '{name}'");
            foreach (var (key, value) in style.Attributes.Where(attribute => attribute.Key != "name"))
                element.Attributes.TryAdd(key, value);
            ApplyStyles(element, depth + 1);
        }
    }

    /// <summary>
    /// With count 3, from 1 and step "10,0", {i} is 1, 2, 3 while the offset uses 0, 1, 2, so a
    /// child at "5,0" lands at 5, 15 and 25. In nested repeats the inner {i} hides the outer one.
    /// </summary>
    static IEnumerable<Element> Repeat(Element repeat, Dictionary<string, string> parameters, int depth)
    {
        var settings = Expand(repeat with { Children = [] }, parameters, depth);
        settings.AllowOnly("count", "from", "step");
        for (var i = 0; i < settings.Get<int>("count"); i++)
        {
            var counter = (settings.Get("from", 0) + i).ToString(CultureInfo.InvariantCulture);
            foreach (var copy in Expand(repeat, new(parameters) { ["i"] = counter }, depth).Children)
            {
                if (settings["step"] is not null)
                {
                    var at = copy.Get("at", Vector2.Zero) + settings.Get<Vector2>("step") * i;
                    copy.Attributes["at"] = string.Create(CultureInfo.InvariantCulture, $"{at.X},{at.Y}");
                }
                yield return copy;
            }
        }
    }

    static Element Include(Element include, int depth)
    {
        var path = include.Require("template");
        include.Attributes.Remove("template");
        if (depth == DeepestNesting)
            throw include.Where.Fault($"'{path}' includes itself");

        var source = Assets.Find<XmlFile>(path)?.Root ?? throw include.Where.Fault($"there is no template '{path}'");
        var root = ExpandFile(source, include, depth + 1);
        // The file's name goes in before Merge, so that a name on the include replaces it:
        // "props/door" gives "door" unless the include is named.
        root.Attributes["name"] = path[(path.LastIndexOf('/') + 1)..];
        Merge(root, include);
        return root with { Where = include.Where };
    }

    /// <summary>A child that the target already has, by node name or by component type, is changed; any other is added.</summary>
    static void Merge(Element target, Element changes)
    {
        foreach (var (key, value) in changes.Attributes)
            target.Attributes[key] = value;

        // Matches are sought among the children as they were before the merge. Replacing keeps
        // positions and adding only appends, so an index found here also fits target.Children.
        var original = target.Children.ToList();
        foreach (var change in changes.Children)
        {
            // Nodes match by name alone and keep their element type; nameless components match by
            // type.
            var existing = original.FindIndex(
                child => child["name"] == change["name"] && (IsNode(change) || child.Name == change.Name));
            if (existing >= 0)
                Merge(target.Children[existing] = original[existing] with { Where = change.Where }, change);
            else if (!IsNode(change) && change.Name == target.Name)
                Merge(target, change);
            else
                target.Children.Add(change);
        }
    }

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Placeholder();

    sealed record XmlFile(Element Root) : IAsset<XmlFile>
    {
        public static XmlFile? Read(string path) => Assets.Xml(path + ".xml") is { } root ? new XmlFile(root) : null;
    }
}
