using System.Collections;
using System.Reflection;

namespace Cinderwake.Playtest;

/// <summary>
/// What a frame did besides its usual work: drew a page for the first time (which reads its file onto the GPU), set off a
/// collection, read an asset, or had monsters come in. Of the frames that took long, each is told on the error output.
/// </summary>
sealed class FrameDoings(Stage stage, Easel easel)
{
    /// <summary>As in <see cref="Easel"/>: a frame that takes longer misses a refresh of a 30 Hz screen.</summary>
    const double LongMilliseconds = 1000.0 / 30;

    static readonly FieldInfo Loaded = typeof(AssetStore).GetField("loaded", BindingFlags.NonPublic | BindingFlags.Instance)!;

    readonly HashSet<Page> drawnPages = [];
    readonly HashSet<MonsterAi> monsters = [];
    readonly List<(double Time, Doing Did)> frames = [];
    readonly HashSet<object> read = [];
    (int Young, int Middle, int Full) before;

    [Flags]
    enum Doing
    {
        None = 0,
        NewPage = 1,
        YoungCollection = 2,
        MiddleCollection = 4,
        FullCollection = 8,
        Read = 16,
        MonstersCame = 32,
    }

    IDictionary Reads => (IDictionary)Loaded.GetValue(stage.Assets)!;

    /// <summary>Keeps up with what a frame that is not measured drew and brought.</summary>
    public void Skimmed()
    {
        NewPages();
        MonstersCome();
        NewReads();
    }

    public void Begin() => before = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));

    public void End(double time)
    {
        var pages = NewPages();
        var came = MonstersCome();
        var reads = NewReads();
        var did = (pages is [] ? Doing.None : Doing.NewPage)
            | (GC.CollectionCount(0) > before.Young ? Doing.YoungCollection : Doing.None)
            | (GC.CollectionCount(1) > before.Middle ? Doing.MiddleCollection : Doing.None)
            | (GC.CollectionCount(2) > before.Full ? Doing.FullCollection : Doing.None)
            | (reads is [] ? Doing.None : Doing.Read)
            | (came > 0 ? Doing.MonstersCame : Doing.None);
        frames.Add((time, did));
        if (time <= LongMilliseconds)
            return;

        Console.Error.WriteLine($"frame {stage.Frame}, {time:0.0} ms: {did}"
            + string.Concat(pages.Select(page => $"; page {page.File} {page.Size.X}x{page.Size.Y}"))
            + string.Concat(reads.Select(asset => $"; read {asset}"))
            + (came > 0 ? $"; {came} monsters came" : ""));
    }

    /// <summary>For each doing: how many of the long frames did it, how many of all frames did, and their median time.</summary>
    public Figure[] TakeFigures()
    {
        var longFrames = frames.Where(frame => frame.Time > LongMilliseconds).ToList();
        List<Figure> figures = [new("long_frames", longFrames.Count), new("frames", frames.Count)];
        foreach (var doing in Enum.GetValues<Doing>())
        {
            var name = doing.ToString().ToLowerInvariant();
            var doers = frames.Where(frame => doing == Doing.None ? frame.Did == Doing.None : frame.Did.HasFlag(doing)).ToList();
            figures.Add(new($"long_with_{name}", longFrames.Count(frame => doers.Contains(frame))));
            figures.Add(new($"all_with_{name}", doers.Count));
            figures.Add(new($"{name}_median_ms", doers is [] ? 0 : doers.Select(frame => frame.Time).Median()));
        }
        return [.. figures];
    }

    List<Page> NewPages() => easel.Drawn is { } picture
        ? [.. picture.Batches.ToArray().Select(batch => batch.Page).Distinct().Where(drawnPages.Add)]
        : [];

    List<object> NewReads() => Reads.Count == read.Count ? [] : [.. Reads.Keys.Cast<object>().Where(read.Add)];

    int MonstersCome()
    {
        var present = stage.Scene.Nodes.Where(node => node.IsActiveInScene).Select(node => node.TryGet<MonsterAi>())
            .OfType<MonsterAi>().ToList();
        var came = present.Count(monster => !monsters.Contains(monster));
        monsters.Clear();
        monsters.UnionWith(present);
        return came;
    }
}
