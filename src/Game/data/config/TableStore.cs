namespace orvelCommon;

/// <summary>The rows of one table by their id. Asking for one that it lacks is a fault that names the table's file.</summary>
public sealed class TableStore<TKey, TRow>(Table table) : Dictionary<TKey, TRow>
    where TKey : notnull
{
    public Table Table => table;

    public new TRow this[TKey id]
    {
        get => TryGetValue(id, out var row) ? row : throw Lacks(id);
        set => base[id] = value;
    }

    public void Require(TKey id) => _ = this[id];

    ContentException Lacks(TKey id) => new SourceLine(table.File).Fault($"there is no row {id}");
}
