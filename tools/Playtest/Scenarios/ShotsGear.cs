namespace Cinderwake.Playtest;

/// <summary>The loadout, the inventory and the lucky box of a new player, of one late in the game and of a hoarder.</summary>
sealed class ShotsGear : Scenario
{
    const int HoardedWeapons = 200, WeaponRowsInARow = 21, FirstRowInARow = 4;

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
            for (var i = 0; i < HoardedWeapons; i++)
                save.Weapon(FirstRowInARow + i % WeaponRowsInARow, level: 1 + i % 9);
        });
        Launch(ShowHoard);
    }

    static void ShowNewPlayer(GameDriver game)
    {
        game.Visit(GearSteps.Loadout);
        game.Screenshot("loadout-one-item");
        game.TapAndShoot("equipment/head", "loadout-no-items");
        game.Visit(GearSteps.Inventory);
        game.TapAndShoot("tab/Button02", "inventory-no-items");
    }

    static void ShowLoadout(GameDriver game)
    {
        game.Visit(GearSteps.Loadout);
        game.TapAndShoot("left/weapon1", "loadout-weapons");
        game.Tap("equipment/body");
        game.TapGear("Work Jacket");
        game.TapAndShoot("Button_equip", "loadout-armour");
        game.TapAndShoot("left/prop", "loadout-grenades");
    }

    static void ShowInventory(GameDriver game)
    {
        game.Visit(GearSteps.Inventory);
        game.TapAndShoot("cell1", "inventory");
        game.TapAndShoot("Button_upgrade", "inventory-level-up", seconds: 0.35f);
        game.TapAndShoot("Button_sort", "inventory-filter");
        game.Tap("sortPanel");
        game.TapAndShoot("tab/Button02", "inventory-armour");
        game.TapAndShoot("Button_equip", "inventory-in-use");
        game.Tap("popup02/Button_equip");
        game.Tap("Button_resolve");
        game.Tap("popup01/cell1");
        game.TapAndShoot("popup01/cell3", "dismantle");
        game.TapAndShoot("popup01/Button", "rewards");
    }

    static void ShowLuckyBox(GameDriver game)
    {
        game.Visit(GearSteps.LuckyBox);
        game.Screenshot("lucky-box");
        game.TapAndShoot("Btn_ultraraare_x1", "lucky-box-bursting", seconds: 2.1f);
        game.Wait(3);
        game.Screenshot("lucky-box-card");
        game.CollectCards();
        game.TapAndShoot("Btn_raare_x10", "lucky-box-ten-cards", seconds: 5.5f);
    }

    static void ShowHoard(GameDriver game)
    {
        game.Visit(GearSteps.Inventory);
        game.Drag("ScrollView_gun/cell7", new Vector2(0, 300), seconds: 0.1f);
        game.Wait(2);
        game.Screenshot("inventory-hoard");
        game.TapAndShoot("Button_resolve", "dismantle-hoard");
    }
}
