/// <summary>One piece of a trap: a patch of fire, a falling rock or an egg.</summary>
public sealed class TrapItem : BaseTriggerCollider
{
    const float BurnShare = 0.02f, BurnSeconds = 6, BurnPeriod = 2;
    const float RockShare = 0.1f;

    /// <summary>Runs when an egg has burst.</summary>
    public Action? OnCallMonsterEvent;

    public float m_Damage { get; private set; }

    static PlayerControl m_Player => GameManager.Instance.CurPlayer;

    RigRenderer m_Skeleton => field ??= Node.Get<RigRenderer>();

    /// <summary>
    /// Call this once for each item, since a second call would subscribe the same handlers again.
    /// </summary>
    public void Init(GameTrapType type)
    {
        switch (type)
        {
            case GameTrapType.BurnTrap:
                TriggerEnter += Burn;
                TriggerStay += Burn;
                Appear("start", "loop");
                break;
            case GameTrapType.CollapseTrap:
                TriggerEnter += Crush;

                // Until it lands there is only its shadow to step out of; afterwards it is rubble.
                m_Skeleton.Event.Add(cue => Node.SetColliders(cue == "land"), this);
                // The rock ends by itself: its one animation starts here and destroys it on
                // completion, which is why OnComplete passes it over.
                End("animation");
                break;
            case GameTrapType.EggsTrap:
                Appear("bron", "standby");
                break;
        }
    }

    public void OnComplete(GameTrapType type)
    {
        if (type != GameTrapType.CollapseTrap)
            End(type == GameTrapType.BurnTrap ? "end" : "bomb");
    }

    void Appear(string animation, string loop)
    {
        m_Skeleton.Play(animation);
        m_Skeleton.Queue(loop, loop: true);
    }

    void End(string animation)
    {
        m_Skeleton.Play(animation);
        // Completed is hooked up here and not in Appear, because OnEnded ignores which animation
        // finished: the end of the opening animation would already destroy the item.
        m_Skeleton.Completed.Add(OnEnded);
    }

    void OnEnded(string animation)
    {
        OnCallMonsterEvent?.Invoke();
        Node.Destroy();
    }

    void Burn(Collider other)
    {
        if (!other.IsPlayer)
            return;

        // With 1000 total health this is 20. Burn also runs while the player stays in the fire, so
        // the buff is added again with a share of the present total.
        m_Damage = BurnShare * m_Player.GetTotalHp();
        m_Player.AddBuff(BuffType.Burning, BuffEffectType.InstantDamage, BurnSeconds, m_Damage, BurnPeriod);
    }

    void Crush(Collider other)
    {
        if (!other.IsPlayer)
            return;

        // With 1000 total health this is 100, handed over in a single call.
        m_Damage = RockShare * m_Player.GetTotalHp();
        m_Player.ExcuteDamage(m_Damage, -1);
    }
}
