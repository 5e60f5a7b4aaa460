/*
 * Turns the command line into one run and gives its result as the exit code: 0 when the work
 * succeeds, 1 when a PlaytestException ends it, 2 when the arguments make no sense. The switch
 * picks the command, and named work goes through Report, straight or by way of Attempt, which
 * prints one line for it. Where several scenarios or seeds run, the highest code wins, so a single
 * failure marks the whole run.
 */
using Cinderwake.Playtest;

try
{
    // The arms are tried from the top, and one whose guard fails does not stop the search. So
    // "playtest" with two names, or "look" without --out, falls through to the last arm and prints
    // the usage.
    return args switch
    {
        ["playtest", .. var rest] when Options.Parse(rest, "--seed", "--save-dir", "--shots") is { Words: [var name] } options =>
            Play([.. Scenario.All.Where(scenario => scenario.Name == name)], new GameSetup
            {
                Seed = options.Get("--seed", 1),
                SaveFolder = options["--save-dir"],
                ShotsFolder = options["--shots"],
            }),
        ["mission", .. var rest] when Options.Parse(rest, "--seed", "--runs", "--gear", "--shots", "--every", "--trace")
            is { Words: [var mission] } options => TryMission(ValueText.Parse<int>(mission), options),
        ["monkey", var range, .. var rest] when Options.Parse(rest, "--jobs") is { Words: [] } options
            && MonkeyTroop.ParseRange(range) is var (first, last) =>
            MonkeyTroop.Run(first, last, options.Get("--jobs", Environment.ProcessorCount)),
        ["shots", var folder] =>
            Play([.. Scenario.All.Where(scenario => scenario is PictureSet || scenario.Name.StartsWith("shots"))],
                new GameSetup { ShotsFolder = folder }),
        ["save-churn", var folder] => SaveChurn.Run(folder),
        ["bench", .. var parts] => Bench.Run(parts) ? 0 : Usage(),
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
               ./dev mission N [--seed FIRST] [--runs N] [--gear tutorial|fitting|good]
                   [--shots DIR] [--trace true] [--every SECONDS]
               ./dev monkey FIRST..LAST [--jobs N]    that many seeds at a time, by default one a core
               ./dev shots DIR
               save-churn DIR    saves on DIR without end, to be killed while it does
               ./dev bench [step] [draw] [menus] [start] [leak] | long | weigh MISSION...
               ./dev look TEMPLATE[@X,Y]... | RIG --out FILE.png [--width PIXELS] [--seconds S[,S...]] [--backdrop SPRITE|COLOUR]
                   [--on "PATH; ..."] [--off "PATH; ..."] [--hooks true] [--center X,Y] [--height UNITS]
                   [--skin NAME] [--animations "NAME; ..."] [--poses N] [--plan true]
        playtests: {string.Join(' ', Scenario.Playtests.Select(scenario => scenario.Name))}
        picture sets: {string.Join(' ', Scenario.All.OfType<PictureSet>().Select(scenario => scenario.Name))}
        """);
    return 2;
}

// Max runs every scenario even after one has failed. It would throw on an empty array, so a name
// that matches nothing is answered with the usage first.
static int Play(Scenario[] scenarios, GameSetup setup) =>
    scenarios.Length == 0 ? Usage() : scenarios.Max(scenario => Attempt(scenario.Name, () => scenario.Run(setup)));

static int TryMission(int mission, Options options)
{
    var gear = options.Get("--gear", Gear.Fitting);
    var trial = new Trial(mission, gear, options.Get("--every", 5f), options.Get("--trace", false));
    // Seeds count up from the first: --seed 5 --runs 3 plays 5, 6 and 7. At least one run is
    // forced, since Max over no seeds would throw.
    return Enumerable.Range(options.Get("--seed", 1), Math.Max(1, options.Get("--runs", 1))).Max(seed => Report(
        $"mission {mission}, seed {seed}", () => trial.Play(new GameSetup { Seed = seed, ShotsFolder = options["--shots"] })));
}

static int Attempt(string name, Action work) => Report(name, () =>
{
    work();
    return "done";
});

static int Report(string name, Func<object> work)
{
    try
    {
        // The work runs while the line is being built, so a failure leaves nothing on standard
        // output and is told on the error stream only.
        Console.WriteLine($"{name}: {work()}");
        return 0;
    }
    catch (PlaytestException failure)
    {
        Console.Error.WriteLine($"{name}: {failure.Message}\n{failure.InnerException?.StackTrace}");
        return 1;
    }
}
