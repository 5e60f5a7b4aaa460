/*
 * Checks the places that give rewards outside play: the shop, the sign-in calendar, the safe box
 * and the star gifts. Except for the safe box, each builds its rewards with Goods and passes them
 * to Grants, which also marks gear as obtainable. These checks must therefore run before
 * EverythingCanBeObtained. The rest keeps the rows within what the game's screens and saved flags
 * can hold.
 */
using orvelCommon;

namespace Cinderwake.Content.Checks;

public sealed partial class TableCheck
{
    const int CardGoods = 5;
    const int SignInWeeks = 2, DaysAWeek = 7;
    const int SafeBoxDisplayLimit = 9999;
    const int StarColumns = 16, StarGiftFlags = 128, StarsAMission = 3;

    void Shop()
    {
        // Every value of ShopItem needs its own row.
        tables.RequireIds(Table.Shop, Enum.GetValues<ShopItem>().Cast<int>());
        foreach (var offer in tables[Table.Shop])
        {
            var goods = Goods(offer, "rewardTypes", "rewardIds", "rewardNums");
            Grants(offer, goods);

            var payType = (PayType)offer.Int("payType");
            tables.Require(payType is PayType.TYPE_DOLLAR or PayType.TYPE_GOLD or PayType.TYPE_CASH,
                offer, "payType must be 0, 1 or 2; any other would hand the offer out for nothing");
            tables.Require(offer.Int("price") > 0, offer, "price must be above 0");
            // A limit of -1 suits any offer. Any other needs a dollar price and an ID that fits
            // the 64 bits of a long: 63 passes, 64 does not.
            tables.Require(offer.Int("buyLimit") == -1 || payType == PayType.TYPE_DOLLAR && offer.Key < sizeof(long) * 8,
                offer, "only a paid offer with an ID below 64 is remembered as bought");
            tables.RequireRange(offer, "pageIdx", (int)ShopPage.PAGE_NONE, (int)ShopPage.PAGE_RESOURCE);
            if ((ShopPage)offer.Int("pageIdx") != ShopPage.PAGE_NONE)
            {
                tables.Require((ShopStyle)offer.Int("style") is ShopStyle.TYPE_NORMAL or ShopStyle.TYPE_BIG,
                    offer, "a listed offer needs style 0 or 2; no other cell has a working buy button");
            }

            var id = (ShopItem)offer.Key;
            // Two offers need five goods and three may have none; an offer added later falls under
            // the default and needs at least one.
            var needed = id switch
            {
                ShopItem.shopItem_1 or ShopItem.shopItem_2 => CardGoods,
                ShopItem.StrongBox or ShopItem.StarPassElite or ShopItem.StarPassCommander => 0,
                _ => 1,
            };
            tables.Require(goods.Count >= needed, offer, $"this offer needs at least {needed} goods");
            if (id is ShopItem.SpecialChest or ShopItem.SupplyPacks)
                tables.Require(goods.TrueForAll(line => line.itemType == GamePropType.Item), offer, "its cell lists only items");
        }
    }

    void SignIn()
    {
        foreach (var week in Below(SignInWeeks))
        {
            var days = tables.Group(Table.SignIn, week);
            tables.Require(days.Count == DaysAWeek, Table.SignIn, $"group {week} needs {DaysAWeek} days");
            foreach (var (index, day) in days.Index())
            {
                var goods = Goods(day, "rewardType", "rewardId", "rewardNum");
                // Ends the day here, because goods[0] is read below.
                if (!tables.Require(goods.Count > 0, day, "a day needs a reward"))
                    continue;

                // The last day of the last group (week 1, index 6) gives a drop ID in place of a
                // plain reward. It is rolled, so it must not come up empty, and Grants would
                // refuse its kind.
                if (week == SignInWeeks - 1 && index == DaysAWeek - 1)
                    AlwaysYields(day, goods[0].rewardId);
                else
                    Grants(day, goods);
            }
        }
    }

    void SafeBox()
    {
        foreach (var row in tables[Table.SafeBox])
            tables.Refer(row, Table.Missions, row.Int("levelId"));
        // Summed as long, because a sum of int values throws when it overflows, and a total that
        // is too high should be reported instead.
        tables.Require(tables[Table.SafeBox].Sum(row => (long)row.Int("RewardNum")) <= SafeBoxDisplayLimit,
            Table.SafeBox, $"the rows add up to more than the {SafeBoxDisplayLimit} that the dialog can show");
    }

    void StarGifts()
    {
        var gifts = tables[Table.StarGifts];
        // Thresholds are counted, not rows, so several gifts may share one starNum, such as one
        // for each pass type.
        tables.Require(gifts.DistinctBy(gift => gift.Int("starNum")).Count() == StarColumns,
            Table.StarGifts, $"the track needs {StarColumns} different thresholds");
        foreach (var gift in gifts)
        {
            tables.RequireRange(gift, "id", 0, StarGiftFlags - 1);
            tables.RequireRange(gift, "warPassType", (int)StarGiftType.Type_Free, (int)StarGiftType.Type_Commander);
            // The upper limit comes from the number of missions, so it is judged only if that
            // table can be read: 20 missions allow thresholds from 1 to 60.
            if (tables.IsReadable(Table.Missions))
                tables.RequireRange(gift, "starNum", 1, StarsAMission * tables[Table.Missions].Length);
            Grants(gift, Goods(gift, "RewardType", "RewardId", "RewardNum"));
        }
    }
}
