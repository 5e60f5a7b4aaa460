namespace Cinderwake.Playtest;

/// <summary>
/// Where a target beyond the minimap lies: where the arrows on its edge cross that pointed to it from places some way apart,
/// or until there are two such, a guess far along the last one.
/// </summary>
sealed class Bearings
{
    /// <summary>How far apart two places must lie, and how much two arrows must differ, for their crossing to be trusted.</summary>
    const float Baseline = 4, Skew = 0.2f;

    const float Guess = 20, Spacing = 1;
    const int Most = 200;

    readonly List<(Vector2 From, Vector2 Way)> arrows = [];
    string target = "";

    /// <param name="beyond">How far the target lies at least, as it is off the minimap.</param>
    public Vector2 Place(string title, Vector2 from, Vector2 way, float beyond)
    {
        if (title != target)
            (target, _) = (title, arrows.RemoveAll(_ => true));
        if (arrows.Count == 0 || Vector2.Distance(arrows[^1].From, from) > Spacing)
            arrows.Add((from, way));
        if (arrows.Count > Most)
            arrows.RemoveAt(0);

        var (best, widest) = (from + way * Math.Max(Guess, beyond), 0f);
        foreach (var (start, along) in arrows)
        {
            var skew = Cross(way, along);
            var apart = Vector2.Distance(start, from);
            if (Math.Abs(skew) < Skew || apart < Math.Max(Baseline, widest))
                continue;

            var (here, there) = (Cross(start - from, along) / skew, Cross(start - from, way) / skew);
            if (here >= beyond && there >= 0)
                (best, widest) = (from + way * here, apart);
        }
        return best;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
