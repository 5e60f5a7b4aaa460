/*
 * Drawings are written as SVG text into a temporary source folder, built into atlas pages, and
 * then read back pixel by pixel. A test calls Source for its files, then Build, which returns the
 * faults, and then Built or Pages, which read what the build left on disk. A sprite's path is made
 * from its file's path and its id, so sprite "b" in a.svg is "a/b", and a file drawn as a whole is
 * just "a".
 */
using Cinderwake.Content.Sprites;
using SkiaSharp;

namespace Cinderwake.Content.Tests;

public sealed class SpriteTests : IDisposable
{
    // Pixels are R, G, B, A in memory, so they read backwards here.
    const uint Red = 0xFF0000FF, DarkRed = 0xFF000080, Blue = 0xFFFF0000, Ink = 0xFF000000;

    readonly string folder = Directory.CreateTempSubdirectory("cinderwake").FullName;

    /// <summary>
    /// The palette is written before each test, as the drawings name their colours from it; "teel"
    /// is a fault because it is not listed here.
    /// </summary>
    public SpriteTests() => Source("palette.xml", """
        <Palette>
          <Material name="red" shade="#800000" base="#FF0000" rim="#FF8080"/>
          <Material name="blue" shade="#000080" base="#0000FF" rim="#8080FF"/>
          <Color name="ink" value="#000000"/>
        </Palette>
        """);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Bounds are left, bottom, width and height with one unit to spare on each side, and y turned
    /// upward. The first rect covers 10 to 30 across and -30 to -20 down, which is 20 to 30 upward,
    /// so it gives 9,19,22,12.
    /// </summary>
    [Theory]
    [InlineData("""<rect x="10" y="-30" width="20" height="10"/>""", "9,19,22,12")]
    [InlineData("""<rect x="10" y="-30" width="20" height="10" mirror="y"/>""", "9,-31,22,62")]
    [InlineData("""<rect width="10" height="10" repeat="3" step="translate(20 0)"/>""", "-1,-11,52,12")]
    [InlineData("""<path d="M0 0H10V20H0Z" symmetric="x"/>""", "-11,-21,22,22")]
    public void Bounds_hug_the_drawing_and_count_upward_from_the_pivot(string drawing, string bounds)
    {
        Source("a.svg", $"""<svg density="1">{drawing}</svg>""");

        Assert.Empty(Build());
        Assert.Equal(bounds, Built("a").Entry["bounds"]);
    }

    [Fact]
    public void Shading_lights_the_upper_left_and_keeps_details_inside()
    {
        Source("a.svg", """
            <svg box="0,0,60,60" density="1">
              <rect x="10" y="10" width="40" height="40" shade="red" fill="red" depth="10" outline="4">
                <rect y="20" width="60" height="4" fill="blue"/>
              </rect>
            </svg>
            """);

        Assert.Empty(Build());
        var sprite = Built("a");
        // The box starts at 0,0 with density 1, so pixels match the drawing's units. In order
        // these are the middle, the shaded band inside the lower edge, the outline at y 50, the
        // blue strip, and a point left of the rect, where the strip would show if it were not cut
        // off at its parent.
        uint[] seen = [sprite[30, 30], sprite[30, 45], sprite[30, 50], sprite[30, 22], sprite[3, 22]];
        Assert.Equal([Red, DarkRed, Ink, Blue, 0], seen);
    }

    [Fact]
    public void A_drawing_from_another_file_is_recoloured_and_follows_its_changes()
    {
        const string Parts = """<svg><symbol id="slab"><rect width="8" height="8" fill="red"/></symbol></svg>""";
        Source("a.svg", """<svg box="0,0,8,8"><sprite id="b"><use href="lib/parts#slab" recolor="red:blue"/></sprite></svg>""");
        Source("lib/parts.svg", Parts);
        Assert.Empty(Build());
        Assert.Equal(Blue, Built("a/b")[4, 4]);

        // The file a.svg stays as it was, so the build has to notice the change in the file it
        // draws from. The ink is not in the recolouring, which names only red, and comes through
        // unchanged.
        Source("lib/parts.svg", Parts.Replace("red", "ink"));
        Assert.Empty(Build());
        Assert.Equal(Ink, Built("a/b")[4, 4]);
    }

