namespace Cinderwake.Engine;

/// <summary>A number that is drawn anew each time, between two bounds.</summary>
public readonly record struct Spread(float Min, float Max)
{
    /// <summary>Reads "min..max", or one number for both.</summary>
    public static Spread Parse(string text) => text.Split("..") is [var min, var max]
        ? new Spread(ValueText.Parse<float>(min), ValueText.Parse<float>(max))
        : new Spread(ValueText.Parse<float>(text), ValueText.Parse<float>(text));

    public float Roll() => Min == Max ? Min : Rng.Range(Min, Max);
}
