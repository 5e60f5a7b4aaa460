using System.Reflection;

namespace Cinderwake.Engine;

/// <summary>Something that is loaded from the content folder by path. A template can set a field of such a type by that path.</summary>
public interface IAsset<TSelf>
    where TSelf : class, IAsset<TSelf>
{
    /// <returns>Null when nothing has that path.</returns>
    /// <exception cref="ContentException">It is there, but broken.</exception>
    static abstract TSelf? Read(string path);
}

/// <summary>The built content of the running stage. A path is relative to the content folder; an asset's has no extension.</summary>
public static class Assets
{
    public static string Folder => Stage.Current.Assets.Folder;

    public static T Load<T>(string path)
        where T : class, IAsset<T> => Find<T>(path) ?? throw new SourceLine(path).Fault($"there is no such {typeof(T).Name}");

    public static T? Find<T>(string path)
        where T : class, IAsset<T> => Stage.Current.Assets.Find<T>(path);

    /// <summary>Lets go of an asset; it is read anew when it is next asked for.</summary>
    public static void Unload<T>(string path) => Stage.Current.Assets.Unload<T>(path);

    /// <summary>The text of a file, or null when it is not there.</summary>
    public static string? Text(string file) => Path.Combine(Folder, file) is var full && File.Exists(full) ? File.ReadAllText(full) : null;

    public static Element? Xml(string file) => Text(file) is { } text ? Element.Parse(text, file) : null;
}

/// <summary>Keeps every asset that was read, and knows the component types that templates may name.</summary>
public sealed class AssetStore(string folder, Assembly[] components)
{
    readonly Dictionary<(Type, string), object?> loaded = [];
    readonly HashSet<(Type, string)> beingRead = [];

    public string Folder => folder;

    internal Dictionary<string, Type> ComponentTypes => field ??= components
        .Prepend(typeof(Component).Assembly)
        .Distinct()
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
        .ToDictionary(type => type.Name);

    internal void Unload<T>(string path) => loaded.Remove((typeof(T), path));

    internal T? Find<T>(string path)
        where T : class, IAsset<T>
    {
        if (!loaded.TryGetValue((typeof(T), path), out var asset))
            loaded[(typeof(T), path)] = asset = Read<T>(path);
        return (T?)asset;
    }

    T? Read<T>(string path)
        where T : class, IAsset<T>
    {
        if (!beingRead.Add((typeof(T), path)))
            throw new FormatException($"the {typeof(T).Name} '{path}' needs itself");

        try
        {
            return T.Read(path);
        }
        finally
        {
            beingRead.Remove((typeof(T), path));
        }
    }
}
