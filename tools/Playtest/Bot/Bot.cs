namespace Cinderwake.Playtest;

/// <summary>Plays missions with fingers and keys only. It takes a free revive, and otherwise gives up when it dies.</summary>
public sealed class Bot(GameDriver game)
{
    const float LongestMission = 900, LongestPause = 90, ReadingSeconds = 0.4f;

    readonly BattleKeys keys = new(game);
    Fighter? fighter;
    float lowestHealth = 1;
    int revives, pausedSince;

    /// <summary>Whether it looks round for what a star asks it to find before it goes on, as one does who wants every star.</summary>
    public bool SeeksStars { get; init; }

    /// <summary>Called after each glance at a running battle, for example to take pictures.</summary>
    public Action? Watch { get; set; }

    public string Doing => fighter?.Doing ?? "before the battle";

    /// <summary>The awake monsters on the screen, and those that the minimap shows beyond it.</summary>
    public static int MonstersAwake => Battle is { } battle ? Sighting.Take(battle).Foes.Length : 0;

    static GameManager? Battle =>
        Global.mInitGame && GameManager.Instance is { IsGone: false, CurPlayer.IsGone: false } battle ? battle : null;

    /// <summary>Plays the mission that is loading or running until it is won or lost.</summary>
    public MissionReport Fight()
    {
        (lowestHealth, revives) = (1, 0);
        PlayUntil(() => Battle is { HasOutcome: true });
        var (battle, tasks) = (GameManager.Instance, TaskManager.Instance);
        var isWon = battle.WaitForSettle || Global.mGameState == Game_State.Game_State_success;
        var report = new MissionReport(
            Global.mCurFightLevelId, isWon, Global.GameTime, lowestHealth, Math.Max(0, battle.CurPlayer.HpPecent()),
            tasks.GetKillCount(), revives, Doing);

        // The last drops, and the last words, come before the result.
        var stars = tasks.GetStarTask();
        PlayUntil(() => !battle.WaitForSettle);
        return report with { Missed = [.. stars.Where(star => !star.IsCmpt).Select(Global.GetTaskName)] };
    }

    public void PlayUntil(Func<bool> done)
    {
        pausedSince = game.Stage.Frame;
        while (!done())
        {
            if (Battle is { } battle && Global.IsBattleRunning && game.Spotlight is null)
                Play(battle, done);
            else
                SitOutPause(done);
        }
        keys.LetGo();
    }

    void Play(GameManager battle, Func<bool> done)
    {
        if (fighter?.Battle != battle)
            fighter = new Fighter(battle, keys, SeeksStars);
        if (Global.GameTime > LongestMission)
            throw new PlaytestException($"After {LongestMission} s the bot is still {Doing}");

        try
        {
            fighter.Glance();
        }
        catch (PlaytestException)
        {
            // A run that keeps pictures keeps one of where the bot gave up, to see what held it.
            game.Screenshot($"gave-up-mission{Global.mCurFightLevelId}-frame{game.Stage.Frame}");
            throw;
        }
        Watch?.Invoke();
        for (var frame = 0; frame < Fighter.FramesPerGlance && Battle == battle && !done(); frame++)
        {
            fighter.Walk();
            game.Step();
            lowestHealth = Math.Clamp(battle.CurPlayer.HpPecent(), 0, lowestHealth);
        }
        pausedSince = game.Stage.Frame;
    }

    void SitOutPause(Func<bool> done)
    {
        keys.LetGo();
        if (game.Stage.Frame - pausedSince > Clock.Frames(LongestPause))
            throw new PlaytestException($"The battle has not gone on for {LongestPause} s");

        if (game.TryWaitUntil(done, ReadingSeconds))
            return;

        if (game.Shows("UI_Rebirth/Btn_close"))
            AnswerDeath();
        else if (game.Shows("UI_battleStory") || game.Shows("UI_CluePanel"))
            game.Press(Key.Enter);
        else
            game.TapSpotlight();
    }

    void AnswerDeath()
    {
        var isFree = UI_Rebirth.CanRebirthByFree();
        revives += isFree ? 1 : 0;
        game.Tap(isFree ? "UI_Rebirth/Btn_adfree" : "UI_Rebirth/Btn_close");
        game.WaitUntil(() => !game.Shows("UI_Rebirth"));
    }
}
