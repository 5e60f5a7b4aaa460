using System.Globalization;

/// <summary>The encodings that the save's blocks share. Damage is an <see cref="InvalidDataException"/>.</summary>
static class SaveFormat
{
    const string TimeFormat = "MM/dd/yyyy HH:mm:ss";

    // Cool-downs are added to stored times, which the end of the calendar would not survive.
    const int LastYear = 9000;

    public static void WriteTime(this BinaryWriter writer, DateTime time) =>
        writer.Write(time.ToString(TimeFormat, CultureInfo.InvariantCulture));

    public static DateTime ReadTime(this BinaryReader reader)
    {
        var isTime = DateTime.TryParseExact(reader.ReadString(), TimeFormat, CultureInfo.InvariantCulture, default, out var time);
        Require(isTime && time.Year <= LastYear, "a time cannot be read");
        return time;
    }

    /// <summary>Writes the number of items, then each of them.</summary>
    public static void WriteAll<T>(this BinaryWriter writer, IReadOnlyCollection<T> items, Action<T> write)
    {
        writer.Write(items.Count);
        foreach (var item in items)
            write(item);
    }

    /// <summary>Replaces the items of a list with those that <see cref="WriteAll"/> wrote.</summary>
    public static void ReadAll<T>(this BinaryReader reader, List<T> list, Func<T> read)
    {
        list.Clear();
        for (var left = reader.ReadCount(); left > 0; left--)
            list.Add(read());
    }

    /// <summary>Replaces the entries of a map with those that <see cref="WriteAll"/> wrote.</summary>
    public static void ReadAll<TKey, TValue>(this BinaryReader reader, Dictionary<TKey, TValue> map, Func<(TKey, TValue)> read)
        where TKey : notnull
    {
        map.Clear();
        for (var left = reader.ReadCount(); left > 0; left--)
        {
            var (key, value) = read();
            Require(map.TryAdd(key, value), $"the entry {key} is there twice");
        }
    }

    public static int ReadCount(this BinaryReader reader)
    {
        var count = reader.ReadInt32();
        Require(count >= 0 && count <= reader.BytesLeft(), $"a list cannot have {count} entries");
        return count;
    }

    public static long BytesLeft(this BinaryReader reader) => reader.BaseStream.Length - reader.BaseStream.Position;

    public static void Require(bool isSound, string fault)
    {
        if (!isSound)
            throw new InvalidDataException(fault);
    }
}
