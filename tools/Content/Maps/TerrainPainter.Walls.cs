/*
 * Draws thin walls as arms that run from a cell's middle to its sides, and builds their collision
 * boxes. PaintWall handles one cell and records its arms; AddWallSolids joins the recorded arms
 * into long boxes, so it must run after all walls are painted.
 */
namespace Cinderwake.Content.Maps;

sealed partial class TerrainPainter
{
    /// <summary>The halves of thin walls, each from a cell's middle to one of its sides.</summary>
    readonly List<(Terrain Terrain, Cell Cell, Cell Side)> arms = [];

    void PaintWall(Cell cell)
    {
        var terrain = grid[cell];
        foreach (var diagonal in Cell.Diagonals)
        {
            var (across, down) = diagonal.Parts;
            // Each quarter of the cell takes the floor next to it, so that two floors can meet
            // under the wall. The diagonal neighbour counts only if neither side is floor, and
            // FloorUnder only if none of the three is.
            var floor = new[] { across, down, diagonal }.Select(step => grid[cell + step])
                .FirstOrDefault(other => other.Kind == TerrainKind.Floor, grid.FloorUnder(cell));
            Fill(Rect.Around(cell.Center + diagonal.Center / 4, new Vector2(0.5f)), floor, Depth.Floor);
        }

        // A wall joins its own kind first, and runs on to the far side of the cell where it ends.
        var joined = Array.FindAll(Cell.Sides, side => grid[cell + side].Kind == TerrainKind.Wall);
        var leaning = Array.FindAll(Cell.Sides, side => grid[cell + side].Kind == TerrainKind.Block);
        // A wall with one neighbour also gets the opposite arm. One with none starts from the
        // first block it leans on, or else takes a fixed pair of sides.
        Cell[] sides = joined switch
        {
            [] => leaning is [var first, ..] ? [first, -first] : [Cell.Sides[1], Cell.Sides[3]],
            [var only] => [only, -only],
            _ => joined,
        };

        foreach (var side in sides)
        {
            var isLevel = side.Row == 0;
            Raise(Strip(terrain.Sprites, cell.Center + side.Center / 4, isLevel ? 0 : 90, 0.5f, Depth.Prop, WallOrder), terrain,
                isLevel);
            arms.Add((terrain, cell, side));
            // The post closes an open end. At thickness 0.4 its centre is 0.5 - 0.2 = 0.3 from the
            // middle, so a post as wide as the wall ends at the cell's border.
            if (grid[cell + side].Kind == TerrainKind.Floor)
                AddPost(terrain, cell.Center + side.Center * (0.5f - terrain.Thickness / 2), Depth.Prop);
        }

        var isStraight = sides is [var a, var b] && a == -b;
        // Testing PostEvery first avoids a division by zero. With 'every' at 3, column 4 and row 2
        // are due, as 6 % 3 is 0. Bends, crossings and junctions get a post regardless.
        var isDue = terrain.PostEvery > 0 && joined.Length > 1 && (cell.Column + cell.Row) % terrain.PostEvery == 0;
        if (!isStraight || isDue)
            AddPost(terrain, cell.Center, Depth.Prop);
    }

    /// <summary>One box for each straight run.</summary>
    void AddWallSolids()
    {
        var lines = arms.GroupBy(
            arm => (arm.Terrain, IsLevel: arm.Side.Row == 0, Line: arm.Side.Row == 0 ? arm.Cell.Row : arm.Cell.Column));
        foreach (var line in lines)
        {
            var terrain = line.Key.Terrain;
            var runs = new List<Rect>();
            foreach (var (_, cell, side) in line)
            {
                var hub = Rect.Around(cell.Center, new Vector2(terrain.Thickness));
                // At thickness 0.4 the tip's centre is 0.3 out, so the arm reaches from 0.2 behind
                // the middle to exactly the cell's border.
                var tip = Rect.Around(cell.Center + side.Center * (1 - terrain.Thickness) / 2, new Vector2(terrain.Thickness));
                var arm = hub.Union(tip);
                scenery.ShadowCasters.Add((arm, terrain.Height));
                // Arms of neighbouring cells only touch, hence the small margin. One arm may
                // bridge two runs, so it absorbs each it meets; FindAll returns a new list, which
                // allows the removal inside the loop.
                foreach (var touching in runs.FindAll(run => run.Grown(0.01f).Overlaps(arm)))
                {
                    runs.Remove(touching);
                    arm = arm.Union(touching);
                }
                runs.Add(arm);
            }
            scenery.Solids.AddRange(runs.Select(run => Solid.Box(run, terrain.IsLow)));
        }
    }
}
