/*
 * Checks what the tutorial's spotlight leaves reachable on the home screen: in each teach phase,
 * after a lost first mission and after the third win. Phase and wins are written into the save
 * before the start, because the guide is already set up when ArriveHome returns. Global.nextStep
 * and the reports sent then show which step was entered.
 */
namespace Cinderwake.Game.Tests;

public class HomeTutorialTests
{
    [Theory]
    [InlineData(TeachPhase.phase_two, "Emp_equipment", TeachStep.step_clickMainWeapon, "tech_19")]
    [InlineData(TeachPhase.phase_three, "Emp_missionCell1/Btn_missionBg", TeachStep.step_EnterLevel2, "tech_26")]
    [InlineData(TeachPhase.phase_four, "Emp_luckybox", TeachStep.step_clickSpecialBtn, "tech_30_1")]
    [InlineData(TeachPhase.phase_five, "Emp_bag", TeachStep.step_clickFirstWeapon, "tech_31")]
    public void A_phase_leaves_one_button_to_press_and_its_text_does_not_cover_it(
        TeachPhase phase, string button, TeachStep next, string sent) => FreshGame.Run(game =>
    {
        game.ArriveHome(save =>
        {
            save.Won(1);
            PlayerData.CurTeachPhase = phase;
        });

        Assert.Equal((next, 1), (Global.nextStep, game.Sent(sent)));
        // The whole reachable list is compared, so a second button left open fails as well as a
        // wrong one.
        Assert.Equal([game.Find(button)], game.Reachable);
        var (text, hole) = (game.Find("textPanel").WorldRect, game.Find("GuidView/clip").WorldRect);
        // The text must lie wholly above or below the hole; sharing an edge is allowed.
        Assert.True(text.Min.Y >= hole.Max.Y || text.Max.Y <= hole.Min.Y);
    });

    [Fact]
    public void After_a_lost_first_mission_the_spotlight_leads_back_to_it() => FreshGame.Run(game =>
    {
        game.Start();
        // These two values are left as if a mission had been broken off, and entering home must
        // reset them to step_enterHome and -1.
        Global.nextStep = TeachStep.step_openbox;
        Global.teachWeaponConfigId = 100;
        game.Tap("Btn_continue");
        game.Wait(2);
        Assert.Equal((TeachStep.step_enterHome, -1), (Global.nextStep, Global.teachWeaponConfigId));

        game.Tap(Assert.Single(game.Reachable));
        Assert.Equal((true, false), (game.IsOpen(View_Id.UI_readyBattlePanel), game.Shows("UI_homePanel/GuidView")));
    });

    [Fact]
    public void The_third_mission_brings_the_second_role_and_one_hint_at_it()
    {
        using var save = new TempFolder();
        FreshGame.Run(save, game =>
        {
            game.ArriveHome(profile =>
            {
                profile.Won(3);
                PlayerData.CurTeachPhase = TeachPhase.phase_end;
            });
            // The hint is left untapped here, yet the next run must own role 0 and show no guide.
            Assert.Equal([game.Find("Emp_character")], game.Reachable);
        });
        FreshGame.Run(save, game =>
        {
            game.ArriveHome();
            Assert.Equal((true, false, 1), (PlayerData.isHaveRole(0), game.Shows("GuidView"), game.Sent("tech_41")));
        });
    }
}
