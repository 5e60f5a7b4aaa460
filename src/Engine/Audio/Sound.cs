using System.Runtime.InteropServices;

namespace Cinderwake.Engine;

/// <summary>A 16-bit WAV file. Loading it reads only its header; a sound device fetches the samples when it needs them.</summary>
public sealed class Sound : IAsset<Sound>
{
    const int PcmEncoding = 1;
    const int SampleBits = 16;

    readonly string file;
    readonly long dataStart;
    readonly int sampleCount;

    Sound(string path, string file)
    {
        Path = path;
        this.file = file;
        using var reader = new BinaryReader(File.OpenRead(file));
        var stream = reader.BaseStream;
        if (!reader.ReadBytes(12).AsSpan().EndsWith("WAVE"u8))
            throw new InvalidDataException("it is not a WAV file");

        var formatEnd = FindChunk(reader, "fmt "u8) + stream.Position;
        int encoding = reader.ReadInt16();
        Channels = reader.ReadInt16();
        SampleRate = reader.ReadInt32();
        stream.Position += 6;
        if (encoding != PcmEncoding || reader.ReadInt16() != SampleBits || Channels is not (1 or 2) || SampleRate <= 0)
            throw new InvalidDataException("it must be 16-bit mono or stereo");

        stream.Position = formatEnd;
        sampleCount = (int)(Math.Min(FindChunk(reader, "data"u8), stream.Length - stream.Position) / sizeof(short));
        dataStart = stream.Position;
    }

    public string Path { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    public float Seconds => sampleCount / (float)(Channels * SampleRate);

    public static Sound? Read(string path)
    {
        var file = System.IO.Path.Combine(Assets.Folder, path + ".wav");
        try
        {
            return File.Exists(file) ? new Sound(path, file) : null;
        }
        catch (Exception problem) when (problem is IOException or InvalidDataException)
        {
            throw new SourceLine(path + ".wav").Fault(problem.Message);
        }
    }

    /// <summary>Reads all samples, the channels interleaved. Any thread may call it.</summary>
    public short[] ReadSamples()
    {
        var samples = new short[sampleCount];
        using var stream = File.OpenRead(file);
        stream.Position = dataStart;
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    /// <summary>Moves to the start of a chunk's contents and gives their length.</summary>
    static long FindChunk(BinaryReader reader, ReadOnlySpan<byte> name)
    {
        while (true)
        {
            var found = name.SequenceEqual(reader.ReadBytes(name.Length));
            long length = reader.ReadUInt32();
            if (found)
                return length;

            reader.BaseStream.Position += length + length % 2;
        }
    }
}
