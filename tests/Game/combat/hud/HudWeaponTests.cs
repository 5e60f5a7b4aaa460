namespace Cinderwake.Game.Tests;

public sealed class HudWeaponTests : HudTest
{
    [Fact]
    public void ReloadingMovesWhatFitsAndIsRefusedWhileTheGunReloadsByItself() => Fight(game =>
    {
        var size = Gun.getMaxMagezine();
        ((int, int) Before, (int, int) After)[] cases =
            [((size, 9), (size, 9)), ((size - 5, 3), (size - 2, 0)), ((1, 50), (size, 51 - size))];
        foreach (var (before, after) in cases)
        {
            (Gun.BulletNumInMagazine, Gun.BulletNum) = before;
            game.Press(Key.R);
            Assert.Equal(after, (Gun.BulletNumInMagazine, Gun.BulletNum));
        }
        Assert.Equal($"{size}/{51 - size}", game.TextOf("txt_des_2"));

        Gun.BulletNumInMagazine = 0;
        game.Press(Key.R);
        Assert.Equal((0, "0/" + Gun.BulletNum), (Gun.BulletNumInMagazine, game.TextOf("txt_des_2")));
        Assert.Equal((3, 1), (Presses(success: 1), Presses(success: 0)));

        // Nothing is done in a pause.
        game.Wait(3);
        (Gun.BulletNumInMagazine, Gun.BulletNum) = (1, 50);
        GameManager.Instance.SetGameState(Game_State.Game_State_Pause);
        game.Press(Key.R);
        game.Tap("prop0/spine_cg");
        Assert.Equal((1, 50), (Gun.BulletNumInMagazine, Gun.BulletNum));

        int Presses(int success) => Events(game, "change_mag", $"\"type\":\"1\",\"success\":\"{success}\"");
    });

    /// <summary>The gun in hand is the handgun, which has a reload of its own.</summary>
    [Fact]
    public void AReloadByHandIsHeardAndShownOnTheButtonAndTheSoldier() => Fight(game =>
    {
        var ears = game.Listen();
        Gun.BulletNumInMagazine = 1;
        game.Press(Key.R);
        game.Step();
        Assert.True(ears.HaveHeard("btn_click") && ears.HaveHeard("reload_light"));
        Assert.Equal("huandan", game.Find("prop0/spine_cg").Get<RigWidget>().Player.Current);
        Assert.Equal("reload1", Player.Node.Get<RigRenderer>().Player.Current);

        // A full magazine takes nothing, and shows and sounds no reload.
        game.Wait(3);
        var (button, soldier) = (game.Find("prop0/spine_cg").Get<RigWidget>().Player, Player.Node.Get<RigRenderer>().Player);
        button.Clear();
        soldier.Clear();
        ears = game.Listen();
        game.Press(Key.R);
        game.Step();
        Assert.False(ears.HaveHeard("reload_light") || button.Current == "huandan" || soldier.Current == "reload1");
    });

    /// <summary>The lamp and the word are green while the gun buys its own bullets, red while it does not.</summary>
    [Fact]
    public void TheAutoBuyToggleShowsItsStateAndIsSavedAtOnce() => Fight(game =>
    {
        var save = Path.Combine(game.SaveFolder, "gamedata.assets");
        foreach (var on in (bool[])[true, false])
        {
            var before = File.ReadAllBytes(save);
            game.Tap("img_buyBullet");
            var color = on ? new Color(0, 1, 0) : Color.Red;
            Assert.Equal((on, color, color), (PlayerData.AutoBuyBullet, Lamp().Color, game.Find("img_buyBullet/Text").Get<Text>().Color));
            Assert.NotEqual(before, File.ReadAllBytes(save));
        }

        Image Lamp() => game.Find("img_buyBullet/img_add").Get<Image>();
    }, () => PlayerData.AutoBuyBullet = false);

