/*
 * Paints irregular heaps of sprites where a floor cell borders lumpy terrain of higher rank.
 * PaintLumps decides for one cell which corners to cut and which sides stay straight, and AddLump
 * places the sprites at each border point. Stamps and solids go into the shared scenery.
 */
namespace Cinderwake.Content.Maps;

/// <summary>Borders that hide the grid: a cave's walls, and the growth on its floor.</summary>
sealed partial class TerrainPainter
{
    const float LumpInset = 0.3f, BackLumpInset = 0.95f, LumpJitter = 0.13f, LumpTurn = 40;

    static readonly Spread LumpZoom = new(0.85f, 1.2f);
    static readonly Color BackLumpShade = new(0.5f, 0.48f, 0.54f);

    /// <summary>Lines a cell where lumpy terrain meets it. Corners are cut off, so that a flight of steps becomes a slope.</summary>
    void PaintLumps(Cell cell)
    {
        var sides = Cell.Sides.Where(IsLumpy).ToList();
        foreach (var diagonal in Cell.Diagonals)
        {
            var (across, down) = diagonal.Parts;
            // A corner is cut only if both its sides are lumpy and of the same kind.
            if (!IsLumpy(across) || !IsLumpy(down) || grid[cell + across].Kind != grid[cell + down].Kind)
                continue;

            // These sides are covered by the slope. The test above asks the grid and not this
            // list, so in a dead end one side can still serve two corners.
            sides.RemoveAll(side => side == across || side == down);
            var (terrain, inward, along) = (grid[cell + down], Vector2.Normalize(diagonal.Center), across.Center - down.Center);
            AddLump(terrain, cell.Center + along / 4, inward);
            AddLump(terrain, cell.Center - along / 4, inward);
            if (terrain.Kind == TerrainKind.Block)
            {
                // The square sits on the cell's corner with sides of about 1.41, the length of
                // 'along'. Half of that, 0.71, is the distance to the cell's middle, so its edge
                // runs through the middle, along the line of the lumps.
                var corner = new Spot(cell.Center + diagonal.Center / 2, 45);
                scenery.Solids.Add(new Solid(corner, new Vector2(along.Length()), IsRound: false, terrain.IsLow));
            }
        }
        foreach (var side in sides)
            AddLump(grid[cell + side], cell.Center + side.Center / 2, side.Center);

        bool IsLumpy(Cell step) => grid[cell + step] is { Lumps.Length: > 0 } other
            && grid[cell].Kind == TerrainKind.Floor && other.Outranks(grid[cell]);
    }

    void AddLump(Terrain terrain, Vector2 border, Vector2 inward)
    {
        var dice = new Dice("lump", border);
        if (terrain.Kind == TerrainKind.Floor)
        {
            scenery.Stamps.Add(Lump(LumpInset, Depth.Decal, EdgeOrder));
            return;
        }
        // Blocks get a second, darker lump deeper inside, behind the front one.
        scenery.Stamps.Add(Lump(BackLumpInset, Depth.Prop, EdgeOrder) with { Color = BackLumpShade, Exposure = 0 });
        Raise(Lump(LumpInset, Depth.Prop, WallOrder), terrain, hasSide: inward.Y > 0);

        // Each call draws afresh from the same dice, so the two lumps of a block differ.
        Stamp Lump(float inset, Depth depth, int order) => new(dice.Pick(terrain.Lumps),
            new Spot(border + inward * inset + dice.Within(LumpJitter), LumpTurn * dice.Signed, dice.Roll(LumpZoom)), depth, order);
    }
}
