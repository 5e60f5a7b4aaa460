using System.Text.RegularExpressions;

namespace Cinderwake.Engine;

/// <summary>A value over the time from 0 to 1.</summary>
abstract class Curve
{
    static readonly Regex WaveNotation = new(@"^(?<centre>[^~]*)~(?<swing>[^x@]+)(x(?<cycles>[^@]+))?(@(?<phase>.+))?$");

    public abstract Vector4 At(float time);

    /// <summary>
    /// Reads keys, "0:0 0.2:30:outBack 0.5:0"; values spread evenly, "0 30 0"; or a wave, "centre~swing x cycles @ phase".
    /// </summary>
    /// <param name="length">The seconds that stand for time 1.</param>
    /// <param name="neutral">The centre of a wave that names none.</param>
    public static Curve Parse(string text, Func<string, Vector4> parseValue, float length, Ease ease, Vector4 neutral)
    {
        if (WaveNotation.Match(text) is { Success: true, Groups: var parts })
        {
            float Number(string part, float fallback) =>
                parts[part].Success ? ValueText.Parse<float>(parts[part].Value) : fallback;
            var centre = parts["centre"].Length > 0 ? parseValue(parts["centre"].Value) : neutral;
            return new Wave(centre, parseValue(parts["swing"].Value), Number("cycles", 1), Number("phase", 0));
        }

        var words = ValueText.Words(text);
        var keys = words.Select((word, index) => word.Split(':') switch
        {
            [var value] => new Key(index / Math.Max(1f, words.Length - 1), parseValue(value), ease),
            [var time, var value] => new Key(Fraction(time, length), parseValue(value), ease),
            [var time, var value, var own] => new Key(Fraction(time, length), parseValue(value), ValueText.Parse<Ease>(own)),
            _ => throw new FormatException($"'{word}' is not time:value"),
        }).ToArray();

        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw new FormatException("expected keys in order of time");
        return new Keys(keys);
    }

    /// <summary>Reads a time in seconds as a share of an animation's length.</summary>
    public static float Fraction(string seconds, float length) =>
        ValueText.Parse<float>(seconds) / length is >= 0 and <= 1.001f and var share
            ? Math.Min(share, 1)
            : throw new FormatException($"{seconds} lies outside the animation's {length} seconds");

    /// <param name="Ease">Of the way that leads to this key.</param>
    readonly record struct Key(float Time, Vector4 Value, Ease Ease);

    sealed class Keys(Key[] keys) : Curve
    {
        public override Vector4 At(float time)
        {
            var next = 0;
            while (next < keys.Length && keys[next].Time <= time)
                next++;
            if (next == 0 || next == keys.Length)
                return keys[Math.Max(0, next - 1)].Value;

            var (from, to) = (keys[next - 1], keys[next]);
            return Vector4.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
    }

    sealed class Wave(Vector4 centre, Vector4 swing, float cycles, float phase) : Curve
    {
        public override Vector4 At(float time) => centre + swing * MathF.Sin(MathF.Tau * (time * cycles + phase));
    }
}
