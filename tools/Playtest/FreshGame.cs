using System.Globalization;

namespace Cinderwake.Playtest;

/// <summary>
/// Runs a script in a game of its own, with every static as a new process has it. The stage begins empty; see
/// <see cref="GameDriver.Start"/>. Two runs on one save folder are a restart, and runs may go on side by side.
/// </summary>
/// <remarks>The script works on a copy of what it captures: assigning to a captured variable does not reach the caller.</remarks>
public static class FreshGame
{
    public static void Run(Action<GameDriver> script) => Run(new GameSetup(), script);

    public static void Run(string saveFolder, Action<GameDriver> script) =>
        Run(new GameSetup { SaveFolder = saveFolder }, script);

    public static void Run(GameSetup setup, Action<GameDriver> script) => Ask(setup, game =>
    {
        script(game);
        return true;
    });

    /// <summary>A run that hands back a plain value: numbers, text, or records and lists of them.</summary>
    public static T Ask<T>(Func<GameDriver, T> script) => Ask(new GameSetup(), script);

    public static T Ask<T>(string saveFolder, Func<GameDriver, T> script) =>
        Ask(new GameSetup { SaveFolder = saveFolder }, script);

    public static T Ask<T>(GameSetup setup, Func<GameDriver, T> script)
    {
        try
        {
            return (T)GameContext.Run(() => Play(setup, script))!;
        }
        catch (Exception failure) when (failure.GetType().Name == nameof(PlaytestException))
        {
            // The caller cannot catch the other context's type.
            throw new PlaytestException(failure.Message, failure.InnerException);
        }
    }

    static T Play<T>(GameSetup setup, Func<GameDriver, T> script)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var scratch = setup.SaveFolder is null ? new TempFolder() : null;
        var saveFolder = setup.SaveFolder ?? scratch!.Path;
        using var claim = SaveFolder.Claim(saveFolder);
        using var host = new PlaytestHost(setup, saveFolder, links: []) { MapToTest = setup.Map };
        host.NewStage(setup.Seed);
        using var game = new GameDriver(host, setup);
        try
        {
            var result = script(game);
            game.FailOnLoggedException();
            return result;
        }
        catch (Exception failure)
        {
            throw new PlaytestException($"{failure.Message}\n{game.Describe()}", failure);
        }
    }
}
