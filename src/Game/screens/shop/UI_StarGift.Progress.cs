// The bar above the columns, with a marker for each number of stars.
public sealed partial class UI_StarGift
{
    const int Columns = 16;
    const float FillDelaySeconds = 0.8f, FillSeconds = 1, NextStarSeconds = 0.1f;

    /// <summary>The stars on the markers that the bar has passed.</summary>
    readonly List<RigWidget> m_SkeletonList = [];

    void InitProcess(int stars)
    {
        // On the first cell it scrolls with the gifts, and the grid leaves it alone.
        var bar = m_Root["bar"];
        bar.SetParent(cells[0]);
        bar.Position = Vector2.Zero;

        var grid = m_Content.Get<GridLayout>();
        var width = Columns * grid.Cell.X + (Columns - 1) * grid.Spacing.X + grid.Padding.Left;
        var step = width / m_ConfigStarCount.Count;
        var (track, fill) = (bar["img_proBg"], bar["img_proImg"]);
        track.Size = track.Size with { X = width - step / 2 };

        foreach (var (i, threshold) in m_ConfigStarCount.Index())
        {
            var marker = bar["img_icon"].Clone();
            marker.Active = true;
            marker.Position += new Vector2(step / 2 + step * i, 0);
            marker.SetText("txt_count", threshold);
            marker.Get<Image>().Grey = threshold > stars;
            if (threshold < stars)
                m_SkeletonList.Add(marker.Get<RigWidget>("spine_star"));
        }

        var passed = m_SkeletonList.Count;
        var steps = passed + (passed < m_ConfigStarCount.Count ? stars / (float)m_ConfigStarCount[passed] : 0);
        fill.ResizeTo(fill.Size with { X = Math.Max(0, step * steps - step / 2) }, FillSeconds).Delayed(FillDelaySeconds);
        StartRoutine(ProgressAnimation());
    }

    IEnumerable<Wait> ProgressAnimation()
    {
        yield return Wait.Seconds(FillDelaySeconds);
        foreach (var star in m_SkeletonList)
        {
            star.Node.Active = true;
            star.Play("1");
            star.Completed.Add(_ => star.Node.Active = false);
            yield return Wait.Seconds(NextStarSeconds);
        }
    }
}
