namespace orvelCommon;

/// <summary>One kind of armour at its first level.</summary>
public struct structEquip
{
    MaskedHundredths defense, hp, moveMole;

    public int mId, mRank;
    public string mName, mDescrib;
    public EQUIP_TYPE mEquipType;
    public string Icon, mPaint;

    /// <summary>The attachments that show the piece on the soldier.</summary>
    public List<string> animatorName;

    /// <summary>The equipment parts that dismantling gives.</summary>
    public int mPuzzle;

    public float Defense { readonly get => defense.Value; set => defense = new(value); }

    public float Hp { readonly get => hp.Value; set => hp = new(value); }

    /// <summary>The bonus to walking speed.</summary>
    public float MoveMole { readonly get => moveMole.Value; set => moveMole = new(value); }
}

/// <summary>One level of a piece of armour, known by its place in the list, and the price of an upgrade.</summary>
public struct structEquipLv
{
    MaskedHundredths defenseCoe, hpCoe;

    public int moneyRec, puzzleRec;

    public float DefenseCoe { readonly get => defenseCoe.Value; set => defenseCoe = new(value); }

    public float HpCoe { readonly get => hpCoe.Value; set => hpCoe = new(value); }
}
