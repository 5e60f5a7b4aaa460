/// <summary>A monster's pooled projectile: a dart, or a blob of acid or silk that lies on as a puddle.</summary>
public sealed class MonsterBulletLogic : BaseScript, ITriggerEnter, ITriggerStay
{
    /// <summary>A blob's impact does this many times the damage of one second of its poison.</summary>
    public const float ImpactFactor = 4;

    const float PuddleSeconds = 2;
    const string DryingUp = "die_1";

    /// <summary>
    /// Null when the node carries no renderer. Only blobs use it, so every path of a dart has to
    /// leave before reaching it.
    /// </summary>
    RigRenderer? skeleton;
    int monsterId;
    float mMonsterAtkVal;
    float mInstantTime;
    float flyTime;

    /// <summary>The flight has ended.</summary>
    public bool isTriggered { get; private set; }

    /// <summary>
    /// Derived from the shooter's id, so it stays valid after the shot has gone back, when Hit
    /// still asks for it.
    /// </summary>
    string Pool => TemplateOf(monsterId);

    bool IsDart => Pool == Global.MonsterBullet103;

    /// <summary>
    /// This name is also the pool's key: a shot is taken out and given back under it. Several
    /// monsters can share a template, and an id without one throws.
    /// </summary>
    public static string TemplateOf(int monster) => monster switch
    {
        8 or 10 or 106 => Global.MonsterBullet8,
        28 or 108 => Global.MonsterBullet28,
        12 or 103 or 111 => Global.MonsterBullet103,
        110 => Global.MonsterBullet110,
        _ => throw new ArgumentOutOfRangeException(nameof(monster), monster, "This monster has no projectile."),
    };

    /// <param name="instanttime">Seconds for which its poison lasts.</param>
    public void init(int monster, float atkVal, float instanttime, float flytime)
    {
        (isTriggered, monsterId, mMonsterAtkVal, mInstantTime, flyTime) = (false, monster, atkVal, instanttime, flytime);
        if (IsDart)
            return;

        skeleton!.Order = 1;
        skeleton.Play("shoot");
    }

    public void OnTriggerEnter(Collider other)
    {
        // A blob's attack value is its poison per second. For an attack of 40, Spit passes 40 / 4
        // = 10, so the impact does 10 * 4 = 40 and the poison 10. A dart carries the full value.
        if (other.IsPlayer)
            Hit(damage: IsDart ? mMonsterAtkVal : mMonsterAtkVal * ImpactFactor);
        else if (other.Tag == "map")
            ReturnToPool();
    }

    /// <summary>
    /// Staying in the puddle applies the slow or poison again, but not the impact's damage.
    /// </summary>
    public void OnTriggerStay(Collider other)
    {
        if (other.IsPlayer)
            Afflict();
    }

    protected override void OnCreate()
    {
        skeleton = Node.TryGet<RigRenderer>();
        // Added here and not in init, which runs for every shot and would add the handler again
        // each time.
        skeleton?.Completed.Add(OnAnimationCompleted);
    }

    protected override void OnFrame()
    {
        if (!isTriggered && (flyTime -= Clock.Delta) <= 0)
            EndFlight();
    }

    void Hit(float damage)
    {
        // Stepping into a puddle that already lies there also comes through here and does the
        // impact's damage, but must not start the landing a second time.
        if (!isTriggered)
            EndFlight();
        GameManager.Instance.CurPlayer.ExcuteDamage(damage, monsterId);
        Afflict();
    }

    void Afflict()
    {
        if (Pool == Global.MonsterBullet28)
            GameManager.Instance.CurPlayer.Slow();
        else if (!IsDart)
            GameManager.Instance.CurPlayer.Poison(mMonsterAtkVal, mInstantTime);
    }

    void EndFlight()
    {
        (isTriggered, Node.Get<Body>().Velocity) = (true, default);
        // A dart leaves no puddle and goes straight back to the pool.
        if (IsDart)
        {
            ReturnToPool();
            return;
        }

        skeleton!.Order = 0;
        skeleton.Play("bomb_1");
        skeleton.Queue("idle_1");
        // The puddle is not returned here: the end of this animation does that, in
        // OnAnimationCompleted.
        excuteDelay(PuddleSeconds, () => skeleton.Play(DryingUp));
    }

    void OnAnimationCompleted(string animation)
    {
        if (animation == DryingUp)
            ReturnToPool();
    }

    // Switching it off also clears its trail.
    void ReturnToPool() => ObjectPool.getInstance().ReturnPool(Pool, Node);
}
