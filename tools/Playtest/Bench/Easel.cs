using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Cinderwake.Playtest;

/// <summary>Runs and draws a game's frames as its window does, in turns with the bare window, so that both meet the same load.</summary>
sealed class Easel : IDisposable
{
    const int FramesPerTurn = 20;

    /// <summary>A frame that takes longer misses the next refresh of a 30 Hz screen, and one of 60 Hz twice.</summary>
    const double HitchMilliseconds = 1000.0 / 30;

    readonly Stage stage;
    readonly GameWindow window = GameWindow.Open();
    readonly uint[] pixel = new uint[1];
    readonly List<double> turn = [];
    readonly List<(double Game, double Bare)> turns = [];
    readonly List<double> everyGame = [], everyBare = [];

    public Easel(Stage stage)
    {
        this.stage = stage;

        // A window that does not play keeps its first size until it is told otherwise, and has presented a frame.
        window.Window.EndScreenDeviceChange(window.Window.ScreenDeviceName, (int)Screen.Width, (int)Screen.Height);
        window.GraphicsDevice.Clear(default);
        window.GraphicsDevice.Present();
    }

    public BareWindow Bare { get; } = new();

    /// <summary>The picture of this frame, if it was drawn.</summary>
    public DrawList? Drawn { get; private set; }

    public void RunFrame()
    {
        Drawn = null;
        stage.Step();
        Draw();
    }

    public void Draw()
    {
        window.Painter.Paint(Drawn = stage.Draw());

        // Reading a pixel back waits for all the drawing. The upper right one is the last that a small buffer has.
        window.GraphicsDevice.GetBackBufferData(new Rectangle((int)Screen.Width - 1, 0, 1, 1), pixel, 0, 1);
        if (pixel[0] == 0)
            throw new PlaytestException("The window does not hold the whole picture");
    }

    /// <summary>A frame that is drawn only now and then, so that pages come and go as they would in play.</summary>
    public void SkimFrame()
    {
        Drawn = null;
        stage.Step();
        if (stage.Frame % Clock.FramesPerSecond != 0)
            return;

        Draw();
        window.GraphicsDevice.Present();
    }

    /// <summary>Keeps a frame's time. After every few, the bare window draws as many, and the two are kept side by side.</summary>
    /// <param name="isTypical">Whether the frame counts toward the medians as well as toward the percentiles and hitches.</param>
    public void Note(double frameTime, bool isTypical)
    {
        everyGame.Add(frameTime);
        turn.Add(frameTime);
        if (turn.Count < FramesPerTurn)
            return;

        var bare = Bare.Draw(FramesPerTurn);
        everyBare.AddRange(bare);
        if (isTypical)
            turns.Add((turn.Median(), bare.Median()));
        turn.Clear();
    }

    /// <summary>The figures of the frames that were noted since the last time.</summary>
    /// <param name="withHitches">Also the slowest frames of all those noted, against the bare window's.</param>
    public Figure[] TakeFigures(string name, bool withHitches = false)
    {
        var (gameP99, bareP99) = withHitches ? (everyGame.Percentile(99), everyBare.Percentile(99)) : default;
        Figure[] figures =
        [
            new($"{name}_ms", turns.Select(times => times.Game).Median()),
            new($"bare_{name}_ms", turns.Select(times => times.Bare).Median()),
            new($"{name}_ratio", turns.Select(times => times.Game / times.Bare).Median()),
            .. withHitches
                ?
                [
                    new($"{name}_p99_ms", gameP99),
                    new($"bare_{name}_p99_ms", bareP99),
                    new($"{name}_p99_ratio", gameP99 / bareP99),
                    new($"{name}_hitches", Hitches(everyGame) - Hitches(everyBare)),
                ]
                : Array.Empty<Figure>(),
        ];
        turns.Clear();
        turn.Clear();
        everyGame.Clear();
        everyBare.Clear();
        return figures;
    }

    static int Hitches(List<double> times) => times.Count(time => time > HitchMilliseconds);

    public void Dispose()
    {
        Bare.Dispose();
        window.Dispose();
    }
}
