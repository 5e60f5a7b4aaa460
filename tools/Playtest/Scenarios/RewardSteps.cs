namespace Cinderwake.Playtest;

public static class RewardSteps
{
    extension(GameDriver game)
    {
        /// <summary>Taps something that gives a reward, and dismisses the pop-up that shows it.</summary>
        public void Collect(string button)
        {
            game.Tap(button);
            game.DismissReward();
        }

        public void DismissReward()
        {
            game.WaitUntil(() => game.Shows("UI_GetReward/hint"), seconds: 7);
            game.Press(Key.Escape);
            game.WaitUntil(() => !game.Shows("UI_GetReward"), seconds: 2);
        }
    }
}
