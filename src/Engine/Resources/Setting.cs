/*
 * Binds a template attribute to a member by reflection and parses its text once, so that copies
 * only assign. Find picks the member, and the constructor sorts the value into one of two kinds,
 * told apart by ReferenceType. Plain values are parsed at once and set by Apply; references stay
 * as paths until Link resolves them against a built copy.
 */
using System.Reflection;

namespace Cinderwake.Engine;

/// <summary>One attribute of a template, bound to the public field or property that it sets.</summary>
sealed class Setting
{
    const BindingFlags Settable = BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase;

    readonly Action<object, object?> set;
    readonly Type type;
    readonly Type? itemType;
    readonly object?[] values = [];

    Setting(Action<object, object?> set, Type type, Element element, string attribute)
    {
        this.set = set;
        this.type = type;
        Where = element.Where;
        itemType = ValueText.ItemType(type);

        var valueType = itemType ?? type;
        string[] Split(string text) => itemType is null ? [text] : ValueText.Items(text);
        if (valueType == typeof(Node) || valueType.IsAssignableTo(typeof(Component)))
        {
            ReferenceType = valueType;
            ReferencePaths = Split(element.Require(attribute));
        }
        else
        {
            // ToArray makes the parsing happen inside Read, which turns a FormatException into a
            // fault with its line. A lazy sequence would throw later, outside it.
            values = element.Read(attribute, text => Split(text).Select(item => Parse(valueType, item)).ToArray());
        }
    }

    public SourceLine Where { get; }

    /// <summary>Set when the value names other nodes of the template, or components on them.</summary>
    public Type? ReferenceType { get; }

    public string[] ReferencePaths { get; } = [];

    /// <returns>Null when <paramref name="owner"/> has nothing to set under that name.</returns>
    public static Setting? Find(Type owner, string member, Element element, string attribute)
    {
        // A property without a public setter is passed over, as is a readonly field below.
        if (owner.GetProperty(member, Settable) is { SetMethod.IsPublic: true } property)
            return new Setting(property.SetValue, property.PropertyType, element, attribute);
        if (owner.GetField(member, Settable) is { IsInitOnly: false } field)
            return new Setting(field.SetValue, field.FieldType, element, attribute);
        return null;
    }

    /// <summary>
    /// Only for plain settings: a reference has no values, so a single one would fail at items[0].
    /// </summary>
    public void Apply(object target) => Assign(target, values);

    public void Link(Component owner) => Assign(owner, [.. ReferencePaths.Select(path => Resolve(owner.Node[path]))]);

    static object? Parse(Type type, string text)
    {
        if (!type.GetInterfaces().Any(contract => contract.IsGenericType && contract.GetGenericTypeDefinition() == typeof(IAsset<>)))
            return ValueText.Parse(type, text);
        // An empty attribute stands for no asset, which differs from a path that leads nowhere.
        if (text == "")
            return null;

        // The asset type is known only at run time, hence the reflection. DoNotWrapExceptions lets
        // a fault inside the asset's own file reach the caller as it was thrown.
        var find = typeof(Assets).GetMethod(nameof(Assets.Find))!.MakeGenericMethod(type);
        return find.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], null)
            ?? throw new FormatException($"there is no such {type.Name}");
    }

    // Every copy gets a list of its own.
    void Assign(object target, object?[] items) => set(target, itemType is null ? items[0] : ValueText.ListOf(type, items!));

    /// <summary>
    /// Where several components match, the first one wins.
    /// </summary>
    object Resolve(Node node) => ReferenceType == typeof(Node) ? node : node.Components.First(ReferenceType!.IsInstanceOfType);
}
