namespace Cinderwake.Desktop;

/// <summary>Turns real time into fixed frames. Times are seconds since the first frame.</summary>
public sealed class FramePacer
{
    const int MostFramesAtOnce = 5;

    const double FrameLength = 1.0 / Clock.FramesPerSecond;

    /// <summary>A frame may run this early, so that a display's own beat does not make frames fall now two, now none.</summary>
    const double Leeway = FrameLength / 4;

    double nextFrame;

    /// <summary>How many frames to run now. Time that cannot be caught up is given up, and the game slows down.</summary>
    public int TakeDueFrames(double now)
    {
        var due = Math.Max(0, Math.Floor((now + Leeway - nextFrame) / FrameLength) + 1);
        nextFrame += due * FrameLength;
        return (int)Math.Min(due, MostFramesAtOnce);
    }

    public TimeSpan IdleTime(double now) => TimeSpan.FromSeconds(Math.Max(0, nextFrame - now));
}
