using orvelCommon;

namespace Cinderwake.Playtest;

/// <summary>A mission of two test maps, in which every kind of item, door, trap and script step takes effect.</summary>
public sealed class World : Scenario
{
    public const string FirstMap = "proving_ground";

    /// <summary>No mission of the campaign has these maps, so the one that they are fought as lends its row.</summary>
    public static void LendMission(GameDriver game)
    {
        game.WaitUntil(() => Global.mInitGame && Global.IsBattleRunning);
        GameConfigData.levelData[Global.mCurFightLevelId].mPrefab = [$"Prefabs/map/{FirstMap}", $"Prefabs/map/{FirstMap}_boss"];
    }

    protected override void Play()
    {
        Setup = Setup with { ContentFolder = GameSetup.TestContent, Map = FirstMap };
        Prepare(save => save.PastTutorial());
        Launch(game =>
        {
            LendMission(game);
            var tour = new WorldTour(game);
            tour.GatherPickUps();
            tour.WatchTheIntro();
            tour.BreakThrough();
            tour.SurviveTheAmbush();
            tour.TreadOnTheMines();
            tour.UnlockTheGate();
            tour.BraveTheTraps();
            tour.FindTheClue();
            tour.BeatTheBoss();
        });
    }
}
