using System.IO.Compression;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Cinderwake.Desktop;

/// <summary>A page on the GPU: whole, and halved for drawing small.</summary>
sealed class PageTexture : IDisposable
{
    /// <summary>Any further, and the page's sprites would run together.</summary>
    public const int MostHalvings = 2;

    const int Block = 1 << MostHalvings;

    readonly Texture2D[] sizes = new Texture2D[1 + MostHalvings];
    readonly uint[] buffer;

    /// <param name="buffer">The pixels pass through it strip by strip: a whole page in one array would set off a full collection.</param>
    /// <param name="clear">Makes it clear instead, whatever the page.</param>
    public PageTexture(GraphicsDevice device, Page page, bool grey, uint[] buffer, bool clear = false)
    {
        this.buffer = buffer;
        var size = Vector2.Max(page.Size, new Vector2(Block));
        for (var halvings = 0; halvings <= MostHalvings; halvings++)
            sizes[halvings] = new Texture2D(device, (int)size.X >> halvings, (int)size.Y >> halvings);

        try
        {
            if (clear)
                Write(0, Height, static strip => strip.Pixels.Clear());
            else if (page is GlyphPage glyphs)
                Copy(glyphs, 0, Height);
            else if (page.File == "")
                Write(0, Height, static strip => strip.Pixels.Fill(uint.MaxValue));
            else
                Read(page.File, grey);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public int Width => sizes[0].Width;

    public int Height => sizes[0].Height;

    /// <summary>The number of the last picture that it was part of.</summary>
    public int LastDrawn { get; set; }

    public Texture2D Halved(int times) => sizes[times];

    public void Copy(GlyphPage glyphs, int top, int bottom)
    {
        Write(top / Block * Block, (bottom + Block - 1) / Block * Block,
            strip => glyphs.Pixels.AsSpan(strip.Top * Width, strip.Pixels.Length).CopyTo(strip.Pixels));
        glyphs.Changed = null;
    }

    public void Dispose() => Array.ForEach(sizes, texture => texture.Dispose());

    /// <summary>Reads the page's file, which is checked against the install on the way. See docs/formats/sprites.md.</summary>
    /// <exception cref="ContentException">The file is not there, or is damaged.</exception>
    /// <exception cref="InvalidDataException">The file is not a page, and the install does not list it.</exception>
    void Read(string file, bool grey)
    {
        var read = Assets.Read(file, stream =>
        {
            using var pixels = new ZLibStream(stream, CompressionMode.Decompress, leaveOpen: true);
            Write(0, Height, strip =>
            {
                pixels.ReadExactly(MemoryMarshal.AsBytes(strip.Pixels));
                if (grey)
                    strip.TurnGrey();
            });
            return file;
        });
        if (read is null)
            throw new SourceLine(file).Fault("the page is not there");
    }

    void Write(int top, int bottom, Action<Strip> fill)
    {
        for (var rows = buffer.Length / Width / Block * Block; top < bottom; top += rows)
        {
            var strip = new Strip(buffer, top, Width, Math.Min(rows, bottom - top));
            fill(strip);
            for (var halvings = 0; halvings <= MostHalvings && strip.Height > 0; halvings++, strip = strip.Halve())
                sizes[halvings].SetData(0, new Rectangle(0, strip.Top, strip.Width, strip.Height), buffer, 0, strip.Pixels.Length);
        }
    }
}
