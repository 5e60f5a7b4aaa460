namespace orvelCommon;

/// <summary>One kind of weapon at its first level.</summary>
public struct structWeapon
{
    MaskedHundredths atk, fireRate, bulletTime, penetration;
    MaskedInt magezineNum, bulletPerShoot;

    public int mId, mRank;
    public string mName, mDescrib;
    public GUN_TYPE mGunType;
    public string mIcon, mPaint;

    /// <summary>The attachment that shows the gun in the soldier's hands.</summary>
    public string spineTexture;

    /// <summary>The weapon parts that dismantling gives.</summary>
    public int mPuzzleNum;

    public string mGunEffName, mBulletPrefab, mShootSound, mLoadBulletSound;
    public float mShakeLevel, flySpeed;

    /// <summary>The spare magazines of a new or upgraded weapon.</summary>
    public int magezineCount;

    /// <summary>The money that one automatic refill costs in battle.</summary>
    public int bulletPrice;

    /// <summary>The share of the walking speed that is lost while shooting.</summary>
    public float MoveMole;

    public float mCrit, mCritDamage, mBaseAngle, mAccuracy, mAtkRange, mRepel;

    public float Atk { readonly get => atk.Value; set => atk = new(value); }

    /// <summary>Shots a minute.</summary>
    public float FireRate { readonly get => fireRate.Value; set => fireRate = new(value); }

    /// <summary>The reload time in seconds.</summary>
    public float BulletTime { readonly get => bulletTime.Value; set => bulletTime = new(value); }

    /// <summary>How many monsters a bullet passes through.</summary>
    public float Penetration { readonly get => penetration.Value; set => penetration = new(value); }

    public int MagezineNum { readonly get => magezineNum.Value; set => magezineNum = new(value); }

    public int BulletPerShoot { readonly get => bulletPerShoot.Value; set => bulletPerShoot = new(value); }
}

/// <summary>What a weapon gains from level <see cref="mLv"/> on, and the price of an upgrade in money and parts.</summary>
public struct structWeaponLv
{
    public int mLv;
    public float mAtkCoe, mRateCoe, mAccuracyCoe, mreloadTimeCoe, mCritRateCoe, mCritDamageCoe;
    public int mMagazineCoe;
    public int moneyRec, puzzleRec;
}