    [Fact]
    public void PipsLightOneByOneAndAShotEndsTheRefill() => Fight(game =>
    {
        int Lit() => game.FindAll("bullet/spine_cd").Count();

        Gun.BulletNumInMagazine = 1;
        game.Hold(Key.Space, 0.2f);
        Assert.Equal(0, Lit());
        game.WaitUntil(() => Gun.BulletNumInMagazine > 0);
        game.Wait(0.35f);
        Assert.Equal(4, Lit());

        // Each pip glows as the last one lights, and then burns steadily.
        game.Wait(1.5f);
        Assert.All(game.FindAll("bullet/spine_cd"), pip => Assert.Equal("mandan", pip.Get<RigWidget>().Player.Current));

        // Five bullets of the handgun's twelve light four of the ten pips.
        (Gun.BulletNumInMagazine, Gun.BulletNum) = (1, 5);
        game.Hold(Key.Space, 0.2f);
        game.WaitUntil(() => Gun.BulletNumInMagazine > 0);
        game.Wait(1.5f);
        Assert.Equal(5, Gun.BulletNumInMagazine);
        Assert.Equal(4, Lit());

        Gun.BulletNumInMagazine = Gun.getMaxMagezine() / 2 + 1;
        game.Input.KeyDown(Key.Space);
        game.WaitUntil(() => Gun.BulletNumInMagazine == Gun.getMaxMagezine() / 2);
        game.Input.KeyUp(Key.Space);
        game.Wait(2);
        Assert.Equal(10 * Gun.BulletNumInMagazine / Gun.getMaxMagezine(), Lit());
    });

    [Fact]
    public void WeaponsSwitchOnceASecondButATrialWeaponIsTakenAtOnce() => Fight(game =>
    {
        void Shows(PlayerWeapon weapon)
        {
            game.Wait(1);
            Assert.Equal(weapon.mId, Player.CurWeaponIdx);
            Assert.Same(Assets.Load<Sprite>(weapon.getWpData().mIcon), game.Find("img_nextGunIcon").Get<Image>().Sprite);
            Assert.Equal($"{weapon.BulletNumInMagazine}/{weapon.BulletNum}", game.TextOf("txt_des_2"));
            Assert.StartsWith($"${weapon.getWpData().bulletPrice} For ", game.TextOf("txt_des_1"));
        }

        foreach (var (key, slot) in ((Key, int)[])[(Key.E, 1), (Key.Q, 0), (Key.Q, 2)])
        {
            game.Press(key);
            game.Press(key);
            Shows(WeaponManager.Instance.GetWeaponBySlotIdx(slot)!);
            var inHand = Assets.Load<Sprite>("UITexture/common/battle/battle_tab01");
            Assert.Equal(slot, game.Find("gunPos").Children.Single(mark => mark.Get<Image>().Sprite == inHand).SiblingIndex);
        }

        game.Press(Key.E);
        Global.teachWeaponConfigId = 100;
        Hud.changeWeapon(isLeft: false);
        Shows(Global.GetTeachWeapon());
    });

    /// <summary>The new icon comes 128 from the side of the arrow pressed and rests in 0.5 s, while the old one fades in 0.1 s
    /// and leaves on the other side; the next switch must wait until the new icon has faded in, after 1 s.</summary>
    [Fact]
    public void TheNewIconSlidesInFromTheSideOfTheArrowAndTheNextSwitchWaitsASecond() => Fight(game =>
    {
        var (icon, next) = (Hud.Node["Panel/gun/img_gunicon"], Hud.Node["Panel/gun/img_nextGunIcon"]);
        foreach (var (key, side) in ((Key, int)[])[(Key.E, 1), (Key.Q, -1)])
        {
            var before = Player.CurWeaponIdx;
            game.Press(key);
            var now = Player.CurWeaponIdx;
            Assert.NotEqual(before, now);
            Assert.InRange(next.Position.X * side, 64, 128);
            Assert.InRange(icon.Position.X * side, -64, 0);
            game.Wait(0.1f);
            Assert.Equal(0, icon.Get<FadeGroup>().Alpha);

            game.Wait(0.4f);
            var shown = Assets.Load<Sprite>(WeaponManager.Instance.GetWeaponById(now)!.getWpData().mIcon);
            Assert.Equal((0, 0), (next.Position.X, icon.Position.X));
            Assert.Same(shown, icon.Get<Image>().Sprite);
            Assert.InRange(next.Get<FadeGroup>().Alpha, 0.3f, 0.99f);

            game.Wait(0.35f);
            game.Press(key);
            Assert.Equal(now, Player.CurWeaponIdx);
            game.Wait(0.15f);
        }
    });

