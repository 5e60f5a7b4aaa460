using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Cinderwake.Playtest;

/// <summary>Runs and draws a game's frames as its window does, in turns with the bare window, so that both meet the same load.</summary>
sealed class Easel : IDisposable
{
    const int FramesPerTurn = 20;

    readonly Stage stage;
    readonly GameWindow window = GameWindow.Open();
    readonly uint[] pixel = new uint[1];
    readonly List<double> turn = [];
    readonly List<(double Game, double Bare)> turns = [];

    public Easel(Stage stage)
    {
        this.stage = stage;

        // A window that does not play keeps its first size until it is told otherwise, and has presented a frame.
        window.Window.EndScreenDeviceChange(window.Window.ScreenDeviceName, (int)Screen.Width, (int)Screen.Height);
        window.GraphicsDevice.Clear(default);
        window.GraphicsDevice.Present();
    }

    public BareWindow Bare { get; } = new();

    public void RunFrame()
    {
        stage.Step();
        Draw();
    }

    public void Draw()
    {
        window.Painter.Paint(stage.Draw());

        // Reading a pixel back waits for all the drawing. The upper right one is the last that a small buffer has.
        window.GraphicsDevice.GetBackBufferData(new Rectangle((int)Screen.Width - 1, 0, 1, 1), pixel, 0, 1);
        if (pixel[0] == 0)
            throw new PlaytestException("The window does not hold the whole picture");
    }

    /// <summary>A frame that is drawn only now and then, so that pages come and go as they would in play.</summary>
    public void SkimFrame()
    {
        stage.Step();
        if (stage.Frame % Clock.FramesPerSecond != 0)
            return;

        Draw();
        window.GraphicsDevice.Present();
    }

    public void Note(double frameTime)
    {
        turn.Add(frameTime);
        if (turn.Count < FramesPerTurn)
            return;

        turns.Add((turn.Median(), Bare.Draw(FramesPerTurn)));
        turn.Clear();
    }

    /// <summary>The figures of the frames that were noted since the last time.</summary>
    public Figure[] TakeFigures(string name)
    {
        Figure[] figures =
        [
            new($"{name}_ms", turns.Select(times => times.Game).Median()),
            new($"bare_{name}_ms", turns.Select(times => times.Bare).Median()),
            new($"{name}_ratio", turns.Select(times => times.Game / times.Bare).Median()),
        ];
        turns.Clear();
        turn.Clear();
        return figures;
    }

    public void Dispose()
    {
        Bare.Dispose();
        window.Dispose();
    }
}
