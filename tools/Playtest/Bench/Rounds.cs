/*
 * Plays fifty rounds in one game and compares the live heap after the fifth with that after the
 * last, so that what fills up in the first rounds does not count. FightAndGiveUp expects a mission
 * that has been started, which EnterBattle does for the first round and the end of the loop for
 * each later one.
 */
namespace Cinderwake.Playtest;

/// <summary>What the live heap gains over many rounds of home, battle, home.</summary>
static class Rounds
{
    const int SettledRound = 5, LastRound = 50;
    const float BattleSeconds = 25;

    public static Figure[] Measure() => FreshGame.Ask<Figure[]>(game =>
    {
        // Text fills its pages only when it is drawn.
        game.RunFrame = () =>
        {
            game.Stage.Step();
            if (game.Stage.Frame % Clock.FramesPerSecond == 0)
                game.Stage.Draw();
        };
        game.EnterBattle();

        var heaps = new List<long>();
        for (var round = 1; round <= LastRound; round++)
        {
            FightAndGiveUp(game);
            // The forced collection leaves out garbage that merely has not been collected yet.
            heaps.Add(GC.GetTotalMemory(forceFullCollection: true));
            PlayerData.CurPower = Global.GetMaxPower();
            game.StartMission(Bench.HeaviestMission);
        }
        return [new("leak_mb", (heaps[LastRound - 1] - heaps[SettledRound - 1]) / Figure.Megabyte)];
    });

    static void FightAndGiveUp(GameDriver game)
    {
        game.WaitUntil(() => Global.mInitGame);
        new Bot(game).PlayUntil(() => Global.GameTime > BattleSeconds && Global.IsBattleRunning);
        game.Press(Key.Escape);
        game.Tap("UI_OptionPanel/Btn_exit");
        game.LeaveResult();
    }
}
