using System.Globalization;

namespace orvelCommon;

/// <summary>
/// One row of a table. Lists are split at "," and groups at ";" with nothing trimmed or dropped. A missing or unreadable
/// column throws a <see cref="ContentException"/> that names the file and the line.
/// </summary>
public sealed class TableRow(Element element, string keyColumn)
{
    public SourceLine Where => element.Where;

    public int Key => Int(keyColumn);

    /// <summary>The rows of a group.</summary>
    public IEnumerable<TableRow> Items => element.Named("Item").Select(item => new TableRow(item, keyColumn));

    public string Text(string column) => element.Require(column);

    public string? OptionalText(string column) => element[column];

    public List<string> Texts(string column) => [.. Text(column).Split(',')];

    public int Int(string column) => Whole<int>(column);

    public T Whole<T>(string column) where T : IBinaryInteger<T>, IMinMaxValue<T> => Read(column, ParseWhole<T>);

    public float Float(string column) => element.Get<float>(column);

    /// <summary>A number for a stat that is kept in whole hundredths.</summary>
    public float Hundredths(string column) => Read(column, text =>
        ValueText.Parse<float>(text) is var value && Math.Abs(value) <= MaskedHundredths.Limit
            ? value
            : throw new FormatException("the number is too large"));

    public List<int> Ints(string column) => Read(column, ParseInts);

    public List<int> IntsOrNone(string column) => Text(column) == "" ? [] : Ints(column);

    /// <summary>Reads "50%,25" as 0.5 and 0.25.</summary>
    public float[] Percents(string column) =>
        Read(column, text => Array.ConvertAll(ValueText.Numbers(text.Replace("%", "")), percent => percent / 100));

    public List<List<int>> IntGroups(string column) => Read(column, text => text.Split(';').Select(ParseInts).ToList());

    public List<List<float>> FloatGroups(string column) =>
        Read(column, text => text.Split(';').Select(group => ValueText.Numbers(group).ToList()).ToList());

    /// <summary>Reads "id,count;id,count".</summary>
    public List<Reward> ItemRewards(string column) =>
        Read(column, text => ParseTuples(text, size: 2))
            .ConvertAll(pair => new Reward(GamePropType.Item, pair[0], pair[1]));

    /// <summary>Reads "kind,id,count;kind,id,count".</summary>
    public List<Reward> Rewards(string column) =>
        Read(column, text => ParseTuples(text, size: 3))
            .ConvertAll(line => new Reward((GamePropType)line[0], line[1], line[2]));

    /// <summary>Reads "(1,2,3)".</summary>
    public List<int> BracketedInts(string column) => Read(column, text => ParseInts(WithoutBrackets(text)));

    /// <summary>Reads "(count,drop,currency,price),(count,drop,currency,price)".</summary>
    public List<LuckyBoxData> BoxTiers(string column) =>
        Read(column, text => ParseTuples(WithoutBrackets(text.Replace("),", ";")), size: 4))
            .ConvertAll(tier => new LuckyBoxData(tier[0], tier[1], tier[2], tier[3]));

    /// <summary>Stores a value under this row's key, which is a number or the number of an enum member.</summary>
    public void AddTo<TKey, TValue>(Dictionary<TKey, TValue> store, TValue value) where TKey : notnull
    {
        if (!store.TryAdd((TKey)(object)Key, value))
            throw Where.Fault($"{keyColumn} {Key} is given twice");
    }

    T Read<T>(string column, Func<string, T> parse) => element.Read(column, parse);

    static T ParseWhole<T>(string text) where T : IBinaryInteger<T>, IMinMaxValue<T> =>
        T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole)
            ? whole
            : throw new FormatException(
                "expected a whole number" + (typeof(T) == typeof(int) ? "" : $" from {T.MinValue} to {T.MaxValue}"));

    static List<int> ParseInts(string text) => [.. text.Split(',').Select(ParseWhole<int>)];

    /// <summary>The first numbers of each group; what follows them is ignored.</summary>
    static List<List<int>> ParseTuples(string text, int size) =>
    [
        .. text.Split(';').Select(group => group.Split(',') is var pieces && pieces.Length >= size
            ? pieces.Take(size).Select(ParseWhole<int>).ToList()
            : throw new FormatException($"expected {size} numbers in \"{group}\"")),
    ];

    static string WithoutBrackets(string text) => text.Replace("(", "").Replace(")", "");
}
