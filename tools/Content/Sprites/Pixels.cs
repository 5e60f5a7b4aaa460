using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cinderwake.Content.Sprites;

/// <summary>A picture as premultiplied RGBA, top row first.</summary>
public sealed class Pixels(int width, int height, byte[]? bytes = null)
{
    public int Width => width;

    public int Height => height;

    public byte[] Bytes { get; } = bytes ?? new byte[width * height * sizeof(uint)];

    public static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Pixels Unpack(byte[] packed, int width, int height)
    {
        var pixels = new Pixels(width, height);
        using var stream = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        stream.ReadExactly(pixels.Bytes);
        return pixels;
    }

    /// <summary>The bare bytes in a zlib stream, which unpacks several times faster than a PNG decodes.</summary>
    public byte[] Pack()
    {
        var packed = new MemoryStream();
        using (var stream = new ZLibStream(packed, new ZLibCompressionOptions { CompressionLevel = 3 }))
            stream.Write(Bytes);
        return packed.ToArray();
    }

    public Span<uint> Row(int y) => MemoryMarshal.Cast<byte, uint>(Bytes.AsSpan()).Slice(y * width, width);

    /// <summary>The smallest rectangle around everything that is not clear.</summary>
    public SKRectI? Covered()
    {
        SKRectI? covered = null;
        for (var y = 0; y < height; y++)
        {
            if (Row(y).IndexOfAnyExcept(0u) is >= 0 and var left)
            {
                var run = new SKRectI(left, y, Row(y).LastIndexOfAnyExcept(0u) + 1, y + 1);
                covered = SKRectI.Union(covered ?? run, run);
            }
        }
        return covered;
    }

    public Pixels Crop(SKRectI area)
    {
        var part = new Pixels(area.Width, area.Height);
        for (var y = 0; y < area.Height; y++)
            Row(area.Top + y).Slice(area.Left, area.Width).CopyTo(part.Row(y));
        return part;
    }

    /// <summary>Copies a picture in and repeats its edge pixels outward, so that filtering never reaches a neighbour.</summary>
    public void Paste(Pixels part, SKPointI at, int margin)
    {
        for (var y = -margin; y < part.Height + margin; y++)
        {
            var from = part.Row(Math.Clamp(y, 0, part.Height - 1));
            var to = Row(at.Y + y);
            from.CopyTo(to[at.X..]);
            to.Slice(at.X - margin, margin).Fill(from[0]);
            to.Slice(at.X + part.Width, margin).Fill(from[^1]);
        }
    }
}
