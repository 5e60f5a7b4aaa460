/// <summary>Spits acid or silk from the bone that is named like the event.</summary>
class SpitterAttacks(MonsterAi monster) : MonsterAttacks(monster)
{
    public override AttackNeeds Needs => new(Near: "shoot", Bones: "shoot");

    protected override void Shoot(string cue) => Spit(bone: cue);
}

/// <summary>Spits from afar. Close up it puffs spores, which poison even when the blow misses.</summary>
sealed class PuffcapAttacks(MonsterAi monster) : SpitterAttacks(monster)
{
    const float PoisonShare = 0.125f;

    public override AttackNeeds Needs => new(Far: "shoot", Bones: "shoot");

    protected override void Strike(monsterAtkBox box, string animation)
    {
        HitPlayerIn(box);
        Player.Poison(Monster.GetAttackValue() * PoisonShare, Ailments.PoisonSeconds);
    }
}

sealed class QuillbackAttacks(MonsterAi monster) : MonsterAttacks(monster)
{
    const string Bone = "fire";

    public override AttackNeeds Needs => new(Near: "shoot", Bones: Bone);

    protected override void Shoot(string cue) => ShootDart(Bone);
}
