namespace orvelCommon;

/// <summary>A whole number that never lies in memory as itself, so that a memory scanner cannot find it by its value.</summary>
readonly struct MaskedInt
{
    // Not drawn from Rng: loading a table must not shift the rolls of a seeded run.
    const int KeyStep = 0x61C88647;
    static int lastKey;

    readonly int key;
    readonly int masked;

    public MaskedInt(int value)
    {
        key = Interlocked.Add(ref lastKey, KeyStep) | 1;
        masked = value ^ key;
    }

    public int Value => masked ^ key;
}

/// <summary>A masked number in whole hundredths, cut toward zero.</summary>
readonly struct MaskedHundredths(float value)
{
    /// <summary>The largest magnitude whose hundredths still fit.</summary>
    public const float Limit = int.MaxValue / 100 - 100;

    // By way of decimal, or 0.53, whose nearest float lies just below it, would become 0.52.
    readonly MaskedInt hundredths = new((int)((decimal)value * 100));

    public float Value => hundredths.Value / 100f;
}
