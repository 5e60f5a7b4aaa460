/*
 * Floods a grid of points, four to a unit, from the start; the constructor does all the work and
 * the queries only read its result. Points closer to a solid than the body's radius are blocked
 * first, then a breadth-first search marks what is reached. Past leaves this walk alone and floods
 * anew with more solids.
 */
namespace Cinderwake.Content.Maps;

/// <summary>Everywhere that a body of some radius can get to from a start. Doors count as open.</summary>
sealed class Walk
{
    const int StepsPerUnit = 4;

    readonly Rect area;
    readonly bool[,] blocked;
    readonly bool[,] reached;
    readonly List<Solid> solids;
    readonly (Vector2 Start, float Radius) body;

    public Walk(Rect area, IEnumerable<Solid> solids, Vector2 start, float radius)
    {
        (this.area, this.solids, body) = (area, [.. solids], (start, radius));
        // One more than the steps, because both borders have points: a width of 10 gives 41.
        var (width, height) = ((int)area.Width * StepsPerUnit + 1, (int)area.Height * StepsPerUnit + 1);
        (blocked, reached) = (new bool[width, height], new bool[width, height]);
        foreach (var solid in this.solids)
        {
            // The grown bounds only narrow down the candidates; the true distance decides, which
            // matters around corners.
            foreach (var (x, y) in Steps(solid.Bounds.Grown(radius)))
                blocked[x, y] = blocked[x, y] || solid.DistanceTo(PointAt(x, y)) < radius;
        }

        // One point at most seeds the flood. A start outside the area gives none, so nothing is
        // reached and WayOut stays null.
        var queue = new Queue<(int X, int Y)>(Steps(Rect.Around(start, new Vector2(1f / StepsPerUnit))).Take(1));
        while (queue.TryDequeue(out var step))
        {
            var (x, y) = step;
            if (blocked[x, y] || reached[x, y])
                continue;

            reached[x, y] = true;
            // Border points are not expanded, which keeps the queued indices within the arrays. As
            // the search is breadth-first, the first one found takes the fewest steps.
            if (x == 0 || y == 0 || x == width - 1 || y == height - 1)
            {
                WayOut ??= PointAt(x, y);
                continue;
            }
            foreach (var side in Cell.Sides)
                queue.Enqueue((x + side.Column, y + side.Row));
        }
    }

    /// <summary>The nearest point at which it leaves the map, if it does.</summary>
    public Vector2? WayOut { get; }

    /// <summary>The same walk with more in the way, such as shut doors.</summary>
    public Walk Past(IEnumerable<Solid> more) => new(area, solids.Concat(more), body.Start, body.Radius);

    public bool Reaches(Vector2 point) => Reaches(Rect.Around(point, new Vector2(1f / StepsPerUnit)));

    public bool Reaches(Rect part) => Steps(part).Any(step => reached[step.X, step.Y]);

    Vector2 PointAt(int x, int y) => area.Min + new Vector2(x, y) / StepsPerUnit;

    IEnumerable<(int X, int Y)> Steps(Rect part)
    {
        // Rounds up so that no point lies before the part: from 0.3 to 0.9 this yields steps 2 and
        // 3, at 0.5 and 0.75. Clamping to the area leaves nothing of a part that lies outside.
        var first = Vector2.Max(Vector2.Round((part.Min - area.Min) * StepsPerUnit, MidpointRounding.ToPositiveInfinity),
            default);
        var last = Vector2.Min(part.Max - area.Min, area.Size) * StepsPerUnit;
        for (var y = (int)first.Y; y <= last.Y; y++)
        {
            for (var x = (int)first.X; x <= last.X; x++)
                yield return (x, y);
        }
    }
}
