namespace Cinderwake.Engine;

/// <summary>The part of its parent's rectangle that a UI node holds on to, as fractions: a point, or a span that it stretches over.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor Center => new(new Vector2(0.5f), new Vector2(0.5f));

    public static Anchor Fill => new(Vector2.Zero, Vector2.One);

    /// <summary>Reads "center", or any of "left", "right", "top", "bottom", "fill", "fill-x" and "fill-y" separated by spaces.</summary>
    public static Anchor Parse(string text)
    {
        var (min, max) = Center;
        foreach (var word in text.Split(' '))
        {
            (min.X, max.X, min.Y, max.Y) = word switch
            {
                "center" => (min.X, max.X, min.Y, max.Y),
                "left" => (0, 0, min.Y, max.Y),
                "right" => (1, 1, min.Y, max.Y),
                "fill-x" => (0, 1, min.Y, max.Y),
                "bottom" => (min.X, max.X, 0, 0),
                "top" => (min.X, max.X, 1, 1),
                "fill-y" => (min.X, max.X, 0, 1),
                "fill" => (0f, 1f, 0f, 1f),
                _ => throw new FormatException($"'{word}' is not an anchor"),
            };
        }
        return new Anchor(min, max);
    }
}
