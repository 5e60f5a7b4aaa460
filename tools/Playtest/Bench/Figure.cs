/*
 * Carries a measurement between processes: ToString writes name, space and value, rounded to two
 * decimals, and Parse splits that line again, so a name must hold no space.
 */
using System.Diagnostics;

namespace Cinderwake.Playtest;

/// <summary>One line of the bench's output.</summary>
sealed record Figure(string Name, double Value)
{
    public const double Megabyte = 1 << 20;

    public static Figure Parse(string line) => new(line.Split(' ')[0], double.Parse(line.Split(' ')[1]));

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public override string ToString() => $"{Name} {Value:0.##}";
}

static class Statistics
{
    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        // Of 400 values the 99th percentile is index 396; an even count gives the upper middle as
        // median, and an empty list throws.
        var sorted = values.Order().ToList();
        return sorted[sorted.Count * percent / 100];
    }
}
