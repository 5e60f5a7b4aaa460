/*
 * Drives the battle's controls with fingers, mouse and keys and checks what they do to the
 * soldier, the props and the save. Most tests run through Fight of the base class, which starts a
 * battle on an empty map with $1000, 20 coins and two of each prop, and lets one second pass. Its
 * second argument runs before the battle is loaded, which is where a test picks the prop or the
 * soldier. Cooldowns are checked by pressing once too early and once in time, so that a refused
 * press shows up as an unchanged count.
 */
using orvelCommon;

namespace Cinderwake.Game.Tests;

public sealed class HudControlTests : HudTest
{
    [Fact]
    public void TheKnobLandsUnderTheFingerAndIsThenKeptInsideTheRing() => Fight(game =>
    {
        var stick = Hud.m_MoveStick;
        var releases = 0;
        stick.onDisActive += () => releases++;

        using var finger = game.HoldAt(stick.Node.WorldPosition + new Vector2(70, 0));
        game.Step();
        // A finger 70 units from the centre is still inside the ring, so the knob sits exactly
        // under it, while the direction has length 1 whatever the distance.
        Assert.Equal((new Vector2(70, 0), Vector2.UnitX), (stick.mStick!.Position, stick.m_dir));

        finger.MoveTo(stick.Node.WorldPosition + new Vector2(0, 300));
        game.Wait(0.5f);
        // At 300 units the finger is outside the ring. The knob stops where its own edge meets the
        // ring's, at half the ring's width less the knob's radius.
        Assert.Equal(stick.Node.Rect.Width / 2 - stick.getPointRadius(), stick.mStick.Position.Y, 0.01f);
        Assert.True(Player.Node.Position.Y > 1);

        // Hiding the stick while the finger is down lets go of it and raises the event. The second
        // hiding finds nothing held, so the count stays at 1.
        foreach (var visible in (bool[])[false, true, false])
            Hud.VisibleMoveUI(visible);
        Assert.Equal((1, false, Vector2.Zero), (releases, stick.isActive, stick.mStick.Position));
    });

    [Fact]
    public void SpaceAndTheMouseFireAndOnlyManualAimFollowsThePointer() => Fight(game =>
    {
        var (stick, button) = (Hud.m_ShootStick, game.Find("img_battlebutton_1").Get<Image>());
        var bullets = Gun.BulletNumInMagazine;
        game.Hold(Key.Space, 1);
        Assert.True(Gun.BulletNumInMagazine < bullets);

        // The mouse is held left of the centre in both modes. With automatic aim the knob stays at
        // rest, the button is tinted and the soldier does not turn left; with manual aim the knob
        // moves, the button stays white and he faces the pointer.
        foreach (var isAuto in (bool[])[true, false])
        {
            Hud.changeShoot(isAuto);
            bullets = Gun.BulletNumInMagazine;
            game.Input.Press(Input.Mouse, new Vector2(-200, 0));
            game.Wait(0.8f);
            Assert.True(Gun.BulletNumInMagazine < bullets);
            Assert.Same(game.Find(isAuto ? "autoShootStick" : "manualShootStick"), stick.mStick);
            Assert.Equal(isAuto, stick.mStick!.Position == Vector2.Zero);
            Assert.Equal(isAuto, button.Color != Color.White);
            Assert.Equal(isAuto, Player.Node.Forward.X > -0.9f);
            game.Input.Lift(Input.Mouse, new Vector2(-200, 0));
            // The button must be white again after the release in both modes, which for automatic
            // aim means that its tint is taken back.
            game.Step(2);
            Assert.Equal(Color.White, button.Color);
        }
    });

    /// <summary>Cold Station, the fifth mission, plays the station's music on a loop from the battle's start.</summary>
    [Fact]
    public void TheBattleOpensToItsMissionsMusic() => FreshGame.Run(game =>
    {
        game.Prepare(save => save.PastTutorial());
        // Listening begins before the battle loads, so that music starting with the first frame is
        // not missed.
        var ears = game.Listen();
        GameLoder.StartUp();
        // Level ids count from 0, so 4 is the fifth mission.
        Global.mCurFightLevelId = 4;
        Begin(game);
        Assert.True(ears.HaveHeard("bgm_station"));
        Assert.False(ears.HaveHeard("bgm_street"));
        Assert.True(AudioManager.m_defaultPlayer!.Loop);
    });

