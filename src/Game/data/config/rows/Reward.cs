/// <summary>One line of goods. The kind says which table <see cref="rewardId"/> points into.</summary>
public sealed class Reward(GamePropType type, int id, int count)
{
    public GamePropType itemType = type;
    public int rewardId = id;
    public int count = count;

    public Reward() : this(GamePropType.Item, 0, 0)
    {
    }
}
