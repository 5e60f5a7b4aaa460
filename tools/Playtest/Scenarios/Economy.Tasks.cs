/*
 * Checks that daily tasks and achievements count, pay once and survive a restart. FightForTheTasks
 * wins a real mission and looks at the counts, while the others write finished progress into the
 * save and claim it in the dialog. Claims go to the top row, since a claimed row makes way for the
 * next one. RenewTasksOvernight and its helpers also move the date, to see the day's tasks
 * replaced.
 */
using orvelCommon;

namespace Cinderwake.Playtest;

// Daily tasks and achievements.
sealed partial class Economy
{
    const string TopTask = "task0/btn_receice", TopAchievement = "achieve0/btn_receice";

    static DailyTaskManager Tasks => DailyTaskManager.Instance;

    void FightForTheTasks()
    {
        DailyTaskType[] kinds =
        [
            DailyTaskType.CompleteLevelCount, DailyTaskType.CompleteLevelOnTime, DailyTaskType.KillMonsterCount,
            DailyTaskType.KillBossCount, DailyTaskType.CompleteLevelPickMoneyCount, DailyTaskType.OpenBoxCount,
        ];
        Prepare(save =>
        {
            save.Has(energy: 30);
            Tasks.InitData();
            Tasks.ClearDailyData();
            // Puts one task of each kind at zero in place of the day's own, so that a single win
            // can be checked for all of them.
            foreach (var row in GameConfigData.dailyTaskData.Values.Where(row => kinds.Contains(row.type)))
                Tasks.dailyTaskDic[row.type] = new DailyTask(row.id, 0);
        });
        LaunchToHome(game =>
        {
            game.StartMission(0);
            game.Expect(new Bot(game).Fight().IsWon);
            game.LeaveResult();
            foreach (var kind in kinds)
                game.Expect(Tasks.dailyTaskDic[kind].CompleteCount > 0, $"a win to count for {kind}");
        });
    }

    void RenewTasksOvernight()
    {
        // A year ahead, so both evenings lie after the present date of the setup. One ends a
        // month, the other a year.
        var year = Setup.Now.Year + 1;
        foreach (var eve in (DateTime[])[new(year, 4, 30, 23, 0, 0), new(year, 12, 31, 23, 0, 0)])
        {
            Setup = Setup with { Now = eve };
            Prepare(save =>
            {
                save.NoTutorial();
                DoTodaysTasks();
            });
            LaunchToHome(ClaimTodaysTasks);
            // Still the same evening: the claims must have been saved, and the row of days stands
            // at 1, as the months between the two evenings break it.
            LaunchToHome(game => ExpectTasks(game, received: Tasks.dailyTaskDic.Count, daysInARow: 1));
            // An hour after 23:00 is exactly midnight, when new tasks must be there and the row of
            // days goes to 2.
            Setup = Setup with { Now = eve.AddHours(1) };
            LaunchToHome(game => ExpectTasks(game, received: 0, daysInARow: 2));
        }
    }

    /// <summary>
    /// Fills the counters far beyond need and reports three perfect wins, so that the day's tasks
    /// are finished whichever they are.
    /// </summary>
    static void DoTodaysTasks()
    {
        const int Plenty = 200;
        Tasks.InitData();
        Tasks.watchAdsCount = Tasks.useRoleSkillCount = Tasks.useBombCount = Tasks.openBoxCount = Tasks.killBossCount = Plenty;
        foreach (var gun in Enum.GetValues<GUN_TYPE>())
            Tasks.typeWeaponKillCount[gun] = Plenty;
        for (var battles = 0; battles < 3; battles++)
        {
            Tasks.CheckCompleteTask(new CompleteLevelData
            {
                IsWin = true,
                StarCount = Level.StarsPerLevel,
                HpPercent = 100,
                KillMonsterCount = Plenty,
                PickMoneyCount = 1000,
            });
        }
    }

    static void ClaimTodaysTasks(GameDriver game)
    {
        game.TapAndSettle("Btn_free");
        // The bonus counts finished tasks and has a place of its own below the list, so it is
        // claimed last.
        var bonus = Tasks.dailyTaskDic[DailyTaskType.CompleteDailyTaskCount];
        foreach (var task in Tasks.dailyTaskDic.Values.Where(task => task != bonus).ToList())
        {
            // The red point has to stay lit while a reward waits, and the text shows that the top
            // row has moved on to the expected task.
            game.Expect(game.Shows("btn_task/img_redpoint") && game.TextOf("task0/txt_des") == task.Row.GetTaskDescrib());
            game.Collect(TopTask, task.Row.rewards);
        }

        // Holds only while a day has four tasks beside the bonus.
        game.Expect(game.TextOf("leftTask/txt_progres") == "4/4");
        game.Collect("leftTask/btn_receice", bonus.Row.rewards);
        game.Expect(!game.Shows("btn_task/img_redpoint") && !game.Shows("btn_receice"));
    }

    static void ExpectTasks(GameDriver game, int received, int daysInARow)
    {
        game.TapAndSettle("Btn_free");
        // With none received this also shows that no new task starts out finished.
        game.Expect(game.FindAll("img_received").Count() == received && !game.ShowsText("Receive"));
        game.Expect(Tasks.LoginDays == daysInARow);
    }

    void ClaimEveryAchievement()
    {
        Prepare(save =>
        {
            const int Plenty = 1_000_000;
            save.Won(GameConfigData.levelData.Count);
            // High enough that each step of a chain is already earned, so it can be claimed as
            // soon as the one before it is gone.
            Tasks.LoginDays = Tasks.WatchAdsTotalCount = Tasks.KillMonsterTotalCount = Tasks.OpenBoxTotalCount = Plenty;
            Tasks.ReceiveMoneyTotalCount = Tasks.ReceiveCoinTotalCount = Tasks.UseRoleSkillTotalCount = Plenty;
            Tasks.UseBombTotalCount = Tasks.UseMedicalTotalCount = Tasks.UseMapItemTotalCount = Plenty;
        });

        // The game is left with the dialog open in the middle of a chain, which must go on at the next start.
        const int BeforeTheRestart = 2;
        LaunchToHome(game => ClaimAchievements(game, BeforeTheRestart));
        LaunchToHome(game =>
        {
            // Rows that are not daily are the achievements. With 30 of them, 28 must be left after
            // the restart, and then none.
            ClaimAchievements(game, GameConfigData.dailyTaskData.Values.Count(row => !row.isDailyTask) - BeforeTheRestart);
            game.Expect(!game.Shows("btn_achieve/img_redpoint") && !game.Shows("btn_receice"));
            game.Tap("btn_exit");
            game.Wait(1);
            // With no achievement left to claim, the point on the home screen depends on the daily
            // tasks alone.
            game.Expect(game.Shows("Emp_task/img_redPoint") == Tasks.CanCompleteTask());
        });
    }

    static void ClaimAchievements(GameDriver game, int count)
    {
        game.TapAndSettle("Btn_free");
        game.Tap("btn_achieve");
        // The expected reward is read anew in each round, because a claim puts another achievement
        // first.
        for (var i = 0; i < count; i++)
            game.Collect(TopAchievement, Tasks.achievementDic.Values.First().Row.rewards);
    }
}
