/// <summary>What the events in a monster's animations do. This is the plain biter; the other kinds derive from it.</summary>
public class MonsterAttacks(MonsterAi monster)
{
    const float SpitSeconds = 0.5f;

    /// <summary>The monster that lays others for as long as it lives.</summary>
    public const int Broodsac = 24;

    protected static PlayerControl Player => GameManager.Instance.CurPlayer;

    protected MonsterAi Monster => monster;

    /// <summary>What these attacks need of the monster's template.</summary>
    public virtual AttackNeeds Needs => new();

    public static MonsterAttacks Of(MonsterAi monster) => monster.monsterDataLogic.pieceConfigId switch
    {
        8 => new PuffcapAttacks(monster),
        10 or 106 or 28 or 108 => new SpitterAttacks(monster),
        12 or 111 => new QuillbackAttacks(monster),
        14 => new LurkerAttacks(monster),
        15 => new BloaterAttacks(monster),
        21 or 105 => new RambackAttacks(monster),
        Broodsac => new BroodsacAttacks(monster),
        101 => new ForemanAttacks(monster),
        102 => new KilnAttacks(monster),
        103 => new HarrowAttacks(monster),
        104 => new GravemawAttacks(monster),
        110 => new MatriarchAttacks(monster),
        _ => new MonsterAttacks(monster),
    };

    /// <param name="cue">The name of the event.</param>
    public virtual void OnEvent(string animation, string cue)
    {
        if (Monster.m_NormalBox is { } box && (cue.Contains("atk") || cue.Contains("att")))
            Strike(box, animation);
        else if (cue.Contains("shoot"))
            Shoot(cue);
    }

    /// <summary>Ends whatever an attack has left running.</summary>
    public virtual void OnDeath() { }

    /// <summary>Hits the player in the near box, or else the item there.</summary>
    protected virtual void Strike(monsterAtkBox box, string animation)
    {
        if (box.HoldsPlayer)
            Monster.AttackPlayer();
        else if (box is { mIscollision: true, atkItem: { IsGone: false } item })
            item.ExcuteDamage(Monster.GetAttackValue(), default, default);
    }

    protected virtual void Shoot(string cue) { }

    protected void HitPlayerIn(monsterAtkBox? box)
    {
        if (box is { HoldsPlayer: true })
            Monster.AttackPlayer();
    }

    /// <summary>Shoots a fast, straight dart from a bone.</summary>
    protected void ShootDart(string bone) =>
        Launch(bone, speed: 30, Monster.GetAttackValue(), poisonSeconds: 0, flightSeconds: 2);

    /// <summary>Spits a blob from a bone, which leaves a puddle where it lands.</summary>
    protected void Spit(string bone, float speed = 10) =>
        Launch(bone, speed, Monster.GetAttackValue() / MonsterBulletLogic.ImpactFactor, Ailments.PoisonSeconds, SpitSeconds);

    void Launch(string bone, float speed, float attack, float poisonSeconds, float flightSeconds)
    {
        var id = Monster.monsterDataLogic.pieceConfigId;
        var shot = ObjectPool.getInstance().GetPrefab(MonsterBulletLogic.TemplateOf(id));
        (shot.WorldPosition, shot.WorldRotation) = (Monster.m_Animation.BonePosition(bone), Monster.Node.WorldRotation);
        shot.Get<Body>().Velocity = shot.Forward * speed;
        shot.Get<MonsterBulletLogic>().init(id, attack, poisonSeconds, flightSeconds);
    }
}
