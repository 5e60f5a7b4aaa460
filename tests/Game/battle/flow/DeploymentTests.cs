/*
 * Follows a mission from its briefing to the first moment of the battle, and checks what is
 * charged, reported, shown and read ahead on the way. Most tests call Brief to reach the open
 * briefing panel, change the level data if they need another map, and then tap the start button.
 * Those about reading ahead stop as soon as Global.mInitGame is set, since what is read later
 * would come too late. The last two start the game with a map named in the setup and skip the
 * briefing.
 */
using orvelCommon;

namespace Cinderwake.Game.Tests;

/// <summary>From the briefing through the loading screen into the battle.</summary>
public class DeploymentTests
{
    /// <summary>
    /// The energy that the first mission takes; a save with exactly this much ends at 0.
    /// </summary>
    const int Cost = 5;
    const string MapWithLessons = "Prefabs/map/lessons";

    static GameSetup Setup => new() { ContentFolder = GameSetup.TestContent };

    [Fact]
    public void Just_enough_energy_is_charged_once_and_leads_to_the_map_without_its_lessons() => FreshGame.Run(Setup, game =>
    {
        Brief(game, save => save.NoTutorial().Won(1, stars: 2).Has(energy: Cost));
        // The two stars won before light the first two rows of the briefing.
        Assert.Equal(["row1", "row2"], game.FindAll("Img_starBg/spine_unlockStar").Select(star => star["../.."].Name));
        // The map is swapped while the briefing is open, which is early enough because it is
        // loaded after the start button is tapped.
        GameConfigData.levelData[0].mPrefab[0] = MapWithLessons;
        // The position is kept because the second tap must land on the same spot whether or not
        // the button can still be found.
        var start = game.Find("Btn_start").WorldPosition;
        game.TapAt(start);
        game.TapAt(start);
        // Neither the second tap nor Escape may charge again or stop the loading.
        game.Press(Key.Escape);
        game.WaitUntil(() => game.Shows("txt_tip"));
        game.WaitUntil(() => Scene.Current.Name == "GameScene");

        // With 5 energy at the start, 0 is left after one charge, and the start is reported once.
        Assert.Equal((0, 1, 1), (PlayerData.CurPower, PlayerData.RebirthAdsCount, game.Sent("level_start")));
        Assert.Equal((true, false, false), (game.Shows("lessons"), game.Shows("Event_teach"), game.Shows("UI_loadingPanel")));
    });

    [Fact]
    public void The_effects_of_the_maps_monsters_and_of_the_weapon_in_hand_are_read_before_the_battle() =>
        FreshGame.Run(Setup, game =>
        {
            Brief(game, save => save.NoTutorial().Has(energy: Cost));
            // Listening begins before the start, so that sounds prepared during the loading are
            // noticed.
            var ears = game.Listen();
            game.Tap("Btn_start");
            game.WaitUntil(() => Global.mInitGame);

            // Nodes without monster data give null, which OfType drops.
            var monsters = Scene.Current.Nodes.Select(node => node.TryGet<MonsterDataLogic>()).OfType<MonsterDataLogic>()
                .Select(monster => GameConfigData.monsterAnimaConfigDic[monster.pieceConfigId]).ToList();
            // Without a monster the list below would hold just the weapon's sounds and the start
            // sound, and the test would pass without checking the map.
            Assert.NotEmpty(monsters);
            var weapon = WeaponManager.Instance.GetCurWeapon().getWpData();
            string[] expected =
            [
                .. monsters.SelectMany(monster => monster.mWakeUpAudio.Concat(monster.mInjuredAudio).Concat(monster.mDeadthAudio)),
                weapon.mShootSound, weapon.mLoadBulletSound, "battle_start",
            ];
            // An empty name means that the monster or weapon has no such sound.
            Assert.All(expected.Where(sound => sound != ""), sound => Assert.True(ears.HavePrepared(sound), sound));
        });

