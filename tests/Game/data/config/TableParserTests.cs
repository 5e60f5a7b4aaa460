/*
 * Feeds small hand-written XML rows to the table parsers and checks the stored values or the fault
 * raised. A helper wraps the rows in the table's root element and turns them into TableRow
 * objects, which go either to GameXmlLoader.Verify for the fault tests or to one parser with an
 * empty dictionary as its store. Three constants hold sound rows, and the broken ones are made
 * from them by replacing text.
 */
using System.Globalization;
using orvelCommon;

namespace Cinderwake.Game.Tests;

public class TableParserTests
{
    /// <summary>
    /// Other tests replace exact pieces of this text, such as "12" in quotes or First. If a piece
    /// is edited away, Replace changes nothing and the row stays sound.
    /// </summary>
    const string Monster = """
        <Item id="7" name="First" hp="12" hpGrow="1" atk="2" atkGrow="3" def="4" defGrow="5" moveIdle="0.5" moveAtk="1.5"
              atkDis="1" atkDisLong="4" speedChange="0" weakupDis="7" noInjuredAct="-1" scoreDrop="0" repelReduce="0"
              atkPercent="50%,25" skillAtkPercent="100" />
        """;

    const string Armour = """
        <Page id="1" rank="1" name="n" des="d" pic="p" paint="p" dismantle="1" type="4" def="1.239" hp="-1.239" move="0.53"
              animatorName="" />
        """;

    const string Mission = """
        <Page id="0" name="n" des="d" preLevel="" bgm="b" prefab="a,b" pic="p" bg_pic="p" visibility="2" level="1"
              attackLevel="2" hpLevel="3" reward="5,100,ignored;1, 2000" namePic="p" />
        """;

    /// <summary>
    /// Each entry is a table's path, a row and a part of the expected message. The unchanged Armour
    /// row is a fault only because a sound row with the same id stands before it. The altered
    /// Armour rows repeat that id too, yet must be reported for their bad attribute.
    /// </summary>
    public static TheoryData<string, string, string> BrokenRows => new()
    {
        { Table.Monsters.Path, Monster.Replace("\"12\"", "\"12.5\""), "hp=\"12.5\": expected a whole number" },
        { Table.Armour.Path, Armour, "id 1 is given twice" },
        { Table.Armour.Path, Armour.Replace("\"4\"", "\"40000\""), "from -32768 to 32767" },
        { Table.Armour.Path, Armour.Replace("1.239", "1e30"), "too large" },
        { Table.Armour.Path, Armour.Replace("0.53", "0,53"), "expected a number" },
        { Table.Armour.Path, Armour.Replace("rank=", "Rank="), "needs the attribute 'rank'" },
        { Table.Missions.Path, Mission.Replace("1, 2000", "1"), "expected 2 numbers" },
        { Table.Drops.Path, """<Page id="1" times="1" itemType="0;" itemIds="1" itemNums="1" weights="1" />""", "itemType" },
        { Table.Tuning.Path, """<param id="1" key="" value="(1,2,3,4),(1,5,6,7)" />""", "the tier 1 is given twice" },
    };

    [Theory]
    [MemberData(nameof(BrokenRows))]
    public void ABrokenRowNamesItsFileLineAndFault(string path, string row, string problem)
    {
        var table = GameXmlLoader.Tables.Single(table => table.Path == path);
        var sound = table == Table.Monsters ? Monster : table == Table.Armour ? Armour : "";

        var rows = Rows(table, sound.ReplaceLineEndings(" ") + "\n" + row);
        var fault = Assert.Throws<ContentException>(() => GameXmlLoader.Verify(table, rows));

        Assert.Equal(new SourceLine(table.File, 2), fault.Where);
        Assert.Contains(problem, fault.Problem);
    }

    /// <summary>
    /// The fault must come from Rows itself, before a parser sees anything.
    /// </summary>
    [Fact]
    public void AnotherRootIsAFault() =>
        Assert.Throws<ContentException>(() => Table.Weapons.Rows(Element.Parse("<Weapon />", "weapon.xml")));

    /// <summary>
    /// German writes decimals with a comma and could read 1.5 as 15; Turkish changes the case of
    /// the letter i in its own way.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void TheFirstRowOfAMonsterWinsInAnyRegion(string region)
    {
        CultureInfo.CurrentCulture = new CultureInfo(region);
        Dictionary<int, MonsterConfig> store = [];
        // Both monsters have id 7, and the parser must keep the first without a fault. The unknown
        // element between them is passed over.
        GameXmlLoader.ParserMonsterConfig(Rows(Table.Monsters, Monster + "<Other />" + Monster.Replace("First", "Second")), store);

        var monster = Assert.Single(store).Value;
        Assert.Equal(("First", 1.5f, true), (monster.name, monster.mRunSpeed, monster.mIgnoreHurtAnimation));
        Assert.Equal([0.5f, 0.25f], monster.atkPercent);
    }

