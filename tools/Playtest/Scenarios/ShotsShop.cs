namespace Cinderwake.Playtest;

/// <summary>
/// The shop's five tabs, every offer dialog, the energy dialog and the mini shop. Each picture shows its dialog, and the
/// counters at the top move by what the bought offers list.
/// </summary>
sealed class ShotsShop : Scenario
{
    protected override void Play()
    {
        Prepare(save => save.PastTutorial().Won(5).Has(money: 24_650, coins: 12, energy: 17, parts: 46, props: 8));
        Launch(game =>
        {
            game.Tap("Btn_continue");
            Shoot(game, "Emp_shop", "shop-sale");
            game.ExpectShowing("shop-sale", "SHOP", "17", "30", "12", "24650", "Everything for the first days.");
            Shoot(game, "Btn_vitalitySlot", "energy");
            game.ExpectShowing("energy", "Energy", "17/30");
            Shoot(game, "Btn_costgold", "mini-shop");
            game.ExpectShowing("mini-shop", "Need more gold?");
            game.Tap("UI_MiniShop/Btn_close");
            game.Tap("UI_BuyVitality/Btn_close");
            ShowGifts(game);
            var tabs = new[]
            {
                ("gold", "Gold Nugget"), ("cash", "Cash Roll"), ("resource", "Frag Grenades"),
                ("privilege", "Opens the elite lane of the star track."),
            };
            foreach (var (tab, first) in tabs)
            {
                Shoot(game, "Btn_" + tab, "shop-" + tab);
                game.ExpectShowing("shop-" + tab, first);
            }
            ShowPrivileges(game);
        });
    }

    static void ShowGifts(GameDriver game)
    {
        var offers = new[] { (4, "starter", "Starter Chest"), (5, "supplies", "Supply Pack"), (6, "armour", "Hazard Set"), (7, "weapon", "Vanguard Kit") };
        foreach (var (id, name, title) in offers)
        {
            Shoot(game, $"offer{id}", "offer-" + name);
            game.ExpectShowing("offer-" + name, title);
            game.Tap("Btn_close");
        }

        // The starter chest: 150 gold, 50,000 cash and 30 parts of each kind, once.
        game.Tap("offer4/Btn_buy");
        game.Tap("UI_GetReward/hint");
        game.Wait(1);
        game.Drag("offer6", new Vector2(-1100, 0));
        game.Wait(2);
        game.Screenshot("shop-sold-out");
        game.ExpectShowing("shop-sold-out", "Sold out", $"{12 + 150}", $"{24_650 + 50_000}");
    }

    static void ShowPrivileges(GameDriver game)
    {
        Shoot(game, "offer3", "safe-box");
        game.ExpectShowing("safe-box", "Safe box");
        game.Tap("Btn_close");
        Shoot(game, "offer1", "cards");
        game.ExpectShowing("cards", "7 days", "30 days");
        foreach (var button in (string[])["Btn_vipBuy", "Btn_svipBuy", "Btn_vipReceive"])
        {
            game.Tap(button);
            game.Tap("UI_GetReward/hint");
        }
        game.Wait(1);
        game.Screenshot("cards-bought");

        // Both cards raise the energy's cap by 10 and 20, and give 300 and 1,000 gold at once; the first day of the first card
        // brings 40 gold and 20,000 cash. The second card's first day is still to be received.
        game.ExpectShowing("cards-bought", "1/7 received", "0/30 received", $"{30 + 10 + 20}", $"{162 + 300 + 1000 + 40}",
            $"{74_650 + 20_000}");
    }
}
