/*
 * Buys the shop's offers through its cells, its dialogs, the home buttons, the mini shop and the
 * screens around a battle. Each road starts with AsNewCustomer, which clears past purchases in the
 * save and then launches to the home screen. BuyCards, BuyPasses and BuySafeBox are common
 * endings, and expect their dialog to be open already. Offers are found by their id in the shop
 * table, which is also part of the name of their cell.
 */
using orvelCommon;

namespace Cinderwake.Playtest;

// Every offer by every road. The ledger checks each purchase, also as a restart would find it.
sealed partial class Economy
{
    const int VipOffer = 1, SVipOffer = 2, SafeBoxOffer = 3, ElitePassOffer = 8, CommanderPassOffer = 9;

    /// <summary>
    /// Indexed by an offer's pageIdx, so the order has to follow the numbers of ShopPage.
    /// </summary>
    static readonly string[] ShopTabs = ["Btn_sale", "Btn_privilege", "Btn_gold", "Btn_cash", "Btn_resource"];

    /// <summary>Many offers are sold once, so each road is taken by a player who has bought nothing yet.</summary>
    void AsNewCustomer(int coins, Action<GameDriver> script, int money = 0, int energy = 30)
    {
        Prepare(save =>
        {
            save.NoTutorial().Won(4).Has(money, coins, energy);
            (PlayerData.m_BoughtShopItem, PlayerData.VipReceivedCount, PlayerData.SVipReceivedCount) = (0, -1, -1);
            (PlayerData.IsVip, PlayerData.IsSVip) = (false, false);
            // Both clocks start now, so the safe box has its whole time ahead and no energy is
            // owed for time away.
            PlayerData.safeBoxOpenTime = PlayerData.LastRecoverTime = Clock.Now;
        });
        LaunchToHome(script);
    }

    void LaunchToHome(Action<GameDriver> script) => Launch(game =>
    {
        game.EnterHome();
        script(game);
    });

    void BuyFromTheShopsCells() => AsNewCustomer(coins: 20_000, game =>
    {
        game.Tap("Emp_shop");
        // A negative pageIdx has no tab to open. The two offers left out are bought below, as
        // their cells lead to a dialog instead of a purchase.
        var listed = GameConfigData.shopData.Values
            .Where(offer => offer is { pageIdx: >= 0, ID: not (VipOffer or ElitePassOffer) });
        foreach (var offer in listed)
        {
            game.Buy(ScrollToOffer(game, offer.ID) + "/Btn_buy", offer.ID);
            // The safe box's cell disappears once bought, so there is nothing to tap again. Other
            // limited offers must refuse a second purchase, which takes their limit to be 1; -1
            // stands for no limit.
            if (offer.ID == SafeBoxOffer)
                game.Expect(!game.Shows("offer3"));
            else if (offer.buyLimit != -1)
                game.ExpectNoChange(() => game.Tap(ScrollToOffer(game, offer.ID) + "/Btn_buy"));
        }

        game.Tap(ScrollToOffer(game, VipOffer) + "/Btn_buy");
        BuyCards(game);
        game.Tap("offer8/Btn_buy");
        BuyPasses(game);
    });

    void BuyInTheShopsDialogs() => AsNewCustomer(coins: 0, game =>
    {
        game.Tap("Emp_shop");
        foreach (var id in (int[])[4, 5, 6, 7])
        {
            game.Tap(ScrollToOffer(game, id));
            game.Buy("Btn_buy", id);
            // An unlimited offer must sell twice from the same open dialog, a limited one only
            // once.
            if (GameConfigData.shopData[id].buyLimit == -1)
                game.Buy("Btn_buy", id);
            else
                game.ExpectNoChange(() => game.Tap("Btn_buy"));
            game.Tap("Btn_close");
        }

        game.Tap(ScrollToOffer(game, SafeBoxOffer));
        BuySafeBox(game);
        game.Expect(!game.Shows("offer3"));
        game.Tap("offer1");
        BuyCards(game);
        game.Tap("offer8");
        BuyPasses(game);
    });

    void BuyFromHome() => AsNewCustomer(coins: 0, game =>
    {
        game.Tap("Btn_SaveBox");
        BuySafeBox(game);
        game.Expect(!game.Shows("Btn_SaveBox"));
        game.Tap("Btn_VIP");
        BuyCards(game);
        game.Tap("Btn_Pass");
        BuyPasses(game);
    });

