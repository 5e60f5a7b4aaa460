/// <summary>A boss's thrown bomb. Its node carries the rolling body and, as a trigger, the area of the blast.</summary>
public sealed class MonsterBomb : BaseScript, ITriggerEnter, ITriggerExit, ICollisionEnter
{
    const string BombTemplate = "Prefabs/monster/atkItems/monsterBomb";

    /// <summary>The fuse, in seconds.</summary>
    float mDelta = 1;

    /// <summary>The player while inside the area of the blast.</summary>
    PlayerControl? player;

    bool mIsbomb;
    float damage;

    RigRenderer skeletonAnimation => Node.Get<RigRenderer>();

    public static void Throw(Vector2 from, Vector2 direction, float damage) =>
        Bombs.Throw(BombTemplate, from, direction).Get<MonsterBomb>().damage = damage;

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer)
            player = other.Node.Get<PlayerControl>();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node == player?.Node)
            player = null;
    }

    public void OnCollisionEnter(Collider other)
    {
        if (other.IsPlayer)
            Explode();
    }

    protected override void OnCreate() => skeletonAnimation.Play("standby", loop: true);

    protected override void OnFrame()
    {
        if ((mDelta -= Clock.Delta) <= 0)
            Explode();
    }

    void Explode()
    {
        if (mIsbomb)
            return;

        mIsbomb = true;
        Bombs.Halt(skeletonAnimation);
        skeletonAnimation.Play("animation2");
        skeletonAnimation.Completed.Add(_ => Node.Destroy());
        skeletonAnimation.Event.Add(Blast);
    }

    void Blast(string cue)
    {
        if (!Bombs.IsBlast(cue))
            return;

        Bombs.Bang();
        player?.ExcuteDamage(damage, -1);
    }
}
