public sealed partial class AnimationHandler
{
    // The two dialogs move the script on when they close, so these steps have nothing to wait for.
    static IEnumerable<Wait> Tell(InvokeDialoge step)
    {
        Battle.StartDialog();
        Action onClosed = () => Battle.EndDialog(() => MoveOn(step));
        var param = new uiParam().setValue("closeCallBack", onClosed).setValue("dialogId", step.DialogeID);
        UI_battleStory.showDialog(View_Id.UI_battleStory, param);
        yield break;
    }

    static IEnumerable<Wait> ShowClue(ShowItemGet step)
    {
        Battle.StartGetClue();
        var param = new uiParam().setValue("id", step.ClueId);
        UI_CluePanel.showDialog(View_Id.UI_CluePanel, param)?.CloseCallBack += () => MoveOn(step);
        yield break;
    }

    static void WarnOfBoss()
    {
        Battle.BattleUI.ShowBossWarning();
        Battle.BattleUI.visibleBossHp(true);
    }

    static Action<bool>? HudSwitch(EventUseForTeach group) => group switch
    {
        EventUseForTeach.VisibleMoveUI => Battle.BattleUI.VisibleMoveUI,
        EventUseForTeach.VisibleShootUI => Battle.BattleUI.VisibleShootPanel,
        EventUseForTeach.VisiblePropUI => Battle.BattleUI.visiblePropPanel,
        EventUseForTeach.VisibleWeaponUI => Battle.BattleUI.visibleWeaponPanel,
        EventUseForTeach.VisibleChangeWeapon => Battle.BattleUI.visibleChangeWeaponBtn,
        _ => null,
    };

    static IEnumerable<Wait> SwitchLight(SwitchFlushLight step)
    {
        if (step.SwitchOn)
        {
            Battle.CurPlayer.SwitchFlushLight(true);
            yield return Wait.Seconds(step.InstantTime);
        }
        Battle.CurPlayer.SwitchFlushLight(false);
        yield return Wait.Seconds(step.EventTime);
        MoveOn(step);
    }
}
