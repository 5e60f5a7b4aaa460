using Cinderwake.Content.Maps;
using orvelCommon;

namespace Cinderwake.Content.Checks;

/// <summary>Loads each built map as the game will, and makes sure that its mission can be played to the end.</summary>
sealed partial class MapCheck(ContentBuild build, TableSet tables)
{
    public const string TemplateFolder = "Prefabs/map/";

    /// <summary>How near the player must get to the middle of an item.</summary>
    const float ArmsLength = 0.9f;

    public static bool IsBossRoom(TableSet tables, string map) =>
        tables[Table.Missions].Any(mission => mission.Texts("prefab").IndexOf(TemplateFolder + map) > 0);

    public void Run(List<BuiltMap> maps)
    {
        CheckHost.Open(build);
        var loaded = new Dictionary<string, (BuiltMap Map, Node Root)>();
        foreach (var map in maps)
            build.Try(() => loaded[map.Path] = (map, Load(map)));

        foreach (var (map, root) in loaded.Values)
        {
            CheckItems(map, root);
            CheckNames(map, root);
            CheckMarkerOrder(map, root);
        }
        foreach (var paths in tables[Table.Missions].Select(mission => mission.Texts("prefab"))
            .Where(paths => paths.All(loaded.ContainsKey)))
            CheckMission(paths.ConvertAll(path => loaded[path]));
    }

    public static Node Load(BuiltMap map)
    {
        try
        {
            return Assets.Load<Template>(map.Path).CreateSwitchedOff();
        }
        catch (ContentException fault) when (fault.Where.File == map.Path + ".xml" && fault.Where.Line > 0)
        {
            throw map.Lines[fault.Where.Line - 1].Fault(fault.Problem);
        }
    }

    /// <summary>The line that made a node, or else the nearest one above it that the map wrote itself.</summary>
    static SourceLine SourceOf(BuiltMap map, Node node) => MapScript.GetPath(node).Split('/')
        .Aggregate(map.Template, (element, name) => element.Children.Find(child => child["name"] == name) ?? element).Where;

    void CheckItems(BuiltMap map, Node root)
    {
        foreach (var item in root.AllBelow<Component>().Where(part => part is GameMapItem or AutoDoor).Select(item => item.Node))
        {
            if (!map.Walk.Reaches(Rect.Around(item.WorldPosition, new Vector2(2 * ArmsLength))))
                build.Report(SourceOf(map, item), $"'{item.Name}' at {Cell.Describe(item.WorldPosition)} cannot be walked to");
        }
    }
}
