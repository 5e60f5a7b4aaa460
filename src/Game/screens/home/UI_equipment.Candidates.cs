// The list of what could go into the slot that is being edited, and the details of the one chosen.
public sealed partial class UI_equipment
{
    /// <summary>
    /// The order matters: a cell's position in the list is its index here, and FlushProp and
    /// SelectProp convert between the two.
    /// </summary>
    static readonly ItemId[] Grenades = [ItemId.BigBomb, ItemId.IceBomb];

    /// <summary>The picture and the panel of each <see cref="TabType"/>.</summary>
    static readonly (string Picture, string Panel)[] Details =
        [("img_weapon", "gun_infor"), ("img_equip", "equip_infor"), ("img_prop", "prop_infor")];

    List<GearCell> cells = [];
    /// <summary>
    /// Null while a list is being opened, and for as long as it has no candidates.
    /// </summary>
    GearCell? chosenCell;
    ItemId m_CurSelectPropId = Grenades[0];

    Node Candidates => m_Root["buttomlist/Scroll"];

    void EditWeaponSlot(int slot)
    {
        // Set first, because FlushWeaponByType uses it to find the weapon now in the slot.
        m_CurTabIndex = slot;
        ChangeTab(TabType.weapon, WeaponSlots[slot]);
        FlushWeaponByType(slot == WeaponManager.HandgunSlot ? GUN_TYPE.GUN_TYPE_HANDGUN : GUN_TYPE.GUN_TYPE_NONE);
        TeachAfterWeaponSlot();
    }

    void EditArmourSlot(EQUIP_TYPE type)
    {
        ChangeTab(TabType.equip, ArmourSlots[(int)type].Button);
        FlushEquipByType(type);
        TeachAfterArmourSlot();
    }

    void ChangeTab(TabType tab, string slot)
    {
        AudioManager.playAudio(ScreenNodes.ClickSound);
        // The old slot's frame has to go before m_CurSelectTab is overwritten, since that field is
        // the only record of which slot shows it.
        UnSelectAll();
        (m_CurTab, m_CurSelectTab) = (tab, m_Root[slot]);
        m_CurSelectTab.Show("selectbox");
    }

    void UnSelectAll() => m_CurSelectTab?.Show("selectbox", false);

    /// <param name="type">The handguns, or with any other class all weapons but them.</param>
    void FlushWeaponByType(GUN_TYPE type)
    {
        m_CurGunType = type;
        // Both sides are compared as yes or no: GUN_TYPE_NONE gives false, so a rifle (false)
        // passes and a handgun (true) does not.
        var weaponList = WeaponManager.Instance.GetSortedWeaponList(usingFirst: true)
            .Where(weapon => IsHandgun(weapon.getWpData().mGunType) == IsHandgun(type));
        ListGear(weaponList, WeaponManager.Instance.GetWeaponBySlotIdx(m_CurTabIndex), SelectWeapon);

        static bool IsHandgun(GUN_TYPE type) => type == GUN_TYPE.GUN_TYPE_HANDGUN;
    }

    void FlushEquipByType(EQUIP_TYPE type)
    {
        m_CurEquipType = type;
        var equipList = EquipManager.Instance.GetSortedEquipList(usingFirst: true).Where(piece => piece.Slot == type);
        ListGear(equipList, EquipManager.Instance.GetPutOnEquipByTYPE(type), SelectEquip);
    }

    void ListGear(IEnumerable<PlayerGear> candidates, PlayerGear? inSlot, Action<GearCell> select)
    {
        // The lesson advances only in this tap handler. The automatic choice below calls select
        // directly and so does not count as the player's tap.
        cells = GearCell.Fill(Candidates, candidates, cell =>
        {
            select(cell);
            TeachAfterCandidate();
        });
        // Needs the new cells for its count, and must come before select because it resets
        // chosenCell.
        OpenDetails();
        // Prefers the gear that is in the slot, then the first of the list. With no candidates
        // nothing is chosen and the details stay hidden.
        if ((cells.Find(cell => cell.Gear == inSlot) ?? cells.FirstOrDefault()) is { } first)
            select(first);
    }

    void FlushProp()
    {
        ChangeTab(TabType.prop, GrenadeSlot);
        cells = GearCell.Fill(Candidates, Grenades, ShowGrenade, SelectProp);
        OpenDetails();
        // The last grenade looked at is remembered, so returning to this slot shows it again, even
        // if the other one is in use.
        SelectProp(cells[Array.IndexOf(Grenades, m_CurSelectPropId)]);

        static void ShowGrenade(GearCell cell, ItemId id) =>
            cell.Show(RewardLook.Of(id) with { Picture = GrenadePicture(id) }, inUse: id == PlayerData.mCurUseProp);
    }

    void OpenDetails()
    {
        // Forgets the cell of the previous list, so that PutOn finds no gear when the new list is
        // empty.
        chosenCell = null;
        Candidates.Get<ScrollView>().Progress = 0;
        // The position in Details is compared with the tab's number: for equip, 1, only img_equip
        // and equip_infor are shown, and with no cells none of the three pairs is.
        foreach (var (tab, (picture, panel)) in Details.Index())
            information[picture].Active = information[panel].Active = tab == (int)m_CurTab && cells.Count > 0;
        information.Show("right", false);
        information.Show("nothing", cells.Count == 0);
    }

    void SelectWeapon(GearCell cell) => SelectGear(cell, FlushWeaponInfo);

    void SelectEquip(GearCell cell) => SelectGear(cell, FlushEquipInfo);

    void SelectGear(GearCell cell, Action<PlayerGear> flushInfo)
    {
        // Never null here, as only cells filled from gear reach this method; grenade cells go
        // through SelectProp.
        var gear = cell.Gear!;
        Choose(cell, gear.SelectSound);
        information.Get<SlidingPicture>(Details[(int)m_CurTab].Picture).Show(gear.Look.Picture!);
        flushInfo(gear);
    }

    void FlushWeaponInfo(PlayerGear weapon) => information.Get<StatPanel>("gun_infor").Show(weapon);

    void FlushEquipInfo(PlayerGear piece) => information.Get<StatPanel>("equip_infor").Show(piece);

    void SelectProp(GearCell cell)
    {
        // Must precede FlushPropInfo, which reads the count, texts and picture of this id.
        m_CurSelectPropId = Grenades[cells.IndexOf(cell)];
        Choose(cell, "equip_selectarmor");
        FlushPropInfo();
    }

    void FlushPropInfo()
    {
        var (item, panel) = (GameConfigData.itemData[(int)m_CurSelectPropId], information["prop_infor"]);
        panel.SetText("Tex_propNum", PlayerData.GetPropCount(m_CurSelectPropId));
        panel.SetText("guntitle/left/gunname", item.name);
        panel.SetText("des", item.des);
        information.SetSprite("img_prop", GrenadePicture(m_CurSelectPropId));
    }

    void Choose(GearCell cell, string sound)
    {
        AudioManager.playAudio(sound);
        // Unmarking comes before marking, so choosing the same cell twice leaves it marked.
        chosenCell?.IsChosen = false;
        (chosenCell, cell.IsChosen) = (cell, true);
    }
}
