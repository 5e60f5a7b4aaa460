// One shot. Each of its bullets is a ray that decides everything at once; the bullet that flies along it is for show.
public sealed partial class PlayerControl
{
    const float ShotRange = 100, RayBackstep = 0.3f, DepthInMonster = 0.2f;
    const float SpreadDegrees = 10, FanDegrees = 26;
    const int FanJitter = 2;
    const int PowerUpBullets = 9, PowerUpPenetration = 100;
    const float ShotShakeSeconds = 0.2f;

    readonly List<RayHit> hits = [];
    LayerMask mBulletRayMask;
    Node m_FirePoint = null!, m_GunPoint = null!;

    /// <summary>The next bullet flies straight.</summary>
    bool ingroRdmAngle;

    /// <summary>
    /// A power-up leaves the launcher its own rocket and its random spread, but the number of
    /// bullets, the damage and the penetration still follow the power-up.
    /// </summary>
    bool HoldsLauncher => CurWeaponType == GUN_TYPE.GUN_TYPE_BAZOOKA;

    string BulletTemplate => HasPowerUp && !HoldsLauncher ? Global.bfBullet : BulletOf(m_CurWeaponData);

    /// <summary>The bullet that a weapon fires without a power-up.</summary>
    public static string BulletOf(structWeapon weapon) =>
        weapon.mGunType == GUN_TYPE.GUN_TYPE_BAZOOKA ? Global.rocket_Bullet : weapon.mBulletPrefab;

    /// <summary>
    /// Neither the cooldown nor the magazine is checked here, so the caller must know that a shot
    /// is due.
    /// </summary>
    void Shoot()
    {
        PlaySound(m_CurWeaponData.mShootSound);

        // Tweens run later in the frame, so a shot that waited for the turn would leave just before its end.
        aimTurn.Finish();
        if (Global.mAutoContral)
        {
            if (m_TargetMonster.Exists())
                Node.WorldRotation = RotationToward(m_TargetMonster.Node);
            m_BattleUI.onShoot();
        }
        (mIsrotate, mShootTime) = (false, Interval);
        WeaponEffAnim();
        BattleCamera.shake(m_CurWeaponData.mShakeLevel, ShotShakeSeconds);

        // The muzzle moves with the body, so its position is read only after the turn is done.
        var start = rig.BonePosition("fire");
        var count = HasPowerUp ? PowerUpBullets : m_CurWeaponData.BulletPerShoot;
        // The body's rotation is 90 degrees less than the direction it aims in, and adding 90
        // gives the direction back.
        for (var i = 0; i < count; i++)
            FireBullet(start, Node.WorldRotation + 90 + SpreadOf(i, count));

        // A shot costs one round, however many bullets it sends out.
        mCurUsedWeapon.BulletNumInMagazine--;
        m_BattleUI.FlushBullet(true, false);
        if (mCurUsedWeapon.BulletNumInMagazine <= 0)
            mBulletTime = mCurUsedWeapon.getReloadTime();
    }

    void WeaponEffAnim()
    {
        ShotEffect.Play(Global.GunShootEffect, m_FirePoint, m_CurWeaponData.mGunEffName);
        ShotEffect.Play(Global.ShootFlyEffect, m_GunPoint, "shoot");
    }

    float SpreadOf(int bullet, int count)
    {
        // The fan is centred on the aim: before the jitter, nine bullets run from -13 to 13
        // degrees in steps of 3.25. A lone bullet is handled apart, as count - 1 would divide by
        // zero.
        if (CurWeaponType == GUN_TYPE.GUN_TYPE_SANDANG || (HasPowerUp && !HoldsLauncher))
            return (count > 1 ? FanDegrees * bullet / (count - 1) - FanDegrees / 2 : 0) + Rng.Range(-FanJitter, FanJitter);

        // The first bullet uses up the flag, so later bullets of the same shot stray by up to 5
        // degrees to either side.
        var spread = ingroRdmAngle ? 0 : SpreadDegrees;
        ingroRdmAngle = false;
        return Rng.Range(-spread / 2, spread / 2);
    }

    void FireBullet(Vector2 start, float angle)
    {
        var bullet = BulletLogic.Take(BulletTemplate, start, angle);
        var direction = Angle.Direction(angle);
        // Starting behind the muzzle keeps a target that touches the barrel in front of the ray's
        // origin.
        var (end, distance) = Trace(bullet, start - direction * RayBackstep, direction);
        bullet.gunType = CurWeaponType;
        bullet.MovetTo(end, distance / m_CurWeaponData.flySpeed, 0);
    }

    /// <summary>Deals the damage along a ray, and tells where and after what distance the ray stopped.</summary>
    (Vector2 End, float Distance) Trace(BulletLogic bullet, Vector2 origin, Vector2 direction)
    {
        // The loop needs the hits nearest first, since the first wall, breakable item or last
        // monster ends the bullet's way. Disabled monsters and items that cannot break are passed
        // through.
        Physics.RayAll(origin, direction, ShotRange, mBulletRayMask, hits);
        var struck = 0;
        foreach (var (collider, point, distance) in hits)
        {
            if (collider.Tag == "map")
                return (point, distance);

            if (collider is { Enabled: true, Monster: { } monster })
            {
                // The damage waits as long as the visible bullet flies: 20 units at a speed of 40
                // take half a second. GetDamage is called anew for each monster, so each has its
                // own chance of a critical hit.
                monster.excuteDamageWithDelay(GetDamage(), distance / m_CurWeaponData.flySpeed, point);
                // A penetration of 2 goes through the first monster and stops in the second, while
                // 0 and 1 both stop in the first.
                if (++struck < GetPenetration())
                    continue;

                bullet.setEftVisiavle(false);
                return (point + direction * DepthInMonster, distance);
            }
            if (collider.Node.TryGet<GameMapItem>() is { CanBreak: true } item)
            {
                item.ExcuteDamage(GetDamage(), point, bullet.Node.Rotation);
                return (point, distance);
            }
        }
        bullet.setEftVisiavle(false);
        return (origin + direction * ShotRange, ShotRange);
    }

    float GetDamage()
    {
        var attack = mCurUsedWeapon.getAtk();
        // Bullets of a power-up return here, before the critical roll.
        if (HasPowerUp)
            return attack * Global.mBufferBulletDamage;

        var isCritical = Rng.Range(0, 101) <= mCurUsedWeapon.getCritRate() * 100;
        return isCritical ? attack * mCurUsedWeapon.getCritDamage() : attack;
    }

    /// <summary>
    /// The cast drops the fraction, so 2.9 counts as 2.
    /// </summary>
    int GetPenetration() => HasPowerUp ? PowerUpPenetration : (int)m_CurWeaponData.Penetration;
}
