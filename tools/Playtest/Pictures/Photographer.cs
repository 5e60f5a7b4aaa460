/*
 * Paints a draw list into an off-screen target of the requested size and writes it to disk as a
 * PNG. One window lends its device and painter to every Save and lives until Dispose.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Cinderwake.Playtest;

/// <summary>Takes pictures through the game's own renderer, with a window that is never shown.</summary>
sealed class Photographer : IDisposable
{
    readonly GameWindow window = GameWindow.Open();

    public void Save(DrawList picture, Vector2 size, string file)
    {
        var device = window.GraphicsDevice;
        using var target = new RenderTarget2D(device, (int)size.X, (int)size.Y);
        device.SetRenderTarget(target);
        window.Painter.Paint(picture);
        // The target has to be unbound before SaveAsPng can read its pixels back.
        device.SetRenderTarget(null);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var stream = File.Create(file);
        target.SaveAsPng(stream, target.Width, target.Height);
    }

    public void Dispose() => window.Dispose();
}