    [Theory]
    [InlineData(Key.G, "prop1", ItemId.BigBomb)]
    [InlineData(Key.G, "prop1", ItemId.IceBomb)]
    [InlineData(Key.H, "prop2", ItemId.MedicalKit)]
    public void APropIsSpentOncePerCoolDownUntilNoneIsLeft(Key key, string group, ItemId prop) => Fight(
        game =>
        {
            var ears = game.Listen();
            if (group == "prop1")
            {
                var icon = prop == ItemId.BigBomb ? "UITexture/common/pic_prop/Grenade" : "UITexture/common/pic_prop/iceGrenade";
                Assert.Same(Assets.Load<Sprite>(icon), game.Find("prop1/img_icon").Get<Image>().Sprite);
            }
            game.Press(key);
            // The second press falls into the cooldown and is ignored, so one of the two props is
            // left.
            game.Press(key);
            Assert.Equal("1", game.TextOf($"{group}/img_numBg"));
            Assert.True(ears.HaveHeard("battle_throwitem"));

            game.WaitUntil(() => !game.Shows($"{group}/spine_incd"));
            // Tapping the icon spends the last prop just as the key does, and starts the cooldown
            // again.
            game.Tap($"{group}/img_icon");
            game.WaitUntil(() => !game.Shows($"{group}/spine_incd"));
            // With none left and the cooldown over, the press only makes the group move.
            game.Press(key);

            Assert.True(game.Find(group).IsTweening());
            Assert.Equal(("0", 0), (game.TextOf($"{group}/img_numBg"), PlayerData.GetPropCount(prop)));
            // Three attempts were made outside the cooldown but only two had a prop to spend, so
            // the counters and the event log must stop at 2.
            Assert.Equal(key == Key.H ? 2 : 0, DailyTaskManager.Instance.UseMedicalTotalCount);
            Assert.Equal(prop == ItemId.IceBomb ? 2 : 0, Events(game, "use_icegre"));
        },
        () => PlayerData.mCurUseProp = key == Key.G ? prop : ItemId.BigBomb);

    /// <summary>
    /// Marlow's Field Surgery comes back in 50 s and Vesper's Overdrive in 45; the button wears each one's pictures, and
    /// the health bar the soldier's name and face.
    /// </summary>
    [Theory]
    [InlineData(0, "UITexture/icons/skill-heal", 50, "Marlow")]
    [InlineData(1, "UITexture/icons/skill", 45, "Vesper")]
    public void TheSkillComesBackAfterItsCoolDown(int role, string icon, float seconds, string name) => Fight(
        game =>
        {
            Assert.Equal(name, game.TextOf("img_hpBg/txt_name"));
            var face = Assets.Load<Sprite>($"UITexture/portraits/{name.ToLowerInvariant()}");
            Assert.Same(face, game.Find("img_hpBg/headIconBg/headIcon").Get<Image>().Sprite);
            Assert.Same(Assets.Load<Sprite>(icon), game.Find("prop3/img_icon").Get<Image>().Sprite);
            Assert.Same(Assets.Load<Sprite>(icon + "_2"), game.Find("prop3/img_cdicon").Get<Image>().Sprite);
            // For 50 seconds, the second press comes at 49.5 and must be refused, and the button
            // must be ready at 50.5. The next round then proves that the skill really can be used
            // again.
            for (var uses = 1; uses <= 2; uses++)
            {
                game.Press(Key.F);
                game.Wait(seconds - 0.5f);
                game.Press(Key.F);
                Assert.Equal((uses, uses), (DailyTaskManager.Instance.useRoleSkillCount, DailyTaskManager.Instance.UseRoleSkillTotalCount));
                game.Wait(1);
                Assert.True(game.CanTap("prop3/img_icon"));
            }
        },
        () => PlayerData.mCurUsedRoleId = role);

    [Fact]
    public void NothingIsUsedWhileTheCameraIsAway() => Fight(game =>
    {
        // One bullet in the magazine makes a reload visible, since R would raise the number.
        Gun.BulletNumInMagazine = 1;
        // Any camera state but the normal one should block the keys; this takes the one after it.
        Global.mCameraState = Camera_state.Camera_state_normal + 1;
        foreach (var key in (Key[])[Key.G, Key.H, Key.F, Key.R])
            game.Press(key);

        Assert.Equal((1, 0), (Gun.BulletNumInMagazine, DailyTaskManager.Instance.useRoleSkillCount));
        // Every prop still stands at the two that Fight gave, and no cooldown has begun.
        Assert.All(PlayerData.propDic.Values, count => Assert.Equal(2, count));
        Assert.DoesNotContain(["prop1/spine_incd", "prop2/spine_incd", "prop3/spine_incd"], game.Shows);
    });

    [Fact]
    public void EscapePausesAndResumesAndTheOptionsBlockTheKeys() => Fight(game =>
    {
        game.Press(Key.Escape);
        game.Wait(1);
        // Gun looks up the current weapon at each call, so the one in hand is kept here to compare
        // with after E.
        var weapon = Gun;
        game.Press(Key.E);
        // The pause also makes the soldier invincible, and resuming has to take that back.
        Assert.Equal((Game_State.Game_State_Pause, true, weapon), (Global.mGameState, Global.invincible, Gun));

        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal((Game_State.Game_State_Runing, false), (Global.mGameState, Global.invincible));
    });

    [Fact]
    public void AMedKitHealsTheSoldier() => Fight(game =>
    {
        Player.ExcuteDamage(300, 0);
        var hurt = Player.HpPecent();
        // Without a wound there would be nothing to heal, and the last check could not tell a
        // working kit from a useless one.
        Assert.True(hurt < 1);
        game.Press(Key.H);
        game.Wait(2);
        Assert.True(Player.HpPecent() > hurt, $"health stayed at {Player.HpPecent()}");
    });

    /// <summary>Once the battle is won, its result is on the way, and the options stay shut.</summary>
    [Fact]
    public void TheOptionsDoNotOpenOnceTheBattleIsWon() => Fight(game =>
    {
        GameManager.Instance.GameSuccess(GameManager.SettleDelay);
        game.Press(Key.Escape);
        game.Wait(0.5f);
        // The game still runs and the soldier can still be hurt, so Escape did not start the
        // pause.
        Assert.Equal((Game_State.Game_State_Runing, false), (Global.mGameState, Global.invincible));
    });
}
