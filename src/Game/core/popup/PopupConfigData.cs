/*
 * Turns one item of the rule table into a PopupConfigData and holds the small text format its
 * parameters use. Read takes the attributes, with PopupParams splitting the texts into key and
 * value pairs, groups or numbers. PopupManager reads the rules once, when it is built, and its
 * filters later look the parameters up by key, so a missing key shows only when a rule is judged.
 * TriggerCount holds the firings that those filters compare with.
 */
using System.Globalization;

namespace orvel.popup;

/// <summary>One rule: at which moment, under which conditions and how often which pop-up appears.</summary>
public sealed class PopupConfigData
{
    public int m_Id;
    public popup_trigger m_trigger;
    public PopupParams m_triggerParam = [];
    public List<popup_condition> m_condition = [];
    /// <summary>
    /// Matched to m_condition by position: the second group belongs to the second condition.
    /// m_limitParam follows m_limit in the same way.
    /// </summary>
    public List<PopupParams> m_conditionParams = [];
    public popup_conditionUseType m_conditionUseType = popup_conditionUseType.conditionUseType_and;
    public List<popup_limit> m_limit = [];
    public List<PopupParams> m_limitParam = [];
    public popup_content m_content;
    public PopupParams m_contentParam = [];
    public popup_exclusive m_exclusive;
    public PopupParams m_exclusiveParam = [];

    /// <summary>The chance in percent.</summary>
    public int m_Rate;

    /// <exception cref="ContentException">An attribute is missing or malformed.</exception>
    public static PopupConfigData Read(Element item)
    {
        // The casts accept any number. One that no enum member has is kept and falls to the
        // default arm wherever the rule is judged.
        var rule = new PopupConfigData
        {
            m_Id = item.Get<int>("Id"),
            m_trigger = (popup_trigger)item.Get<int>("trigger"),
            m_triggerParam = item.Read("triggerParam", PopupParams.Parse),
            m_condition = item.Read("condition", PopupParams.ParseInts).ConvertAll(kind => (popup_condition)kind),
            m_conditionParams = item.Read("conditionParam", PopupParams.ParseGroups),
            m_conditionUseType = (popup_conditionUseType)item.Get<int>("conditionUseType"),
            m_limit = item.Read("limit", PopupParams.ParseInts).ConvertAll(kind => (popup_limit)kind),
            m_limitParam = item.Read("limitParam", PopupParams.ParseGroups),
            m_content = (popup_content)item.Get<int>("content"),
            m_contentParam = item.Read("contentParam", PopupParams.Parse),
            m_exclusive = (popup_exclusive)item.Get<int>("exclusive"),
            m_exclusiveParam = item.Read("exclusiveParam", PopupParams.Parse),
            m_Rate = item.Get<int>("rate"),
        };
        // A mismatch is only logged and the rule stays in the table. MeetsConditions and
        // IsWithinLimits compare the counts again and reject it at each trigger.
        if (rule.m_conditionParams.Count != rule.m_condition.Count)
            Log.Error("parser popupConfig error case arrs.Length != pcf.m_condition.Count id=" + rule.m_Id);
        if (rule.m_limitParam.Count != rule.m_limit.Count)
            Log.Error("parser popupConfig error case arrs.Length != pcf.limit.Count id=" + rule.m_Id);
        return rule;
    }
}

/// <summary>The parameters of a rule's trigger, condition, limit or content, written "key=value|key=value".</summary>
public sealed class PopupParams : Dictionary<string, string>
{
    /// <summary>
    /// "a=1|b=2" gives two entries and an empty text gives none. "a", "a=1=2" and a repeated key
    /// throw, while "a=" stores an empty value.
    /// </summary>
    public static PopupParams Parse(string text)
    {
        var parameters = new PopupParams();
        foreach (var pair in Pieces(text, '|'))
        {
            if (pair.Split('=') is not [var key, var value] || !parameters.TryAdd(key, value))
                throw new FormatException($"'{pair}' must be key=value, with a key of its own");
        }
        return parameters;
    }

    /// <summary>
    /// Commas part the groups, so a value inside a group cannot contain one. "count=3," gives two
    /// groups, the second empty, but an empty text gives no group at all.
    /// </summary>
    public static List<PopupParams> ParseGroups(string text) => [.. Pieces(text, ',').Select(Parse)];

    public static List<int> ParseInts(string text) => [.. Pieces(text, ',').Select(ValueText.Parse<int>)];

    public int Int(string key) => ValueText.Parse<int>(this[key]);

    /// <summary>
    /// The invariant culture keeps the point as decimal sign whatever language the device uses.
    /// </summary>
    public float Float(string key) => float.Parse(this[key], CultureInfo.InvariantCulture);

    /// <summary>
    /// Works for texts read by Parse alone, where a comma may stand inside a value, as in
    /// "contentType=2,3".
    /// </summary>
    public List<int> Ints(string key) => ParseInts(this[key]);

    static string[] Pieces(string text, char separator) => text == "" ? [] : text.Split(separator);
}

/// <summary>How often a trigger has fired: ever, and since the last new day.</summary>
public readonly record struct TriggerCount(int m_allNum, int m_dailyNum)
{
    public static TriggerCount operator ++(TriggerCount count) => new(Tally.Sum(count.m_allNum, 1), Tally.Sum(count.m_dailyNum, 1));
}

public sealed record PopResult(popup_content m_content, int m_popId);
