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

    /// <summary>The cosine of the widest angle between an arrow and the way to the guess that still keeps the guess.</summary>
    const float Agreement = 0.9f;
    const int Most = 200;

    readonly List<(Vector2 From, Vector2 Way)> arrows = [];
    string target = "";
    Vector2? guess;

    /// <param name="beyond">How far the target lies at least, as it is off the minimap.</param>
    public Vector2 Place(string title, Vector2 from, Vector2 way, float beyond)
    {
        if (title != target)
        {
            (target, guess) = (title, null);
            arrows.Clear();
        }
        if (arrows.Count == 0 || Vector2.Distance(arrows[^1].From, from) > Spacing)
            arrows.Add((from, way));
        if (arrows.Count > Most)
            arrows.RemoveAt(0);

        // A guess stays put while the arrows still point near it, so that the soldier does not chase it along.
        if (guess is not { } last || Vector2.Dot((last - from).Normalized(), way) < Agreement || Vector2.Distance(last, from) < beyond)
            guess = from + way * Math.Max(Guess, beyond);

        var (best, widest) = (guess.Value, 0f);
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
