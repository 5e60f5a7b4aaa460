namespace Cinderwake.Playtest;

/// <summary>The desktop's services under a clock that moves only when it is told to.</summary>
public sealed class PlaytestHost(GameSetup setup, string saveFolder) : DesktopHost(setup.ContentFolder, saveFolder)
{
    public override DateTime Now => Origin.AddTicks(Frames * TimeSpan.TicksPerSecond / Clock.FramesPerSecond);

    internal DateTime Origin { get; set; } = setup.Now;

    internal long Frames { get; set; }
}
