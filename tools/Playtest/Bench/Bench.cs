namespace Cinderwake.Playtest;

/// <summary>Measures the game and its floors. Each try of a part has a process of its own, and each figure is the median.</summary>
static class Bench
{
    /// <summary>The mission whose heaviest fight paints the most; "./dev bench weigh {0..11}" compares them.</summary>
    public const int HeaviestMission = 6;

    const int Tries = 3;

    /// <summary>The part that tells what the long frames did, rather than how fast the game is; it runs only when named.</summary>
    const string Diagnosis = "long";

    static readonly Dictionary<string, Func<int, Figure[]>> Parts = new()
    {
        ["step"] = _ => Horde.Measure(),
        ["draw"] = Fight.Measure,
        [Diagnosis] = Fight.Profile,
        ["menus"] = _ => Menus.Measure(),
        ["start"] = _ => ColdStart.Measure(),
        ["leak"] = _ => Rounds.Measure(),
    };

    /// <returns>False when the words name no part.</returns>
    public static bool Run(string[] words)
    {
        if (words is ["try", var part, var heaviestFrame])
            Print(Parts[part](int.Parse(heaviestFrame)));
        else if (words is ["weigh", .. var missions])
            Print(missions.SelectMany(Rehearsal.Weigh));
        else if (words.All(Parts.ContainsKey))
            Measure(words is [] ? [.. Parts.Keys.Except([Diagnosis])] : words);
        else
            return false;
        return true;
    }

    /// <summary>Starts a game with a player who is ready for the heaviest mission, or for another, and enters that.</summary>
    public static void EnterBattle(this GameDriver game, int mission = HeaviestMission)
    {
        game.Prepare(save => save.ReadyFor(mission, Gear.Fitting));
        game.Start();
        game.EnterHome();
        game.StartMission(mission);
    }

    static void Measure(string[] parts)
    {
        var heaviestFrame = parts.Contains("draw") || parts.Contains(Diagnosis) ? Rehearsal.Of(HeaviestMission).Frame : 0;
        foreach (var part in parts)
        {
            Print(Enumerable.Range(0, Tries).SelectMany(_ => Try(part, heaviestFrame)).GroupBy(figure => figure.Name)
                .Select(tries => new Figure(tries.Key, tries.Select(figure => figure.Value).Median())));
        }
    }

    static List<Figure> Try(string part, int heaviestFrame)
    {
        using var process = new ChildProcess(Environment.ProcessPath!, typeof(Bench).Assembly.Location,
            "bench", "try", part, $"{heaviestFrame}");
        return [.. process.ReadToEnd().Select(Figure.Parse)];
    }

    static void Print(IEnumerable<Figure> figures)
    {
        foreach (var figure in figures)
            Console.WriteLine(figure);
    }
}
