/*
 * Checks that sounds keep time by stepped frames with no audio device, and that a malformed WAV
 * file is reported by name.
 */
namespace Cinderwake.Engine.Tests;

public class SoundSourceTests : TestStage
{
    [Fact]
    public void AClipRunsByFramesWithoutADevice()
    {
        // The 16000 samples are shared by two channels, which leaves 8000 per channel, one second
        // at this rate, or 60 frames.
        Wav.Write(Path.Combine(ContentFolder, "second.wav"), new short[16000], channels: 2, rate: 8000);
        var source = Create("""<Node><SoundSource clip="second" autoPlay="true"/></Node>""").Get<SoundSource>();

        Step(30);
        source.Pause();
        Step(100);
        Assert.False(source.IsPlaying);
        source.Resume();
        // Of the 60 frames 30 were used before the pause, and the 100 paused ones do not count.
        // After 29 more one is left, and the next step ends the clip.
        Step(29);
        Assert.True(source.IsPlaying);
        Step();
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        source.Pause();
        Step();
        source.Resume();
        Step(500);
        Assert.True(source.IsPlaying);
        // Switching the node off silences even a looping source at once, with no step between.
        source.Node.Active = false;
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The file is empty, ends after a chunk's name with no size, or has a chunk whose size, read
    /// from "zzzz", runs far beyond the end.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("RIFF....WAVEfmt ")]
    [InlineData("RIFF....WAVEjunkzzzz")]
    public void ABrokenFileIsNamed(string contents)
    {
        Write("bad.wav", contents);
        Assert.Equal("bad.wav", Assert.Throws<ContentException>(() => Assets.Find<Sound>("bad")).Where.File);
    }
}
