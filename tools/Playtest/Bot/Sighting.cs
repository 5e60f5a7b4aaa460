namespace Cinderwake.Playtest;

/// <summary>A place to keep out of, and how much: most in its middle.</summary>
readonly record struct Danger(Vector2 Center, float Radius, float Weight)
{
    public float At(Vector2 point) => Vector2.Distance(point, Center) / Radius is var share and < 1 ? Weight * (1.2f - share) : 0;
}

sealed record Foe(Vector2 At, bool IsBoss, bool IsElite)
{
    public static Foe Of(MonsterAi monster) =>
        new(monster.Node.WorldPosition, monster.monsterDataLogic.isBoss, monster.monsterDataLogic.isElite);
}

/// <summary>What one glance at the screen shows of the fight.</summary>
sealed record Sighting(Foe[] Foes, Danger[] Dangers, float Health)
{
    /// <summary>Half the width of the screen, which is also how far the automatic aim reaches.</summary>
    public const float Range = 8;

    /// <summary>A monster that reaches farther than this shoots.</summary>
    const float LongestArm = 3.2f;

    const float ArmsLength = 1.8f, BossLength = 2.4f, PuddleRadius = 1.2f, BlastRadius = 2.4f;
    const float MonsterWeight = 8, BossWeight = 20, GroundWeight = 14, AimWeight = 4;

    /// <summary>The seconds for which the eye carries a motion on.</summary>
    const float Foresight = 0.4f;

    public static Sighting Take(GameManager battle)
    {
        var player = battle.CurPlayer.Node.WorldPosition;
        var monsters = battle.GetActiveMonsters().FindAll(monster => monster.IsTarget && IsNear(monster.Node));
        var hazards = Scene.Current.Nodes.Where(node => node.IsActiveInScene && IsNear(node)).SelectMany(DangersOf);
        return new Sighting(
            [.. monsters.Select(Foe.Of)],
            [.. monsters.Where(monster => !Aim.IsWalledOff(player, monster.Node.WorldPosition))
                .SelectMany(monster => DangersOf(monster, player)), .. hazards],
            battle.CurPlayer.HpPecent());

        bool IsNear(Node node) => Vector2.Distance(node.WorldPosition, player) <= Range;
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
