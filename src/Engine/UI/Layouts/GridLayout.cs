namespace Cinderwake.Engine;

/// <summary>
/// Gives every child the size of a cell and fills row after row, or column after column when <see cref="Rows"/> is set.
/// </summary>
public sealed class GridLayout : Layout
{
    public Vector2 Cell { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>Zero for as many as fit.</summary>
    public int Columns { get; set; }

    public int Rows { get; set; }

    int PerLine => Rows > 0 ? Rows
        : Columns > 0 ? Columns
        : Math.Max(1, (int)((Padding.Shrink(Node.Rect).Width + Spacing.X) / (Cell.X + Spacing.X)));

    private protected override Vector2 Measure()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
            count += Node.Children[i].Active ? 1 : 0;
        return count == 0 ? default : Pitch(PerLine, (count + PerLine - 1) / PerLine) - Spacing;
    }

    private protected override void Arrange(Rect block)
    {
        for (int i = 0, placed = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.Active)
                continue;

            child.Size += Cell - child.Rect.Size;
            var (line, place) = Math.DivRem(placed++, PerLine);
            Place(child, block.At(Vector2.UnitY) + Pitch(place, line) * new Vector2(1, -1));
        }
    }

    Vector2 Pitch(int places, int lines) =>
        (Rows > 0 ? new Vector2(lines, places) : new Vector2(places, lines)) * (Cell + Spacing);
}
