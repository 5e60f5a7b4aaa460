namespace Cinderwake.Content.Checks;

/// <summary>Just enough of a host to read the built content as the game will. Nothing runs on it.</summary>
sealed class CheckHost(string contentFolder) : IHost
{
    public string ContentFolder => contentFolder;

    public string WritableFolder => throw new NotSupportedException("A check writes nothing.");

    public DateTime Now => default;

    public IGlyphSource Glyphs => throw new NotSupportedException("A check lays out no text.");

    /// <summary>Makes <see cref="Assets"/> read what a build has shipped.</summary>
    public static void Open(ContentBuild build) =>
        _ = new Stage(new CheckHost(build.OutputFolder), seed: 0, typeof(Global).Assembly);
}
