/*
 * Checks what the battle HUD shows and when: bars, currencies, buffs, pick-ups, the target's title
 * and tip, the sliding groups and the minimap. Most tests use Fight of the base class and start
 * one second into a battle; those about the opening set the scene up themselves or let no time
 * pass, because the entrance would otherwise be over. Animations are checked either at chosen
 * moments between their steps or by recording values frame by frame and searching the list
 * afterwards. Waits are therefore tied to the durations of the HUD's animations, and changing one
 * of those means working out the waits again.
 */
using orvelCommon;

namespace Cinderwake.Game.Tests;

public sealed class HudStatusTests : HudTest
{
    [Fact]
    public void BarsFollowHealthAndNeverTurnRound() => Fight(game =>
    {
        Player.ExcuteDamage(300, 0);
        // The bar's horizontal scale is the share of health left, and it must follow both a loss
        // and a gain.
        Assert.Equal(Player.HpPecent(), game.Find("img_hpBg/img_hp").Scale.X, 0.001f);
        Player.updateHp(100);
        Assert.Equal(Player.HpPecent(), game.Find("img_hpBg/img_hp").Scale.X, 0.001f);
        Assert.Equal("1", game.Find("anim_playerBlood").FindBelow<RigWidget>()!.Player.Current);

        Hud.ShowBossWarning();
        Hud.visibleBossHp(true);
        // Health of -200 out of 1000 would give a scale of -0.2 and a mirrored bar; it has to stop
        // at 0.
        Hud.updataBossHp(1000, -200);
        game.WaitUntil(() => !game.Shows("anim_bossWarn"));
        Assert.Equal(new Vector2(0, 1), game.Find("img_bossHp/img_hp").Scale);
    });

    [Fact]
    public void ACurrencyCountsUpAndABroadcastWithoutAmountsRewritesBoth() => Fight(game =>
    {
        PlayerData.Money += 1000;
        game.Wait(0.3f);
        // The count runs from 1000 to 2000, so after 0.3 s the text must lie strictly between the
        // two.
        Assert.InRange(int.Parse(game.TextOf("img_res_2")), 1001, 1999);

        PlayerData.Coins += 100;
        game.Wait(0.3f);
        // By now 0.6 s have passed for the money, which has arrived, while the coins are still on
        // their way from 20 to 120.
        Assert.Equal("2000", game.TextOf("img_res_2"));
        Assert.InRange(int.Parse(game.TextOf("img_res_1")), 21, 119);

        // The broadcast carries no amounts, so the HUD takes them from the save and ends the
        // coins' count at once.
        orvel.BroadcastCenter.BoradCast(Global.FRESHRES);
        game.Step();
        Assert.Equal("120", game.TextOf("img_res_1"));
    });

    [Fact]
    public void ARenewedBuffKeepsOneIconThatCountsDownAndGoes() => Fight(game =>
    {
        // The second buff comes 0.1 s after the first and must renew it instead of adding a second
        // icon.
        for (var i = 0; i < 2; i++)
        {
            Player.AddBuff(BuffType.TreatMent, BuffEffectType.InstanceAddHp, 4, 1, 1);
            game.Wait(0.1f);
        }
        // About 3.9 s are left, and the text shows whole seconds rounded down.
        Assert.Equal("3", game.TextOf("buffGroup/txt_cd"));
        Assert.Same(Assets.Load<Sprite>("UITexture/icons/buff-heal"), game.Find("buffGroup/TreatMent").Get<Image>().Sprite);
        game.Wait(3.5f);
        // Now 0.4 s are left: the text is already "0", but the icon stays until the buff really
        // ends, 0.6 s later at the latest.
        Assert.Equal("0", game.TextOf("buffGroup/txt_cd"));
        game.Wait(0.6f);
        Assert.False(game.Shows("txt_cd"));
    });

