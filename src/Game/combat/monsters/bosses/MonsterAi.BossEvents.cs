/*
 * Runs the boss's scripted events one at a time: walks along a path, special attacks, a
 * transformation and summons. excuteEvent starts an event at once if mCurBossEvent is null and
 * otherwise puts it in mWaitList. FinishCurEvent frees that slot and starts waiting events in
 * order until one of them stays current. A path finishes when its queue of points is empty, and a
 * summon after a short delay.
 */
using static MONSTER_ANIMA_STATE;

public sealed partial class MonsterAi
{
    /// <summary>Seconds into a special attack at which its hold begins.</summary>
    const float HoldStart = 1.2f;

    const float SummonSeconds = 1;

    readonly List<BossEventData> mWaitList = [];
    readonly Queue<Vector2> mBossMovePath = [];

    public BossEventData? mCurBossEvent { get; private set; }

    bool IsWalkingPath => mCurBossEvent?.type == BossEventType.MovePath;

    /// <summary>Runs a boss event now, or after those that came before it.</summary>
    public void excuteEvent(BossEventData data)
    {
        // Waiting events pass through here again when their turn comes, so one that was completed
        // in the meantime is dropped then.
        if (!IsAlive || data.isCmpt)
            return;

        if (mCurBossEvent is not null)
        {
            // A repeating event can come due again while it still waits, and must not pile up.
            if (!mWaitList.Contains(data))
                mWaitList.Add(data);
            return;
        }

        if (data.eventName != "")
            AnimationEventManager.Instance.HandleAnimationEvent(data.eventName);
        switch (data.type)
        {
            case BossEventType.MovePath:
                BeginEvent(data, mayRepeat: false);
                StartPath(data);
                break;
            case BossEventType.SpecialAttack:
                BeginEvent(data, mayRepeat: true);
                StartSpecialAttack(data);
                break;
            case BossEventType.Become:
                BeginEvent(data, mayRepeat: false);
                Transform(data);
                break;
            case BossEventType.CallMonster:
                BeginEvent(data, mayRepeat: true);
                Summon(data);
                break;
        }
    }

    public void FinishCurEvent()
    {
        // The slot must be empty before the loop, because excuteEvent only queues what arrives
        // while an event is current.
        mCurBossEvent = null;
        Play(MONSTER_ANIMA_STATE_MOVE);

        // An event may end inside its own call and come back here, so it leaves the list before it runs.
        while (mCurBossEvent is null && mWaitList is [var next, ..])
        {
            mWaitList.RemoveAt(0);
            excuteEvent(next);
        }
    }

    /// <summary>
    /// Only an event of a health band whose type may repeat stays open: a CallMonster event set off
    /// by HpArea can run again, while one set off by Time is complete as soon as it starts. This
    /// comes before the event's own work, since that work may finish the event within the same
    /// call.
    /// </summary>
    void BeginEvent(BossEventData data, bool mayRepeat) =>
        (mCurBossEvent, data.isCmpt) = (data, !mayRepeat || data.trigger != BossEventTrigger.HpArea);

    void StartSpecialAttack(BossEventData data)
    {
        if (data.animName.Count == 0)
            return;

        var animation = Rng.Pick(data.animName);
        EndMove();
        (m_AnimaIdx, m_IsSkillAttack) = (MONSTER_ANIMA_STATE_ATTACK, true);
        monsterDataLogic.GetSkillAtkPercent(animation);
        m_Animation.Play(animation);
        if (m_TargetEnemy is not null)
            LookAt(m_TargetEnemy.WorldPosition);
        if (data.lastTime > 0)
            Hold(data.lastTime);
    }

    /// <summary>
    /// The freeze starts 1.2 seconds in and lasts for the given time, so a value of 3 thaws the
    /// boss 4.2 seconds after the attack began.
    /// </summary>
    void Hold(float seconds) => CallBackDelay(HoldStart, () =>
    {
        Freeze(true);
        CallBackDelay(seconds, () => Freeze(false));
    });

    void Transform(BossEventData data)
    {
        if (monsterDataLogic.mIsTransform)
            return;

        monsterDataLogic.mIsTransform = true;
        if (data.animName is [var animation, ..])
        {
            EndMove();
            m_AnimaIdx = MONSTER_ANIMA_STATE_CHANGESTATE;
            m_Animation.Play(animation);
        }
    }

    void Summon(BossEventData data)
    {
        // With nobody to call, the event ends at once instead of keeping the boss waiting for
        // SummonSeconds.
        if (data.count <= 0)
        {
            FinishCurEvent();
            return;
        }

        // The monsters stand ever farther along +x. Four of them get the offsets 0, 0.5, 3 and
        // 5.5, because i / 2 divides whole numbers.
        for (var i = 0; i < data.count; i++)
            callMonster(data.monsterId, Node.WorldPosition + new Vector2(0.5f * i * i + i / 2, 0));
        CallBackDelay(SummonSeconds, FinishCurEvent);
    }

    void StartPath(BossEventData data)
    {
        // A path that is not found gives no points, and WalkOn then finishes the event straight
        // away.
        foreach (var point in GameManager.Instance.Map.Node.Find($"BossMovePath/BossPath_{data.posGroupId}")?.Children ?? [])
            mBossMovePath.Enqueue(point.WorldPosition);
        Play(MONSTER_ANIMA_STATE_MOVE);
        WalkOn();
    }

    void WalkOn()
    {
        if (mBossMovePath.TryDequeue(out var point))
        {
            m_Agent.GoTo(point);
            return;
        }

        // The walk is ended first, because FinishCurEvent may start the next event in the same
        // call, and ending the walk afterwards would stop that one.
        EndMove();
        FinishCurEvent();
    }

    void reachedGoal()
    {
        if (mCurBossEvent is not { type: BossEventType.MovePath } walk)
            return;

        // Each point reached calls the full count, so a count of 2 on a path of three points makes
        // six monsters.
        for (var i = 0; i < walk.count; i++)
            callMonster(walk.monsterId, Node.WorldPosition);
        WalkOn();
    }

    void ForgetBossEvents()
    {
        (mCurBossEvent, mHpAreaEvent) = (null, null);
        mWaitList.Clear();
        // Points left over from a broken-off walk would otherwise be walked first on the next
        // path.
        mBossMovePath.Clear();
    }
}
