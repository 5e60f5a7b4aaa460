/*
 * Shows what the player takes into battle and lets each slot be changed. A tap on a slot records
 * the tab and slot in the m_Cur fields and lists the candidates; choosing one fills the details
 * and sets chosenCell. PutOn then uses those fields to place the chosen item, lists the candidates
 * again, saves and redraws through ShowLoadout. The fields must therefore describe the same slot
 * as the list on screen.
 */
using static EQUIP_TYPE;

/// <summary>The loadout: three weapons, five pieces of armour and the kind of grenade that go into battle.</summary>
public sealed partial class UI_equipment : GearScreen<UI_equipment>
{
    const string GrenadeSlot = "left/prop";
    const float VacantAlpha = 0.4f;

    /// <summary>
    /// The position is the slot number that WeaponManager is asked for, so the order cannot change
    /// freely.
    /// </summary>
    static readonly string[] WeaponSlots = ["left/pistol", "left/weapon1", "left/weapon2"];

    /// <summary>
    /// EditArmourSlot uses the number of an EQUIP_TYPE as an index here, so the rows must follow
    /// the order of the enum, starting at 0.
    /// </summary>
    static readonly (EQUIP_TYPE Type, string Button, string DollPart, string Outline)[] ArmourSlots =
    [
        (EQUIP_TYPE_HELMET, "equipment/head", "Img_helmet", "slot-helmet"),
        (EQUIP_TYPE_CLOTH, "equipment/body", "Img_jacket", "slot-jacket"),
        (EQUIP_TYPE_GLOVE, "equipment/hands", "Img_glove", "slot-gloves"),
        (EQUIP_TYPE_PANTS, "equipment/legs", "Img_trousers", "slot-trousers"),
        (EQUIP_TYPE_SHOES, "equipment/feet", "Img_shoes", "slot-boots"),
    ];

    Node information = null!;
    TabType m_CurTab;
    int m_CurTabIndex;
    /// <summary>
    /// Remembers the filter of the weapon list, so that PutOn can build the same list again.
    /// </summary>
    GUN_TYPE m_CurGunType;
    EQUIP_TYPE m_CurEquipType;
    /// <summary>
    /// The slot that shows the selection frame; null until the first ChangeTab.
    /// </summary>
    Node? m_CurSelectTab;

    /// <summary>
    /// The numbers index Details, so both must keep the same order.
    /// </summary>
    enum TabType { weapon, equip, prop }

    public override void initView(uiParam? param)
    {
        AddTopBar(View_Id.UI_equipment);
        information = m_Root["information"];
        information.OnClick("Button_equip", PutOn, sound: null);
        information.OnClick("prop_infor/Btn_buyProp", () => topComponent.OpenShop(ShopPage.PAGE_SALE));
        foreach (var (slot, path) in WeaponSlots.Index())
            m_Root.OnClick(path, () => EditWeaponSlot(slot), sound: null);
        foreach (var slot in ArmourSlots)
            m_Root.OnClick(slot.Button, () => EditArmourSlot(slot.Type), sound: null);
        m_Root.OnClick(GrenadeSlot, FlushProp, sound: null);

        EnterAnim();
        // Opens the handgun slot so that the list and the details are filled from the start. It
        // needs information, which is set above.
        EditWeaponSlot(WeaponManager.HandgunSlot);
        ShowLoadout();
        TeachMethod();
    }

    static string GrenadePicture(ItemId grenade) => grenade == ItemId.BigBomb ? Global.Grenade : Global.iceGrenade;

    void EnterAnim()
    {
        // While the tutorial runs, everything stands in its final place at once.
        if (!IsTutorialOver)
            return;

        Global.UIYAxisInAndOut(m_Root["buttomlist"], isUp: true, isIn: true, SlideDistance, SlideSeconds);
        Slide(isLeft: false, "information", "equipment/legs", "equipment/hands");
        Slide(isLeft: true, "left", "equipment/head", "equipment/body", "equipment/feet");

        void Slide(bool isLeft, params string[] paths)
        {
            foreach (var path in paths)
                Global.UIXAxisInAndOut(m_Root[path], isLeft, isIn: true, SlideDistance, SlideSeconds);
        }
    }

