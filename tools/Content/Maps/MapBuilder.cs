/*
 * Builds the maps in stages: each folder's legend, grid and entries become scenery and a node
 * tree, which are checked for gaps and written out with the monsters and targets. The static Build
 * runs this for one map after another, then bakes the mosaics that the templates queued, then
 * builds the scripts, and leaves the checks across maps for later. Within one map the order
 * matters, because walking, lighting and the report of unused letters all need the finished
 * scenery. The tables, sprites and coverage are shared by all maps.
 */
using System.Text;
using Cinderwake.Content.Checks;
using orvelCommon;

namespace Cinderwake.Content.Maps;

/// <summary>A map as it was built, for the checks that need the whole content.</summary>
/// <param name="Lines">The source of each line of its template.</param>
/// <param name="Spawned">The kind of every monster that its zones bring.</param>
sealed record BuiltMap(
    Element Source, string Path, Element Template, List<SourceLine> Lines, Walk Walk, List<int> Spawned,
    List<(Task Task, SourceLine Where)> Targets)
{
    public string Name => System.IO.Path.GetFileName(Path);

    /// <summary>The steps of its level scripts, by their full names.</summary>
    public Dictionary<string, List<AnimationParam>> Scripts { get; } = [];
}

/// <summary>Builds each folder under "maps/" into a template, its mosaics, a monster scene file and a mission file.</summary>
public sealed class MapBuilder
{
    public const string Folder = "maps/";

    const string MapFile = "/map.xml";

    /// <summary>The narrowest body that must not get out, and the room that every body needs to get about.</summary>
    const float SlimRadius = 0.25f, WalkRadius = 0.4f;

    readonly ContentBuild build;
    readonly TableSet tables;
    readonly ILookup<string, Sprite> art;
    readonly Coverage coverage;
    /// <summary>
    /// Filled by each map's Build and baked together once the maps are done.
    /// </summary>
    readonly List<MapTemplate> templates = [];

    MapBuilder(ContentBuild build)
    {
        CheckHost.Open(build);
        (this.build, tables, coverage) = (build, new TableSet(build), new Coverage(build.OutputFolder));
        // Ordinal order fixes which variant comes first in a family, so taking element 0 of a list
        // of variants gives the same sprite on each run.
        art = (Assets.Find<Atlas>("atlas")?.Paths ?? []).Order(StringComparer.Ordinal)
            .ToLookup(Place.Family, Assets.Load<Sprite>);
    }

    /// <summary>Whether a file only goes into maps, and does not ship as it is.</summary>
    public static bool IsSource(string file) =>
        new[] { Folder, Place.Folder }.Any(folder => file.StartsWith(folder, StringComparison.Ordinal));

    public static void Build(ContentBuild build)
    {
        var builder = new MapBuilder(build);
        var maps = new List<BuiltMap>();
        // The slice leaves the folder's name: "maps/crypt/map.xml" becomes "crypt". A map joins
        // the list only if its Build returns, so scripts and checks never see one that threw.
        foreach (var file in build.Sources(MapFile).Where(file => file.StartsWith(Folder, StringComparison.Ordinal)))
            build.Try(() => maps.Add(builder.Build(file[Folder.Length..^MapFile.Length])));
        build.InParallel(builder.templates, template => template.Bake(build));
        foreach (var map in maps)
            build.Try(() => Scripts.Build(build, builder.tables, map));
        build.CheckLater(() => new MapCheck(build, builder.tables).Run(maps));
    }

