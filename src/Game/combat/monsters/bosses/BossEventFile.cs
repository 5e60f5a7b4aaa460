/// <summary>The packaged file of a boss's events, which is named after the boss's node.</summary>
public static class BossEventFile
{
    public static string PathOf(string boss) => $"BossData/{boss}.assets";

    /// <summary>A file that is missing or damaged holds no events.</summary>
    /// <param name="rig">The boss's, which must have every animation that the file names.</param>
    public static List<BossEventData> Load(string boss, Rig? rig = null) => LevelFile.LoadCounted(PathOf(boss), reader =>
    {
        var data = new BossEventData();
        data.loadFromStream(reader);
        LevelFile.RequireFewMonsters(data.count);
        if (data.type == BossEventType.CallMonster)
            GameConfigData.monsterAnimaConfigDic.Require(data.monsterId);
        foreach (var animation in data.animName)
            SaveFormat.Require(rig?.HasAnimation(animation) != false, $"the boss has no animation '{animation}'");
        return data;
    });

    public static void Write(BinaryWriter writer, IReadOnlyCollection<BossEventData> events)
    {
        writer.Write(events.Count);
        foreach (var data in events)
            data.saveToStream(writer);
    }
}
