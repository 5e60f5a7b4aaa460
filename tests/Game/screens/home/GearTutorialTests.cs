/*
 * Plays the gear part of the home tutorial through its spotlight, from saves placed at a chosen
 * teach phase. At writes that phase and one won mission into the save, FollowSpotlight then taps
 * whatever the guide leaves reachable until Global.nextStep hits the wanted step, and Sent counts
 * the reports made on the way. The tests share no state of their own, but the game's static
 * managers and PlayerData carry the results that they check.
 */
namespace Cinderwake.Game.Tests;

public class GearTutorialTests
{
    const int Pistol = 0, Rifle = 19, Jacket = 5;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_loadout_lesson_ends_with_the_gear_in_use_even_if_a_restart_found_it_so(bool inUse) => FreshGame.Run(game =>
    {
        game.ArriveHome(save => At(TeachPhase.phase_two, save.Weapon(Rifle, slot: inUse ? 2 : null).Armour(Jacket, worn: inUse)));
        FollowSpotlight(game, until: TeachStep.step_EnterLevel2);

        Assert.Equal(TeachPhase.phase_three, PlayerData.CurTeachPhase);
        Assert.Equal(Rifle, WeaponManager.Instance.GetWeaponBySlotIdx(2)?.mWeaponId);
        Assert.True(EquipManager.Instance.IsUseEquipByType(EQUIP_TYPE.EQUIP_TYPE_CLOTH));
        // Point 21 is expected twice and the others once, whether or not the gear was already in
        // use.
        Assert.Equal([1, 2, 1, 1, 1, 1, 1, 1], Sent(game, "20 21 22 23 37 38 39 24"));
    });

    [Fact]
    public void A_penniless_player_gets_from_the_box_to_the_end_with_one_upgrade_and_no_debt() => FreshGame.Run(game =>
    {
        game.ArriveHome(save => At(TeachPhase.phase_four, save.Weapon(Rifle).Weapon(Pistol).Has(money: 7, parts: 0)));
        FollowSpotlight(game, until: TeachStep.step_clickUpgrade);
        game.Tap("Button_upgrade");
        // The first upgrade spends the 7 money, so this second tap must neither raise the level
        // past 2 nor push money or parts below zero.
        game.Tap("Button_upgrade");
        Assert.Equal((2, 0, 0), (WeaponManager.Instance.GetCurWeapon().Level, PlayerData.Money, PlayerData.WeaponPuzzle));

        game.Wait(1);
        FollowSpotlight(game, until: TeachStep.step_end);
        Assert.Equal((TeachPhase.phase_end, 5), (PlayerData.CurTeachPhase, PlayerData.WeaponPuzzle));
        Assert.Equal((0, 1), (PlayerData.OpenBoxCount, EquipManager.Instance.GetPlayeEquipIds().Count));
        Assert.All(Sent(game, "30_2 30_3 32 33 34_1 34_2 34_3 34_4 34_5"), times => Assert.Equal(1, times));
    });

    [Fact]
    public void Neither_a_weapon_at_its_top_level_nor_a_missing_spare_pistol_locks_the_player_in() => FreshGame.Run(game =>
    {
        game.ArriveHome(save =>
        {
            At(TeachPhase.phase_five, save);
            var weapon = WeaponManager.Instance.GetCurWeapon();
            weapon.mLevel = weapon.getMaxUpgradeLevel();
        });
        FollowSpotlight(game, until: TeachStep.step_clickOpenResovle);
        game.Tap("Button_resolve");
        game.Tap("Button_quit");
        game.TapAndSettle("Btn_back");
        Assert.True(game.IsOpen(View_Id.UI_homePanel));
    });

    static void At(TeachPhase phase, PreparedSave save)
    {
        save.Won(1);
        PlayerData.CurTeachPhase = phase;
    }

    static IEnumerable<int> Sent(GameDriver game, string points) => points.Split(' ').Select(point => game.Sent($"tech_{point}"));

    static void FollowSpotlight(GameDriver game, TeachStep until)
    {
        // Taps 0 to 12 pass the check, so a lesson that has not arrived after 13 taps fails
        // instead of looping on.
        for (var taps = 0; Global.nextStep != until; taps++)
        {
            Assert.InRange(taps, 0, 12);
            game.Wait(2);
            game.WaitUntil(() => game.Reachable.Any());
            var hole = game.FindAll("GuidView/clip").SingleOrDefault()?.WorldRect;
            // A text panel shown without a clip fails here as well, because Value throws on a null
            // hole.
            if (game.Shows("textPanel"))
                Assert.False(game.Find("textPanel").WorldRect.Overlaps(hole!.Value), $"Covered at {Global.nextStep}");
            // With no clip on screen, exactly one reachable node must remain, and its centre is
            // tapped.
            game.TapAt((hole ?? Assert.Single(game.Reachable).WorldRect).Center);
            game.Step(2);
        }
    }
}
