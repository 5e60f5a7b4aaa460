namespace Cinderwake.Content.Maps;

/// <summary>
/// What the maps of one part of the world are made of: the grid's legend, the props, and the wear on every floor.
/// </summary>
sealed class Place
{
    public const string Folder = Global.maptexture + "/";

    readonly ILookup<string, Sprite> art;
    readonly List<string> folders = [];
    readonly Dictionary<string, Element> props = [];

    /// <param name="art">Every sprite by its last name, less any "-2" at the end of it.</param>
    /// <param name="map">Names its place, and may add to it.</param>
    public Place(ContentBuild build, ILookup<string, Sprite> art, Element map)
    {
        this.art = art;
        var sources = new List<Element> { map };
        while (sources[0]["place"] is { } name)
        {
            if (folders.Contains($"{Folder}{name}/") || !build.Has($"{Folder}{name}/place.xml"))
                throw sources[0].Where.Fault($"there is no place '{name}' to build on");
            folders.Add($"{Folder}{name}/");
            sources.Insert(0, build.ReadXml($"{Folder}{name}/place.xml"));
        }

        Ambient = sources.FindLast(source => source["ambient"] is not null)?.Get<Color>("ambient") ?? Color.White;
        foreach (var source in sources)
        {
            foreach (var entry in source.Children.Where(entry => source != map || Defines(entry)))
                Define(entry);
        }
    }

    /// <summary>The light where no lamp reaches.</summary>
    public Color Ambient { get; }

    public Dictionary<char, Terrain> Terrains { get; } = [];

    /// <summary>The grid's characters that are props.</summary>
    public Dictionary<char, Element> PropLetters { get; } = [];

    public List<Element> Wear { get; } = [];

    public static bool Defines(Element entry) => entry.Name is "Floor" or "Block" or "Wall" or "Prop" or "Wear";

    public static string Family(string sprite) => Path.GetFileName(sprite) is var name
        && name.LastIndexOf('-') is > 0 and var dash && int.TryParse(name.AsSpan(dash + 1), out _) ? name[..dash] : name;

    public Element Prop(string name, SourceLine where) =>
        props.GetValueOrDefault(name) ?? throw where.Fault($"the place has no prop '{name}'");

    /// <summary>The sprites of a list of names. A name also stands for its numbered variants, and may be a whole path.</summary>
    public Sprite[] Variants(string names, SourceLine where) =>
        [.. ValueText.Items(names).SelectMany(name => Find(name) ?? throw where.Fault($"the place has no sprite '{name}'"))];

    public Sprite[]? Find(string name)
    {
        var family = art[Family(name)].Where(sprite => name == Family(name) || $"/{sprite.Path}".EndsWith('/' + name));
        return (name.Contains('/') ? [""] : folders)
            .Select(folder => family.Where(sprite => sprite.Path.StartsWith(folder, StringComparison.Ordinal)).ToArray())
            .FirstOrDefault(found => found.Length > 0);
    }

    void Define(Element entry)
    {
        if (!Defines(entry))
            throw entry.Where.Fault($"a place has no <{entry.Name}>");

        if (entry.Name == "Wear")
            Wear.Add(entry);
        else if (entry.Name != "Prop")
            Terrains[Claim(entry)] = new Terrain(entry, this, Terrains.Count);
        else
            props[entry.Require("name")] = entry["char"] is null ? entry : PropLetters[Claim(entry)] = entry;
    }

    char Claim(Element entry)
    {
        var letter = entry.Read("char", text => text is [var one] ? one : throw new FormatException("expected one character"));
        PropLetters.Remove(letter);
        return letter;
    }
}
