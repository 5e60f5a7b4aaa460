namespace Cinderwake.Content.Sprites;

/// <summary>A source file of drawings: one sprite, a sheet of several, or only definitions for other files to use.</summary>
sealed class SvgFile
{
    public const string Extension = ".svg";

    readonly Dictionary<string, Element> named = [];

    public SvgFile(Element root)
    {
        Root = root;
        Index(root);
    }

    public Element Root { get; }

    public IEnumerable<(string Path, Element Drawing)> Sprites
    {
        get
        {
            var path = Root.Where.File[..^Extension.Length];
            if (Root.Named("sprite").Any())
                return Root.Named("sprite").Select(sprite => ($"{path}/{sprite.Require("id")}", sprite));
            return Root.Children.All(IsDefinition) ? [] : [(path, Root)];
        }
    }

    /// <summary>Whether the element shows only where something refers to it.</summary>
    public static bool IsDefinition(Element element) =>
        element.Name is "defs" or "symbol" or "linearGradient" or "radialGradient" or "pattern"
            or "filter" or "clipPath" or "mask";

    public Element? Find(string id) => named.GetValueOrDefault(id);

    void Index(Element element)
    {
        if (element["id"] is { } id && !named.TryAdd(id, element))
            throw element.Where.Fault($"the id '{id}' is already taken on line {named[id].Where.Line}");
        element.Children.ForEach(Index);
    }
}