    [Fact]
    public void MaskedStatsAreCutToHundredthsTowardZero()
    {
        Dictionary<int, structEquip> store = [];
        GameXmlLoader.ParserEquipConfig(Rows(Table.Armour, Armour), store);

        // Three decimals tell cutting from rounding, which would give 1.24, and the negative value
        // tells it from rounding down, which would give -1.24.
        Assert.Equal((1.23f, -1.23f, 0.53f), (store[1].Defense, store[1].Hp, store[1].MoveMole));
        // An empty attribute gives a list with one empty name, not an empty list.
        Assert.Equal([""], store[1].animatorName);
        Assert.Equal(0, default(structWeapon).Atk);
    }

    [Fact]
    public void AMissionReadsItsSpecialColumns()
    {
        Dictionary<int, levelData> store = [];
        GameXmlLoader.ParserLevelConfig(Rows(Table.Missions, Mission), store);

        Assert.Equal((-1, true), (store[0].mPreLevel, store[0].isOpen));
        // Semicolons part the rewards and commas their fields. A third field is dropped and a
        // space before a number is allowed, so "5,100,ignored;1, 2000" gives (5, 100) and (1,
        // 2000).
        Assert.Equal([(5, 100), (1, 2000)], store[0].reward.Select(reward => (reward.rewardId, reward.count)));
    }

    [Fact]
    public void ARepeatedGroupContinuesAndOnlyDialoguesDropAnEmptyOne()
    {
        // The item carries the attributes of both tables, so the same text can go through both
        // parsers. The number n comes back as the price in one and as the name in the other.
        static string Group(int n) => $"""
            <Page id="4">
              <Item name="{n}" pic="" dialog="" pos="1" hpGrow="0" defGrow="0" priceMoney="{n}" priceMaterial="0" />
            </Page>
            """;
        // Id 4 comes twice with the empty id 5 between. Armour levels join both parts of 4 and
        // keep an empty list for 5, while dialogues have no entry for 5 at all.
        var groups = Group(1) + """<Page id="5" />""" + Group(2);
        Dictionary<int, List<structEquipLv>> levels = [];
        Dictionary<int, List<dialogData>> dialogues = [];
        GameXmlLoader.ParserEquipLvConfig(Rows(Table.ArmourLevels, groups), levels);
        GameXmlLoader.ParserDialogConfig(Rows(Table.Dialogues, groups), dialogues);

        Assert.Equal([1, 2], levels[4].Select(level => level.moneyRec));
        Assert.Empty(levels[5]);
        Assert.Equal(["1", "2"], Assert.Single(dialogues).Value.Select(line => line.name));
    }

    [Fact]
    public void ATuningEntryIsReadInTheFormOfItsId()
    {
        Dictionary<ScatterType, ScatterParam> store = [];
        GameXmlLoader.ParserScatterConfig(Rows(Table.Tuning, """
            <param id="-1" key="" /> <param id="15" key="" />
            <param id="3" key="" value="(1,20,2,300),(10,21,2,2800)" />
            <param id="6" key="" value="30.9" />
            <param id="10" key="" value="(3,600,2,50)" />
            <param id="14" key="" value="2,5,1;0,3,20" />
            """), store);

        // Six entries go in, but -1 and 15, which have no value, are not stored.
        Assert.Equal(4, store.Count);
        // Tiers are keyed by their first number, so (10,21,2,2800) is found under 10. Id 10 also
        // has brackets, but is read as one flat list of four numbers.
        Assert.Equal(new LuckyBoxData(10, 21, 2, 2800), store[ScatterType.HighBoxData].boxData[10]);
        Assert.Equal(30.9f, store[ScatterType.MaxPower].val);
        Assert.Equal([3, 600, 2, 50], store[ScatterType.HomeAds].scatterParam);
        Assert.Equal([(GamePropType.Equip, 5, 1), (GamePropType.Item, 3, 20)],
            store[ScatterType.TeachOpenBoxReward].boxReward.Select(reward => (reward.itemType, reward.rewardId, reward.count)));
    }

    static TableRow[] Rows(Table table, string rows) =>
        table.Rows(Element.Parse($"<{table.Root}>{rows}</{table.Root}>", table.File));
}
