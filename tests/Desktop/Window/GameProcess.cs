using System.Diagnostics;

namespace Cinderwake.Desktop.Tests;

/// <summary>The real executable, running on a save folder of its own.</summary>
sealed class GameProcess : IDisposable
{
    /// <summary>Only keeps a broken game from hanging the tests.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly TempFolder save = new();
    readonly Process process;
    readonly Task<string> errors;

    public GameProcess(string folder, string? display, string options = "", Action<PreparedSave>? prepare = null)
    {
        if (prepare is not null)
            PreparedSave.Write(save, new GameSetup { Now = DateTime.Now }, prepare);

        var start = new ProcessStartInfo(Path.Combine(folder, "Cinderwake"), $"--save-dir \"{save.Path}\" {options}")
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["ALSOFT_DRIVERS"] = "null" },
        };
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The game's output folder, which lies beside the tests' own.</summary>
    public static string BuiltFolder =>
        Path.GetFullPath($"../../Desktop/{new DirectoryInfo(AppContext.BaseDirectory).Name}", AppContext.BaseDirectory);

    /// <summary>How many lines of the analytics file hold this text so far.</summary>
    public int Reported(string text) => File.Exists(save.File("analytics.jsonl"))
        ? File.ReadLines(save.File("analytics.jsonl")).Count(line => line.Contains(text))
        : 0;

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game is still running.");
        return (process.ExitCode, errors.Result);
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited)
                Assert.Fail($"The game ended before {what}: {errors.Result}");
            Assert.True(waited.Elapsed < Patience, $"Waited in vain until {what}.");
        }
    }

    /// <summary>Does something again and again until it has had its effect, however slowly the game runs.</summary>
    public void Repeat(Action action, Func<bool> until, string what) => WaitUntil(() =>
    {
        if (until())
            return true;
        action();
        return false;
    }, what);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        save.Dispose();
    }
}
