/*
 * Keeps the numbers that rules are judged by: trigger firings, showings, payments, days and share
 * pop-ups. After a successful read dataLoaded rolls the day over if needed, then starts listening
 * to screens. Handle raises the trigger counts and increasePopupCount the showings, while saveFile
 * stores them all.
 */
namespace orvel.popup;

public sealed partial class PopupManager
{
    const int DaysInWeek = 7;

    static readonly DateTime NeverSaved = new(2000, 1, 1);

    public readonly Dictionary<popup_trigger, TriggerCount> mTriggerCount = [];

    /// <summary>How often each rule was shown: ever, today and this week.</summary>
    public readonly Dictionary<int, int> mPopupCount = [], mPopupDailyCount = [], mPopupWeekCount = [];

    public float mPayAmount;
    public DateTime mLastSave = NeverSaved;

    /// <summary>Calendar days since the counters began; the week and the share period start at such a day.</summary>
    public int mSustainDay;
    /// <summary>
    /// After a rollover this is the day before the new week's first day; mShareCountStartDay works
    /// alike.
    /// </summary>
    public int mWeekStartDay;
    public int mShareCountStartDay;
    public int mHadRecievedShareCount;

    /// <summary>The counters are loaded, and the starts of screens are being heard.</summary>
    public static bool mIsFirstLoad { get; private set; }

    public static void addmPayAmount(float num) => m_Instance?.mPayAmount += num;

    /// <summary>
    /// Handle and ShowFirst do not count a showing themselves, so the count limits depend on this
    /// call.
    /// </summary>
    public static void increasePopupCount(PopupConfigData data)
    {
        if (m_Instance is not { } manager)
            return;

        foreach (var counts in manager.ShownCounts)
            counts[data.m_Id] = Tally.Sum(counts.GetValueOrDefault(data.m_Id), 1);
        if (isThePopConfigDataShareCount(data))
            Tally.Add(ref manager.mHadRecievedShareCount);
    }

    public static bool isThePopConfigDataShareCount(PopupConfigData data) =>
        data.m_condition.Count == data.m_conditionParams.Count
        && data.m_condition.Contains(popup_condition.condition_share_count);

    /// <summary>
    /// Drops the entries of all rules, whereas BeginNewDay drops only those with a daily limit.
    /// </summary>
    public void clearDailyCount() => mPopupDailyCount.Clear();

    public void dataLoaded()
    {
        if (WallClock.IsLaterDay(mLastSave))
        {
            // Must precede saveFile, which moves mLastSave, the date that the elapsed days are
            // measured from.
            BeginNewDay();
            saveFile();
        }
        ListenToScreens();
    }

    /// <summary>
    /// The order is part of the file format, since Write and TryRead both follow it.
    /// </summary>
    Dictionary<int, int>[] ShownCounts => [mPopupCount, mPopupDailyCount, mPopupWeekCount];

    void ListenToScreens()
    {
        // Removing first keeps a repeated load from registering the callback twice.
        UIManager.removeViewStartCallback(onViewStart);
        UIManager.addViewStartCallback(onViewStart);
        mIsFirstLoad = true;
    }

    void BeginNewDay()
    {
        mSustainDay += Math.Max(1, (Clock.Now.Date - mLastSave.Date).Days);
        // With a start of 0, day 8 opens a new week and sets the start to 7, so the next opens on
        // day 15.
        var isNewWeek = mSustainDay - mWeekStartDay > DaysInWeek;
        if (isNewWeek)
            mWeekStartDay = mSustainDay - 1;
        if (mSustainDay - mShareCountStartDay > mShareDayLimitConfig)
            (mHadRecievedShareCount, mShareCountStartDay) = (0, mSustainDay - 1);

        foreach (var (trigger, count) in mTriggerCount.ToList())
            mTriggerCount[trigger] = count with { m_dailyNum = 0 };
        foreach (var rule in m_ConfigData.Values)
        {
            if (rule.m_limit.Contains(popup_limit.limit_dailycount))
                mPopupDailyCount.Remove(rule.m_Id);
            if (isNewWeek && rule.m_limit.Contains(popup_limit.limit_weekcount))
                mPopupWeekCount.Remove(rule.m_Id);
        }
    }

    void ClearCounters()
    {
        mTriggerCount.Clear();
        Array.ForEach(ShownCounts, counts => counts.Clear());
        mPayAmount = mSustainDay = mWeekStartDay = mShareCountStartDay = mHadRecievedShareCount = 0;
        mLastSave = NeverSaved;
    }
}
