/*
 * Checks the character screen: reading a role's panel, deploying it, and finding a locked role
 * refused. The first test uses two runs over one folder, because the deployed role has to survive
 * a restart. Waits between taps let the panel finish moving before it is read.
 */
namespace Cinderwake.Game.Tests;

public class RoleScreenTests
{
    [Fact]
    public void A_deployed_role_takes_the_badge_and_is_saved_on_the_way_home()
    {
        using var save = new TempFolder();
        FreshGame.Run(save, game =>
        {
            game.ArriveHome(profile => profile.PastTutorial());
            game.Tap("Emp_character");
            game.Tap("Emp_Marlow/btn_role");
            game.Wait(1);
            var health = 1150 + EquipManager.Instance.GetEquipAttr(Equip_attribute.equip_attr_hp);
            Assert.Equal(($"{health}", "Field Surgery"), (game.TextOf("Tex_hpNum"), game.TextOf("Tex_skillName")));
            // Health above 1150 proves that worn equipment adds to it; with a bonus of zero the
            // sum would match without showing that. The badge is still Vesper's, since looking at
            // a role does not deploy it.
            Assert.True(health > 1150 && game.Shows("Emp_Vesper/Spine_using"));

            Assert.True(game.Find("Btn_deploy").Get<Button>().Interactable);
            game.Tap("Btn_deploy");
            Assert.Equal(("Deployed", false), (game.TextOf("Btn_deploy"), game.Find("Btn_deploy").Get<Button>().Interactable));
            Assert.Equal([game.Find("Emp_Marlow/Spine_using")], game.FindAll("Spine_using"));

            game.Tap("Btn_back");
            game.Wait(1);
            Assert.Equal((true, false), (game.ShowsText("CHARACTER"), game.Shows("Panel_roleInfo")));
            game.Tap("Btn_back");
            // The first back only closes the role panel and the second leaves the screen. The run
            // may end only once home is shown, as the choice is saved on that way.
            game.WaitUntil(() => game.ShowsText("HOMEPAGE"));
        });
        FreshGame.Run(save, game =>
        {
            game.Start();
            Assert.Equal(0, PlayerData.mCurUsedRoleId);
        });
    }

    [Fact]
    public void A_locked_role_cannot_be_deployed_and_a_quick_reopening_puts_the_panel_back() => FreshGame.Run(game =>
    {
        game.ArriveHome(_ => PlayerData.CurTeachPhase = TeachPhase.phase_end);
        game.Tap("Emp_character");
        game.Tap("Emp_Marlow/btn_role");
        game.Wait(1);
        Assert.Equal((true, false), (game.ShowsText("to unlock"), game.Shows("Btn_deploy")));
        var place = game.Find("Panel_roleInfo").Position;

        game.Tap("Btn_back");
        // Too short for the panel to settle, so the reopening catches it on its way out; it must
        // still end at the place noted above.
        game.Wait(0.1f);
        game.Tap("Emp_Vesper/btn_role");
        game.Wait(1);
        Assert.Equal((place, true), (game.Find("Panel_roleInfo").Position, game.CanTap("Btn_deploy")));
    });
}