    void PutOn()
    {
        // Runs before the switch, so the lesson goes on even when the gear is already in use and
        // the switch returns without a change.
        TeachAfterPutOn();
        AudioManager.playAudio(m_CurTab == TabType.weapon ? "equip_equiparms" : "equip_equiparmor");
        // Gear is null both for a grenade cell and when nothing is chosen, which is why the null
        // case checks the tab as well.
        switch (chosenCell?.Gear)
        {
            case PlayerWeapon { IsInUse: false } weapon:
                WeaponManager.Instance.AddWeaponToBag(weapon.mId, m_CurTabIndex);
                // Listing again updates the order and the marks, and selects the weapon just
                // placed, since it now fills the slot.
                FlushWeaponByType(m_CurGunType);
                break;
            case PlayerEquip { IsInUse: false } piece:
                EquipManager.Instance.PutOnEquip(piece.mId);
                FlushEquipByType(m_CurEquipType);
                break;
            case null when m_CurTab == TabType.prop && m_CurSelectPropId != PlayerData.mCurUseProp:
                PlayerData.mCurUseProp = m_CurSelectPropId;
                FlushProp();
                break;
            // Nothing changed, so there is nothing to save or redraw.
            default:
                return;
        }
        PlayerData.SaveToFile();
        ShowLoadout();
    }

    void ShowLoadout()
    {
        PutOnWeapon();
        PutOnEquipment();
        PutOnProp();
        FlushRedPoint();
    }

    void PutOnWeapon()
    {
        foreach (var (index, path) in WeaponSlots.Index())
        {
            // An empty slot is skipped and keeps its look, including the "vacant" sign.
            if (WeaponManager.Instance.GetWeaponBySlotIdx(index)?.Look is not { } look)
                continue;

            var slot = m_Root[path];
            slot.SetSprite(".", look.Frame);
            slot.SetSprite("Image_gun", look.Picture!);
            slot.Show("vacant", false);
            slot.Show("Emp_star");
            slot["Emp_star"].ShowFirst(look.Rank);
        }
    }

    void PutOnEquipment()
    {
        foreach (var (type, button, dollPart, outline) in ArmourSlots)
        {
            var (worn, part) = (EquipManager.Instance.GetPutOnEquipByTYPE(type), m_Root["equipment/characer"][dollPart]);
            // With nothing worn, the slot shows the outline at an alpha of 0.4; a worn piece shows
            // its own picture at full strength.
            var picture = m_Root[button].SetSprite("picture", worn?.Look.Picture ?? $"UITexture/icons/{outline}");
            picture.Alpha = worn is null ? VacantAlpha : 1;
            part.Active = worn is not null;
            if (worn is null)
                continue;

            m_Root.SetSprite(button, worn.Look.Frame);
            // A part of the doll may consist of several images, and all of them take the icon of
            // the piece.
            foreach (var image in part.AllBelow<Image>())
                image.Node.SetSprite(".", worn.getEquipData().Icon);
        }
    }

    void PutOnProp() => m_Root[GrenadeSlot].SetSprite("Image_gun", GrenadePicture(PlayerData.mCurUseProp));

    void FlushRedPoint()
    {
        var weapons = WeaponManager.Instance;
        // Starts after the handgun slot, so the pistol gets no red point here. GUN_TYPE_NONE is
        // the class that EditWeaponSlot passes for these slots too.
        for (var slot = WeaponManager.HandgunSlot + 1; slot < WeaponSlots.Length; slot++)
            m_Root[WeaponSlots[slot]].Show("img_redpoint", weapons.IsHaveBetterWeapon(GUN_TYPE.GUN_TYPE_NONE, slot));
        foreach (var slot in ArmourSlots)
            m_Root[slot.Button].Show("img_redpoint", EquipManager.Instance.IsHaveBetterEquip(slot.Type));
    }
}
