/*
 * Describes upright rectangles by two corners, and the margins that can be taken off them.
 * Colliders use them as a cheap test before exact shapes are compared, and cameras for the areas
 * of world and screen that they show. The corners are stored as given, without a check that Min
 * lies below Max. The two Parse methods throw a FormatException when the text holds the wrong
 * count of numbers.
 */
namespace Cinderwake.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    /// <summary>
    /// Takes a corner and a size, not two corners: 1, 2, 3, 4 reaches from (1, 2) to (4, 6).
    /// </summary>
    public Rect(float left, float bottom, float width, float height)
        : this(new Vector2(left, bottom), new Vector2(left + width, bottom + height))
    {
    }

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// The four points may come in any order.
    /// </summary>
    public static Rect Enclosing(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));

    /// <summary>Reads "left,bottom,width,height".</summary>
    public static Rect Parse(string text) => ValueText.Numbers(text) is [var left, var bottom, var width, var height]
        ? new Rect(left, bottom, width, height)
        : throw new FormatException("expected left,bottom,width,height");

    /// <summary>The point at the given fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>
    /// The left and bottom edges belong to it, the right and top ones do not, so a point on the
    /// border of two neighbours lies in just one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>
    /// Rectangles that only touch do not overlap. One without width still does when it lies
    /// strictly within the other, as the bounds of an upright ray may.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Without common ground the result has no size instead of a negative one: 0 to 2 with 5 to 6
    /// gives 5 to 5.
    /// </summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>
    /// The margin is added on each side, so a margin of 1 makes it 2 wider and 2 higher.
    /// </summary>
    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright rectangle around this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height);
}

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Vector2 Total => new(Left + Right, Bottom + Top);

    /// <summary>Reads "all", "horizontal,vertical" or "left,bottom,right,top".</summary>
    public static Insets Parse(string text) => ValueText.Numbers(text) switch
    {
        [var all] => new Insets(all, all, all, all),
        [var x, var y] => new Insets(x, y, x, y),
        [var left, var bottom, var right, var top] => new Insets(left, bottom, right, top),
        _ => throw new FormatException("expected left,bottom,right,top"),
    };

    /// <summary>
    /// From 0 to 10, a left inset of 2 and a right one of 3 leave 2 to 7. Nothing is clamped, so
    /// insets larger than the rectangle give a negative size.
    /// </summary>
    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));
}
