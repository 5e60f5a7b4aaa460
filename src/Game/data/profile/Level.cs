/// <summary>The player's progress in one open mission.</summary>
public sealed class Level
{
    public const int StarsPerLevel = 3;
    const int LastLevelWithFreeRevive = 2;

    public readonly bool[] stars = new bool[StarsPerLevel];
    public int id;

    /// <summary>The home screen has yet to play the unlocking.</summary>
    public bool canShowUnLock;

    /// <summary>How often the mission was won.</summary>
    public int playCount;

    /// <summary>Not saved: an early mission gets its free revive back at every start until it is won.</summary>
    public int freeRebirthCount;

    public Level()
    {
    }

    public Level(int id)
    {
        this.id = id;
        GrantFreeRevive();
    }

    public void saveData(BinaryWriter writer)
    {
        writer.Write(id);
        writer.Write(canShowUnLock);
        writer.WriteAll(stars, writer.Write);
        writer.Write(playCount);
    }

    public void loadData(BinaryReader reader)
    {
        id = reader.ReadInt32();
        canShowUnLock = reader.ReadBoolean();
        var flags = reader.ReadBytes(reader.ReadCount());
        for (var i = 0; i < stars.Length; i++)
            stars[i] = flags.ElementAtOrDefault(i) != 0;
        playCount = reader.ReadInt32();
        GrantFreeRevive();
    }

    void GrantFreeRevive()
    {
        if (playCount <= 0 && id is >= 0 and <= LastLevelWithFreeRevive)
            freeRebirthCount = 1;
    }
}
