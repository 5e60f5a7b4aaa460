/*
 * Turns moments of the game into a queue of pop-ups. The reporting methods wrap their values in a
 * bundle and reach Handle, which collects the matching rules, filters them and appends the rest to
 * mDataWithTriggers. The first rule stays in the queue while OnPopupTrigged shows it. When its
 * view closes, onViewDestroy removes it and shows the next, which works only if the handler has
 * set mLastPopViewId.
 */
using static orvel.popup.popup_trigger;

namespace orvel.popup;

public sealed partial class PopupManager
{
    /// <summary>
    /// A targetLevel of -1 in a rule accepts every mission.
    /// </summary>
    const int AnyLevel = -1;
    /// <summary>
    /// A win of 2 in a rule accepts either result.
    /// </summary>
    const int AnyOutcome = 2;

    /// <summary>The rules waiting to be shown.</summary>
    public static readonly List<PopupConfigData> mDataWithTriggers = [];

    /// <summary>The view that the handler opened last.</summary>
    public static int mLastPopViewId = Global.invalid;

    /// <summary>
    /// Scratch list that each Handle call clears and refills. A delegate asked by the filters must
    /// not fire a trigger, or it would change the list in use.
    /// </summary>
    static readonly List<PopupConfigData> mNewDataWithTriggers = [];

    /// <summary>Reports a moment of the game. The bundle stays the caller's.</summary>
    public static void onTrigger(popup_trigger trigger, DataBundle? db) => m_Instance?.Handle(trigger, db);

    public static void onMissionWin(int missionId) => Fire(popup_trigger_onMissionWin, ("missionId", missionId));

    public static void onMissionFailed(int missionId) => Fire(popup_trigger_omMissionFailed, ("missionId", missionId));

    public static void onMissionFinish(int missionId, int win) =>
        Fire(popup_trigger_finishMission, ("missionId", missionId), ("win", win));

    /// <summary>
    /// Exclusivity is applied again because the queue can mix rules from several triggers. The
    /// finished rule must be removed first, or it is shown again.
    /// </summary>
    public static void triggerNextDataConfig()
    {
        KeepExclusive(mDataWithTriggers);
        ShowFirst();
    }

    public static void removeFirstDataWithTrigger()
    {
        if (mDataWithTriggers.Count > 0)
            mDataWithTriggers.RemoveAt(0);
    }

    public void onViewStart(BaseUI bui) => Fire(popup_trigger_onShowTaregtView, ("view", bui));

    public void onViewDestroy(BaseUI bui)
    {
        if (bui.m_uiId != mLastPopViewId)
            return;

        removeFirstDataWithTrigger();
        triggerNextDataConfig();
    }

    static void Fire(popup_trigger trigger, params ReadOnlySpan<(string Key, object Value)> values)
    {
        var bundle = DataBundle.getDefaultBundle();
        foreach (var (key, value) in values)
            bundle.setValue(key, value);
        // Handling is synchronous, so the bundle can be given back right after it. Handlers should
        // not keep it.
        onTrigger(trigger, bundle);
        bundle.recovery();
    }

    static void ShowFirst()
    {
        if (mDataWithTriggers is [var first, ..])
            OnPopupTrigged?.Invoke(first);
    }

    void Handle(popup_trigger trigger, DataBundle? db)
    {
        var candidates = mNewDataWithTriggers;
        candidates.Clear();
        foreach (var rule in m_ConfigData.Values.Where(rule => rule.m_trigger == trigger))
        {
            if (trigger == popup_trigger_transaction)
                mPayAmount += db?.getValue("amount", 0f) ?? 0;
            if (Matches(rule, db))
                candidates.Add(rule);
        }

        // Counted even if no rule matched, and before the filters, so conditions see this firing
        // included.
        var count = mTriggerCount.GetValueOrDefault(trigger);
        mTriggerCount[trigger] = ++count;

        KeepOnly(candidates, MeetsConditions);
        KeepOnly(candidates, IsWithinLimits);
        KeepExclusive(candidates);
        // Drawn last: a rule that wins by exclusivity and then loses its draw does not bring back
        // those it pushed out.
        KeepOnly(candidates, IsLucky);

        // Read before the append. If rules were already waiting, the first has been given to the
        // handler and the new ones wait for their turn.
        var wasIdle = mDataWithTriggers.Count == 0;
        // A rule still in the queue is not added a second time.
        mDataWithTriggers.AddRange(candidates.FindAll(rule => !mDataWithTriggers.Exists(queued => queued.m_Id == rule.m_Id)));
        if (wasIdle)
            ShowFirst();
        ClearAfterTrigger?.Invoke();
    }

    static bool Matches(PopupConfigData rule, DataBundle? db)
    {
        var wanted = rule.m_triggerParam;
        return rule.m_trigger switch
        {
            popup_trigger_onGameLoaded or popup_trigger_transaction => true,
            popup_trigger_onShowTaregtView =>
                db?.getValue<object?>("view", null) is BaseUI view && wanted.Int("viewId") == view.m_uiId,
            popup_trigger_onMissionWin or popup_trigger_omMissionFailed => IsTargetLevel(),
            popup_trigger_gameEvent => wanted.Int("eventType") == Reported("eventType"),
            popup_trigger_finishMission =>
                IsTargetLevel() && (wanted.Int("win") == AnyOutcome || wanted.Int("win") == Reported("win")),
            _ => false,
        };

        bool IsTargetLevel() => wanted.Int("targetLevel") is var level && (level == AnyLevel || level == Reported("missionId"));

        // A missing bundle or key counts as -1.
        int Reported(string key) => db?.getValue(key, -1) ?? -1;
    }
}
