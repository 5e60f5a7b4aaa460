// The lessons of the first three missions, and the switches with which a level script reveals the controls.
public sealed partial class BattleUI
{
    const int ReloadLessonLevel = 1;
    const int AutoBuyLessonLevel = 2;

    static readonly Vector2 LessonTextPosition = new(0, -130);

    GuidView? m_Guid;
    bool teachChangeWeapon;
    bool inChangeTeach;

    /// <summary>
    /// True once TeachMethod has moved the step on, and for as long as the step stays there. The
    /// switches below use it to decide whether revealing a control also starts its lesson.
    /// </summary>
    static bool IsFirstBattle => Global.nextStep == TeachStep.step_openbox;

    internal static bool AwaitsReloadLesson =>
        Global.mCurFightLevelId == ReloadLessonLevel && !PlayerData.IsCompleteType(IsCompleteType.ShowedChangeBullet);

    RigWidget m_TeachMoveAnim => Node.Get<RigWidget>("Panel/teach_01");

    RigWidget m_TeachShootAnim => Node.Get<RigWidget>("Panel/teach_02");

    /// <summary>
    /// Moves the first battle from step_enterHome to step_openbox and hides the controls, which a
    /// level script then reveals one by one through the methods below. Open calls it last, or when
    /// the opening slide is over.
    /// </summary>
    public void TeachMethod()
    {
        if (Global.nextStep == TeachStep.step_enterHome)
        {
            Global.nextStep = TeachStep.step_openbox;
            VisibleMoveUI(false);
            VisibleShootPanel(false);
            visiblePropPanel(false);
            visibleWeaponPanel(false);
            visibleChangeWeaponBtn(false);
        }
        else if (Global.mCurFightLevelId == AutoBuyLessonLevel && !PlayerData.AutoBuyBullet
            && NoteLesson(IsCompleteType.ShowedAutoBuyBullet))
        {
            // NoteLesson stands last in the condition because it records the lesson. On another
            // level, or with the toggle already on, it is not reached and the lesson stays open.
            ShowBuyBulletTeach(isNormal: false);
        }
    }

    public void VisibleMoveUI(bool visible)
    {
        m_MoveStick.Node.Active = visible;
        // Hiding the stick starts no lesson, so TeachMethod can switch it off after it has moved
        // the step on.
        if (visible && IsFirstBattle)
            ShowMoveTeachAnim();
    }

    /// <summary>In the first battle the player then stands still until the first kill.</summary>
    public void VisibleShootPanel(bool visible)
    {
        m_ShootStick.Node.Active = visible;
        if (!visible || !IsFirstBattle)
            return;

        ShowShootTeachAnim();
        GameManager.Instance.FreezePlayer(FreezeType.ALL);
    }

    public void visiblePropPanel(bool visible) => m_PropTrans.Active = visible;

    public void visibleWeaponPanel(bool visible) => m_GunTrans.Active = visible;

    public void visibleChangeWeaponBtn(bool visible)
    {
        m_LastWeaponBtn.Active = m_NextWeaponBtn.Active = visible;
        if (visible && IsFirstBattle)
            ShowChangeTeach();
    }

    public void ShowAddBulletTeach()
    {
        // Lets the lesson through once; later calls leave the spotlight as it is.
        if (inChangeTeach)
            return;

        inChangeTeach = true;
        Spotlight(m_AddAnim.Node, "hud_teach_reload").ValidTouch(true);
    }

    /// <param name="isNormal">The gun has run dry, so the toggle can be pressed at once. Such calls come every frame.</param>
    public void ShowBuyBulletTeach(bool isNormal)
    {
        // Can be called every frame, because Spotlight sets up the guide only when the target
        // changes and otherwise returns the one on screen.
        var guide = Spotlight(m_AutoBuyMagzine, isNormal ? "hud_teach_empty" : "hud_teach_buy");
        if (isNormal)
            guide.ValidTouch(false);
    }

    /// <returns>True if the lesson is new to this profile.</returns>
    static bool NoteLesson(IsCompleteType lesson)
    {
        // True is returned once for a lesson, on the call that records it, so callers can use it
        // both as a test and as a mark.
        if (PlayerData.IsCompleteType(lesson))
            return false;

        PlayerData.SetComplete(lesson);
        return true;
    }

    void ShowMoveTeachAnim() => PlayAndHide(m_TeachMoveAnim, "animation4");

    void ShowShootTeachAnim() => PlayAndHide(m_TeachShootAnim, "animation");

    // A player who learns quickly is in the next dialogue before the hand has finished.
    void HideHands() => m_TeachMoveAnim.Node.Active = m_TeachShootAnim.Node.Active = false;

    void ShowChangeTeach()
    {
        // Points at the click area inside the button, not at the button's own node.
        Spotlight(m_NextWeaponBtn["btn_clickArea"], "hud_teach_switch").ValidTouch(false);
        teachChangeWeapon = true;
    }

    void EndChangeTeach()
    {
        // Runs on every press of the next-weapon button, not just during the lesson, so the flag
        // decides whether the event is sent. Clearing it afterwards keeps later presses from
        // sending it again.
        CloseSpotlight();
        if (teachChangeWeapon)
            Global.OnEventTDU("tech_13_1", "param,1");
        teachChangeWeapon = false;
    }

    GuidView Spotlight(Node target, string textKey)
    {
        // The lessons share one guide, made on first use. Pointing it at another control moves it
        // there instead of opening a second.
        m_Guid ??= GuidView.startGuide(Node);
        // The text is set together with the target. A call with the same target and another key
        // keeps the text already shown.
        if (m_Guid.mTarget != target)
        {
            m_Guid.setTargetObject(target);
            m_Guid.setMaskColor(Color.Clear);
            m_Guid.setDescrib(Msg.getMsgByKey(textKey));
            m_Guid.setTextPanelPos(LessonTextPosition);
        }
        return m_Guid;
    }

    void CloseSpotlight()
    {
        m_Guid?.Node.Destroy();
        // Forgetting the destroyed guide makes the next Spotlight start a new one. With no guide
        // open, both lines do nothing.
        m_Guid = null;
    }
}
