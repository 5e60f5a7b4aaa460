public static partial class Global
{
    /// <summary>Grants an item, a weapon or a piece of equipment, and saves. Boxes and drops must be rolled first.</summary>
    public static void GetReward(Reward reward)
    {
        switch (reward.itemType)
        {
            case GamePropType.Item:
                AddProp((ItemId)GameConfigData.itemData[reward.rewardId].id, reward.count);
                break;
            case GamePropType.Weapon:
                WeaponManager.Instance.Add(reward.rewardId);
                break;
            case GamePropType.Equip:
                EquipManager.Instance.Add(reward.rewardId);
                break;
        }
        PlayerData.SaveToFile();
    }

    /// <summary>Does not save. Items that the profile keeps no stock of are ignored, and a stock stops at the largest int.</summary>
    public static void AddProp(ItemId id, int count)
    {
        switch (id)
        {
            case ItemId.Money:
                AudioManager.playAudio("battle_getcash");
                PlayerData.Money = Tally.Sum(PlayerData.Money, count);
                break;
            case ItemId.Coins:
                AudioManager.playAudio("battle_getcash");
                PlayerData.Coins = Tally.Sum(PlayerData.Coins, count);
                break;
            case ItemId.WeaponPuzzle:
                PlayerData.WeaponPuzzle = Tally.Sum(PlayerData.WeaponPuzzle, count);
                break;
            case ItemId.EquipPuzzle:
                PlayerData.EquipPuzzle = Tally.Sum(PlayerData.EquipPuzzle, count);
                break;
            case ItemId.NormalBomb or ItemId.BigBomb or ItemId.IceBomb or ItemId.MedicalKit or ItemId.Doping:
                AudioManager.playAudio("battle_getitem");
                PlayerData.AddProp(id, count);
                break;
        }
    }

    public static int GetSafeBoxGoldCount() =>
        GameConfigData.safeBoxData.Values.Where(row => LevelManager.Instance.IsPlayedLevel(row.levelId)).Sum(row => row.count);

    /// <summary>The money that was spent on upgrading an owned weapon or piece of equipment.</summary>
    public static int GetResovleBackMoney(bool isWeapon, int id) => UpgradesPaid(isWeapon, id).Sum(price => price.Money);

    /// <summary>The parts that were spent on upgrading an owned weapon or piece of equipment.</summary>
    public static int GetResovleBackPuzzle(bool isWeapon, int id) => UpgradesPaid(isWeapon, id).Sum(price => price.Parts);

    public static string? getRankIcon(int rank, bool isRed) =>
        rank is >= 1 and <= 5 ? $"UITexture/common/lv/lv_{"dcbas"[rank - 1]}{(isRed ? "02" : "01")}" : null;

    /// <summary>Sets a flag in an array of 32-bit words; -1 stands for no flag.</summary>
    public static void setBit(int nIndex, int[] array)
    {
        if (nIndex != -1)
            array[nIndex / 32] |= 1 << (nIndex % 32);
    }

    public static bool haveBit(int nIndex, int[] array) => nIndex != -1 && (array[nIndex / 32] & (1 << (nIndex % 32))) != 0;

    static IEnumerable<(int Money, int Parts)> UpgradesPaid(bool isWeapon, int id)
    {
        if (isWeapon && WeaponManager.Instance.GetWeaponById(id) is { } gun)
            return GameConfigData.weaponLvData[gun.mWeaponId].Take(gun.Level - 1).Select(row => (row.moneyRec, row.puzzleRec));
        if (!isWeapon && EquipManager.Instance.GetEquipById(id) is { } piece)
            return GameConfigData.equipLvData[piece.mEquipId].Take(piece.Level - 1).Select(row => (row.moneyRec, row.puzzleRec));
        return [];
    }
}
