using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Cinderwake.Content.Checks;

namespace Cinderwake.Content;

/// <summary>One run of the content build: turns the sources into what ships and gathers every fault on the way.</summary>
/// <param name="overlayFolder">More sources, which win over those of the same name: content that only tests need.</param>
public sealed class ContentBuild(string sourceFolder, string outputFolder, string cacheFolder, string? overlayFolder = null)
{
    /// <summary>What turns sources into shipped files, in order.</summary>
    static readonly Action<ContentBuild>[] Builders =
    [
        CopyPlainFiles,
        AudioBuilder.Build,
        Sprites.SpriteBuilder.Build,
        Maps.MapBuilder.Build,
        Monsters.BossEventBuilder.Build,
    ];

    /// <summary>What reads the built content back and looks for names that lead nowhere.</summary>
    static readonly Action<ContentBuild>[] Checks =
    [
        LoadCheck.Run,
        TableCheck.Run,
        TableAssetCheck.CheckSounds,
        TableAssetCheck.CheckSprites,
        TableAssetCheck.CheckTemplates,
        TableAssetCheck.CheckAttachments,
        Monsters.MonsterCheck.Run,
    ];

    static readonly string[] PlainExtensions = [".xml", ".txt", ".rig", ".clip", ".ttf", ".otf"];

    readonly ConcurrentBag<ContentException> faults = [];
    readonly ConcurrentDictionary<string, bool> written = [];

    readonly List<Action> lateChecks = [];
    readonly SortedSet<string> sources = new([.. Listing(sourceFolder), .. Listing(overlayFolder)], StringComparer.Ordinal);

    public string OutputFolder => outputFolder;

    public IEnumerable<ContentException> Faults =>
        faults.DistinctBy(fault => fault.Message).OrderBy(fault => fault.Where.File).ThenBy(fault => fault.Where.Line);

    public void Run()
    {
        Directory.CreateDirectory(outputFolder);
        Directory.CreateDirectory(cacheFolder);

        // Builders read what they and others have shipped; an old list would call each file that they change damaged.
        File.Delete(Path.Combine(outputFolder, ContentManifest.FileName));
        foreach (var builder in Builders)
            Try(() => builder(this));
        RemoveStaleOutput();

        // The checks read the content as the game does, which checks each file against the list as it reads it.
        ContentManifest.Write(outputFolder);
        foreach (var check in Checks)
            Try(() => check(this));
        RunLateChecks();
    }

    /// <summary>Lets a builder check what it has made, once everything else stands too.</summary>
    public void CheckLater(Action check) => lateChecks.Add(check);

    public void RunLateChecks() => lateChecks.ForEach(Try);

    public bool Has(string file) => sources.Contains(file);

    /// <summary>The source files with the given ending, as paths under the content folder.</summary>
    public IEnumerable<string> Sources(string ending) => sources.Where(file => file.EndsWith(ending, StringComparison.Ordinal));

    public string SourcePath(string file) => overlayFolder is not null && File.Exists(Path.Combine(overlayFolder, file))
        ? Path.Combine(overlayFolder, file)
        : Path.Combine(sourceFolder, file);

    public string ReadText(string file) =>
        Has(file) ? File.ReadAllText(SourcePath(file)) : throw new SourceLine(file).Fault("no such file");

    public Element ReadXml(string file) => Element.Parse(ReadText(file), file);

    public void Report(SourceLine where, string problem) => faults.Add(where.Fault(problem));

    /// <summary>Runs one piece of work; a fault in it is recorded and the build goes on.</summary>
    public void Try(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException fault)
        {
            faults.Add(fault);
        }
    }

    public void InParallel<T>(IEnumerable<T> items, Action<T> work) => Parallel.ForEach(items, item => Try(() => work(item)));

    /// <summary>
    /// Makes something slow only once. <paramref name="key"/> must hold everything that the result depends on, including
    /// a version of the code that makes it.
    /// </summary>
    public byte[] Cached(string key, Func<byte[]> make)
    {
        var file = Path.Combine(cacheFolder, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(key))));
        if (File.Exists(file))
            return File.ReadAllBytes(file);

        var bytes = make();
        var draft = $"{file}.{Guid.NewGuid():N}";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, file, overwrite: true);
        return bytes;
    }

    /// <summary>Ships a file. One that has not changed keeps its date, so nothing downstream copies it again.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        written[path] = true;
        var file = Path.Combine(outputFolder, path);
        if (File.Exists(file) && bytes.SequenceEqual(File.ReadAllBytes(file)))
            return;

        // The list of the shipped files holds no more, until the end of the run writes it anew.
        File.Delete(Path.Combine(outputFolder, ContentManifest.FileName));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    static void CopyPlainFiles(ContentBuild build) =>
        build.InParallel(PlainExtensions.SelectMany(build.Sources).Where(file => !Maps.MapBuilder.IsSource(file)), build.Copy);

    static IEnumerable<string> Listing(string? folder) => folder is null
        ? []
        : Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Select(file => Relative(folder, file));

    internal static string Relative(string folder, string file) => Path.GetRelativePath(folder, file).Replace('\\', '/');

    void Copy(string file) => Write(file, File.ReadAllBytes(SourcePath(file)));

    void RemoveStaleOutput()
    {
        foreach (var file in Directory.GetFiles(outputFolder, "*", SearchOption.AllDirectories))
        {
            if (Relative(outputFolder, file) is var path && path != ContentManifest.FileName && !written.ContainsKey(path))
                File.Delete(file);
        }
    }
}
