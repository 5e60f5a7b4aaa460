/// <summary>
/// Works out a weapon's stats at a given level and condenses them into one score. Each stat is the
/// base value in the weapon's table row plus what the level rows add; nothing is cached, so a
/// change of mLevel shows at the next call. The getters without a level pass mLevel to their
/// ByLevel twins, which reach the level rows through Growth, getWeaponLvCoe and Gain. GetScore is
/// built on the same getters.
/// </summary>
public enum weapon_attr_idx { atk, reload, rate, accuracy, magazine, critRate, critDamage, Max }

// With fromUI a stat comes as the screens show it: shots a minute instead of seconds a shot, percent instead of a share.
public sealed partial class PlayerWeapon
{
    const float SecondsPerMinute = 60, Percent = 100;

    /// <summary>What each bullet of a shot with several counts for in the score.</summary>
    const float PelletWorth = 0.8f;

    public float getAtk() => getAtkByLevel(mLevel);

    public float getFireRate(bool fromUI = false) => getFireRateByLecel(mLevel, fromUI);

    public int getMaxMagezine() => getMaxMagezineByLevel(mLevel);

    public float getReloadTime(bool fromUI = false) => getReloadTimeByLevel(mLevel, fromUI);

    public float getCritRate(bool fromUI = false) => getCritRateByLevel(mLevel, fromUI);

    public float getCritDamage(bool fromUI = false) => getCritDamageByLevel(mLevel, fromUI);

    public float getAccuracy(bool fromUI = false) => getAccuracyByLevel(mLevel, fromUI);

    public float getAtkByLevel(int level) => getWpData().Atk + Growth(level, weapon_attr_idx.atk);

    /// <summary>
    /// Level gains add to the shots a minute and so shorten the wait between shots: 600 a minute
    /// comes out as 60 / 600 = 0.1 seconds.
    /// </summary>
    public float getFireRateByLecel(int level, bool fromUI = false)
    {
        var shotsPerMinute = getWpData().FireRate + Growth(level, weapon_attr_idx.rate);
        return fromUI ? shotsPerMinute : SecondsPerMinute / shotsPerMinute;
    }

    /// <summary>
    /// The cast drops the fraction of the sum, so 30 rounds plus a growth of 1.5 give 31.
    /// </summary>
    public int getMaxMagezineByLevel(int level) => (int)(getWpData().MagezineNum + Growth(level, weapon_attr_idx.magazine));

    /// <summary>
    /// The gain is added as for the other stats, so only a negative one shortens the reload.
    /// </summary>
    public float getReloadTimeByLevel(int level, bool fromUI = false) =>
        getWpData().BulletTime + Growth(level, weapon_attr_idx.reload);

    public float getCritRateByLevel(int level, bool fromUI = false) =>
        Share(getWpData().mCrit + Growth(level, weapon_attr_idx.critRate), fromUI);

    public float getCritDamageByLevel(int level, bool fromUI = false) =>
        Share(getWpData().mCritDamage + Growth(level, weapon_attr_idx.critDamage), fromUI);

    public float getAccuracyByLevel(int level, bool fromUI = false) =>
        Share(getWpData().mAccuracy + Growth(level, weapon_attr_idx.accuracy), fromUI);

    /// <summary>What the levels up to <paramref name="level"/> add to a stat.</summary>
    public float getWeaponLvCoe(int level, weapon_attr_idx attr)
    {
        // Each row holds a step, not a total: with gains of 2, 3 and 4 at levels 1 to 3, level 2
        // gives 2 + 3 = 5.
        var growth = 0f;
        foreach (var row in LevelRows)
        {
            if (row.mLv <= level)
                growth += Gain(row, attr);
        }
        return growth;
    }

    /// <summary>Roughly the damage a second, over a magazine and its reload.</summary>
    public override int GetScore()
    {
        var shotsPerMinute = getFireRate(fromUI: true);
        var secondsToEmpty = getMaxMagezine() / (shotsPerMinute / SecondsPerMinute);
        // Scales the rate by the part of the cycle spent firing: 30 rounds at 600 a minute last 3
        // seconds, so a reload of 1 second leaves 600 * 3/4 / 60 = 7.5.
        var shotsPerSecond = shotsPerMinute * (secondsToEmpty / (getReloadTime() + secondsToEmpty)) / SecondsPerMinute;
        var bullets = getWpData().BulletPerShoot;
        // Weighs the crit term alone: 5 bullets a shot make it 4.
        var critWeight = bullets > 1 ? bullets * PelletWorth : 1;
        var accuracy = getAccuracy();
        // Dropping the fraction can make close weapons tie, and IsHaveBetterWeapon wants a
        // strictly higher score.
        return (int)(shotsPerSecond * getAtk() * (1 + getCritRate() * critWeight * getCritDamage())
            * (1 - accuracy * (1 - accuracy) / Percent));
    }

    float Growth(int level, weapon_attr_idx attr) => getWeaponLvCoe(Capped(level), attr);

    static float Share(float share, bool fromUI) => fromUI ? share * Percent : share;

    /// <summary>
    /// An index without a column, such as Max, adds nothing rather than throwing.
    /// </summary>
    static float Gain(in structWeaponLv row, weapon_attr_idx attr) => attr switch
    {
        weapon_attr_idx.atk => row.mAtkCoe,
        weapon_attr_idx.reload => row.mreloadTimeCoe,
        weapon_attr_idx.rate => row.mRateCoe,
        weapon_attr_idx.accuracy => row.mAccuracyCoe,
        weapon_attr_idx.magazine => row.mMagazineCoe,
        weapon_attr_idx.critRate => row.mCritRateCoe,
        weapon_attr_idx.critDamage => row.mCritDamageCoe,
        _ => 0,
    };
}
