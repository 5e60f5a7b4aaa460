/*
 * Paints a grid by appending to the shared scenery; nothing is returned. Paint sends visible wall
 * cells to PaintWall and gives other visible cells a fill, then borders and posts, then lumps, and
 * at the end adds solids. Sprite variants are picked by Dice seeded with a position, so
 * neighbouring cells that work out the same position show pieces of the same picture. Strips and
 * posts go through Raise, which adds the dark south side before the top.
 */
namespace Cinderwake.Content.Maps;

/// <summary>Turns the grid into floors, edges, roofs and walls.</summary>
sealed partial class TerrainPainter(Grid grid, Scenery scenery)
{
    /// <summary>
    /// Each side sorts below its own top, and posts with their sides come after the wall strips, so
    /// a post covers the joint where strips meet.
    /// </summary>
    const int EdgeOrder = 1, SideOrder = 2, WallOrder = 3, PostSideOrder = 4, PostOrder = 5;

    /// <summary>Walls are brighter than floors, and would glare in a lamp's full light.</summary>
    const float WallExposure = 0.45f;

    /// <summary>How much of a wall's south side shows, at a height of 1.</summary>
    const float SideDepth = 0.18f;

    static readonly Color SideShade = new(0.36f, 0.33f, 0.4f);

    public void Paint()
    {
        foreach (var cell in grid.VisibleCells)
        {
            if (grid[cell].Kind == TerrainKind.Wall)
            {
                PaintWall(cell);
                continue;
            }
            Fill(cell.Area, grid[cell], grid[cell].Kind == TerrainKind.Block ? Depth.Prop : Depth.Floor);
            PaintBorder(cell);
            PaintLumps(cell);
        }

        // Solids come from all cells, not just the visible ones. Walls are left out here because
        // AddWallSolids sees to them.
        var closed = grid.Cells.Where(cell => grid[cell] is { IsOpen: false, Kind: not TerrainKind.Wall });
        // A merged rectangle carries a single isLow flag, so low and high cells must be merged
        // apart.
        foreach (var cells in closed.GroupBy(cell => grid[cell].IsLow))
            scenery.Solids.AddRange(Cell.Merge(cells).Select(area => Solid.Box(area, isLow: cells.Key)));
        AddWallSolids();
    }

    /// <summary>
    /// Unlike %, this stays from 0 up to the period for negative values too: Repeat(-1, 4) is 3,
    /// where -1 % 4 is -1. Patterns thus run on unbroken across the origin.
    /// </summary>
    static float Repeat(float value, float period) => value - period * MathF.Floor(value / period);

    /// <summary>
    /// The size in whole units, at least 1 each way, since callers divide by it: an extent of 3.9 x
    /// 0.3 counts as 4 x 1.
    /// </summary>
    static Vector2 WholeUnits(Sprite sprite) => Vector2.Max(Vector2.Round(Stamp.Extent(sprite).Size), Vector2.One);

    /// <summary>A terrain's sprite spans several cells; each such patch takes one of the variants.</summary>
    void Fill(Rect area, Terrain terrain, Depth depth)
    {
        // The first sprite sets the patch size for all variants, so they should share one extent.
        var patch = WholeUnits(terrain.Sprites[0]);
        var halfCell = new Vector2(0.5f);
        // Finds the low corner of the patch around the area. With patches 4 wide, centres 4 to 7
        // all give floor((x + 0.5) / 4) * 4 - 0.5 = 3.5, so those cells roll the same variant and
        // their parts join up.
        var corner = Vector2.Round((area.Center + halfCell) / patch, MidpointRounding.ToNegativeInfinity) * patch - halfCell;
        var sprite = new Dice(terrain.Name, corner).Pick(terrain.Sprites);
        var pivot = corner - Stamp.Extent(sprite).Min;
        scenery.Stamps.Add(new Stamp(sprite, new Spot(pivot), depth)
        {
            Part = new Rect(area.Min - pivot, area.Max - pivot),
            Color = terrain.Color,
            Exposure = depth == Depth.Floor ? 1 : 0,
        });
    }

