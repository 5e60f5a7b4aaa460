namespace Cinderwake.Engine;

/// <summary>A named group of nodes, for collisions, rays and cameras. The default is the first one listed.</summary>
public readonly record struct Layer(int Index)
{
    public string Name => Layers.Current.Names[Index];

    public static Layer Parse(string name) => new(Layers.IndexOf(Layers.Current.Names, name));
}

public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    /// <summary>A name that is not a layer adds nothing.</summary>
    public static LayerMask Of(params IEnumerable<string> names) =>
        new(names.Where(Layers.Current.Names.Contains).Aggregate(0u, (bits, name) => bits | 1u << Layer.Parse(name).Index));

    /// <summary>Reads "a; b; c".</summary>
    public static LayerMask Parse(string text) => Of(ValueText.Items(text).Select(name => Layer.Parse(name).Name));

    public bool Has(Layer layer) => (Bits & 1u << layer.Index) != 0;

    public LayerMask With(LayerMask other) => new(Bits | other.Bits);

    public LayerMask Without(LayerMask other) => new(Bits & ~other.Bits);
}

/// <summary>A named depth in the world's picture; later ones cover earlier ones.</summary>
public readonly record struct SortingLayer(int Index)
{
    public string Name => Layers.Current.SortingNames[Index];

    public static SortingLayer Parse(string name) => new(Layers.IndexOf(Layers.Current.SortingNames, name));
}

/// <summary>The game's layers, from "layers.xml".</summary>
public sealed class Layers : IAsset<Layers>
{
    Layers(Element root)
    {
        Names = [.. root.Named("Layer").Select(layer => layer.Require("name"))];
        SortingNames = [.. root.Named("SortingLayer").Select(layer => layer.Require("name"))];
        Pairs = [.. root.Named("Layer").SelectMany((layer, index) => Partners(layer).Select(other => (new Layer(index), other)))];
    }

    public static Layers Current => Assets.Load<Layers>("layers");

    public string[] Names { get; }

    public string[] SortingNames { get; }

    /// <summary>The pairs of layers whose colliders meet.</summary>
    public (Layer, Layer)[] Pairs { get; }

    public static Layers? Read(string path) => Assets.Xml(path + ".xml") is { } root ? new Layers(root) : null;

    internal static int IndexOf(string[] names, string name) =>
        Array.IndexOf(names, name) is >= 0 and var index ? index : throw new FormatException($"there is no layer '{name}'");

    Layer[] Partners(Element layer) => layer["meets"] is null
        ? []
        : layer.Read("meets", text => ValueText.Items(text).Select(name => new Layer(IndexOf(Names, name))).ToArray());
}
