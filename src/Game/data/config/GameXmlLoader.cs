namespace orvelCommon;

/// <summary>The parsers of the game tables. A broken table throws a <see cref="ContentException"/>.</summary>
public static partial class GameXmlLoader
{
    static readonly TableParser[] Parsers =
    [
        Parser(Table.Monsters, ParserMonsterConfig, GameConfigData.monsterConfigDic),
        Parser(Table.MonsterLooks, ParserMonsterAnimaConfig, GameConfigData.monsterAnimaConfigDic),
        Parser(Table.Weapons, ParserWeaponConfig, GameConfigData.weaponData),
        Parser(Table.WeaponLevels, ParserWeaponLvConfig, GameConfigData.weaponLvData),
        Parser(Table.Armour, ParserEquipConfig, GameConfigData.equipData),
        Parser(Table.ArmourLevels, ParserEquipLvConfig, GameConfigData.equipLvData),
        Parser(Table.Roles, ParserRoleConfig, GameConfigData.roleData),
        Parser(Table.Missions, ParserLevelConfig, GameConfigData.levelData),
        Parser(Table.Dialogues, ParserDialogConfig, GameConfigData.dialogData),
        Parser(Table.TargetTexts, ParserTargetConfig, GameConfigData.targetData),
        Parser(Table.Drops, ParserDropConfig, GameConfigData.dropPropData),
        Parser(Table.Items, ParserItemConfig, GameConfigData.itemData),
        Parser(Table.Tuning, ParserScatterConfig, GameConfigData.scatterParam),
        Parser(Table.Shop, ParserShopDataConfig, GameConfigData.shopData),
        Parser(Table.SignIn, ParserDailyRewardConfig, GameConfigData.dailyData),
        Parser(Table.Boxes, ParserBoxDataConfig, GameConfigData.openBoxData),
        Parser(Table.Audio, ParserAudioConfig, GameConfigData.audioDic),
        Parser(Table.Skills, ParserSkillConfig, GameConfigData.playerSkill),
        Parser(Table.Tips, ParserTipsConfig, GameConfigData.tipsData),
        Parser(Table.Tasks, ParserDailyTaskConfig, GameConfigData.dailyTaskData),
        Parser(Table.TaskTexts, ParserDailyTaskTxtConfig, GameConfigData.dailyTaskDesData),
        Parser(Table.Clues, ParserClueConfig, GameConfigData.clueDataDic),
        Parser(Table.SafeBox, ParserSafeBoxConfig, GameConfigData.safeBoxData),
        Parser(Table.StarGifts, ParserStarGiftConfig, GameConfigData.starGiftData),
        Parser(Table.Buffs, ParserBuffConfig, GameConfigData.BuffConfigData),
    ];

    public static IEnumerable<Table> Tables => Parsers.Select(parser => parser.Table);

    /// <summary>Fills <see cref="GameConfigData"/>, and stops at the first fault.</summary>
    public static void LoadAll()
    {
        foreach (var (table, load, _) in Parsers)
            load(table.Rows(Assets.Xml(table.File) ?? throw new SourceLine(table.File).Fault("the table is missing")));
    }

    /// <summary>Reads rows as the game would, and stores nothing.</summary>
    public static void Verify(Table table, TableRow[] rows) => Parsers.First(parser => parser.Table == table).DryRun(rows);

    static TableParser Parser<TStore>(Table table, Action<TableRow[], TStore> parse, TStore store) where TStore : new() =>
        new(table, rows => parse(rows, store), rows => parse(rows, new TStore()));

    sealed record TableParser(Table Table, Action<TableRow[]> Load, Action<TableRow[]> DryRun);
}