    [Fact]
    public void PickUpsShowOneAtATimeInTheirOrder() => Fight(game =>
    {
        (int Value, string Name)[] pickUps = [(5, "cash"), (1, "equip"), (7, "cash")];
        // All three arrive in the same frame. They must queue, and the two lots of cash must not
        // be added together.
        foreach (var (value, name) in pickUps)
            Hud.GetProp(value, name);

        foreach (var (value, name) in pickUps)
        {
            game.WaitUntil(() => game.Shows("anim_pickProps/Text"));
            Assert.Equal((name, $"+{value}"), (game.Find("anim_pickProps/Text").Parent!.Name, game.TextOf("anim_pickProps")));
            // Waiting for the text to go keeps the next round from reading the same pick-up twice.
            game.WaitUntil(() => !game.Shows("anim_pickProps/Text"));
        }
        Assert.False(game.Shows("anim_pickProps"));
    });

    /// <summary>
    /// A new target is heard at once. Its tip waits 0.5 s, fades in over 0.5 s, stays 1.7 s and fades out over 0.3 s, so it
    /// is gone at 3 s; the title is ticked off, fades out and comes back with the new words, which are heard as well.
    /// </summary>
    [Fact]
    public void ANewTargetsTipFadesInStaysAndFadesOutWhileTheTitleChanges() => Fight(game =>
    {
        var ears = game.Listen();
        Hud.showNormalTaskTitle("Open the gate", isInit: false);
        var tip = game.Find("txt_normalTaskTip").Get<Text>();
        // The second sound belongs to the new words, so it must not be heard yet.
        Assert.True(ears.HaveHeard("target_achieve") && !ears.HaveHeard("battle_start"));

        var frames = 0;
        // The moments lie around the edges of each phase: 0.45 s is before the fade in, 1.05 after
        // it, 2.65 just before the fade out that begins at 2.7, 2.85 halfway through it and 3.1
        // after its end.
        foreach (var (at, alpha) in new[] { (0.45f, 0f), (1.05f, 1), (2.65f, 1), (2.85f, 0.5f), (3.1f, 0) })
        {
            // Each step covers the difference between two frame numbers counted from the start, so
            // rounding does not add up.
            game.Step(Clock.Frames(at) - frames);
            frames = Clock.Frames(at);
            Assert.Equal(alpha, tip.Alpha, 0.3f);
        }
        Assert.True(ears.HaveHeard("battle_start"));
        Assert.Equal("Open the gate", game.TextOf("top/img_task/txt"));
        game.Wait(1);
        Assert.False(game.Shows("txt_normalTaskTip"));

        // The first title of a battle is set at once, and no sound marks it; nor does the tip show in the first lesson.
        ears = game.Listen();
        Global.nextStep = TeachStep.step_enterHome;
        Hud.showNormalTaskTitle("Hold out", isInit: true);
        Assert.Equal("Hold out", game.TextOf("top/img_task/txt"));
        game.Wait(1);
        Assert.False(ears.HaveHeard("target_achieve") || game.Shows("txt_normalTaskTip"));
    });

    [Fact]
    public void TheTitleEndsOnTheLatestTargetHoweverSoonItCame() => Fight(game =>
    {
        // The gaps catch the first tip in each phase: still waiting at 0.1 s, fading in at 0.9,
        // fully shown at 1.4 and long gone at 4.
        foreach (var gap in (float[])[0.1f, 0.9f, 1.4f, 4])
        {
            Hud.showNormalTaskTitle("Open the gate", isInit: false);
            game.Wait(gap);
            Hud.showNormalTaskTitle($"Hold out {gap}", isInit: false);
            game.Wait(1.5f);
            Assert.Equal($"Hold out {gap}", game.TextOf("txt_normalTaskTip"));
            // The new tip holds until 2.7 s, however far the one before it had gone.
            game.Wait(1);
            // The new tip is 2.5 s old here. The gap is part of the compared values so that a
            // failure names the round it came from.
            Assert.Equal((gap, true, 1f), (gap, game.Shows("txt_normalTaskTip"), game.Find("txt_normalTaskTip").Get<Text>().Alpha));
            game.Wait(1);
            // At 3.5 s the tip is over as well, so the next round starts from rest.
            Assert.Equal($"Hold out {gap}", game.TextOf("top/img_task/txt"));
            // The title is back in full, with its marker at rest.
            Assert.Equal((gap, 1), (gap, game.Find("top/img_task/txt").Get<Text>().Alpha));
            Assert.Equal((gap, "point1"), (gap, game.Find("top/img_task/anim_cmpt").Get<RigWidget>().Player.Current));
        }

        // An empty title is ignored: the old words stay and no tip appears.
        Hud.showNormalTaskTitle("", isInit: false);
        game.Wait(2);
        Assert.Equal(("Hold out 4", false), (game.TextOf("top/img_task/txt"), game.Shows("txt_normalTaskTip")));
    });

