/*
 * Launches one game with the slowest role and gathers the faults into one list, so that a single
 * failure reports them together. Attacks reads the monster tables and yields each animation with
 * three distances. FaultsOf plays it against a player who stands still and, where that hurts,
 * again with one escape key after another until one works. SecondsUntilHurt is the trial behind
 * both. The trials share one arena, so each has to leave it without monsters, missiles or lasting
 * effects.
 */
namespace Cinderwake.Playtest;

/// <summary>
/// Stages every attack of every monster against the slowest role, from close up and from afar. Each must give a player who
/// stands still time to see it coming, and must miss one who then runs in a straight line, by one key.
/// </summary>
sealed class Dodging : Scenario
{
    const float ShortestWindUp = 0.44f;
    /// <summary>
    /// The escape key goes down only this long after the attack is staged; bosses get the longer
    /// time.
    /// </summary>
    const float ReactionSeconds = 0.25f, BossReactionSeconds = 0.4f;
    const float Touching = 0.05f, Afar = 4.5f;

    /// <summary>Long enough for a bomb that was thrown at the end of an attack.</summary>
    const float AftermathSeconds = 1.5f;

    /// <summary>
    /// Compared with Attack.ToString, so an entry is the prefab's file name, a space and the
    /// animation. The lists bind both ways: a listed attack that can be dodged is a fault too, and
    /// so is a harmless one that hurts.
    /// </summary>
    static readonly string[] alwaysLand = ["puffcap atk_1", "gravemaw call"];
    static readonly string[] harmless = ["matriarch t_atk_4"];

    /// <summary>Back, or to either side of a monster that stands on the right.</summary>
    static readonly Key[] escapes = [Key.A, Key.W, Key.S];

    protected override void Play()
    {
        Prepare(save =>
        {
            save.NoTutorial();
            var slowest = GameConfigData.roleData.Values.MinBy(role => role.mMoveSpd).mId;
            PlayerData.addRole(slowest);
            PlayerData.mCurUsedRoleId = slowest;
        });
        Setup = Arena.For(Setup);
        Launch(game =>
        {
            var arena = new Arena(game);
            // Both iterators are lazy, so ToList is what plays the trials, and it plays them once
            // for the count and the text alike.
            var faults = Attacks(arena).SelectMany(attack => FaultsOf(arena, attack)).ToList();
            game.Expect(faults.Count == 0, $"fair attacks, but\n{string.Join('\n', faults)}");
        });
    }

    static IEnumerable<Attack> Attacks(Arena arena)
    {
        foreach (var (id, looks) in GameConfigData.monsterAnimaConfigDic)
        {
            var sample = arena.Add(looks.mPrefableName, default);
            // Both radii and a small gap, so that the monster starts beside the player and not
            // inside.
            var contact = sample.Node.Get<CircleCollider>().Radius + arena.Player.Node.Get<CircleCollider>().Radius + Touching;
            var reach = GameConfigData.monsterConfigDic[id].mAtkDis;
            // A death whose animation carries an "atk" event counts as an attack as well.
            var bursts = looks.monsterAnimaNameDeath.Where(death => sample.m_Animation.Rig!.EventsOf(death).Contains("atk"));
            List<string> animations = [.. looks.atkName, .. looks.longDisAtkName, .. looks.skillAtkName, .. bursts];
            // The sample has to go before the first yield, because the caller stages an attack as
            // soon as it receives one.
            Clear(arena);

            foreach (var animation in animations.Where(name => name != ""))
                yield return new Attack(looks.mPrefableName, animation, [contact, reach, Afar]);
        }
    }

    static IEnumerable<string> FaultsOf(Arena arena, Attack attack)
    {
        var hurts = false;
        foreach (var distance in attack.Distances)
        {
            // A miss at one distance is no fault in itself; only an attack that misses from all
            // three counts as never hurting.
            if (SecondsUntilHurt(arena, attack, distance, escape: null) is not { } windUp)
                continue;

            hurts = true;
            if (windUp < ShortestWindUp)
                yield return $"{attack} lands after {windUp:0.00} s from {distance:0.0}";
            // Any stops at the first key that works, and each key costs a whole new trial.
            var isDodged = escapes.Any(key => SecondsUntilHurt(arena, attack, distance, key) is null);
            if (isDodged == alwaysLand.Contains(attack.ToString()))
                yield return $"{attack} {(isDodged ? "can" : "cannot")} be dodged from {distance:0.0}";
        }
        if (hurts == harmless.Contains(attack.ToString()))
            yield return $"{attack} {(hurts ? "hurts" : "never hurts")} a player who stands still";
    }

    /// <returns>Null if the attack misses.</returns>
    static double? SecondsUntilHurt(Arena arena, Attack attack, float distance, Key? escape)
    {
        var game = arena.Game;
        arena.Player.Node.WorldPosition = GameManager.Instance.Map.startPosition!.WorldPosition;
        var monster = arena.Place(attack.Template, distance);
        monster.monsterDataLogic.mIsTransform = attack.Animation.StartsWith("t_");
        monster.excuteEvent(new BossEventData { type = BossEventType.SpecialAttack, animName = [attack.Animation] });
        // Taken after the attack is ordered, so that a later change of the monster's event shows
        // that the attack is over. Hits are compared with this count, as the arena goes on
        // counting across trials.
        var (staged, start, hits) = (monster.mCurBossEvent, Clock.Time, arena.Hits);

        game.TryWaitUntil(IsHurt, monster.monsterDataLogic.isBoss ? BossReactionSeconds : ReactionSeconds);
        var keys = new BattleKeys(game);
        if (escape is { } key)
            keys.Hold(key, true);
        // A miss ends when the monster turns to another event, or when a second monster has joined
        // it.
        game.WaitUntil(() => IsHurt() || monster.mCurBossEvent != staged || arena.Monsters.Count > 1);
        RemoveMonsters(arena);
        // The monster is gone by now, so a hit in this time comes from something it left behind.
        double? seconds = game.TryWaitUntil(IsHurt, AftermathSeconds) ? Clock.Time - start : null;

        keys.LetGo();
        Clear(arena);
        return seconds;

        bool IsHurt() => arena.Hits > hits;
    }

    static void RemoveMonsters(Arena arena)
    {
        // Destruction waits for the end of the next frame, in which it could still shoot.
        foreach (var monster in arena.Monsters)
        {
            monster.Node.Active = false;
            monster.Node.Destroy();
        }
        arena.Monsters.Clear();
    }

    static void Clear(Arena arena)
    {
        RemoveMonsters(arena);
        foreach (var missile in arena.Live<BaseScript>().ToList())
            missile.Node.Destroy();
        // Lets the destruction happen before the effects are taken off. Poison or slowness left on
        // the player would spoil the next trial.
        arena.Game.Step();
        arena.Player.buffLogic.RemoveBuffByBuffType(BuffType.Poisoning);
        arena.Player.buffLogic.RemoveBuffByBuffType(BuffType.Decelerate);
        arena.HealPlayer();
        arena.Game.Step(2);
    }

    sealed record Attack(string Template, string Animation, float[] Distances)
    {
        public override string ToString() => $"{Path.GetFileName(Template)} {Animation}";
    }
}
