// Tables and the save file store these by number, so the order of the members is fixed.

public enum GamePropType { None = -1, Item, Weapon, Equip, Box, DropGroupId, Max }

/// <summary>
/// None is 0 here, not -1 as in GamePropType, so a field left unset reads as None; Money is 1 and
/// SplitBullet 17.
/// </summary>
public enum ItemId
{
    None, Money, Coins, WeaponPuzzle, EquipPuzzle, NormalBomb, BigBomb, IceBomb, MedicalKit, Weapon, Equip,
    Doping, BulletCrate, BigMine, IceMine, IntelliceMine, FireBullet, SplitBullet, Max,
}

/// <summary>
/// A new member goes just before Max, because ParserScatterConfig skips ids from Max on; unless
/// ReadTuningValue gets a case for it, its value is read as a float.
/// </summary>
public enum ScatterType
{
    None = -1,
    BuyBulletNum, LowBoxData, MedimuBoxData, HighBoxData, ReBirthCost, CostPowerPerLevel, MaxPower, RecoverTime,
    CoinsBuyCost, CoinsBuyNum, HomeAds, RebirthAds, LuckyBoxAds, PowerAds, TeachOpenBoxReward, Max,
}

public enum GUN_TYPE
{
    GUN_TYPE_NONE = -1,
    GUN_TYPE_HANDGUN, GUN_TYPE_SUBMACHINE, GUN_TYPE_RIFLE, GUN_TYPE_SANDANG, GUN_TYPE_BAZOOKA, GUN_TYPE_FIREGUN,
    GUN_TYPE_LMG, GUN_TYPE_SNIPERRIFLE, Max,
}

/// <summary>
/// EquipManager saves a slot as one byte, so a member must lie between 0 and 255 to be read back as
/// itself; EQUIP_TYPE_NONE does not.
/// </summary>
public enum EQUIP_TYPE
{
    EQUIP_TYPE_NONE = -1,
    EQUIP_TYPE_HELMET, EQUIP_TYPE_CLOTH, EQUIP_TYPE_GLOVE, EQUIP_TYPE_PANTS, EQUIP_TYPE_SHOES, EQUIP_MAX,
}

public enum Equip_attribute { equip_attr_def, equip_attr_hp, equip_attr_move }

public enum ShopItem
{
    /// <summary>The VIP card.</summary>
    shopItem_1 = 1,

    /// <summary>The SVIP card.</summary>
    shopItem_2,

    StrongBox, SpecialChest, SupplyPacks, BeginnerEquip, BeginnerWeapon, StarPassElite, StarPassCommander,

    // The currency packs
    shopItem_100 = 100, shopItem_101, shopItem_102, shopItem_103, shopItem_104, shopItem_105,
    shopItem_106, shopItem_107, shopItem_108, shopItem_109, shopItem_110, shopItem_111,
}

public enum StarGiftType { Type_Empty, Type_Free, Type_Elite, Type_Commander, Max }

/// <summary>
/// The numbers run on across the bosses, so a sound inserted for one of them would shift those
/// after it, down to WoodDoor at 23 and AutoDoor at 24.
/// </summary>
public enum AudioNameId
{
    Boss_01_atk1, Boss_01_t_atk1, Boss_01_atk2, Boss_01_t_atk_2, Boss_01_t_atk_3, Boss_01_tranform, Boss_01_die,
    Boss_02_atk_1, Boss_02_atk_2, Boss_02_atk_3, Boss_02_t_atk_1, Boss_02_t_atk_2, Boss_02_t_atk_3, Boss_02_t_atk_4,
    Boss_02_transform, Boss_02_die,
    Boss_03_atk_1, Boss_03_t_atk_1, Boss_03_transform, Boss_03_die,
    Boss_04_atk_1, Boss_04_atk_2, Boss_04_die,
    WoodDoor, AutoDoor, Max,
}
