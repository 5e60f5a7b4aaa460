/*
 * Lines up a node's active children in a row or column: the base class's Update has Measure size
 * the line, then Arrange moves a pen through a block of that size, so both must count the same
 * children, extents and spacing.
 */
namespace Cinderwake.Engine;

/// <summary>Children one after another, each at its own size.</summary>
public abstract class LineLayout(bool horizontal) : Layout
{
    public float Spacing { get; set; }

    private protected override Vector2 Measure()
    {
        var (total, largest, count) = (Vector2.Zero, Vector2.Zero, 0);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (!Node.Children[i].Active)
                continue;

            var size = ExtentOf(Node.Children[i]).Size;
            // No spacing precedes the first child, so widths 50 and 30 with spacing 10 total 90.
            total += size + new Vector2(count++ > 0 ? Spacing : 0);
            largest = Vector2.Max(largest, size);
        }
        return horizontal ? new Vector2(total.X, largest.Y) : new Vector2(largest.X, total.Y);
    }

    private protected override void Arrange(Rect block)
    {
        var pen = block.At(Vector2.UnitY);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.Active)
                continue;

            var size = ExtentOf(child).Size;
            var spare = block.Size - size;
            // Y points up and the pen starts at the top, so a row shifts children downwards: with
            // 60 to spare, an Align.Min.Y of 1 gives 0 and 0.5 gives -30.
            var across = horizontal ? new Vector2(0, spare.Y * (Align.Min.Y - 1)) : new Vector2(spare.X * Align.Min.X, 0);
            Place(child, pen + across);
            pen += horizontal ? new Vector2(size.X + Spacing, 0) : new Vector2(0, -size.Y - Spacing);
        }
    }
}

/// <summary>From left to right.</summary>
public sealed class RowLayout() : LineLayout(horizontal: true);

/// <summary>From top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(horizontal: false);
