using System.Runtime.InteropServices;

namespace Cinderwake.Engine;

/// <summary>A 16-bit WAV file. Loading it reads only its header; a sound device fetches the samples when it needs them.</summary>
public sealed class Sound : IAsset<Sound>
{
    const int PcmEncoding = 1;
    const int SampleBits = 16;

    readonly AssetStore store;
    readonly long dataStart;
    readonly int sampleCount;

    /// <summary>Reads the header. Only the file's length is checked here; its samples are checked as they are read.</summary>
    Sound(string path, AssetStore store, CheckedStream stream)
    {
        (Path, this.store) = (path, store);
        using var reader = new BinaryReader(stream, System.Text.Encoding.UTF8, leaveOpen: true);
        if (!reader.ReadBytes(12).AsSpan().EndsWith("WAVE"u8))
            throw new InvalidDataException("it is not a WAV file");

        var formatEnd = FindChunk(reader, "fmt "u8) + stream.Position;
        int encoding = reader.ReadInt16();
        Channels = reader.ReadInt16();
        SampleRate = reader.ReadInt32();
        stream.Skip(6);
        if (encoding != PcmEncoding || reader.ReadInt16() != SampleBits || Channels is not (1 or 2) || SampleRate <= 0)
            throw new InvalidDataException("it must be 16-bit mono or stereo");

        stream.Skip(formatEnd - stream.Position);
        sampleCount = (int)(Math.Min(FindChunk(reader, "data"u8), stream.Length - stream.Position) / sizeof(short));
        dataStart = stream.Position;
    }

    public string Path { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    public float Seconds => sampleCount / (float)(Channels * SampleRate);

    string File => Path + ".wav";

    public static Sound? Read(string path)
    {
        var store = Stage.Current.Assets;
        using var stream = store.Open(path + ".wav");
        if (stream is null)
            return null;

        try
        {
            return new Sound(path, store, stream);
        }
        catch (Exception problem) when (problem is IOException or InvalidDataException or ArgumentException)
        {
            stream.Finish();
            throw new SourceLine(path + ".wav").Fault(problem.Message);
        }
    }

    /// <summary>Reads all samples, the channels interleaved, and checks the file on the way. Any thread may call it.</summary>
    /// <exception cref="DamagedFileException"/>
    public short[] ReadSamples()
    {
        var samples = new short[sampleCount];
        using var stream = store.Open(File) ?? throw new FileNotFoundException($"{File} is no longer there");
        stream.Skip(dataStart);
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        stream.Finish();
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

            ((CheckedStream)reader.BaseStream).Skip(length + length % 2);
        }
    }
}
