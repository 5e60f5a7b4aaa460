using System.Runtime.CompilerServices;

namespace Cinderwake.Desktop;

/// <summary>Some rows of a page on their way into a texture: premultiplied, top row first, red in the lowest byte.</summary>
readonly record struct Strip(uint[] Buffer, int Top, int Width, int Height)
{
    public Span<uint> Pixels => Buffer.AsSpan(0, Width * Height);

    /// <summary>The same rows at half the size, written over these.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Strip Halve()
    {
        var half = new Strip(Buffer, Top / 2, Width / 2, Height / 2);
        for (var y = 0; y < half.Height; y++)
        {
            var upper = Pixels.Slice(2 * y * Width, Width);
            var lower = Pixels.Slice((2 * y + 1) * Width, Width);
            var row = Pixels.Slice(y * half.Width, half.Width);
            for (var x = 0; x < row.Length; x++)
                row[x] = Mean(Mean(upper[2 * x], upper[2 * x + 1]), Mean(lower[2 * x], lower[2 * x + 1]));
        }
        return half;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void TurnGrey()
    {
        foreach (ref var pixel in Pixels)
        {
            var luma = (77u * (byte)pixel + 150u * (byte)(pixel >> 8) + 29u * (byte)(pixel >> 16)) >> 8;
            pixel = pixel & 0xFF000000 | luma * 0x010101;
        }
    }

    // All four channels at once: the bits that they share, and half of those that they do not.
    static uint Mean(uint a, uint b) => (a & b) + ((a ^ b) >> 1 & 0x7F7F7F7F);
}
