/// <summary>The name, level, rank, score and stats of a piece of gear, with or without those of its next level.</summary>
public sealed class StatPanel : Component
{
    const float BarSeconds = 1;

    public Text Title = null!, Level = null!;

    /// <summary>Holds the stars and the score.</summary>
    public Node Rating = null!;

    /// <summary>
    /// Also decides which text takes the current figure: "bar/figure" when set, "figure" otherwise.
    /// </summary>
    public bool ShowsNextLevel;

    public void Show(PlayerGear gear)
    {
        Title.Value = gear.Look.Name;
        Level.Show(gear.Level);
        Rating.Active = true;
        Rating["Emp_star"].ShowFirst(gear.Rank);
        Rating.SetText("Text", gear.GetScore());
        foreach (var stat in GearStat.Of(gear))
        {
            var row = Node["list"][stat.Row];
            CountUp(row.Get<Text>(ShowsNextLevel ? "bar/figure" : "figure"), stat, gear.Level);
            Stretch(row["bar02"], stat, gear.Level);
            if (ShowsNextLevel)
                ShowNextLevel(row, stat, gear);
        }
    }

    static void CountUp(Text figure, GearStat stat, int level)
    {
        // Show can run again before the last count is over, and two counts would write to the same
        // text.
        figure.StopTweens();
        // A stat with a format passes a callback that writes its exact value: a reload of 1.5
        // reads "1.50".
        Global.DoNumber(figure, 0, stat.Value(level), stat.Format is null ? null : () => figure.Value = stat.Written(level));
    }

    void Stretch(Node bar, GearStat stat, int level)
    {
        bar.StopTweens();
        // A stat without a share, such as "move", gets a bar of length 0.
        var growth = bar.ScaleTo(new Vector2(stat.Share?.Invoke(level) ?? 0, 1), BarSeconds);
        if (stat.Jumps && ShowsNextLevel)
            growth.Finish();
    }

    void ShowNextLevel(Node row, GearStat stat, PlayerGear gear)
    {
        var next = gear.Level + 1;
        // Below the top level armour shows the next figure for each stat, a weapon only where the
        // value changes. "pierce" is the same at every level, so it shows none.
        row.Show("upgrade", !gear.IsMaxLevel() && (gear is PlayerEquip || stat.Value(next) != stat.Value(gear.Level)));
        row.SetText("upgrade/figure", stat.Written(next));
        row.Show("bar_next", !gear.IsMaxLevel());
        Stretch(row["bar_next"], stat, next);
    }
}
