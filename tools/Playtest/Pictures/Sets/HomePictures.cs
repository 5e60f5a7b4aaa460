namespace Cinderwake.Playtest;

/// <summary>
/// The home screen from the tutorial to the late game, the role screen and the two small dialogs. The rating dialog, which
/// the game offers only after some wins, is opened by the code.
/// </summary>
sealed class HomePictures : PictureSet
{
    protected override void Play()
    {
        Prepare(save => save.Won(1, stars: 2));
        foreach (var phase in (TeachPhase[])[TeachPhase.phase_two, TeachPhase.phase_three, TeachPhase.phase_four])
        {
            Prepare(_ => PlayerData.CurTeachPhase = phase);
            Launch(game => game.TapAndShoot("Btn_continue", $"home-{phase}"));
        }

        Prepare(_ =>
        {
            PlayerData.CurTeachPhase = TeachPhase.phase_end;
            LevelManager.Instance.GetLevel(1)!.canShowUnLock = true;
        });
        Launch(ShowEarlyGame);
        Prepare(save => save.LateGame());
        Launch(ShowLateGame);
    }

    static void ShowEarlyGame(GameDriver game)
    {
        game.TapAndShoot("Btn_continue", "home-unlocking", seconds: 2.1f);
        game.Wait(1);
        game.Screenshot("home-early");
        game.TapAndShoot("Btn_questionLinke", "survey");
        game.Tap("btn_exit");
        game.TapAndShoot("Emp_character", "roles");
        game.TapAndShoot("Emp_Marlow/btn_role", "role-locked");
    }

    static void ShowLateGame(GameDriver game)
    {
        game.TapAndShoot("Btn_continue", "home-late");
        game.TapAndShoot("Emp_character", "roles-owned");
        game.TapAndShoot("Emp_Vesper/btn_role", "role-chosen");

        UI_Comments.showDialog(View_Id.UI_Comments);
        game.Wait(1);
        game.Screenshot("rating-question");
        game.TapAndShoot("choosePanel/btn_ok", "rating-gift");
        game.Tap("btn_exit");
        game.Wait(1);
        UI_Comments.showDialog(View_Id.UI_Comments);
        game.Wait(1);
        game.Screenshot("rating");
    }
}
