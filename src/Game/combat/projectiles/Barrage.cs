/// <summary>A bullet of a barrage. It flies straight until it touches a monster or a wall.</summary>
public sealed class Barrage : Component, ITriggerEnter
{
    const float mSpeed = 12;
    const float BaseDamage = 200, ShareOfBestAttack = 0.1f;

    public Vector2 mDir;
    public bool mIsMove;

    static float Damage => BaseDamage + ShareOfBestAttack * WeaponManager.Instance.GetMaxAtkWeapon();

    public void OnTriggerEnter(Collider other)
    {
        other.Monster?.excuteDamageWithDelay(Damage, 0, default);
        if (other.Tag is "monster" or "map")
            moveComplete();
    }

    public void moveComplete()
    {
        mIsMove = false;
        ObjectPool.getInstance().ReturnPool(Global.Barrage1, Node);
    }

    protected override void OnFrame()
    {
        if (mIsMove)
            Node.WorldPosition += mDir * mSpeed * Clock.Delta;
    }
}
