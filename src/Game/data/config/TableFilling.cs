namespace orvelCommon;

/// <summary>The three ways in which rows go into the store.</summary>
static class TableFilling
{
    /// <summary>Stores one value a row; a key that comes twice is a fault.</summary>
    public static void Fill<TKey, TValue>(this TableRow[] rows, Dictionary<TKey, TValue> store, Func<TableRow, TValue> read)
        where TKey : notnull
    {
        foreach (var row in rows)
            row.AddTo(store, read(row));
    }

    /// <summary>Stores one value a row; a later row with the same id is read, and dropped.</summary>
    public static void FillKeepingFirst<TValue>(
        this TableRow[] rows, Dictionary<int, TValue> store, Func<TableRow, TValue> read)
    {
        foreach (var row in rows)
            store.TryAdd(row.Key, read(row));
    }

    /// <summary>Stores the items of each group as a list; a key that comes again continues its list.</summary>
    public static void FillGroups<TValue>(
        this TableRow[] rows, Dictionary<int, List<TValue>> store, Func<TableRow, TValue> read, bool keepEmpty = true)
    {
        foreach (var group in rows)
        {
            var key = group.Key;
            if (!keepEmpty && !group.Items.Any())
                continue;

            store.TryAdd(key, []);
            store[key].AddRange(group.Items.Select(read));
        }
    }
}
