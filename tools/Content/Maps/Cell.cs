namespace Cinderwake.Content.Maps;

/// <summary>A square of a map's grid, one unit wide. Its centre is at (column, -row) in the world.</summary>
readonly record struct Cell(int Column, int Row)
{
    /// <summary>The steps to the south, east, north and west: each is a quarter turn from the one before.</summary>
    public static readonly Cell[] Sides = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    public static readonly Cell[] Diagonals = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];

    public Vector2 Center => new(Column, -Row);

    public Rect Area => Rect.Around(Center, Vector2.One);

    /// <summary>The two straight steps that make up a diagonal one.</summary>
    public (Cell Across, Cell Down) Parts => (new(Column, 0), new(0, Row));

    public static Cell operator +(Cell a, Cell b) => new(a.Column + b.Column, a.Row + b.Row);

    public static Cell operator -(Cell step) => step * -1;

    public static Cell operator *(Cell step, int times) => new(step.Column * times, step.Row * times);

    public static Cell At(Vector2 point) => new((int)MathF.Floor(point.X + 0.5f), (int)MathF.Floor(0.5f - point.Y));

    /// <summary>A point of the world as a map's author writes it.</summary>
    public static string Describe(Vector2 point) => FormattableString.Invariant($"{point.X:0.#},{0 - point.Y:0.#}");

    /// <summary>Covers cells with few rectangles.</summary>
    public static IEnumerable<Rect> Merge(IEnumerable<Cell> cells)
    {
        var left = cells.ToHashSet();
        foreach (var first in left.OrderBy(cell => cell.Row).ThenBy(cell => cell.Column).ToList().Where(left.Contains))
        {
            var width = 1;
            while (left.Contains(first + new Cell(width, 0)))
                width++;

            var height = 0;
            for (; Strip(height).All(left.Contains); height++)
                left.ExceptWith(Strip(height));
            yield return first.Area.Union((first + new Cell(width - 1, height - 1)).Area);

            IEnumerable<Cell> Strip(int row) => Enumerable.Range(0, width).Select(column => first + new Cell(column, row));
        }
    }
}
