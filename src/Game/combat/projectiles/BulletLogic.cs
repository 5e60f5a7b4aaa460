/// <summary>
/// The pooled bullet that shows a shot which its ray has already decided. Only a rocket does damage of its own, by its blast.
/// It flies on while the battle is paused.
/// </summary>
public sealed partial class BulletLogic : BaseScript
{
    const float SparkSeconds = 0.2f;

    /// <summary>A rocket's blast area knows its monsters only after a physics step.</summary>
    const float ShortestRocketFlight = 2 * Clock.Delta;

    /// <summary>The path under which it goes back to the pool.</summary>
    public string mPrefabName = "";
    public GUN_TYPE gunType;

    /// <summary>Seconds between the arrival, or the end of the blast, and the return to the pool.</summary>
    public float waiteForRecy = 0.3f;

    // Made once, because every flight hands them to a tween or a timer.
    readonly Action onArrival;
    readonly TimeCounter.OnCounterFinish onWaitOver, onSparksOver;

    Trail mTrender = null!;
    Node head = null!;
    Particles? wake;
    RigRenderer? rocketBoom;
    Particles? mHitParticle;
    bool showeft = true;

    public BulletLogic() => (onArrival, onWaitOver, onSparksOver) = (compelteMove, recyle, stopParticle);

    bool IsRocket => gunType == GUN_TYPE.GUN_TYPE_BAZOOKA;

    /// <summary>A bullet from the pool, ready to fly along <paramref name="angle"/>.</summary>
    public static BulletLogic Take(string path, Vector2 position, float angle)
    {
        var bullet = ObjectPool.getInstance().GetPrefab(path).Get<BulletLogic>();
        bullet.mPrefabName = path;
        (bullet.Node.WorldPosition, bullet.Node.WorldRotation) = (position, angle);
        bullet.reset();
        return bullet;
    }

    public void reset()
    {
        Node.Active = true;
        head.Active = showeft = true;
        mHitParticle ??= ObjectPool.getInstance().GetPrefab(Global.mHitEff).Get<Particles>();
        stopParticle();
        mTrender.Enabled = false;
    }

    /// <summary>Flies to a point, where the hit effect waits for it.</summary>
    public void MovetTo(Vector2 targetpos, float time, float delay)
    {
        if (mHitParticle?.Node is { } mHitEft)
            (mHitEft.WorldPosition, mHitEft.WorldRotation) = (targetpos, Node.WorldRotation);

        var seconds = IsRocket ? Math.Max(time, ShortestRocketFlight) : time;
        Node.MoveToWorld(targetpos, seconds).Eased(Ease.Linear).Delayed(delay).Then(onArrival);
        if (delay > 0)
            CallBackDelay(delay, showTrail);
        else
            showTrail();
    }

    public void setEftVisiavle(bool visiable)
    {
        showeft = visiable;
        if (visiable)
            mHitParticle?.Play();
        else
            stopParticle();
    }

    protected override void OnCreate()
    {
        mTrender = Node.Get<Trail>();
        (head, wake) = (Node["head"], Node.Find("wake")?.Get<Particles>());
        rocketBoom = Node.Find("boom")?.Get<RigRenderer>();
        rocketBoom?.Completed.Add(rocketComplete);
    }

    void showTrail() => mTrender.Enabled = true;

    void stopParticle() => mHitParticle?.Stop();

    void compelteMove()
    {
        head.Active = false;
        wake?.Stop();
        if (IsRocket)
        {
            Explode();
            return;
        }

        setEftVisiavle(showeft);
        CallBackDelay(SparkSeconds, onSparksOver);
        RecycleAfterWait();
    }

    void Explode()
    {
        AudioManager.playAudio("battle_itemblast");
        rocketBoom!.Node.Active = true;
        rocketBoom.Play("animation2");
        Node.FindBelow<MonsterArea>()!.Blast();
    }

    void rocketComplete(string animation)
    {
        rocketBoom!.Node.Active = false;
        RecycleAfterWait();
    }

    void RecycleAfterWait()
    {
        if (waiteForRecy > 0)
            CallBackDelay(waiteForRecy, onWaitOver);
        else
            recyle();
    }

    void recyle()
    {
        if (mEnableShotGun)
        {
            mEnableShotGun = false;
            shootChildren();
        }
        ObjectPool.getInstance().ReturnPool(mPrefabName, Node);
        ObjectPool.getInstance().ReturnPool(Global.mHitEff, mHitParticle?.Node);
        mHitParticle = null;
    }
}
