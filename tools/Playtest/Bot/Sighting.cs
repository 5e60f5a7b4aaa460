namespace Cinderwake.Playtest;

/// <summary>A place to keep out of, and how much: most in its middle.</summary>
readonly record struct Danger(Vector2 Center, float Radius, float Weight)
{
    public float At(Vector2 point) => Vector2.Distance(point, Center) / Radius is var share and < 1 ? Weight * (1.2f - share) : 0;
}

/// <param name="IsInView">On the screen, not only a dot on the minimap.</param>
sealed record Foe(Vector2 At, bool IsBoss, bool IsElite, float Wounds, bool IsInView = true)
{
    public static Foe Of(MonsterAi monster) => new(monster.Node.WorldPosition, monster.monsterDataLogic.isBoss,
        monster.monsterDataLogic.isElite, monster.monsterDataLogic.GetMaxHp() - monster.monsterDataLogic.GetCurHp());
}

/// <summary>What one glance at the screen shows of the fight.</summary>
/// <param name="Sleepers">Monsters that lie asleep in view, which stand in the way like a prop.</param>
sealed record Sighting(Foe[] Foes, Danger[] Dangers, float Health, Danger[] Sleepers)
{
    /// <summary>How far the automatic aim reaches.</summary>
    public const float Range = 8;

    /// <summary>A monster that reaches farther than this shoots.</summary>
    const float LongestArm = 3.2f;

    const float ArmsLength = 1.8f, BossLength = 2.4f, PuddleRadius = 1.2f, BlastRadius = 2.4f;
    const float SleeperRadius = 1.2f, SleeperWeight = 40;
    const string MonsterMark = "minimap_monster";
    const float MonsterWeight = 8, BossWeight = 20, GroundWeight = 14, AimWeight = 4;

    /// <summary>The seconds for which the eye carries a motion on.</summary>
    const float Foresight = 0.4f;

    public static Sighting Take(GameManager battle) => Take(new Eyes(battle), battle.CurPlayer);

    public static Sighting Take(Eyes eyes, PlayerControl soldier)
    {
        var player = soldier.Node.WorldPosition;
        var all = eyes.InView<MonsterAi>().Where(monster => monster.IsLive).ToList();
        var monsters = all.FindAll(monster => monster.IsTarget);
        var hazards = eyes.InView().SelectMany(DangersOf);
        // Beyond the screen the minimap still shows where awake monsters are, and which is a boss or an elite.
        var marks = eyes.OnMiniMap().Where(blip => blip.Name == MonsterMark && !eyes.Sees(blip.At))
            .Select(blip => new Foe(blip.At, blip.Shape == "boss", blip.Shape == "elite", 0, IsInView: false)).ToList();
        return new Sighting(
            [.. monsters.Select(Foe.Of), .. marks],
            [.. monsters.Where(monster => monster.monsterDataLogic.isBoss || !Aim.IsWalledOff(player, monster.Node.WorldPosition))
                .SelectMany(monster => DangersOf(monster, player)),
                .. marks.Where(mark => mark.IsBoss || !Aim.IsWalledOff(player, mark.At))
                    .Select(mark => mark.IsBoss ? new Danger(mark.At, BossLength + ArmsLength, BossWeight) : new Danger(mark.At, ArmsLength, MonsterWeight)),
                .. hazards],
            soldier.HpPecent(),
            [.. all.Where(monster => monster.m_MonsterState == MONSTER_STATE.MONSTER_STATE_SLEEP).Select(monster => new Danger(monster.Node.WorldPosition, SleeperRadius, SleeperWeight))]);
    }

    public Foe? NearestTo(Vector2 point) => Foes.MinBy(foe => Vector2.Distance(foe.At, point));

    public float DangerAt(Vector2 point) => Dangers.Sum(danger => danger.At(point));

    static IEnumerable<Danger> DangersOf(MonsterAi monster, Vector2 player)
    {
        var (stats, at) = (monster.monsterDataLogic, monster.Node.WorldPosition);
        var arm = stats.GetAttackDis() <= LongestArm ? stats.GetAttackDis() : 0;
        yield return stats.isBoss ? new(at, arm + BossLength, BossWeight) : new(at, arm + ArmsLength, MonsterWeight);

        // One that winds up from afar is about to shoot or to charge along the way it faces.
        var distance = Vector2.Distance(at, player);
        if (monster.m_AnimaIdx != MONSTER_ANIMA_STATE.MONSTER_ANIMA_STATE_ATTACK || distance < arm + 1)
            yield break;
        for (var along = 1; along < distance + 3; along++)
            yield return new Danger(at + monster.Node.Forward * along, stats.isBoss ? 1.8f : 1, AimWeight);
    }

    static Danger[] DangersOf(Node node)
    {
        var at = node.WorldPosition;
        if (node.TryGet<MonsterBulletLogic>() is not null && node.Get<Body>().Velocity is var velocity)
            return [new(at, PuddleRadius, GroundWeight), new(at + velocity * Foresight, PuddleRadius, AimWeight)];
        if (node.TryGet<MonsterBomb>() is not null)
            return [new(at, BlastRadius, GroundWeight)];
        return node.TryGet<TrapItem>() is not null ? [new(at, PuddleRadius, GroundWeight)] : [];
    }
}
