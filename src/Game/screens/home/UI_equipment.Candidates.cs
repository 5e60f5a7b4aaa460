// The list of what could go into the slot that is being edited, and the details of the one chosen.
public sealed partial class UI_equipment
{
    static readonly ItemId[] Grenades = [ItemId.BigBomb, ItemId.IceBomb];

    /// <summary>The picture and the panel of each <see cref="TabType"/>.</summary>
    static readonly (string Picture, string Panel)[] Details =
        [("img_weapon", "gun_infor"), ("img_equip", "equip_infor"), ("img_prop", "prop_infor")];

    List<GearCell> cells = [];
    GearCell? chosenCell;
    ItemId m_CurSelectPropId = Grenades[0];

    Node Candidates => m_Root["buttomlist/Scroll"];

    void EditWeaponSlot(int slot)
    {
        m_CurTabIndex = slot;
        ChangeTab(TabType.weapon, WeaponSlots[slot]);
        FlushWeaponByType();
        TeachAfterWeaponSlot();
    }

    void EditArmourSlot(EQUIP_TYPE type)
    {
        m_CurEquipType = type;
        ChangeTab(TabType.equip, ArmourSlots[(int)type].Button);
        FlushEquipByType();
        TeachAfterArmourSlot();
    }

    void ChangeTab(TabType tab, string slot)
    {
        m_CurSelectTab?.Show("selectbox", false);
        (m_CurTab, m_CurSelectTab) = (tab, m_Root[slot]);
        m_CurSelectTab.Show("selectbox");
    }

    void FlushWeaponByType()
    {
        var wantsHandgun = m_CurTabIndex == WeaponManager.HandgunSlot;
        var fitting = WeaponManager.Instance.GetSortedWeaponList(usingFirst: true)
            .Where(weapon => weapon.getWpData().mGunType == GUN_TYPE.GUN_TYPE_HANDGUN == wantsHandgun);
        ListGear(fitting, WeaponManager.Instance.GetWeaponBySlotIdx(m_CurTabIndex));
    }

    void FlushEquipByType() => ListGear(
        EquipManager.Instance.GetSortedEquipList(usingFirst: true).Where(piece => piece.Slot == m_CurEquipType),
        EquipManager.Instance.GetPutOnEquipByTYPE(m_CurEquipType));

    void ListGear(IEnumerable<PlayerGear> candidates, PlayerGear? inSlot)
    {
        cells = GearCell.Fill(Candidates, candidates, cell =>
        {
            SelectGear(cell);
            TeachAfterCandidate();
        });
        OpenDetails();
        if ((cells.Find(cell => cell.Gear == inSlot) ?? cells.FirstOrDefault()) is { } first)
            SelectGear(first);
    }

    void FlushProp()
    {
        ChangeTab(TabType.prop, GrenadeSlot);
        cells = GearCell.Fill(Candidates, Grenades, ShowGrenade, SelectProp);
        OpenDetails();
        SelectProp(cells[Array.IndexOf(Grenades, m_CurSelectPropId)]);

        static void ShowGrenade(GearCell cell, ItemId id) =>
            cell.Show(RewardLook.Of(id) with { Picture = GrenadePicture(id) }, inUse: id == PlayerData.mCurUseProp);
    }

    void OpenDetails()
    {
        chosenCell = null;
        Candidates.Get<ScrollView>().Progress = 0;
        foreach (var (tab, (picture, panel)) in Details.Index())
            information[picture].Active = information[panel].Active = tab == (int)m_CurTab && cells.Count > 0;
        information.Show("right", false);
        information.Show("nothing", cells.Count == 0);
    }

    void SelectGear(GearCell cell)
    {
        var (gear, (picture, panel)) = (cell.Gear!, Details[(int)m_CurTab]);
        Choose(cell, gear.SelectSound);
        information.Get<SlidingPicture>(picture).Show(gear.Look.Picture!);
        information.Get<StatPanel>(panel).Show(gear);
    }

    void SelectProp(GearCell cell)
    {
        m_CurSelectPropId = Grenades[cells.IndexOf(cell)];
        Choose(cell, "equip_selectarmor");

        var (item, panel) = (GameConfigData.itemData[(int)m_CurSelectPropId], information["prop_infor"]);
        panel.SetText("Tex_propNum", PlayerData.GetPropCount(m_CurSelectPropId));
        panel.SetText("guntitle/left/gunname", item.name);
        panel.SetText("des", item.des);
        information.SetSprite("img_prop", GrenadePicture(m_CurSelectPropId));
    }

    void Choose(GearCell cell, string sound)
    {
        AudioManager.playAudio(sound);
        chosenCell?.IsChosen = false;
        (chosenCell, cell.IsChosen) = (cell, true);
    }
}
