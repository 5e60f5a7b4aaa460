/*
 * Synthesises one layer of a recipe. The constructor reads and checks the settings, and Play
 * computes the samples one by one: Sweep gives pitch and cutoff, Oscillate the wave, Filter shapes
 * it, then come envelope, tremolo, drive, gain and release. Phases and filter states are locals of
 * Play, carried from sample to sample, so a Tone keeps nothing between calls; its noise comes from
 * the caller's Random.
 */
namespace Cinderwake.Content;

/// <summary>One oscillator through one filter and one envelope: the atom of every sound effect and instrument.</summary>
sealed class Tone
{
    /// <summary>A decay ends 40 dB down.</summary>
    const float DecayDepth = 4.6f;

    /// <summary>Sweeps move slowly, so they are read only this often.</summary>
    const int SweepBlock = 16;

    readonly Wave wave;
    readonly Sweep pitch;
    readonly Sweep? cutoff;
    readonly string? filter;
    readonly float length, attack, decay, sustain, release, resonance, drive, gain;
    /// <summary>
    /// X is a rate and Y a depth. The rate is in hertz for vibrato and tremolo but a multiple of
    /// the tone's own frequency for fm; the depth is in semitones for vibrato, a share of the level
    /// for tremolo and radians for fm.
    /// </summary>
    readonly Vector2 vibrato, tremolo, fm;

    public Tone(Element source)
    {
        string[] filters = ["lowpass", "bandpass", "highpass"];
        source.AllowOnly(
        [
            "wave", "pitch", "length", "sweep", "attack", "decay", "sustain", "release", "q", "drive", "gain", "vibrato", "tremolo", "fm",
            .. filters, .. SoundBook.PlacementAttributes,
        ]);

        wave = source.Get("wave", Wave.Sine);
        length = source.Get("length", 0f);
        attack = source.Get("attack", 0.002f);
        decay = source.Get("decay", length > 0 ? length : 1);
        sustain = source.Get("sustain", 0f);
        release = source.Get("release", 0.02f);
        resonance = source.Get("q", 0.8f);
        drive = source.Get("drive", 0f);
        gain = source.Get("gain", 1f);
        vibrato = source.Get("vibrato", Vector2.Zero);
        tremolo = source.Get("tremolo", Vector2.Zero);
        fm = source.Get("fm", Vector2.Zero);
        // A length of 0 is allowed and means that the note's hold decides. The others are
        // divisors, so zero would break the formulas.
        if (length < 0 || attack <= 0 || decay <= 0 || release <= 0 || resonance <= 0)
            throw source.Where.Fault("times and q must be above zero");

        var sweepTime = source.Get("sweep", decay);
        // Without a pitch the sweep stays at 1, so the note's frequency is used as it is.
        pitch = source["pitch"] is null ? new Sweep([1], sweepTime) : source.Read("pitch", text => Sweep.Parse(text, sweepTime));
        // Takes the first name in the order of the array, so lowpass wins if several are given.
        filter = Array.Find(filters, source.Attributes.ContainsKey);
        cutoff = filter is null ? null : source.Read(filter, text => Sweep.Parse(text, sweepTime));
    }

    enum Wave
    {
        Sine,
        Triangle,
        Saw,
        Square,
        Noise,
        Crackle,
    }

