// The two lists and what is selected in them. Weapons and armour go the same way, each on its own tab.
public sealed partial class UI_weapon
{
    public void FlushWeaponByFilter(GUN_TYPE type) => FlushByFilter(weapons, (int)type);

    public void FlushEquipByFilter(EQUIP_TYPE type) => FlushByFilter(armour, (int)type);

    public void FlushWeaponLeft() => FlushLeft(weapons);

    public void FlushEquipLeft() => FlushLeft(armour);

    public void SelectWeapon(GearCell cell) => Select(weapons, cell);

    public void SelectEquip(GearCell cell) => Select(armour, cell);

    public void FlushWeaponInfo() => weapons.ShowStats();

    public void FlushEquipInfo() => armour.ShowStats();

    public static void clearChild(Node trs, int lessCount) => trs.DestroyChildren(keep: lessCount);

    void FlushByFilter(InventoryTab tab, int filter)
    {
        tab.Filter = filter;
        FlushLeft(tab);
        // Back to the start, since the old position meant nothing in the newly filtered list.
        tab.List.Get<ScrollView>().Progress = 0;
    }

    /// <summary>
    /// Rebuilds the cells from the gear that passes the filter. If nothing is selected, the first
    /// cell is; an empty list selects nothing.
    /// </summary>
    void FlushLeft(InventoryTab tab)
    {
        tab.Cells = GearCell.Fill(tab.List, tab.Owned(usingFirst: true).Where(tab.PassesFilter), cell =>
        {
            Select(tab, cell);
            TeachAfterSelecting();
        });
        if (tab.Selected is null && tab.Cells is [var first, ..])
            Select(tab, first);
        // The rebuilt cells need the mark again. If the filter hides the selected piece, there may
        // be no cell to mark.
        tab.SelectedCell?.IsChosen = true;
    }

    void Select(InventoryTab tab, GearCell cell)
    {
        var gear = cell.Gear!;
        AudioManager.playAudio(gear.SelectSound);
        // Unmarks the old cell before the selection changes. Choosing the same cell twice leaves
        // it marked, because the mark is set again right after.
        tab.SelectedCell?.IsChosen = false;
        (tab.Selected, cell.IsChosen) = (gear, true);
        // Weapons show their own painting, armour the picture from its look.
        tab.Picture.Show(gear is PlayerWeapon weapon ? weapon.getWpData().mPaint : gear.Look.Picture!);
        tab.ShowStats();
        ShowTab();
    }
}
