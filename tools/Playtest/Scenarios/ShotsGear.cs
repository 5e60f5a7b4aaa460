/*
 * Takes the gear pictures from three prepared saves. The three launches on the late save share it,
 * so the jacket put on, the cash spent and the gear broken down in one are carried into the next.
 * Around each purchase or dismantling, Count reads the counters at the top before and after, and
 * the difference must equal the price or reward on the screen. Pictures are taken at chosen
 * moments, so the delays are part of what they show.
 */
using System.Text.RegularExpressions;

namespace Cinderwake.Playtest;

/// <summary>
/// The loadout, the inventory and the lucky box of a new player, of one late in the game and of a hoarder. Each picture shows
/// the gear that was chosen, and an upgrade, a dismantling and a chest move the counters at the top by what they showed.
/// </summary>
sealed class ShotsGear : Scenario
{
    /// <summary>
    /// The hoard runs through 21 rows from row 4: item 20 gets row 24, and item 21 starts again at
    /// row 4.
    /// </summary>
    const int HoardedWeapons = 200, WeaponRowsInARow = 21, FirstRowInARow = 4;
    /// <summary>
    /// Go by the constants, not by the node names: a weapon upgrade lowers Btn_armorpartSlot, and
    /// dismantling armour raises Btn_armspartSlot.
    /// </summary>
    const string Cash = "Btn_cashSlot", Gold = "Btn_goldSlot", WeaponParts = "Btn_armorpartSlot", ArmourParts = "Btn_armspartSlot";

    protected override void Play()
    {
        Prepare(save => save.NoTutorial());
        Launch(ShowNewPlayer);
        Prepare(save => save.LateGame());
        Launch(ShowLoadout);
        Launch(ShowInventory);
        Launch(ShowLuckyBox);
        Prepare(save =>
        {
            // Levels run from 1 to 9 and start over, so the last item, 199, has row 14 and level
            // 2.
            for (var i = 0; i < HoardedWeapons; i++)
                save.Weapon(FirstRowInARow + i % WeaponRowsInARow, level: 1 + i % 9);
        });
        Launch(ShowHoard);
    }

    static void ShowNewPlayer(GameDriver game)
    {
        game.Visit(GearSteps.Loadout);
        game.Screenshot("loadout-one-item");
        game.ExpectShowing("loadout-one-item", "Warden", "LV.1", "10000");
        game.TapAndShoot("equipment/head", "loadout-no-items");
        game.ExpectShowing("loadout-no-items", "This slot is empty.");
        // Visit leaves the loadout by its back button first, so it works from here as it does from
        // the cover.
        game.Visit(GearSteps.Inventory);
        game.TapAndShoot("tab/Button02", "inventory-no-items");
        game.ExpectShowing("inventory-no-items", "No armour here yet. Look for chests on missions.");
    }

    static void ShowLoadout(GameDriver game)
    {
        game.Visit(GearSteps.Loadout);
        game.TapAndShoot("left/weapon1", "loadout-weapons");
        game.ExpectShowing("loadout-weapons", "Vanguard", "LV.8");
        // Changes what is worn in the save that ShowInventory and ShowLuckyBox start from.
        game.Tap("equipment/body");
        game.TapGear("Work Jacket");
        game.TapAndShoot("Button_equip", "loadout-armour");
        game.ExpectShowing("loadout-armour", "Work Jacket", "LV.3");
        game.TapAndShoot("left/prop", "loadout-grenades");
        game.ExpectShowing("loadout-grenades", "Frag Grenade", "In stock", "12");
    }

