/*
 * Plays the shop in a running game and checks what it lists, sells and reports. All but the price
 * label test start through FreshGame.Run and call OpenShop, which builds a save, enters the home
 * screen and taps a way in. From there a test taps elements by name, buys through game.Buy or
 * wraps a step in game.ExpectNoChange, and reads the offers on show through Listed. Some tests
 * rewrite a config row first, to put an offer into the state they need.
 */
using orvelCommon;

namespace Cinderwake.Game.Tests;

/// <summary>The shop's own rules. That every offer can be bought is the economy playtest's business.</summary>
public class ShopTests
{
    const int StarterChest = 4, SupplyPack = 5, CashRoll = 100, MedKits = 200;

    /// <summary>
    /// Looked up again on each use, so it follows whatever table GameConfigData holds at that
    /// moment. The tests write to its rows after OpenShop and before they open the tab or dialog
    /// concerned.
    /// </summary>
    static Dictionary<int, ShopData> Rows => GameConfigData.shopData;

    [Fact]
    public void The_top_bar_opens_its_currencys_tab_and_hurried_tabs_leave_the_list_in_place() => FreshGame.Run(game =>
    {
        OpenShop(game, coins: 0, "Btn_cashSlot");
        var place = game.Find("sv_enter").Position;
        Assert.Equal([100, 101, 102, 103, 104, 105], Listed(game));
        Assert.Equal(4, game.FindAll("spine_flash").Count());

        // The second tab is tapped with no wait after the first, so the list is switched again
        // while the first switch may still be under way.
        game.Tap("Btn_sale");
        game.Tap("Btn_privilege");
        game.Wait(1);
        Assert.Equal([1, 3, 8], Listed(game));
        Assert.Equal(place, game.Find("sv_enter").Position);
        Assert.Equal("Btn_privilege", game.Find("img_select").Parent!.Name);
    });

    [Theory]
    [InlineData(PayType.TYPE_GOLD, "15 Gold", "offer106")]
    [InlineData(PayType.TYPE_CASH, "15 Cash", "offer100")]
    public void One_coin_short_leads_to_that_currencys_tab_and_the_exact_price_buys(PayType pay, string label, string pack) =>
        FreshGame.Run(game =>
        {
            // 14 is one short of the price of 15. Money is set to 14 as well, so the same steps
            // hold for either currency.
            OpenShop(game, coins: 14);
            (Rows[MedKits].payType, PlayerData.Money) = (pay, 14);
            game.Tap("Btn_resource");
            Assert.Equal(label, game.TextOf("offer200/Btn_buy"));
            game.ExpectNoChange(() => game.Tap("offer200/Btn_buy"));
            Assert.True(game.Shows(pack));

            (PlayerData.Coins, PlayerData.Money) = (15, 15);
            // Tapping this tab again leads back from the currency tab that the failed purchase
            // opened.
            game.Tap("Btn_resource");
            game.Buy("offer200/Btn_buy", MedKits);
            Assert.Equal("3", game.TextOf("medicalkit/Txt_amount"));
        });

    [Fact]
    public void A_sold_out_offer_goes_to_the_end_of_its_tab_and_is_dead() => FreshGame.Run(game =>
    {
        OpenShop(game, coins: 0);
        game.Tap("offer4");
        game.Buy("UI_BeginGift/Btn_buy", StarterChest);
        game.Tap("Btn_close");
        game.Wait(0.5f);

        // Offer 4 led its tab's numbers before the purchase; now it comes after 214, still listed
        // but with its buttons off.
        Assert.Equal([5, 6, 7, 210, 211, 212, 213, 214, 4], Listed(game));
        Assert.All(game.Find("offer4").AllBelow<Button>(), button => Assert.False(button.Interactable));
    });

    [Fact]
    public void A_tap_on_a_big_cell_without_a_dialog_does_not_swallow_the_next_purchase() => FreshGame.Run(game =>
    {
        OpenShop(game, coins: 0);
        Rows[106].style = ShopStyle.TYPE_BIG;
        game.Tap("Btn_gold");
        // This tap must change nothing, and the purchase of 107 right after it shows that the shop
        // still takes input.
        game.ExpectNoChange(() => game.Tap("offer106"));
        game.Buy("offer107/Btn_buy", 107);
    });

