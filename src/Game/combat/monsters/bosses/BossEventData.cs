/// <summary>
/// Holds one scripted event of a boss: a trigger that says when it is due, a type that says what
/// happens, and the fields those two need. loadFromStream and saveToStream are mirror images and
/// must change together, because the format has no field names or lengths to recover by. Each
/// record is an id, the trigger with its fields, the type with its fields, then eventName and
/// count. BossEventFile calls them once per record, after or before a leading count of records.
/// </summary>
public enum BossEventTrigger { None = -1, Time, Hp, ChangeMoveNode, HpArea }

/// <summary>
/// Stored in the file as a byte, so the order of the members is part of the format; a new one
/// belongs at the end.
/// </summary>
public enum BossEventType { None, MovePath, SpecialAttack, Become, ChangePos, CallMonster }

/// <summary>One record of a boss's event file. Its trigger and its type decide which fields the file holds.</summary>
public sealed class BossEventData
{
    public int id;
    public BossEventTrigger trigger;

    /// <summary>Seconds after the boss's first frame.</summary>
    public int appearTime;

    /// <summary>Percentages of health: a threshold, and the bounds of a band.</summary>
    public int hp, minHp, maxHp;

    /// <summary>Seconds between the repeats inside a band.</summary>
    public float delayTime;

    /// <summary>
    /// Stored only with the trigger ChangeMoveNode; under the others it keeps its default.
    /// </summary>
    public int nodeId;
    public BossEventType type;
    public int posGroupId;
    /// <summary>
    /// Filled by SpecialAttack and Become. Loading appends to it, so each record needs a fresh
    /// object.
    /// </summary>
    public List<string> animName = [];

    /// <summary>Seconds for which a special attack is held still.</summary>
    public int lastTime;

    public int monsterId, count;

    /// <summary>The level script that it starts.</summary>
    public string eventName = "";

    /// <summary>It is done, and does not run again.</summary>
    public bool isCmpt;

    /// <summary>
    /// Both bounds belong to the band: 30 to 60 holds 30 and 60, but not 61. With minHp above maxHp
    /// it holds nothing.
    /// </summary>
    public bool BandHolds(int percent) => minHp <= percent && percent <= maxHp;

    public void loadFromStream(BinaryReader reader)
    {
        (id, trigger) = (reader.ReadInt32(), (BossEventTrigger)reader.ReadByte());
        // Only the trigger's own fields are in the stream. A Time event that calls a monster takes
        // 4 + 1 + 4 + 1 + 4 = 14 bytes before eventName.
        switch (trigger)
        {
            case BossEventTrigger.Time:
                appearTime = reader.ReadInt32();
                break;
            case BossEventTrigger.Hp:
                hp = reader.ReadInt32();
                break;
            case BossEventTrigger.ChangeMoveNode:
                nodeId = reader.ReadInt32();
                break;
            // The tuple's reads run from left to right, which keeps them in the order they were
            // written.
            case BossEventTrigger.HpArea:
                (minHp, maxHp, delayTime) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadSingle());
                break;
        }

        type = (BossEventType)reader.ReadByte();
        switch (type)
        {
            case BossEventType.MovePath or BossEventType.ChangePos:
                posGroupId = reader.ReadInt32();
                break;
            case BossEventType.SpecialAttack or BossEventType.Become:
                // The number of names comes first; zero or less reads none and goes on to
                // lastTime.
                for (var left = reader.ReadInt32(); left > 0; left--)
                    animName.Add(reader.ReadString());
                lastTime = reader.ReadInt32();
                break;
            case BossEventType.CallMonster:
                monsterId = reader.ReadInt32();
                break;
        }
        (eventName, count) = (reader.ReadString(), reader.ReadInt32());
    }

    public void saveToStream(BinaryWriter writer)
    {
        writer.Write(id);
        // Without the cast to a byte, an int of four bytes could not match the ReadByte on
        // loading.
        writer.Write((byte)trigger);
        switch (trigger)
        {
            case BossEventTrigger.Time:
                writer.Write(appearTime);
                break;
            case BossEventTrigger.Hp:
                writer.Write(hp);
                break;
            case BossEventTrigger.ChangeMoveNode:
                writer.Write(nodeId);
                break;
            case BossEventTrigger.HpArea:
                writer.Write(minHp);
                writer.Write(maxHp);
                writer.Write(delayTime);
                break;
        }

        writer.Write((byte)type);
        switch (type)
        {
            case BossEventType.MovePath or BossEventType.ChangePos:
                writer.Write(posGroupId);
                break;
            case BossEventType.SpecialAttack or BossEventType.Become:
                // The count has to precede the names, since the reader has no other way to tell
                // where they end.
                writer.Write(animName.Count);
                animName.ForEach(writer.Write);
                writer.Write(lastTime);
                break;
            case BossEventType.CallMonster:
                writer.Write(monsterId);
                break;
        }
        // These two close every record, whatever its trigger and type.
        writer.Write(eventName);
        writer.Write(count);
    }
}
