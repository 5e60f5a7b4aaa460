/*
 * Names the numbers that the rule table uses for triggers, conditions, limits, contents and
 * exclusivity. PopupConfigData.Read casts table numbers straight to these enums, so inserting or
 * reordering members changes what existing rules mean; a trigger of 2, for example, is
 * popup_trigger_onMissionWin.
 */
namespace orvel.popup;

/// <summary>
/// Also the key of the saved trigger counts, stored in one byte.
/// </summary>
public enum popup_trigger
{
    popup_trigger_none = -1,
    popup_trigger_onGameLoaded,
    popup_trigger_onShowTaregtView,
    popup_trigger_onMissionWin,
    popup_trigger_omMissionFailed,
    popup_trigger_gameEvent,
    popup_trigger_transaction,
    popup_trigger_finishMission,
    popup_trigger_max,
}

public enum popup_condition
{
    popup_condition_none = -1,
    popup_condition_openMission,
    condition_PaymentAmount,
    condition_hasItem,
    condition_notHaveItem,
    condition_triggerNum,
    condition_triggerDelta,
    condition_rate,
    condition_Language,
    condition_platom,
    condition_checkin,
    condition_level_pass,
    condition_share_count,
    popup_condition_max,
}

/// <summary>
/// With a number other than 0 or 1, MeetsConditions ignores the verdicts.
/// </summary>
public enum popup_conditionUseType { conditionUseType_none = -1, conditionUseType_or, conditionUseType_and, conditionUseType_max }

public enum popup_limit
{
    limit_none = -1,
    limit_random,
    limit_count,
    limit_dailycount,
    limit_weekcount,
    limit_afterday_count,
    limit_max,
}

public enum popup_content
{
    content_none = -1,
    content_gift,
    content_taregtView,
    content_ads,
    content_rate,
    content_sign,
    content_sevenday,
    content_max,
}

public enum popup_exclusive { exclusive_none = -1, exclusive_all, exclusive_content, content_max }
