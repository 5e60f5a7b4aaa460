/// <summary>How the player's guns, blasts and grenades find monsters.</summary>
public static class Targeting
{
    static readonly List<(float Distance, int Order, MonsterAi Monster)> candidates = [];
    static readonly List<RayHit> sightHits = [];

    /// <summary>The nearest monster in range that is neither asleep nor dead.</summary>
    public static MonsterAi? Nearest(Vector2 point, float range)
    {
        MonsterAi? nearest = null;
        var least = float.MaxValue;
        var monsters = GameManager.Instance.GetActiveMonsters();
        for (var i = 0; i < monsters.Count; i++)
        {
            var monster = monsters[i];
            if (!monster.IsTarget)
                continue;

            var distance = Vector2.Distance(point, monster.Node.WorldPosition);
            if (distance <= range && distance < least)
                (nearest, least) = (monster, distance);
        }
        return nearest;
    }

    /// <summary>Like <see cref="Nearest"/>, but only among the monsters that no wall hides from the point.</summary>
    public static MonsterAi? NearestInSight(Vector2 point, float range)
    {
        candidates.Clear();
        var monsters = GameManager.Instance.GetActiveMonsters();
        for (var i = 0; i < monsters.Count; i++)
        {
            if (monsters[i] is { IsTarget: true } monster
                && Vector2.Distance(point, monster.Node.WorldPosition) is var distance && distance <= range)
                candidates.Add((distance, i, monster));
        }

        // Nearest first, and the first listed of equal distances; only as many rays as it takes.
        candidates.Sort(static (a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Order.CompareTo(b.Order));
        foreach (var (_, _, monster) in candidates)
        {
            if (InSight(point, monster.Node.WorldPosition))
                return monster;
        }
        return null;
    }

    /// <summary>The straight line between the two points meets no wall.</summary>
    public static bool InSight(Vector2 from, Vector2 to)
    {
        var distance = Vector2.Distance(from, to);
        if (distance <= 0)
            return true;

        Physics.RayAll(from, to - from, distance, new LayerMask(1u << Layer.Parse("map").Index), sightHits);
        foreach (var hit in sightHits)
        {
            if (hit.Collider.Tag == "map")
                return false;
        }
        return true;
    }

    extension(MonsterAi monster)
    {
        public bool IsTarget => monster.IsLive
            && monster.m_MonsterState is not (MONSTER_STATE.MONSTER_STATE_SLEEP or MONSTER_STATE.MONSTER_STATE_DETH);
    }

    extension(Collider collider)
    {
        /// <summary>The monster whose body this is.</summary>
        public MonsterAi? Monster => collider.Tag == "monster" ? collider.Node.FindAbove<MonsterAi>() : null;
    }
}
