/*
 * Run reads the text table, loads the tables into a TableSet and then goes through the checks one
 * after another, testing references and values row by row. A broken rule is reported through the
 * TableSet and the check goes on, so one run gathers many faults. A table that could not be read
 * looks empty and draws no complaints about missing ids. A ContentException that escapes a check
 * ends the ones after it, as Run gives them no Try of their own.
 */
using orvelCommon;

namespace Cinderwake.Content.Checks;

/// <summary>Follows every reference between the tables, and holds them to what the game's rules take for granted.</summary>
public sealed partial class TableCheck(TableSet tables)
{
    const string TextTable = "xmlData/msg_en.txt";
    const int TopRank = 5;

    // The rows that a new profile, the tutorial and the trial weapon's pick-up hand out by their ids.
    const int Handgun = PlayerData.FirstHandgun, FirstLongGun = PlayerData.FirstLongGun;
    const int TutorialGun = UI_settlePanel.TutorialRifle, SparePistol = UI_settlePanel.TutorialSparePistol;
    const int TrialGun = GameMapItem.TrialWeaponRow;
    const int TutorialHelmet = UI_settlePanel.TutorialHelmet, TutorialJacket = UI_settlePanel.TutorialJacket;

    public static void Run(ContentBuild build)
    {
        // Try records a fault in the texts and lets the table checks below still run.
        build.Try(() => new Msg().AddEntries(build.ReadText(TextTable), TextTable));

        var check = new TableCheck(new TableSet(build));
        check.Monsters();
        check.Weapons();
        check.Armour();
        check.Roles();
        check.Missions();
        check.Loot();
        check.Tuning();
        check.Shop();
        check.SignIn();
        check.SafeBox();
        check.StarGifts();
        check.Tasks();
        check.EverythingCanBeObtained();
    }

    static IEnumerable<int> Below(int end) => Enumerable.Range(0, end);

    void Monsters()
    {
        tables.RequireIds(Table.Audio, Below((int)AudioNameId.Max));
        foreach (var looks in tables[Table.MonsterLooks])
            tables.Refer(looks, Table.Monsters, looks.Key);

        foreach (var monster in tables[Table.Monsters])
        {
            var id = monster.Key;
            // Find returns the first row with an id, so of two rows with id 7 the second is the
            // one reported.
            tables.Require(tables.Find(Table.Monsters, id) == monster, monster, $"id {id} is given twice; this row is dropped");
            tables.Refer(monster, Table.MonsterLooks, id);
            // The rules below compare both rows; missing looks are left to the Refer above.
            if (tables.Find(Table.MonsterLooks, id) is not { } looks)
                continue;

            // A boss picks its attack by form, and always deals the first percentage.
            var attacks = Math.Max(FirstFormCount(looks, "atkAct"), FirstFormCount(looks, "atkActLong"));
            tables.Require(monster.Percents("atkPercent").Length >= attacks, monster, "every attack needs its atkPercent");
            tables.Require(monster.Percents("skillAtkPercent").Length >= looks.Texts("skillAtkAct").Count,
                monster, "every skill needs its skillAtkPercent");
            tables.Require(monster.Float("atkDisLong") <= 0 || looks.Text("atkActLong") != "",
                looks, "a monster with a long range needs an atkActLong");
        }

        // Names with t_ anywhere in them are left out: a, b and t_a count as 2.
        static int FirstFormCount(TableRow looks, string column) => looks.Texts(column).Count(name => !name.Contains("t_"));
    }

    void Weapons()
    {
        Gear(Table.Weapons, Table.WeaponLevels, (int)GUN_TYPE.Max);
        tables.RequireIds(Table.Weapons, Handgun, FirstLongGun, TutorialGun, SparePistol, TrialGun);
        foreach (var weapon in tables[Table.Weapons])
        {
            var id = weapon.Key;
            var isHandgun = (GUN_TYPE)weapon.Int("type") == GUN_TYPE.GUN_TYPE_HANDGUN;
            // Handgun must be a handgun and the other two must not. The message can go by
            // isHandgun, because it is shown only when the two sides differ.
            if (id is Handgun or FirstLongGun or TutorialGun)
                tables.Require(isHandgun == (id == Handgun), weapon, $"weapon {id} must {(isHandgun ? "not " : "")}be a handgun");
            foreach (var column in (string[])["rate", "magazine", "bulletNum", "bulletSpeed"])
                tables.Require(weapon.Float(column) > 0, weapon, $"{column} must be above 0");
            // Group joins the items of every group with this id, so a second group must carry on
            // the numbering: after levels 1 and 2 its first row needs lv 3.
            foreach (var (index, level) in tables.Group(Table.WeaponLevels, id).Index())
                tables.Require(level.Int("lv") == index + 1, level, $"lv must be {index + 1}");
        }
    }

    void Armour()
    {
        Gear(Table.Armour, Table.ArmourLevels, (int)EQUIP_TYPE.EQUIP_MAX);
        tables.RequireIds(Table.Armour, TutorialHelmet, TutorialJacket);
        if (tables.Find(Table.Armour, TutorialJacket) is { } jacket)
            tables.Require((EQUIP_TYPE)jacket.Int("type") == EQUIP_TYPE.EQUIP_TYPE_CLOTH, jacket, "this piece must be a jacket");
    }

    void Gear(Table gear, Table levels, int typeCount)
    {
        foreach (var group in tables[levels])
        {
            tables.Refer(group, gear, group.Key);
            // A reference to an empty group would hold, yet give the gear no level.
            tables.Require(group.Items.Any(), group, "there must be at least one level");
        }

        foreach (var row in tables[gear])
        {
            tables.Refer(row, levels, row.Key);
            tables.RequireRange(row, "rank", 1, TopRank);
            tables.RequireRange(row, "type", 0, typeCount - 1);
        }
    }

    void Roles()
    {
        tables.RequireIds(Table.Roles, 0, 1);
        // The ids come from the enum, so a new member of BuffType needs a row too.
        tables.RequireIds(Table.Buffs, Enum.GetValues<BuffType>().Cast<int>());
        foreach (var role in tables[Table.Roles])
            tables.Refer(role, Table.Skills, role.Int("skill"));
    }

    /// <summary>
    /// With three rows the ids must be 0, 1 and 2; 0, 1 and 3 is reported for lacking 2. An empty
    /// but readable table still needs id 0.
    /// </summary>
    void Missions()
    {
        // A win opens the next id, and a tip is drawn by number: neither may have a gap.
        foreach (var table in (Table[])[Table.Missions, Table.Tips])
            tables.RequireIds(table, Below(Math.Max(1, tables[table].Length)));

        foreach (var mission in tables[Table.Missions])
        {
            // An empty preLevel or -1 is no reference; 0 is looked up like other ids.
            if (mission.Text("preLevel") != "" && mission.Int("preLevel") != -1)
                tables.Refer(mission, Table.Missions, mission.Int("preLevel"));
            tables.Require(mission.Texts("prefab").Count <= 2, mission, "a mission has one map, or a map and a boss room");
            Grants(mission, mission.ItemRewards("reward"));
        }
    }
}
