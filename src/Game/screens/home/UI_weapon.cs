/// <summary>The inventory: everything the player owns, to be upgraded, put on or dismantled.</summary>
public sealed partial class UI_weapon : GearScreen<UI_weapon>
{
    Node m_LeftPanel = null!, m_RightPanel = null!;
    InventoryTab weapons = null!, armour = null!;
    bool m_IsWeaponTab;

    InventoryTab Tab => m_IsWeaponTab ? weapons : armour;

    public override void initView(uiParam? param)
    {
        AddTopBar(View_Id.UI_weapon);
        (m_LeftPanel, m_RightPanel) = (m_Root["leftlist"], m_Root["information"]);
        (weapons, armour) = (WireTab("tab/Button01"), WireTab("tab/Button02"));
        m_LeftPanel.OnClick("Button_sort", () => Tab.FilterPanel.Active = true);
        m_RightPanel.OnClick("Button_equip", putOn, sound: null);
        m_RightPanel.OnClick("Button_upgrade", Upgrade, sound: null);
        WireDismantling();

        ChangeTab();
        TeachMethod();
        EnterAnim();
        Template.Create("Prefabs/effect/effect_ui_spark", m_Root["eff_spark"]);
    }

    public void ChangeTab()
    {
        m_IsWeaponTab = !m_IsWeaponTab;
        m_RightPanel.SetSprite("Button_upgrade/consume01/icon", RewardLook.Of(Tab.Parts).Picture!);
        FlushLeft(Tab);
        ShowTab();
    }

    public void FlushWeaponByFilter(GUN_TYPE type) => FlushByFilter(weapons, (int)type);

    public void FlushEquipByFilter(EQUIP_TYPE type) => FlushByFilter(armour, (int)type);

    public void putOn()
    {
        AudioManager.playAudio(m_IsWeaponTab ? "equip_equiparms" : "equip_equiparmor");
        switch (Tab.Selected)
        {
            case null:
                return;
            case PlayerWeapon { IsInUse: false }:
                ShowToast(Msg.getMsgByKey("key_weaponNotCarried"));
                return;
            case PlayerWeapon weapon when weapon != WeaponManager.Instance.GetCurWeapon():
                WeaponManager.Instance.SetCurWeapon(weapon.mId);
                break;
            case PlayerEquip { IsInUse: false } piece:
                EquipManager.Instance.PutOnEquip(piece.mId);
                break;
            default:
                OfferUpgradeInstead(m_Root["popup02"]);
                return;
        }
        FlushLeft(Tab);
    }

    public void EnterAnim()
    {
        if (!IsTutorialOver)
            return;

        Global.UIXAxisInAndOut(m_LeftPanel, isLeft: false, isIn: true, SlideDistance, SlideSeconds);
        Global.UIXAxisInAndOut(m_RightPanel, isLeft: true, isIn: true, SlideDistance, SlideSeconds);
    }

    InventoryTab WireTab(string path)
    {
        var tab = m_LeftPanel.Get<InventoryTab>(path);
        tab.Node.OnClick(".", () =>
        {
            if (tab != Tab)
                ChangeTab();
        });
        tab.FilterPanel.OnClick(".", () => tab.FilterPanel.Active = false, sound: null);
        foreach (var (index, choice) in tab.FilterPanel["sort/list"].Children.Index())
        {
            choice.Get<Toggle>().Changed.Add(isOn =>
            {
                if (isOn)
                    FlushByFilter(tab, InventoryTab.Everything + index);
            });
        }
        return tab;
    }

    void FlushByFilter(InventoryTab tab, int filter)
    {
        tab.Filter = filter;
        FlushLeft(tab);
        tab.List.Get<ScrollView>().Progress = 0;
    }

    void FlushLeft(InventoryTab tab)
    {
        tab.Cells = GearCell.Fill(tab.List, tab.Owned(usingFirst: true).Where(tab.PassesFilter), cell =>
        {
            Select(tab, cell);
            TeachAfterSelecting();
        });
        if (tab.Selected is null && tab.Cells is [var first, ..])
            Select(tab, first);
        tab.SelectedCell?.IsChosen = true;
    }

    void Select(InventoryTab tab, GearCell cell)
    {
        var gear = cell.Gear!;
        AudioManager.playAudio(gear.SelectSound);
        tab.SelectedCell?.IsChosen = false;
        (tab.Selected, cell.IsChosen) = (gear, true);
        tab.Picture.Show(gear is PlayerWeapon weapon ? weapon.getWpData().mPaint : gear.Look.Picture!);
        tab.Stats.Show(gear);
        ShowTab();
    }

    void ShowTab()
    {
        weapons.Show(m_IsWeaponTab);
        armour.Show(!m_IsWeaponTab);
        m_RightPanel.Show("nothing", Tab.Selected is null);
        m_RightPanel.Show("Button_equip", Tab.Selected is not null);
        ShowUpgradePrice();
    }

    void OfferUpgradeInstead(Node tip)
    {
        tip.Active = true;
        tip.OnClose("btn/Button_equip", () => tip.Active = false);
        tip.OnClick("btn/Button_upgrade", () =>
        {
            tip.Active = false;
            Upgrade();
        });
    }
}
