/*
 * Opens the daily, task and star gift panels of the home screen in turn, passes what is due to one
 * shared claiming step, and closes each panel again so that the next one's button can be tapped.
 */
namespace Cinderwake.Playtest;

/// <summary>Fetches what the home screen gives for nothing, videos aside.</summary>
static class Claims
{
    extension(GameDriver game)
    {
        public void ClaimFreeRewards()
        {
            game.SignIn();
            game.ClaimTasks();
            game.ClaimStarGifts();
        }

        /// <summary>A campaign does not last until the week's last day, whose reward is fetched in another way.</summary>
        void SignIn()
        {
            if (PlayerData.LastDailyRewardTime.Date == game.Now.Date)
                return;

            game.TapAndSettle("Btn_daily");
            // The buttons count from one: after two days received, it claims btn_day3.
            game.Claim(game.Find($"btn_day{PlayerData.ReceivedDays + 1}"));
            game.TapAndSettle("UI_daily/Btn_close");
        }

        void ClaimTasks()
        {
            game.TapAndSettle("Emp_task/Btn_free");
            foreach (var tab in (string[])["btn_task", "btn_achieve"])
            {
                game.TapAndSettle(tab);
                // Searches afresh after each claim, and ends once no button reads "Receive".
                while (game.FindAll("btn_receice").FirstOrDefault(IsDue) is { } due)
                    game.Claim(due);
            }
            game.TapAndSettle("UI_DailyTask/btn_exit");

            static bool IsDue(Node button) => button.Get<Text>("Text").Value == "Receive";
        }

        void ClaimStarGifts()
        {
            game.TapAndSettle("Btn_Pass");
            // The list is taken before the first claim, so that changes to the panel do not
            // disturb the loop.
            foreach (var highlight in game.FindAll("UI_StarGift/img_highlight").ToList())
                game.Claim(highlight.Parent!);
            game.TapAndSettle("UI_StarGift/btn_close");
        }

        void Claim(Node button)
        {
            game.ScrollAndTap(button);
            // The reward window has to show before it can be dismissed, and the next claim needs
            // it gone.
            game.WaitUntil(() => game.Shows("UI_GetReward"), seconds: 5);
            game.DismissRewards();
        }
    }
}
