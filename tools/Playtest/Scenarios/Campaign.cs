namespace Cinderwake.Playtest;

/// <summary>A new player who spends what the missions bring wins each of them in two starts at most.</summary>
sealed class Campaign : Scenario
{
    const int StartsEach = 2;

    protected override void Play() => Launch(game =>
    {
        var won = new Career(game) { Improves = true }.Play(report => report.IsWon, mostAttempts: StartsEach);
        game.Expect(won == Career.Missions, $"every mission won in {StartsEach} starts at most, not {won}");
    });
}

/// <summary>What the tutorial hands out is enough for the first eight missions, and not for Shaft Nine, the ninth.</summary>
sealed class CampaignUnimproved : Scenario
{
    /// <summary>Counted from 0, so also the number of missions before it.</summary>
    const int ShaftNine = 8;

    public override bool IsRoutine => false;

    protected override void Play() => Launch(game =>
    {
        var won = new Career(game).Play(report => report.IsWon, mostAttempts: 3);
        game.Expect(won == ShaftNine, $"the missions before Shaft Nine won and Shaft Nine lost three times, not {won} won");
    });
}

/// <summary>With good gear every star can be won.</summary>
sealed class CampaignStars : Scenario
{
    public override bool IsRoutine => false;

    protected override void Play()
    {
        Prepare(save => save.ReadyFor(LevelManager.FirstLevel, Gear.Good));
        Launch(game =>
        {
            var levels = LevelManager.Instance;
            new Career(game) { SeeksStars = true }.Play(report => levels.GetStarCount(report.Mission) == Level.StarsPerLevel, mostAttempts: 3);
            game.Expect(levels.GetCurStarTotalCount() == levels.GetMaxStarCount());
        });
    }
}
