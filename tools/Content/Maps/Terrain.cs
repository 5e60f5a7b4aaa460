namespace Cinderwake.Content.Maps;

enum TerrainKind
{
    Floor,

    /// <summary>Fills its cells: a building, or rock.</summary>
    Block,

    /// <summary>A line through the middle of its cells, with floor on both sides.</summary>
    Wall,
}

/// <summary>What a character of the grid stands for.</summary>
sealed class Terrain
{
    public Terrain(Element source, Place place, int order)
    {
        source.AllowOnly("name", "char", "sprite", "color", "edge", "post", "inset", "every", "thickness", "height", "low",
            "lumps");
        Name = source.Require("name");
        Kind = Enum.Parse<TerrainKind>(source.Name);
        Rank = (Kind, order);
        Sprites = place.Variants(source["sprite"] ?? Name, source.Where);
        Edges = source["edge"] is { } edge ? place.Variants(edge, source.Where) : [];
        Posts = source["post"] is { } post ? place.Variants(post, source.Where) : [];
        Lumps = source["lumps"] is { } lumps ? place.Variants(lumps, source.Where) : [];
        Color = source.Get("color", Color.White);
        Inset = source.Get("inset", 0f);
        PostEvery = source.Get("every", 0);
        Thickness = source.Get("thickness", 0.4f);
        Height = source.Get("height", Kind == TerrainKind.Floor ? 0f : 1);
        IsLow = source.Get("low", false);
    }

    public string Name { get; }

    public TerrainKind Kind { get; }

    /// <summary>Where two terrains meet, the one of higher rank draws its edge.</summary>
    public (TerrainKind, int) Rank { get; }

    public Sprite[] Sprites { get; }

    public Sprite[] Edges { get; }

    public Sprite[] Posts { get; }

    /// <summary>Heaped along its border, in place of a straight edge.</summary>
    public Sprite[] Lumps { get; }

    public Color Color { get; }

    /// <summary>How far inside its corner a post stands.</summary>
    public float Inset { get; }

    public int PostEvery { get; }

    public float Thickness { get; }

    /// <summary>Sets the depth of its dark side and of its shadow; a house's is 1.</summary>
    public float Height { get; }

    /// <summary>Stops walkers but not shots: a fence, or as a floor a pit.</summary>
    public bool IsLow { get; }

    public bool IsOpen => Kind == TerrainKind.Floor && !IsLow;

    public bool Outranks(Terrain other) => Rank.CompareTo(other.Rank) > 0;
}
