/*
 * Checks what boxes, drops and tuning entries give out, and supplies the reward checks that the
 * shop, sign-in, gifts and tasks share. Goods turns parallel columns into rewards; Grants is for
 * rewards that enter the profile directly, and Exists for those that need only a valid row. Exists
 * also notes each reward in obtainable, which EverythingCanBeObtained compares with all weapons
 * and armour at the end. It must therefore run after every check that hands something out.
 */
using orvelCommon;

namespace Cinderwake.Content.Checks;

public sealed partial class TableCheck
{
    /// <summary>
    /// The counts that each lucky box must offer; Tuning lets a box have further tiers.
    /// </summary>
    static readonly int[] BoxTiers = [1, 10, 50];

    /// <summary>The items that a profile can hold; granting any other does nothing.</summary>
    static readonly ItemId[] Keepable =
    [
        ItemId.Money, ItemId.Coins, ItemId.WeaponPuzzle, ItemId.EquipPuzzle,
        ItemId.NormalBomb, ItemId.BigBomb, ItemId.IceBomb, ItemId.MedicalKit, ItemId.Doping,
    ];

    /// <summary>The gear that a new profile, the tutorial or some table hands out.</summary>
    readonly HashSet<(Table, int)> obtainable =
    [
        (Table.Weapons, Handgun), (Table.Weapons, FirstLongGun), (Table.Weapons, TutorialGun), (Table.Weapons, TrialGun),
        (Table.Armour, TutorialHelmet), (Table.Armour, TutorialJacket),
    ];

    /// <summary>
    /// Null marks a kind that no table backs, which Exists reports.
    /// </summary>
    static Table? TableOf(GamePropType kind) => kind switch
    {
        GamePropType.Item => Table.Items,
        GamePropType.Weapon => Table.Weapons,
        GamePropType.Equip => Table.Armour,
        GamePropType.Box => Table.Boxes,
        GamePropType.DropGroupId => Table.Drops,
        _ => null,
    };

    /// <summary>
    /// An entry that gives nothing is allowed in a drop, where Loot skips it, but Yields counts it
    /// as an empty result.
    /// </summary>
    static bool IsNothing(Reward reward) => reward is { itemType: GamePropType.Item, rewardId: (int)ItemId.None };

    void Loot()
    {
        // ID 0 is skipped, so the rows from 1 up to just below Max are required.
        tables.RequireIds(Table.Items, Below((int)ItemId.Max).Skip(1));
        tables.RequireIds(Table.Boxes, 0);
        foreach (var box in tables[Table.Boxes])
        {
            var goods = Goods(box, "type", "itemIds", "count");
            Grants(box, goods);
            Weights(box, box.Ints("weight").ConvertAll(weight => (float)weight), box.Ints("type").Count);
        }

        foreach (var drop in tables[Table.Drops])
        {
            // Exists and not Grants, because a drop may also give boxes and further drops, which
            // Grants refuses.
            foreach (var candidate in Candidates(drop).SelectMany(group => group).Where(candidate => !IsNothing(candidate)))
                Exists(drop, candidate);
            // Reached leaves out its starting drop unless a path leads back to it. If A gives B
            // and B gives A, Reached(A) holds both, and A is reported.
            tables.Require(!Reached(drop).Contains(drop), drop, "this drop rolls itself without end");
        }
    }

    void Tuning()
    {
        tables.RequireIds(Table.Tuning, Below((int)ScatterType.Max));
        foreach (var entry in tables[Table.Tuning])
        {
            switch ((ScatterType)entry.Key)
            {
                case ScatterType.LowBoxData or ScatterType.MedimuBoxData or ScatterType.HighBoxData:
                    var tiers = entry.BoxTiers("value");
                    var complete = BoxTiers.All(count => tiers.Exists(tier => tier.count == count));
                    tables.Require(complete, entry, "a lucky box needs the tiers " + string.Join(", ", BoxTiers));
                    // Every tier is tested, also those beyond the required three.
                    tiers.ForEach(tier => AlwaysYields(entry, tier.dropId));
                    break;
                // The count is tested first, so that indexes 2 and 3 exist when they are read. An
                // entry that is too short is reported by HasNumbers, and then matches no other
                // case.
                case ScatterType.HomeAds when HasNumbers(entry, 4) && entry.BracketedInts("value") is var video:
                    Grants(entry, [new Reward(GamePropType.Item, video[2], video[3])]);
                    break;
                case ScatterType.PowerAds:
                    // The result can be dropped, as HasNumbers has already reported a short entry
                    // and no number is read here.
                    HasNumbers(entry, 4);
                    break;
                case ScatterType.RebirthAds or ScatterType.LuckyBoxAds:
                    HasNumbers(entry, 2);
                    break;
                case ScatterType.TeachOpenBoxReward:
                    Grants(entry, entry.Rewards("value"));
                    break;
            }
        }

        bool HasNumbers(TableRow entry, int count) =>
            tables.Require(entry.BracketedInts("value").Count >= count, entry, $"value needs {count} numbers");
    }

