/// <summary>How the player's guns, blasts and grenades find monsters.</summary>
public static class Targeting
{
    /// <summary>The nearest monster in range that is neither asleep nor dead.</summary>
    public static MonsterAi? Nearest(Vector2 point, float range)
    {
        MonsterAi? nearest = null;
        var least = float.MaxValue;
        var monsters = GameManager.Instance.GetActiveMonsters();
        for (var i = 0; i < monsters.Count; i++)
        {
            if (monsters[i] is not { IsTarget: true } monster)
                continue;

            var distance = Vector2.Distance(point, monster.Node.WorldPosition);
            if (distance <= range && distance < least)
                (nearest, least) = (monster, distance);
        }
        return nearest;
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