    void BuyInTheMiniShop()
    {
        // Over the shop, which sells the same packs and hears of the same purchases.
        AsNewCustomer(coins: 0, energy: 0, script: game =>
        {
            // With no coins, paying for energy opens the mini shop on top of the dialogs opened
            // before it.
            game.Tap("Btn_goldSlot");
            game.Tap("UI_shop/Btn_vitalitySlot");
            game.Tap("Btn_costgold");
            BuyMiniShopPage(game, ShopPage.PAGE_GOLDCOIN);
        });
        AsNewCustomer(coins: 0, game =>
        {
            game.Tap("Emp_luckybox");
            game.Tap("Btn_ultraraare_x1");
            BuyMiniShopPage(game, ShopPage.PAGE_GOLDCOIN);
            // The coins are there by now but still no cash, so this box leads to the other page.
            game.Tap("Btn_raare_x1");
            BuyMiniShopPage(game, ShopPage.PAGE_CASH);
        });
    }

    void BuyAroundABattle() => AsNewCustomer(coins: 0, game =>
    {
        var bot = new Bot(game);
        game.StartMission(0);
        GetKilled(game, bot);
        // The first tap finds no coins and opens the mini shop; the second pays with the coins
        // bought there and brings the player back to life.
        game.Tap("UI_Rebirth/Btn_costgold");
        BuyMiniShopPage(game, ShopPage.PAGE_GOLDCOIN);
        game.Tap("UI_Rebirth/Btn_costgold");
        game.WaitUntil(() => !game.Shows("UI_Rebirth"));

        game.Expect(bot.Fight().IsWon);
        // The offer appears only some time after the win, so its icon is awaited until it can be
        // tapped.
        game.WaitUntil(() => game.CanTap("safeBox/img_icon/img_icon"), seconds: 60);
        game.Tap("safeBox/img_icon/img_icon");
        BuySafeBox(game);
        game.Expect(!game.Shows("safeBox"));
    });

    /// <summary>Plays on until a monster is close, and then stands still.</summary>
    static void GetKilled(GameDriver game, Bot bot)
    {
        const float Close = 5;
        var walker = new Walker(game);
        bot.PlayUntil(() => Global.mInitGame && Global.IsBattleRunning && Global.GameTime > 1);
        // One wait beside a monster may not be enough to die, so the bot walks up to the next one
        // and stands for up to 10 seconds again, 30 times at most.
        for (var tries = 0; tries < 30 && !IsDead(); tries++)
        {
            bot.PlayUntil(() => IsDead() || IsThreatened());
            game.TryWaitUntil(IsDead, seconds: 10);
        }

        bool IsDead() => game.Shows("UI_Rebirth");

        bool IsThreatened() => Global.IsBattleRunning
            && walker.NearestMonster is { } monster && Vector2.Distance(monster.Node.WorldPosition, walker.Position) < Close;
    }

    static void BuyMiniShopPage(GameDriver game, ShopPage page)
    {
        foreach (var offer in GameConfigData.shopData.Values.Where(offer => offer.pageIdx == page))
            game.Buy($"UI_MiniShop/offer{offer.ID}/Btn_buy", offer.ID);
        game.Tap("UI_MiniShop/Btn_close");
    }

    static void BuyCards(GameDriver game)
    {
        game.Buy("Btn_vipBuy", VipOffer);
        game.Buy("Btn_svipBuy", SVipOffer);
        game.Tap("UI_WeeklyGift/Btn_close");
    }

    static void BuyPasses(GameDriver game)
    {
        game.Buy("btn_elite", ElitePassOffer);
        game.Buy("btn_commander", CommanderPassOffer);
        game.Tap("UI_StarGift/btn_close");
    }

    static void BuySafeBox(GameDriver game)
    {
        game.Buy("UI_SafeBox/Btn_buy", SafeBoxOffer);
        // The dialog must close by itself after the purchase, so callers don't tap a close button.
        game.WaitUntil(() => !game.Shows("UI_SafeBox"), seconds: 1);
    }

    /// <returns>The name of the offer's cell.</returns>
    static string ScrollToOffer(GameDriver game, int shopId)
    {
        game.Tap(ShopTabs[(int)GameConfigData.shopData[shopId].pageIdx]);
        game.Wait(0.5f);
        return DragIntoView(game, "sv_enter", $"offer{shopId}");
    }

    static string DragIntoView(GameDriver game, string row, string name)
    {
        // The list's area is taken 10 smaller on each side, so a cell whose middle lies just at
        // the edge is dragged further in before it is tapped.
        var (cell, list) = (game.Find(name), game.Find(row).WorldRect.Grown(-10));
        for (var drags = 0; drags < 10 && !list.Contains(cell.WorldPosition); drags++)
        {
            // Drags against the side on which the cell lies: with the list's middle at 400 and the
            // cell at 900 the difference is -500, so the drag is 300 to the left. The wait lets
            // the list come to rest before the cell is measured again.
            game.DragFrom(list.Center, new Vector2(MathF.CopySign(300, list.Center.X - cell.WorldPosition.X), 0));
            game.Wait(2);
        }
        return cell.Name;
    }
}