    static void ShowInventory(GameDriver game)
    {
        game.Visit(GearSteps.Inventory);
        game.TapAndShoot("cell1", "inventory");
        game.ExpectShowing("inventory", "Vanguard", "Level", "8");

        // The upgrade's price stands under its button: 32 parts and 40,700 cash.
        var (parts, cash) = (Count(game, WeaponParts), Count(game, Cash));
        // Confirms that the price on the screen is the one used in the subtraction below. A
        // changed price has to be altered in both places.
        game.ExpectShowing("inventory", "32", "40700");
        // Taken early, at 0.35 seconds, yet the counters must already have the new figures, and
        // the level must have gone from 8 to 9.
        game.TapAndShoot("Button_upgrade", "inventory-level-up", seconds: 0.35f);
        game.ExpectShowing("inventory-level-up", $"{parts - 32}", $"{cash - 40_700}", "9");

        game.TapAndShoot("Button_sort", "inventory-filter");
        game.ExpectShowing("inventory-filter", "Handguns", "Rifles");
        game.Tap("sortPanel");
        game.TapAndShoot("tab/Button02", "inventory-armour");
        game.ExpectShowing("inventory-armour", "Chitin Crown", "Defence");
        game.TapAndShoot("Button_equip", "inventory-in-use");
        game.ExpectShowing("inventory-in-use", "Already in use");
        game.Tap("popup02/Button_equip");
        game.Tap("Button_resolve");
        game.Tap("popup01/cell1");
        // Two cells are chosen, cell1 and cell3, so the rewards cover both items together.
        game.TapAndShoot("popup01/cell3", "dismantle");
        game.ExpectShowing("dismantle", "Choose spare gear to break down into parts. You also get back 80% of what its upgrades cost.");

        (parts, cash) = (Count(game, ArmourParts), Count(game, Cash));
        game.TapAndShoot("popup01/Button", "rewards");
        // Maps each reward's name to its amount. ToDictionary throws if a name comes twice, so the
        // rewards must be summed into one line for each kind.
        var lines = game.FindAll("rewardCell").ToDictionary(
            cell => cell.Find("txt_name")!.Get<Text>().Value, cell => ValueText.Parse<int>(cell.Find("txt_count")!.Get<Text>().Value));
        game.Expect(lines.Keys.Order().SequenceEqual(["Armour Parts", "Cash"]), "the rewards of a dismantling to be parts and cash");
        // The pop-up goes first, then the counters are read again; Count waits until each has a
        // single figure on the screen.
        game.DismissRewards();
        game.Expect(Count(game, ArmourParts) == parts + lines["Armour Parts"] && Count(game, Cash) == cash + lines["Cash"],
            "the counters to grow by the rewards shown");
    }

    static void ShowLuckyBox(GameDriver game)
    {
        game.Visit(GearSteps.LuckyBox);
        game.Screenshot("lucky-box");
        game.ExpectShowing("lucky-box", "Rare chest", "Ultra-rare chest");

        // One ultra-rare chest costs 105 gold, ten rare ones 380,000 cash: the prices on their buttons.
        var (gold, cash) = (Count(game, Gold), Count(game, Cash));
        game.ExpectShowing("lucky-box", "105", "380000");
        // Caught at 2.1 seconds, while the chest bursts; the further 3 seconds bring the card for
        // the next picture.
        game.TapAndShoot("Btn_ultraraare_x1", "lucky-box-bursting", seconds: 2.1f);
        game.Wait(3);
        game.Screenshot("lucky-box-card");
        game.Expect(game.CollectCards().Length == 1, "one card");
        // Compared only after the card is collected, when the lucky box and its counters are back
        // in view.
        game.Expect(Count(game, Gold) == gold - 105, "the gold to fall by 105");
        // Ten cards need longer than one to be turned, hence 5.5 seconds.
        game.TapAndShoot("Btn_raare_x10", "lucky-box-ten-cards", seconds: 5.5f);
        game.Expect(game.CollectCards().Length == 10, "ten cards");
        game.Expect(Count(game, Cash) == cash - 380_000, "the cash to fall by 380,000");
    }

    static void ShowHoard(GameDriver game)
    {
        game.Visit(GearSteps.Inventory);
        // A quick flick, 300 within a tenth of a second; the wait after it lets the list come to
        // rest for the picture.
        game.Drag("ScrollView_gun/cell7", new Vector2(0, 300), seconds: 0.1f);
        game.Wait(2);
        game.Screenshot("inventory-hoard");
        game.TapAndShoot("Button_resolve", "dismantle-hoard");
        // Cells are numbered from 0, so cell199 is the one for the 200th item.
        game.Expect(game.FindAll("popup01/cell" + (HoardedWeapons - 1)).Any(), "a cell for each hoarded weapon");
    }

    /// <summary>
    /// The number on the counter at the top of the screen, once it shows. Another of that name, under the screen, shows none.
    /// </summary>
    static int Count(GameDriver game, string counter)
    {
        // Strips markup from the labels below the counter, so that "<b>120</b>" becomes "120", and
        // keeps those among the texts on the screen. Equal texts count once.
        string[] Shown()
        {
            var shown = game.Texts.ToHashSet();
            return [.. game.FindAll(counter).SelectMany(node => node.AllBelow<Text>())
                .Select(text => Regex.Replace(text.Value, "<[^>]*>", "")).Where(shown.Contains).Distinct()];
        }

        // None or several different figures mean that the counter is not settled yet, so it waits
        // for exactly one.
        game.WaitUntil(() => Shown().Length == 1, seconds: 3);
        return ValueText.Parse<int>(Shown()[0]);
    }
}
