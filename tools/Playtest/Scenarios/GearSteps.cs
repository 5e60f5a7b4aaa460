namespace Cinderwake.Playtest;

/// <summary>Steps through the loadout, the inventory and the lucky box.</summary>
public static class GearSteps
{
    public const string Loadout = "Emp_equipment", Inventory = "Emp_bag", LuckyBox = "Emp_luckybox";

    /// <summary>Long enough for panels to slide in and for figures to count up.</summary>
    const float SettleSeconds = 1.5f;

    extension(GameDriver game)
    {
        public void TapAndSettle(string path)
        {
            game.Tap(path);
            game.Wait(SettleSeconds);
        }

        public void TapAndShoot(string path, string shot, float seconds = 2)
        {
            game.Tap(path);
            game.Wait(seconds);
            game.Screenshot(shot);
        }

        /// <summary>From the cover or from another full screen, by way of home.</summary>
        public void Visit(string homeButton)
        {
            game.Step();
            game.TapAndSettle(game.Shows("UI_Cover") ? "Btn_continue" : "Btn_back");
            game.TapAndSettle(homeButton);
        }

        /// <summary>Taps the first cell within reach that shows gear of this name.</summary>
        public void TapGear(string name) =>
            game.Tap(game.Reachable.First(node => node.TryGet<GearCell>()?.Gear?.Look.Name == name));

        /// <summary>Waits for the cards to be turned, collects them, and tells the names on them.</summary>
        public string[] CollectCards()
        {
            game.WaitUntil(() => game.Shows("operatBtn"));
            string[] names = [.. game.FindAll("Tex_rewardName").Select(node => node.Get<Text>().Value)];
            game.Tap("operatBtn");
            return names;
        }
    }
}
