/*
 * Keeps an owned role as nothing but its configId, which saveData and loadData carry as one int.
 */
namespace orvelCommon;

/// <summary>A role that the player owns.</summary>
public sealed class PlayerRole(int configId)
{
    public int configId = configId;

    public PlayerRole() : this(0)
    {
    }

    public void saveData(BinaryWriter writer) => writer.Write(configId);

    public void loadData(BinaryReader reader) => configId = reader.ReadInt32();
}
