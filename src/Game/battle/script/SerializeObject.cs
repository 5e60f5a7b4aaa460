public interface SerializeInterface
{
    void saveData(BinaryWriter writer);

    void loadData(BinaryReader reader);
}

/// <summary>A record that reads and writes itself: as a block of its own, or in the midst of a stream.</summary>
public abstract class SerializeObject : SerializeInterface
{
    /// <summary>Reads a record from a block that begins with its length.</summary>
    public static T loadFromBinary<T>(BinaryReader reader)
        where T : SerializeObject, new()
    {
        using var block = new BinaryReader(new MemoryStream(reader.ReadBytes(reader.ReadInt32())));
        var record = new T();
        record.loadData(block);
        return record;
    }

    public virtual void loadData(BinaryReader reader) => throw new NotImplementedException();

    public virtual void saveData(BinaryWriter writer) => throw new NotImplementedException();

    public virtual void loadFromStream(BinaryReader reader) { }

    public virtual void saveToStream(BinaryWriter writer) { }
}
