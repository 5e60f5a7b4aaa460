namespace Cinderwake.Playtest;

/// <summary>The time from the start of a process to its first frame: the published game and the bare window by turns.</summary>
static class ColdStart
{
    const int Starts = 5;

    public static Figure[] Measure()
    {
        using var save = new TempFolder();
        PreparedSave.Write(save, new GameSetup(), profile => profile.LateGame());
        var times = Enumerable.Range(0, Starts)
            .Select(_ => (Game: Time(() => StartGame(save)), Bare: Time(() => new BareWindow()))).ToList();
        return
        [
            new("start_ms", times.Select(time => time.Game).Median()),
            new("bare_start_ms", times.Select(time => time.Bare).Median()),
            new("start_ratio", times.Select(time => time.Game / time.Bare).Median()),
        ];
    }

    // The game says that it is running when its first frame is on the screen.
    static ChildProcess StartGame(string saveFolder)
    {
        var game = new ChildProcess(ChildProcess.Published("Cinderwake"), "--save-dir", saveFolder);
        game.ReadLine();
        return game;
    }

    static double Time(Func<ChildProcess> start)
    {
        ChildProcess? process = null;
        var time = Figure.Milliseconds(() => process = start());
        process!.Dispose();
        return time;
    }
}
