/*
 * Brings up the HUD's states one after another in a single battle, partly by keys and partly by
 * calling the battle's UI directly. The steps share one running game, so each has to let its
 * effects pass or close its panel before the next picture. Names get the prefix "hud-" in Shot.
 */
using orvel.UI;

namespace Cinderwake.Playtest;

/// <summary>The battle's HUD in each of its states. It is a picture gallery: what a script or a boss would cause is staged.</summary>
sealed class ShotsHud : Scenario
{
    const int OpeningDialogue = 100;

    static GameManager Battle => GameManager.Instance;

    protected override void Play()
    {
        Prepare(save => save.PastTutorial().Has(money: 24_650, coins: 1280, props: 3));
        // Replaces the map for the launch that follows, so it has to come before Launch.
        Setup = Setup with { Map = "ash_street" };
        Launch(game =>
        {
            // Set before anything else, so that the player outlasts the whole staging.
            Global.invincible = true;
            Shot(game, "target", after: 1.5f);
            Fight(game);
            Boss(game);
            Dialogue(game);
            Battle.BattleUI.ShowAddBulletTeach();
            Shot(game, "lesson", after: 2);
        });
    }

    static void Shot(GameDriver game, string name, float after)
    {
        game.Wait(after);
        game.Screenshot("hud-" + name);
    }

    static void Fight(GameDriver game)
    {
        game.Press(Key.Q);
        game.Hold(Key.D, 3.5f);
        // Space stays down while the picture is taken and is released only afterwards.
        game.Input.KeyDown(Key.Space);
        Shot(game, "fight", after: 1.5f);
        game.Input.KeyUp(Key.Space);

        game.Press(Key.R);
        Battle.BattleUI.AddMagzine(100);
        // Taken 0.6 seconds after the key, while the reload is still to be seen.
        Shot(game, "reload", after: 0.6f);

        foreach (var key in (Key[])[Key.F, Key.H, Key.G])
            game.Press(key);
        Battle.BattleUI.ShowPickUp();
        Shot(game, "buffs", after: 1);
        // Gives the buffs and the pick-up time to pass before the boss pictures.
        game.Wait(3);
    }

    static void Boss(GameDriver game)
    {
        var hud = Battle.BattleUI;
        // Only the HUD is told of a boss; the health figures below are made up for the picture.
        hud.ShowBossWarning();
        hud.visibleBossHp(true);
        Shot(game, "boss-warning", after: 0.8f);

        game.Wait(2);
        hud.updataBossHp(100, 64);
        hud.updateHp(100, 35);
        hud.ShowPlayerHurt();
        Shot(game, "boss-hurt", after: 0.1f);
    }

    static void Dialogue(GameDriver game)
    {
        Battle.StartDialog();
        // The callback ends the dialogue that StartDialog began, once the panel closes.
        var param = new uiParam().setValue("dialogId", OpeningDialogue).setValue("closeCallBack", () => Battle.EndDialog(null));
        UI_battleStory.showDialog(View_Id.UI_battleStory, param);
        Shot(game, "dialogue-1", after: 5);
        game.Press(Key.Space);
        Shot(game, "dialogue-2", after: 5);
        // Holds Space until the panel is gone, however many lines are left, because the lesson's
        // picture comes next.
        while (game.Shows("UI_battleStory"))
            game.Hold(Key.Space, 0.5f);
    }
}
