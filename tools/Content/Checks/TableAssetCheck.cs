/*
 * Compares the asset names in the tables with what the build has produced. Each public check pairs
 * a list of tables and columns with a test for one name, and LookUp runs that test over every name
 * it finds there. Sprites are sought in the atlas, templates and sounds as files in the output
 * folder, so those must be written before their check runs. Attachments are sought on the soldier
 * rig instead.
 */
using orvelCommon;

namespace Cinderwake.Content.Checks;

/// <summary>Looks up every sprite, template and sound that a table names.</summary>
public static class TableAssetCheck
{
    /// <summary>
    /// Column names are parted by spaces, here and in the lists below, because LookUp splits them
    /// there. A new column that names an asset goes unchecked until it is added to its list.
    /// </summary>
    static readonly (Table Table, string Columns)[] Sprites =
    [
        (Table.Weapons, "pic paint"), (Table.Armour, "pic paint"), (Table.Roles, "HeadIcon pic pic_detail"),
        (Table.Missions, "pic bg_pic namePic"), (Table.Dialogues, "pic"), (Table.Items, "pic"), (Table.SignIn, "icon"),
        (Table.Shop, "icon giftIcon offIcon titleIcon giftTitleIcon giftSmallTitleIcon"), (Table.Skills, "pic"),
        (Table.Tasks, "icon"), (Table.Clues, "pic"), (Table.StarGifts, "RewardIcon"), (Table.Buffs, "icon"),
    ];

    static readonly (Table Table, string Columns)[] Templates =
    [
        (Table.MonsterLooks, "prefab"), (Table.Weapons, "bulletPrefab"), (Table.Roles, "prefab"), (Table.Missions, "prefab"),
        (Table.Items, "prefab"),
    ];

    static readonly (Table Table, string Columns)[] Sounds =
    [
        (Table.MonsterLooks, "audioInjured audioDie audioWake audioAtk"), (Table.Weapons, "audioAtk audioReload"),
        (Table.Missions, "bgm"), (Table.Audio, "path"),
    ];

    static readonly (Table Table, string Columns)[] Attachments =
        [(Table.Weapons, "animatorName"), (Table.Armour, "animatorName"), (Table.Roles, "charactorNeedAnimator")];

    public static void CheckAttachments(ContentBuild build)
    {
        CheckHost.Open(build);
        // Without the rig there is nothing to compare with, and the tables are not read.
        if (Assets.Find<Rig>("Rigs/soldier") is { } soldier)
            LookUp(new TableSet(build), Attachments, "attachment on the soldier", soldier.AttachmentPaths.Contains);
    }

    public static void CheckSprites(ContentBuild build)
    {
        // Reading throws if the atlas has not been written yet. Its root holds pages, and each
        // page holds the sprites whose paths are collected.
        var atlas = Element.Parse(File.ReadAllText(Path.Combine(build.OutputFolder, "atlas.xml")), "atlas.xml");
        var sprites = atlas.Children.SelectMany(page => page.Children).Select(sprite => sprite.Require("path")).ToHashSet();
        var tables = new TableSet(build);
        LookUp(tables, Sprites, "sprite", sprites.Contains);
        foreach (var skill in tables[Table.Skills])
        {
            // No column holds this name, so LookUp cannot find it: a skill whose pic is 'x' also
            // needs the sprite 'x_2'.
            var coolDown = skill.Text("pic") + "_2";
            tables.Require(sprites.Contains(coolDown), skill, $"there is no sprite '{coolDown}' for the cool-down");
        }
    }

    public static void CheckTemplates(ContentBuild build) =>
        LookUp(new TableSet(build), Templates, "template", path => IsShipped(build, $"{path}.xml"));

    /// <summary>
    /// A table gives the name without folder or ending: 'a/b' is sought as 'audios/a/b.wav'.
    /// </summary>
    public static void CheckSounds(ContentBuild build) =>
        LookUp(new TableSet(build), Sounds, "sound", name => IsShipped(build, $"audios/{name}.wav"));

    /// <summary>
    /// Whether upper and lower case must match depends on the file system that the build runs on.
    /// </summary>
    static bool IsShipped(ContentBuild build, string file) => File.Exists(Path.Combine(build.OutputFolder, file));

    static void LookUp(TableSet tables, (Table Table, string Columns)[] places, string what, Func<string, bool> exists)
    {
        // Prepend puts the row before its nested items, so both are searched. An absent column
        // counts as empty and gives no names. A cell can hold several: 'a,,b' gives 'a' and 'b',
        // but blanks around a comma stay part of the name.
        var named =
            from place in places
            from row in tables[place.Table].SelectMany(row => row.Items.Prepend(row))
            from column in place.Columns.Split(' ')
            from name in (row.OptionalText(column) ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries)
            select (row, name);
        foreach (var (row, name) in named)
            tables.Require(exists(name), row, $"there is no {what} '{name}'");
    }
}
