/*
 * Stages an early and a late save and walks through the reward screens of each in a launch of its
 * own. In each Prepare the preset comes first and the single fields after it, so that these have
 * the last word. Each walk is one path of taps in which panels are closed before the next is
 * opened, so a step cannot be moved without its neighbours.
 */
using orvel.UI;

namespace Cinderwake.Playtest;

/// <summary>
/// The sign-in, the tasks, the star track and the clue collection, early and late in the game. A clue as it is found in a
/// battle is opened by the code.
/// </summary>
sealed class RewardPictures : PictureSet
{
    protected override void Play()
    {
        Prepare(save =>
        {
            save.PastTutorial();
            PlayerData.ReceivedDays = 3;
        });
        Launch(ShowEarlyGame);
        Prepare(save =>
        {
            save.LateGame();
            // With 13 days received the next is the 14th, the seventh of its week, which the name
            // of the first late shot refers to.
            PlayerData.ReceivedDays = 13;
            var tasks = DailyTaskManager.Instance;
            (tasks.useBombCount, tasks.useRoleSkillCount, tasks.watchAdsCount, tasks.openBoxCount) = (4, 3, 1, 2);
            // The counters above are set first, so that this check finds them along with the kills
            // and money passed in.
            tasks.CheckCompleteTask(new CompleteLevelData { KillMonsterCount = 64, PickMoneyCount = 1350 });
        });
        Launch(ShowLateGame);
    }

    static void ShowEarlyGame(GameDriver game)
    {
        game.Tap("Btn_continue");
        Shoot(game, "Btn_daily", "sign-in");
        game.Tap("UI_daily/Btn_close");
        Shoot(game, "Btn_Pass", "star-track", seconds: 3);
        game.Tap("UI_StarGift/btn_close");
        game.Tap("Emp_articles");
        game.Wait(2);
        Shoot(game, "clue2", "clues-none", seconds: 1);
    }

    static void ShowLateGame(GameDriver game)
    {
        game.Tap("Btn_continue");
        Shoot(game, "Btn_daily", "sign-in-day-7");
        Shoot(game, "Btn_get", "sign-in-draw", seconds: 2.5f);
        game.Tap("operatBtn");
        game.Tap("UI_daily/Btn_close");

        game.TapAndSettle("Btn_free");
        game.Tap("task0/btn_receice");
        game.DismissRewards();
        game.Screenshot("tasks");
        Shoot(game, "btn_achieve", "achievements");
        game.Tap("btn_exit");

        game.TapAndSettle("Btn_Pass");
        game.Tap("btn_elite");
        // Claiming a gift brings up its rewards, which have to be dismissed before the next gift
        // can be tapped.
        foreach (var gift in (string[])["gift0", "gift1", "gift3"])
        {
            game.Tap(gift);
            game.DismissRewards();
        }
        game.Screenshot("star-track-elite");
        // A drag to the left brings the later part of the track into view, and the wait lets the
        // scrolling settle.
        game.Drag("UI_StarGift/scroll", new Vector2(-560, 0));
        game.Wait(2);
        game.Screenshot("star-track-scrolled");
        game.Tap("UI_StarGift/btn_close");

        game.Tap("Emp_articles");
        game.Wait(2);
        Shoot(game, "clue5", "clues");
        UI_CluePanel.showDialog(new uiParam().setValue("id", 6), View_Id.UI_CluePanel);
        game.Wait(1);
        game.Screenshot("clue-found");
    }
}
