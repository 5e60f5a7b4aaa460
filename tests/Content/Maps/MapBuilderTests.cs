/*
 * Each test writes a small map into a temporary source folder, builds it and compares the faults
 * with the lines that caused them. The constructor fills that folder with the real XML apart from
 * the maps, and a second folder with content built earlier, so artifacts/content has to exist
 * before the tests run. Faults does the rest: it calls Write for the map's two files, then runs
 * the builder and its late checks. A mission of two maps needs its boss room written by a call to
 * Write before that.
 */
using Cinderwake.Content.Maps;

namespace Cinderwake.Content.Tests;

/// <summary>Lays a small map over the real content as the first mission's, and expects its faults at their lines.</summary>
public sealed class MapBuilderTests : IDisposable
{
    /// <summary>
    /// Faults name files relative to the source folder and with forward slashes, so these are
    /// compared as they stand.
    /// </summary>
    const string MapFile = "maps/ash_street/map.xml", GridFile = "maps/ash_street/grid.txt";
    const string ScriptFile = "maps/ash_street/scripts.xml";

    // Two rooms, of which the right one has no door.
    const string Grid = """
        ^^^^^^^^^^^^
        ^......#...^
        ^.S....#...^
        ^......#...^
        ^^^^^^^^^^^^
        """;

    /// <summary>
    /// Two kills can be had because Write adds a zone of skitters to each map.
    /// </summary>
    const string Ending = """<Target kill="2" of="skitter" win="true"/>""";
    /// <summary>
    /// A mission needs three stars, so entries without these, or three others, bring a fault of
    /// their own.
    /// </summary>
    const string Stars = """<Star kill="2"/><Star seconds="60"/><Star health="50"/>""";

    /// <summary>
    /// This is four folders above the one the tests run from, so a deeper or shallower output
    /// folder would need another path.
    /// </summary>
    static readonly string Root = Path.GetFullPath("../../../..", AppContext.BaseDirectory);

    readonly string folder = Directory.CreateTempSubdirectory("maps").FullName;

