/// <summary>A piece of armour that the player owns.</summary>
public sealed class PlayerEquip : PlayerGear
{
    const float HpPerScore = 10, ScorePerDefense = 10, ScorePerMove = 10;

    /// <summary>The id of its row in the equipment table.</summary>
    public int mEquipId;

    /// <summary>
    /// For loading: loadData fills in the id, the row and the level afterwards.
    /// </summary>
    public PlayerEquip()
    {
    }

    /// <summary>
    /// The level is left at 1, where PlayerGear starts it.
    /// </summary>
    public PlayerEquip(int id, int equipid)
    {
        mId = id;
        mEquipId = equipid;
    }

    public override int Rank => getEquipData().mRank;

    /// <summary>
    /// Not saved but looked up from mEquipId, which therefore has to name a row of the table.
    /// </summary>
    public EQUIP_TYPE Slot => getEquipData().mEquipType;

    /// <summary>
    /// Index 0 belongs to level 1, hence the mLevel - 1 in getEquipLvData.
    /// </summary>
    List<structEquipLv> LevelRows => GameConfigData.equipLvData[mEquipId];

    public structEquip getEquipData() => GameConfigData.equipData[mEquipId];

    /// <summary>The row that holds the price of the next level.</summary>
    public structEquipLv getEquipLvData() => LevelRows[mLevel - 1];

    public override int getMaxUpgradeLevel() => LevelRows.Count;

    /// <summary>
    /// The top level has a row too, so this can be true there; IsMaxLevel is the separate check for
    /// that.
    /// </summary>
    public override bool IsResEnough() =>
        PlayerData.Money >= getEquipLvData().moneyRec && PlayerData.EquipPuzzle >= getEquipLvData().puzzleRec;

    public override void Upgrade()
    {
        // Fetched before mLevel rises, because the row depends on the level: going from 2 to 3
        // costs what row 1 says.
        var price = getEquipLvData();
        PlayerData.Money -= price.moneyRec;
        PlayerData.EquipPuzzle -= price.puzzleRec;
        mLevel++;
        Global.markUpgrateEquipCount();
    }

    /// <summary>What the levels up to <paramref name="level"/> add to a stat.</summary>
    public float getEquipLvCoe(int level, Equip_attribute attr)
    {
        var growth = 0f;
        // Level 1 already adds row 0. With five rows, level 3 sums rows 0 to 2, level 7 is capped
        // to all five, and level 0 adds nothing.
        for (var i = 0; i < Capped(level); i++)
        {
            growth += attr switch
            {
                Equip_attribute.equip_attr_def => LevelRows[i].DefenseCoe,
                Equip_attribute.equip_attr_hp => LevelRows[i].HpCoe,
                _ => 0,
            };
        }
        return growth;
    }

    public float getHp() => getHpByLevel(mLevel);

    public float getDefense() => getDefenseByLevel(mLevel);

    public float getMove() => getEquipData().MoveMole;

    public float getHpByLevel(int level) => getEquipData().Hp + getEquipLvCoe(level, Equip_attribute.equip_attr_hp);

    public float getDefenseByLevel(int level) => getEquipData().Defense + getEquipLvCoe(level, Equip_attribute.equip_attr_def);

    /// <summary>The bonus to walking speed does not grow.</summary>
    public float getMoveByLevel(int level) => getMove();

    /// <summary>
    /// The cast drops the fraction: 105 health, 0.5 defence and no speed bonus give 10.5 + 5 + 0 =
    /// 15.5, so 15. Two pieces that differ by less than a point can tie.
    /// </summary>
    public override int GetScore() => (int)(getHp() / HpPerScore + getDefense() * ScorePerDefense + getMove() * ScorePerMove);

    /// <summary>
    /// Three ints, in the order in which loadData takes them.
    /// </summary>
    public void saveData(BinaryWriter writer)
    {
        writer.Write(mId);
        writer.Write(mEquipId);
        writer.Write(mLevel);
    }

    /// <summary>
    /// RequireKnownLevel can judge the level only after this, since the highest level depends on
    /// mEquipId.
    /// </summary>
    public void loadData(BinaryReader reader)
    {
        mId = reader.ReadInt32();
        mEquipId = reader.ReadInt32();
        mLevel = reader.ReadInt32();
    }
}