    [Fact]
    public void Two_fingers_in_one_frame_buy_a_one_time_offer_once() => FreshGame.Run(game =>
    {
        OpenShop(game, coins: 0);
        var shop = Scene.Current.Find<UI_shop>()!;
        // Calls keyBuy directly, twice with no frame between, which taps through the driver could
        // not promise. From 0 coins, a total of 150 is one grant; a second would have raised it.
        shop.keyBuy(Rows[StarterChest]);
        game.ExpectNoChange(() => shop.keyBuy(Rows[StarterChest]));
        Assert.Equal(150, PlayerData.Coins);
    });

    [Fact]
    public void Cash_packs_are_reported_by_the_shop() => FreshGame.Run(game =>
    {
        OpenShop(game, coins: 7000, "Btn_cashSlot");
        game.Buy("offer100/Btn_buy", CashRoll);
        game.Buy("offer105/Btn_buy", 105);
        game.Tap("Btn_sale");
        game.Buy("offer5/Btn_buy", SupplyPack);

        // Three purchases are made but f_buy_cash is counted twice, so one of them must not send
        // it.
        Assert.Equal((2, 1, 1), (game.Sent("f_buy_cash"), game.Sent("buy_cash_30w"), game.Sent("buy_cash_1200w")));
    });

    [Fact]
    public void The_mini_shop_turns_to_gold_when_a_cash_pack_is_too_dear_and_calls_back_once() => FreshGame.Run(game =>
    {
        OpenShop(game, coins: 199);
        var calls = 0;
        // With MineStore at -1 the row is left out of the gold list expected below, which ends at
        // 110.
        Rows[111].MineStore = -1;
        UI_MiniShop.Show(ShopPage.PAGE_CASH)!.Callback += () => calls++;
        game.ExpectNoChange(() => game.Tap("UI_MiniShop/offer100/Btn_buy"));
        Assert.Equal([106, 107, 108, 109, 110], Listed(game, "SV_list"));

        // The second press comes before the closing has had time to finish, and must not raise
        // Callback again.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal((1, false), (calls, game.Shows("UI_MiniShop")));
    });

    [Fact]
    public void The_safe_box_rolls_from_what_it_showed_last_and_remembers_the_new_sum() => FreshGame.Run(game =>
    {
        OpenShop(game, coins: 0);
        PlayerData.lastGoldCount = 120;
        game.Tap("Btn_privilege");
        game.Tap("offer3");
        game.Wait(0.8f);
        // Each reel's animation number is 10 plus its digit: 120 shows as 0120, so 10 11 12 10.
        // The stored sum is already 270 while the reels still show the old one; they reach 0270,
        // or 10 12 17 10, later.
        Assert.Equal(("10 11 12 10", 270), (Reels(), PlayerData.lastGoldCount));
        game.Wait(1.5f);
        Assert.Equal("10 12 17 10", Reels());

        game.Now = game.Now.AddDays(3);
        game.Step();
        Assert.Equal("", game.Find("Txt_time").Get<Text>().Value);

        string Reels() => string.Join(' ', game.Find("UI_SafeBox").AllBelow<RigWidget>().Select(reel => reel.Player.Current));
    });

    [Theory]
    [InlineData(405, "$<size=30>4.</size><size=24>05</size>", "$4.05")]
    [InlineData(450, "$<size=30>4.</size><size=24>50</size>", "$4.5")]
    [InlineData(1000, "$<size=30>10.</size><size=24>00</size>", "$10")]
    public void Prices_are_written_in_dollars(int cents, string label, string brief)
    {
        // The long label keeps both cent digits, so 405 gives 4. and 05, while the short one drops
        // trailing zeros: 450 becomes $4.5 and 1000 becomes $10.
        var offer = new ShopData { price = cents };
        Assert.Equal((label, brief), (offer.PriceLabel, offer.ShortPriceLabel));
    }

    static void OpenShop(GameDriver game, int coins, string by = "Emp_shop")
    {
        // The save has to be prepared before Start, as the game starts from it.
        game.Prepare(save => save.PastTutorial().Has(coins: coins, props: 0));
        game.Start();
        game.EnterHome();
        game.Tap(by);
        game.Wait(2);
    }

    /// <summary>
    /// Keeps the order of the children, which the tests compare too. Inactive cells are skipped,
    /// and "offer210" gives 210; an active cell with another kind of name would make the parse
    /// fail.
    /// </summary>
    static IEnumerable<int> Listed(GameDriver game, string list = "sv_enter") =>
        game.Find(list + "/Content").Children.Where(cell => cell.Active).Select(cell => int.Parse(cell.Name["offer".Length..]));
}
