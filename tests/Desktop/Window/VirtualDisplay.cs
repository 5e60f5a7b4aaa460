/*
 * Starts an Xvfb server whose screen is kept in a file, so that tests can read pixels without an X
 * client. The constructor blocks until the server has announced its display number, and Name then
 * directs the game, xdotool and the Xlib calls to it. Disposal ends the server before its folder
 * is removed.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cinderwake.Desktop.Tests;

/// <summary>An X server of the test's own, whose screen can be read and whose mouse and keys can be worked.</summary>
sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    readonly TempFolder folder = new();
    readonly Process server;

    public VirtualDisplay(bool hasOpenGl = true)
    {
        // With -displayfd 1 the server picks a free number and prints it once it is ready, so
        // several can run together. -noreset keeps it from resetting when its last client leaves,
        // as short-lived xdotool runs do.
        string[] arguments =
        [
            "-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder,
            hasOpenGl ? "+extension" : "-extension", "GLX",
        ];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        // A server that exits early closes its output, which makes ReadLine return null. A printed
        // 99 becomes ":99".
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>The screen as 0xRRGGBB, top row first. Its file ends with the pixels.</summary>
    public int[] Pixels()
    {
        // Counting from the end, 1280*720*4 = 3,686,400 bytes, skips the header whatever its
        // length.
        var bytes = File.ReadAllBytes(folder.File("Xvfb_screen0")).AsSpan()[^(Width * Height * sizeof(int))..];
        return Array.ConvertAll(MemoryMarshal.Cast<byte, int>(bytes).ToArray(), pixel => pixel & 0xFFFFFF);
    }

    public string Xdotool(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        // Read before waiting, since a tool blocked on a full pipe would never exit.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Does what a window manager does when a window's close box is clicked.</summary>
    public void AskToClose(string window)
    {
        const int ClientMessage = 33;
        var display = XOpenDisplay(Name);
        // Laid out as a 64-bit XClientMessageEvent in longs: type 0, window 4, message type 5,
        // format 6 and first datum 7. The 24 slots are the full size of an XEvent.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, nint.Parse(window), 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        XSendEvent(display, nint.Parse(window), 0, 0, message);
        // Closing also flushes the queued event to the server; without it the message might never
        // leave.
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        folder.Dispose();
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern nint XInternAtom(nint display, string name, int onlyIfKnown);

    [DllImport("libX11.so.6")]
    static extern void XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    static extern void XCloseDisplay(nint display);
}
