namespace Cinderwake.Engine;

/// <summary>The only source of time and date.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of every frame and of its physics step, in seconds.</summary>
    public const float Delta = 1f / FramesPerSecond;

    /// <summary>Seconds of game time since the start.</summary>
    public static float Time => Stage.Current.Frame / (float)FramesPerSecond;

    public static DateTime Now => Stage.Current.Host.Now;

    /// <summary>The number of whole frames that cover a span of time, forgiving the rounding of a float.</summary>
    public static int Frames(float seconds) => (int)MathF.Ceiling(seconds * FramesPerSecond - 0.01f);
}
