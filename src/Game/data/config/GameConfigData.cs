/*
 * Holds the game's tables as static stores, each tied to its entry of Table. GameLoder.initData
 * calls GameXmlLoader.LoadAll before the profile is loaded, so code that runs earlier cannot count
 * on the rows. The value types are those that the GameXmlLoader parsers build, and a change to one
 * side needs the same change on the other.
 */
namespace orvelCommon;

/// <summary>Every game table by row id, in file order. Filled once at start-up and only read afterwards.</summary>
public static class GameConfigData
{
    /// <summary>
    /// This store and the next are filled by FillKeepingFirst, unlike the tables that use Fill.
    /// </summary>
    public static readonly TableStore<int, MonsterConfig> monsterConfigDic = new(Table.Monsters);
    public static readonly TableStore<int, MonsterAnimaConfig> monsterAnimaConfigDic = new(Table.MonsterLooks);
    public static readonly TableStore<int, structWeapon> weaponData = new(Table.Weapons);
    /// <summary>
    /// A list holds the level rows of one weapon id.
    /// </summary>
    public static readonly TableStore<int, List<structWeaponLv>> weaponLvData = new(Table.WeaponLevels);
    public static readonly TableStore<int, structEquip> equipData = new(Table.Armour);
    /// <summary>
    /// The parser reads no level number here, so only a row's place in its list can tell the level.
    /// </summary>
    public static readonly TableStore<int, List<structEquipLv>> equipLvData = new(Table.ArmourLevels);
    public static readonly TableStore<int, roleData> roleData = new(Table.Roles);
    public static readonly TableStore<int, levelData> levelData = new(Table.Missions);
    public static readonly TableStore<int, ShopData> shopData = new(Table.Shop);
    public static readonly TableStore<int, List<DailyRewardData>> dailyData = new(Table.SignIn);
    public static readonly TableStore<int, List<dialogData>> dialogData = new(Table.Dialogues);
    public static readonly TableStore<int, targetData> targetData = new(Table.TargetTexts);
    public static readonly TableStore<int, DropPropData> dropPropData = new(Table.Drops);
    public static readonly TableStore<int, OpenBoxRandomData> openBoxData = new(Table.Boxes);
    public static readonly TableStore<int, ItemData> itemData = new(Table.Items);
    public static readonly TableStore<ScatterType, ScatterParam> scatterParam = new(Table.Tuning);
    /// <summary>
    /// The value is the bare path, with no record around it.
    /// </summary>
    public static readonly TableStore<AudioNameId, string> audioDic = new(Table.Audio);
    public static readonly TableStore<int, SkillData> playerSkill = new(Table.Skills);
    public static readonly TableStore<int, TipData> tipsData = new(Table.Tips);
    public static readonly TableStore<int, DailyTaskData> dailyTaskData = new(Table.Tasks);
    /// <summary>
    /// The parser takes the record id from keyId, the column that also gives DailyTaskData.key,
    /// which links a task to its text.
    /// </summary>
    public static readonly TableStore<int, DailyTaskDesData> dailyTaskDesData = new(Table.TaskTexts);
    public static readonly TableStore<int, ClueData> clueDataDic = new(Table.Clues);
    public static readonly TableStore<int, SafeBoxData> safeBoxData = new(Table.SafeBox);
    public static readonly TableStore<int, StarGift> starGiftData = new(Table.StarGifts);
    public static readonly TableStore<BuffType, BuffConfig> BuffConfigData = new(Table.Buffs);
}