    void EverythingCanBeObtained()
    {
        // A table that cannot be read adds nothing to obtainable, and gear that only it hands out
        // would be reported wrongly.
        if (!GameXmlLoader.Tables.All(tables.IsReadable))
            return;

        foreach (var gear in (Table[])[Table.Weapons, Table.Armour])
        {
            foreach (var row in tables[gear])
                tables.Require(obtainable.Contains((gear, row.Key)), row, "no box, offer or gift hands this out");
        }
    }

    /// <summary>Checks rewards that go straight into the profile.</summary>
    void Grants(TableRow row, List<Reward> rewards)
    {
        foreach (var reward in rewards)
        {
            Exists(row, reward);
            // Boxes and nested drops fail here although they have tables: they would have to be
            // opened or rolled first.
            var grantable = reward.itemType is GamePropType.Weapon or GamePropType.Equip
                || reward.itemType == GamePropType.Item && Keepable.Contains((ItemId)reward.rewardId);
            tables.Require(grantable, row, $"granting {reward.itemType} {reward.rewardId} gives the player nothing");
        }
    }

    /// <summary>
    /// Besides checking, this records the reward as obtainable, so gear whose reward never passes
    /// through here is reported later.
    /// </summary>
    void Exists(TableRow row, Reward reward)
    {
        tables.Require(reward.count > 0, row, "a count must be above 0");
        var table = TableOf(reward.itemType);
        if (!tables.Require(table != null, row, $"{(int)reward.itemType} is no kind of reward"))
            return;

        tables.Refer(row, table!, reward.rewardId);
        obtainable.Add((table!, reward.rewardId));
    }

    /// <summary>
    /// A single weight of 0 is fine if another is above it: 0 and 5 pass, 0 and 0 fail, and so do
    /// -1 and 5.
    /// </summary>
    void Weights(TableRow row, List<float> weights, int candidates)
    {
        tables.Require(weights.Count == candidates, row, "every candidate needs one weight");
        tables.Require(weights.Min() >= 0 && weights.Max() > 0, row, "no weight may be below 0, and one must be above");
    }

    List<Reward> Goods(TableRow row, string kinds, string ids, string counts) =>
        Goods(row, row.IntsOrNone(kinds), row.IntsOrNone(ids), row.IntsOrNone(counts));

    List<Reward> Goods(TableRow row, List<int> kinds, List<int> ids, List<int> counts)
    {
        tables.Require(kinds.Count == ids.Count && ids.Count == counts.Count, row, "kinds, ids and counts differ in number");
        // Zip stops at the shortest list, so 3 kinds with 2 ids and 3 counts give 2 rewards, and
        // the checks after the report can still run.
        return [.. kinds.Zip(ids, counts).Select(line => new Reward((GamePropType)line.First, line.Second, line.Third))];
    }

    /// <summary>What each group of a drop can give.</summary>
    List<List<Reward>> Candidates(TableRow drop)
    {
        var (kinds, ids, counts) = (drop.IntGroups("itemType"), drop.IntGroups("itemIds"), drop.IntGroups("itemNums"));
        var weights = drop.FloatGroups("weights");
        var parallel = ids.Count == kinds.Count && counts.Count == kinds.Count && weights.Count == kinds.Count;
        // With unequal columns the group indexes below could run past the end of one, so the drop
        // counts as having no candidates.
        if (!tables.Require(parallel, drop, "the four columns differ in their number of groups"))
            return [];

        foreach (var group in Below(kinds.Count))
            Weights(drop, weights[group], kinds[group].Count);
        return [.. Below(kinds.Count).Select(group => Goods(drop, kinds[group], ids[group], counts[group]))];
    }

    /// <summary>Every drop that a roll of this one can lead to.</summary>
    HashSet<TableRow> Reached(TableRow drop, HashSet<TableRow>? reached = null)
    {
        // One set is shared by the whole descent. Add refuses a drop that was met before, which is
        // what ends the recursion in a circle.
        reached ??= [];
        foreach (var candidate in Candidates(drop).SelectMany(group => group))
        {
            if (NestedDrop(candidate) is { } next && reached.Add(next))
                Reached(next, reached);
        }

        return reached;
    }

    /// <summary>
    /// Null also for a nested drop whose row is missing; Exists reports that one.
    /// </summary>
    TableRow? NestedDrop(Reward reward) =>
        reward.itemType == GamePropType.DropGroupId ? tables.Find(Table.Drops, reward.rewardId) : null;

    /// <summary>Checks a drop that is rolled on a screen, where the player has paid or waited for a prize.</summary>
    void AlwaysYields(TableRow row, int dropId)
    {
        tables.Refer(row, Table.Drops, dropId);
        // A missing drop has just been reported by Refer, and there is nothing to roll.
        if (tables.Find(Table.Drops, dropId) is { } drop)
            tables.Require(Yields(drop), row, $"drop {dropId} can come up empty");

        // One group that cannot come up empty is enough. A group of money and nothing fails alone,
        // but passes beside a group of money only. Weights play no part, so a nothing of weight 0
        // still spoils its group. A drop that leads back to itself counts as yielding: this ends
        // the recursion, and Loot reports the circle.
        bool Yields(TableRow rolled) => Reached(rolled).Contains(rolled) || Candidates(rolled).Exists(group =>
            group.TrueForAll(candidate => NestedDrop(candidate) is { } next ? Yields(next) : !IsNothing(candidate)));
    }
}