    /// <summary>A length of a sprite that repeats along its x axis, centred on a point.</summary>
    static Stamp Strip(Sprite[] sprites, Vector2 center, float rotation, float length, Depth depth, int order)
    {
        // Rounding removes the tiny errors of sine and cosine, which leaves an exact axis for
        // quarter turns only.
        var along = Vector2.Round(Angle.Direction(rotation));
        var period = WholeUnits(sprites[0]).X;
        // Where in the repeating pattern this length begins. With period 4 and length 1, a centre
        // at 5 gives 1.5 - 0.5 = 1 and its neighbour at 6 gives 2, so the second goes on where the
        // first stops.
        var start = Repeat(Vector2.Dot(center, along) + 0.5f, period) - length / 2;
        // The point where this repeat of the pattern begins: 5 - 1.5 and 6 - 2.5 are both 3.5, so
        // both lengths pick the same variant.
        var origin = center - along * (start + length / 2);
        var sprite = new Dice("strip", origin).Pick(sprites);
        var extent = Stamp.Extent(sprite);
        return new Stamp(sprite, new Spot(origin - along * extent.Min.X, rotation), depth, order)
        {
            Part = new Rect(extent.Min.X + start, extent.Min.Y, length, extent.Height),
        };
    }

    void PaintBorder(Cell cell)
    {
        var terrain = grid[cell];
        var isBlock = terrain.Kind == TerrainKind.Block;
        var depth = isBlock ? Depth.Prop : Depth.Decal;
        // A block with blocks on all four sides is left out, as its neighbours enclose it.
        if (isBlock && Cell.Sides.Any(side => grid[cell + side].Kind != TerrainKind.Block))
            scenery.ShadowCasters.Add((cell.Area, terrain.Height));

        // The index doubles as the rotation in quarter turns, so this relies on the order of
        // Cell.Sides. The first side is the unrotated one that may show a south side.
        for (var turn = 0; turn < Cell.Sides.Length && terrain.Edges.Length > 0; turn++)
        {
            var side = Cell.Sides[turn];
            if (!Ends(side))
                continue;

            var border = cell.Center + side.Center / 2;
            Raise(Strip(terrain.Edges, border, 90 * turn, 1, depth, isBlock ? WallOrder : EdgeOrder), terrain,
                hasSide: turn == 0);
            // Posts stand at multiples of PostEvery along the border, so 3 gives columns 0, 3 and
            // 6, and only where the border runs straight on both ways.
            if (terrain.PostEvery > 0 && (side.Row != 0 ? cell.Column : cell.Row) % terrain.PostEvery == 0 && IsMidway(turn))
                AddPost(terrain, border - side.Center * terrain.Inset, depth);
        }

        foreach (var diagonal in Cell.Diagonals)
        {
            var (across, down) = diagonal.Parts;
            // A corner needs a post when the terrain ends on both sides (it juts out) or on
            // neither but at the diagonal (it bends inward). If just one side ends, the border
            // runs straight past.
            if (Ends(across) == Ends(down) && (Ends(across) || Ends(diagonal)))
                AddPost(terrain, cell.Center + diagonal.Center * (0.5f - terrain.Inset), depth);
        }

        bool Ends(Cell step) =>
            grid[cell + step] is var other && (other.Kind == TerrainKind.Wall ? isBlock : terrain.Outranks(other));

        // Both neighbours along the border must be the same terrain and end on the same side. That
        // rules out corner cells, whose posts come from the loop over diagonals.
        bool IsMidway(int turn) => Cell.Sides[(turn + 1) % 4] is var along && new[] { along, -along }
            .All(step => grid[cell + step] == terrain && Ends(step + Cell.Sides[turn]));
    }

    void AddPost(Terrain terrain, Vector2 at, Depth depth)
    {
        if (terrain.Posts.Length > 0)
            Raise(new Stamp(new Dice("post", at).Pick(terrain.Posts), new Spot(at), depth, PostOrder), terrain, hasSide: true);
    }

    /// <summary>What has a height shows its south side: a dark copy that lies under it.</summary>
    void Raise(Stamp top, Terrain terrain, bool hasSide)
    {
        if (terrain.Kind != TerrainKind.Floor)
            top = top with { Exposure = WallExposure };
        if (hasSide && terrain.Height > 0)
        {
            // The copy is taken after the exposure is set, so it inherits it. At a height of 2 it
            // lies 0.36 lower than the top.
            var side = top with { Color = SideShade, Order = top.Order == PostOrder ? PostSideOrder : SideOrder };
            scenery.Stamps.Add(side.Shifted(new Vector2(0, -SideDepth * terrain.Height)));
        }
        scenery.Stamps.Add(top);
    }
}
