/*
 * Slides a panel with the chosen role's stats and skill in beside the cards, and out again.
 * PrepareInfoPanel must run first, because it records the places that later moves aim for.
 * openInfoPanel slides the panel in only if it is shut, but refills it on every call, and keeps
 * the role in m_CurSelectId for deployRole. The callers of tweenerInfoPanel set m_IsOpenInfo; the
 * method itself only moves things.
 */
using System.Globalization;

// The panel that describes the chosen role.
public sealed partial class UI_rolePanel
{
    const float InfoDistance = 300;
    const float MoveSeconds = 0.5f, InfoFadeSeconds = 0.3f;

    /// <summary>How long one panel waits for the other to make room.</summary>
    const float GiveWaySeconds = 0.2f;

    Node infoPanel = null!;
    Button deployBtn = null!;
    /// <summary>
    /// Where the cards stand while the info panel is open, and where they stand while it is shut.
    /// </summary>
    Vector2 movePos, startPos;
    float infoX;
    bool m_IsOpenInfo;
    int m_CurSelectId;

    Node CardPanel => picPanel.Parent!;

    public void openInfoPanel(int roleid)
    {
        if (!m_IsOpenInfo)
            tweenerInfoPanel(m_IsOpenInfo = true);
        AudioManager.playAudio(ScreenNodes.ClickSound);

        var role = GameConfigData.roleData[roleid];
        m_CurSelectId = role.mId;
        ShowOwnership(roleid);
        Describe(role);
        // Dims all cards but the chosen one, even those of owned roles. Closing the panel calls
        // flushRolePanel, which dims by ownership again.
        foreach (var card in picPanel.Children)
            ShowFigure(card, isChosen: IsCardOf(card, role), isDimmed: !IsCardOf(card, role));
    }

    /// <summary>Both panels go to fixed places, so that a change of mind halfway leaves nothing askew.</summary>
    public void tweenerInfoPanel(bool isOpen)
    {
        var group = infoPanel.GetOrAdd<FadeGroup>();
        CardPanel.StopTweens();
        infoPanel.StopTweens();
        group.StopTweens();
        // Set at once, not at the end of the fade, so a panel on its way out no longer holds back
        // touches meant for the cards.
        group.PassesTouches = !isOpen;
        if (isOpen)
        {
            CardPanel.MoveTo(movePos, MoveSeconds);
            (infoPanel.Active, group.Alpha) = (true, 0);
            infoPanel.MoveXTo(infoX, MoveSeconds).Delayed(GiveWaySeconds);
            group.FadeTo(1, InfoFadeSeconds).Delayed(GiveWaySeconds);
            return;
        }

        CardPanel.MoveTo(startPos, MoveSeconds).Delayed(GiveWaySeconds);
        // The panel stays active until the slide is over; hiding it earlier would cut the movement
        // short.
        infoPanel.MoveXTo(infoX + InfoDistance, MoveSeconds).Then(() => infoPanel.Active = false);
        group.FadeTo(0, MoveSeconds);
        flushRolePanel(isEnter: false);
    }

    /// <summary>
    /// Adds the bonus from equipment to the role's own value: 120.5 and 30 give "150.5". Seven
    /// significant digits hide float noise, and the invariant culture keeps the point as decimal
    /// sign.
    /// </summary>
    static string WithArmour(float own, Equip_attribute attribute) =>
        (own + EquipManager.Instance.GetEquipAttr(attribute)).ToString("G7", CultureInfo.InvariantCulture);

    void PrepareInfoPanel()
    {
        (startPos, movePos) = (CardPanel.Position, mRoot["Emp_roleMovPos"].Position);
        infoPanel = mRoot["Panel_roleInfo"];
        (infoX, infoPanel.Active) = (infoPanel.Position.X, false);
        // infoX was read just before this shift and must stay the resting place. With a rest at
        // 400 the panel waits at 700, slides to 400 when opened and back to 700 when closed.
        infoPanel.Position += new Vector2(InfoDistance, 0);
        deployBtn = infoPanel.OnClick("Btn_deploy", deployRole, sound: null);
    }

    /// <summary>
    /// Gives three states: a role not owned hides the button and shows the locked text, an owned
    /// one can be deployed, and the one in use has a disabled button.
    /// </summary>
    void ShowOwnership(int roleId)
    {
        deployBtn.Node.Active = PlayerData.isHaveRole(roleId);
        deployBtn.Node.SetText("Text", Msg.getMsgByKey(PlayerData.isUseRole(roleId) ? "key_rolePanelUsing" : "key_rolePanelBtn"));
        deployBtn.Interactable = !PlayerData.isUseRole(roleId); // The role in use is said on the button, which then does nothing.
        infoPanel.Show("txt_locked", !deployBtn.Node.Active);
        infoPanel.SetText("txt_locked", Msg.getMsgByKey("key_rolePanelLocked"));
    }

    void Describe(roleData role)
    {
        infoPanel.SetText("Tex_roleName", role.mName);
        infoPanel.SetText("Tex_roleName/Tex_roleIntroduction", role.mDescrib);
        infoPanel.SetText("Img_hp/Tex_hpNum", WithArmour(role.mHp, Equip_attribute.equip_attr_hp));
        infoPanel.SetText("Img_def/Tex_defNum", WithArmour(role.mDef, Equip_attribute.equip_attr_def));

        var skill = GameConfigData.playerSkill[role.sklId];
        infoPanel.SetText("Tex_skillName", skill.name);
        infoPanel.SetText("Tex_skillName/Tex_skillIntroduction", skill.des);
        infoPanel.SetSprite("Tex_skillName/Img_skillPic", skill.icon);
    }
}
