namespace Cinderwake.Playtest;

sealed class Monkey : Scenario
{
    public override bool IsRoutine => false;

    protected override void Play()
    {
        foreach (var key in (Key[])[Key.W, Key.S])
        {
            using var folder = new TempFolder();
            Setup = Setup with { SaveFolder = folder };
            Launch(game =>
            {
                var pupil = new Pupil(game);
                pupil.LearnUntil(() => game.Shows("teach_01"));
                game.Hold(Key.D, 0.9f); game.Hold(key, 2);
                for (var i = 0; i < 8 && Global.IsBattleRunning; i++) { game.Hold(Key.D, 0.3f); if (i == 4) game.Hold(key == Key.W ? Key.S : Key.W, 0.3f); }
                pupil.LearnUntil(() => game.Shows("teach_02"));
                var p = GameManager.Instance.CurPlayer;
                var at = p.Node.WorldPosition; var t = Global.GameTime;
                game.Press(Key.Escape); game.Wait(1); game.Press(Key.Escape); game.Wait(1);
                game.Hold(Key.D, 1);
                Console.WriteLine($"{at} -> {p.Node.WorldPosition} running {Global.IsBattleRunning}");
                game.WaitUntil(() => p.HpPecent() < 1);
                Console.WriteLine($"bitten after {Global.GameTime - t}");
                game.WaitUntil(() => game.Shows("UI_Rebirth"), 120); game.Wait(1);
                Console.WriteLine($"dead after {Global.GameTime - t}");
                game.Tap("UI_Rebirth/Btn_adfree"); game.Wait(8);
                game.Hold(Key.D, 1);
                Console.WriteLine($"revived {p.Node.WorldPosition} running {Global.IsBattleRunning}");
                pupil.LearnUntil(() => Global.nextStep == TeachStep.step_enterWeapon);
            });
        }
    }
}
