namespace Cinderwake.Game.Tests;

public sealed class HudTutorialTests : HudTest
{
    [Fact]
    public void TheFirstBattleRevealsTheControlsOneByOne() => Fight(
        game =>
        {
            Assert.Equal(TeachStep.step_openbox, Global.nextStep);
            Assert.DoesNotContain(["joystick_direct", "joystick_shoot", "Panel/prop", "Panel/gun"], game.Shows);

            Hud.VisibleMoveUI(true);
            Hud.VisibleShootPanel(true);
            game.Step();
            Assert.True(game.ShowsText("W, A, S and D") && game.ShowsText("Aiming is automatic"));
            Assert.True(Player.Node.Get<Body>().FreezePosition);
            game.WaitUntil(() => !game.Shows("teach_01") && !game.Shows("teach_02"));

            // He stands until his first kill, which is reported once.
            game.Wait(1);
            Assert.True(Player.Node.Get<Body>().FreezePosition);
            Kill(game);
            Assert.False(Player.Node.Get<Body>().FreezePosition);
            Kill(game);
            Assert.Equal(1, Events(game, "level_01_target_complete_5"));

            Hud.visibleWeaponPanel(true);
            Hud.visibleChangeWeaponBtn(true);
            var first = Gun;
            game.Wait(2);
            game.Press(Key.Q);
            Assert.True(game.ShowsText("Press E") && Gun == first);

            game.Press(Key.E);
            Assert.False(game.Shows("GuidView") || Gun == first);
            game.Press(Key.E);
            Assert.Equal(1, Events(game, "tech_13_1"));
        },
        () => (Global.nextStep, PlayerData.CurTeachPhase) = (TeachStep.step_enterHome, TeachPhase.phase_one));

    static void Kill(GameDriver game)
    {
        GameManager.Instance.CallMonster(new Node("far") { Position = new(20, 20) }, 0, 1, true);
        game.Step();
        GameManager.Instance.GetActiveMonsters()[^1].monsterDeath();
    }

    [Fact]
    public void TheSecondMissionWaitsForTheFirstReload() => Fight(
        game =>
        {
            Gun.BulletNumInMagazine = 0;
            game.Wait(6);
            Assert.True(game.ShowsText("Press R") && Gun.BulletNumInMagazine == 0);

            game.Press(Key.R);
            Assert.True(!game.Shows("GuidView") && Gun.BulletNumInMagazine > 0);
            Assert.True(PlayerData.IsCompleteType(IsCompleteType.ShowedChangeBullet));
        },
        () => (Global.mCurFightLevelId, PlayerData.result) = (1, 0));

    [Fact]
    public void AutoBuyIsTaughtOnceAndAgainWheneverTheGunRunsDry() => Fight(
        game =>
        {
            Assert.True(game.Shows("GuidView"));
            Begin(game);
            Assert.False(game.Shows("GuidView"));

            (Gun.BulletNumInMagazine, Gun.BulletNum) = (0, 0);
            game.WaitUntil(() => game.ShowsText("Out of bullets"));
            game.Tap("img_buyBullet");
            game.WaitUntil(() => Gun.BulletNumInMagazine > 0);
            Assert.False(game.Shows("GuidView"));
            Assert.Equal(1000 - Gun.getWpData().bulletPrice, PlayerData.Money);
            Assert.Equal(new Color(0, 1, 0), game.Find("img_add").Get<Image>().Color);
        },
        () => (Global.mCurFightLevelId, PlayerData.result, PlayerData.AutoBuyBullet) = (2, 0, false));
}