    public MapBuilderTests()
    {
        // The real maps stay behind, so the maps that get built are the ones a test has written.
        Copy("content", "source", file => !file.StartsWith("maps/") && Path.GetExtension(file) == ".xml");
        // Mosaics are not copied either, so a mosaic that a test reads back was written by its own
        // build.
        Copy("artifacts/content", "output", file => !IsLeftOut(file));

        // The small map is no install: without the real one's list of files, what it writes is read as it stands.
        static bool IsLeftOut(string file) => file == "manifest.txt" ||
            file.EndsWith(".mosaic") || file.Contains("/bgm_") || (file.EndsWith(".rgba") && !file.Contains(Global.maptexture));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ASoundMapHasNoFaultsAndBuildsTheSameEveryTime()
    {
        // The papers are given an area and a count but no places, so equal bytes from two builds
        // show that they land the same way each time.
        const string Dressing = """<paper in="1,1..6,3" count="9"/><lamp at="5,1"/>""";
        Assert.Empty(Faults(Dressing + Ending + Stars));
        var first = File.ReadAllBytes($"{folder}/output/Prefabs/map/ash_street/Decal.mosaic");

        // Only the files matter in this second run, which writes over those of the first; that is
        // why their bytes were read before it.
        Faults(Dressing + Ending + Stars);
        Assert.Equal(first, File.ReadAllBytes($"{folder}/output/Prefabs/map/ash_street/Decal.mosaic"));
    }

    [Fact]
    public void ALumpyWallFillsItsCorners()
    {
        const string Cave = """<Block char="^" name="slates" lumps="stone"/>""";
        // The husk stands close to the corner of the left room. Between plain walls that spot can
        // be reached, and with lumps it cannot, so the Cave entry alone makes the difference.
        const string InTheCorner = """<Zone in="3,1..4,3"><Monster kind="husk" at="0.9,0.9"/></Zone>""";

        Assert.Empty(Faults(InTheCorner + Ending + Stars));
        Assert.Contains("cannot be walked to", Assert.Single(Faults(Cave + InTheCorner + Ending + Stars)).Message);
    }

    [Fact]
    public void EachFaultOfTheMapIsReportedAtItsLine()
    {
        (string Entry, string Problem)[] cases =
        [
            ("""<piano at="3,2"/>""", "no prop 'piano'"),
            ("""<crate at="Q"/>""", "no mark 'Q'"),
            ("""<crate at="3,1" colour="amber"/>""", "no attribute 'colour'"),
            ("""<crate/>""", "needs 'at'"),
            ("""<Zone in="9,1..10,3"/>""", "cannot be walked into"),
            ("""<Zone in="3,1..4,3"><Monster kind="husk" at="9,2"/></Zone>""", "9,2 cannot be walked to"),
            ("""<Zone in="3,1..4,3"><Monster kind="dragon" at="4,2"/></Zone>""", "no such monster"),
            ("""<Zone in="3,1..4,3"><Monster kind="husk" at="4,2" drop="99"/></Zone>""", "no drop group 99"),
            ("""<Node name="a" at="9,2"><GameMapItem Type="MapItem_Key"/></Node>""", "'a' at 9,2 cannot be walked to"),
            ("""<trigger at="3,2" script="encore"/>""", "no script 'encore'"),
            ("""<clue at="3,2" clue="99"/>""", "no clue 99"),
            ("""<chest at="3,2" box="99"/>""", "no box 99"),
            ("""<egg-trap at="3,2" calls="99"/>""", "no monster 99"),
            ("""<red-door at="3,2"/>""", "no key 1"),
            ("""<Target kill="1" text="99"/>""", "no target text 99"),
            ("""<Target kill="1" of="husk"/>""", "the map has 0"),
            ("""<Target kill="9"/>""", "the map has 4"),
            ("""<Target reach="7"/>""", "no marker 7"),
            ("""<Target seconds="30"/>""", "only be a star"),
        ];
        var faults = Faults(string.Join('\n', cases.Select(spoilt => spoilt.Entry)) + '\n' + Ending + Stars);

        // Equal numbers mean one fault for each entry. Monsters that were refused are not counted
        // as being on the map: the husk target is told 0 in spite of the husks above it, and the
        // target of nine kills is told of the 4 skitters from Write.
        Assert.Equal(cases.Length, faults.Count);
        foreach (var (index, spoilt) in cases.Index())
            Assert.Contains(faults, fault => fault.Where == new SourceLine(MapFile, 2 + index)
                && fault.Problem.Contains(spoilt.Problem));
    }

    [Theory]
    [InlineData(Stars, 1, "no way to win")]
    [InlineData(Ending, 1, "needs 3 stars, and has 0")]
    [InlineData(Ending + Stars + """<Zone in="3,1..4,3" every="1e6"><Monster kind="husk" at="4,2"/></Zone>""", 1, "too large")]
    [InlineData(Ending + Stars + "\n<Node name='a'>\n<SpriteRenderer name='b' sprite='nothing'/></Node>", 4, "nothing")]
    public void AFaultOfTheWholeIsReportedInTheSource(string entries, int line, string problem)
    {
        var fault = Assert.Single(Faults(entries));

        Assert.Equal(new SourceLine(MapFile, line), fault.Where);
        Assert.Contains(problem, fault.Problem);
    }

    [Fact]
    public void AGapInTheWallsIsFoundUnlessAPropClosesIt()
    {
        // The text "^.S" occurs once, in the third row, so just the one wall cell left of the
        // start is opened.
        var open = Grid.Replace("^.S", "..S");
        var fault = Assert.Single(Faults(Ending + Stars, open));
        Assert.Equal(new SourceLine(GridFile, 3), fault.Where);
        Assert.Contains("not closed", fault.Problem);

        // Here the cell gets a 'c' instead of a wall, and that prop is enough to close the room.
        Assert.Empty(Faults(Ending + Stars, Grid.Replace("^.S", "c.S")));
        // Columns count from 0 while lines count from 1: in "^.S?" the '?' is the fourth character
        // and is reported in column 3.
        Assert.Contains("'?' in column 3", Assert.Single(Faults(Ending + Stars, Grid.Replace("S.", "S?"))).Problem);
    }

    [Fact]
    public void AMissionOfTwoMapsNeedsADoorAndHasItsTimeAndHealthStarsBehindIt()
    {
        const string Door = """<boss-door at="4,1"/>""", Kills = """<Star kill="8"/>""", Time = """<Star seconds="60"/>""";
        const string Health = """<Star health="50"/>""";

        // Each of the two maps gets 4 skitters from Write. A star for 8 kills can therefore be met
        // in the boss room, where those of both maps count.
        Write("pithead_boss", Ending + Kills + Time + Health, Grid);
        Assert.Empty(Faults(Door, map: "pithead"));
        Assert.Contains("no door", Assert.Single(Faults("", map: "pithead")).Problem);

        // Now the kill and time stars stand before the door. There only the first map's 4 skitters
        // count towards the 8, and the time star is in the wrong room. Each is on its own line,
        // and the faults are expected in that order.
        Write("pithead_boss", Ending + Health, Grid);
        Assert.Collection(
            Faults(Door + Kills + '\n' + Time, map: "pithead"),
            fault => Assert.Contains("the map has 4", fault.Problem),
            fault => Assert.Contains("belongs in the boss room", fault.Problem));
    }

    [Fact]
    public void NoBoxLiesOrDropsBeforeTheBossDoorWhereItWouldBeLost()
    {
        const string Door = """<boss-door at="4,1"/>""", BossRoom = Ending + Stars;
        string[] boxes =
        [
            """<chest at="3,2" box="0"/>""",
            """<Monster kind="husk" at="3,2" drop="8"/>""",
            """<Zone in="3,1..4,3"><Monster kind="husk" at="5,2" drop="100"/></Zone>""",
        ];

        Write("pithead_boss", BossRoom, Grid);
        var faults = Faults(Door + '\n' + string.Join('\n', boxes), map: "pithead");
        Assert.Equal(boxes.Length, faults.Count);
        foreach (var (index, _) in boxes.Index())
        {
            Assert.Contains(faults, fault => fault.Where == new SourceLine("maps/pithead/map.xml", 3 + index)
                && fault.Problem.Contains("box before the boss door is lost"));
        }

        // A drop of no box before the door, and a box behind it, are fine.
        Assert.Empty(Faults(Door + """<Monster kind="husk" at="3,2" drop="5"/>""", map: "pithead"));
        // The same chest is now written into the boss room, and the call below writes the first
        // map again without any boxes.
        Write("pithead_boss", BossRoom + boxes[0], Grid);
        Assert.Empty(Faults(Door, map: "pithead"));
    }

    // Marker 1 comes first, then marker 2; the script of a target that was met has shown what it names.
    [Theory]
    [InlineData("""<marker at="6,1" id="1"/>""", """<marker at="5,2" id="2"/>""", "", "", 1)]
    [InlineData("""<marker at="5,2" id="1"/>""", """<marker at="3,2" id="2"/>""", "", "", 1)]
    [InlineData("""<marker at="4,2" id="1"><BoxCollider size="1,3" isTrigger="true"/></marker>""", """<marker at="6,2" id="2"/>""",
        "", "", 0)]
    [InlineData("""<marker at="6,1" id="1"/>""", """<marker name="later" at="5,2" id="2" active="false"/>""", "", "", 0)]
    [InlineData("""<marker at="6,1" id="1"/>""", """<marker name="later" at="5,2" id="2" active="false"/>""",
        """<Show node="later"/>""", "", 0)]
    [InlineData("""<marker at="6,1" id="1"/>""", """<marker name="later" at="5,2" id="2" active="false"/>""",
        """<Show node="later"/>""", """<Target kill="1" script="reveal"/>""", 1)]
    public void AMarkerIsOutOfReachUntilTheOneBeforeItIsMet(string first, string second, string reveal, string before, int faults)
    {
        // The player starts at 2,2. A marker 2 at 5,2 is passed on the way to marker 1 at 6,1,
        // which is a fault; a marker 1 whose collider is three cells high fills the room from wall
        // to wall, so marker 2 behind it cannot come first. A hidden marker 2 is fine if marker
        // 1's own script shows it, but not if an earlier kill target has run that script already.
        Directory.CreateDirectory($"{folder}/source/maps/ash_street");
        // Write makes only the grid and the map, so the script file has to be there before Faults
        // builds. The Shake keeps the script from being empty when there is nothing to show.
        File.WriteAllText($"{folder}/source/{ScriptFile}", $"""<Scripts><Script name="reveal">{reveal}<Shake/></Script></Scripts>""");
        var targets = before + """<Target reach="1" script="reveal"/><Target reach="2"/>""";

        var found = Faults($"{first}\n{second}\n{targets}{Ending}{Stars}");
        Assert.Equal(faults, found.Count);
        // Assert.All passes on an empty list, so it is the count above that decides the cases
        // without faults.
        Assert.All(found, fault => Assert.Equal(
            (new SourceLine(MapFile, 3), "marker 2 can be touched before its turn, while marker 1 is still to be reached"),
            (fault.Where, fault.Problem)));
    }

    void Write(string map, string entries, string grid)
    {
        Directory.CreateDirectory($"{folder}/source/maps/{map}");
        File.WriteAllText($"{folder}/source/maps/{map}/grid.txt", grid);
        File.WriteAllText($"{folder}/source/maps/{map}/map.xml", $"""
            <Map place="street" start="S">
            {entries}
            <Zone in="4,1..4,3" times="2"><Monster kind="skitter" at="5,2" count="2"/></Zone>
            </Map>
            """);
    }

    List<ContentException> Faults(string entries, string grid = Grid, string map = "ash_street")
    {
        Write(map, entries, grid);
        var build = new ContentBuild(folder + "/source", folder + "/output", folder);
        MapBuilder.Build(build);
        // Some checks wait until the maps are built, so this has to follow Build and come before
        // the faults are read.
        build.RunLateChecks();
        return [.. build.Faults];
    }

    void Copy(string from, string to, Func<string, bool> isNeeded)
    {
        var source = Path.Combine(Root, from);
        var files = Directory.GetFiles(source, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(source, file));
        // The filters are written with forward slashes, so they get the path in that form on
        // Windows too, while the copy uses the path as it was found.
        foreach (var file in files.Where(file => isNeeded(file.Replace('\\', '/'))))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, to, file))!);
            File.Copy(Path.Combine(source, file), Path.Combine(folder, to, file));
        }
    }
}
