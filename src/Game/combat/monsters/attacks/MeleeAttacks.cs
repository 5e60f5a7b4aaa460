/// <summary>Its hit slows.</summary>
sealed class LurkerAttacks(MonsterAi monster) : MonsterAttacks(monster)
{
    protected override void Strike(monsterAtkBox box, string animation)
    {
        if (box.HoldsPlayer)
            Player.Slow();
        base.Strike(box, animation);
    }
}

/// <summary>Bursts as it dies, which hurts more than its bite.</summary>
sealed class BloaterAttacks(MonsterAi monster) : MonsterAttacks(monster)
{
    const float BurstRatio = 1.2f;

    public override AttackNeeds Needs => new() { Special = { ["die"] = "atk" } };

    protected override void Strike(monsterAtkBox box, string animation)
    {
        if (animation.Contains("die") && box.HoldsPlayer)
            Monster.AttackPlayer(BurstRatio);
        else
            base.Strike(box, animation);
    }
}

/// <summary>Charges.</summary>
sealed class RambackAttacks(MonsterAi monster) : MonsterAttacks(monster)
{
    const float ChargeSpeed = 10;

    public override AttackNeeds Needs => new(Far: "move atk");

    public override void OnEvent(string animation, string cue)
    {
        if (cue.Contains("move"))
        {
            Monster.m_ShiftValue = ChargeSpeed;
            Monster.Dash(seconds: 0.6f);
        }
        base.OnEvent(animation, cue);
    }
}

/// <summary>Lays a small monster with every attack.</summary>
sealed class BroodsacAttacks(MonsterAi monster) : MonsterAttacks(monster)
{
    /// <summary>What it lays does the harm, so its own box need not reach the player.</summary>
    public override AttackNeeds Needs => new() { Reach = null };

    protected override void Strike(monsterAtkBox box, string animation)
    {
        Monster.callMonster(Rng.Pick(Global.callArray), Monster.Node.WorldPosition + Vector2.UnitX);
        base.Strike(box, animation);
    }
}
