namespace Cinderwake.Content.Maps;

/// <summary>Chance that depends only on a name and a place, so editing one corner of a map leaves the rest as it was.</summary>
sealed class Dice
{
    uint state;

    public Dice(string name, Vector2 at)
    {
        foreach (var letter in name)
            state = Mix(state + letter);
        state = Mix(Mix(state + (uint)(int)(at.X * 100)) + (uint)(int)(at.Y * 100));
    }

    /// <summary>From 0 up to 1.</summary>
    public float Value => ((state = Mix(state + 0x9E3779B9)) >> 8) / (float)(1 << 24);

    /// <summary>From -1 up to 1.</summary>
    public float Signed => 2 * Value - 1;

    public float Roll(Spread spread) => float.Lerp(spread.Min, spread.Max, Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[(int)(Value * items.Count)];

    public Vector2 Within(float radius) => Angle.Direction(360 * Value) * radius * MathF.Sqrt(Value);

    static uint Mix(uint bits)
    {
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return bits ^ bits >> 16;
    }
}
