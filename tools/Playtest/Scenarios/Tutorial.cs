using static TeachStep;

namespace Cinderwake.Playtest;

/// <summary>A new player's way from the cover to the tutorial's end, and on to the third mission's lesson.</summary>
sealed class Tutorial : Scenario
{
    internal const string FirstBattle = "13_1", Loadout = "19 20 21 21 22 23 37 38 39 24", SecondMission = "26 27";
    internal const string BoxAndInventory = "30_1 30_2 30_3 31 32 33 34_1 34_2 34_3 34_4 34_5";

    protected override void Play()
    {
        Launch(game =>
        {
            var pupil = new Pupil(game);
            pupil.LearnUntil(() => game.ShowsText("Press R to reload"));
            game.Wait(5);
            game.Expect(WeaponManager.Instance.GetCurWeapon().BulletNumInMagazine == 0, "the gun to wait for the lesson");
            game.Press(Key.R);
            game.Expect(WeaponManager.Instance.GetCurWeapon().BulletNumInMagazine > 0 && game.Spotlight is null);

            pupil.Finish();
            pupil.ExpectEvents(FirstBattle, Loadout, SecondMission, BoxAndInventory);
        });
        Launch(game =>
        {
            game.EnterHome();
            var pupil = new Pupil(game);
            game.Expect(pupil.HasFinished);

            pupil.LearnUntil(() => game.Spotlight is not null);
            game.Expect(Global.mCurFightLevelId == 2 && !PlayerData.AutoBuyBullet);
            pupil.LearnUntil(() => PlayerData.AutoBuyBullet);
        });
    }
}

/// <summary>The game is closed at every step of the tutorial, the first time that the step comes.</summary>
sealed class TutorialRestarts : Scenario
{
    protected override void Play()
    {
        // Won, but not yet rewarded: the mission comes again, and so does its jacket.
        Launch(game => new Pupil(game).LearnUntil(() => LevelManager.Instance.IsOpenLevel(1)));
        var steps = Enum.GetValues<TeachStep>()
            .Where(step => step is > step_none and < step_enterEquip or > step_clickToEquip and < step_end);
        foreach (var step in steps)
            Launch(game => new Pupil(game).LearnUntil(() => Global.nextStep == step));
        Launch(game => new Pupil(game).Finish());
    }
}

/// <summary>The player dies in the first mission and gives up the second. Any win then leads on: here a replay.</summary>
sealed class TutorialDefeats : Scenario
{
    protected override void Play() => Launch(game =>
    {
        var pupil = new Pupil(game);
        pupil.DieInFirstMission();
        var energy = PlayerData.CurPower;
        pupil.LearnUntil(() => Global.nextStep == step_enterWeapon);
        game.Expect(PlayerData.CurPower == energy, "the first mission to be free again");

        pupil.LearnUntil(() => Global.mCurFightLevelId == 1 && Global.GameTime > 2 && game.CanTap("img_setting"));
        game.Press(Key.Escape);
        game.Tap("UI_OptionPanel/Btn_exit");
        game.WaitUntil(() => game.Shows("UI_settlePanel"));
        game.LeaveResult();
        game.Expect(Global.nextStep == step_clickChangeWeapon && game.Spotlight is null);

        game.StartMission(LevelManager.FirstLevel);
        game.Expect(new Bot(game).Fight().IsWon && Global.teachWeaponConfigId < 0, "a replay won without the trial weapon");

        pupil.Finish();
        pupil.ExpectEvents(Tutorial.FirstBattle, Tutorial.Loadout, Tutorial.SecondMission, Tutorial.BoxAndInventory);
    });
}
