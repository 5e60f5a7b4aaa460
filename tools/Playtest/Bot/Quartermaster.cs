/*
 * Equips the best gear, dismantles the rest and spends money on upgrades, all by tapping through
 * the game's screens. Outfit runs the whole round, and its order matters: Dismantle takes whatever
 * is not in use, so the best pieces must be put on first. Pick finds the cell of a piece on the
 * open screen for the other steps.
 */
namespace Cinderwake.Playtest;

/// <summary>Spends what the missions bring, through the screens, on one gun and five pieces of armour.</summary>
sealed class Quartermaster(GameDriver game)
{
    const int MainSlot = 2;

    /// <summary>The money that is kept for ammunition.</summary>
    const int Reserve = 3000;

    static readonly (EQUIP_TYPE Type, string Button)[] ArmourSlots =
    [
        (EQUIP_TYPE.EQUIP_TYPE_HELMET, "head"), (EQUIP_TYPE.EQUIP_TYPE_CLOTH, "body"), (EQUIP_TYPE.EQUIP_TYPE_GLOVE, "hands"),
        (EQUIP_TYPE.EQUIP_TYPE_PANTS, "legs"), (EQUIP_TYPE.EQUIP_TYPE_SHOES, "feet"),
    ];

    static List<PlayerWeapon> Weapons => WeaponManager.Instance.GetSortedWeaponList(usingFirst: true);

    static List<PlayerEquip> Armour => EquipManager.Instance.GetSortedEquipList(usingFirst: true);

    /// <summary>Levels do not count, as dismantling gives most of their price back.</summary>
    static PlayerWeapon MainGun => Weapons.Where(gun => gun.getWpData().mGunType != GUN_TYPE.GUN_TYPE_HANDGUN)
        .MaxBy(gun => Fighter.Firepower(gun, level: 1))!;

    public static string Kit => $"{Fighter.BestGun.Look.Name} level {Fighter.BestGun.Level}, armour (rank.level) "
        + string.Join(' ', Worn.Select(piece => $"{piece.Rank}.{piece.Level}"));

    static IEnumerable<PlayerEquip> Worn => Armour.Where(piece => piece.IsInUse);

    /// <summary>From the home screen, and back to it.</summary>
    public void Outfit()
    {
        game.ClaimFreeRewards();
        game.TapAndSettle(GearSteps.Loadout);
        PutOn(MainGun, $"left/weapon{MainSlot}");
        foreach (var (type, button) in ArmourSlots)
            PutOn(Armour.Where(piece => piece.Slot == type).MaxBy(piece => piece.Rank), "equipment/" + button);

        game.Visit(GearSteps.Inventory);
        Dismantle(Weapons);
        Upgrade([MainGun]);
        // The armour cells are looked for on the screen, so the tab must change before armour is
        // picked.
        game.TapAndSettle("tab/Button02");
        Dismantle(Armour);
        Upgrade([.. Worn]);
        game.Tap("Btn_back");
        game.AwaitHome();
    }

    /// <summary>
    /// The price must leave the reserve untouched: an upgrade for 500 needs at least 3500 in hand.
    /// </summary>
    static bool CanAfford(PlayerGear gear) => !gear.IsMaxLevel() && gear.IsResEnough() && PlayerData.Money - Reserve
        >= (gear is PlayerWeapon gun ? gun.getWpLvData().moneyRec : ((PlayerEquip)gear).getEquipLvData().moneyRec);

    void PutOn(PlayerGear? gear, string slot)
    {
        // Leaves both a missing piece and one already worn alone.
        if (gear is not { IsInUse: false })
            return;

        game.Tap(slot);
        Pick(gear, "UI_equipment");
        game.Tap("Button_equip");
        game.Expect(gear.IsInUse);
    }

    void Dismantle(IEnumerable<PlayerGear> owned)
    {
        // Listed before the first tap, and with nothing to spare the dismantling mode is not
        // opened at all.
        if (owned.Where(gear => !gear.IsInUse).ToList() is not [_, ..] spare)
            return;

        game.TapAndSettle("Button_resolve");
        spare.ForEach(gear => Pick(gear, "popup01"));
        game.TapAndSettle("popup01/Button");
        game.DismissRewards();
        game.TapAndSettle("Button_quit");
    }

    void Upgrade(PlayerGear[] kit)
    {
        // Raises the lowest affordable piece by one level and then chooses again, as each purchase
        // changes levels and money. Levels 3, 1, 2 become 3, 2, 2 and then 3, 3, 2, since the
        // first of equals wins. When nothing is affordable, MinBy gives null and the loop ends.
        while (kit.Where(CanAfford).MinBy(gear => gear.Level) is { Level: var before } gear)
        {
            Pick(gear, "UI_weapon");
            game.Tap("information/Button_upgrade");
            game.Expect(gear.Level == before + 1);
        }
    }

    void Pick(PlayerGear gear, string screen)
    {
        // Lets the screen move on before its cells are read; First throws if no live cell holds
        // the piece.
        game.Step(2);
        game.ScrollAndTap(game.Find(screen).AllBelow<GearCell>().First(cell => cell.IsLive && cell.Gear == gear).Node);
    }
}
