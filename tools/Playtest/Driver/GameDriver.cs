using System.Runtime.CompilerServices;

namespace Cinderwake.Playtest;

/// <summary>Plays a game frame by frame, with the fingers, keys and eyes of a player. A logged exception fails the run.</summary>
public sealed partial class GameDriver : IDisposable
{
    readonly GameSetup setup;
    readonly List<LogEntry> log = [];
    readonly List<LogEntry> exceptions = [];
    Photographer? photographer;
    bool expectsException;

    internal GameDriver(PlaytestHost host, GameSetup setup)
    {
        (Host, this.setup, RunFrame) = (host, setup, host.Stage.Step);
        Stage.Log.Written += entry =>
        {
            log.Add(entry);
            if (entry.Kind == LogKind.Exception)
                exceptions.Add(entry);
        };
    }

    public PlaytestHost Host { get; }

    public Stage Stage => Host.Stage;

    public string SaveFolder => Host.WritableFolder;

    /// <summary>Puts new ears in place of the sound device: they note every sound played from now on.</summary>
    public Ears Listen()
    {
        var ears = new Ears();
        Host.Sound = ears;
        return ears;
    }

    /// <summary>Everything that was logged so far.</summary>
    public IReadOnlyList<LogEntry> Logged => log;

    /// <summary>The date and time. It moves on with the frames; setting it runs none.</summary>
    public DateTime Now
    {
        get => Host.Now;
        set => Host.Origin += value - Host.Now;
    }

    /// <summary>What a step does. The bench puts its own work around the stage's.</summary>
    internal Action RunFrame { get; set; }

    internal Photographer Photographer => photographer ??= new Photographer();

    /// <summary>Writes the save that <see cref="Start"/> will find.</summary>
    public void Prepare(Action<PreparedSave> prepare) => PreparedSave.Write(SaveFolder, setup with { Now = Now }, prepare);

    /// <summary>Starts the game as the executable does, and runs its first frame.</summary>
    public void Start()
    {
        Host.Start();
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Frames++;
            RunFrame();
            FailOnLoggedException();
        }
    }

    public void Wait(float seconds) => Step(Clock.Frames(seconds));

    /// <summary>Runs frames until something is so, and fails if that takes longer than the given game time.</summary>
    public void WaitUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new PlaytestException($"Waited {seconds} s in vain for {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var left = Clock.Frames(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Fails the run unless something is so.</summary>
    public void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw new PlaytestException($"Expected {what}");
    }

    /// <summary>Does something that is meant to log an exception, and gives the first that it logs.</summary>
    public LogEntry ExpectException(Action action)
    {
        FailOnLoggedException();
        expectsException = true;
        action();
        expectsException = false;

        var first = exceptions.FirstOrDefault() ?? throw new PlaytestException("Expected an exception in the log");
        exceptions.Clear();
        return first;
    }

    /// <summary>Writes NAME.png, if this run takes screenshots.</summary>
    public void Screenshot(string name)
    {
        if (setup.ShotsFolder is { } folder)
            Photographer.Save(Stage.Draw(), Screen.Size, Path.Combine(folder, name + ".png"));
    }

    void IDisposable.Dispose() => photographer?.Dispose();

    internal void FailOnLoggedException()
    {
        if (!expectsException && exceptions is [var first, ..])
            throw new PlaytestException($"The game logged {first.Message}\n{first.StackTrace}");
    }

    internal string Describe() => $"""
        seed {setup.Seed}, frame {Stage.Frame}, scene '{Stage.Scene.Name}'
        texts on screen: {string.Join(" | ", Texts)}
        within reach: {string.Join(", ", Reachable.Select(node => node.Path))}
        last logged: {string.Join(" | ", log.TakeLast(3).Select(entry => entry.Message))}
        """;
}
