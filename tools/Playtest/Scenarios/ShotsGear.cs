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
        Shoot(game, "equipment/head", "loadout-no-items");
        game.Visit(GearSteps.Inventory);
        Shoot(game, "tab/Button02", "inventory-no-items");
    }

    static void ShowLoadout(GameDriver game)
    {
        game.Visit(GearSteps.Loadout);
        Shoot(game, "left/weapon1", "loadout-weapons");
        game.Tap("equipment/body");
        game.TapGear("Work Jacket");
        Shoot(game, "Button_equip", "loadout-armour");
        Shoot(game, "left/prop", "loadout-grenades");
    }

    static void ShowInventory(GameDriver game)
    {
        game.Visit(GearSteps.Inventory);
        Shoot(game, "cell1", "inventory");
        Shoot(game, "Button_upgrade", "inventory-level-up", seconds: 0.35f);
        Shoot(game, "Button_sort", "inventory-filter");
        game.Tap("sortPanel");
        Shoot(game, "tab/Button02", "inventory-armour");
        Shoot(game, "Button_equip", "inventory-in-use");
        game.Tap("popup02/Button_equip");
        game.Tap("Button_resolve");
        game.Tap("popup01/cell1");
        Shoot(game, "popup01/cell3", "dismantle");
        Shoot(game, "popup01/Button", "rewards");
    }

    static void ShowLuckyBox(GameDriver game)
    {
        game.Visit(GearSteps.LuckyBox);
        game.Screenshot("lucky-box");
        Shoot(game, "Btn_ultraraare_x1", "lucky-box-bursting", seconds: 2.1f);
        game.Wait(3);
        game.Screenshot("lucky-box-card");
        game.CollectCards();
        Shoot(game, "Btn_raare_x10", "lucky-box-ten-cards", seconds: 5.5f);
    }

    static void ShowHoard(GameDriver game)
    {
        game.Visit(GearSteps.Inventory);
        game.Drag("ScrollView_gun/cell7", new Vector2(0, 300), seconds: 0.1f);
        game.Wait(2);
        game.Screenshot("inventory-hoard");
        Shoot(game, "Button_resolve", "dismantle-hoard");
    }

    static void Shoot(GameDriver game, string button, string shot, float seconds = 1.5f)
    {
        game.Tap(button);
        game.Wait(seconds);
        game.Screenshot(shot);
    }
}
