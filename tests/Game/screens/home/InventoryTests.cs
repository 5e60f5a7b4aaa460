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
            pistol.mLevel = pistol.getMaxUpgradeLevel() - 1;
        });
        Assert.True(game.Shows("damage/upgrade"));
        game.TapAndSettle("Button_upgrade");

        Assert.DoesNotContain(["Button_upgrade", "upgrade", "bar_next"], game.Shows);
        Assert.True(game.Shows("txt_maxLevel"));
        Assert.Equal((1, 0), (game.Find("damage/bar02").Scale.X, game.Find("reload/bar02").Scale.X));
    });

    [Fact]
    public void Picks_are_undone_by_a_second_tap_and_by_closing_the_panel() => FreshGame.Run(game =>
    {
        Open(game, save => save.NoTutorial().Weapon(Rockbreaker).Weapon(Ranger));
        game.Tap("Button_resolve");
        foreach (var (gear, parts) in new[] { ("Ranger", "10"), ("Rockbreaker", "30"), ("Ranger", "20") })
        {
            game.TapGear(gear);
            Assert.Equal(parts, game.TextOf("img_piece"));
        }

        game.Press(Key.Escape);
        game.Tap("Button_resolve");
        game.TapAndSettle("popup01/Button");
        Assert.Equal((4, "0"), (WeaponManager.Instance.GetPlayerWeaponIds().Count, game.TextOf("txt_count")));
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal((false, true), (game.IsOpen(View_Id.UI_GetReward), game.Shows("popup01")));
    });

    static void Open(GameDriver game, Action<PreparedSave> prepare)
    {
        game.ArriveHome(prepare);
        game.TapAndSettle(GearSteps.Inventory);
    }

    static IEnumerable<string> Listed(GameDriver game) =>
        game.FindAll("ScrollView_gun/gunname").Select(name => name.Get<Text>().Value);
}
