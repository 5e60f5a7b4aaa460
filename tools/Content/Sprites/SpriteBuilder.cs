/*
 * Bakes the sprites of all SVG sources in parallel, groups them by folder, packs each group into
 * pages, then writes the page images and the XML that describes them. Bake fills a concurrent
 * dictionary, which has no set order, so Build sorts the groups by name before it packs them.
 * Image files and description come from the same list of pages, which keeps names and positions in
 * step.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Xml.Linq;
using SkiaSharp;

namespace Cinderwake.Content.Sprites;

/// <summary>Builds every drawing into atlas pages, and atlas.xml, which says where each sprite is.</summary>
public static class SpriteBuilder
{
    /// <summary>Sprites share pages when this many of their leading folders agree.</summary>
    const int GroupingFolders = 2;

    public static void Build(ContentBuild build)
    {
        // ToList runs the baking and packing once, as the pages are gone through twice below.
        // Numbers start at 0 in each group.
        var pages = Bake(build)
            .GroupBy(sprite => GroupOf(sprite.Source.Where.File))
            .OrderBy(group => group.Key, StringComparer.Ordinal)
            .SelectMany(group => AtlasPage.Pack(group)
                .Select((page, number) => (File: $"atlas/{group.Key}-{number}.rgba", Page: page)))
            .ToList();
        build.InParallel(pages, entry => build.Write(entry.File, Compose(entry.Page, build)));

        var atlas = new XElement("Atlas", pages.Select(entry => Describe(entry.File, entry.Page)));
        build.Write("atlas.xml", Encoding.UTF8.GetBytes(atlas.ToString()));
    }

    static IEnumerable<BakedSprite> Bake(ContentBuild build)
    {
        var baked = new ConcurrentDictionary<string, BakedSprite>();
        var files = build.Sources(SvgFile.Extension).ToList();
        // Leaving here means that a build without drawings never reads the palette.
        if (files.Count == 0)
            return [];

        var (sources, rasterizer) = (new SpriteSources(build), new Rasterizer(build));
        build.InParallel(files, file => build.InParallel(sources.Read(file), source =>
        {
            // Paths must be unique across files: a.svg with a sprite "b" and a/b.svg drawn as a
            // whole both give "a/b". The second to arrive is reported.
            if (!baked.TryAdd(source.Path, new BakedSprite(source, rasterizer, build)))
                throw source.Where.Fault($"'{source.Path}' is also drawn at {baked[source.Path].Source.Where}");
        }));
        return baked.Values;
    }

    /// <summary>
    /// "Chars/hero/arm/x.svg" gives "chars.hero", and a file in no folder gives "root".
    /// </summary>
    static string GroupOf(string file) =>
        string.Join('.', file.Split('/').SkipLast(1).Take(GroupingFolders).DefaultIfEmpty("root")).ToLowerInvariant();

    /// <summary>
    /// The cache key lists the key and place of every sprite on the page; pixels are read only
    /// inside the callback.
    /// </summary>
    static byte[] Compose(AtlasPage page, ContentBuild build) =>
        build.Cached($"atlas page {string.Join(' ', page.Sprites.Select(entry => $"{entry.Sprite.Key} {entry.At}"))}", () =>
        {
            var pixels = new Pixels(page.Width, page.Height);
            foreach (var (sprite, at) in page.Sprites)
                pixels.Paste(sprite.ReadPixels(), at, AtlasPage.Margin);
            return pixels.Pack();
        });

    static XElement Describe(string file, AtlasPage page) => new(
        "Page",
        new XAttribute("file", file),
        Numbers("size", page.Width, page.Height),
        page.Sprites.Select(entry => Describe(entry.Sprite, entry.At)));

    /// <summary>
    /// Drawings count y downwards and the atlas upwards, so a top of -10 and a bottom of 30 become
    /// y -30 with height 40. Subtracting from 0 avoids a negative zero. A null border adds no
    /// attribute.
    /// </summary>
    static XElement Describe(BakedSprite sprite, SKPointI at) => new(
        "Sprite",
        new XAttribute("path", sprite.Source.Path),
        Numbers("pixels", at.X, at.Y, sprite.Size.Width, sprite.Size.Height),
        Numbers("bounds", sprite.Bounds.Left, 0 - sprite.Bounds.Bottom, sprite.Bounds.Width, sprite.Bounds.Height),
        sprite.Source.Border is { } border ? Numbers("border", border.X, border.Y, border.Z, border.W) : null);

    static XAttribute Numbers(string name, params float[] values) =>
        new(name, string.Join(',', values.Select(value => value.ToString("0.###", CultureInfo.InvariantCulture))));
}
