using orvelCommon;

namespace Cinderwake.Content.Checks;

/// <summary>The rows of every table that the game can read. One that it cannot is reported once and then left alone.</summary>
public sealed class TableSet
{
    readonly Dictionary<Table, TableRow[]> tables = [];
    readonly ContentBuild build;

    public TableSet(ContentBuild build)
    {
        this.build = build;
        foreach (var table in GameXmlLoader.Tables)
        {
            build.Try(() =>
            {
                var rows = table.Rows(build.ReadXml(table.File));
                foreach (var row in rows)
                    build.Try(() => GameXmlLoader.Verify(table, [row]));
                GameXmlLoader.Verify(table, rows);
                tables[table] = rows;
            });
        }
    }

    public TableRow[] this[Table table] => tables.GetValueOrDefault(table, []);

    public bool IsReadable(Table table) => tables.ContainsKey(table);

    public TableRow? Find(Table table, int id) => this[table].FirstOrDefault(row => row.Key == id);

    /// <summary>The items of every group with that id.</summary>
    public List<TableRow> Group(Table table, int id) =>
        [.. this[table].Where(group => group.Key == id).SelectMany(group => group.Items)];

    /// <returns>Whether the rule holds.</returns>
    public bool Require(bool holds, TableRow row, string problem)
    {
        if (!holds)
            build.Report(row.Where, problem);
        return holds;
    }

    /// <summary>A rule for a table as a whole.</summary>
    public void Require(bool holds, Table table, string problem)
    {
        if (!holds && IsReadable(table))
            build.Report(new SourceLine(table.File), problem);
    }

    /// <summary>Reports a reference from a row to an id that a table lacks.</summary>
    public void Refer(TableRow from, Table table, int id) =>
        Require(!IsReadable(table) || Find(table, id) != null, from, $"{table.File} has no {table.Key} {id}");

    /// <summary>Reports the ids that the game's code relies on and a table lacks.</summary>
    public void RequireIds(Table table, params IEnumerable<int> ids)
    {
        foreach (var id in ids)
            Require(Find(table, id) != null, table, $"the game needs a row with {table.Key} {id}");
    }

    public void RequireRange(TableRow row, string column, int first, int last) =>
        Require(row.Int(column) >= first && row.Int(column) <= last, row, $"{column} must be from {first} to {last}");
}
