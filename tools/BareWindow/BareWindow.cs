/*
 * Measures how long a plain scene takes to draw, steered over standard input and output. Run leads
 * to LoadContent, which paints both textures in code, then to Draw and EndDraw. EndDraw keeps hold
 * of the first frame: it answers requests there through TimeFrame, and leaves the game once a line
 * is not a number or the input ends.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cinderwake.Bare;

/// <summary>
/// Draws a floor and 500 sprites, and prints a line once its first frame is shown. Then, for each number that it reads, it
/// draws so many frames to their end and prints their times in milliseconds.
/// </summary>
sealed class BareWindow : Game
{
    const int Width = 1280, Height = 720, Sprites = 500, SpriteSide = 64;

    SpriteBatch batch = null!;
    Texture2D floor = null!, sprite = null!;

    BareWindow() => _ = new GraphicsDeviceManager(this)
    {
        PreferredBackBufferWidth = Width,
        PreferredBackBufferHeight = Height,
        PreferredDepthStencilFormat = DepthFormat.None,
        GraphicsProfile = GraphicsProfile.HiDef,
    };

    static void Main()
    {
        using var window = new BareWindow();
        window.Run();
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        floor = Paint(256, at => new Color(at.X, at.Y, 0.5f));
        // Full colour in the middle, fading to nothing at a distance of 0.5, the middle of each
        // edge. The factor scales alpha along with the colour, as the batch's default
        // premultiplied blending expects.
        sprite = Paint(SpriteSide, at => Color.Orange * (1 - 2 * Vector2.Distance(at, new Vector2(0.5f))));
    }

    protected override void Draw(GameTime gameTime)
    {
        // The same seed for every frame puts the sprites in the same places, so the frame times
        // can be compared.
        var places = new Random(1);
        GraphicsDevice.Clear(Color.Black);
        batch.Begin();
        batch.Draw(floor, new Rectangle(0, 0, Width, Height), Color.White);
        for (var i = 0; i < Sprites; i++)
        {
            var place = new Vector2(places.Next(Width), places.Next(Height));
            batch.Draw(sprite, place, null, Color.White, rotation: i, new Vector2(SpriteSide / 2), 1, SpriteEffects.None, 0);
        }
        batch.End();
    }

    protected override void EndDraw()
    {
        // This presents the frame, so it has to come before the line that says it is shown.
        base.EndDraw();
        Console.WriteLine("shown");
        while (int.TryParse(Console.ReadLine(), out var frames))
            Console.WriteLine(string.Join(' ', Enumerable.Range(0, frames).Select(_ => TimeFrame())));
        Exit();
    }

    double TimeFrame()
    {
        var start = Stopwatch.GetTimestamp();
        // Draw is called directly, without EndDraw, so presenting is not part of the measured
        // time.
        Draw(new GameTime());

        // Reading a pixel back waits for all the drawing.
        GraphicsDevice.GetBackBufferData(new Rectangle(0, 0, 1, 1), new Color[1], 0, 1);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    Texture2D Paint(int side, Func<Vector2, Color> color)
    {
        var texture = new Texture2D(GraphicsDevice, side, side);
        // Pixels run row by row, and the painter gets positions from 0 to just under 1: with side
        // 256, pixel 257 is (1, 1) / 256.
        texture.SetData([.. Enumerable.Range(0, side * side).Select(i => color(new Vector2(i % side, i / side) / side))]);
        return texture;
    }
}
