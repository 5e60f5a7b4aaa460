// The tutorial's steps that begin at home.
public sealed partial class UI_homePanel
{
    const int SecondRole = 0;
    const int SecondRoleMission = 2;

    // Between the round buttons at the top and the cards, where it hides no mission's name and no arrow.
    static readonly Vector2 TextAt = new(200, 230);

    GuidView? m_Guid;

    /// <summary>
    /// Called once per initView. Each case moves Global.nextStep to a step that has no case here,
    /// so the next visit does not repeat it. Steps that belong elsewhere reach the default branch.
    /// </summary>
    void TeachMethod()
    {
        switch (Global.nextStep)
        {
            case TeachStep.step_openbox:
                Spotlight("teach_level1");
                Global.nextStep = TeachStep.step_enterHome;
                break;
            case TeachStep.step_enterWeapon:
                Teach("teach_equip", Msg.getMsgByKey("key_teach19"), TextAt, TeachStep.step_clickMainWeapon, "tech_19");
                break;
            case TeachStep.step_clickLevel2:
                Teach("teach_level2", Msg.getMsgByKey("key_teach26"), TextAt, TeachStep.step_EnterLevel2, "tech_26");
                break;
            case TeachStep.step_clickLuckyBox:
                Teach("teach_luckyBox", "You can get equipment supply here", TextAt, TeachStep.step_clickSpecialBtn,
                    "tech_30_1");
                break;
            case TeachStep.step_clickWeapon:
                Teach("teach_weapon", Msg.getMsgByKey("key_teach31"), TextAt, TeachStep.step_clickFirstWeapon, "tech_31");
                break;
            default:
                HintAtSecondRole();
                break;
        }
    }

    /// <summary>
    /// The marker names a node under m_Root. The guide is kept in m_Guid so that OpenDetailPanel
    /// can destroy it.
    /// </summary>
    GuidView Spotlight(string marker)
    {
        m_Guid = GuidView.startGuide(getCanvasRect());
        m_Guid.setTargetObject(m_Root[marker]);
        return m_Guid;
    }

    void Teach(string marker, string text, Vector2 textPosition, TeachStep next, string eventName)
    {
        var guide = Spotlight(marker);
        guide.setDescrib(text);
        guide.setTextPanelPos(textPosition);
        Global.nextStep = next;
        Global.OnEventTDU(eventName, "param,1");
    }

    /// <summary>
    /// Before the hint, nothing happens until mission 2 has been played. Then the role is added if
    /// missing, the hint is recorded and the spotlight shown. On later visits only the check for
    /// the missing role remains.
    /// </summary>
    void HintAtSecondRole()
    {
        var wasHinted = PlayerData.IsCompleteType(IsCompleteType.OpenedRolePanel);
        if (!wasHinted && !Levels.IsPlayedLevel(SecondRoleMission))
            return;

        if (!PlayerData.isHaveRole(SecondRole))
            PlayerData.addRole(SecondRole);
        if (wasHinted)
            return;

        // Recorded as soon as the hint is given, not when the player opens the role panel, so the
        // spotlight appears once.
        PlayerData.SetComplete(IsCompleteType.OpenedRolePanel);
        Spotlight("teach_role");
        Global.OnEventTDU("tech_41", "param,1");
    }
}
