using static MONSTER_ANIMA_STATE;
using static MONSTER_STATE;

public sealed partial class MonsterAi
{
    const float TintSeconds = 0.1f;
    const float FlinchSeconds = 0.1f;
    const float FlinchStrength = 0.2f;

    const string IceTemplate = "Prefabs/effect/eff_monsterIce";
    const float IceSeconds = 4;
    const float IceSpeedFactor = -0.6f;

    /// <summary>A light red: under steady fire a monster wears it all the time, and its wind-up must still be seen.</summary>
    public static readonly Color HitTint = new(1, 0.5f, 0.45f);

    readonly List<Node> iceEffects = [];

    /// <summary>Seconds since it was tinted by a hit, or below 0.</summary>
    float ColorTime = -1;

    /// <summary>While it is set, all damage is ignored.</summary>
    public bool m_IsUnstoppable { get; private set; }

    bool IsAlive => m_MonsterState is not (MONSTER_STATE_NONE or MONSTER_STATE_DETH or MONSTER_STATE_RECYCLE);

    TimeCounter.OnCounterFinish Reaction => field ??= ReactToHit;

    /// <summary>The one way to damage a monster. Its health falls at once; it flinches or dies after the delay.</summary>
    /// <param name="shootVector">The point that it is knocked away from, or zero for no knock-back.</param>
    public void excuteDamageWithDelay(float damage, float delay, Vector2 shootVector)
    {
        var stats = monsterDataLogic;
        if (!IsAlive || m_IsUnstoppable || (m_MonsterState == MONSTER_STATE_SLEEP && !stats.wanderable))
            return;

        if (m_MonsterState == MONSTER_STATE_SLEEP)
            wakeUp();
        stats.SetDamage(damage * (1 - MathF.Sqrt(stats.GetDef()) / 100));
        if (stats.isBoss || stats.isElite)
            GameManager.Instance.BattleUI.updataBossHp(stats.GetMaxHp(), stats.GetCurHp());
        if (stats.isElite)
            GameManager.Instance.BattleUI.visibleBossHp(true);
        if (!stats.isBoss && shootVector != default)
            (m_ShiftDir, m_ShiftTime) = (Node.WorldPosition - shootVector, m_Player.GetRepel() * (1 - stats.GetRepelReduce()));
        CallBackDelay(delay, Reaction);
    }

    /// <summary>Freezes any monster but a boss.</summary>
    public void excuteIceBomb()
    {
        if (monsterDataLogic.isBoss || !IsAlive)
            return;

        monsterDataLogic.SetRunSpeed(IceSpeedFactor, IceSeconds);
        ShowIce("cold");
        ShowIce("ice").SortingLayer = SortingLayer.Parse("Bullet");
        Freeze(true);
        ResetMoveSpeed();
        CallBackDelay(IceSeconds, () => Freeze(false));
    }

    /// <summary>Makes it immune, and too heavy to be pushed.</summary>
    internal void SetUnstoppable(bool isUnstoppable) =>
        (m_IsUnstoppable, m_Rigid.Kind) = (isUnstoppable, isUnstoppable ? BodyKind.Kinematic : BodyKind.Dynamic);

    void ReactToHit()
    {
        if (!IsAlive)
            return;

        var looks = monsterDataLogic.m_MonsterAnimaConfig;
        PlayAnyOf(looks.mInjuredAudio);
        ShotEffect.Play(Global.BloodPrefab, Node, monsterDataLogic.getStringName(looks.mHitEftActionName));
        if (monsterDataLogic.GetCurHp() <= 0)
        {
            monsterDeath();
            return;
        }

        monsterHurt();
        CheckHpEvents();
    }

    void monsterHurt()
    {
        var (isBoss, isStoic) = (monsterDataLogic.isBoss, monsterDataLogic.m_MonsterConfig.mIgnoreHurtAnimation);
        var isPaused = m_MonsterState == MONSTER_STATE_Pause;
        if (!isBoss && !isStoic && !isPaused && m_AnimaIdx != MONSTER_ANIMA_STATE_ATTACK)
            Play(MONSTER_ANIMA_STATE_HURT);
        if (!isStoic || isPaused)
            (m_Animation.Color, ColorTime) = (HitTint, 0);
        if (!isBoss && !m_Animation.Node.IsTweening())
            m_Animation.Node.ShakeScale(FlinchSeconds, FlinchStrength);
    }

    void FadeHitTint()
    {
        if (ColorTime >= 0 && (ColorTime += Clock.Delta) >= TintSeconds)
            ClearHitTint();
    }

    void ClearHitTint() => (m_Animation.Color, ColorTime) = (Color.White, -1);

    RigRenderer ShowIce(string animation)
    {
        var ice = Template.Create(IceTemplate, Node).Get<RigRenderer>();
        ice.Node.Scale *= m_CircleCol.Radius;
        iceEffects.Add(ice.Node);
        ice.Play(animation);
        ice.Completed.Add(_ => ice.Node.Destroy());
        return ice;
    }

    void ShedIce()
    {
        iceEffects.ForEach(static ice => ice.Destroy());
        iceEffects.Clear();
    }
}
