/// <summary>
/// Reads the packaged binary files of a map: its zones, targets, scripts and boss events. One that is missing holds nothing,
/// and so does one that is damaged, which is logged. One that the install lists and that is not as it was installed holds
/// nothing either: the store that found it has told of it, and the battle is given up.
/// </summary>
public static class LevelFile
{
    /// <summary>No place, size or time on a map is larger. One that is can only be damage.</summary>
    public const float LargestNumber = 10_000;

    /// <summary>Likewise for the monsters that one record brings in.</summary>
    public const int MostMonsters = 100;

    /// <param name="read">Reads to the end. It fails as for a damaged save, or by asking a table for a row that it lacks.</param>
    public static List<T> Load<T>(string file, Func<BinaryReader, List<T>> read)
    {
        try
        {
            if (FileUtils.getFileBinaryData(Path.Combine(Assets.Folder, file)) is not { Length: > 0 } bytes)
                return [];

            using var reader = new WaryReader(bytes);
            var records = read(reader);
            SaveFormat.Require(reader.BytesLeft() == 0, "it goes on after its last record");
            return records;
        }
        catch (DamagedFileException)
        {
            return [];
        }
        catch (Exception damage) when (damage is InvalidDataException or FormatException or ContentException
            || Disk.IsFailure(damage))
        {
            Log.Error($"{file} is damaged: {(damage is EndOfStreamException ? "it ends too early" : damage.Message)}");
            return [];
        }
    }

    /// <summary>For a file that is a count, and then so many records.</summary>
    public static List<T> LoadCounted<T>(string file, Func<BinaryReader, T> read) =>
        Load<T>(file, reader => [.. Enumerable.Range(0, reader.ReadCount()).Select(_ => read(reader))]);

    public static void RequireFewMonsters(int count) =>
        SaveFormat.Require(count <= MostMonsters, $"a record brings in {count} monsters");

    sealed class WaryReader(byte[] bytes) : BinaryReader(new MemoryStream(bytes))
    {
        public override float ReadSingle() => base.ReadSingle() is var number && Math.Abs(number) <= LargestNumber
            ? number
            : throw new InvalidDataException($"{number} is no place, size or time");
    }
}