    BuiltMap Build(string name)
    {
        var source = build.ReadXml(Folder + name + MapFile);
        source.AllowOnly("place", "ambient", "start", "drop", "music");
        source.Require("place");
        Scripts.Qualify(source, name);
        var place = new Place(build, art, source);
        var grid = new Grid(build.ReadText($"{Folder}{name}/grid.txt"), $"{Folder}{name}/grid.txt", place);
        var spots = new Spots(grid);
        var start = spots.At(Markup.Make("Map", source.Where, ("at", source.Require("start"))))[0];

        var root = new Group(Root(source, name, grid, start), Spots.Origin, new Scenery());
        new TerrainPainter(grid, root.Scenery).Paint();
        var dresser = new Dresser(build, place, grid, spots);
        // The entries left out here are read elsewhere: definitions by Place, zones and targets
        // further down.
        dresser.Dress(source.Children.Where(entry => !Place.Defines(entry) && !Targets.IsTarget(entry) && entry.Name != "Zone"),
            root);

        // A gap 0.6 wide lets a body of radius 0.25 through but not one of 0.4, so closure is
        // tested with the slim body. It needs the solids of both the painter and the dresser.
        if (new Walk(grid.Area, root.Scenery.Solids, start.At, SlimRadius).WayOut is { } gap)
            build.Report(grid.Where(Cell.At(gap)), $"the map is not closed: one can walk out at {Cell.Describe(gap)}");
        // This wider walk, not the slim one, decides where monsters can stand, what the minimap
        // shows and what the later checks see.
        var walk = new Walk(grid.Area, root.Scenery.Solids, start.At, WalkRadius);
        if (!walk.Reaches(start.At))
            throw source.Where.Fault("the start is inside something solid");

        var spawns = new Spawns(build, tables, spots, walk, source.Get("drop", -1));
        foreach (var zone in source.Named("Zone"))
            build.Try(() => spawns.AddZone(zone));
        foreach (var (monster, group) in dresser.Monsters)
            build.Try(() => spawns.AddStanding(monster, group));
        // This has to follow the dressing and the spawns, since a mark counts as a stranger until
        // something has asked for it.
        foreach (var (letter, cell) in grid.Strangers)
            build.Report(grid.Where(cell),
                $"'{letter}' in column {cell.Column} is not in the legend, and nothing uses it as a mark");

        var targets = new List<(Task Task, SourceLine Where)>();
        // The index counts targets only, from 0, and one that fails still uses up its number.
        foreach (var (index, target) in source.Children.Where(Targets.IsTarget).Index())
            build.Try(() => targets.Add((Targets.Read(target, index, MapCheck.IsBossRoom(tables, name), tables), target.Where)));

        // Lines starts empty and is filled when the markup is written below. The kinds are copied,
        // so all spawns must have been added by now.
        var map = new BuiltMap(source, MapCheck.TemplateFolder + name, root.Node, [], walk, [.. spawns.Kinds], targets);
        // Lighting sorts the shadow casters by cell as it is constructed, so casters added to the
        // scenery afterwards would throw no shadow.
        var template = new MapTemplate(map.Path, new Lighting(root.Scenery, place.Ambient, coverage), source.Where);
        templates.Add(template);
        root.Node.Holding(template.Fixed(root.Scenery));
        // A cell is drawn if it is open and the walk reaches its area grown by the body's radius,
        // which leaves out floor that nobody can get to.
        root.Adopt(template.MiniMap(
            [.. grid.Cells.Where(cell => grid[cell].IsOpen && walk.Reaches(cell.Area.Grown(WalkRadius)))]));
        foreach (var group in dresser.Groups)
            template.Furnish(group, place.Variants("halo", source.Where)[0]);

        var text = new StringBuilder();
        // The tree must be complete here, because nodes added later would be missing from both the
        // text and the line sources.
        Markup.Write(root.Node, text, map.Lines);
        build.Write(map.Path + ".xml", Encoding.UTF8.GetBytes(text.ToString()));
        build.Write(MonsterSceneFile.Folder + name, Bytes.OfLevelFile(source.Where, spawns.Write));
        build.Write($"TaskData/{name}.assets",
            Bytes.Of(writer => Targets.Write(writer, targets.ConvertAll(target => target.Task))));
        return map;
    }

    static Element Root(Element source, string name, Grid grid, Spot start)
    {
        var (min, max) = (grid.Area.Min, grid.Area.Max);
        // The script's startPosition repeats the name of the child node "start", so the two must
        // change together.
        return Markup.Make("Node", source.Where, ("layer", "map"))
            .Holding(
                Markup.Make("MapScript", source.Where, ("startPosition", "start"), ("monsterFile", name)),
                Markup.Make("NavMap", source.Where,
                    ("outline", new Vector2[] { min, new(max.X, min.Y), max, new(min.X, max.Y) })),
                Markup.Make("Node", source.Where, ("name", "start")).MovedTo(start))
            .Holding(source["music"] is { } music ? [Markup.Make("MapMusic", source.Where, ("music", "audios/" + music))] : []);
    }
}
