/*
 * Runs the ordinary attack of a monster that is awake. OnFrame asks UpdateTheTargetEnmy before any
 * chasing; when the player is in range, StartAttack halts the walk and plays the attack animation.
 * StartAttack itself deals no damage: the cues in the animation go through OnAnimationEvent to
 * Attacks, and AttackPlayer takes its strength from GetAttackValue.
 */
using static MONSTER_ANIMA_STATE;

public sealed partial class MonsterAi
{
    /// <summary>This frame tests the long range. It alternates with the near one, so chance decides between them.</summary>
    bool longDisAtk;

    bool m_IsSkillAttack;

    internal monsterAtkBox? m_NormalBox => monsterDataLogic.mAtkBox?.Get<monsterAtkBox>();

    internal monsterAtkBox? m_SkillBox_1 => monsterDataLogic.mSpAtkBox1?.Get<monsterAtkBox>();

    internal monsterAtkBox? m_SkillBox_2 => monsterDataLogic.mSpAtkBox2?.Get<monsterAtkBox>();

    MonsterAttacks Attacks => field ??= MonsterAttacks.Of(this);

    public float GetAttackValue() => monsterDataLogic.GetAttack(m_IsSkillAttack);

    public void AttackPlayer(float ratio = 1) => m_Player.ExcuteDamage(GetAttackValue() * ratio, monsterDataLogic.pieceConfigId);

    /// <summary>Summons a monster of this one's level, awake.</summary>
    public void callMonster(int cofigId, Vector2 pos)
    {
        var node = ObjectPool.getInstance().GetPrefab(GameConfigData.monsterAnimaConfigDic[cofigId].mPrefableName);
        node.SetParent(Node.Parent);
        node.WorldPosition = pos;
        if (node.TryGet<MonsterAi>() is not { } summoned)
            return;

        // The level goes in before wakeUp, which calls init on the stats. As wakeUp also sets the
        // target, a BeginLife that runs later does not wake it again.
        summoned.monsterDataLogic.Level = monsterDataLogic.GetCurLevel();
        summoned.wakeUp();
        GameManager.Instance.AddActiveMonster(summoned);
    }

    /// <returns>True when it starts an attack, or goes on with one, because the player is in range.</returns>
    bool UpdateTheTargetEnmy()
    {
        if (IsWalkingPath || m_AnimaIdx == MONSTER_ANIMA_STATE_CHANGESTATE || m_TargetEnemy is null)
            return false;

        // With ranges of 2 and 6 and the player at 4, the near test fails in one frame and the
        // long one passes in the next, so a long attack starts.
        if (monsterDataLogic.GetLongAtkDis() > 0)
            longDisAtk = !longDisAtk;
        if (ToPlayer.Length() > (longDisAtk ? monsterDataLogic.GetLongAtkDis() : monsterDataLogic.GetAttackDis()))
            return false;

        m_Rigid.Velocity = default;
        // An attack under way is not restarted; OnAnimationCompleted ends it.
        if (m_AnimaIdx != MONSTER_ANIMA_STATE_ATTACK)
            StartAttack();
        return true;
    }

    void StartAttack()
    {
        EndMove();
        m_IsSkillAttack = false;
        Play(MONSTER_ANIMA_STATE_ATTACK);
        LookAt(m_Player.Node.WorldPosition);
        PlayAnyOf(monsterDataLogic.m_MonsterAnimaConfig.mAttackAudio);
    }

    void OnAnimationEvent(string cue) => Attacks.OnEvent(m_Animation.Player.Current!, cue);
}
