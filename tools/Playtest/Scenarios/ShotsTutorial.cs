namespace Cinderwake.Playtest;

/// <summary>
/// Every lesson of the first three missions. No spotlight's text may leave the screen or lie over its hole, and neither its text
/// nor its arrow may lie over the words of the screen.
/// </summary>
sealed class ShotsTutorial : Scenario
{
    const float UnfoldSeconds = 1.4f;

    // How far from its hole an arrow may wait and still be seen to point at it.
    const float ArrowReach = 16;

    static readonly string[] Hints = ["anim_bossWarn", "anim_pickUp", "teach_02", "teach_01"];

    protected override void Play() => Launch(game =>
    {
        var (pupil, seen) = (new Pupil(game), new HashSet<string>());
        pupil.DieInFirstMission();
        while (!game.Shows("UI_rolePanel"))
        {
            pupil.LearnUntil(() => game.Shows("UI_rolePanel") || Lesson(game) is { } lesson && !seen.Contains(lesson));
            if (Lesson(game) is { } lesson && seen.Add(lesson))
                Inspect(game, $"tutorial-{seen.Count:00}-{lesson}");
        }
    });

    static string? Lesson(GameDriver game) => game.Spotlight is { mTarget: { } target }
        ? $"step{(int)Global.nextStep}-{target.Parent!.Name}-{target.Name}"
        : Hints.FirstOrDefault(game.Shows);

    static void Inspect(GameDriver game, string shot)
    {
        game.Wait(UnfoldSeconds);
        game.Screenshot(shot);
        if (game.Spotlight is not { } guide)
            return;

        var picture = guide.mArrow.Children[0];
        var (hole, arrow) = (guide.mClip.WorldRect, picture.WorldRect);
        var text = guide.mTxtPanel.Active ? guide.mTxtPanel.WorldRect : (Rect?)null;
        game.Expect(!hole.Contains(arrow.Center) && arrow.Overlaps(hole.Grown(ArrowReach)), $"the arrow of {shot} at its hole");
        foreach (var (words, area) in game.WordsOn(guide.Node.Parent!, guide.Node))
        {
            game.Expect(!GameDriver.Overlaps(picture, area), $"the arrow of {shot} beside '{words}'");
            game.Expect(text?.Overlaps(area) != true, $"the text of {shot} beside '{words}'");
        }
        if (text is not { } panel)
            return;

        game.Expect(Screen.Rect.Contains(panel.Min) && Screen.Rect.Contains(panel.Max), $"the text of {shot} on the screen");
        game.Expect(!panel.Overlaps(hole), $"the text of {shot} beside its hole");
        game.Expect(!GameDriver.Overlaps(picture, panel), $"the text of {shot} beside its arrow");
    }
}
