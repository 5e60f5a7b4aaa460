/// <summary>Shows the playable roles as cards, and lets the player choose who fights.</summary>
public sealed partial class UI_rolePanel : BaseUI<UI_rolePanel>
{
    const float CardFadeSeconds = 0.3f, CardInterval = 0.1f;

    /// <summary>
    /// The tint for dimmed cards: grey and partly transparent.
    /// </summary>
    static readonly Color noColor = new(0.65f, 0.65f, 0.65f, 0.7f);

    Node mRoot = null!, picPanel = null!;

    public override void initView(uiParam? param)
    {
        mRoot = Node["Canvas/Panel"];
        picPanel = mRoot["Panel_role/Emp_rolePic"];
        // Needs picPanel, whose parent is the card panel it measures.
        PrepareInfoPanel();
        topComponent.Create(mRoot, View_Id.UI_rolePanel, Back).SlideIn();
        flushRolePanel(isEnter: true);

        foreach (var (index, card) in picPanel.Children.Index())
        {
            var group = card.GetOrAdd<FadeGroup>();
            group.Alpha = 0;
            // Starts the cards 0.1 seconds apart: the fourth, at index 3, begins at 0.3 and is
            // done at 0.6. The fade group is then removed, as it has served its purpose.
            group.FadeTo(1, CardFadeSeconds).Delayed(index * CardInterval).Then(group.Remove);
        }
    }

    /// <summary>
    /// Resets every card with a matching role to its unchosen look, so a highlight has to be put
    /// back afterwards. A role without a card is skipped.
    /// </summary>
    public void flushRolePanel(bool isEnter)
    {
        foreach (var role in GameConfigData.roleData.Values)
        {
            if (picPanel.Children.LastOrDefault(card => IsCardOf(card, role)) is not { } card)
                continue;

            var isOwned = PlayerData.isHaveRole(role.mId);
            card.SetText("Emp_state/Tex_roleName", role.mName);
            card.Show("Emp_state/Img_locked", !isOwned);
            ShowFigure(card, isChosen: false, isDimmed: !isOwned);
            ShowBadge(card.Get<RigWidget>("Emp_state/Spine_using"), PlayerData.isUseRole(role.mId), isEnter);
            card.OnClick("btn_role", () => Choose(card, role.mId), sound: null);
        }
    }

    /// <summary>
    /// The first press closes an open info panel; only with it shut does the button lead home.
    /// </summary>
    public void Back()
    {
        AudioManager.playAudio(ScreenNodes.CloseSound);
        if (m_IsOpenInfo)
            tweenerInfoPanel(m_IsOpenInfo = false);
        else
            UIManager.loadView(View_Id.UI_homePanel);
    }

    public void deployRole()
    {
        if (PlayerData.isUseRole(m_CurSelectId))
            return;

        // A role that is not owned leaves the current one in use. The redraw below happens either
        // way.
        if (PlayerData.isHaveRole(m_CurSelectId))
            PlayerData.mCurUsedRoleId = m_CurSelectId;
        flushRolePanel(isEnter: false);
        // Comes after the flush, which has just cleared the highlight. This restores it and
        // updates the button's text.
        openInfoPanel(m_CurSelectId);
    }

    /// <summary>
    /// Links cards to data by name, case included. Renaming a role or a card on one side alone
    /// breaks the link, and a role's name must not occur in another role's card name.
    /// </summary>
    static bool IsCardOf(Node card, roleData role) => card.Name.Contains(role.mName, StringComparison.Ordinal);

    static void ShowFigure(Node card, bool isChosen, bool isDimmed)
    {
        card.Show("Img_selectLight", isChosen);
        card.Show("btn_role/Img_rolePic", !isChosen);
        card.Get<RigWidget>("btn_role/Img_rolePic").Color = isDimmed ? noColor : Color.White;
        // Not every card needs a spine node; without one the assignment is skipped.
        card.Find("btn_role/spine")?.Active = isChosen;
    }

    /// <summary>
    /// On entering, the badge just loops "standby". After a change it plays "get" once and then
    /// settles into that loop.
    /// </summary>
    static void ShowBadge(RigWidget badge, bool isInUse, bool isEnter)
    {
        badge.Node.Active = isInUse;
        badge.Play(isEnter ? "standby" : "get", loop: isEnter);
        if (!isEnter)
            badge.Queue("standby", loop: true);
    }

    void Choose(Node card, int roleId)
    {
        // The chosen card becomes the last child. Its handler holds the card itself and not an
        // index, so the new order does no harm.
        card.SiblingIndex = picPanel.Children.Count - 1;
        openInfoPanel(roleId);
    }
}
