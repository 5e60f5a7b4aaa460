/*
 * Checks that a content build finds mistakes in monster templates and boss events. Build copies
 * chosen files of the real content into an overlay with one piece of text replaced, runs the whole
 * build and groups the faults by file. One test spoils many files at once and expects faults in
 * those alone; the other changes only the player's template and expects a fault in each monster's.
 */
namespace Cinderwake.Content.Tests;

/// <summary>Builds the game's real content under an overlay of spoilt files.</summary>
public sealed class MonsterCheckTests : IDisposable
{
    /// <summary>
    /// Each entry holds a file, the text to replace, its replacement and a part of the expected
    /// message. A file may appear only once: Build starts from the real file each time, so a second
    /// entry would overwrite the first, and the count of faulty files would no longer match.
    /// </summary>
    static readonly (string File, string Old, string New, string Problem)[] Spoils =
    [
        ("Prefabs/monster/husk.xml", "id=\"1\"", "id=\"2\"", "its id must be 1"),
        ("Prefabs/monster/mite.xml", "radius=\"0.25\"", "radius=\"0.5\"", "keeps the player beyond its attack distance"),
        ("Prefabs/monster/lurker.xml", "biteAt=\"0.9\"", "biteAt=\"0.2\"", "misses a player at its attack distance"),
        // The game gives id 12 the quillback's darts, so the razor's rig is now held to shooting them.
        ("Prefabs/monster/razor.xml", "id=\"3\"", "id=\"12\"", "'atk_1' of the rig 'Rigs/razor' has no event 'shoot'"),
        ("Prefabs/monster/bloater.xml", "Rigs/bloater", "Rigs/skitter", "'die' of the rig 'Rigs/skitter' has no event 'atk'"),
        ("Prefabs/monster/impaler.xml", "Rigs/impaler", "Rigs/weaver", "has no bone 'fire'"),
        ("Prefabs/monster/ironback.xml", "Rigs/ironback", "Rigs/skitter", "has no animation 'atk_2'"),
        ("Prefabs/monster/foreman.xml", " mSpAtkBox2=\"slam\"", "", "mSpAtkBox2 must name a hit box"),
        ("Prefabs/monster/kiln.xml", "attack_flame", "flame", "it needs particles named 'attack_flame'"),
        ("BossData/kiln.events", "<Transform", "<Transfrom", "nothing makes the boss take its second form"),
        ("BossData/foreman.events", "<Summon", "<Summon script=\"nope\"", "there is no level script 'nope'"),
        ("BossData/gravemaw.events", "\"call\"", "\"move\"", "'move' is not among the boss's skills"),
        ("BossData/harrow.events", "\"1..55\"", "\"1..60\"", "its band overlaps another"),
        ("BossData/matriarch.events", "monster=\"", "monster=\"77", "there is no monster 77"),
    ];

    readonly string folder = Directory.CreateTempSubdirectory("monsters").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Must stay above Content, because static fields are initialised in the order in which they
    /// are written and Content is resolved against this path.
    /// </summary>
    static readonly string Artifacts = Path.GetFullPath("../../..", AppContext.BaseDirectory);
    static readonly string Content = Path.GetFullPath("../content", Artifacts);

    [Fact]
    public void EachSpoiltFileIsReportedAndNoOther()
    {
        var problems = Build(Spoils.Select(spoil => (spoil.File, spoil.Old, spoil.New)));

        // A spoilt file may raise several problems, of which one must contain the expected text.
        Assert.All(Spoils, spoil => Assert.Contains(problems[spoil.File], problem => problem.Contains(spoil.Problem)));
        // Count is the number of files with faults, so a fault in any file that was not spoilt
        // fails the test.
        Assert.Equal(Spoils.Length, problems.Count);
    }

    /// <summary>A player grown past every monster's reach is kept off by each of them.</summary>
    [Fact]
    public void ThePlayersBodyIsTakenFromItsTemplate()
    {
        var problems = Build([("Prefabs/role/role.xml", "radius=\"0.35\"", "radius=\"9\"")]);

        // The paths are made relative to the content folder to match the keys of the lookup.
        var monsters = Directory.GetFiles(Path.Combine(Content, "Prefabs/monster"), "*.xml").Select(file => Path.GetRelativePath(Content, file));
        // A lookup gives an empty sequence for a missing key, so a monster without faults fails
        // this check instead of throwing, and the next line can ask for a file without any.
        Assert.All(monsters, file => Assert.Contains(problems[file], problem => problem.Contains("keeps the player beyond")));
        Assert.Empty(problems["Prefabs/role/role.xml"]);
    }

    ILookup<string, string> Build(IEnumerable<(string File, string Old, string New)> spoils)
    {
        foreach (var (file, old, replacement) in spoils)
        {
            var spoilt = Path.Combine(folder, "overlay", file);
            Directory.CreateDirectory(Path.GetDirectoryName(spoilt)!);
            var text = File.ReadAllText(Path.Combine(Content, file));
            // Makes the test fail here if the content has changed and no longer holds the text.
            // Replace would otherwise change nothing, and the missing fault would be harder to
            // explain.
            Assert.Contains(old, text);
            // Replace changes each occurrence in the file, so the old text should be specific
            // enough to hit just what is meant.
            File.WriteAllText(spoilt, text.Replace(old, replacement));
        }

        // The output and the overlay go into the temporary folder, but the cache lies under
        // Artifacts and outlives the test, since Dispose does not reach it.
        var build = new ContentBuild(Content, folder + "/output", Artifacts + "/content-cache", folder + "/overlay");
        build.Run();
        return build.Faults.ToLookup(fault => fault.Where.File, fault => fault.Problem);
    }
}
