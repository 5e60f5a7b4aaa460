/*
 * Fights each monster of the game's animation table once, all in a single launched game, and
 * compares the feats that a Bout saw with those listed here by monster id. The two sets must be
 * equal, so a feat too many fails as surely as a missing one, and an id without an entry must show
 * none.
 */
namespace Cinderwake.Playtest;

/// <summary>
/// Meets every monster and boss in the arena. The player stands still and is healed as they go; only the fire key does damage.
/// </summary>
sealed class Bestiary : Scenario
{
    /// <summary>What each does besides hurting.</summary>
    static Feats FeatsOf(int id) => id switch
    {
        8 or 10 or 106 => Feats.Shoots | Feats.Poisons,
        28 or 108 => Feats.Shoots | Feats.Slows,
        12 or 111 => Feats.Shoots,
        14 => Feats.Slows,
        15 => Feats.Bursts,
        21 or 105 => Feats.Dashes,
        24 or 104 => Feats.Summons,
        101 => Feats.Dashes | Feats.Summons | Feats.Transforms,
        102 => Feats.Burns | Feats.ThrowsBombs | Feats.Summons | Feats.Transforms,
        103 => Feats.Shoots | Feats.Dashes | Feats.Summons | Feats.Transforms,
        110 => Feats.Shoots | Feats.Poisons | Feats.Dashes | Feats.Summons | Feats.Transforms | Feats.TurnsImmune,
        _ => Feats.None,
    };

    protected override void Play()
    {
        Prepare(Bout.Equip);
        Setup = Arena.For(Setup);
        Launch(game =>
        {
            var arena = new Arena(game);
            foreach (var (id, looks) in GameConfigData.monsterAnimaConfigDic)
            {
                // The arena is shared, which works because Fight returns only once monsters and
                // debuffs are gone. A leftover monster would count as a summons of the next one.
                var shown = new Bout(arena, looks.mPrefableName).Fight();
                game.Expect(shown == FeatsOf(id), $"{looks.mPrefableName} to show '{FeatsOf(id)}', not '{shown}'");
            }
        });
    }
}

/// <summary>
/// One bit each, so that feats can be gathered with "or" and compared as a whole: Shoots with
/// Poisons is 1 + 2 = 3.
/// </summary>
[Flags]
enum Feats
{
    None = 0,
    Shoots = 1 << 0,
    Poisons = 1 << 1,
    Slows = 1 << 2,
    Dashes = 1 << 3,
    Summons = 1 << 4,
    Bursts = 1 << 5,
    Burns = 1 << 6,
    ThrowsBombs = 1 << 7,
    Transforms = 1 << 8,
    TurnsImmune = 1 << 9,
}
