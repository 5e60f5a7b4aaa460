using System.Collections;
using System.Globalization;

namespace Cinderwake.Engine;

/// <summary>
/// How values are written in content files: invariant numbers, "true" and "false", enum members by name, "x,y" for a
/// vector (one number stands for both), "a; b; c" for a list, and whatever a type's own static <c>Parse(string)</c> reads.
/// </summary>
public static class ValueText
{
    public static T Parse<T>(string text) => (T)Parse(typeof(T), text);

    /// <exception cref="FormatException">The text is not a value of that type.</exception>
    public static object Parse(Type type, string text)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
            return text;
        if (type == typeof(float))
            return Number(text);
        if (type == typeof(int))
            return int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole : throw Expected("a whole number");
        if (type == typeof(bool))
            return bool.TryParse(text, out var flag) ? flag : throw Expected("true or false");
        if (type == typeof(Vector2))
            return Vector(text);
        if (type.IsEnum)
            return Enum.TryParse(type, text, ignoreCase: true, out var member) ? member : throw ExpectedMemberOf(type);
        if (ItemType(type) is { } itemType)
            return ListOf(type, Items(text).Select(item => Parse(itemType, item)));

        var parse = type.GetMethod("Parse", [typeof(string)]) ?? throw new FormatException($"a {type.Name} cannot be set from text");
        return parse.Invoke(null, System.Reflection.BindingFlags.DoNotWrapExceptions, null, [text], null)!;
    }

    public static float[] Numbers(string text) => [.. text.Split(',').Select(Number)];

    internal static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static string[] Items(string text) =>
        text.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The item type of an array or list type; null for any other type.</summary>
    internal static Type? ItemType(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : type.GetElementType();

    internal static object ListOf(Type listType, IEnumerable<object> items)
    {
        var values = items.ToArray();
        var array = Array.CreateInstance(ItemType(listType)!, values.Length);
        values.CopyTo(array, 0);
        return listType.IsArray ? array : (IList)Activator.CreateInstance(listType, array)!;
    }

    static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Expected("a number");

    static Vector2 Vector(string text) => Numbers(text) switch
    {
        [var both] => new Vector2(both),
        [var x, var y] => new Vector2(x, y),
        _ => throw Expected("x,y"),
    };

    static FormatException ExpectedMemberOf(Type type) => Expected("one of " + string.Join(", ", Enum.GetNames(type)));

    static FormatException Expected(string what) => new($"expected {what}");
}
