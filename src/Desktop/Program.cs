/*
 * Starts the game from a command line and turns the outcome into an exit code: 0 after play, 1
 * when a start, content or I/O failure ends it, 2 for bad usage.
 */
using Cinderwake.Desktop;

// A save folder that is a file could never be saved in.
if (Options.Parse(args, "--save-dir", "--map") is not { Words: [] } options || File.Exists(options["--save-dir"]))
{
    Console.Error.WriteLine("usage: Cinderwake [--save-dir DIR] [--map NAME]");
    return 2;
}

try
{
    var saveFolder = Path.GetFullPath(options["--save-dir"] ?? SaveFolder.Default);
    using var window = GameWindow.Open();
    using var claim = SaveFolder.Claim(saveFolder);
    using var speakers = Speakers.Open();
    var services = new DesktopServices(saveFolder, copyText: Sdl.CopyToClipboard);
    // Disposal runs in reverse order, so the host saves the preferences before the claim on the
    // folder is released.
    using var host = new DesktopHost(Path.Combine(AppContext.BaseDirectory, "content"), saveFolder, services)
    {
        Sound = speakers,
        MapToTest = options["--map"],
    };
    var logFile = new LogFile(Path.Combine(saveFolder, "cinderwake.log"));
    // The log is hooked up before Start, so that what is logged while the first scene loads
    // reaches the file.
    host.NewStage(Random.Shared.Next()).Log.Written += entry => logFile.Report(entry, Console.Error);
    host.Start();
    window.Shown = () => Console.WriteLine($"Cinderwake is running, and saves in {saveFolder}");
    window.Play(host.Stage);
    return 0;
}
catch (Exception refusal) when (refusal is StartException or ContentException or IOException)
{
    Console.Error.WriteLine($"Cinderwake cannot start: {refusal.Message}");
    return 1;
}
