public sealed partial class GameManager
{
    /// <summary>The seconds that a won battle goes on before its result is shown.</summary>
    public const float SettleDelay = 3;

    const int LastLevelWithConversion = 6;

    bool m_WaitForSettle;
    bool m_AwaitsRevive;

    /// <summary>True from a win until the result dialog opens.</summary>
    public bool WaitForSettle => m_WaitForSettle;

    /// <summary>The battle has been won or lost. That stands, whatever happens afterwards.</summary>
    public bool HasOutcome { get; private set; }

    /// <summary>
    /// Pauses or resumes the battle, unless its result is showing or the player lies dead. A pause that the player chose ends
    /// only when the pause dialog goes, not when a level script's own pause runs out beneath it.
    /// </summary>
    public void SetGameState(Game_State state)
    {
        if (state == Game_State.Game_State_Runing && IsPausedByPlayer)
            return;
        if (!m_AwaitsRevive && (!HasOutcome || WaitForSettle))
            Global.mGameState = state;
    }

    static bool IsPausedByPlayer =>
        UIManager.Screens.Any(screen => screen.m_uiId == (int)View_Id.UI_OptionPanel && !screen.IsLeaving);

    public void GameSuccess(float delay)
    {
        if (HasOutcome)
            return;

        HasOutcome = m_WaitForSettle = true;
        var next = Global.mCurFightLevelId + 1;
        if (Global.mCurFightLevelId <= LastLevelWithConversion && !LevelManager.Instance.IsOpenLevel(next))
            Global.onConversionEvent("f_mission_" + next);
        Global.markFirstCrossLevelUseWeaponAnEquip();
        Global.markFirstClearLevelTime();

        // A grenade can win the battle for a player who has just died, and who should not pay for a revive then.
        UIManager.DestoryAllByType((int)View_Id.UI_Rebirth);
        After(delay, () => ShowResult(Game_State.Game_State_success));
        TaskManager.Instance.CheckTask(TaskType.CompleteLevelOnTime, (int)Global.GameTime, -1);
        TaskManager.Instance.CheckTask(TaskType.CompleteLevelHp, (int)(CurPlayer.HpPecent() * 100), -1);

        Global.OnLevelEvent("level_win");
        if (PlayerData.CurTeachPhase != TeachPhase.phase_one)
            return;

        Global.OnEventTDU("level_01_settle", "param,1");
        if (Global.teachWeaponConfigId > 0)
            Global.OnEventTDU("level_01_trygun_killboss", "param,1");
    }

    public void GameFailed()
    {
        if (!HasOutcome && PlayerData.CurTeachPhase == TeachPhase.phase_one)
            Global.OnEventTDU("level_01_settle", "param,0");
        Lose();
    }

    public void PlayerDead()
    {
        if (HasOutcome || m_AwaitsRevive)
            return;

        SetGameState(Game_State.Game_State_Pause);
        m_AwaitsRevive = true;
        UI_Rebirth.showDialog(View_Id.UI_Rebirth)?.callBack += Lose;
        Global.OnLevelEvent("level_die");
    }

    public void ReBirthPlayer()
    {
        if (HasOutcome)
            return;

        m_AwaitsRevive = false;
        CurPlayer.ReBirth();
        SetGameState(Game_State.Game_State_Runing);
        BattleUI.FlushPlayerProp();
    }

    void Lose()
    {
        if (!HasOutcome)
            ShowResult(Game_State.Game_State_faild);
    }

    void ShowResult(Game_State outcome)
    {
        (HasOutcome, m_WaitForSettle) = (true, false);
        Global.mGameState = outcome;
        BattleUI.Node.Active = false;
        UIManager.instance?.clearAllViews();
        UIManager.LoadDialg(View_Id.UI_settlePanel);
    }
}
