namespace Cinderwake.Content;

/// <summary>The echo of a room: damped feedback delays side by side, smeared by all-pass stages.</summary>
static class Reverb
{
    const float Damping = 0.35f;
    const float SmearGain = 0.6f;

    // Lengths without common factors, so that the echoes never line up into a tone.
    static readonly int[] Echoes = [1201, 1409, 1601, 1823, 2003, 2251];
    static readonly int[] Smears = [229, 353, 587];

    /// <returns>The echo alone, <paramref name="seconds"/> longer than the sound, by when it has died away.</returns>
    /// <param name="spread">Samples added to every delay; a different one for each ear widens the room.</param>
    public static float[] Of(float[] dry, float seconds, int spread = 0)
    {
        var wet = new float[dry.Length + Samples.Count(seconds)];
        foreach (var length in Echoes)
        {
            var line = new float[length + spread];
            var feedback = MathF.Pow(0.001f, line.Length / (seconds * Samples.Rate));
            var damped = 0f;
            for (var i = 0; i < wet.Length; i++)
            {
                ref var slot = ref line[i % line.Length];
                wet[i] += slot / Echoes.Length;
                damped = float.Lerp(slot, damped, Damping);
                slot = (i < dry.Length ? dry[i] : 0) + damped * feedback;
            }
        }

        foreach (var length in Smears)
        {
            var line = new float[length + spread];
            for (var i = 0; i < wet.Length; i++)
            {
                ref var slot = ref line[i % line.Length];
                var stored = wet[i] + slot * SmearGain;
                (wet[i], slot) = (slot - stored * SmearGain, stored);
            }
        }
        return wet;
    }
}
