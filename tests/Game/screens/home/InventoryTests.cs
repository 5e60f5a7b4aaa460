/*
 * Checks the inventory's filter, upgrades and dismantling, and the way from the loadout to the
 * shop. Open prepares a save and goes to the inventory through the home screen, after which the
 * tests tap weapons by name. Listed reads the names in list order, so the tests can compare the
 * rows shown while the selected weapon's title is read separately.
 */
namespace Cinderwake.Game.Tests;

public class InventoryTests
{
    const int Ranger = 19, Rockbreaker = 5;

    [Fact]
    public void A_filter_narrows_the_list_and_leaves_the_selection_alone() => FreshGame.Run(game =>
    {
        Open(game, save => save.PastTutorial().Weapon(Rockbreaker).Weapon(Ranger));
        game.Tap("Button_sort");
        game.Tap("sortPanel/rifle");
        // One Ranger was added here and the other comes with the PastTutorial save, as the full
        // list below shows.
        Assert.Equal(["Ranger", "Ranger"], Listed(game));
        Assert.Equal("Warden", game.TextOf("guntitle/gunname"));

        game.Tap("sortPanel/sniper");
        Assert.True(game.ShowsText("no weapon of this kind"));
        game.Tap("sortPanel/all");
        Assert.Equal(["Warden", "Cricket", "Ranger", "Rockbreaker", "Ranger"], Listed(game));
    });

    [Fact]
    public void The_last_upgrade_takes_away_the_button_and_the_next_level() => FreshGame.Run(game =>
    {
        Open(game, save =>
        {
            save.NoTutorial().Has(money: 900_000, parts: 900);
            var pistol = WeaponManager.Instance.GetCurWeapon();
            // One level below the top, so a single tap reaches the maximum.
            pistol.mLevel = pistol.getMaxUpgradeLevel() - 1;
        });
        Assert.True(game.Shows("damage/upgrade"));
        game.TapAndSettle("Button_upgrade");

        Assert.DoesNotContain(["Button_upgrade", "upgrade", "bar_next"], game.Shows);
        Assert.True(game.Shows("txt_maxLevel"));
        // At the top level the damage bar is full while the reload bar is empty.
        Assert.Equal((1, 0), (game.Find("damage/bar02").Scale.X, game.Find("reload/bar02").Scale.X));
    });

    [Fact]
    public void Picks_are_undone_by_a_second_tap_and_by_closing_the_panel() => FreshGame.Run(game =>
    {
        Open(game, save => save.NoTutorial().Weapon(Rockbreaker).Weapon(Ranger));
        game.Tap("Button_resolve");
        Assert.True(game.Find("popup01/Button").Get<Image>().Grey);
        // The parts are a running total of the picks: Ranger adds 10 and Rockbreaker 20, making
        // 30. Tapping Ranger again leaves 20, and Rockbreaker again leaves 0, which greys the
        // button.
        foreach (var (gear, parts) in new[] { ("Ranger", "10"), ("Rockbreaker", "30"), ("Ranger", "20"), ("Rockbreaker", "0") })
        {
            game.TapGear(gear);
            Assert.Equal((parts, parts == "0"), (game.TextOf("img_piece"), game.Find("popup01/Button").Get<Image>().Grey));
        }

        game.Press(Key.Escape);
        // Nothing is picked after reopening, so tapping the dismantle button has to leave all four
        // weapons and a count of 0.
        game.Tap("Button_resolve");
        game.TapAndSettle("popup01/Button");
        Assert.Equal((4, "0"), (WeaponManager.Instance.GetPlayerWeaponIds().Count, game.TextOf("txt_count")));
        game.Press(Key.Escape);
        game.Wait(1);
        // This Escape must leave the dismantling panel on screen with no reward dialog over it.
        Assert.Equal((false, true), (game.IsOpen(View_Id.UI_GetReward), game.Shows("popup01")));
    });

    [Fact]
    public void Dismantling_the_selected_weapon_reports_it_and_selects_one_that_is_left() => FreshGame.Run(game =>
    {
        Open(game, save => save.NoTutorial().Weapon(Rockbreaker).Weapon(Ranger));
        // Selects the Ranger before the panel opens, so that the selected weapon is among those
        // taken apart.
        game.TapGear("Ranger");
        game.Tap("Button_resolve");
        game.TapGear("Ranger");
        game.TapGear("Rockbreaker");
        game.TapAndSettle("popup01/Button");
        game.DismissRewards();
        game.Tap("Button_quit");

        // One report for each of the two weapons, and none for equipment.
        Assert.Equal((2, 0), (game.Sent("use_wpdis"), game.Sent("use_equdis")));
        Assert.Equal(["Warden", "Cricket"], Listed(game));
        // The selected Ranger is gone, so the title moves to the first weapon left in the list.
        Assert.Equal("Warden", game.TextOf("guntitle/gunname"));
    });

    [Fact]
    public void The_loadouts_grenade_page_leads_to_the_shop() => FreshGame.Run(game =>
    {
        game.ArriveHome(save => save.NoTutorial());
        game.TapAndSettle(GearSteps.Loadout);
        game.Tap("left/prop");
        game.TapAndSettle("Btn_buyProp");
        Assert.True(game.Shows("Btn_sale/img_select"));
    });

    static void Open(GameDriver game, Action<PreparedSave> prepare)
    {
        game.ArriveHome(prepare);
        game.TapAndSettle(GearSteps.Inventory);
    }

    static IEnumerable<string> Listed(GameDriver game) =>
        game.FindAll("ScrollView_gun/gunname").Select(name => name.Get<Text>().Value);
}
