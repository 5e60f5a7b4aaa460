namespace Cinderwake.Playtest;

/// <summary>Every lesson up to the third mission's. No spotlight's text may leave the screen or lie over its hole.</summary>
sealed class ShotsTutorial : Scenario
{
    const float UnfoldSeconds = 1.4f;

    static readonly string[] Hints = ["anim_bossWarn", "anim_pickUp", "teach_02", "teach_01", "UI_CluePanel"];

    protected override void Play() => Launch(game =>
    {
        var (pupil, seen) = (new Pupil(game), new HashSet<string>());
        while (!seen.Contains("27-img_buyBullet"))
        {
            pupil.LearnUntil(() => Lesson(game) is { } lesson && !seen.Contains(lesson));
            var lesson = Lesson(game)!;
            seen.Add(lesson);
            game.Wait(UnfoldSeconds);
            game.Screenshot($"tutorial-{seen.Count:00}-{lesson}");
            if (game.Spotlight is { mTxtPanel: { Active: true, WorldRect: var text } } guide)
            {
                game.Expect(Screen.Rect.Contains(text.Min) && Screen.Rect.Contains(text.Max), $"the text of {lesson} on the screen");
                game.Expect(!text.Overlaps(guide.mClip.WorldRect), $"the text of {lesson} beside its hole");
            }
        }
    });

    static string? Lesson(GameDriver game) => game.Spotlight is { mTarget: { } target }
        ? $"{(int)Global.nextStep}-{target.Name}"
        : game.Shows("UI_battleStory") && Global.mCurFightLevelId == LevelManager.FirstLevel
            ? $"story-{AnimationEventManager.Instance.curEventName}"
            : Hints.FirstOrDefault(game.Shows);
}
