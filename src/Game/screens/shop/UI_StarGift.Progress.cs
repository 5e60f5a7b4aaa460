// The bar above the columns, with a marker for each number of stars.
public sealed partial class UI_StarGift
{
    const int Columns = 16;
    const float FillDelaySeconds = 0.8f, FillSeconds = 1, NextStarSeconds = 0.1f;

    void InitProcess(int stars)
    {
        // On the first cell it scrolls with the gifts, and the grid leaves it alone.
        var bar = m_Root["bar"];
        bar.SetParent(cells[0]);
        bar.Position = Vector2.Zero;

        var thresholds = Gifts.Select(gift => gift.coditionStarCount).Distinct().Order().ToList();
        var grid = m_Content.Get<GridLayout>();
        var width = Columns * grid.Cell.X + (Columns - 1) * grid.Spacing.X + grid.Padding.Left;
        var step = width / thresholds.Count;
        var (track, fill) = (bar["img_proBg"], bar["img_proImg"]);
        track.Size = track.Size with { X = width - step / 2 };

        List<RigWidget> passed = [];
        foreach (var (i, threshold) in thresholds.Index())
        {
            var marker = bar["img_icon"].Clone();
            marker.Active = true;
            marker.Position += new Vector2(step / 2 + step * i, 0);
            marker.SetText("txt_count", threshold);
            marker.Get<Image>().Grey = threshold > stars;
            if (threshold < stars)
                passed.Add(marker.Get<RigWidget>("spine_star"));
        }

        var steps = passed.Count + (passed.Count < thresholds.Count ? stars / (float)thresholds[passed.Count] : 0);
        fill.ResizeTo(fill.Size with { X = Math.Max(0, step * steps - step / 2) }, FillSeconds).Delayed(FillDelaySeconds);
        StartRoutine(ProgressAnimation(passed));
    }

    static IEnumerable<Wait> ProgressAnimation(List<RigWidget> passed)
    {
        yield return Wait.Seconds(FillDelaySeconds);
        foreach (var star in passed)
        {
            star.Node.Active = true;
            star.Play("1");
            star.Completed.Add(_ => star.Node.Active = false);
            yield return Wait.Seconds(NextStarSeconds);
        }
    }
}
