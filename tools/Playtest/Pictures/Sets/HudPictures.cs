/*
 * Takes all its shots in one launch on one map, so each step starts from the battle the step
 * before it left behind. SkipDialogue stands wherever speech may hold the battle up, and returns
 * once the battle is running. Shot waits before it takes the picture, so whatever is to be seen
 * must be raised just before the call, with a wait that suits how long it takes to appear or fade.
 */
using orvel.UI;

namespace Cinderwake.Playtest;

/// <summary>
/// The HUD in each of its states. What a map's script would cause is staged: the player cannot be hurt, monsters are called
/// in, the boss warning, a crate, a pick-up, a dialogue and a lesson are shown, and a boss's blow is dealt, all by the code.
/// </summary>
sealed class HudPictures : PictureSet
{
    const int OpeningDialogue = 100;
    const int Skitter = 0, Borer = 2, Ramback = 21, Gravemaw = 104;

    static GameManager Battle => GameManager.Instance;

    protected override void Play()
    {
        Prepare(save => save.PastTutorial().Has(money: 24_650, coins: 1280, props: 3));
        Setup = Setup with { Map = "ash_street" };
        Launch(game =>
        {
            Global.invincible = true;
            Shot(game, "target", after: 1.5f);
            SkipDialogue(game);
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
        game.Hold(Key.D, 1);
        SkipDialogue(game);
        Call(Ramback, new Vector2(6, 1));
        Call(Borer, new Vector2(3, 4.5f));
        Call(Skitter, new Vector2(7, -3));
        // The key goes down before Shot and up after it, so the picture is taken while it is still
        // held.
        game.Input.KeyDown(Key.Space);
        Shot(game, "fight", after: 1);
        game.Input.KeyUp(Key.Space);

        game.Press(Key.R);
        Battle.BattleUI.AddMagzine(100);
        Shot(game, "reload", after: 0.6f);

        foreach (var key in (Key[])[Key.F, Key.H, Key.G])
            game.Press(key);
        Battle.BattleUI.ShowPickUp();
        Shot(game, "buffs", after: 1);
        game.Wait(3);
    }

    static void Boss(GameDriver game)
    {
        var hud = Battle.BattleUI;
        hud.ShowBossWarning();
        hud.visibleBossHp(true);
        Shot(game, "boss-warning", after: 0.8f);

        Call(Gravemaw, new Vector2(6, 0));
        game.Hold(Key.Space, 3);
        // Invincibility is lifted for this one blow and restored before the game runs on, so the
        // monsters around cannot add damage of their own.
        Global.invincible = false;
        Battle.CurPlayer.ExcuteDamage(400, Gravemaw);
        Global.invincible = true;
        Shot(game, "boss-hurt", after: 0.1f);
    }

    static void Dialogue(GameDriver game)
    {
        Battle.StartDialog();
        // StartDialog needs its EndDialog, which the callback supplies when the story closes. The
        // SkipDialogue at the end relies on that to see the battle running again.
        var param = new uiParam().setValue("dialogId", OpeningDialogue).setValue("closeCallBack", () => Battle.EndDialog(null));
        UI_battleStory.showDialog(View_Id.UI_battleStory, param);
        Shot(game, "dialogue-1", after: 5);
        game.Press(Key.Space);
        Shot(game, "dialogue-2", after: 5);
        SkipDialogue(game);
    }

    /// <summary>
    /// The condition does the work itself: each time it is evaluated it presses Enter if a story is
    /// showing, then reports whether the battle runs.
    /// </summary>
    static void SkipDialogue(GameDriver game) => game.WaitUntil(() =>
    {
        if (game.Shows("UI_battleStory"))
            game.Press(Key.Enter);
        return Global.IsBattleRunning;
    });

    /// <summary>
    /// The offset counts from where the player stands at the moment of the call: at (10, 2), an
    /// offset of (6, 1) puts the spot at (16, 3).
    /// </summary>
    static void Call(int monster, Vector2 offset) =>
        Battle.CallMonster(new Node("spot") { Position = Battle.CurPlayer.Node.WorldPosition + offset }, monster, 1, true);
}
