using orvel.UI;

namespace Cinderwake.Playtest;

/// <summary>The ways through the screens that lie before and after a battle.</summary>
public static class Ways
{
    const float SettleSeconds = 2.5f;

    extension(GameDriver game)
    {
        /// <summary>The tutorial's spotlight, while one is showing.</summary>
        public GuidView? Spotlight => game.FindAll("GuidView").Select(node => node.Get<GuidView>())
            .LastOrDefault(guide => guide.mTarget.Exists() && !guide.Node.Get<FadeGroup>().PassesTouches);

        /// <summary>Taps into the spotlight's hole, if there is one and it has closed in.</summary>
        public void TapSpotlight()
        {
            if (game.Spotlight is { } guide && !guide.Node.Get<GuideHighlightMask>().disTouch)
                game.TapAt(guide.mTarget!.WorldRect.Center);
        }

        /// <summary>From the cover, for a player who has won the first mission.</summary>
        public void EnterHome()
        {
            game.Tap("Btn_continue");
            game.AwaitHome();
        }

        public void AwaitHome()
        {
            game.WaitUntil(() => game.Shows("SV_missionList"));
            game.Wait(SettleSeconds);
        }

        /// <summary>Does as the spotlights say, until the home screen is left in peace or a mission is loading.</summary>
        public void FollowSpotlights()
        {
            const int MostSteps = 60;
            for (var step = 0; step < MostSteps; step++)
            {
                game.Wait(SettleSeconds);
                if (Scene.Current.Name != "UIScene" || game.Spotlight is null && game.CanTap("Emp_equipment"))
                    return;

                game.TakeTheWayOn();
            }
            throw new PlaytestException($"The tutorial does not get past {Global.nextStep}");
        }

        /// <summary>Taps the spotlight's hole; without one, the only thing that can be tapped, or else the way back.</summary>
        public void TakeTheWayOn()
        {
            if (game.Spotlight is not null)
                game.TapSpotlight();
            else if (game.Reachable.ToList() is [var only])
                game.Tap(only);
            else if (game.CanTap("Btn_back"))
                game.Tap("Btn_back");
        }

        public void OpenBriefing(int mission)
        {
            var cell = game.Find($"Emp_missionCell{mission}/Btn_missionBg");
            for (var taps = 0; taps < GameConfigData.levelData.Count && !game.CanTap(cell); taps++)
            {
                game.Tap(cell.WorldPosition.X < 0 ? "Img_arrowLeft" : "Img_arrowRight");
                game.Wait(0.3f);
            }
            game.Tap(cell);
        }

        /// <summary>From the home screen to the mission's loading screen.</summary>
        public void StartMission(int mission)
        {
            game.OpenBriefing(mission);
            game.Tap("Btn_start");
            game.WaitUntil(() => Scene.Current.Name == "LoadingScene");
        }

        /// <summary>Sits through the result, puts off the request for a rating, and goes home.</summary>
        public void LeaveResult()
        {
            string[] waysOn = ["UI_Comments/btn_exit", "UI_Comments/commentPanel/btn_no2", "UI_settlePanel/Btn_ok"];
            for (var isLeaving = false; !isLeaving; game.Wait(1))
            {
                game.WaitUntil(() => game.Spotlight is not null || waysOn.Any(game.CanTap), seconds: 60);
                var button = waysOn.FirstOrDefault(game.CanTap);
                isLeaving = button == waysOn[^1];
                if (button is null)
                    game.TapSpotlight();
                else
                    game.Tap(button);
            }
            game.AwaitHome();
        }
    }
}
