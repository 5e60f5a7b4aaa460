/*
 * Holds a picture as one packed uint per pixel and reads, cuts, shrinks or greys it on the CPU.
 * Read, Rows and Halved each return a new bitmap, while TurnGrey overwrites the pixels it is
 * called on.
 */
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cinderwake.Desktop;

/// <summary>Premultiplied pixels, top row first, red in the lowest byte.</summary>
sealed class Bitmap(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>Reads an atlas page; see docs/formats/sprites.md.</summary>
    public static Bitmap Read(string file, int width, int height)
    {
        var bitmap = new Bitmap(width, height);
        using var stream = new ZLibStream(File.OpenRead(file), CompressionMode.Decompress);
        // The size comes from the caller, not the file: fewer than width * height * 4 unpacked
        // bytes throw EndOfStreamException, and surplus bytes go unnoticed.
        stream.ReadExactly(MemoryMarshal.AsBytes(bitmap.Pixels.AsSpan()));
        return bitmap;
    }

    public Bitmap Rows(int top, int bottom)
    {
        // The bottom row is exclusive: Rows(2, 5) copies three rows, starting at pixel 2 * width.
        var rows = new Bitmap(width, bottom - top);
        Pixels.AsSpan(top * width, rows.Pixels.Length).CopyTo(rows.Pixels);
        return rows;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Bitmap Halved()
    {
        // An odd last column or row is dropped: a width of 5 gives 2, made from columns 0 to 3.
        var half = new Bitmap(width / 2, height / 2);
        for (var y = 0; y < half.Height; y++)
        {
            var upper = Pixels.AsSpan(2 * y * width, width);
            var lower = Pixels.AsSpan((2 * y + 1) * width, width);
            var row = half.Pixels.AsSpan(y * half.Width, half.Width);
            for (var x = 0; x < row.Length; x++)
                row[x] = Mean(Mean(upper[2 * x], upper[2 * x + 1]), Mean(lower[2 * x], lower[2 * x + 1]));
        }
        return half;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void TurnGrey()
    {
        foreach (ref var pixel in Pixels.AsSpan())
        {
            // The weights add up to 256, so white stays 255, and the grey of a premultiplied pixel
            // cannot exceed its alpha.
            var luma = (77u * (byte)pixel + 150u * (byte)(pixel >> 8) + 29u * (byte)(pixel >> 16)) >> 8;
            pixel = pixel & 0xFF000000 | luma * 0x010101;
        }
    }

    // All four channels at once: the bits that they share, and half of those that they do not.
    static uint Mean(uint a, uint b) => (a & b) + ((a ^ b) >> 1 & 0x7F7F7F7F);
}