    /// <summary>
    /// At the start the top bar falls 200 and the other groups rise 370 into place in 0.5 s, fading in, while the cover fades
    /// away over 1 s; for a dialogue the top bar rises 100 and the others sink 200 in 0.3 s, fading out.
    /// </summary>
    [Fact]
    public void TheGroupsSlideInAtTheStartAndAsideForADialogue() => FreshGame.Run(game =>
    {
        game.Prepare(save => save.PastTutorial().Has(money: 1000, coins: 20, props: 2));
        GameLoder.StartUp();
        Scene.Current.Load("GameScene");
        // The scene is set up by hand up to this point, because Fight would let the entrance begin
        // before the places at rest could be read.
        game.Step();
        new Node("empty").Add<MapScript>();
        var panel = Scene.Current.Find<BattleUI>()!.Node["Panel"];
        var (top, gun, cover) = (panel["top"], panel["gun"], panel.Get<Image>("img_Mask"));
        // These must be read before Init, which starts the entrance and moves the groups away from
        // them.
        var home = (Top: top.Position.Y, Gun: gun.Position.Y);
        GameManager.Instance.Init();

        var frames = new List<(float Top, float Gun, float Fade, float Cover)>();
        for (var frame = 0; frame < Clock.Frames(1.5f); frame++)
        {
            // Values are taken before each step, so the list begins with the state that Init
            // leaves behind.
            frames.Add((top.Position.Y - home.Top, gun.Position.Y - home.Gun, gun.Get<FadeGroup>().Alpha, cover.Alpha));
            game.Step();
        }
        // The entrance need not begin in the first frame, so all times below count from the first
        // one in which the top bar is raised.
        var start = frames.FindIndex(frame => frame.Top > 0);
        // The first raised frame may already be a little way into the slide, hence the room below
        // 200 here and above -370 for the gun.
        Assert.InRange(frames.Max(frame => frame.Top), 170, 200.01f);
        Assert.InRange(frames.Min(frame => frame.Gun), -370.01f, -315);
        // Both offsets are added so that the slide ends only when both groups are in place; one
        // frame either way is allowed for rounding.
        Assert.InRange(frames.FindIndex(start, frame => MathF.Abs(frame.Top) + MathF.Abs(frame.Gun) < 0.01f) - start, Clock.Frames(0.5f) - 1, Clock.Frames(0.5f) + 1);
        Assert.True(frames[start + Clock.Frames(0.8f)].Cover > 0 && frames[start + Clock.Frames(1) + 1].Cover == 0);
        Assert.True(frames[start].Fade < 0.2f && frames[start].Cover > 0.8f && frames[^1].Fade == 1);

        Hud.ExitAnim();
        game.Wait(0.2f);
        // After 0.2 of the 0.3 s the bar must be on its way, neither at rest nor already at 100.
        Assert.InRange(top.Position.Y - home.Top, 1, 99);
        game.Wait(0.15f);
        Assert.Equal((100, -200, 0), (MathF.Round(top.Position.Y - home.Top), MathF.Round(gun.Position.Y - home.Gun), gun.Get<FadeGroup>().Alpha));
        // Coming back from a dialogue is shorter than the entrance at the start: 0.35 s are enough
        // for places and fading.
        Hud.EnterAnim(null);
        game.Wait(0.35f);
        Assert.Equal((0, 0, 1), (MathF.Round(top.Position.Y - home.Top), MathF.Round(gun.Position.Y - home.Gun), gun.Get<FadeGroup>().Alpha));
    });

