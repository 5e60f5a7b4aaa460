using System.Runtime.InteropServices;
using Clipper2Lib;

namespace Cinderwake.Engine;

/// <summary>Where an agent's centre may be: regions that cannot reach each other, with their borders filed in a grid.</summary>
sealed class WalkableArea
{
    public const int Nowhere = -1;

    /// <summary>How far points that are put on a border keep inside it, so that rounding cannot put them out.</summary>
    public const float Inset = 0.01f;

    const float CellSize = 2;

    readonly Rect bounds;
    readonly int columns;
    readonly int rows;
    readonly List<Border>?[] cells;
    int regions;

    public WalkableArea(Paths64 ground, IEnumerable<Path64> obstacles)
    {
        var box = Clipper.GetBounds(ground);
        var (min, max) = (new Point64(box.left, box.top), new Point64(box.right, box.bottom));
        bounds = new Rect(min.ToVector(), max.ToVector()).Grown(CellSize / 2);
        (columns, rows) = ((int)(bounds.Width / CellSize) + 1, (int)(bounds.Height / CellSize) + 1);
        cells = new List<Border>?[columns * rows];

        var tree = new PolyTree64();
        Clipper.BooleanOp(ClipType.Difference, ground, [.. obstacles], tree, FillRule.NonZero);
        AddRings(tree, Nowhere);
    }

    public Paths64 Rings { get; } = [];

    /// <summary>The first border to the right of a point tells on which side of it the point is.</summary>
    public int RegionAt(Vector2 point)
    {
        var (column, row) = CellOf(point);
        var (nearest, region) = (float.MaxValue, Nowhere);
        for (; column < columns && nearest >= bounds.Min.X + column * CellSize; column++)
        {
            foreach (var (line, owner) in Cell(column, row))
            {
                if (line.From.Y <= point.Y == line.To.Y <= point.Y)
                    continue;

                var x = line.At((point.Y - line.From.Y) / line.Span.Y).X;
                if (x >= point.X && x < nearest)
                    (nearest, region) = (x, line.Span.Y > 0 ? owner : Nowhere);
            }
        }
        return region;
    }

    /// <summary>The nearest point of a region, or of any; the point itself when there is no walkable ground at all.</summary>
    public Vector2 Nearest(Vector2 point, int region = Nowhere)
    {
        if (regions == 0 || (RegionAt(point) is not Nowhere and var own && (region == Nowhere || region == own)))
            return point;

        var (best, distance) = (default(Segment), float.MaxValue);
        for (var reach = CellSize / 4; distance > reach / 2 && float.IsFinite(reach); reach *= 2)
        {
            var (min, max) = (CellOf(point - new Vector2(reach)), CellOf(point + new Vector2(reach)));
            for (var row = min.Row; row <= max.Row; row++)
            {
                for (var column = min.Column; column <= max.Column; column++)
                {
                    foreach (var (line, owner) in Cell(column, row))
                    {
                        if ((region == Nowhere || region == owner) && line.DistanceTo(point) is var gap && gap < distance)
                            (best, distance) = (line, gap);
                    }
                }
            }
        }

        // Away from the side's ends, where the next side may be nearer than the inset.
        var along = best.Span.Normalized() * Inset;
        return new Segment(best.From + along * 3, best.To - along * 3).Nearest(point) + Segment.Left(along);
    }

    /// <summary>True when no border lies between two points. Walks the cells on the line, nearest first.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var line = new Segment(from, to);
        var ((column, row), last) = (CellOf(from), CellOf(to));
        var (stepX, stepY) = (Math.Sign(last.Column - column), Math.Sign(last.Row - row));
        while (true)
        {
            foreach (ref readonly var border in Cell(column, row))
            {
                if (line.Crossing(border.Line) is not null)
                    return false;
            }
            if ((column, row) == last)
                return true;

            var cornerAhead = bounds.Min + new Vector2(column + Math.Max(stepX, 0), row + Math.Max(stepY, 0)) * CellSize;
            if (row == last.Row || (column != last.Column && Segment.Cross(line.Span, cornerAhead - from) * stepX * stepY > 0))
                column += stepX;
            else
                row += stepY;
        }
    }

    ReadOnlySpan<Border> Cell(int column, int row) => CollectionsMarshal.AsSpan(cells[row * columns + column]);

    (int Column, int Row) CellOf(Vector2 point)
    {
        var cell = (point - bounds.Min) / CellSize;
        return (Math.Clamp((int)cell.X, 0, columns - 1), Math.Clamp((int)cell.Y, 0, rows - 1));
    }

    void AddRings(PolyPath64 parent, int parentRegion)
    {
        for (var i = 0; i < parent.Count; i++)
        {
            var ring = parent[i];
            var region = ring.IsHole ? parentRegion : regions++;
            Rings.Add(ring.Polygon!);
            var corners = Footprint.Corners(ring.Polygon!);
            for (var k = 0; k < corners.Length; k++)
                File(new Border(new Segment(corners[k], corners[(k + 1) % corners.Length]), region));
            AddRings(ring, region);
        }
    }

    void File(Border border)
    {
        var box = border.Line.Bounds.Grown(Inset);
        var (min, max) = (CellOf(box.Min), CellOf(box.Max));
        for (var row = min.Row; row <= max.Row; row++)
        {
            for (var column = min.Column; column <= max.Column; column++)
                (cells[row * columns + column] ??= []).Add(border);
        }
    }

    /// <summary>The region lies to the left of the line.</summary>
    readonly record struct Border(Segment Line, int Region);
}
