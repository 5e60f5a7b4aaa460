/*
 * Holds the arithmetic shared by the synthesiser's other classes: sounds are float arrays at one
 * common rate, which Mix adds together, AtSpeed resamples, Peak and Loudness measure and ToWav
 * finally turns into bytes.
 */
namespace Cinderwake.Content;

/// <summary>Operations on one channel of sound.</summary>
public static class Samples
{
    public const int Rate = 44100;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>
    /// The frequency ratio of an interval: 12 steps give 2, and -12 give 0.5.
    /// </summary>
    public static float Semitones(float steps) => MathF.Pow(2, steps / 12);

    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/>; what runs past the end goes on at the start.</summary>
    public static void Mix(float[] target, ReadOnlySpan<float> source, int start, float gain)
    {
        // A start beyond the end is folded back too, but it must not be negative, since the
        // remainder would keep its sign.
        var at = start % target.Length;
        foreach (var sample in source)
        {
            target[at] += sample * gain;
            at = at + 1 == target.Length ? 0 : at + 1;
        }
    }

    /// <summary>Plays a sound faster and higher, or slower and lower.</summary>
    public static float[] AtSpeed(float[] source, float speed)
    {
        // Short enough that the sample after each place exists: 101 samples at speed 2 give 50,
        // the last read between 98 and 99. The speed must be above zero.
        var result = new float[(int)((source.Length - 1) / speed)];
        for (var i = 0; i < result.Length; i++)
        {
            // Far into a sound, a float would have too few digits left for the fraction.
            var place = i * (double)speed;
            var whole = (int)place;
            result[i] = float.Lerp(source[whole], source[whole + 1], (float)(place - whole));
        }
        return result;
    }

    public static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>
    /// The root of the mean square, which follows the overall level rather than single peaks.
    /// </summary>
    public static float Loudness(float[] samples) => (float)Math.Sqrt(samples.Average(sample => (double)sample * sample));

    /// <summary>A 16-bit WAV file of one or two channels.</summary>
    public static byte[] ToWav(params float[][] channels)
    {
        var blockSize = channels.Length * sizeof(short);
        var dataSize = channels[0].Length * blockSize;
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes, so a 44-byte header counts as 36.
        writer.Write(36 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels.Length);
        writer.Write(Rate);
        writer.Write(Rate * blockSize);
        writer.Write((short)blockSize);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataSize);
        // Channels are interleaved, and the first one sets the length, so no other may be shorter.
        for (var i = 0; i < channels[0].Length; i++)
        {
            foreach (var channel in channels)
                writer.Write((short)(Math.Clamp(channel[i], -1, 1) * short.MaxValue));
        }
        return bytes.ToArray();
    }
}
