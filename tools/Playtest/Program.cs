using Cinderwake.Playtest;

try
{
    return args switch
    {
        ["playtest", .. var rest] when Options.Parse(rest, "--seed", "--save-dir", "--shots") is { Words: [var name] } options =>
            Play([.. Scenario.All.Where(scenario => scenario.Name == name)], new GameSetup
            {
                Seed = options.Get("--seed", 1),
                SaveFolder = options["--save-dir"],
                ShotsFolder = options["--shots"],
            }),
        ["shots", var folder] =>
            Play([.. Scenario.All.Where(scenario => scenario.Name.StartsWith("shots"))], new GameSetup { ShotsFolder = folder }),
        ["look", .. var rest] when Options.Parse(rest, Studio.KnownOptions) is { Words: [_, ..] } options
            && options["--out"] is { } file => Attempt(file, () => FreshGame.Run(game => new Studio(game, options).Shoot(file))),
        _ => Usage(),
    };
}
catch (FormatException wrong)
{
    Console.Error.WriteLine($"An option is wrong: {wrong.Message}.");
    return Usage();
}

static int Usage()
{
    Console.Error.WriteLine($"""
        usage: ./dev playtest NAME [--seed N] [--save-dir DIR] [--shots DIR]
               ./dev shots DIR
               ./dev look TEMPLATE[@X,Y]... | RIG --out FILE.png [--width PIXELS] [--seconds S[,S...]] [--backdrop SPRITE|COLOUR]
                   [--on "PATH; ..."] [--off "PATH; ..."] [--hooks true] [--center X,Y] [--height UNITS]
                   [--skin NAME] [--animations "NAME; ..."] [--poses N] [--plan true]
        scenarios: {string.Join(' ', Scenario.All.Select(scenario => scenario.Name))}
        """);
    return 2;
}

static int Play(Scenario[] scenarios, GameSetup setup) =>
    scenarios.Length == 0 ? Usage() : scenarios.Max(scenario => Attempt(scenario.Name, () => scenario.Run(setup)));

static int Attempt(string name, Action work)
{
    try
    {
        work();
        Console.WriteLine($"{name}: done");
        return 0;
    }
    catch (PlaytestException failure)
    {
        Console.Error.WriteLine($"{name}: {failure.Message}\n{failure.InnerException?.StackTrace}");
        return 1;
    }
}
