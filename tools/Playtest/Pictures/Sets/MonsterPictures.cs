/*
 * Draws its cast from GameConfigData.monsterAnimaConfigDic instead of a list of its own. ShowPoses
 * lays out still rigs in a separate game that FreshGame runs, and only then is Setup swapped for
 * the arena's, which the boss and crowd shots share in one launch. The crowd comes last, since
 * ShowCrowd turns invincibility on and leaves it on, and the bosses are to fight a player who can
 * be hurt.
 */
namespace Cinderwake.Playtest;

/// <summary>
/// All monsters walking, attacking and dead; a crowd on the chase; and each boss in a fight. The monsters are put on an empty
/// test map by the code, and the crowd meets a player who cannot be hurt.
/// </summary>
sealed class MonsterPictures : PictureSet
{
    const int Columns = 5;
    static readonly Vector2 Cell = new(3.2f, 5);

    protected override void Play()
    {
        Prepare(Bout.Equip);
        FreshGame.Run(Setup, ShowPoses);
        Setup = Arena.For(Setup);
        Launch(game =>
        {
            var arena = new Arena(game);
            foreach (var looks in GameConfigData.monsterAnimaConfigDic.Values.Where(looks => looks.skillAtkName[0] != ""))
                ShowBoss(arena, looks);
            ShowCrowd(arena);
        });
    }

    static void ShowPoses(GameDriver game)
    {
        GameLoder.StartUp();
        var size = Cell * new Vector2(3 * Columns, GameConfigData.monsterAnimaConfigDic.Count / Columns);
        // Poses are centred on their places, from (0, 0) to the right and downwards, so the middle
        // of the grid is half of the size less one cell, with y negated.
        new Node("camera") { Position = (size - Cell) / 2 * new Vector2(1, -1) }
            .Add(new Camera { ViewHeight = size.X * Screen.Size.Y / Screen.Size.X, Background = Color.Parse("street") });

        foreach (var (index, looks) in GameConfigData.monsterAnimaConfigDic.Values.Index())
        {
            // This copy stays switched off and only lends its rig, skin and scale to the nodes
            // that are posed below.
            var rig = Assets.Load<Template>(looks.mPrefableName).CreateSwitchedOff().FindBelow<RigRenderer>()!;
            (string Animation, float Share)[] poses =
                [(looks.monsterAnimaNameRun[0], 0.25f), (looks.atkName[0], 0.4f), (looks.monsterAnimaNameDeath[0], 1)];
            foreach (var (step, (animation, share)) in poses.Index())
            {
                // Three poses make a monster and five monsters a row: index 7, step 1 lands in
                // column 7 of the second row, at (22.4, -5).
                var place = Cell * new Vector2(index % Columns * 3 + step, -index / Columns);
                new Node(animation) { Position = place, Scale = rig.Node.Scale }
                    .Add(new RigRenderer { Rig = rig.Rig, Skin = rig.Skin })
                    .Player.Hold(animation, rig.Rig!.LengthOf(animation) * share);
            }
        }
        game.Step();
        game.Screenshot("monsters");
    }

    static void ShowBoss(Arena arena, MonsterAnimaConfig looks) => new Bout(arena, looks.mPrefableName, boss =>
    {
        // The delay lets the skill attack get under way before the picture is taken.
        if (boss.m_Animation.Player.Current == looks.skillAtkName[0])
            boss.After(0.9f, () => arena.Game.Screenshot("boss-" + boss.Node.Name));
    }).Fight();

    static void ShowCrowd(Arena arena)
    {
        Global.invincible = true;
        var kinds = GameConfigData.monsterAnimaConfigDic.Values.Where(looks => looks.mid < 100).ToList();
        for (var i = 0; i < 30; i++)
        {
            // Thirty steps of 12 degrees close the circle, while the radius runs through 7, 8 and
            // 9 to stagger the crowd. Monster 4 stands at 48 degrees, 8 away.
            var place = Angle.Direction(i * 12) * (7 + i % 3);
            arena.Place(kinds[i % kinds.Count].mPrefableName, place.X, place.Y).wakeUp();
        }
        arena.Game.Wait(3);
        foreach (var monster in arena.Monsters.Take(2))
            monster.excuteIceBomb();
        arena.Game.Hold(Key.Space, 1.5f);
        arena.Game.Screenshot("crowd");
    }
}
