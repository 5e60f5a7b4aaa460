/*
 * Fills the stores of GameConfigData from the XML tables. LoadAll walks Parsers in order: it reads
 * the file, has Table.Rows check the root and wrap the elements, and passes the rows to the
 * table's parse method. Verify sends rows through the same method into a dictionary that is then
 * discarded. LoadAll does not empty the stores first, so on a second run ParserScatterConfig, for
 * one, would throw on the keys of the first.
 */
namespace orvelCommon;

/// <summary>The parsers of the game tables. A broken table throws a <see cref="ContentException"/>.</summary>
public static partial class GameXmlLoader
{
    /// <summary>
    /// The store objects are picked up once, when this array is built; a store put in their place
    /// later would not be filled.
    /// </summary>
    static readonly TableParser[] Parsers =
    [
        Parser(ParserMonsterConfig, GameConfigData.monsterConfigDic),
        Parser(ParserMonsterAnimaConfig, GameConfigData.monsterAnimaConfigDic),
        Parser(ParserWeaponConfig, GameConfigData.weaponData),
        Parser(ParserWeaponLvConfig, GameConfigData.weaponLvData),
        Parser(ParserEquipConfig, GameConfigData.equipData),
        Parser(ParserEquipLvConfig, GameConfigData.equipLvData),
        Parser(ParserRoleConfig, GameConfigData.roleData),
        Parser(ParserLevelConfig, GameConfigData.levelData),
        Parser(ParserDialogConfig, GameConfigData.dialogData),
        Parser(ParserTargetConfig, GameConfigData.targetData),
        Parser(ParserDropConfig, GameConfigData.dropPropData),
        Parser(ParserItemConfig, GameConfigData.itemData),
        Parser(ParserScatterConfig, GameConfigData.scatterParam),
        Parser(ParserShopDataConfig, GameConfigData.shopData),
        Parser(ParserDailyRewardConfig, GameConfigData.dailyData),
        Parser(ParserBoxDataConfig, GameConfigData.openBoxData),
        Parser(ParserAudioConfig, GameConfigData.audioDic),
        Parser(ParserSkillConfig, GameConfigData.playerSkill),
        Parser(ParserTipsConfig, GameConfigData.tipsData),
        Parser(ParserDailyTaskConfig, GameConfigData.dailyTaskData),
        Parser(ParserDailyTaskTxtConfig, GameConfigData.dailyTaskDesData),
        Parser(ParserClueConfig, GameConfigData.clueDataDic),
        Parser(ParserSafeBoxConfig, GameConfigData.safeBoxData),
        Parser(ParserStarGiftConfig, GameConfigData.starGiftData),
        Parser(ParserBuffConfig, GameConfigData.BuffConfigData),
    ];

    public static IEnumerable<Table> Tables => Parsers.Select(parser => parser.Table);

    /// <summary>Fills <see cref="GameConfigData"/>, and stops at the first fault.</summary>
    public static void LoadAll()
    {
        foreach (var (table, load, _) in Parsers)
        {
            var root = Assets.Xml(table.File) ?? throw new SourceLine(table.File).Fault("the table is missing");

            // Against a table that has lost its rows, a sound save would pass for a damaged one.
            load(table.Rows(root) is [_, ..] rows ? rows : throw root.Where.Fault($"the table has no <{table.RowName}>"));
        }
    }

    /// <summary>Reads rows as the game would, and stores nothing.</summary>
    public static void Verify(Table table, TableRow[] rows) => Parsers.First(parser => parser.Table == table).DryRun(rows);

    /// <summary>
    /// The parser sees the store as a plain Dictionary, so an indexer read inside it uses the base
    /// lookup, not the one of TableStore that names the table's file. Each dry run gets a new
    /// dictionary, so it finds duplicates among the given rows only.
    /// </summary>
    static TableParser Parser<TKey, TRow>(Action<TableRow[], Dictionary<TKey, TRow>> parse, TableStore<TKey, TRow> store)
        where TKey : notnull => new(store.Table, rows => parse(rows, store), rows => parse(rows, []));

    /// <summary>
    /// Hides the key and row types behind delegates, so that tables of different types fit in one
    /// array.
    /// </summary>
    sealed record TableParser(Table Table, Action<TableRow[]> Load, Action<TableRow[]> DryRun);
}
