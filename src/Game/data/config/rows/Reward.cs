/// <summary>One line of goods. The kind says which table <see cref="rewardId"/> points into.</summary>
public sealed class Reward(GamePropType type, int id, int count)
{
    public GamePropType itemType = type;
    public int rewardId = id;
    public int count = count;

    public Reward() : this(GamePropType.Item, 0, 0)
    {
    }

    /// <summary>The goods of a table row that lists kinds, ids and counts side by side.</summary>
    public static List<Reward> ListOf(List<GamePropType> kinds, List<int> ids, List<int> counts) =>
        [.. kinds.Select((kind, i) => new Reward(kind, ids[i], counts[i]))];
}
