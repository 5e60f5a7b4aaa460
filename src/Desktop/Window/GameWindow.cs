using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cinderwake.Desktop;

/// <summary>The window and its graphics device. It stays hidden until it plays.</summary>
public sealed class GameWindow : Microsoft.Xna.Framework.Game
{
    readonly Stopwatch time = new();
    readonly FramePacer pacer = new();
    DesktopHost host = null!;

    GameWindow()
    {
        if (!Sdl.HasDisplay)
            throw new StartException("there is no display to open a window on.");

        // The pacer keeps the time: MonoGame's own fixed step spins while it waits.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.Title = "Cinderwake";
        Window.AllowUserResizing = true;

        IGraphicsDeviceManager graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)Screen.Width,
            PreferredBackBufferHeight = (int)Screen.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        graphics.CreateDevice();
        Painter = new Painter(GraphicsDevice);
    }

    public Painter Painter { get; }

    /// <exception cref="StartException">There is no display, or no usable GPU.</exception>
    public static GameWindow Open()
    {
        try
        {
            return new GameWindow();
        }
        catch (Exception failure) when (failure is not StartException)
        {
            var reason = failure.GetBaseException().Message.ReplaceLineEndings(" ");
            throw new StartException($"no usable graphics device was found ({reason}).");
        }
    }

    /// <summary>Shows the window and runs the host's game in it until it is closed.</summary>
    public void Play(DesktopHost played)
    {
        host = played;
        using var input = new WindowInput(Window);
        Run();
    }

    protected override void Update(GameTime gameTime)
    {
        time.Start();
        for (var due = pacer.TakeDueFrames(time.Elapsed.TotalSeconds); due > 0; due--)
            host.Stage.Step();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime) => host.Paint(Painter);

    // Idling here, before the events are read, keeps the next frame's input fresh.
    protected override void EndDraw()
    {
        base.EndDraw();
        Thread.Sleep(pacer.IdleTime(time.Elapsed.TotalSeconds));
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            Painter.Dispose();
        base.Dispose(disposing);
    }
}
