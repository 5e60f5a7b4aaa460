/// <summary>Sums for balances and counts: they stop at the ends of an int rather than wrap round.</summary>
public static class Tally
{
    public static int Sum(int total, long change) => (int)Math.Clamp(total + change, int.MinValue, int.MaxValue);

    public static void Add(ref int total, long change = 1) => total = Sum(total, change);
}
