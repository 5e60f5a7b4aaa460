/*
 * Lets the bot play until monsters are awake, switches to manual aim in the options, then fires
 * first away from one monster and then at it. The monster is chosen once and kept, so both checks
 * concern the same one.
 */
namespace Cinderwake.Playtest;

/// <summary>Chooses manual aim in the options; then the gun hits only what the mouse points at.</summary>
sealed class ManualAim : Scenario
{
    const float PointerDistance = 150;

    protected override void Play()
    {
        Prepare(save => save.PastTutorial());
        Launch(game =>
        {
            game.EnterHome();
            game.StartMission(LevelManager.FirstLevel);
            // The settings button must be within reach before Escape is pressed for the options.
            new Bot(game).PlayUntil(() => Bot.MonstersAwake > 0 && Global.IsBattleRunning && game.CanTap("img_setting"));
            game.Press(Key.Escape);
            game.Tap("Btn_manualAiming");
            game.Tap("Btn_resume");

            var walker = new Walker(game);
            var monster = walker.NearestMonster!;
            game.WaitUntil(() => Global.IsBattleRunning && ToMonster().Length() < 4);
            var rounds = WeaponManager.Instance.GetCurWeapon().BulletNumInMagazine;
            Fire(side: -1, seconds: 0.7f);
            // Proves that shots were fired; without it, the monster's full health below would
            // prove nothing.
            game.Expect(WeaponManager.Instance.GetCurWeapon().BulletNumInMagazine < rounds);
            game.Expect(monster.monsterDataLogic.GetCurHp() == monster.monsterDataLogic.GetMaxHp());
            Fire(side: 1, seconds: 5);
            game.Expect(!monster.IsTarget);

            Vector2 ToMonster() => monster.Node.WorldPosition - walker.Position;

            // Side 1 lies toward the monster and -1 directly opposite: with the monster to the
            // right, 150 to the right or to the left of the player.
            Vector2 Pointer(int side) =>
                GameManager.Instance.Camera.PointToScreen(walker.Position) + side * PointerDistance * ToMonster().Normalized();

            void Fire(int side, float seconds)
            {
                game.Input.Press(Input.Mouse, Pointer(side));
                // The pointer is placed anew after each frame because the monster moves. The loop
                // ends early once the monster is no target.
                for (var frame = 0; frame < Clock.Frames(seconds) && monster.IsTarget; frame++)
                {
                    game.Step();
                    game.Input.Move(Input.Mouse, Pointer(side));
                }
                game.Input.Lift(Input.Mouse, Pointer(side));
                game.Step(2);
            }
        });
    }
}
