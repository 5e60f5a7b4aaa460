/*
 * Writes 16-bit samples as a WAV file, putting fixed header bytes, the channels, the rate and the
 * sample data one after the other.
 */
using System.Runtime.InteropServices;

namespace Cinderwake.Engine.Tests;

static class Wav
{
    public static void Write(string file, short[] samples, short channels = 1, int rate = 44100)
    {
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF\0\0\0\0WAVEnote\x01\0\0\0x\0fmt \x10\0\0\0\x01\0"u8);
        writer.Write(channels);
        writer.Write(rate);
        writer.Write("\0\0\0\0\0\0\x10\0data"u8);
        // The length is in bytes, so 3 samples give 6.
        writer.Write(samples.Length * sizeof(short));
        writer.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
    }
}
