using System.Globalization;

namespace orvel.popup;

/// <summary>
/// Decides from a table of rules when the game puts up a pop-up of its own accord. Start-up does not call <see cref="init"/>,
/// so it lies dormant.
/// </summary>
public sealed partial class PopupManager
{
    static PopupManager? m_Instance;

    /// <summary>The rules in table order.</summary>
    public readonly OrderedDictionary<int, PopupConfigData> m_ConfigData = [];

    /// <summary>How many pop-ups with the share condition may appear in one period.</summary>
    readonly int mShareCountConfig;

    /// <summary>The length of that period in days.</summary>
    readonly int mShareDayLimitConfig;

    PopupManager()
    {
        var suffix = App.Platform == Platform.Android ? "_android" : "_ios";
        var file = $"xmlData/{Language.getLanguageCode()}/popupConfig{suffix}.xml";
        var table = Assets.Xml(file) ?? throw new SourceLine(file).Fault("there is no such table");
        if (table is not { Name: "Config", Children: [{ Name: "info" } info] })
            throw table.Where.Fault("the root must be <Config>, with one <info> in it");

        mShareCountConfig = info.Get<int>("shareCount");
        mShareDayLimitConfig = info.Get<int>("shareDayLimit");
        foreach (var item in info.Named("item"))
        {
            var rule = PopupConfigData.Read(item);
            if (!m_ConfigData.TryAdd(rule.m_Id, rule))
                throw item.Where.Fault($"the id {rule.m_Id} is used twice");
        }
        loadData(isFromBackUp: false, null);
    }

    public delegate void PopupTrigged(PopupConfigData datas);

    public delegate int GetItemNumDelegate(int itemType, int itemId);

    public delegate int GetMissionOpenDelegate(int levelId);

    public delegate int HadRateFuc();

    public delegate int HadSginFuc();

    public delegate bool CompareFirstFlushLevelFuc(int first);

    public delegate bool CompareLastFinishLevelStateFuc(int levelId, int win);

    public delegate void ClearAfterTriggerFuc();

    public delegate bool NeedCheckSignFuc();

    public delegate bool NeedCheckRateFuc();

    public static PopupManager? Instance => m_Instance;

    /// <summary>Shows the first rule of the queue, which stays there until <see cref="removeFirstDataWithTrigger"/>.</summary>
    public static PopupTrigged? OnPopupTrigged { get; set; }

    public static HadRateFuc? HadRate { get; set; }

    public static ClearAfterTriggerFuc? ClearAfterTrigger { get; set; }

    public static NeedCheckSignFuc? NeedCheckSign { get; set; }

    public static NeedCheckRateFuc? NeedCheckRate { get; set; }

    public GetItemNumDelegate? OnGetItemNumDelegate { get; set; }

    public GetMissionOpenDelegate? MissionOpenDelegate { get; set; }

    public HadSginFuc? HadSign { get; set; }

    public CompareFirstFlushLevelFuc? CompareFirstFlushLevel { get; set; }

    public CompareLastFinishLevelStateFuc? CompareLastFinishLevelState { get; set; }

    public bool isRate { get; private set; }

    public static void init() => m_Instance ??= new PopupManager();

    public static void onGameRate() => m_Instance?.isRate = true;

    /// <summary>False while the preference holds no time.</summary>
    public static bool IsSpend24Hour() =>
        DateTime.TryParse(Preferences.GetString("LastTime"), CultureInfo.InvariantCulture, out var last)
        && (Clock.Now - last).Days >= 1;
}
