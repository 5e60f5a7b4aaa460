namespace Cinderwake.Engine;

/// <summary>A texture as the engine knows it; only a host ever holds its pixels.</summary>
public class Page(string file, Vector2 size = default)
{
    /// <summary>Its file under the content folder.</summary>
    public string File => file;

    /// <summary>The size of that file's picture, in pixels.</summary>
    public Vector2 Size => size;
}

/// <summary>A picture on a page.</summary>
/// <param name="Uv">Its place on the page as fractions; <c>Min</c> is the upper left corner.</param>
/// <param name="Bounds">Its extent around its pivot in drawing units: one UI unit, or a hundredth of a world unit.</param>
/// <param name="Border">The rim that keeps its size when the picture is sliced.</param>
public sealed record Sprite(string Path, Page Page, Rect Uv, Rect Bounds, Insets Border = default) : IAsset<Sprite>
{
    /// <summary>The size of a drawing unit in the world.</summary>
    public const float WorldScale = 0.01f;

    /// <summary>Plain white, for filled shapes.</summary>
    public static Sprite Blank { get; } = new("", new Page(""), new Rect(0, 0, 1, 1), Rect.Around(default, Vector2.One));

    public static Sprite? Read(string path) => Assets.Find<Atlas>("atlas")?.Find(path);
}

/// <summary>Where the content build put every sprite.</summary>
public sealed class Atlas : IAsset<Atlas>
{
    readonly Dictionary<string, (Element Entry, Page Page)> entries = [];

    Atlas(Element root)
    {
        foreach (var listing in root.Children)
        {
            var page = new Page(listing.Require("file"), listing.Get<Vector2>("size"));
            foreach (var entry in listing.Children)
                entries[entry.Require("path")] = (entry, page);
        }
    }

    public IEnumerable<string> Paths => entries.Keys;

    public IEnumerable<Page> Pages => entries.Values.Select(entry => entry.Page).Distinct();

    public static Atlas? Read(string path) => Assets.Xml(path + ".xml") is { } root ? new Atlas(root) : null;

    internal Sprite? Find(string path)
    {
        if (!entries.TryGetValue(path, out var found))
            return null;

        var pixels = found.Entry.Read("pixels", Rect.Parse);
        var uv = new Rect(pixels.Min / found.Page.Size, pixels.Max / found.Page.Size);
        return new Sprite(path, found.Page, uv, found.Entry.Read("bounds", Rect.Parse), found.Entry.Get("border", default(Insets)));
    }
}
