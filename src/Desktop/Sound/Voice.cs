/*
 * Plays one sound's samples into the mix at the output's rate. The mixing thread calls Begin with
 * the samples, then AddTo for each buffer, which adds to the sum and moves position along. The
 * volatile fields carry volume, pause and stop between threads. Position counts the sound's own
 * frames and may fall between two of them.
 */
namespace Cinderwake.Desktop;

/// <summary>One sound on its way through the mixer. The game's thread touches only the members of <see cref="IVoice"/>.</summary>
sealed class Voice : IVoice
{
    volatile float volume;
    volatile bool isPaused;
    volatile bool isStopped;
    short[] samples = [];
    /// <summary>
    /// Starts at 1 so that Frames is 0 before Begin, not a division by zero.
    /// </summary>
    int channels = 1;
    double position;

    public float Volume { set => volume = value; }

    public bool IsPaused { set => isPaused = value; }

    public bool Loops { get; init; }

    public Sound? Sound { get; private set; }

    public bool IsSounding => !isStopped && position < Frames;

    /// <summary>Seconds since it began; endless for a voice that is free.</summary>
    public double Age => IsSounding ? position / Sound!.SampleRate : double.PositiveInfinity;

    int Frames => samples.Length / channels;

    public void Stop() => isStopped = true;

    public void Begin(Sound sound, short[] itsSamples) =>
        (Sound, samples, channels, position) = (sound, itsSamples, sound.Channels, 0);

    public void AddTo(Span<Vector2> sum)
    {
        if (isPaused || !IsSounding)
            return;

        // A sound at 22050 Hz gets a step of 0.5, so each of its frames spans two of the output's.
        // Dividing by 32768 brings samples into the range -1 to 1.
        var (frames, step, gain) = (Frames, Sound!.SampleRate / (double)Mixer.SampleRate, volume / -short.MinValue);
        for (var i = 0; i < sum.Length && position < frames; i++)
        {
            var frame = (int)position;
            sum[i] += Vector2.Lerp(At(frame), At(Math.Min(frame + 1, frames - 1)), (float)(position - frame)) * gain;
            position += step;
            // The remainder keeps the fraction, so the loop stays in time: with 100 frames, 100.25
            // becomes 0.25.
            if (Loops && position >= frames)
                position %= frames;
        }
    }

    /// <summary>
    /// With one channel both indexes meet on the same sample, so mono sounds equally on both sides.
    /// </summary>
    Vector2 At(int frame) => new(samples[frame * channels], samples[frame * channels + channels - 1]);
}
