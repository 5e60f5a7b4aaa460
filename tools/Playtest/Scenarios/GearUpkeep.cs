/*
 * Drives one profile through four launches, each starting from the save and the clock that the one
 * before it left. The first three launches change something by taps, and the next launch checks it
 * in PlayerData and the managers, so a check passes only if the change was saved. The sums build
 * on each other: what Upgrade pays sets the purse that Dismantle later adds to, and Equip must
 * free the Ranger and the Work Jacket before Dismantle can break them down. A changed price or
 * starting amount therefore moves several expectations.
 */
namespace Cinderwake.Playtest;

/// <summary>Upgrades, equips, dismantles and changes the role through the screens, and finds the exact outcome after each restart.</summary>
sealed class GearUpkeep : Scenario
{
    /// <summary>
    /// Weapon and armour ids are counted apart: 5 is the Rockbreaker as mWeaponId and the Work
    /// Jacket as mEquipId.
    /// </summary>
    const int Ranger = 19, Rockbreaker = 5, WorkJacket = 5, PlatedVest = 6, Marlow = 0;

    static WeaponManager Weapons => WeaponManager.Instance;

    /// <summary>
    /// Whatever is worn on the body, or null: the Work Jacket after Upgrade, the Plated Vest after
    /// Equip.
    /// </summary>
    static PlayerEquip? Jacket => EquipManager.Instance.GetPutOnEquipByTYPE(EQUIP_TYPE.EQUIP_TYPE_CLOTH);

    static (int Money, int WeaponParts, int ArmourParts) Purse =>
        (PlayerData.Money, PlayerData.WeaponPuzzle, PlayerData.EquipPuzzle);

    protected override void Play()
    {
        Prepare(save => save.PastTutorial().Has(money: 3799, parts: 20).Weapon(Rockbreaker).Armour(PlatedVest, worn: false).Role(Marlow));
        Launch(Upgrade);
        Launch(game =>
        {
            // Two paid upgrades for each item: 3799 - 2600 - 900 leaves 299 cash, with 14 weapon
            // parts and 17 armour parts. A refused third upgrade must have taken nothing.
            game.Expect(Purse == (3799 - 700 - 1900 - 300 - 600, 20 - 2 - 4, 20 - 1 - 2));
            game.Expect(Weapons.GetWeaponBySlotIdx(2) is { mWeaponId: Ranger, Level: 3 });
            game.Expect(Jacket is { mEquipId: WorkJacket, Level: 3 });
            Equip(game);
        });
        Launch(game =>
        {
            game.Expect(Weapons.GetWeaponBySlotIdx(1)!.Look.Name == "Cricket");
            // This slot held the Ranger one launch earlier. With the Rockbreaker in its place the
            // Ranger is no longer in use, which Dismantle relies on.
            game.Expect(Weapons.GetWeaponBySlotIdx(2)!.mWeaponId == Rockbreaker);
            game.Expect(Jacket!.mEquipId == PlatedVest);
            game.Expect(PlayerData.mCurUseProp == ItemId.IceBomb);
            Dismantle(game);
            ChangeRole(game);
        });
        Launch(game =>
        {
            // Their base parts, and four fifths of what their upgrades cost, rounded down.
            game.Expect(Purse == (299 + 2080 + 720, 14 + 10 + 4, 17 + 4 + 2));
            // The Ranger and the Work Jacket are gone, which leaves three weapons and the Plated
            // Vest.
            game.Expect(Weapons.GetPlayerWeaponIds().Count == 3 && EquipManager.Instance.GetPlayeEquipIds().Count == 1);
            game.Expect(PlayerData.mCurUsedRoleId == Marlow);
        });
    }

    // The third upgrade of each is more than the player can pay.
    static void Upgrade(GameDriver game)
    {
        game.Visit(GearSteps.Inventory);
        game.TapGear("Ranger");
        game.Expect((game.TextOf("consume01"), game.TextOf("consume02")) == ("2", "700"));
        // The taps cost 700 and 1900, and the 1199 left does not pay for a third, hence the
        // message.
        for (var i = 0; i < 3; i++)
            game.TapAndSettle("information/Button_upgrade");
        game.Expect(game.ShowsText("Insufficient Resources Required !"));
        game.Expect((game.TextOf("damage/bar"), game.TextOf("damage/upgrade")) == ("71", "77"));

        game.Tap("tab/Button02");
        game.Tap("information/Button_equip");
        // No armour cell is tapped first; the next launch finds that these taps raised the Work
        // Jacket. The pop-up's button is the first of three upgrade taps, of which 300 and 600 are
        // paid.
        game.Tap("popup02/Button_upgrade");
        game.Tap("information/Button_upgrade");
        game.Tap("information/Button_upgrade");
        game.TapAndSettle("Btn_back");
    }

    static void Equip(GameDriver game)
    {
        game.Visit(GearSteps.Loadout);
        // The body slot is marked while the Plated Vest lies unworn, and the mark must go once it
        // is worn.
        game.Expect(game.Shows("body/img_redpoint") && !game.Shows("head/img_redpoint"));
        game.Expect(game.FindAll("gunname").All(name => name.Get<Text>().Value == "Warden"));
        PutOn("left/weapon1", "Ranger"); // It is in the third slot, and stays there.
        PutOn("left/weapon2", "Rockbreaker");
        PutOn("equipment/body", "Plated Vest");
        game.Expect(!game.Shows("body/img_redpoint"));
        game.Tap("left/prop");
        game.Tap("cell1");
        game.Tap("Button_equip");

        void PutOn(string slot, string gear)
        {
            game.Tap(slot);
            game.TapGear(gear);
            game.Tap("Button_equip");
        }
    }

    static void Dismantle(GameDriver game)
    {
        game.Visit(GearSteps.Inventory);
        game.Tap("Button_resolve");
        game.TapGear("Cricket");
        // Gear in use is refused and adds nothing to the count of parts.
        game.Expect(game.ShowsText("This equipment is using") && game.TextOf("img_piece") == "0");
        BreakDown("Ranger", baseParts: "10");
        game.Tap("tab/Button02");
        game.Tap("Button_resolve");
        BreakDown("Work Jacket", baseParts: "4");

        void BreakDown(string gear, string baseParts)
        {
            game.TapGear(gear);
            // Only the base parts are counted here. The share of the upgrade parts comes on top:
            // four fifths of 6 is 4.8, so 4 more for the Ranger.
            game.Expect(game.TextOf("img_piece") == baseParts);
            game.TapAndSettle("popup01/Button");
            game.TapAndSettle("UI_GetReward/bg");
            // This leaves dismantling, so Button_resolve has to be tapped again before the next
            // item.
            game.Tap("Button_quit");
            game.Expect(!game.ShowsText(gear));
        }
    }

    // The choice reaches the save when the home screen opens again.
    static void ChangeRole(GameDriver game)
    {
        game.Visit("Emp_character");
        // The prepared save names Marlow, yet Vesper is the one in use until the deploy below.
        game.Expect(!game.Shows("Emp_Marlow/Emp_state/Spine_using") && game.Shows("Emp_Vesper/Emp_state/Spine_using"));
        game.TapAndSettle("Emp_Marlow/btn_role");
        game.TapAndSettle("Btn_deploy");
        game.Expect(game.Shows("Emp_Marlow/Emp_state/Spine_using") && !game.Shows("Emp_Vesper/Emp_state/Spine_using"));
        game.TapAndSettle("Btn_back");
        game.TapAndSettle("Btn_back");
        // Ending the launch before home is open would lose the choice, and the check after the
        // restart would fail.
        game.AwaitHome();
    }
}
