using Cinderwake.Desktop;

if (Options.Parse(args, "--save-dir", "--map") is not { Words: [] } options)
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
    using var host = new DesktopHost(Path.Combine(AppContext.BaseDirectory, "content"), saveFolder, services)
    {
        Sound = speakers,
        MapToTest = options["--map"],
    };
    host.NewStage(Random.Shared.Next()).Log.Written += Report;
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

static void Report(LogEntry entry)
{
    if (entry.Kind >= LogKind.Warning)
        Console.Error.WriteLine($"{entry.Kind}: {entry.Message}\n{entry.StackTrace}".TrimEnd());
}
