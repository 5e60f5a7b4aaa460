/// <summary>The steps of the tutorial, in the order in which a new player meets them.</summary>
public enum TeachStep
{
    /// <summary>
    /// Value 0, hence the default of the type, and what Global.nextStep starts with.
    /// </summary>
    step_none,
    step_enterHome,
    step_openbox,
    step_enterWeapon,
    step_clickMainWeapon,
    step_clickNewWeapon,
    step_clickEquip,
    step_clickJacketSlot,
    step_clickNewJacket,
    step_clickEquipJacket,
    step_clickLevel2,
    step_EnterLevel2,
    step_clickChangeWeapon,
    step_clickLuckyBox,
    step_clickSpecialBtn,
    step_clickBack,
    step_clickWeapon,
    step_clickFirstWeapon,
    step_clickUpgrade,
    step_enterEquip,
    step_clickHelmetSlot,
    step_clickHelmet,
    step_clickToEquip,
    step_clickOpenResovle,
    step_clickW586,
    step_clickResovleBtn,
    step_clickCloseResovle,
    step_end,
    /// <summary>
    /// Equals the number of steps above it, 28, only while it stays last and no step is given an
    /// explicit value.
    /// </summary>
    Max,
}

public enum MAP_STATE
{
    MAP_STATE_NONE = -1,
    MAP_STATE_NORMAL,
    MAP_STATE_CHANGEING,
    MAP_STATE_CHANGEOVER,
    /// <summary>
    /// Numbering starts at -1, so MAP_STATE_NORMAL is the default 0 and this is 3, the count of
    /// states from there on.
    /// </summary>
    MAP_STATE_MAX,
}

public enum GAME_MODE
{
    GAME_MODE_NORMAL,
}
