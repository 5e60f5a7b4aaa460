/*
 * Drives a monster's life frame by frame and holds the state that its other behaviours share.
 * BeginLife prepares each life, called by OnStart for the first and by OnFrame once Recycle has
 * set awaitsNextLife. OnFrame then advances the delayed calls, lets sleep or death end the frame
 * early, and otherwise tries an attack before it chases. Two states run side by side:
 * m_MonsterState says which stage of life it is in, m_AnimaIdx which action is playing. Play sets
 * the action, and OnAnimationCompleted moves on from those that end.
 */
using static MONSTER_ANIMA_STATE;
using static MONSTER_STATE;

/// <summary>What a monster does: it sleeps, chases the player, attacks, dies, and goes back to the pool.</summary>
public sealed partial class MonsterAi : Component
{
    public MONSTER_STATE m_MonsterState = MONSTER_STATE_SLEEP;

    /// <summary>It wakes at once, however far away the player is.</summary>
    public bool fromCalled;

    /// <summary>
    /// Advanced by OnFrame past its pause check, which is why a delayed hit waits out a pause.
    /// </summary>
    readonly TimeCounterList timers = new();
    bool awaitsNextLife;

    public MONSTER_ANIMA_STATE m_AnimaIdx { get; private set; } = MONSTER_ANIMA_STATE_MOVE;

    public MonsterDataLogic monsterDataLogic => field ??= Node.Get<MonsterDataLogic>();

    /// <summary>It is on a node of its own, so that a shake of the figure leaves the colliders alone.</summary>
    public RigRenderer m_Animation =>
        field ??= Node.FindBelow<RigRenderer>() ?? throw new KeyNotFoundException($"'{Node.Path}' has no rig");

    /// <summary>
    /// Looked up at each use, unlike the components below, which are kept after the first.
    /// </summary>
    static PlayerControl m_Player => GameManager.Instance.CurPlayer;

    Body m_Rigid => field ??= Node.Get<Body>();

    CircleCollider m_CircleCol => field ??= Node.Get<CircleCollider>();

    NavAgent m_Agent => field ??= Node.Get<NavAgent>();

    SoundSource m_AudioSource => field ??= Node.Get<SoundSource>();

    Vector2 ToPlayer => m_Player.Node.WorldPosition - Node.WorldPosition;

    /// <summary>A delayed call that waits while the battle is paused, and is dropped at death.</summary>
    public void CallBackDelay(float dt, TimeCounter.OnCounterFinish callback) => timers.CallBackDelay(dt, callback);

    public void clearTimeCounter() => timers.Clear();

    public void PlaySound(string name)
    {
        if (name != "")
            AudioManager.playAudio(m_AudioSource, name);
    }

    protected override void OnCreate()
    {
        m_Animation.Completed.Add(OnAnimationCompleted);
        m_Animation.Event.Add(OnAnimationEvent);
        m_Animation.VisibilityChanged.Add(OnVisibilityChanged);
        // A sleeper's animation stands still until wakeUp or a change of visibility sets it going.
        m_Animation.Player.Updating = m_MonsterState != MONSTER_STATE_SLEEP;
        m_Agent.Arrived.Add(reachedGoal);
    }

    protected override void OnStart() => BeginLife();

    protected override void OnFrame()
    {
        if (awaitsNextLife)
            BeginLife();
        if (!Global.IsBattleRunning || m_MonsterState == MONSTER_STATE_Pause)
        {
            // The path agent moves by its own speed, so leaving OnFrame early would not stop it.
            ChangeSpeedToZero();
            return;
        }

        timers.Advance(Clock.Delta);
        FadeHitTint();
        // SleepsOn comes first and returns false for a hidden sleeper that it has just woken,
        // which therefore goes on to act in this same frame.
        if (SleepsOn() || LiesDead())
            return;

        RepeatHpAreaEvent();
        PassWallsWhileOffMap();
        if (!UpdateTheTargetEnmy())
            Chase();
    }

    void BeginLife()
    {
        awaitsNextLife = false;
        monsterDataLogic.init();
        (m_Agent.Map, m_Agent.MaxSpeed) = (GameManager.Instance.NavMap, monsterDataLogic.monsterData.mWanderingSpeed);
        // Taken at the start of each life, since a pooled node may reappear elsewhere and the wake
        // distance is measured from here.
        mSrcPos = Node.WorldPosition;

        // One that callMonster has woken already has a target, so it is not woken twice. wakeUp
        // replaces the wandering speed set above with the running speed.
        var isDueAwake = m_MonsterState == MONSTER_STATE_ACTIVE || (fromCalled && m_MonsterState == MONSTER_STATE_SLEEP);
        if (isDueAwake && m_TargetEnemy is null)
            wakeUp();
        ArmTimeEvents();
    }

    void Play(MONSTER_ANIMA_STATE action)
    {
        m_AnimaIdx = action;
        // Moving loops; other actions play once and then reach OnAnimationCompleted. longDisAtk is
        // read as the action starts, so its later flips do not change an attack under way.
        m_Animation.Play(monsterDataLogic.getAnimationName(action, longDisAtk), loop: action == MONSTER_ANIMA_STATE_MOVE);
    }

    /// <summary>Every effect that it may play: those of its kind, and a boss's for its animations.</summary>
    public IEnumerable<string> Sounds()
    {
        var looks = monsterDataLogic.m_MonsterAnimaConfig;
        var sounds = looks.mWakeUpAudio.Concat(looks.mAttackAudio).Concat(looks.mInjuredAudio).Concat(looks.mDeadthAudio);
        return Attacks is BossAttacks boss ? sounds.Concat(boss.Sounds.Values.Select(id => GameConfigData.audioDic[id])) : sounds;
    }

    void PlayAnyOf(List<string> sounds) => PlaySound(monsterDataLogic.getStringName(sounds));

    void OnAnimationCompleted(string animation)
    {
        // Death matches neither branch, so a corpse does not start to move again. With no current
        // boss event the comparison is false, and an attack ends in moving.
        var endsSpecialAttack = m_AnimaIdx == MONSTER_ANIMA_STATE_ATTACK && mCurBossEvent?.type == BossEventType.SpecialAttack;
        if (endsSpecialAttack || m_AnimaIdx == MONSTER_ANIMA_STATE_CHANGESTATE)
            FinishCurEvent();
        else if (m_AnimaIdx is MONSTER_ANIMA_STATE_ATTACK or MONSTER_ANIMA_STATE_HURT)
            Play(MONSTER_ANIMA_STATE_MOVE);
    }
}
