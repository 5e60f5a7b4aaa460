/*
 * Checks when the battle HUD teaches its controls: the movement and shooting lessons, the weapon
 * switch, the first reload and auto-buy. Each test hands Fight a body to play and, where the
 * lesson depends on progress, a setup that puts the global step, level or saved flags in place
 * before that body runs. The bodies then reveal controls through Hud, advance the game by steps or
 * seconds, and read back what is shown, what can be tapped and which events were logged. Kill
 * supplies the deaths that release the soldier.
 */
namespace Cinderwake.Game.Tests;

public sealed class HudTutorialTests : HudTest
{
    [Fact]
    public void TheFirstBattleRevealsTheControlsOneByOne() => Fight(
        game =>
        {
            // The setup leaves step_enterHome, so the step has already moved on by the time the
            // body runs.
            Assert.Equal(TeachStep.step_openbox, Global.nextStep);
            Assert.DoesNotContain(["joystick_direct", "joystick_shoot", "Panel/prop", "Panel/gun"], game.Shows);
            // Nor does the shooting lesson come, or the soldier stand still, before the stick shows.
            Assert.False(game.Shows("teach_02") || Player.Node.Get<Body>().FreezePosition);

            Hud.VisibleMoveUI(true);
            Hud.VisibleShootPanel(true);
            game.Step();
            Assert.True(game.ShowsText("W, A, S and D") && game.ShowsText("Aiming is automatic"));
            Assert.True(Player.Node.Get<Body>().FreezePosition);
            // No input is given here, so both lessons must go away by themselves.
            game.WaitUntil(() => !game.Shows("teach_01") && !game.Shows("teach_02"));

            // He stands until his first kill, which is reported once.
            game.Wait(1);
            Assert.True(Player.Node.Get<Body>().FreezePosition);
            Kill(game);
            Assert.False(Player.Node.Get<Body>().FreezePosition);
            // The second kill is there for the count below: an event raised on each death would
            // make it 2.
            Kill(game);
            Assert.Equal(1, Events(game, "level_01_target_complete_5"));

            // The panel alone must not bring the arrows, which have a reveal of their own.
            Hud.visibleWeaponPanel(true);
            game.Step();
            Assert.False(game.Shows("btn_gunleft") || game.Shows("btn_gunright"));
            Hud.visibleChangeWeaponBtn(true);
            game.Step();
            Assert.True(game.Shows("btn_gunleft") && game.Shows("btn_gunright"));
            // The switch can be pressed at once, while its spotlight still closes in.
            Assert.True(game.CanTap("btn_gunright"));
            var first = Gun;
            // Two seconds outlast the spotlight's closing, so its words can be read. Q is then
            // refused because the lesson asks for E; outside a lesson Q changes the weapon too.
            game.Wait(2);
            game.Press(Key.Q);
            Assert.True(game.ShowsText("Press E") && Gun == first);

            game.Press(Key.E);
            Assert.False(game.Shows("GuidView") || Gun == first);
            Assert.Equal(1, Events(game, "tech_13_1"));
            game.Press(Key.E);
            Assert.Equal(1, Events(game, "tech_13_1"));
        },
        () => (Global.nextStep, PlayerData.CurTeachPhase) = (TeachStep.step_enterHome, TeachPhase.phase_one));

    /// <summary>
    /// Calls a monster and kills it directly, so no aim or shot is needed. The step comes before
    /// the lookup because the newcomer is taken as the last active monster. No step follows the
    /// death, so callers see only what the death itself changes at once.
    /// </summary>
    static void Kill(GameDriver game)
    {
        GameManager.Instance.CallMonster(new Node("far") { Position = new(20, 20) }, 0, 1, true);
        game.Step();
        GameManager.Instance.GetActiveMonsters()[^1].monsterDeath();
    }

    /// <summary>
    /// Without the setup of the first battle's step and phase, the same reveals must bring the
    /// controls alone.
    /// </summary>
    [Fact]
    public void ControlsRevealedInALaterBattleComeWithoutLessons() => Fight(game =>
    {
        Hud.VisibleMoveUI(true);
        Hud.VisibleShootPanel(true);
        Hud.visibleChangeWeaponBtn(true);
        game.Step();
        Assert.False(game.Shows("teach_01") || game.Shows("teach_02") || game.Shows("GuidView"));
        Assert.False(Player.Node.Get<Body>().FreezePosition);
    });

