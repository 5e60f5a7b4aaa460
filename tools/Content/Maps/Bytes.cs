namespace Cinderwake.Content.Maps;

static class Bytes
{
    public static byte[] Of(Action<BinaryWriter> write) => Written(new BinaryWriter(new MemoryStream()), write);

    /// <summary>The same, but a number that the game would take for damage is a fault of the source.</summary>
    public static byte[] OfLevelFile(SourceLine source, Action<BinaryWriter> write) => Written(new WaryWriter(source), write);

    static byte[] Written(BinaryWriter writer, Action<BinaryWriter> write)
    {
        write(writer);
        return ((MemoryStream)writer.BaseStream).ToArray();
    }

    sealed class WaryWriter(SourceLine source) : BinaryWriter(new MemoryStream())
    {
        public override void Write(float value) => base.Write(Math.Abs(value) <= LevelFile.LargestNumber
            ? value
            : throw source.Fault($"{value} is too large: no place, size or time may pass {LevelFile.LargestNumber}"));
    }
}
