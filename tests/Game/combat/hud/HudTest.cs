using orvelCommon;

namespace Cinderwake.Game.Tests;

/// <summary>The real battle scene and soldier on an empty map, so that nothing but the test makes things happen.</summary>
public abstract class HudTest
{
    protected static BattleUI Hud => GameManager.Instance.BattleUI;

    protected static PlayerControl Player => GameManager.Instance.CurPlayer;

    protected static PlayerWeapon Gun => WeaponManager.Instance.GetWeaponById(Player.CurWeaponIdx)!;

    /// <param name="before">Changes a profile whose tutorial is over, before the battle begins.</param>
    /// <param name="settle">Seconds of the battle that pass before the test.</param>
    protected static void Fight(Action<GameDriver> test, Action? before = null, float settle = 1) => FreshGame.Run(game =>
    {
        game.Prepare(save => save.PastTutorial().Has(money: 1000, coins: 20, props: 2));
        GameLoder.StartUp();
        before?.Invoke();
        Begin(game, settle);
        test(game);
    });

    protected static void Begin(GameDriver game, float settle = 1)
    {
        Scene.Current.Load("GameScene");
        game.Step();
        var map = new Node("empty");
        map.Add(new NavMap { Outline = [new(-30, -30), new(30, -30), new(30, 30), new(-30, 30)] });
        map.Add<MapScript>();
        GameManager.Instance.Init();
        game.Wait(settle);
    }

    protected static int Events(GameDriver game, string name, string holding = "") =>
        File.ReadLines(Path.Combine(game.SaveFolder, "analytics.jsonl"))
            .Count(line => line.Contains($"\"{name}\"") && line.Contains(holding));
}
