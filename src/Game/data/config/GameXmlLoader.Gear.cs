/*
 * Reads weapons and armour, each from a base table and a level table. Base rows go through Fill
 * and give one record per id; level rows go through FillGroups and give a list per id. Some
 * numbers are read with Hundredths and others with Float, and the choice differs between weapons
 * and armour even for fields of the same name, so it has to be checked column by column.
 */
namespace orvelCommon;

public static partial class GameXmlLoader
{
    /// <summary>
    /// Attack, rate, reload and pierce are read with Hundredths, the other fractions with Float.
    /// The cast to GUN_TYPE does not check the number: one that matches no member still becomes a
    /// GUN_TYPE.
    /// </summary>
    public static void ParserWeaponConfig(TableRow[] rows, Dictionary<int, structWeapon> store) =>
        rows.Fill(store, row => new structWeapon
        {
            mId = row.Int("id"),
            mRank = row.Int("rank"),
            mName = row.Text("name"),
            mDescrib = row.Text("des"),
            mIcon = row.Text("pic"),
            spineTexture = row.Text("animatorName"),
            mPaint = row.Text("paint"),
            mGunType = (GUN_TYPE)row.Whole<short>("type"),
            mGunEffName = row.Text("fireEffect"),
            mShakeLevel = row.Float("fireShock"),
            Atk = row.Hundredths("atk"),
            FireRate = row.Hundredths("rate"),
            MagezineNum = row.Int("magazine"),
            magezineCount = row.Int("magazineCount"),
            bulletPrice = row.Int("bulletPrise"),
            BulletPerShoot = row.Int("bulletNum"),
            flySpeed = row.Float("bulletSpeed"),
            BulletTime = row.Hundredths("reload"),
            mCrit = row.Float("critRate"),
            mCritDamage = row.Float("critDamage"),
            Penetration = row.Hundredths("pierce"),
            MoveMole = row.Float("moveReduce"),
            mBaseAngle = row.Float("angleBase"),
            mAccuracy = row.Float("accuracy"),
            mAtkRange = row.Float("effectiveRange"),
            mRepel = row.Float("repel"),
            mPuzzleNum = row.Int("dismantle"),
            mBulletPrefab = row.Text("bulletPrefab"),
            mShootSound = row.Text("audioAtk"),
            mLoadBulletSound = row.Text("audioReload"),
        });

    /// <summary>
    /// Three rows with the id 5 become one entry, 5, with a list of three. The magazine growth is a
    /// whole number, unlike the other growth values.
    /// </summary>
    public static void ParserWeaponLvConfig(TableRow[] rows, Dictionary<int, List<structWeaponLv>> store) =>
        rows.FillGroups(store, row => new structWeaponLv
        {
            mLv = row.Int("lv"),
            mAtkCoe = row.Float("atkGrow"),
            mRateCoe = row.Float("rateGrow"),
            mAccuracyCoe = row.Float("accuracyGrow"),
            mreloadTimeCoe = row.Float("reloadGrow"),
            mCritRateCoe = row.Float("critRateGrow"),
            mMagazineCoe = row.Int("magazineGrow"),
            mCritDamageCoe = row.Float("critDamageGrow"),
            moneyRec = row.Int("priceMoney"),
            puzzleRec = row.Int("priceMaterial"),
        });

    /// <summary>
    /// MoveMole is read from "move" with Hundredths, while a weapon's comes from "moveReduce" with
    /// Float. The animator names form a list here; a weapon has one.
    /// </summary>
    public static void ParserEquipConfig(TableRow[] rows, Dictionary<int, structEquip> store) =>
        rows.Fill(store, row => new structEquip
        {
            mId = row.Int("id"),
            mRank = row.Int("rank"),
            mName = row.Text("name"),
            mDescrib = row.Text("des"),
            Icon = row.Text("pic"),
            mPaint = row.Text("paint"),
            mPuzzle = row.Int("dismantle"),
            mEquipType = (EQUIP_TYPE)row.Whole<short>("type"),
            Defense = row.Hundredths("def"),
            Hp = row.Hundredths("hp"),
            MoveMole = row.Hundredths("move"),
            animatorName = row.Texts("animatorName"),
        });

    /// <summary>
    /// Both growth values use Hundredths, where the weapon levels use Float.
    /// </summary>
    public static void ParserEquipLvConfig(TableRow[] rows, Dictionary<int, List<structEquipLv>> store) =>
        rows.FillGroups(store, row => new structEquipLv
        {
            HpCoe = row.Hundredths("hpGrow"),
            DefenseCoe = row.Hundredths("defGrow"),
            moneyRec = row.Int("priceMoney"),
            puzzleRec = row.Int("priceMaterial"),
        });
}
