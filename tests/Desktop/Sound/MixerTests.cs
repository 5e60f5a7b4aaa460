/*
 * Checks the mixer by the numbers it puts out, with no sound device. Made writes samples to a wave
 * file and loads it as a Sound, and Mix asks for a number of stereo frames at 44,100 a second.
 * Sounds come out at 0.8 of their level, which the expected values build on: 1000 gives about 800,
 * and 10000 about 8000. Each Mix call moves the mixer's time on, so the order of calls matters.
 */
using Cinderwake.Engine.Tests;

namespace Cinderwake.Desktop.Tests;

public class MixerTests
{
    [Fact]
    public void MusicLoopsWithoutAGapAndFollowsItsVoice() => FreshGame.Run(game =>
    {
        var mixer = new Mixer();
        // Three equal frames are looped over 100, so a gap at any seam would show as a different
        // frame. 10000 * 0.8 comes out as 7999 because the fraction is cut off, and half the
        // volume gives 3999.
        var voice = mixer.Start(Made(game, [10000, -20000, 10000, -20000, 10000, -20000], channels: 2), 1, loop: true);
        Assert.All(Mix(mixer, 100).Chunk(2), frame => Assert.Equal([7999, -15999], frame));

        voice.Volume = 0.5f;
        voice.IsPaused = true;
        Assert.Equal([0, 0], Mix(mixer, 1));
        voice.IsPaused = false;
        Assert.Equal([3999, -7999], Mix(mixer, 1));
        voice.Stop();
        Assert.Equal([0, 0], Mix(mixer, 1));
    });

    [Fact]
    public void AnEffectKeepsItsLengthAtAnotherRate() => FreshGame.Run(game =>
    {
        var mixer = new Mixer();
        mixer.PlayOnce(Made(game, Level(1000, 100), rate: 22050), 1);
        // 100 samples at 22,050 last for 200 frames at 44,100, and a mono sound fills both
        // channels, hence 2 * 200.
        Assert.Equal(2 * 200, Mix(mixer, 500).Count(sample => sample > 0));
    });

    [Fact]
    public void APreparedEffectPlaysFromWhatWasReadAheadOnceItsFileIsGone() => FreshGame.Run(game =>
    {
        var (mixer, effect) = (new Mixer(), Made(game, Level(1000, 100)));
        mixer.Prepare(effect);
        // With the file gone, the effect can only come from what Prepare has read.
        File.Delete(Path.Combine(Assets.Folder, effect.Path + ".wav"));
        mixer.PlayOnce(effect, 1);
        Assert.Equal(2 * 100, Mix(mixer, 500).Count(sample => sample > 0));
    });

    [Fact]
    public void RepeatsOfOneSoundDoNotPileUp() => FreshGame.Run(game =>
    {
        var (mixer, shot) = (new Mixer(), Made(game, Level(1000, 88200)));
        var sounding = Enumerable.Range(0, 6).Select(_ =>
        {
            // Ten starts between two mixes count as one. Each round mixes a tenth of a second of a
            // two second sound, so earlier ones still play and the level climbs by 800 a round,
            // until it stops at three.
            for (var i = 0; i < 10; i++)
                mixer.PlayOnce(shot, 1);
            return Math.Round(Mix(mixer, 4410)[0] / 800.0);
        });
        Assert.Equal([1, 2, 3, 3, 3, 3], sounding);
    });

    [Fact]
    public void AStormOfEffectsNeitherClipsNorStopsTheMusic() => FreshGame.Run(game =>
    {
        var mixer = new Mixer();
        mixer.Start(Made(game, Level(10000, 50)), 1, loop: true);
        // A sine between 0 and 32000 that repeats every 100 samples, so 300 frames hold three
        // whole waves.
        short[] wave = [.. Enumerable.Range(0, 10000).Select(i => (short)(16000 + 16000 * double.SinPi(i / 50.0)))];
        for (var i = 0; i < 60; i++)
        {
            // Each file is new and so a different sound, which keeps the limit on repeats from
            // thinning out the storm.
            mixer.PlayOnce(Made(game, wave), 1);
            var mixed = Mix(mixer, 300);
            // The lowest sample stays above zero as the music plays on, the swing of over 5000
            // shows that the effects are heard, and the peak keeps below the 32767 at which a
            // short would clip.
            Assert.InRange(mixed.Min(), 1, mixed.Max() - 5000);
            Assert.InRange(mixed.Max(), 20000, 31200);
        }
        // An effect lasts 10,000 frames, so after a further second only the music is left, and it
        // must be back at nearly its full 8000.
        Assert.InRange(Mix(mixer, 2 * 44100)[^1], 7950, 8000);
    });

    static short[] Level(short level, int count) => [.. Enumerable.Repeat(level, count)];

    static short[] Mix(Mixer mixer, int frames)
    {
        var output = new short[2 * frames];
        mixer.Mix(output);
        return output;
    }

    /// <summary>
    /// The random name keeps sounds apart within a run. Load takes the path without the extension.
    /// </summary>
    static Sound Made(GameDriver game, short[] samples, short channels = 1, int rate = 44100)
    {
        var path = Path.Combine(game.SaveFolder, Path.GetRandomFileName());
        Wav.Write(path + ".wav", samples, channels, rate);
        return Assets.Load<Sound>(path);
    }
}