    [Fact]
    public void ASingleWeaponHasNoArrowsOrSlotMarks() => Fight(
        game => Assert.DoesNotContain(["btn_gunleft", "btn_gunright", "gunPos"], game.Shows),
        () =>
        {
            foreach (var slot in (int[])[1, 2])
                WeaponManager.Instance.RemoveWeaponFromBag(WeaponManager.Instance.GetWeaponBySlotIdx(slot)!.mWeaponId, slot);
        });

    [Fact]
    public void TheSlotMarksSkipAGapInTheLoadout() => Fight(
        game =>
        {
            game.Press(Key.E);
            var inHand = Assets.Load<Sprite>("UITexture/common/battle/battle_tab01");
            Assert.Equal(WeaponManager.Instance.GetWeaponBySlotIdx(2)!.mId, Player.CurWeaponIdx);
            Assert.Equal(2, game.Find("gunPos").Children.Single(mark => mark.Get<Image>().Sprite == inHand).SiblingIndex);
        },
        () =>
        {
            WeaponManager.Instance.RemoveWeaponFromBag(WeaponManager.Instance.GetWeaponBySlotIdx(1)!.mWeaponId, 1);
            WeaponManager.Instance.SetCurWeapon(WeaponManager.Instance.GetWeaponBySlotIdx(0)!.mId);
        });

    [Fact]
    public void CratesAddToTheReserveAndLeaveTheirLabelInPlace() => Fight(game =>
    {
        var label = Hud.Node["Panel/gun/txt_des_2/txt_waitAdd"];
        var (home, reserve) = (label.Position, Gun.BulletNum);
        Hud.AddMagzine(30);
        game.Wait(1.2f);
        Hud.AddMagzine(40);
        game.Wait(0.7f);
        Assert.Equal(("+40", "+100"), (game.TextOf("txt_waitAdd"), game.TextOf("anim_pickProps")));

        game.Wait(1);
        Assert.EndsWith($"/{reserve + 70}", game.TextOf("txt_des_2"));
        Assert.Equal((home, false), (label.Position, label.Active));

        // The magazine is as it was, so its pips burn on as they did.
        Assert.All(game.FindAll("bullet/spine_cd"), pip => Assert.Equal("mandan", pip.Get<RigWidget>().Player.Current));
    });

    /// <summary>
    /// The battle opens on the Warden's full magazine of twelve beside the other 240 of its 12 x 21, and lights its ten pips
    /// from none, one every 0.1 s.
    /// </summary>
    [Fact]
    public void TheBattleOpensWithAFullMagazineWhosePipsLightOneByOne() => Fight(game =>
    {
        int Lit() => game.FindAll("bullet/spine_cd").Count();

        game.Step(2);
        Assert.Equal(1, Lit());
        game.Wait(0.5f);
        Assert.Equal("12/240", game.TextOf("txt_des_2"));
        Assert.InRange(Lit(), 5, 6);
        game.Wait(1);
        Assert.Equal(10, Lit());
        Assert.All(Enumerable.Range(0, 10), pip => Assert.Equal("mandan", Pip(pip).Player.Current));
    }, settle: 0);

    static RigWidget Pip(int index) => Hud.Node["Panel/gun/bullet"].Children[index].Get<RigWidget>("spine_cd");

    /// <summary>
    /// One bullet of the Warden's twelve, left by a shot, lights no pip; a reload with five in reserve brings six, which light five of the ten,
    /// one every 0.1 s. A tenth of a second after the fifth has lit, all five glow together.
    /// </summary>
    [Fact]
    public void AHandReloadLightsThePipsOneByOneAndThenTheyGlowTogether() => Fight(game =>
    {
        (Gun.BulletNumInMagazine, Gun.BulletNum) = (2, 5);
        game.Input.KeyDown(Key.Space);
        game.WaitUntil(() => Gun.BulletNumInMagazine < 2);
        game.Input.KeyUp(Key.Space);
        Assert.Empty(game.FindAll("bullet/spine_cd"));

        game.Press(Key.R);
        var frames = new List<(int Lit, string? First)>();
        for (var frame = 0; frame < Clock.Frames(1); frame++)
        {
            frames.Add((game.FindAll("bullet/spine_cd").Count(), Pip(0).Player.Current));
            game.Step();
        }
        Assert.Equal((1, "zidancd"), frames[0]);
        var allLit = frames.FindIndex(frame => frame.Lit == 5);
        var glow = frames.FindIndex(frame => frame.First == "faguang");
        Assert.InRange(allLit, Clock.Frames(0.4f) - 1, Clock.Frames(0.4f) + 1);
        Assert.InRange(glow - allLit, Clock.Frames(0.1f) - 1, Clock.Frames(0.1f) + 1);
        Assert.All(frames[..glow], frame => Assert.Equal("zidancd", frame.First));
        Assert.All(frames, frame => Assert.InRange(frame.Lit, 1, 5));

        game.Wait(1);
        Assert.Equal(5, game.FindAll("bullet/spine_cd").Count());
        Assert.All(Enumerable.Range(0, 5), pip => Assert.Equal("mandan", Pip(pip).Player.Current));
    });

