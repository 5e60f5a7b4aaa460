namespace Cinderwake.Playtest;

/// <summary>Every lesson of the first three missions. No spotlight's text may leave the screen or lie over its hole.</summary>
sealed class ShotsTutorial : Scenario
{
    const float UnfoldSeconds = 1.4f;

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
        if (game.Spotlight is not { mTxtPanel: { Active: true, WorldRect: var text } } guide)
            return;

        game.Expect(Screen.Rect.Contains(text.Min) && Screen.Rect.Contains(text.Max), $"the text of {shot} on the screen");
        game.Expect(!text.Overlaps(guide.mClip.WorldRect), $"the text of {shot} beside its hole");
    }
}
