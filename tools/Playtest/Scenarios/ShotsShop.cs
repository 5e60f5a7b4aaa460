namespace Cinderwake.Playtest;

/// <summary>The shop's five tabs, every offer dialog, the energy dialog and the mini shop.</summary>
sealed class ShotsShop : Scenario
{
    protected override void Play()
    {
        Prepare(save => save.PastTutorial().Won(5).Has(money: 24_650, coins: 12, energy: 17, parts: 46, props: 8));
        Launch(game =>
        {
            game.Tap("Btn_continue");
            Shoot(game, "Emp_shop", "shop-sale");
            Shoot(game, "Btn_vitalitySlot", "energy");
            Shoot(game, "Btn_costgold", "mini-shop");
            game.Tap("UI_MiniShop/Btn_close");
            game.Tap("UI_BuyVitality/Btn_close");
            ShowGifts(game);
            foreach (var tab in (string[])["gold", "cash", "resource", "privilege"])
                Shoot(game, "Btn_" + tab, "shop-" + tab);
            ShowPrivileges(game);
        });
    }

    static void ShowGifts(GameDriver game)
    {
        foreach (var (id, name) in new[] { (4, "starter"), (5, "supplies"), (6, "armour"), (7, "weapon") })
        {
            Shoot(game, $"offer{id}", "offer-" + name);
            game.Tap("Btn_close");
        }
        game.Tap("offer4/Btn_buy");
        game.Tap("UI_GetReward/hint");
        game.Wait(1);
        game.Drag("offer6", new Vector2(-1100, 0));
        game.Wait(2);
        game.Screenshot("shop-sold-out");
    }

    static void ShowPrivileges(GameDriver game)
    {
        Shoot(game, "offer3", "safe-box");
        game.Tap("Btn_close");
        Shoot(game, "offer1", "cards");
        foreach (var button in (string[])["Btn_vipBuy", "Btn_svipBuy", "Btn_vipReceive"])
        {
            game.Tap(button);
            game.Tap("UI_GetReward/hint");
        }
        game.Wait(1);
        game.Screenshot("cards-bought");
    }
}