    [Fact]
    public void GroupsComeBackToTheirPlacesEvenWhenSlidesOverlap() => Fight(game =>
    {
        string[] groups = ["top", "gun", "prop", "joystick_direct", "joystick_shoot"];
        (Vector2, float)[] Places() =>
            [.. groups.Select(name => Hud.Node["Panel"][name]).Select(group => (group.Position, group.Get<FadeGroup>().Alpha))];
        // The places are noted while the groups are at rest, with their alpha, so the last
        // comparison covers both.
        var (home, arrivals) = (Places(), 0);

        Hud.EnterAnim(null, () => arrivals++);
        game.Wait(0.1f);
        // Each slide is cut off after 0.1 s by the next. A slide that took the current position as
        // its base would leave the groups displaced.
        Hud.ExitAnim();
        game.Wait(0.1f);
        Hud.EnterAnim(() => arrivals++);
        game.Wait(1);

        Assert.Equal(home, Places());
        // Both entrances must report their arrival, the interrupted one too, or code waiting for
        // it would never go on.
        Assert.Equal(2, arrivals);
    });

    [Fact]
    public void TheMinimapFollowsThePlayerAndGoesWithTheHud() => Fight(game =>
    {
        var camera = Hud.Node.Get<Camera>("../MiniMapCamera");
        game.Hold(Key.D, 1);
        game.Wait(0.5f);
        // The player's world position, seen through the minimap's camera, must fall on the centre
        // of the minimap to within one unit, even after a second of walking.
        var spot = camera.PointToScreen(Player.Node.WorldPosition);
        Assert.True(camera.IsLive && Vector2.Distance(spot, game.Find("minimap").WorldPosition) < 1);

        Hud.ExitAnim();
        game.Wait(0.5f);
        Assert.False(camera.IsLive);
        Hud.EnterAnim(null);
        game.Wait(0.5f);
        Assert.True(camera.IsLive);
        Hud.Node.Active = false;
        // No frame passes here: the camera has to stop as soon as the HUD is switched off.
        Assert.False(camera.IsLive);
    });

    /// <summary>The title flashes as its target is met, fades out with the old words and fades back in with the new.</summary>
    [Fact]
    public void AMetTargetFlashesAndItsTitleFadesOutBeforeTheNewWordsFadeIn() => Fight(game =>
    {
        var title = game.Find("top/img_task/txt").Get<Text>();
        // The old words are kept so that each frame before the change can be compared with them.
        var old = title.Value;
        Hud.showNormalTaskTitle("Open the gate", isInit: false);
        game.Step();
        Assert.True(game.Shows("img_task/anim_flash"));

        var frames = new List<(float Alpha, string Words)>();
        for (var frame = 0; frame < Clock.Frames(3); frame++)
        {
            frames.Add((title.Alpha, title.Value));
            game.Step();
        }
        var changed = frames.FindIndex(frame => frame.Words == "Open the gate");
        // FindIndex gives -1 if the words never change, which would break the slice and the index
        // below.
        Assert.True(changed > 0, "the new words never came");
        Assert.All(frames[..changed], frame => Assert.Equal(old, frame.Words));
        // The last frame with the old words must be almost clear, or the text would be seen to
        // jump.
        Assert.True(frames[changed - 1].Alpha < 0.05f, $"the old words were at {frames[changed - 1].Alpha} when they went");
        Assert.Equal(1, frames[^1].Alpha);
        Assert.False(game.Shows("img_task/anim_flash"));
    });

