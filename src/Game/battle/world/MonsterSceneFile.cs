/*
 * Turns a map's monster scene file into zones holding their monsters, and writes the same records
 * back. Load hands Read to LevelFile; Read scans for tags, hangs each monster on the last zone
 * read and checks the zones at the end. A record carries no field names, so each Write method and
 * its private reader must keep the same fields in the same order.
 */
using System.Text;

namespace orvelCommon;

/// <summary>The file of a map's zones: tagged records, each zone followed by its monsters, with anything between them.</summary>
public static class MonsterSceneFile
{
    public const string Folder = "MonsterSceneData/";

    /// <summary>
    /// Read tests the first letter by itself, so both words lack it. They must stay equally long,
    /// because one read of five bytes serves for either.
    /// </summary>
    static ReadOnlySpan<byte> ZoneWord => "igger"u8;

    static ReadOnlySpan<byte> MonsterWord => "bject"u8;

    /// <summary>A file that is missing or damaged has no zones.</summary>
    public static List<TriggerData> Load(string name) => LevelFile.Load(Folder + name, Read);

    /// <summary>A monster before the first zone is left out.</summary>
    public static List<TriggerData> Read(BinaryReader reader)
    {
        var zones = new List<TriggerData>();
        while (reader.BytesLeft() > 0)
        {
            if (reader.ReadByte() is not ((byte)'t' or (byte)'o'))
                continue;

            // A tag in the last byte starts nothing.
            if (reader.BytesLeft() == 0)
                break;

            var word = reader.ReadBytes(ZoneWord.Length);
            // ReadBytes returns fewer bytes at the end of the stream, so a tag letter with one to
            // four bytes after it fails this check.
            SaveFormat.Require(word.Length == ZoneWord.Length, "it ends too early");
            // The monster branch reads its record before it looks for a zone, so that a monster
            // left out is still passed over.
            if (ZoneWord.SequenceEqual(word))
                zones.Add(ReadZone(reader, zones.Count));
            else if (MonsterWord.SequenceEqual(word) && ReadMonster(reader) is var monster && zones.Count > 0)
                zones[^1].mMonsters.Add(monster);
        }
        // The check waits until here because a zone's monsters follow it in the file.
        zones.ForEach(RequirePlayable);
        return zones;
    }

    public static void WriteZone(BinaryWriter writer, TriggerData zone)
    {
        writer.Write((byte)'t');
        writer.Write(ZoneWord);
        writer.Write(zone.mPosX);
        writer.Write(zone.mPosY);
        writer.Write(zone.mRangeX);
        writer.Write(zone.mRangeY);
        writer.Write(zone.mTriggerCount);
        writer.Write(zone.mDelta);
    }

    /// <summary>
    /// The id is passed separately because the monster keeps only the prefab name, which
    /// ReadMonster derives from the id.
    /// </summary>
    public static void WriteMonster(BinaryWriter writer, int configId, MonseterDataForTrigger monster)
    {
        writer.Write((byte)'o');
        writer.Write(MonsterWord);
        writer.Write(configId);
        writer.Write(monster.mPosX);
        writer.Write(monster.mPosY);
        writer.Write(monster.mShowTime);
        writer.Write(monster.mLevel);
        writer.Write(monster.mAtkLevel);
        writer.Write(monster.hpLevel);
        writer.Write((int)monster.monsterBuff);
        writer.Write(monster.dropGroupId);
        writer.Write(Encoding.UTF8.GetByteCount(monster.mName));
        // This writes a length of its own before the text. ReadName skips one byte for it, so a
        // name must stay under 128 bytes: "ab" becomes a 2 in four bytes, a 2 in one, then the
        // letters.
        writer.Write(monster.mName);
        writer.Write(monster.active);
    }

    static void RequirePlayable(TriggerData zone)
    {
        LevelFile.RequireFewMonsters(zone.mTriggerCount);
        foreach (var monster in zone.mMonsters.Where(monster => monster.dropGroupId >= 0))
            GameConfigData.dropPropData.Require(monster.dropGroupId);
    }

    /// <summary>
    /// Initialisers run in the order written, so moving a line here changes which bytes a field
    /// gets.
    /// </summary>
    static TriggerData ReadZone(BinaryReader reader, int index) => new()
    {
        mIdx = index,
        mPosX = reader.ReadSingle(),
        mPosY = reader.ReadSingle(),
        mRangeX = reader.ReadSingle(),
        mRangeY = reader.ReadSingle(),
        mTriggerCount = reader.ReadInt32(),
        mDelta = reader.ReadSingle(),
    };

    static MonseterDataForTrigger ReadMonster(BinaryReader reader) => new()
    {
        mPrefabName = GameConfigData.monsterAnimaConfigDic[GameConfigData.monsterConfigDic[reader.ReadInt32()].mid].mPrefableName,
        mPosX = reader.ReadSingle(),
        mPosY = reader.ReadSingle(),
        mShowTime = reader.ReadSingle(),
        mLevel = reader.ReadInt32(),
        mAtkLevel = reader.ReadInt32(),
        hpLevel = reader.ReadInt32(),
        monsterBuff = (MonsterBuffer)reader.ReadInt32(),
        dropGroupId = reader.ReadInt32(),
        mName = ReadName(reader),
        active = reader.ReadBoolean(),
    };

    /// <summary>A name's length is stored twice: in four bytes, and then in one.</summary>
    static string ReadName(BinaryReader reader)
    {
        var length = reader.ReadCount();
        reader.ReadByte();
        return Encoding.UTF8.GetString(reader.ReadBytes(length));
    }
}
