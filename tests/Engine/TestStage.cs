/*
 * Gives the engine's tests a stage of their own over a temporary folder, with this class as host
 * and source of glyphs. Tests write content with Write or Create, move time on with Step and are
 * checked for logged exceptions in Dispose. They run one at a time because some state, such as the
 * diary of Probe, is static.
 */
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Cinderwake.Engine.Tests;

/// <summary>A fresh stage over an empty content folder. A test fails if it leaves an exception in the log.</summary>
public abstract class TestStage : IHost, IGlyphSource, IDisposable
{
    protected TestStage()
    {
        Write("layers.xml", """<Layers><Layer name="Default"/><SortingLayer name="Default"/></Layers>""");
        Stage = NewStage(seed: 1);
    }

    public string ContentFolder { get; } = Directory.CreateTempSubdirectory("cinderwake").FullName;

    /// <summary>
    /// The same folder as the content, so a test can use Write to overwrite files that the engine
    /// has saved.
    /// </summary>
    public string WritableFolder => ContentFolder;

    public DateTime Now { get; set; } = new(2030, 1, 1);

    public IGlyphSource Glyphs => this;

    protected Stage Stage { get; set; }

    protected List<LogEntry> Exceptions { get; } = [];

    /// <summary>
    /// Simple formulas in place of a real font keep text measures predictable.
    /// </summary>
    public float Advance(string font, float size, char character, char next) => size / 2;

    public float CapHeight(string font, float size) => size * 0.7f;

    public Sprite? Picture(string font, float size, char character, float outline) => character == ' ' ? null : Sprite.Blank;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        // Goes before the assertion, so that the folder is removed even when the test fails there.
        Directory.Delete(ContentFolder, recursive: true);
        Assert.Empty(Exceptions);
    }

    /// <summary>
    /// Does not assign Stage, so Step goes on driving the earlier stage unless the caller stores
    /// the result. Exceptions from either stage end up in the one list.
    /// </summary>
    protected Stage NewStage(int seed)
    {
        var stage = new Stage(this, seed, typeof(TestStage).Assembly);
        stage.Log.Written += entry =>
        {
            if (entry.Kind == LogKind.Exception)
                Exceptions.Add(entry);
        };
        return stage;
    }

    protected void Write(string file, string text)
    {
        var path = Path.Combine(ContentFolder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>Makes a copy of a template given as text.</summary>
    protected Node Create(string xml)
    {
        // Counting the files gives a new name each time, since each call adds one: template1
        // beside layers.xml alone, then template2.
        var name = $"template{Directory.GetFiles(ContentFolder).Length}";
        Write(name + ".xml", xml);
        return Template.Create(name);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Stage.Step();
    }
}
