/*
 * Reads what the player can find, buy or be given: items, drops, boxes, shop goods, sign-in
 * rewards, the safe box and star gifts. A reward is described by a kind, an id and a count, held
 * either as single numbers or as lists that run side by side. Kinds in lists are converted by
 * AsKind, single ones by a direct cast. No cast checks that the number has a member in its
 * enumeration.
 */
namespace orvelCommon;

public static partial class GameXmlLoader
{
    /// <summary>
    /// The prefab and the icon are the only columns read as optional. The type stays a plain
    /// integer here.
    /// </summary>
    public static void ParserItemConfig(TableRow[] rows, Dictionary<int, ItemData> store) =>
        rows.Fill(store, row => new ItemData
        {
            id = row.Int("id"),
            name = row.Text("name"),
            des = row.Text("des"),
            type = row.Int("type"),
            mapPrefab = row.OptionalText("prefab"),
            icon = row.OptionalText("pic"),
        });

    /// <summary>
    /// These are lists of groups. ConvertAll keeps count and order, so types[1][0] still stands
    /// beside itemIds[1][0], itemNums[1][0] and itemWeights[1][0]. Filtering one list alone would
    /// break that match.
    /// </summary>
    public static void ParserDropConfig(TableRow[] rows, Dictionary<int, DropPropData> store) =>
        rows.Fill(store, row => new DropPropData
        {
            id = row.Int("id"),
            times = row.Int("times"),
            types = row.IntGroups("itemType").ConvertAll(group => group.ConvertAll(AsKind)),
            itemIds = row.IntGroups("itemIds").ConvertAll(group => group.ConvertAll(id => (ItemId)id)),
            itemNums = row.IntGroups("itemNums"),
            itemWeights = row.FloatGroups("weights"),
        });

    /// <summary>
    /// Holds flat lists where a drop has groups, and whole-number weights where a drop has
    /// fractions. The ids stay integers.
    /// </summary>
    public static void ParserBoxDataConfig(TableRow[] rows, Dictionary<int, OpenBoxRandomData> store) =>
        rows.Fill(store, row => new OpenBoxRandomData
        {
            id = row.Int("id"),
            types = row.Ints("type").ConvertAll(AsKind),
            equipIds = row.Ints("itemIds"),
            nums = row.Ints("count"),
            weights = row.Ints("weight"),
        });

    /// <summary>
    /// The reward columns may be without values, but IntsOrNone must still return a list, since
    /// ConvertAll is called on it at once. The flags onSale and hotSale are true only for 1. The
    /// sort value is read as a byte, whose range is 0 to 255.
    /// </summary>
    public static void ParserShopDataConfig(TableRow[] rows, Dictionary<int, ShopData> store) =>
        rows.Fill(store, row => new ShopData
        {
            ID = row.Int("ID"),
            name = row.Text("name"),
            describe = row.Text("describe"),
            sku = row.Text("sku"),
            payType = (PayType)row.Int("payType"),
            price = row.Int("price"),
            pseudoPrice = row.Int("pseudoPrice"),
            rewardTypes = row.IntsOrNone("rewardTypes").ConvertAll(AsKind),
            rewardIds = row.IntsOrNone("rewardIds"),
            rewardNums = row.IntsOrNone("rewardNums"),
            relativeGift = row.Text("relativeGift"),
            onSale = row.Int("onSale") == 1,
            pageIdx = (ShopPage)row.Int("pageIdx"),
            camp = row.Int("camp"),
            hotSale = row.Int("hotSale") == 1,
            buyLimit = row.Int("buyLimit"),
            sort = row.Whole<byte>("sort"),
            style = (ShopStyle)row.Int("style"),
            MineStore = row.Int("MineStore"),
            disdialogBg = row.Int("disdialogBg"),
            icon = row.Text("icon"),
            giftIcon = row.Text("giftIcon"),
            offIcon = row.Text("offIcon"),
            titleIcon = row.Text("titleIcon"),
            giftTitleIcon = row.Text("giftTitleIcon"),
            giftSmallTitleIcon = row.Text("giftSmallTitleIcon"),
        });

    /// <summary>
    /// Rows that share an id are gathered in one list, and each row can itself carry several
    /// rewards, matched by position.
    /// </summary>
    public static void ParserDailyRewardConfig(TableRow[] rows, Dictionary<int, List<DailyRewardData>> store) =>
        rows.FillGroups(store, row => new DailyRewardData
        {
            ID = row.Int("id"),
            name = row.Text("name"),
            rewardTypes = row.IntsOrNone("rewardType").ConvertAll(AsKind),
            rewardIds = row.IntsOrNone("rewardId"),
            rewardNums = row.IntsOrNone("rewardNum"),
            quality = row.IntsOrNone("quality"),
            icon = row.Text("icon"),
        });

    /// <summary>
    /// One row gives one reward, so its id can be cast to ItemId directly.
    /// </summary>
    public static void ParserSafeBoxConfig(TableRow[] rows, Dictionary<int, SafeBoxData> store) =>
        rows.Fill(store, row => new SafeBoxData
        {
            id = row.Int("id"),
            levelId = row.Int("levelId"),
            type = (GamePropType)row.Int("RewardType"),
            itemId = (ItemId)row.Int("RewardId"),
            count = row.Int("RewardNum"),
        });

    /// <summary>
    /// giftType and rewardType come from different columns and different enumerations. The reward
    /// id stays an integer, unlike in the safe box.
    /// </summary>
    public static void ParserStarGiftConfig(TableRow[] rows, Dictionary<int, StarGift> store) =>
        rows.Fill(store, row => new StarGift
        {
            Id = row.Int("id"),
            Icon = row.Text("RewardIcon"),
            giftType = (StarGiftType)row.Int("warPassType"),
            rewardType = (GamePropType)row.Int("RewardType"),
            rewardId = row.Int("RewardId"),
            rewardCount = row.Int("RewardNum"),
            coditionStarCount = row.Int("starNum"),
        });

    /// <summary>
    /// Passed by name to ConvertAll, so [2, 5] becomes two kinds in the same order.
    /// </summary>
    static GamePropType AsKind(int number) => (GamePropType)number;
}