    /// <param name="note">What the pitch is multiplied by: a note's frequency, or 1 when the pitch is in hertz.</param>
    /// <param name="hold">How long the note lasts, for a tone without a length of its own.</param>
    public float[] Play(float note, float hold, Random random)
    {
        hold = length > 0 ? length : hold;
        var samples = new float[Samples.Count(hold + release)];
        float phase = 0, modulatorPhase = 0, step = 0, tuning = 0, band = 0, low = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / (float)Samples.Rate;
            // True for the first sample, so step and tuning are set before they are used.
            if (i % SweepBlock == 0)
            {
                // Step is the share of a cycle per sample: 440 Hz gives about 0.01.
                step = note * pitch.At(time) * Samples.Semitones(vibrato.Y * Turn(vibrato.X * time)) / Samples.Rate;
                // The tangent runs away at half the sample rate, so the cutoff is capped at 0.45
                // of it, 19845 Hz.
                tuning = MathF.Tan(MathF.PI * MathF.Min(cutoff?.At(time) ?? 0, Samples.Rate * 0.45f) / Samples.Rate);
            }

            // Stays at 1 through the attack, then falls towards sustain. With sustain 0.5 it is
            // 0.505 one decay later, as 1% of the way is left.
            var level = float.Lerp(sustain, 1, MathF.Exp(-DecayDepth * MathF.Max(0, time - attack) / decay));
            phase = Fraction(phase + step);
            modulatorPhase = Fraction(modulatorPhase + step * fm.X);
            // Dividing by Tau turns radians into turns. Scaling by the level lets the modulation
            // fade as the note decays.
            var sample = Oscillate(Fraction(phase + fm.Y * level * Turn(modulatorPhase) / MathF.Tau), step, random);
            if (filter is not null)
                sample = Filter(sample, tuning, ref band, ref low);

            // Tremolo moves the factor between 1 and 1 - Y, so it lowers the level and does not
            // raise it.
            sample *= level * MathF.Min(1, time / attack) * (1 - tremolo.Y * (0.5f - 0.5f * Turn(tremolo.X * time)));
            // Drive follows the envelope, so loud moments distort more than quiet ones; gain comes
            // after it and leaves the distortion alone.
            if (drive > 0)
                sample = MathF.Tanh(sample * drive);
            // Fades in a straight line after the hold: with a release of 0.02, half is left 0.01
            // seconds on.
            samples[i] = sample * gain * Math.Clamp(1 - (time - hold) / release, 0, 1);
        }
        return samples;
    }

    static float Turn(float turns) => MathF.Sin(MathF.Tau * turns);

    /// <summary>
    /// Floor also brings negative phases into range, which fm can produce: -0.25 becomes 0.75.
    /// </summary>
    static float Fraction(float value) => value - MathF.Floor(value);

    // The jump of a saw is rounded over two samples; a sharp one would alias into a whistle.
    static float Saw(float phase, float step)
    {
        // Both sides of the jump are bent to meet at 0: the plain saw is -1 at phase 0 with a
        // rounding of -1, and nears 1 at the end, where the rounding nears 1.
        var rounding = phase < step ? -MathF.Pow(1 - phase / step, 2) : phase > 1 - step ? MathF.Pow(1 + (phase - 1) / step, 2) : 0;
        return 2 * phase - 1 - rounding;
    }

    /// <summary>
    /// A square is the difference of two saws half a turn apart: at phase 0.25 it is -0.5 - 0.5 =
    /// -1. Crackle fires with probability step per sample, so a pitch of 30 gives about 30 clicks a
    /// second, each between -8 and 8.
    /// </summary>
    float Oscillate(float phase, float step, Random random) => wave switch
    {
        Wave.Sine => Turn(phase),
        Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
        Wave.Saw => Saw(phase, step),
        Wave.Square => Saw(phase, step) - Saw(Fraction(phase + 0.5f), step),
        Wave.Noise => random.NextSingle() * 2 - 1,
        _ => random.NextSingle() < step ? random.NextSingle() * 16 - 8 : 0,
    };

    // A state-variable filter, which stays stable while its cutoff moves.
    float Filter(float input, float tuning, ref float bandState, ref float lowState)
    {
        // The band and low outputs feed back into high within the same sample; the division solves
        // that loop, so no delay is needed. Both states must be updated whichever output is
        // returned.
        var high = (input - (1 / resonance + tuning) * bandState - lowState) / (1 + tuning / resonance + tuning * tuning);
        var band = tuning * high + bandState;
        var low = tuning * band + lowState;
        (bandState, lowState) = (tuning * high + band, tuning * band + low);
        return filter switch
        {
            "lowpass" => low,
            "bandpass" => band,
            _ => high,
        };
    }

    /// <summary>A frequency that glides through evenly spaced points and then stays at the last.</summary>
    sealed record Sweep(float[] Points, float Seconds)
    {
        public static Sweep Parse(string text, float seconds)
        {
            float[] points = [.. text.Split(' ').Select(ValueText.Parse<float>)];
            // Points have to be positive because the glide multiplies by their ratios.
            return points.All(point => point > 0) && seconds > 0 ? new Sweep(points, seconds) : throw new FormatException("must be above zero");
        }

        public float At(float time)
        {
            // Equal times give equal ratios: halfway from 100 to 400 is 200. A single point makes
            // place 0 and is returned at once.
            var place = time / Seconds * (Points.Length - 1);
            var index = (int)place;
            return index >= Points.Length - 1 ? Points[^1] : Points[index] * MathF.Pow(Points[index + 1] / Points[index], place - index);
        }
    }
}
