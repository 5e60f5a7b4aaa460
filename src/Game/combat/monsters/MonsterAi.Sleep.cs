using static MONSTER_ANIMA_STATE;
using static MONSTER_STATE;

public sealed partial class MonsterAi
{
    const string MinimapMarker = "minimap_monster";

    /// <summary>The place at which it appeared, from which the wake distance is measured.</summary>
    Vector2 mSrcPos;

    /// <summary>The player, from its waking until its death.</summary>
    Node? m_TargetEnemy;

    /// <summary>Starts a new life, with full health and after the player.</summary>
    public void wakeUp()
    {
        (m_MonsterState, m_TargetEnemy) = (MONSTER_STATE_ACTIVE, m_Player.Node);
        monsterDataLogic.init();
        ResetMoveSpeed();
        PlayAnyOf(monsterDataLogic.m_MonsterAnimaConfig.mWakeUpAudio);
        m_Animation.Player.Updating = true;
        SetHidden(false);
        Node.Find(MinimapMarker)?.Active = true;
        Play(MONSTER_ANIMA_STATE_MOVE);

        // Waking any but a sleeper would heal it, or raise it from the dead.
        foreach (var node in monsterDataLogic.objActivedAfterActive)
        {
            if (node.Exists() && node.Get<MonsterAi>() is { m_MonsterState: MONSTER_STATE_SLEEP } companion)
                companion.wakeUp();
        }
    }

    /// <returns>True when there is nothing more to do in this frame.</returns>
    bool SleepsOn()
    {
        if (m_MonsterState != MONSTER_STATE_SLEEP)
            return false;

        var isPlayerNear = Vector2.Distance(m_Player.Node.WorldPosition, mSrcPos) <= monsterDataLogic.GetActiveDistance();
        if (monsterDataLogic.wanderable && m_Rigid.Kind != BodyKind.Static)
        {
            if (isPlayerNear || fromCalled || monsterDataLogic.isBoss)
                wakeUp();
            else if (m_AnimaIdx != MONSTER_ANIMA_STATE_STANDBY)
                Doze();
            return true;
        }

        if (isPlayerNear)
            wakeUp();
        else
            SetHidden(true);
        return !isPlayerNear;
    }

    // Each starts at a moment of its own, or a sleeping pack would breathe in step.
    void Doze()
    {
        m_AnimaIdx = MONSTER_ANIMA_STATE_STANDBY;
        var idle = monsterDataLogic.getAnimationName(m_AnimaIdx);
        m_Animation.Play(idle, loop: true, startAt: Rng.Value * m_Animation.Rig!.LengthOf(idle));
    }

    void SetHidden(bool isHidden) => m_Animation.Enabled = m_CircleCol.Enabled = !isHidden;

    void OnVisibilityChanged(bool isVisible) => m_Animation.Player.Updating = isVisible || m_MonsterState != MONSTER_STATE_SLEEP;
}
