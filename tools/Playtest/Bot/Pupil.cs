using System.Text.Json.Nodes;

namespace Cinderwake.Playtest;

/// <summary>A new player who does as the tutorial says, from wherever it stands.</summary>
public sealed class Pupil(GameDriver game)
{
    const float ReadingSeconds = 1.5f;
    const int MostActions = 100;

    readonly Bot bot = new(game);

    public bool HasFinished => PlayerData.CurTeachPhase == TeachPhase.phase_end && IsFreeAtHome;

    bool IsFreeAtHome => game.Spotlight is null && game.CanTap(GearSteps.Loadout);

    public void Finish() => LearnUntil(() => HasFinished);

    public void LearnUntil(Func<bool> done)
    {
        for (var actions = 0; !done(); actions++)
        {
            game.Expect(actions < MostActions, $"the tutorial to get past {Global.nextStep}");
            if (game.Shows("UI_settlePanel"))
                LeaveResult(done);
            else if (Scene.Current.Name != "UIScene")
                bot.PlayUntil(() => done() || game.Shows("UI_settlePanel"));
            else if (!game.TryWaitUntil(done, ReadingSeconds))
                UseScreen();
        }
    }

    /// <summary>Stands rooted in the shooting lesson until the first skitter has won.</summary>
    public void DieInFirstMission()
    {
        LearnUntil(() => game.Shows("teach_02"));
        game.WaitUntil(() => game.Shows("UI_Rebirth"), seconds: 120);
        game.Tap("UI_Rebirth/Btn_close");
        game.WaitUntil(() => game.Shows("UI_settlePanel"));
    }

    /// <summary>The "tech_" events of all launches so far must be these, named without that prefix.</summary>
    public void ExpectEvents(params string[] runs)
    {
        var sent = string.Join(' ', File.ReadLines(Path.Combine(game.SaveFolder, "analytics.jsonl"))
            .Select(line => ((string)JsonNode.Parse(line)!["name"]!).Split('_', 2))
            .Where(name => name[0] == "tech").Select(name => name[1]));
        game.Expect(sent == string.Join(' ', runs), $"the events {string.Join(' ', runs)}, not {sent}");
    }

    void LeaveResult(Func<bool> done)
    {
        game.WaitUntil(() => done() || game.CanTap("UI_settlePanel/Btn_ok"));
        if (done())
            return;

        game.Tap("UI_settlePanel/Btn_ok");
        game.WaitUntil(() => Scene.Current.Name == "UIScene");
    }

    // After a lost second mission nothing shows the way.
    void UseScreen()
    {
        if (game.Shows("UI_Cover"))
            game.Tap("Btn_continue");
        else if (IsFreeAtHome)
            game.StartMission(LevelManager.Instance.GetMaxOpenLevel());
        else
            game.TakeTheWayOn();
    }
}
