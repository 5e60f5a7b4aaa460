public sealed partial class MonsterAi : Component
{
    public MONSTER_STATE m_MonsterState;
    public bool fromCalled;

    public MonsterDataLogic monsterDataLogic => field ??= Node.Get<MonsterDataLogic>();

    public void wakeUp() => m_MonsterState = MONSTER_STATE.MONSTER_STATE_ACTIVE;

    public void excuteDamageWithDelay(float damage, float delay, Vector2 shootVector) { }

    public void excuteIceBomb() { }

    public void monsterDeath() { }
}
