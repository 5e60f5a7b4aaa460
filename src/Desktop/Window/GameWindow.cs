using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cinderwake.Desktop;

/// <summary>The window and its graphics device. It stays hidden until it plays.</summary>
public sealed class GameWindow : Microsoft.Xna.Framework.Game
{
    const string NoDisplay = "there is no display to open a window on.";

    readonly Stopwatch time = new();
    readonly FramePacer pacer = new();
    Stage stage = null!;

    GameWindow()
    {
        if (!Sdl.HasDisplay)
            throw new StartException(NoDisplay);

        NativeHeap.KeepFreedMemory();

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

    /// <summary>Called once, when the first frame is on the screen.</summary>
    public Action? Shown { get; set; }

    /// <exception cref="StartException">There is no display, or no usable GPU.</exception>
    public static GameWindow Open()
    {
        // Left to find this out for itself, SDL would print complaints of its own.
        if (OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY"))
            throw new StartException(NoDisplay);

        try
        {
            return new GameWindow();
        }
        catch (Exception failure) when (failure is not StartException)
        {
            throw new StartException("no usable graphics device was found. The game needs a driver for OpenGL 3.");
        }

        static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };
    }

    /// <summary>Shows the window and runs a game in it until it is closed.</summary>
    public void Play(Stage played)
    {
        stage = played;
        using var input = new WindowInput(Window);
        Run();
    }

    protected override void Update(GameTime gameTime)
    {
        time.Start();
        for (var due = pacer.TakeDueFrames(time.Elapsed.TotalSeconds); due > 0; due--)
            stage.Step();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime) => Painter.Paint(stage.Draw());

    // Idling here, before the events are read, keeps the next frame's input fresh.
    protected override void EndDraw()
    {
        base.EndDraw();
        Shown?.Invoke();
        Shown = null;
        Thread.Sleep(pacer.IdleTime(time.Elapsed.TotalSeconds));
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            Painter.Dispose();
        base.Dispose(disposing);
    }
}