    [Fact]
    public void The_bullet_the_grenade_a_drop_and_the_clue_dialog_are_read_before_the_battle() => FreshGame.Run(Setup, game =>
    {
        Brief(game, save => save.NoTutorial().Has(energy: Cost));
        game.Tap("Btn_start");
        game.WaitUntil(() => Global.mInitGame);

        // A template that was read is found again without a byte of garbage; reading one makes tens of kilobytes.
        string[] templates =
        [
            WeaponManager.Instance.GetCurWeapon().getWpData().mBulletPrefab, "Prefabs/item/bomb1", "Prefabs/item/drop_ammo",
            "Prefabs/uiPrefab/UI_CluePanel",
        ];
        // Each template is looked up between two readings of this thread's allocation counter, so
        // work on other threads does not disturb the result. The difference must be exactly 0.
        Assert.All(templates, template =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.NotNull(Assets.Find<Template>(template));
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });
    });

    [Fact]
    public void The_pages_of_the_map_the_world_its_effects_and_the_hud_are_read_with_the_first_picture() =>
        FreshGame.Run(Setup, game =>
        {
            Brief(game, save => save.NoTutorial().Has(energy: Cost));
            game.Tap("Btn_start");
            game.WaitUntil(() => Global.mInitGame);

            // The list is taken from the first draw after the battle is set up, and the second
            // draw below must find it empty, so pages are announced once.
            var ahead = game.Stage.Draw().Ahead.Select(page => page.File).ToList();
            string[] expected =
            [
                "atlas/maptexture.street-0.rgba", "atlas/maptexture.street-1.rgba", "atlas/maptexture.common-0.rgba",
                "atlas/sprites-0.rgba", "atlas/sprites.fx-0.rgba", "atlas/sprites.world-0.rgba", "atlas/uitexture.hud-0.rgba",
                "atlas/uitexture.weapons-0.rgba", "atlas/uitexture.portraits-0.rgba", "atlas/uitexture.common-0.rgba",
            ];
            // Both sides are sorted, so the order is free, but a page too many fails as much as
            // one too few.
            Assert.Equal(expected.Order(), ahead.Order());
            Assert.Empty(game.Stage.Draw().Ahead);
        });

    [Fact]
    public void Too_little_energy_gives_a_toast_and_frees_the_player_from_the_spotlight() => FreshGame.Run(Setup, game =>
    {
        // One energy short, in a tutorial step whose spotlight keeps the close button out of
        // reach.
        Brief(game, save => save.NoTutorial().Has(energy: Cost - 1), TeachStep.step_EnterLevel2);
        Assert.False(game.CanTap("UI_readyBattlePanel/Btn_close"));
        game.Tap("Btn_start");
        Assert.True(game.ShowsText("Strength is not enough!"));

        // This tap works after the failed start, which shows that the spotlight has let go.
        game.Tap("UI_readyBattlePanel/Btn_close");
        game.Wait(3);
        Assert.Equal(("UIScene", false, Cost - 1), (Scene.Current.Name, game.Shows("UI_readyBattlePanel"), PlayerData.CurPower));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tutorials_mission_is_free_and_waits_for_the_film_or_a_skip(bool skips) => FreshGame.Run(Setup, game =>
    {
        Brief(game, save => save.NoTutorial().Has(energy: Cost), TeachStep.step_enterHome);
        GameConfigData.levelData[0].mPrefab[0] = MapWithLessons;
        game.Tap("Btn_start");
        game.WaitUntil(() => game.Shows("videoPlayer"));
        if (skips)
            game.Tap("Btn_skip");
        game.Wait(1);
        // After a second the loading scene is still there, with the skip as well as without it.
        Assert.Equal("LoadingScene", Scene.Current.Name);

        // After a skip the battle scene comes within 10 seconds. Without one it must not, so the
        // wait has to run out and return false.
        Assert.Equal(skips, game.TryWaitUntil(() => Scene.Current.Name == "GameScene", seconds: 10));
        // Both ways end at the lessons; the unskipped one gets there when the film is over.
        game.WaitUntil(() => game.Shows("Event_teach"));
        // The energy is still 5, although the same mission costs 5 outside the tutorial.
        Assert.Equal((Cost, skips ? 1 : 0), (PlayerData.CurPower, game.Sent("skip_ov")));
    });

    [Fact]
    public void A_map_that_cannot_be_loaded_is_named_costs_nothing_and_leads_home() => FreshGame.Run(Setup, game =>
    {
        Brief(game, save => save.NoTutorial().Has(energy: Cost));
        GameConfigData.levelData[0].mPrefab[0] = "Prefabs/map/nowhere";
        game.Tap("Btn_start");
        // The error shows the path that could not be loaded.
        game.WaitUntil(() => game.ShowsText("Prefabs/map/nowhere"));

        game.Tap("Btn_home");
        game.WaitUntil(() => game.Shows("UI_homePanel"));
        Assert.Equal((Cost, false), (PlayerData.CurPower, game.Shows("UI_loadingPanel")));
    });

    [Fact]
    public void The_map_test_names_an_unknown_map_and_saves_nothing() => FreshGame.Run(Setup with { Map = "nowhere" }, game =>
    {
        game.Start();

        // Saving is forbidden when the map is unknown, while the next test expects it to stay
        // allowed for a map that exists.
        Assert.True(game.ShowsText("Prefabs/map/nowhere") && Global.m_ForbiddenSave);
    });

    [Fact]
    public void The_map_test_fights_a_map_with_its_targets() => FreshGame.Run(Setup with { Map = "ash_street" }, game =>
    {
        game.Start();
        game.Wait(1);

        Assert.True(game.Shows("ash_street") && game.Shows("role") && !Global.m_ForbiddenSave);
        // The map's own target file is read too, and it brings a full set of star targets.
        Assert.Equal(Level.StarsPerLevel, TaskManager.Instance.GetStarTask().Count);
    });

    /// <summary>
    /// Prepares the save, starts the game and opens the first mission's briefing. The tutorial step
    /// is set after the home screen is up, so that the start does not overwrite it, and before the
    /// mission is tapped, so that the briefing opens in that step.
    /// </summary>
    static void Brief(GameDriver game, Action<PreparedSave> prepare, TeachStep step = TeachStep.step_end)
    {
        game.Prepare(prepare);
        game.Start();
        game.Tap("Btn_continue");
        game.Wait(2);
        Global.nextStep = step;
        game.Tap("Emp_missionCell0/Btn_missionBg");
        game.Wait(2);
    }
}
