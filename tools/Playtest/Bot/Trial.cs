namespace Cinderwake.Playtest;

/// <summary>What the player owns when a mission is tried by itself.</summary>
public enum Gear { Tutorial, Fitting, Good }

/// <summary>Has the bot play one mission from a prepared save, to measure a map.</summary>
/// <param name="ShotSeconds">The time between two pictures, in a run that takes any.</param>
/// <param name="Traces">Whether it says at those times where it is and what it is after.</param>
public sealed record Trial(int Mission, Gear Gear, float ShotSeconds = 5, bool Traces = false)
{
    public MissionReport Play(GameSetup setup) => FreshGame.Ask(setup, game =>
    {
        game.Prepare(save => save.ReadyFor(Mission, Gear));
        game.Start();
        game.EnterHome();
        game.StartMission(Mission);

        var (bot, due) = (new Bot(game), 0f);
        bot.Watch = () =>
        {
            if (Global.GameTime < due)
                return;
            game.Screenshot($"mission{Mission}-seed{setup.Seed}-{due:000}s");
            if (Traces)
                Console.WriteLine($"{due,4:0} s, health {GameManager.Instance.CurPlayer.HpPecent() * 100:0}%, {bot.Doing}");
            due += ShotSeconds;
        };
        var report = bot.Fight();
        game.LeaveResult();
        return report;
    });
}
