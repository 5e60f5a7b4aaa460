namespace Cinderwake.Content.Maps;

/// <summary>A position, with the rotation and the zoom that its author gave it, if any.</summary>
readonly record struct Spot(Vector2 At, float? Rotation = null, float Zoom = 1)
{
    public Matrix3x2 ToParent => Matrix3x2.CreateScale(Zoom)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation ?? 0))
        * Matrix3x2.CreateTranslation(At);

    /// <summary>This spot in the space that <paramref name="parent"/> is given in.</summary>
    public Spot Within(Spot parent) =>
        new(Vector2.Transform(At, parent.ToParent), (Rotation ?? 0) + (parent.Rotation ?? 0), Zoom * parent.Zoom);

    public Spot RelativeTo(Spot parent) => new(
        Matrix3x2.Invert(parent.ToParent, out var toParent) ? Vector2.Transform(At, toParent) : default,
        Rotation - (parent.Rotation ?? 0),
        Zoom / parent.Zoom);
}

/// <summary>Reads where a map puts things: columns and rows, or marks in the grid.</summary>
sealed class Spots(Grid grid)
{
    public static readonly string[] Attributes = ["at", "along", "in", "count", "spread"];

    public static Spot Origin => new(default(Vector2));

    /// <summary>Every spot of an element that says where in any of the ways.</summary>
    /// <param name="step">The distance between two spots of a row.</param>
    /// <param name="dice">Scatters them.</param>
    public IEnumerable<Spot> Of(Element element, float step, Dice dice)
    {
        var (count, spread) = (element.Get("count", 1), element.Get("spread", 0f));
        if (element["in"] is not null)
            return Enumerable.Repeat(Area(element), count).Select(area => new Spot(area.At(new Vector2(dice.Value, dice.Value))));

        var spots = element["along"] is not null ? element.Read("along", text => Rows(text, step)) : At(element);
        return spots.SelectMany(spot => Enumerable.Repeat(spot, count))
            .Select(spot => spot with { At = spot.At + dice.Within(spread) });
    }

    /// <summary>Reads at="4,7; 9,2@90*1.5; A". Without the attribute, it is the origin.</summary>
    public List<Spot> At(Element element) =>
        element["at"] is null ? [Origin] : element.Read("at", text => ValueText.Items(text).SelectMany(ParseSpot).ToList());

    /// <summary>Reads in="4,7..9,12" or in="A": the cells from corner to corner, or around all those marks.</summary>
    public Rect Area(Element element) => element.Read("in", text => text.Split("..").SelectMany(Points)
        .Select(point => Rect.Around(point, Vector2.One))
        .Aggregate((all, corner) => all.Union(corner)));

    static Vector2 ParsePoint(string text) => ValueText.Numbers(text) is [var column, var row]
        ? new Vector2(column, -row)
        : throw new FormatException($"expected column,row or a mark, not '{text}'");

    IEnumerable<Spot> ParseSpot(string text)
    {
        var (rest, zoom) = text.Split('*') is [var before, var factor] ? (before, ValueText.Parse<float>(factor)) : (text, 1);
        var (point, rotation) =
            rest.Split('@') is [var place, var angle] ? (place, ValueText.Parse<float>(angle)) : (rest, (float?)null);
        return Points(point).Select(at => new Spot(at, rotation, zoom));
    }

    List<Vector2> Points(string text) => text.Trim() is not [var mark] ? [ParsePoint(text)]
        : grid.Marked(mark) is [_, ..] and var cells ? cells.ConvertAll(cell => cell.Center)
        : throw new FormatException($"the grid has no mark '{mark}'");

    /// <summary>Reads "2,5..30,5..30,9; ...": each stretch is filled evenly, with every spot turned along it.</summary>
    List<Spot> Rows(string text, float step)
    {
        var spots = new List<Spot>();
        foreach (var corners in ValueText.Items(text).Select(row => row.Split("..").SelectMany(Points).ToList()))
        {
            if (corners.Count < 2)
                throw new FormatException("a row needs two ends");

            foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            {
                var count = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, to) / step));
                spots.AddRange(Enumerable.Range(0, count)
                    .Select(i => new Spot(Vector2.Lerp(from, to, (i + 0.5f) / count), Angle.Of(to - from))));
            }
        }
        return spots;
    }
}
