public sealed partial class GameManager
{
    public void StartDialog()
    {
        AudioManager.playAudio("battle_talk");
        CurPlayer.StartDialog();
        HoldPlayer();
        BattleUI.ExitAnim();
    }

    /// <param name="endEvent">Called when the HUD is back.</param>
    public void EndDialog(Action? endEvent)
    {
        CurPlayer.EndDialog();
        // This is refused while the player's own pause dialog is open, yet the body is released
        // and the HUD returns all the same.
        SetGameState(Game_State.Game_State_Runing);
        FreezePlayer(FreezeType.None);
        BattleUI.EnterAnim(endEvent);
    }

    /// <summary>The pause lasts until a later step of the level script ends it.</summary>
    public void StartGetClue() => HoldPlayer();

    public void FreezePlayer(FreezeType type)
    {
        if (type is < FreezeType.None or > FreezeType.ALL)
            return;

        var body = CurPlayer.Node.Get<Body>();
        // None locks only the rotation, as Rotate does; Position locks only the position; ALL
        // locks both. Under None the body can therefore move but is not turned by physics.
        body.FreezePosition = type is FreezeType.Position or FreezeType.ALL;
        body.FreezeRotation = type != FreezeType.Position;
        if (type == FreezeType.ALL)
            CurPlayer.PlayIdleAnim();
    }

    void HoldPlayer()
    {
        SetGameState(Game_State.Game_State_Pause);
        FreezePlayer(FreezeType.ALL);
    }
}
