/// <summary>A weapon that the player owns.</summary>
public sealed partial class PlayerWeapon : PlayerGear
{
    /// <summary>The id of its row in the weapon table.</summary>
    public int mWeaponId;

    public bool mIsUsed;

    /// <summary>The rounds in reserve, outside the magazine.</summary>
    public int mBulletNum;

    public int BulletNumInMagazine;

    public PlayerWeapon()
    {
    }

    public PlayerWeapon(int id, int weaponId)
    {
        mId = id;
        mWeaponId = weaponId;
        InitData();
    }

    public int BulletNum { get => mBulletNum; set => mBulletNum = value; }

    public override int Rank => getWpData().mRank;

    List<structWeaponLv> LevelRows => GameConfigData.weaponLvData[mWeaponId];

    public structWeapon getWpData() => GameConfigData.weaponData[mWeaponId];

    /// <summary>The row that holds the price of the next level.</summary>
    public structWeaponLv getWpLvData() => LevelRows[mLevel - 1];

    public override int getMaxUpgradeLevel() => LevelRows.Count;

    public override bool IsResEnough() =>
        PlayerData.Money >= getWpLvData().moneyRec && PlayerData.WeaponPuzzle >= getWpLvData().puzzleRec;

    public override void Upgrade()
    {
        InitData();
        var price = getWpLvData();

        // The tutorial upgrades a weapon whether or not the player can pay for it.
        PlayerData.Money -= Math.Min(price.moneyRec, PlayerData.Money);
        PlayerData.WeaponPuzzle -= Math.Min(price.puzzleRec, PlayerData.WeaponPuzzle);
        mLevel++;
        Global.markUpgrateWeaponCount();
    }

    /// <summary>Refills the reserve.</summary>
    public void InitData() => mBulletNum = getMaxMagezine() * getWpData().magezineCount;

    public void saveData(BinaryWriter writer)
    {
        writer.Write(mId);
        writer.Write(mWeaponId);
        writer.Write(mLevel);
        writer.Write(mBulletNum);
        writer.Write(BulletNumInMagazine);
    }

    public void loadData(BinaryReader reader)
    {
        mId = reader.ReadInt32();
        mWeaponId = reader.ReadInt32();
        mLevel = reader.ReadInt32();
        mBulletNum = reader.ReadInt32();
        BulletNumInMagazine = reader.ReadInt32();
    }
}
