using System.Text.RegularExpressions;

namespace Cinderwake.Playtest;

/// <summary>A play through the real game, by fingers and keys only. <c>FirstMission</c> is named "first-mission".</summary>
public abstract class Scenario
{
    /// <summary>The playtests. The picture sets are scenarios too, but prove too little to count among them.</summary>
    public static IEnumerable<Scenario> Playtests => All.Where(scenario => scenario is not PictureSet);

    /// <summary>The playtests and the picture sets.</summary>
    public static IEnumerable<Scenario> All => typeof(Scenario).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
        .Select(type => (Scenario)Activator.CreateInstance(type)!)
        .OrderBy(scenario => scenario.Name, StringComparer.Ordinal);

    public string Name => Regex.Replace(GetType().Name, "(?<!^)[A-Z]", "-$0").ToLowerInvariant();

    /// <summary>Whether the tests run it; one that is not runs only when it is asked for by name.</summary>
    public virtual bool IsRoutine => true;

    /// <summary>What the next launch starts from. Change it between launches for a later day or another map.</summary>
    protected GameSetup Setup { get; set; } = new();

    /// <exception cref="PlaytestException">It did not reach its end, or the game logged an exception.</exception>
    public void Run(GameSetup setup)
    {
        using var scratch = new TempFolder();
        Setup = setup with { SaveFolder = setup.SaveFolder ?? scratch };
        Play();
    }

    protected abstract void Play();

    /// <summary>Writes the save that the next launch will find.</summary>
    protected void Prepare(Action<PreparedSave> prepare) => PreparedSave.Write(Setup.SaveFolder!, Setup, prepare);

    /// <summary>Starts the game, plays it, and quits. The next launch has the same save folder, and the clock goes on.</summary>
    protected void Launch(Action<GameDriver> script) => Launch(game =>
    {
        script(game);
        return true;
    });

    /// <summary>A launch that hands a plain value on to later ones; see <see cref="FreshGame"/>.</summary>
    protected T Launch<T>(Func<GameDriver, T> script)
    {
        var (result, now) = FreshGame.Ask(Setup, game =>
        {
            game.Start();
            return (script(game), game.Now);
        });
        Setup = Setup with { Now = now };
        return result;
    }

    /// <summary>Taps a button, lets the screen settle and takes its picture.</summary>
    protected static void Shoot(GameDriver game, string button, string shot, float seconds = 2)
    {
        game.Tap(button);
        game.Wait(seconds);
        game.Screenshot(shot);
    }
}
