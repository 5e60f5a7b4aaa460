using System.Collections.Concurrent;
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

    /// <inheritdoc cref="AssetStore.Text"/>
    public static string? Text(string file) => Stage.Current.Assets.Text(file);

    /// <inheritdoc cref="AssetStore.Bytes"/>
    public static byte[]? Bytes(string file) => Stage.Current.Assets.Bytes(file);

    /// <inheritdoc cref="AssetStore.Read"/>
    public static T? Read<T>(string file, Func<CheckedStream, T> parse)
        where T : class => Stage.Current.Assets.Read(file, parse);

    public static Element? Xml(string file) => Text(file) is { } text ? Element.Parse(text, file) : null;
}

/// <summary>
/// Keeps every asset that was read, and knows the component types that templates may name. Every file is checked against the
/// install's list as it is read (see <see cref="ContentManifest"/>): a listed file that is missing or differs is damaged, and
/// so stays for the rest of the run. A file that the list does not name is read as it is, and is nothing when it is not there.
/// </summary>
/// <param name="notices">Where a damaged file is told of, on the game's thread, whichever thread found it.</param>
public sealed class AssetStore(string folder, Assembly[] components, NoticeQueue notices)
{
    const string Advice = "; reinstall the game";

    readonly Dictionary<(Type, string), object?> loaded = [];
    readonly HashSet<(Type, string)> beingRead = [];
    readonly ConcurrentDictionary<string, DamagedFileException> damaged = new(StringComparer.Ordinal);
    readonly Lazy<ContentManifest?> manifest = new(() => ReadManifest(folder, out _));

    public string Folder => folder;

    /// <summary>
    /// Raised at the start of a frame for each time that a damaged file was asked for since the last. Only the first time for
    /// a file is logged.
    /// </summary>
    public event Action<DamagedFileException>? Damaged;

    /// <summary>The damaged files found so far, the list of files included.</summary>
    public IEnumerable<DamagedFileException> DamagedFiles => damaged.Values;

    /// <summary>Refuses an install whose list of files is missing or damaged; nothing in it can be checked.</summary>
    /// <exception cref="DamagedFileException"/>
    public void CheckInstall()
    {
        if (manifest.Value is null)
        {
            ReadManifest(folder, out var problem);
            throw Damage(ContentManifest.FileName, problem);
        }
    }

    /// <summary>Opens a file to be read from its start, after checking its length against the list.</summary>
    /// <returns>Null when it is not there and the list does not name it.</returns>
    /// <exception cref="DamagedFileException">The list names it, and it is missing or of another length.</exception>
    public CheckedStream? Open(string file)
    {
        if (damaged.TryGetValue(file, out var known))
            throw Report(known, first: false);

        var entry = manifest.Value?.Find(file);
        FileStream stream;
        try
        {
            stream = File.OpenRead(Path.Combine(folder, file));
        }
        catch (IOException absent) when (absent is FileNotFoundException or DirectoryNotFoundException)
        {
            return entry is null ? null : throw Damage(file, "the file is missing");
        }
        catch (Exception failure) when (entry is not null && Disk.IsFailure(failure))
        {
            throw Damage(file, $"the file cannot be read ({failure.Message})");
        }

        if (entry is { Length: var length } && stream.Length != length)
        {
            var found = stream.Length;
            stream.Dispose();
            throw Damage(file, found < length
                ? $"the file is cut short, to {found} of {length} bytes"
                : $"the file has grown from {length} to {found} bytes");
        }
        return new CheckedStream(stream, entry?.Hash, problem => Damage(file, problem));
    }

    /// <summary>
    /// Reads a whole file with <paramref name="parse"/>, and checks it. When parsing fails, the rest is read to tell whether the
    /// file was damaged, which is then the fault.
    /// </summary>
    /// <returns>Null when it is not there and the list does not name it.</returns>
    public T? Read<T>(string file, Func<CheckedStream, T> parse)
        where T : class
    {
        using var stream = Open(file);
        if (stream is null)
            return null;

        T result;
        try
        {
            result = parse(stream);
        }
        catch (Exception failure) when (failure is not DamagedFileException)
        {
            stream.Finish();
            throw;
        }
        stream.Finish();
        return result;
    }

    /// <summary>All bytes of a file, or null when it is not there and the list does not name it.</summary>
    public byte[]? Bytes(string file) => Read(file, static stream =>
    {
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    });

    /// <summary>The text of a file, or null when it is not there and the list does not name it.</summary>
    public string? Text(string file) => Read(file, static stream =>
    {
        using var reader = new StreamReader(stream, leaveOpen: true);
        return reader.ReadToEnd();
    });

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

    DamagedFileException Damage(string file, string problem)
    {
        var damage = new DamagedFileException(file, problem + Advice);
        return damaged.TryAdd(file, damage) ? Report(damage, first: true) : Report(damaged[file], first: false);
    }

    DamagedFileException Report(DamagedFileException damage, bool first)
    {
        notices.Post(() =>
        {
            if (first)
                Log.Error(damage.Message);
            Damaged?.Invoke(damage);
        });
        return damage;
    }

    static ContentManifest? ReadManifest(string folder, out string problem)
    {
        try
        {
            problem = "";
            return ContentManifest.Parse(File.ReadAllText(Path.Combine(folder, ContentManifest.FileName)));
        }
        catch (IOException absent) when (absent is FileNotFoundException or DirectoryNotFoundException)
        {
            problem = "the list of the game's files is missing";
        }
        catch (Exception broken) when (broken is FormatException or IOException or UnauthorizedAccessException)
        {
            problem = broken is FormatException ? broken.Message : $"the list of the game's files cannot be read: {broken.Message}";
        }
        return null;
    }
}
