namespace Cinderwake.Playtest;

/// <summary>The desktop's services under a clock that moves only when it is told to.</summary>
public sealed class PlaytestHost(GameSetup setup, string saveFolder, List<string> links)
    : DesktopHost(setup.ContentFolder, saveFolder, new DesktopServices(saveFolder, links.Add))
{
    /// <summary>The links that the game asked to open; no browser is started.</summary>
    public IReadOnlyList<string> OpenedLinks => links;

    public override DateTime Now => Origin.AddTicks(Frames * TimeSpan.TicksPerSecond / Clock.FramesPerSecond);

    internal DateTime Origin { get; set; } = setup.Now;

    internal long Frames { get; set; }
}
