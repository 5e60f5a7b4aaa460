namespace Cinderwake.Playtest;

/// <summary>All that a run depends on besides its input.</summary>
public sealed record GameSetup
{
    /// <summary>Where the build puts the content, seen from any project's output folder.</summary>
    public static string BuiltContent => Path.GetFullPath("../../../content", AppContext.BaseDirectory);

    /// <summary>The same with tests/Overlay laid over it, for maps that do not ship.</summary>
    public static string TestContent => Path.GetFullPath("../test-content", BuiltContent);

    public string ContentFolder { get; init; } = BuiltContent;

    /// <summary>By default a new one, which goes when the run ends.</summary>
    public string? SaveFolder { get; init; }

    /// <summary>Where screenshots go; without it none are taken.</summary>
    public string? ShotsFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The date and time of the first frame.</summary>
    public DateTime Now { get; init; } = new(2030, 1, 7, 12, 0, 0);

    /// <summary>With a map's name, the game starts in the map-test scene.</summary>
    public string? Map { get; init; }
}
