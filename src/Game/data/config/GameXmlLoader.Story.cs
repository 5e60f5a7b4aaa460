/*
 * Reads missions, dialogues, target texts, tips, clues and daily tasks. Dialogue rows are grouped
 * into a list per id, while the other tables give one record per id. Yes-or-no columns are numbers
 * turned into booleans here, and the test is not the same everywhere.
 */
namespace orvelCommon;

public static partial class GameXmlLoader
{
    /// <summary>
    /// A blank preLevel becomes -1 and "3" becomes 3; the text is tested first so that a blank
    /// never reaches Int. Any visibility other than 0 opens the mission, so 2 and -1 do as well.
    /// </summary>
    public static void ParserLevelConfig(TableRow[] rows, Dictionary<int, levelData> store) =>
        rows.Fill(store, row => new levelData
        {
            mId = row.Int("id"),
            mName = row.Text("name"),
            mDes = row.Text("des"),
            mPreLevel = row.Text("preLevel") == "" ? -1 : row.Int("preLevel"),
            mBgm = row.Text("bgm"),
            mPrefab = row.Texts("prefab"),
            mlevelPic = row.Text("pic"),
            mBgPic = row.Text("bg_pic"),
            isOpen = row.Int("visibility") != 0,
            monsterLevel = row.Int("level"),
            monsterAtkLevel = row.Int("attackLevel"),
            monsterHpLevel = row.Int("hpLevel"),
            reward = row.ItemRewards("reward"),
            mNameIcon = row.Text("namePic"),
        });

    /// <summary>
    /// Of the grouped tables, this is the one that passes keepEmpty as false. A line is on the left
    /// only if pos is 1.
    /// </summary>
    public static void ParserDialogConfig(TableRow[] rows, Dictionary<int, List<dialogData>> store) =>
        rows.FillGroups(store, row => new dialogData
        {
            name = row.Text("name"),
            icon = row.Text("pic"),
            dialog = row.Text("dialog"),
            isLeft = row.Int("pos") == 1,
        }, keepEmpty: false);

    public static void ParserTargetConfig(TableRow[] rows, Dictionary<int, targetData> store) =>
        rows.Fill(store, row => new targetData { id = row.Int("id"), des = row.Text("des") });

    public static void ParserTipsConfig(TableRow[] rows, Dictionary<int, TipData> store) =>
        rows.Fill(store, row => new TipData { id = row.Int("id"), des = row.Text("tip") });

    /// <summary>
    /// The id column is spelled "ID" here, as in the shop table.
    /// </summary>
    public static void ParserClueConfig(TableRow[] rows, Dictionary<int, ClueData> store) =>
        rows.Fill(store, row => new ClueData
        {
            Id = row.Int("ID"),
            Name = row.Text("name"),
            Des = row.Text("des"),
            IconPath = row.Text("pic"),
            ToastDes = row.Text("unlockMission"),
        });

    /// <summary>
    /// The key leads to the task's text, whose record id ParserDailyTaskTxtConfig reads from a
    /// column of the same name. Both flags are true only for 1.
    /// </summary>
    public static void ParserDailyTaskConfig(TableRow[] rows, Dictionary<int, DailyTaskData> store) =>
        rows.Fill(store, row => new DailyTaskData
        {
            id = row.Int("id"),
            isDailyTask = row.Int("isdaily") == 1,
            type = (DailyTaskType)row.Int("type"),
            paramList = row.Ints("paramList"),
            key = row.Int("keyId"),
            isFirstAchieve = row.Int("startTask") == 1,
            nextAchieveId = row.Int("nextTask"),
            rewards = row.ItemRewards("reward"),
            dailyTaskGroupId = row.Int("dailygroup"),
            icon = row.Text("icon"),
        });

    /// <summary>
    /// Reads its id from "keyId", not "id", to match DailyTaskData.key.
    /// </summary>
    public static void ParserDailyTaskTxtConfig(TableRow[] rows, Dictionary<int, DailyTaskDesData> store) =>
        rows.Fill(store, row => new DailyTaskDesData { id = row.Int("keyId"), des = row.Text("content") });
}