    [Fact]
    public void Tiles_spill_onto_further_pages_with_their_edges_extruded_and_untouched_by_neighbours()
    {
        // The sizes run from 307 by 495 to 580 by 300, and each rect is larger than its box, so
        // the colour reaches every edge.
        var tiles = Enumerable.Range(1, 40).Select(n => $"""
            <sprite id="{n}" box="0,0,{300 + 7 * n},{500 - 5 * n}"><rect width="600" height="600" fill="#{n:X2}0000"/></sprite>
            """);
        Source("street/tiles.svg", $"""<svg density="1">{string.Concat(tiles)}</svg>""");

        Assert.Empty(Build());
        // The tiles cover 6,865,100 pixels and a page of 2048 by 2048 holds 4,194,304, so two
        // pages are the least, and a third allows for gaps.
        Assert.InRange(Pages().Count, 2, 3);
        for (var n = 1; n <= 40; n++)
        {
            var tile = Built($"street/tiles/{n}");
            var (right, bottom) = (tile.Area.Width, tile.Area.Height);
            Assert.InRange(Math.Max(tile.Page.Width, tile.Page.Height), 1, 2048);
            // These four pixels lie just outside the tile's corners and must repeat its own
            // colour. Red is the lowest byte, so tile 40, filled with #280000, reads as Ink + 40.
            Assert.All([tile[-1, -1], tile[right, -1], tile[-1, bottom], tile[right, bottom]], at => Assert.Equal(Ink + n, at));
        }
    }

    [Theory]
    [InlineData("""<sprite id="a"><circle r="4" fill="teel"/></sprite>""", "teel")]
    [InlineData("""<sprite id="a"><circle r="4" shade="teel"/></sprite>""", "teel")]
    [InlineData("""<sprite id="a"><circle r="4" transform="rotat(4)"/></sprite>""", "rotat")]
    [InlineData("""<sprite id="a"><use href="lib/none#leg"/></sprite>""", "names nothing")]
    [InlineData("""<sprite id="a"><use href="#a"/></sprite>""", "back to itself")]
    [InlineData("""<sprite id="a"><circel r="4"/></sprite>""", "circel")]
    [InlineData("""<sprite id="a"/>""", "empty")]
    [InlineData("""<sprite id="a" box="10,10" border="6"><circle r="4"/></sprite>""", "border")]
    [InlineData("""<sprite id="a" box="1280,4"><circle r="4"/></sprite>""", "lower the density")]
    public void A_fault_names_its_file_and_line_and_spares_the_other_sprites(string sprite, string problem)
    {
        Source("sheet.svg", $"""<svg><sprite id="sound"><circle r="4"/></sprite>{"\n"}{sprite}</svg>""");

        var fault = Assert.Single(Build());
        Assert.Equal("sheet.svg(2)", fault.Where.ToString());
        Assert.Contains(problem, fault.Problem);
        // The atlas is still written, with the sound sprite as its only entry.
        Assert.Equal("sheet/sound", Assert.Single(Assert.Single(Pages()).Children)["path"]);
    }

    void Source(string path, string text)
    {
        var file = Path.Combine(folder, "source", path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    List<ContentException> Build()
    {
        // The build object is new each time but the folder is not, so a second call meets the
        // output of the first.
        var build = new ContentBuild(Path.Combine(folder, "source"), folder, folder);
        SpriteBuilder.Build(build);
        return [.. build.Faults];
    }

    List<Element> Pages() => Element.Parse(File.ReadAllText(Path.Combine(folder, "atlas.xml")), "atlas.xml").Children;

    BuiltSprite Built(string path)
    {
        // Single also fails the test if the path is missing or appears twice.
        var page = Pages().Single(page => page.Children.Any(sprite => sprite["path"] == path));
        var entry = page.Children.Single(sprite => sprite["path"] == path);
        var (size, area) = (page.Get<Vector2>("size"), entry.Read("pixels", ValueText.Numbers));
        // The whole page is unpacked and not just the sprite, so that pixels around it can be
        // looked at too.
        var pixels = Pixels.Unpack(File.ReadAllBytes(Path.Combine(folder, page.Require("file"))), (int)size.X, (int)size.Y);
        return new BuiltSprite(entry, pixels, SKRectI.Round(SKRect.Create(area[0], area[1], area[2], area[3])));
    }

    sealed record BuiltSprite(Element Entry, Pixels Page, SKRectI Area)
    {
        /// <summary>
        /// Positions count from the sprite's upper left corner on the page, so -1 reads the margin
        /// beside it.
        /// </summary>
        public uint this[int x, int y] => Page.Row(Area.Top + y)[Area.Left + x];
    }
}
