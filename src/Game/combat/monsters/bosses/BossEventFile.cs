/// <summary>The packaged file of a boss's events, which is named after the boss's node.</summary>
public static class BossEventFile
{
    /// <summary>A larger summons can only be damage to the file, and would hang the game.</summary>
    public const int MostSummons = 100;

    public static string PathOf(string boss) => $"BossData/{boss}.assets";

    /// <summary>A file that is missing or damaged holds no events.</summary>
    public static List<BossEventData> Load(string boss)
    {
        if (FileUtils.getFileBinaryData($"{Assets.Folder}/{PathOf(boss)}") is not { Length: > 0 } bytes)
            return [];

        try
        {
            return Read(new BinaryReader(new MemoryStream(bytes)));
        }
        catch (Exception damage) when (damage is IOException or FormatException)
        {
            Log.Error($"{PathOf(boss)} is damaged: {damage.Message}");
            return [];
        }
    }

    public static List<BossEventData> Read(BinaryReader reader)
    {
        var events = new List<BossEventData>();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            events.Add(new BossEventData());
            events[^1].loadFromStream(reader);
            if (events[^1].count > MostSummons)
                throw new FormatException($"an event summons {events[^1].count} monsters");
        }
        return events;
    }

    public static void Write(BinaryWriter writer, IReadOnlyCollection<BossEventData> events)
    {
        writer.Write(events.Count);
        foreach (var data in events)
            data.saveToStream(writer);
    }
}
