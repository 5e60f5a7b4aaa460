namespace Cinderwake.Content.Maps;

/// <summary>Turns a map's scenery into nodes of its template.</summary>
sealed class MapTemplate(string path, Lighting lighting, SourceLine where)
{
    const float MiniMapRim = 0.3f;

    /// <summary>How strongly a lamp shows that can be switched, and so is a glow on top of the floor.</summary>
    const float GlowOpacity = 0.2f;

    static readonly Color MiniMapFloor = Color.Parse("#263A4C"), MiniMapWall = Color.Parse("#3E8592");

    readonly List<(string Path, IEnumerable<Stamp> Stamps)> mosaics = [];

    /// <summary>Makes the mosaics that the nodes name. It is the slow part, and several maps can do it at once.</summary>
    public void Bake(ContentBuild build)
    {
        foreach (var mosaic in mosaics)
            build.Write(mosaic.Path + Engine.Mosaic.Extension, lighting.Bake(mosaic.Stamps));
    }

    /// <summary>What never changes is drawn as one mosaic for each depth.</summary>
    public IEnumerable<Element> Fixed(Scenery scenery)
    {
        var layers = scenery.Stamps.GroupBy(stamp => stamp.Depth).OrderBy(stamps => stamps.Key)
            .ToLookup(stamps => stamps.Key >= Depth.UpperMap, stamps => Mosaic(stamps.Key.ToString(), stamps.Key, stamps));
        yield return Node("UnderLayer").Holding(layers[false]);
        yield return Node("UpperLayer").Holding(layers[true]);
        yield return Node("Walls").Holding(scenery.Solids.Select(solid => Collider(solid, Spots.Origin)));
    }

    public Element MiniMap(List<Cell> ground)
    {
        var areas = Cell.Merge(ground).ToList();
        var stamps = areas.Select(area => Patch(area.Grown(MiniMapRim), MiniMapWall))
            .Concat(areas.Select(area => Patch(area, MiniMapFloor)));
        return Mosaic("MiniMap", Depth.Floor, stamps).Set(("layer", "miniMap"));

        static Stamp Patch(Rect area, Color color) => new(Sprite.Blank, Spots.Origin, Depth.Light) { Part = area, Color = color };
    }

    /// <summary>What comes and goes with a node becomes children of it.</summary>
    public void Furnish(Group group, Sprite glow)
    {
        var radius = Stamp.Extent(glow).Width / 2;
        var halos = group.Scenery.Lamps.Select(lamp => new Stamp(glow, new Spot(lamp.At, Zoom: lamp.Radius / radius), Depth.Light)
        {
            Color = Lighting.ToColor(Vector3.Min(lamp.Glow * GlowOpacity, Vector3.One)),
            Additive = true,
        });
        foreach (var stamp in group.Scenery.Stamps.Concat(halos))
        {
            group.Adopt(Markup.Make("SpriteRenderer", group.Node.Where, ("name", "sprite"), ("sprite", stamp.Sprite.Path))
                .Set(("color", lighting.Tint(stamp)), ("additive", stamp.Additive), ("sortingLayer", stamp.Depth),
                    ("order", stamp.Order))
                .MovedTo(stamp.Spot.RelativeTo(group.Spot)));
        }
        foreach (var solid in group.Scenery.Solids)
            group.Adopt(Collider(solid, group.Spot).Holding(Markup.Make("NavObstacle", where)));
    }

    Element Node(string name) => Markup.Make("Node", where, ("name", name));

    Element Mosaic(string name, Depth depth, IEnumerable<Stamp> stamps)
    {
        mosaics.Add(($"{path}/{name}", stamps));
        return Markup.Make("MosaicRenderer", where, ("name", name), ("mosaic", $"{path}/{name}"), ("sortingLayer", depth),
            ("order", -100));
    }

    Element Collider(Solid solid, Spot parent) =>
        (solid.IsRound
            ? Markup.Make("CircleCollider", where, ("radius", solid.Size.X / 2))
            : Markup.Make("BoxCollider", where, ("size", solid.Size)))
        .Set(("name", "solid"), ("tag", solid.IsLow ? null : "map"), ("layer", solid.IsLow ? "fence" : null))
        .MovedTo(solid.Spot.RelativeTo(parent));
}
