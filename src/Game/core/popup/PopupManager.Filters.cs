/*
 * Decides which of the rules that fit a trigger may appear. Handle passes its candidates through
 * MeetsConditions, IsWithinLimits, KeepExclusive and IsLucky in turn, and KeepOnly removes the
 * losers from the same list. The verdicts rest on the manager's counters, on random draws and on
 * delegates that the game sets. KeepExclusive also thins the waiting queue before its next rule is
 * shown.
 */
using static orvel.popup.popup_condition;
using static orvel.popup.popup_limit;

namespace orvel.popup;

public sealed partial class PopupManager
{
    const int WholePercent = 100;

    /// <summary>
    /// Walks backwards so that RemoveAt shifts only rules already judged. The survivors keep their
    /// order, on which KeepExclusive and the queue rely.
    /// </summary>
    static void KeepOnly(List<PopupConfigData> rules, Func<PopupConfigData, bool> passes)
    {
        for (var i = rules.Count - 1; i >= 0; i--)
        {
            if (!passes(rules[i]))
                rules.RemoveAt(i);
        }
    }

    static void KeepExclusive(List<PopupConfigData> rules)
    {
        if (rules is not [var first, _, ..])
            return;

        // One such rule anywhere in the list is enough, and if there are several, they all stay.
        // Otherwise only the first rule's exclusivity counts.
        if (rules.Exists(ExcludesAll))
        {
            KeepOnly(rules, ExcludesAll);
        }
        else if (first.m_exclusive == popup_exclusive.exclusive_content)
        {
            // With "contentType=2,3" the first rule drops later ones whose content is content_ads
            // or content_rate. It stays itself even if its own content is listed.
            var excluded = first.m_exclusiveParam.Ints("contentType");
            KeepOnly(rules, rule => rule == first || !excluded.Contains((int)rule.m_content));
        }

        static bool ExcludesAll(PopupConfigData rule) => rule.m_exclusive == popup_exclusive.exclusive_all;
    }

    /// <summary>
    /// The draw starts at 1, so a rate of 0 never passes.
    /// </summary>
    static bool IsLucky(PopupConfigData rule) => Rng.Range(1, WholePercent) < rule.m_Rate;

    /// <param name="style">0 for equal, 1 for less, 2 for greater.</param>
    static bool Compares(float value, int style, float wanted) => style switch
    {
        0 => value == wanted,
        1 => value < wanted,
        2 => value > wanted,
        _ => false,
    };

    bool MeetsConditions(PopupConfigData rule)
    {
        if (rule.m_condition.Count != rule.m_conditionParams.Count)
        {
            Log.Error("checkConditions error case conditions.Count != conditionParams.Count");
            return false;
        }

        // Evaluated lazily: Contains stops at the first deciding verdict, so the delegates of
        // later conditions may not be asked.
        var verdicts = rule.m_condition.Zip(rule.m_conditionParams, Holds);
        // Without conditions, "and" lets the rule pass and "or" rejects it.
        return rule.m_conditionUseType switch
        {
            popup_conditionUseType.conditionUseType_and => !verdicts.Contains(false),
            popup_conditionUseType.conditionUseType_or => verdicts.Contains(true),
            _ => true,
        };
    }

    // The rule tables name a platform by these numbers.
    static int TableNumber(Platform platform) => platform switch
    {
        Platform.MacOS => 1,
        Platform.Windows => 2,
        Platform.Linux => 3,
        Platform.IPhone => 8,
        Platform.Android => 11,
        _ => 0,
    };

    /// <summary>
    /// An unset delegate yields null, which equals no number, so its condition fails, as does an
    /// unknown condition. A missing key throws.
    /// </summary>
    bool Holds(popup_condition condition, PopupParams wanted)
    {
        return condition switch
        {
            popup_condition_openMission => MissionOpenDelegate?.Invoke(wanted.Int("missionid")) == wanted.Int("compareStyle"),
            condition_PaymentAmount => Compares(mPayAmount, wanted.Int("compareStyle"), wanted.Float("amount")),
            condition_hasItem => ItemCount() is { } owned && Compares(owned, wanted.Int("countStyle"), wanted.Int("count")),
            condition_notHaveItem => ItemCount() == 0,
            condition_triggerNum => Compares(Firings(), wanted.Int("compareStyle"), wanted.Int("count")),
            condition_triggerDelta => wanted.Int("delta") is var delta and not 0 ? Firings() % delta == 0 : Firings() == 0,
            condition_rate => HadRate?.Invoke() == wanted.Int("ifRate"),
            condition_Language => App.Device.SystemLanguage == wanted["lan"],
            condition_platom => TableNumber(App.Platform) == wanted.Int("platomId"),
            condition_checkin => HadSign?.Invoke() == wanted.Int("ifCheckin"),
            condition_level_pass => CompareFirstFlushLevel?.Invoke(wanted.Int("first")) == true
                && CompareLastFinishLevelState?.Invoke(wanted.Int("missionid"), wanted.Int("win")) == true,
            condition_share_count => wanted.Int("isShareCount") == 1 && mHadRecievedShareCount < mShareCountConfig,
            _ => false,
        };

        // Null means that nobody can tell the number. It fulfils neither condition_hasItem nor
        // condition_notHaveItem, unlike a real 0.
        int? ItemCount() => OnGetItemNumDelegate?.Invoke(wanted.Int("itemType"), wanted.Int("itemId"));

        // Handle has already counted the current firing, so a condition on the running trigger
        // sees 1 at the first. A delta of 3 then passes on firings 3, 6 and 9.
        int Firings()
        {
            var count = mTriggerCount.GetValueOrDefault((popup_trigger)wanted.Int("triggerId"));
            return wanted.Int("isDaily") == 1 ? count.m_dailyNum : count.m_allNum;
        }
    }

    bool IsWithinLimits(PopupConfigData rule)
    {
        if (rule.m_limit.Count != rule.m_limitParam.Count)
        {
            Log.Error("checkLimit error case limits.Count != limitParams.Count");
            return false;
        }

        // All limits must allow the rule; there is no "or" as for conditions. A rule without
        // limits passes.
        return !rule.m_limit.Zip(rule.m_limitParam, Allows).Contains(false);

        // An unknown limit lets the rule pass. A "random" of 30 passes for a draw of 1 to 30.
        bool Allows(popup_limit limit, PopupParams wanted) => limit switch
        {
            limit_random => wanted.Int("random") >= Rng.Range(1, WholePercent + 1),
            limit_count => IsBelow(mPopupCount, wanted),
            limit_dailycount => IsBelow(mPopupDailyCount, wanted),
            limit_weekcount => IsBelow(mPopupWeekCount, wanted),
            limit_afterday_count => mSustainDay >= wanted.Int("day"),
            _ => true,
        };

        // With a count of 2, a rule passes after none or one showing and stops after the second.
        bool IsBelow(Dictionary<int, int> counts, PopupParams wanted) =>
            !counts.TryGetValue(rule.m_Id, out var shown) || shown < wanted.Int("count");
    }
}
