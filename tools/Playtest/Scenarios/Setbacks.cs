/*
 * Loses the first mission twice, once by dying and once by quitting, and then tries to start it
 * again without the energy. The first launch returns the gold that is left, and the second checks
 * it against the save, along with the mission still being unplayed and the next one closed. The
 * starting gold must cover one paid revive, and the energy two starts but not three.
 */
namespace Cinderwake.Playtest;

/// <summary>Dies to real monsters and takes each revive, gives up, quits a second try, and has no energy for a third.</summary>
sealed class Setbacks : Scenario
{
    const int Mission = LevelManager.FirstLevel, Gold = 100, Energy = 10, Pack = 4;
    const float DyingSeconds = 180;

    static int Price => (int)GameConfigData.scatterParam[ScatterType.ReBirthCost].val;

    protected override void Play()
    {
        Prepare(save => save.NoTutorial().Has(coins: Gold, energy: Energy));
        var gold = Launch(game =>
        {
            game.EnterHome();
            DieFourTimes(game);
            Quit(game);
            return PlayerData.Coins;
        });
        Launch(game =>
        {
            game.EnterHome();
            game.Expect(PlayerData.Coins == gold);
            game.Expect(!LevelManager.Instance.IsPlayedLevel(Mission) && !LevelManager.Instance.IsOpenLevel(Mission + 1));

            var energy = PlayerData.CurPower;
            game.OpenBriefing(Mission);
            game.Tap("Btn_start");
            game.Expect(game.ShowsText("Strength is not enough!"));
            // Leaves time for a mission to load if the refusal had not held, before the scene and
            // the energy are checked.
            game.Wait(5);
            game.Expect(Scene.Current.Name == "UIScene" && PlayerData.CurPower == energy);
        });
    }

    static void DieFourTimes(GameDriver game)
    {
        game.StartMission(Mission);
        // The bot stops once four monsters are awake. From then on nobody steers the player, and
        // each Die only waits for them to kill.
        new Bot(game).PlayUntil(() => Bot.MonstersAwake >= Pack);

        // The same button gives the free revive and, after that, the one for a video.
        foreach (var revive in (string[])["Btn_adfree", "Btn_costgold", "Btn_adfree"])
        {
            Die();
            // Both are worked out before the tap, which uses up the free revive or spends the
            // gold. The first Btn_adfree expects no advert, the last one does.
            var isVideo = revive == "Btn_adfree" && !UI_Rebirth.CanRebirthByFree();
            var goldLeft = PlayerData.Coins - (revive == "Btn_costgold" ? Price : 0);
            game.Tap("UI_Rebirth/" + revive);
            // A tenth of a second is enough for an advert to appear; for the free and the paid
            // revive, none may.
            game.Expect(game.TryWaitUntil(() => game.Shows("Advert"), seconds: 0.1f) == isVideo);
            game.WaitUntil(() => !game.Shows("Advert") && Global.IsBattleRunning);
            game.Expect(GameManager.Instance.CurPlayer.HpPecent() == 1 && PlayerData.Coins == goldLeft);
        }

        // The fourth death, after three revives, is the one that is accepted as defeat.
        Die();
        game.Tap("UI_Rebirth/Btn_close");
        LeaveDefeated(game);

        void Die() => game.WaitUntil(() => game.Shows("UI_Rebirth"), DyingSeconds);
    }

    /// <summary>
    /// Quitting from the options must end as a defeat does, with the same result panel and the same
    /// failed state.
    /// </summary>
    static void Quit(GameDriver game)
    {
        game.StartMission(Mission);
        new Bot(game).PlayUntil(() => Global.GameTime > 5 && game.CanTap("img_setting") && Global.IsBattleRunning);
        game.Press(Key.Escape);
        game.Tap("UI_OptionPanel/Btn_exit");
        LeaveDefeated(game);
    }

    static void LeaveDefeated(GameDriver game)
    {
        game.WaitUntil(() => game.Shows("UI_settlePanel"));
        game.Expect(Global.mGameState == Game_State.Game_State_faild);
        game.LeaveResult();
    }
}
