/// <summary>The reach of a rocket, a grenade or a mine: it lists the monsters that were awake when they entered.</summary>
public sealed class MonsterArea : Component, ITriggerEnter, ITriggerExit
{
    const float BlastAttackFactor = 3;

    readonly List<MonsterAi> inside = [];

    /// <summary>Holds each monster once, and none that has died or gone back to the pool.</summary>
    public List<MonsterAi> mAis
    {
        get
        {
            inside.RemoveAll(static monster => !monster.IsTarget);
            return inside;
        }
    }

    /// <summary>The blast of a rocket or a grenade, which grows with the best weapon that the player owns.</summary>
    public void Blast()
    {
        var damage = BlastAttackFactor * WeaponManager.Instance.GetMaxAtkWeapon();
        foreach (var monster in mAis)
            monster.excuteDamageWithDelay(damage, 0, default);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Monster is { m_MonsterState: MONSTER_STATE.MONSTER_STATE_ACTIVE } monster && !inside.Contains(monster))
            inside.Add(monster);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Monster is { } monster)
            inside.Remove(monster);
    }

    protected override void OnDisable() => inside.Clear();
}
