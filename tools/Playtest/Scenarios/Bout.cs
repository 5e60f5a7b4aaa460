/*
 * Plays one monster's fight from its placing to an empty arena and returns the feats seen on the
 * way. Fight is a row of phases, each a call of Until, which at every check first lets Observe
 * record what is going on and then sets the fire key. The phases end on what Observe has gathered
 * or on the state of the arena. Nothing gathered is reset, so each fight needs a new Bout.
 */
using static MONSTER_STATE;

namespace Cinderwake.Playtest;

/// <summary>One monster against a player who lets it show all that it can do, and then shoots it.</summary>
/// <param name="attackBegan">Called the first time that each of its attacks is seen.</param>
sealed class Bout(Arena arena, string template, Action<MonsterAi>? attackBegan = null)
{
    const float StartDistance = 6.5f;
    /// <summary>
    /// The limit of each phase, not of the whole fight.
    /// </summary>
    const float LongestWait = 300;
    const float DashSpeed = 1.2f;

    /// <summary>A hit at a steady beat, since only a hit makes a boss look at its health.</summary>
    const int FramesBetweenProds = 15 * Clock.FramesPerSecond;

    readonly GameDriver game = arena.Game;
    readonly HashSet<string> played = [];
    readonly HashSet<int> begun = [];
    MonsterAi monster = null!;
    Feats shown;
    /// <summary>
    /// Where the monster stood at the last look, or null if it was not attacking then.
    /// </summary>
    Vector2? attackPosition;
    bool hasHurt, isFiring;

    string Name => Path.GetFileName(template);

    MonsterDataLogic Stats => monster.monsterDataLogic;

    bool IsDead => monster.m_MonsterState == MONSTER_STATE_DETH;

    /// <summary>
    /// Runs while the save is being prepared, so the flag set on PlayerData is written to the file
    /// with the rest.
    /// </summary>
    public static void Equip(PreparedSave save)
    {
        save.LateGame();
        PlayerData.AutoBuyBullet = true;
    }

    public Feats Fight()
    {
        // The monster is placed relative to the player, so the player has to be back at the start
        // first.
        arena.Player.Node.WorldPosition = GameManager.Instance.Map.startPosition!.WorldPosition;
        monster = arena.Place(template, StartDistance);
        Until("hurts the player", () => hasHurt, fire: () => false);
        Watch(seconds: 3);
        // A boss is shot at freely only while no event is pending; otherwise it gets short prods,
        // so that it does not die before showing everything.
        if (Stats.isBoss)
            Until("runs all its events", () => Stats.eventList.All(HasRun), fire: () => !AwaitsAnEvent() || IsTimeToProd());

        Until("dies", () => IsDead, fire: () => true);
        Watch(seconds: 1);
        Until("is gone with all that it brought", IsArenaClear, fire: () =>
        {
            // What it brought may press against the soldier, inside the muzzle's reach, where no shot meets it.
            if (arena.Monsters.Exists(other => Vector2.Distance(other.Node.WorldPosition, arena.Player.Node.WorldPosition) < 1.2f))
                arena.Player.Node.WorldPosition = GameManager.Instance.Map.startPosition!.WorldPosition;
            return arena.Monsters.Exists(other => other.IsTarget);
        });
        return shown;
    }

    bool IsArenaClear() => arena.Monsters.Count == 0 && !arena.Suffers(BuffType.Poisoning) && !arena.Suffers(BuffType.Decelerate);

    /// <summary>
    /// True for the first quarter second of each beat. At 60 frames a second, that would be frames
    /// 0 to 14 of every 900.
    /// </summary>
    bool IsTimeToProd() => game.Stage.Frame % FramesBetweenProds < Clock.FramesPerSecond / 4;

    /// <summary>
    /// An event must have begun and all its animations must have been played; one that lists no
    /// animations needs only to begin.
    /// </summary>
    bool HasRun(BossEventData data) => begun.Contains(data.id) && data.animName.TrueForAll(played.Contains);

