namespace Cinderwake.Content.Maps;

/// <summary>Puts what a map lists into its place: props, lights, and nodes of the template.</summary>
sealed partial class Dresser(ContentBuild build, Place place, Grid grid, Spots spots)
{
    /// <summary>Nodes that have scenery of their own, which a script may switch or move.</summary>
    public List<Group> Groups { get; } = [];

    /// <summary>The monsters that stand on the map from the start. They are placed once it is known where one can walk.</summary>
    public List<(Element Source, Group Group)> Monsters { get; } = [];

    public void Dress(IEnumerable<Element> entries, Group root)
    {
        foreach (var wear in place.Wear)
            build.Try(() => AddWear(wear, root));

        foreach (var (letter, prop) in place.PropLetters)
        {
            foreach (var cell in grid.Marked(letter))
                build.Try(() => Put(Look(Markup.Make(prop.Require("name"), grid.Where(cell))), new Spot(cell.Center), root));
        }

        foreach (var entry in entries)
            build.Try(() => Add(entry, Spots.Origin, root));
    }

    /// <param name="frame">What the entry's coordinates are measured from: the map, or a prop that it is a part of.</param>
    void Add(Element entry, Spot frame, Group group)
    {
        if (entry.Name == "Monster")
            Monsters.Add((entry, group));
        else if (entry.Name == "Light")
            AddLights(entry, frame, group);
        else if (char.IsLower(entry.Name[0]))
            AddProps(entry, frame, group);
        else
            AddNodes(entry, frame, group);
    }

    void AddLights(Element light, Spot frame, Group group)
    {
        light.AllowOnly([.. Spots.Attributes, "color", "power", "radius", "step"]);
        var glow = Lighting.Rgb(light.Get<Color>("color")) * light.Get("power", 1f);
        foreach (var spot in spots.Of(light, light.Get("step", 4f), DiceFor(light, frame)).Select(spot => spot.Within(frame)))
            group.Scenery.Lamps.Add(new Lamp(spot.At, light.Get("radius", 3f) * spot.Zoom, glow));
    }

    /// <summary>Template XML, passed on as it is but for its positions.</summary>
    void AddNodes(Element source, Spot frame, Group group)
    {
        if (source["at"] is null)
        {
            AddNode(source, frame == Spots.Origin ? null : frame, frame, group);
            return;
        }
        foreach (var spot in spots.At(source))
            AddNode(source, spot.Within(frame), frame, group);
    }

    void AddNode(Element source, Spot? spot, Spot frame, Group parent)
    {
        var node = source.Without("at", "local").Set(("at", source["local"]));
        if (source["template"] is { } template && source.Name == "Include")
            node.Attributes.TryAdd("name", Path.GetFileName(template));

        // Only a node has a position; without a name, it is a component of the one around it.
        if (node["name"] is not null && spot is { } given && source["local"] is null)
            node.MovedTo(given.RelativeTo(parent.Spot));
        var local = new Spot(node.Get("at", Vector2.Zero), node.Get("rotation", 0f), node.Get("scale", Vector2.One).X);
        var group = new Group(parent.Adopt(node), local.Within(parent.Spot), new Scenery());
        Groups.Add(group);
        foreach (var child in source.Children)
            build.Try(() => Add(child, child["at"] is null ? Spots.Origin : frame, group));
    }

    void AddWear(Element wear, Group root)
    {
        wear.AllowOnly("on", "prop", "rate", "where");
        var names = wear.Get<string[]>("on");
        if (names.FirstOrDefault(name => place.Terrains.Values.All(terrain => terrain.Name != name)) is { } unknown)
            throw wear.Where.Fault($"the place has no terrain '{unknown}'");

        var looks = wear.Get<string[]>("prop").Select(name => Look(Markup.Make(name, wear.Where))).ToList();
        var (chance, region) = (wear.Get<float>("rate") / 100, wear.Get("where", WearRegion.Anywhere));
        foreach (var cell in grid.VisibleCells)
        {
            var dice = new Dice(wear.Require("prop"), cell.Center);
            if (dice.Value < chance && names.Contains(grid[cell].Name) && IsIn(region, cell))
                Put(dice.Pick(looks), new Spot(cell.Center + (region == WearRegion.Inside ? default : dice.Within(0.45f))), root);
        }
    }

    bool IsIn(WearRegion region, Cell cell) => region switch
    {
        WearRegion.Inside => Cell.Sides.Concat(Cell.Diagonals).All(step => grid[cell + step] == grid[cell]),
        WearRegion.Border => Cell.Sides.Any(step => grid[cell + step] != grid[cell]),
        WearRegion.Walls => Cell.Sides.Any(step => grid[cell + step].Kind != TerrainKind.Floor),
        WearRegion.Brink => Cell.Sides.Any(step => grid[cell + step].IsOpen),
        _ => true,
    };

    static Dice DiceFor(Element entry, Spot frame) => new(entry.Name + entry["at"] + entry["in"] + entry["along"], frame.At);

    enum WearRegion { Anywhere, Inside, Border, Walls, Brink }
}
