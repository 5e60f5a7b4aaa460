/*
 * Walks an object graph and rebuilds it on the twin types that the target context loads, so that a
 * lambda can take its captured state across. Copy picks the treatment by the kind of value, and
 * the two Map methods find the twins of types and methods by metadata token. Arrays and
 * field-copied objects are entered in copies before their contents are filled in, so a cycle ends
 * at the unfinished copy, and an object reached twice, even in separate calls to Copy, yields one
 * copy.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Cinderwake.Playtest;

/// <summary>Rebuilds objects and lambdas of our own types from another context's types. Others pass as they are.</summary>
sealed class Transplant(AssemblyLoadContext target)
{
    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The order of the arms matters. An object[] maps to its own type yet may hold objects of
    /// ours, so it is copied before the arm that passes unchanged types through; an int[] does
    /// reach that arm.
    /// </summary>
    public object? Copy(object? value) => value switch
    {
        null => null,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Type type => Map(type),
        Delegate lambda => Delegate.CreateDelegate(Map(lambda.GetType()), Copy(lambda.Target), Map(lambda.Method)),
        object?[] items => CopyItems(items),
        _ when Map(value.GetType()) == value.GetType() => value,
        Enum member => Enum.ToObject(Map(member.GetType()), member),
        Array items => CopyItems(items),
        _ => CopyFields(value),
    };

    Type Map(Type type) => type switch
    {
        { IsArray: true } => Map(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            Map(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Map)]),
        _ when GameContext.IsOurs(type.Assembly.GetName()) =>
            target.LoadFromAssemblyName(type.Assembly.GetName()).ManifestModule.ResolveType(type.MetadataToken),
        _ => type,
    };

    MethodInfo Map(MethodInfo method)
    {
        // Overloads share a name, so the token decides, which needs the same build of the assembly
        // in both contexts.
        var twin = Map(method.DeclaringType!).GetMethods(Declared | BindingFlags.Static)
            .First(candidate => candidate.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Map)]) : twin;
    }

    Array CopyItems(Array items)
    {
        var copy = Array.CreateInstanceFromArrayType(Map(items.GetType()), items.Length);
        copies[items] = copy;
        for (var i = 0; i < items.Length; i++)
            copy.SetValue(Copy(items.GetValue(i)), i);
        return copy;
    }

    object CopyFields(object value)
    {
        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(Map(value.GetType()));
        // Private fields of a base type are not listed for the derived one, so each level is
        // visited in turn.
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            var twin = Map(type);
            foreach (var field in type.GetFields(Declared))
                twin.GetField(field.Name, Declared)!.SetValue(copy, Copy(field.GetValue(value)));
        }
        return copy;
    }
}