    /// <summary>Whether shooting on could skip something.</summary>
    bool AwaitsAnEvent()
    {
        // The cast cuts off the fraction, so 99.6 percent counts as 99. At a full 100 only a
        // running or a timed event holds back the fire, not one that waits for a band of health.
        var percent = (int)(Stats.GetCurHp() / Stats.GetMaxHp() * 100);
        return monster.mCurBossEvent is not null || Stats.eventList.Any(data => !HasRun(data)
            && (data.trigger == BossEventTrigger.Time || (percent < 100 && data.BandHolds(percent))));
    }

    void Watch(float seconds)
    {
        var end = Clock.Time + seconds;
        Until("is watched", () => Clock.Time >= end, fire: () => false);
    }

    void Until(string what, Func<bool> isDone, Func<bool> fire) => game.WaitUntil(
        () =>
        {
            // Observe comes first because the conditions read what it records. Once the phase is
            // done the key is released, and fire is not asked, which matters where asking it moves
            // the player.
            Observe();
            HoldTrigger(!isDone() && fire());
            return isDone();
        },
        LongestWait,
        $"the moment when {Name} {what}");

    /// <summary>
    /// Sends a key event only when the wish changes, so a held key is not pressed again at every
    /// check.
    /// </summary>
    void HoldTrigger(bool fire)
    {
        if (fire && !isFiring)
            game.Input.KeyDown(Key.Space);
        else if (!fire && isFiring)
            game.Input.KeyUp(Key.Space);
        isFiring = fire;
    }

    void Observe()
    {
        var animation = monster.m_Animation.Player.Current ?? "";
        if (played.Add(animation) && animation.Contains("atk"))
            attackBegan?.Invoke(monster);
        if (monster.mCurBossEvent is { } running)
            begun.Add(running.id);

        // Read before the healing below, which would wipe out the sign of a hit.
        var isHurt = arena.Player.HpPecent() < 1;
        hasHurt |= isHurt;
        arena.HealPlayer();

        Note(Feats.Summons, arena.Monsters.Count > 1);
        Note(Feats.Poisons, arena.Suffers(BuffType.Poisoning));
        Note(Feats.Slows, arena.Suffers(BuffType.Decelerate));
        Note(Feats.Bursts, isHurt && animation == "die" && monster.m_Animation.Rig!.EventsOf("die").Contains("atk"));
        // This call also updates attackPosition, on which MayShowAnew relies further down, so it
        // has to stay ahead of the last two notes.
        Note(Feats.Dashes, AdvanceInAttack() > DashSpeed * Clock.Delta);
        Note(Feats.Burns, monster.Node.FindBelow<Particles>() is { IsLive: true, Count: > 0 });
        Note(Feats.Transforms, animation == "t_move");
        Note(Feats.TurnsImmune, monster.m_IsUnstoppable);
        Note(Feats.Shoots, MayShowAnew(Feats.Shoots) && arena.Live<MonsterBulletLogic>().Any());
        Note(Feats.ThrowsBombs, MayShowAnew(Feats.ThrowsBombs) && arena.Live<MonsterBomb>().Any());

        // Searching the scene is slow.
        bool MayShowAnew(Feats feat) => attackPosition is not null && !shown.HasFlag(feat);
    }

    /// <summary>How far it has come forward since the last frame, if it was attacking in both.</summary>
    float AdvanceInAttack()
    {
        var before = attackPosition;
        attackPosition = monster.m_AnimaIdx == MONSTER_ANIMA_STATE.MONSTER_ANIMA_STATE_ATTACK ? monster.Node.WorldPosition : null;
        // If either position is null the difference is null and becomes zero, so the first frame
        // of an attack counts as no advance. The dot product leaves out sideways movement and
        // makes a retreat negative.
        return Vector2.Dot(attackPosition - before ?? default, monster.Node.Forward);
    }

    void Note(Feats feat, bool isSeen) => shown |= isSeen ? feat : Feats.None;
}
