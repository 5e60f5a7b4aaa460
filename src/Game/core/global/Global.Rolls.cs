public static partial class Global
{
    const int WholePercent = 100;

    /// <summary>
    /// Rolls each group of a drop row once, following boxes and further drops. Grants nothing; null for an id below 0.
    /// </summary>
    public static List<Reward>? GetDropResult(int dropId)
    {
        if (dropId < 0)
            return null;

        var row = GameConfigData.dropPropData[dropId];
        var rewards = new List<Reward>();
        for (var group = 0; group < row.itemWeights.Count; group++)
        {
            if (Roll(row.itemWeights[group]) is not { } entry)
                continue;

            var (kind, id) = (row.types[group][entry], row.itemIds[group][entry]);
            rewards.AddRange(kind switch
            {
                GamePropType.Item when id == ItemId.None => [],
                GamePropType.DropGroupId => GetDropResult((int)id) ?? [],
                GamePropType.Box => GetOpenBoxResult((int)id) is { } prize ? [prize] : [],
                _ => [new Reward(kind, (int)id, row.itemNums[group][entry])],
            });
        }
        return rewards;
    }

    /// <summary>Null only for a box in which nothing has any weight.</summary>
    public static Reward? GetOpenBoxResult(int boxId)
    {
        var row = GameConfigData.openBoxData[boxId];
        return Roll(row.weights.ConvertAll(weight => (float)weight)) is { } entry
            ? new Reward(row.types[entry], row.equipIds[entry], row.nums[entry])
            : null;
    }

    /// <summary>
    /// Picks an index by percentages. What they lack of 100 is first shared out among them, in the caller's list.
    /// </summary>
    public static int AverageRandom(List<int> weights)
    {
        var (share, rest) = Math.DivRem(Math.Max(0, WholePercent - weights.Sum()), weights.Count);
        for (var i = 0; i < weights.Count; i++)
            weights[i] += share;
        weights[^1] += rest;

        var (roll, total) = (Rng.Range(1, WholePercent), 0);
        return weights.FindIndex(weight => roll < (total += weight));
    }

    /// <summary>
    /// The entry on whose stretch of the summed weights a roll falls; past their end, the last that has any weight.
    /// </summary>
    public static int? EntryAt(float roll, IReadOnlyList<float> weights)
    {
        int? entry = null;
        var total = 0f;
        for (var i = 0; i < weights.Count && total <= roll; i++)
        {
            total += weights[i];
            if (weights[i] > 0)
                entry = i;
        }
        return entry;
    }

    public static int? Roll(List<float> weights) => EntryAt(Rng.Range(0, weights.Sum()), weights);
}
