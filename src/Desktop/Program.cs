using Cinderwake.Desktop;

if (Options.Parse(args, "--save-dir", "--map") is not { Words: [] } options)
{
    Console.Error.WriteLine("usage: Cinderwake [--save-dir DIR] [--map NAME]");
    return 2;
}

try
{
    using var window = GameWindow.Open();
    using var host = new DesktopHost(Path.Combine(AppContext.BaseDirectory, "content"), options["--save-dir"] ?? "save")
    {
        MapToTest = options["--map"],
    };
    var stage = host.NewStage(Random.Shared.Next());
    stage.Log.Written += Report;
    host.Start();
    window.Play(host);
    return 0;
}
catch (Exception refusal) when (refusal is StartException or ContentException)
{
    Console.Error.WriteLine($"Cinderwake cannot start: {refusal.Message}");
    return 1;
}

static void Report(LogEntry entry)
{
    if (entry.Kind >= LogKind.Warning)
        Console.Error.WriteLine($"{entry.Kind}: {entry.Message}\n{entry.StackTrace}".TrimEnd());
}