    [Fact]
    public void ADialogueTakesTheLessonsHandsAwayAtOnce() => Fight(
        game =>
        {
            Hud.VisibleMoveUI(true);
            Hud.VisibleShootPanel(true);
            game.Step();
            // Both lessons must be up first, or their absence after the dialogue would prove
            // nothing.
            Assert.True(game.Shows("teach_01") && game.Shows("teach_02"));

            GameManager.Instance.StartDialog();
            game.Step();
            Assert.False(game.Shows("teach_01") || game.Shows("teach_02"));
        },
        () => (Global.nextStep, PlayerData.CurTeachPhase) = (TeachStep.step_enterHome, TeachPhase.phase_one));

    // The spotlight's hole closes in for its first second, half a second's wait and half a second's shrinking, and takes
    // the touches in the hole until it has; then its words unfold below the middle of the screen, clear of both sticks.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSecondMissionWaitsForTheFirstReload(bool byKey) => Fight(
        game =>
        {
            // The gun comes unloaded, and loads only once the lesson is learnt.
            game.WaitUntil(() => game.Shows("GuidView"));
            Assert.True(Gun.BulletNumInMagazine == 0 && !game.CanTap("prop0/spine_cg"));

            // At 1.5 s the hole has been closed for half a second, so the button takes touches and
            // the words are out.
            game.Wait(1.5f);
            Assert.True(game.ShowsText("Your magazine is empty. Press R to reload. You can do that at any time."));
            Assert.True(game.CanTap("prop0/spine_cg"));
            var words = game.Find("GuidView").AllBelow<Text>().Single(text => text.Value.Contains("Press R"));
            // The text's extent is local to its node, so it is brought into world space before
            // being compared with the screen and the sticks. Y grows upwards, so Max.Y is the top
            // edge of the words.
            var area = words.Extent.Transformed(words.Node.ToWorld);
            Assert.True(area.Max.Y < Screen.Rect.Center.Y, $"the words reach up to {area.Max.Y}, past the middle");
            Assert.False(GameDriver.Overlaps(game.Find("joystick_direct"), area) || GameDriver.Overlaps(game.Find("joystick_shoot"), area));

            // An empty gun with bullets in reserve otherwise reloads by itself, so five idle
            // seconds show that the lesson holds this back.
            game.Wait(5);
            Assert.Equal(0, Gun.BulletNumInMagazine);
            if (byKey)
                game.Press(Key.R);
            else
                game.Tap("prop0/spine_cg");
            Assert.True(!game.Shows("GuidView") && Gun.BulletNumInMagazine > 0);
            Assert.True(PlayerData.IsCompleteType(IsCompleteType.ShowedChangeBullet));
        },
        () => (Global.mCurFightLevelId, PlayerData.result) = (1, 0),
        settle: 0);

    [Fact]
    public void AutoBuyIsTaughtOnceAndAgainWheneverTheGunRunsDry() => Fight(
        game =>
        {
            Assert.True(game.Shows("GuidView") && !game.CanTap("img_buyBullet"));
            game.Wait(1.5f);
            Assert.True(game.ShowsText("Click AUTO-BUY to buy bullets with your cash whenever you run out."));
            Assert.Equal(0, game.Find("GuidView").Get<orvel.UI.GuideHighlightMask>().Color.A); // the fight is not dimmed
            Begin(game);
            Assert.False(game.Shows("GuidView"));

            // A gun that runs dry may have the toggle pressed at once: the player is in a fight.
            (Gun.BulletNumInMagazine, Gun.BulletNum) = (0, 0);
            game.WaitUntil(() => game.Shows("GuidView"));
            Assert.True(game.CanTap("img_buyBullet"));
            game.WaitUntil(() => game.ShowsText("Out of bullets! Click AUTO-BUY to buy more with your cash."));
            game.Tap("img_buyBullet");
            game.WaitUntil(() => Gun.BulletNumInMagazine > 0);
            Assert.False(game.Shows("GuidView"));
            // One batch is paid for, at the gun's own price: a price of 60 would leave 940.
            Assert.Equal(1000 - Gun.getWpData().bulletPrice, PlayerData.Money);
            Assert.Equal(new Color(0, 1, 0), game.Find("img_add").Get<Image>().Color);
        },
        () => (Global.mCurFightLevelId, PlayerData.result, PlayerData.AutoBuyBullet) = (2, 0, false));

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void AutoBuyIsNotTaughtWhereItIsOnOrPastItsMission(int level, bool autoBuy) => Fight(
        game =>
        {
            game.Wait(2);
            Assert.False(game.Shows("GuidView"));
            // A lesson that was not given must not be recorded as given either.
            Assert.False(PlayerData.IsCompleteType(IsCompleteType.ShowedAutoBuyBullet));
        },
        () => (Global.mCurFightLevelId, PlayerData.result, PlayerData.AutoBuyBullet) = (level, 0, autoBuy));
}
