using System.Collections.Concurrent;
using System.Diagnostics;

namespace Cinderwake.Playtest;

/// <summary>Many seeds of the monkey, each in a process of its own, so many at a time. One line a seed, then the sum.</summary>
static class MonkeyTroop
{
    /// <summary>Reads "FIRST..LAST", or a single seed.</summary>
    /// <exception cref="FormatException">It is neither, or the range runs backwards.</exception>
    public static (int First, int Last) ParseRange(string range)
    {
        var ends = range.Split("..");
        var (first, last) = (ValueText.Parse<int>(ends[0]), ValueText.Parse<int>(ends[^1]));
        return ends.Length <= 2 && first <= last ? (first, last) : throw new FormatException($"'{range}' is no range of seeds");
    }

    /// <returns>The exit code: 0 when every seed passed.</returns>
    public static int Run(int first, int last, int jobs)
    {
        var clock = Stopwatch.StartNew();
        var failures = new ConcurrentDictionary<int, string>();
        var seeds = Enumerable.Range(first, last - first + 1).ToList();
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = jobs }, seed =>
        {
            var (passed, took, output) = Play(seed);
            if (!passed)
                failures[seed] = output;
            var firstLine = output.Split('\n', 2)[0].Trim();
            Console.WriteLine($"seed {seed}: {(passed ? "passed" : "FAILED")} in {took.TotalSeconds:0} s"
                + (passed ? "" : $": {firstLine}"));
        });

        foreach (var (seed, output) in failures.OrderBy(failure => failure.Key))
            Console.Error.WriteLine($"\nseed {seed}:\n{output}");
        var failed = failures.Keys.Order().ToList();
        Console.WriteLine($"monkey, seeds {first}..{last}: {seeds.Count - failed.Count} passed, {failed.Count} failed"
            + (failed is [] ? "" : $" ({string.Join(", ", failed)})")
            + $", in {clock.Elapsed.TotalMinutes:0} min with {jobs} at a time");
        return failed is [] ? 0 : 1;
    }

    static (bool Passed, TimeSpan Took, string Output) Play(int seed)
    {
        var start = Stopwatch.GetTimestamp();
        using var process = Process.Start(new ProcessStartInfo(Environment.ProcessPath!)
        {
            ArgumentList = { typeof(MonkeyTroop).Assembly.Location, "playtest", "monkey", "--seed", $"{seed}" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();

        // The monkey says "monkey: done" when it passes, and its reason otherwise.
        var said = (output + errors.Result).Replace("monkey: ", "").Trim();
        return (process.ExitCode == 0, Stopwatch.GetElapsedTime(start), said);
    }
}
