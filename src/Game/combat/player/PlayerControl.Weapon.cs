// The weapon in hand: switching, cooldown and ammunition.
public sealed partial class PlayerControl
{
    PlayerWeapon mCurUsedWeapon = null!;
    /// <summary>
    /// Set by UpdateWeapon from the weapon in hand. Type, recoil, reload sound and bullet price are
    /// read from here, so it must be replaced whenever mCurUsedWeapon is.
    /// </summary>
    structWeapon m_CurWeaponData;

    /// <summary>Seconds until the next shot.</summary>
    float mShootTime;

    /// <summary>The seconds left of the fire-rate boost, and what it multiplies the interval by.</summary>
    float shootSpdTime, shootSpdMole;

    /// <summary>Seconds until an empty magazine is refilled.</summary>
    public float mBulletTime { get; set; }

    /// <summary>The instance id of the weapon in hand.</summary>
    public int CurWeaponIdx => mCurUsedWeapon.mId;

    public GUN_TYPE CurWeaponType => m_CurWeaponData.mGunType;

    static bool HasPowerUp => Global.mBufferBulletTime > 0;

    float PlainInterval => mCurUsedWeapon.getFireRate();

    /// <summary>
    /// A power-up overrides the boost: its rate is inverted into seconds and shootSpdMole is
    /// ignored. Otherwise a plain interval of 0.2 with a multiplier of 0.5 gives 0.1.
    /// </summary>
    float Interval => HasPowerUp ? 1 / Global.mBufferBulletFirerate : PlainInterval * (shootSpdTime > 0 ? shootSpdMole : 1);

    public float GetRepel() => m_CurWeaponData.mRepel;

    public string GetWeaponReloadAudio() => m_CurWeaponData.mLoadBulletSound;

    /// <summary>Multiplies the time between shots by <paramref name="val"/> for a while.</summary>
    public void ChangeShootSpeed(float val, float time) =>
        (shootSpdMole, shootSpdTime, mShootTime) = (val, time, PlainInterval * val);

    /// <summary>Takes the previous or next weapon, and tells its place in the loadout (-1 for the trial weapon).</summary>
    public int UpdateWeapon(bool isLeft)
    {
        var loadout = WeaponManager.Instance.GetInBagWeaponIds();
        // The teaching weapon wins over the loadout. With no weapon in hand yet, the current one
        // is fetched without a step; only later calls move left or right.
        if (Global.teachWeaponConfigId > 0)
            mCurUsedWeapon = Global.GetTeachWeapon();
        else if (mCurUsedWeapon is null)
            mCurUsedWeapon = WeaponManager.Instance.GetCurWeapon();
        else if (loadout.Count > 0)
            TakeFromLoadout(loadout, loadout.IndexOf(CurWeaponIdx) + (isLeft ? -1 : 1));

        // Must come before the lines below, since CurWeaponType reads this data to choose the
        // stance and the fire point.
        m_CurWeaponData = mCurUsedWeapon.getWpData();
        stance = CurWeaponType == GUN_TYPE.GUN_TYPE_HANDGUN ? pistolStance : longGunStance;
        ReloadAnim();
        ChangeWeaponShow();
        m_FirePoint.Position = Global.GunFirePosition[(int)CurWeaponType];
        return loadout.IndexOf(CurWeaponIdx);
    }

    void TakeFromLoadout(List<int> loadout, int index)
    {
        // Wraps at both ends: with three weapons, index -1 gives the last and index 3 the first. A
        // weapon outside the loadout has place -1, so a left step (-2) gives the last and a right
        // step (0) the first.
        var id = index < 0 ? loadout[^1] : loadout[index % loadout.Count];
        mCurUsedWeapon = WeaponManager.Instance.GetWeaponById(id)!;
        WeaponManager.Instance.SetCurWeapon(id);
    }

    void CountDownShootSpeed()
    {
        if (shootSpdTime <= 0)
            return;

        shootSpdTime -= Clock.Delta;
        // Reached once per boost, because the guard above returns from then on. The wait for the
        // next shot restarts at the unboosted interval.
        if (shootSpdTime <= 0)
            mShootTime = PlainInterval;
    }

    void UpdateFire()
    {
        if (mCurUsedWeapon.BulletNumInMagazine <= 0)
        {
            RefillEmptyMagazine();
            return;
        }

        // Keeps falling below zero while nobody fires, so a shot after a long rest needs no
        // further wait. It stands still while the magazine is empty.
        mShootTime -= Clock.Delta;
        if ((mShootStick.isActive || mIsrotate) && Clock.Frames(mShootTime) <= 0 && !m_IsForbiddenShoot)
            Shoot();
    }

    void RefillEmptyMagazine()
    {
        // BulletNum is the reserve outside the magazine. A purchase only fills that reserve; the
        // refill countdown goes on from the next frame, when this branch is taken.
        if (mCurUsedWeapon.BulletNum > 0)
        {
            mBulletTime -= Clock.Delta;
            if (mBulletTime <= 0)
                Reload();
        }
        else if (!PlayerData.AutoBuyBullet)
        {
            m_BattleUI.ShowBuyBulletTeach(true);
        }
        else if (PlayerData.Money >= m_CurWeaponData.bulletPrice)
        {
            PlayerData.Money -= m_CurWeaponData.bulletPrice;
            mCurUsedWeapon.BulletNum += (int)GameConfigData.scatterParam[ScatterType.BuyBulletNum].val;
        }
        m_BattleUI.FlushBullet(true, true);
    }

    void Reload()
    {
        // Leaves mBulletTime at or below zero, so RefillEmptyMagazine calls again in the next
        // frame until the lesson is over.
        if (BattleUI.AwaitsReloadLesson)
        {
            m_BattleUI.ShowAddBulletTeach();
            return;
        }

        // Overwrites the magazine, which is empty when RefillEmptyMagazine calls. With room for
        // 30, a reserve of 50 becomes 30 and 20; a reserve of 12 becomes 12 and 0.
        mCurUsedWeapon.BulletNumInMagazine = Math.Min(mCurUsedWeapon.getMaxMagezine(), mCurUsedWeapon.BulletNum);
        mCurUsedWeapon.BulletNum -= mCurUsedWeapon.BulletNumInMagazine;
        ReloadAnim();
        Global.OnEventTDU("change_mag", $"levelId,{Global.mCurFightLevelId};type,0;success,1");
    }
}
