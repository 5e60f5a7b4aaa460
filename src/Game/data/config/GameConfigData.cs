namespace orvelCommon;

/// <summary>Every game table by row id, in file order. Filled once at start-up and only read afterwards.</summary>
public static class GameConfigData
{
    public static readonly Dictionary<int, MonsterConfig> monsterConfigDic = [];
    public static readonly Dictionary<int, MonsterAnimaConfig> monsterAnimaConfigDic = [];
    public static readonly Dictionary<int, structWeapon> weaponData = [];
    public static readonly Dictionary<int, List<structWeaponLv>> weaponLvData = [];
    public static readonly Dictionary<int, structEquip> equipData = [];
    public static readonly Dictionary<int, List<structEquipLv>> equipLvData = [];
    public static readonly Dictionary<int, roleData> roleData = [];
    public static readonly Dictionary<int, levelData> levelData = [];
    public static readonly Dictionary<int, ShopData> shopData = [];
    public static readonly Dictionary<int, List<DailyRewardData>> dailyData = [];
    public static readonly Dictionary<int, List<dialogData>> dialogData = [];
    public static readonly Dictionary<int, targetData> targetData = [];
    public static readonly Dictionary<int, DropPropData> dropPropData = [];
    public static readonly Dictionary<int, OpenBoxRandomData> openBoxData = [];
    public static readonly Dictionary<int, ItemData> itemData = [];
    public static readonly Dictionary<ScatterType, ScatterParam> scatterParam = [];
    public static readonly Dictionary<AudioNameId, string> audioDic = [];
    public static readonly Dictionary<int, SkillData> playerSkill = [];
    public static readonly Dictionary<int, TipData> tipsData = [];
    public static readonly Dictionary<int, DailyTaskData> dailyTaskData = [];
    public static readonly Dictionary<int, DailyTaskDesData> dailyTaskDesData = [];
    public static readonly Dictionary<int, ClueData> clueDataDic = [];
    public static readonly Dictionary<int, SafeBoxData> safeBoxData = [];
    public static readonly Dictionary<int, StarGift> starGiftData = [];
    public static readonly Dictionary<BuffType, BuffConfig> BuffConfigData = [];
}
