/*
 * Describes where each game table lies and how its XML is laid out. GameXmlLoader finds the asset
 * by File, then calls Rows on the root element to get what the parser works on. Rows reads no
 * columns, so a missing or unreadable key shows up only when a parser asks for it.
 */
namespace orvelCommon;

/// <summary>Where a table is and what its elements are called. The rows of a grouped table are its groups.</summary>
public sealed record Table(string Path, string Root, string RowName, string Key = "id")
{
    /// <summary>
    /// The key column is "id" unless named otherwise, as in Shop with "ID" and SignIn with
    /// "groupId". Tasks and TaskTexts share the root Sample and the row name FirstNode, so the root
    /// check in Rows cannot tell their files apart.
    /// </summary>
    public static readonly Table
        Monsters = new("xmlData/en/Monster", "Monster", "Item"),
        MonsterLooks = new("xmlData/en/MonsterAnimaConfig", "MonsterAnimaConfig", "Item"),
        Weapons = new("xmlData/en/weapon", "weapon", "Page"),
        WeaponLevels = new("xmlData/en/weaponLv", "weaponLv", "Page"),
        Armour = new("xmlData/en/equipment", "equipment", "Page"),
        ArmourLevels = new("xmlData/en/equipmentLv", "equipmentLv", "Page"),
        Roles = new("xmlData/en/roledata", "roledata", "Page"),
        Missions = new("xmlData/en/mission", "mission", "Page"),
        Dialogues = new("xmlData/en/Cinema", "Cinema", "Page"),
        TargetTexts = new("xmlData/en/target", "target", "Page"),
        Drops = new("xmlData/dropData", "dropData", "Page"),
        Items = new("xmlData/en/itemData", "itemData", "Page"),
        Tuning = new("xmlData/scatterParam", "scatterParam", "param"),
        Shop = new("xmlData/en/shop", "Shop", "Info", Key: "ID"),
        SignIn = new("xmlData/en/dailyReward", "Reward", "Group", Key: "groupId"),
        Boxes = new("xmlData/equipBoxData", "equipBoxData", "Page"),
        Audio = new("xmlData/AudioData", "AudioData", "Item"),
        Skills = new("xmlData/en/skill", "skill", "Page"),
        Tips = new("xmlData/en/loadingtips", "loadingtips", "Page"),
        Tasks = new("xmlData/en/TaskData", "Sample", "FirstNode"),
        TaskTexts = new("xmlData/en/TaskDes", "Sample", "FirstNode", Key: "keyId"),
        Clues = new("xmlData/en/clueList", "clueList", "Page", Key: "ID"),
        SafeBox = new("xmlData/en/safeBox", "safeBox", "Info"),
        StarGifts = new("xmlData/starGift", "starGift", "Info"),
        Buffs = new("xmlData/en/buff", "buff", "FirstNode");

    public string File => Path + ".xml";

    /// <summary>
    /// Shop, for example, needs a root named Shop, and its Info elements become rows keyed by "ID".
    /// Without such elements the result is empty, which LoadAll treats as a fault.
    /// </summary>
    public TableRow[] Rows(Element root) => root.Name == Root
        ? [.. root.Named(RowName).Select(element => new TableRow(element, Key))]
        : throw root.Where.Fault($"the root element must be <{Root}>, not <{root.Name}>");
}
