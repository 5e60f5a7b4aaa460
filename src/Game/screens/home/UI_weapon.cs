/// <summary>The inventory: everything the player owns, to be upgraded, put on or dismantled.</summary>
public sealed partial class UI_weapon : GearScreen<UI_weapon>
{
    Node m_LeftPanel = null!, m_RightPanel = null!;
    InventoryTab weapons = null!, armour = null!;
    /// <summary>
    /// Starts false, so that the ChangeTab call in initView flips it and the screen opens on the
    /// weapons.
    /// </summary>
    bool m_IsWeaponTab;

    InventoryTab Tab => m_IsWeaponTab ? weapons : armour;

    Node m_TipPanel => m_Root["popup02"];

    public override void initView(uiParam? param)
    {
        // Sets m_Root, from which the lookups below start.
        AddTopBar(View_Id.UI_weapon);
        (m_LeftPanel, m_RightPanel) = (m_Root["leftlist"], m_Root["information"]);
        (weapons, armour) = (WireTab("tab/Button01"), WireTab("tab/Button02"));
        m_LeftPanel.OnClick("Button_sort", () => Tab.FilterPanel.Active = true);
        m_RightPanel.OnClick("Button_equip", putOn, sound: null);
        m_RightPanel.OnClick("Button_upgrade", Upgrade, sound: null);
        WireDismantling();

        ChangeTab();
        // Has to follow ChangeTab: the lesson applies only on the weapon tab and points at
        // weapons.Cells[0], so the list must be filled.
        TeachMethod();
        EnterAnim();
        Template.Create("Prefabs/effect/effect_ui_spark", m_Root["eff_spark"]);
    }

    /// <summary>
    /// Flips to the other tab, whichever is open. The flag changes first, because Tab, and with it
    /// the icon, the list and the panels, depends on it.
    /// </summary>
    public void ChangeTab()
    {
        AudioManager.playAudio(ScreenNodes.ClickSound);
        m_IsWeaponTab = !m_IsWeaponTab;
        m_RightPanel.SetSprite("Button_upgrade/consume01/icon", RewardLook.Of(Tab.Parts).Picture!);
        FlushLeft(Tab);
        ShowTab();
    }

    /// <summary>
    /// The first case that fits wins. A weapon outside the loadout only gets a message, a carried
    /// one that is not current becomes current, and armour not yet worn is put on. The current
    /// weapon or a worn piece falls to the default.
    /// </summary>
    public void putOn()
    {
        AudioManager.playAudio(m_IsWeaponTab ? "equip_equiparms" : "equip_equiparmor");
        switch (Tab.Selected)
        {
            case null:
                break;
            case PlayerWeapon { IsInUse: false }:
                ShowToast(Msg.getMsgByKey("key_weaponNotCarried"));
                break;
            case PlayerWeapon weapon when weapon != WeaponManager.Instance.GetCurWeapon():
                WeaponManager.Instance.SetCurWeapon(weapon.mId);
                FlushWeaponLeft();
                break;
            case PlayerEquip { IsInUse: false } piece:
                EquipManager.Instance.PutOnEquip(piece.mId);
                FlushEquipLeft();
                break;
            default:
                OfferUpgradeInstead();
                break;
        }
    }

    public void EnterAnim()
    {
        // During the tutorial the panels stay still, as TeachMethod may just have set the
        // spotlight on a weapon's cell.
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
            // ChangeTab only toggles, so without this test a tap on the open tab would switch away
            // from it.
            if (tab != Tab)
                ChangeTab();
        }, sound: null);
        tab.FilterPanel.OnClick(".", () => tab.FilterPanel.Active = false, sound: null);
        foreach (var (index, choice) in tab.FilterPanel["sort/list"].Children.Index())
        {
            choice.Get<Toggle>().Changed.Add(isOn =>
            {
                // Everything is -1, so the first toggle lifts the filter, the second gives 0 and
                // the third 1. A toggle that goes off is ignored.
                if (isOn)
                    FlushByFilter(tab, InventoryTab.Everything + index);
            });
        }
        return tab;
    }

    void ShowTab()
    {
        weapons.Show(m_IsWeaponTab);
        armour.Show(!m_IsWeaponTab);
        m_RightPanel.Show("nothing", Tab.Selected is null);
        m_RightPanel.Show("Button_equip", Tab.Selected is not null);
        ShowUpgradePrice();
    }

    void OfferUpgradeInstead()
    {
        m_TipPanel.Active = true;
        m_TipPanel.OnClose("btn/Button_equip", () => m_TipPanel.Active = false);
        m_TipPanel.OnClick("btn/Button_upgrade", () =>
        {
            m_TipPanel.Active = false;
            // Takes the same path as the upgrade button, so the level cap and the resources are
            // checked there.
            Upgrade();
        });
    }
}
