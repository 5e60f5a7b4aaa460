using System.Diagnostics;

namespace Cinderwake.Playtest;

/// <summary>A program that is talked to line by line, and ends when it is disposed of.</summary>
class ChildProcess(string program, params string[] arguments) : IDisposable
{
    readonly Process process = Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardInput = true,
        RedirectStandardOutput = true,

        // Sound is mixed in real time on any machine, and heard on none.
        Environment = { ["ALSOFT_DRIVERS"] = "null" },
    })!;

    public long PeakMemory => process.PeakWorkingSet64;

    /// <summary>Where ./dev bench publishes a program.</summary>
    public static string Published(string name) => Path.GetFullPath($"../bench/{name}/{name}", GameSetup.BuiltContent);

    public void WriteLine(string line) => process.StandardInput.WriteLine(line);

    public string ReadLine() => process.StandardOutput.ReadLine() ?? throw new PlaytestException($"{program} ended early");

    public string[] ReadToEnd()
    {
        var lines = process.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return process.ExitCode == 0 ? lines : throw new PlaytestException($"'{string.Join(' ', arguments)}' failed");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}

/// <summary>The program in tools/BareWindow, with its first frame shown.</summary>
sealed class BareWindow : ChildProcess
{
    public BareWindow() : base(Published(nameof(BareWindow))) => ReadLine();

    /// <summary>The times of so many frames, in milliseconds.</summary>
    public double[] Draw(int frames)
    {
        WriteLine($"{frames}");
        return [.. ReadLine().Split(' ').Select(double.Parse)];
    }
}
