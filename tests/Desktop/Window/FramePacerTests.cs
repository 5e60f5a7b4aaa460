/*
 * Checks that FramePacer turns the times of display beats into 60 game frames a second, with times
 * passed in as seconds so that no real clock is needed.
 */
namespace Cinderwake.Desktop.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheGameRunsSixtyFramesASecondOnAnyDisplay(int hertz)
    {
        var pacer = new FramePacer();

        // Ten seconds make 600 frames, and the beat at time zero gives one more.
        var frames = Enumerable.Range(0, 10 * hertz + 1).Sum(beat => pacer.TakeDueFrames((double)beat / hertz));

        Assert.Equal(601, frames);
    }

    [Fact]
    public void AJitteryDisplayOfSixtyHertzGetsOneFrameEachBeat()
    {
        var pacer = new FramePacer();

        // Beats come 2 ms early and late by turns, which must cause neither a skipped nor a
        // doubled frame.
        var frames = Enumerable.Range(0, 100).Select(beat => pacer.TakeDueFrames(beat / 60.0 + (beat % 2 - 0.5) * 0.004));

        Assert.All(frames, count => Assert.Equal(1, count));
    }

    [Fact]
    public void AStallIsCaughtUpByFiveFramesAndThenForgotten()
    {
        var pacer = new FramePacer();

        // Three seconds would be 180 frames, but five are given and the rest dropped. A
        // millisecond later the next is 16.7 - 1 = 15.7 ms away.
        Assert.Equal(5, pacer.TakeDueFrames(3));
        Assert.Equal(0, pacer.TakeDueFrames(3.001));
        Assert.InRange(pacer.IdleTime(3.001).TotalMilliseconds, 15, 16);
    }
}