    [Fact]
    public void AScriptedPickUpShowsItsHint() => Fight(game =>
    {
        Assert.False(game.Shows("anim_pickUp"));
        Hud.ShowPickUp();
        game.Step();
        Assert.True(game.Shows("anim_pickUp"));
        Assert.Equal("pickup", game.Find("anim_pickUp").Get<RigWidget>().Player.Current);
    });

    /// <summary>Target 2 of the table reads "Kill {0} monsters". The save holds $1000, 20 coins, two of each prop and no auto-buy.</summary>
    [Fact]
    public void TheHudOpensOnTheFirstTargetTheCurrenciesAndTheProps() => FreshGame.Run(game =>
    {
        // Listening starts before the battle, so a sound made while the HUD opens would be
        // noticed.
        var ears = game.Listen();
        var target = Battlefield.Goal(TaskType.KillEnemyCount, 5);
        // The row's text gets its number from the target itself, so "{0}" becomes 5.
        target.ConfitgId = 2;
        game.Fight(save => save.PastTutorial().Has(money: 1000, coins: 20, props: 2), 3, target);

        Assert.Equal("Kill 5 monsters", game.TextOf("top/img_task/txt"));
        Assert.False(ears.HaveHeard("target_achieve"));
        Assert.Equal(("1000", "20"), (game.TextOf("img_res_2"), game.TextOf("img_res_1")));
        Assert.Equal(("2", "2"), (game.TextOf("prop1/img_numBg"), game.TextOf("prop2/img_numBg")));
        Assert.Equal(Color.Red, game.Find("img_buyBullet/img_add").Get<Image>().Color);
        Assert.False(game.Shows("test_Btn"));
    });

    /// <summary>
    /// The first battle and the reload lesson skip the groups' entrance, so that the lesson finds them in place: they stand
    /// still from the first frame, while the black cover fades away over 1 s.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ALessonsBattleOpensWithTheGroupsInPlaceAndTheCoverFading(int level) => Fight(
        game =>
        {
            var (top, cover) = (Hud.Node["Panel/top"], Hud.Node.Get<Image>("Panel/img_Mask"));
            var frames = new List<(float Top, float Cover)>();
            for (var frame = 0; frame < Clock.Frames(1.5f); frame++)
            {
                game.Step();
                // A hidden cover counts as 0, whatever alpha it was left with.
                frames.Add((top.Position.Y, game.Shows("img_Mask") ? cover.Alpha : 0));
            }
            Assert.True(frames[0].Cover > 0.9f, $"the cover starts at {frames[0].Cover}");
            Assert.True(frames[Clock.Frames(0.8f)].Cover > 0);
            Assert.Equal(0, frames[Clock.Frames(1.1f)].Cover);
            // Comparing with the first frame, and not with a fixed place, shows that nothing slid
            // at all.
            Assert.All(frames, frame => Assert.Equal(frames[0].Top, frame.Top));
        },
        () =>
        {
            if (level == 0)
                (Global.nextStep, PlayerData.CurTeachPhase) = (TeachStep.step_enterHome, TeachPhase.phase_one);
            else
                (Global.mCurFightLevelId, PlayerData.result) = (1, 0);
        },
        settle: 0);

    /// <summary>A dialogue that begins while the groups still fade in leaves them faded out, not half seen.</summary>
    [Fact]
    public void GroupsSentAsideInTheMiddleOfTheirEntranceEndFadedOut() => Fight(game =>
    {
        Hud.EnterAnim(null, null);
        game.Wait(0.1f);
        Hud.ExitAnim();
        // The wait outlasts both the 0.3 s of leaving and the 0.4 s that were left of the
        // entrance, so a fade in that was not stopped would show here as an alpha above 0.
        game.Wait(0.6f);
        Assert.All((string[])["top", "gun", "prop", "joystick_direct", "joystick_shoot"],
            name => Assert.Equal(0, Hud.Node["Panel"][name].Get<FadeGroup>().Alpha));
    });
}