    /// <summary>A full reload of the Warden lights all ten pips over a second; a shot in the middle leaves five of its twelve
    /// bullets, which show as four pips at once, and the refill lights no more.</summary>
    [Fact]
    public void AShotInTheMiddleOfARefillShowsWhatIsLeftAndEndsIt() => Fight(game =>
    {
        (Gun.BulletNumInMagazine, Gun.BulletNum) = (1, 50);
        game.Press(Key.R);
        game.Wait(0.15f);
        Gun.BulletNumInMagazine = 6;
        game.Input.KeyDown(Key.Space);
        game.WaitUntil(() => Gun.BulletNumInMagazine < 6);
        game.Input.KeyUp(Key.Space);
        Assert.Equal((5, 4), (Gun.BulletNumInMagazine, game.FindAll("bullet/spine_cd").Count()));

        game.Wait(1.5f);
        Assert.Equal(4, game.FindAll("bullet/spine_cd").Count());
    });

    /// <summary>From the full Warden to the Cricket with 16 of its 32 bullets: five pips, lit one by one from the first, while
    /// the Warden's pips stand until the refill comes to them.</summary>
    [Fact]
    public void TheNextWeaponsPipsLightOneByOne() => Fight(
        game =>
        {
            Assert.Equal(10, game.FindAll("bullet/spine_cd").Count());
            game.Press(Key.E);
            game.Wait(0.25f);
            Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(pip => Pip(pip).Player.Current == "zidancd"));

            game.Wait(1.5f);
            Assert.Equal(5, game.FindAll("bullet/spine_cd").Count());
            Assert.All(Enumerable.Range(0, 5), pip => Assert.Equal("mandan", Pip(pip).Player.Current));
        },
        () => WeaponManager.Instance.GetWeaponBySlotIdx(1)!.BulletNumInMagazine = 16);

    /// <summary>The Cricket's bullets cost $60 a batch, the trial Avalanche's $120; the Ranger's picture stands in the
    /// panel until the weapon in hand is shown.</summary>
    [Theory]
    [InlineData(false, "UITexture/weapons/cricket", "$60 For ")]
    [InlineData(true, "UITexture/weapons/avalanche", "$120 For ")]
    public void TheBattleOpensOnTheWeaponInHandAndThePriceOfItsBullets(bool trial, string icon, string price) => Fight(
        game =>
        {
            foreach (var shown in (string[])["img_gunicon", "img_nextGunIcon"])
                Assert.Same(Assets.Load<Sprite>(icon), Hud.Node["Panel/gun"][shown].Get<Image>().Sprite);
            Assert.StartsWith(price, game.TextOf("txt_des_1"));
        },
        () =>
        {
            if (trial)
                Global.teachWeaponConfigId = 100;
            else
                WeaponManager.Instance.SetCurWeapon(WeaponManager.Instance.GetWeaponBySlotIdx(1)!.mId);
        });

    /// <summary>A crate's label waits 1 s, then sinks 5 while it fades over 0.5 s.</summary>
    [Fact]
    public void ACratesLabelWaitsASecondThenSinksAndFades() => Fight(game =>
    {
        var label = Hud.Node["Panel/gun/txt_des_2/txt_waitAdd"];
        var home = label.Position.Y;
        Hud.AddMagzine(30);
        game.Wait(0.9f);
        Assert.Equal((home, 1), (label.Position.Y, label.Get<FadeGroup>().Alpha));

        game.Wait(0.35f);
        Assert.InRange(label.Position.Y, home - 4, home - 1);
        Assert.InRange(label.Get<FadeGroup>().Alpha, 0.2f, 0.8f);
    });
}
