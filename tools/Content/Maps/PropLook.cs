namespace Cinderwake.Content.Maps;

/// <summary>A prop of the place, with whatever one use of it says differently.</summary>
sealed class PropLook
{
    static readonly string[] Known =
        ["sprite", "color", "additive", "on", "z", "height", "solid", "low", "turn", "zoom", "faces", "upright", "step",
            "template"];

    public PropLook(Element use, Place place)
    {
        var definition = place.Prop(use.Name, use.Where);
        var all = definition.Without("name", "char") with { Name = use.Name, Where = use.Where };
        foreach (var (key, value) in use.Without(Spots.Attributes).Attributes)
            all.Attributes[key] = value;

        Name = use.Name;
        Template = all["template"];
        if (Template is null)
            all.AllowOnly([.. Known, "name", "active", "tag"]);
        NodeSource = all.Without(Known).Holding(use.Children);
        Parts = definition.Children;
        Sprites = all["sprite"] is { } names ? place.Variants(names, use.Where)
            : Template is not null ? []
            : Parts.Count > 0 ? place.Find(Name) ?? []
            : place.Variants(Name, definition.Where);
        Colors = all.Get<Color[]>("color", [Color.White]);
        Additive = all.Get("additive", false);
        Solid = all["solid"] is null or "none" ? null : all.Get<Vector2>("solid");
        IsRound = all["solid"]?.Contains(',') == false;
        IsLow = all.Get("low", false);
        Depth = all.Get("on", definition["solid"] is null ? Depth.Decal : Depth.Prop);
        Z = all.Get("z", 0);
        Height = all.Get("height", definition["solid"] is null ? 0f : 1);
        Turn = all.Get("turn", 0f);
        Zoom = all.Get("zoom", new Spread(1, 1));
        FacesOut = all.Get("faces", false);
        IsUpright = all.Get("upright", false);
        Step = all.Get("step", Sprites is [var first, ..] ? Stamp.Extent(first).Width : 1);
        if (Step <= 0)
            throw use.Where.Fault("step must be above 0");
    }

    public string Name { get; }

    public string? Template { get; }

    /// <summary>The attributes and children that are left for its node, if it gets one.</summary>
    public Element NodeSource { get; }

    public List<Element> Parts { get; }

    public Sprite[] Sprites { get; }

    public Color[] Colors { get; }

    public bool Additive { get; }

    public Vector2? Solid { get; }

    public bool IsRound { get; }

    public bool IsLow { get; }

    public Depth Depth { get; }

    public int Z { get; }

    public float Height { get; }

    /// <summary>How far to either side it may be turned by chance.</summary>
    public float Turn { get; }

    public Spread Zoom { get; }

    /// <summary>It turns its back on the nearest wall.</summary>
    public bool FacesOut { get; }

    /// <summary>It does not turn with the prop that it is a part of.</summary>
    public bool IsUpright { get; }

    public float Step { get; }
}
