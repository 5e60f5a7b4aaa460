using orvelCommon;
using static Cinderwake.Game.Tests.ShootingRange;

namespace Cinderwake.Game.Tests;

public class GunTests
{
    [Fact]
    public void AShotPiercesAsManyMonstersAsItsGunAllowsAndNoWall() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, Sniper, autoAim: false);
        var line = Enumerable.Range(4, 4).Select(y => range.Dummy(0.15f, y)).ToArray();
        var attack = range.Weapon.getAtk();

        range.FireOnce();
        Assert.Equal([attack, attack, attack, 0], line.Select(DamageTo));
        game.Wait(0.15f);
        Assert.InRange(range.Bullets.Single().Node.WorldPosition.Y, 5.8f, 6);
        Assert.Empty(range.Sparks);

        range.Wall(new(0, 3), new(4, 0.2f));
        game.Wait(1);
        range.FireOnce();
        game.Step(3);
        Assert.Equal([attack, attack, attack, 0], line.Select(DamageTo));
        Assert.Equal(2.9f, range.Sparks.Single().Node.WorldPosition.Y, 0.02f);

        // Bullets and flashes find their way back to the pool even in a pause.
        Global.mGameState = Game_State.Game_State_Pause;
        game.Wait(1);
        Assert.Empty(range.Bullets);
        Assert.Empty(range.Live<ShotEffect>());
    });

    /// <summary>
    /// The muzzle flash stands at the end of the gun in hand, over a metre ahead of the soldier, on the line of the first
    /// bullet, which flies straight ahead (within 0.05: the launcher's mouth is wider than the bone its rockets leave from).
    /// </summary>
    [Theory]
    [InlineData(Handgun)]
    [InlineData(Sniper)]
    [InlineData(Launcher)]
    public void TheFlashStandsAtTheMuzzleOfTheGunInHand(int weaponRow) => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, weaponRow, autoAim: false);
        range.FireOnce();
        var flash = range.Live<ShotEffect>().Single(effect => effect.Node.Parent!.Name == "FirePoint").Node.WorldPosition;
        Assert.Equal(range.Bullets.Single().Node.WorldPosition.X, flash.X, 0.051f);
        Assert.InRange(flash.Y, 1, 1.5f);
    });

    /// <summary>The sniper rifle's shock of 3 shakes the camera for 0.2 s, its flash is its "large" one.</summary>
    [Fact]
    public void AShotIsHeardFlashesAtTheMuzzleAndShakesTheCamera() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, Sniper, autoAim: false);
        var ears = game.Listen();
        range.FireOnce();
        var flashes = range.Live<ShotEffect>().Select(flash => (flash.Node.Parent!.Name, flash.Node.Get<RigRenderer>().Player.Current));
        Assert.Equivalent(new[] { ("FirePoint", "large"), ("FlyPoint", "shoot") }, flashes.ToList(), strict: true);
        Assert.True(ears.HaveHeard("gun_sniper") && GameManager.Instance.MainCamera.isshakeCamera);

        game.Wait(0.2f);
        Assert.False(GameManager.Instance.MainCamera.isshakeCamera);
    });

    /// <summary>
    /// A skitter (0.38 round) whose middle is 1.3 ahead holds the muzzle, 1.05 ahead, inside its body; the ray starts 0.3 back
    /// along the barrel, outside it, and so still meets it. A corpse lets the shots through to what stands behind it.
    /// </summary>
    [Fact]
    public void AShotHitsAMonsterAtTheMuzzleAndPassesACorpse() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, Sniper, autoAim: false);
        var close = range.Dummy(0.15f, 1.3f);
        range.FireOnce();
        Assert.Equal(range.Weapon.getAtk(), DamageTo(close));

        close.monsterDataLogic.monsterData.curHp = 1;
        close.Hit(10);
        game.Step(2);
        var behind = range.Dummy(0.15f, 4);
        game.Wait(1);
        range.FireOnce();
        Assert.Equal(range.Weapon.getAtk(), DamageTo(behind));
    });

    [Fact]
    public void ABarricadeTakesTheShotsUntilItBreaks() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, Sniper);
        var behind = range.Dummy(0, 2.5f);
        var barricade = Template.Create("Prefabs/item/barricade", range.Map).Get<GameMapItem>();
        (barricade.Node.Position, barricade.Hp) = (new(0, 1.5f), 1.5f * range.Weapon.getAtk());

        range.FireOnce();
        range.FireOnce();
        Assert.Equal((0, 0), (barricade.Hp, DamageTo(behind)));
        range.FireOnce();
        Assert.Equal(range.Weapon.getAtk(), DamageTo(behind));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASoldierPressedAgainstABarricadeShootsItDown(bool autoAim) => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: autoAim);
        var barricade = Template.Create("Prefabs/item/barricade", range.Map).Get<GameMapItem>();
        (barricade.Node.Position, barricade.Hp) = (new(0, 1.5f), 2.5f * range.Weapon.getAtk());

        // A monster that a wall hides, near enough to be the nearest.
        range.Wall(new(-1.5f, 0.5f), new(0.4f, 4));
        range.Dummy(-3, 0.5f);

        game.Input.KeyDown(Key.W);
        game.Wait(1);
        Assert.Equal(1.5f - 0.3f - 0.35f, range.Position.Y, 0.02f);
        var full = range.Weapon.BulletNumInMagazine;
        using (range.Push("joystick_shoot", 90))
            game.WaitUntil(() => barricade.Hp == 0, 2);
        Assert.Equal(3, full - range.Weapon.BulletNumInMagazine);
    });

    [Fact]
    public void AShotgunFansItsPelletsForOneRound() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, Shotgun);
        range.FireOnce();

        var offsets = range.Bullets.Select(bullet => bullet.Node.Rotation - 90).Order().ToArray();
        Assert.Equal(6, offsets.Length);
        Assert.All(offsets, (offset, i) => Assert.InRange(offset - 5.2f * i, -15.01f, -11.99f));
        Assert.Equal(range.Weapon.getMaxMagezine() - 1, range.Weapon.BulletNumInMagazine);
    });

    [Theory]
    [InlineData(Handgun, "Prefabs/bullet/tracer")]
    [InlineData(Shotgun, "Prefabs/bullet/pellet")]
    [InlineData(Sniper, "Prefabs/bullet/slug")]
    [InlineData(Launcher, "Prefabs/rocket_bullet")]
    public void EachGunFiresItsOwnBullets(int weaponRow, string bullet) => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, weaponRow, autoAim: false);
        range.FireOnce();
        Assert.All(range.Bullets, fired => Assert.Equal(bullet, fired.mPrefabName));
    });

    /// <summary>
    /// The ray decides the hit at once, and the monster falls when the bullet gets there: the rifle's fly 55 a second, from the
    /// ray's start 0.75 ahead to the edge of a skitter 12 ahead, 0.38 short of its middle: 10.87 in 0.2 s.
    /// </summary>
    [Fact]
    public void AMonsterShotDeadFallsWhenTheBulletArrives() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: false);
        var dummy = range.Dummy(0.15f, 12);
        dummy.monsterDataLogic.monsterData.curHp = 1;
        range.FireOnce();
        game.Wait(0.1f);
        Assert.True(dummy.IsTarget, "it falls before the bullet gets there");
        game.Wait(0.2f);
        Assert.False(dummy.IsTarget, "it stands after the bullet got there");
    });

    /// <summary>The power-up fans its nine bullets over 26 degrees, 3.25 apart, each within 2 of its place, whatever the gun.</summary>
    [Fact]
    public void ThePowerUpFansItsNineBulletsOverTwentySixDegrees() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, Sniper, autoAim: false);
        range.Player.AddBuff(BuffType.Strengthen, BuffEffectType.SpeedUpSpiltBullet, 8, 0, 0);
        game.Step(2);
        range.FireOnce();
        var offsets = range.Bullets.Select(bullet => Angle.Delta(90, bullet.Node.WorldRotation)).Order().ToArray();
        Assert.Equal(9, offsets.Length);
        Assert.All(offsets, (offset, i) => Assert.InRange(offset - 3.25f * i, -15.01f, -10.99f));
    });

    [Fact]
    public void ThePowerUpFiresNineWeakerBulletsThroughEverythingUntilItEnds() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, Handgun);
        var (near, behind) = (range.Dummy(0, 1.2f), range.Dummy(0, 3));
        range.Wall(new(0, 6), new(10, 1));
        range.Player.AddBuff(BuffType.Strengthen, BuffEffectType.SpeedUpSpiltBullet, 8, 0, 0);
        game.Step(2);

        range.FireOnce();
        Assert.Equal(9 * 0.6f * range.Weapon.getAtk(), DamageTo(near), 0.2f);
        Assert.True(DamageTo(behind) > 0);
        game.WaitUntil(() => range.Bullets.Any(bullet => bullet.Node.Name == "buffer_bullet2"), 1);
        Assert.InRange(range.FireFor(1), 6, 7);

        game.Wait(8);
        Assert.Equal(0, Global.mBufferBulletTime);
        Assert.Empty(range.Bullets);
    });

    [Fact]
    public void ACriticalHitMultipliesTheAttack() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        GameConfigData.weaponData[Rifle] = range.Weapon.getWpData() with { mCrit = 1 };
        var dummy = range.Dummy(0, 2);
        range.FireOnce();
        Assert.Equal(range.Weapon.getAtk() * range.Weapon.getCritDamage(), DamageTo(dummy), 0.1f);
    });

    [Fact]
    public void AnEmptyGunReloadsFromItsReserveAndThenBuysIfAllowed() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        var gun = range.Weapon;
        (gun.BulletNumInMagazine, gun.BulletNum, PlayerData.AutoBuyBullet) = (1, 20, false);
        range.FireOnce();
        game.Wait(gun.getReloadTime() - 0.1f);
        Assert.Equal(0, gun.BulletNumInMagazine);
        game.Wait(0.2f);
        Assert.Equal((20, 0, "reload2"), (gun.BulletNumInMagazine, gun.BulletNum, range.Animation));
        Assert.Equal(0, range.FireFor(0.5f));
        Assert.NotEqual(0, range.FireFor(0.5f));

        var price = gun.getWpData().bulletPrice;
        (gun.BulletNumInMagazine, PlayerData.Money) = (0, price);
        game.Wait(3);
        Assert.Equal((0, price), (gun.BulletNumInMagazine, PlayerData.Money));

        (PlayerData.AutoBuyBullet, PlayerData.Money) = (true, price - 1);
        game.Wait(3);
        Assert.Equal(0, gun.BulletNumInMagazine);

        // Money of exactly the price is enough.
        PlayerData.Money = price;
        game.Wait(3);
        Assert.Equal(0, PlayerData.Money);
        Assert.Equal(gun.getMaxMagezine(), gun.BulletNumInMagazine);
        Assert.Equal(GameConfigData.scatterParam[ScatterType.BuyBulletNum].val, gun.BulletNumInMagazine + gun.BulletNum);
    });

    /// <summary>
    /// The Warden at level 1 fires 200 shots a minute: one every 0.3 s, 18 frames. The sprint cuts that to 0.7 × 0.3 = 0.21 s,
    /// which is 12.6 frames and so 13, for its 20 s; then it is 18 again. In 3.9 s, 234 frames: 13 shots, 18 while sprinting.
    /// </summary>
    [Fact]
    public void TheSprintQuickensTheTriggerForItsTwentySeconds() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, Handgun, autoAim: false);
        int Shots()
        {
            range.Weapon.BulletNumInMagazine = 1000;
            return range.FireFor(3.9f);
        }

        Assert.InRange(Shots(), 12, 14);
        game.Wait(1);
        range.Player.UsePlayerSKill(PLAYER_SKILL.SKILL_ADDSPEED);
        Assert.InRange(Shots(), 17, 19);

        game.Wait(20 - 3.9f);
        Assert.InRange(Shots(), 12, 14);
    });

    /// <summary>
    /// The sprint starts a fresh cooldown of 0.7 × 0.3 = 0.21 s, 12.6 frames and so 13, though the gun had long been ready: a
    /// trigger held from the sprint fires nothing in 0.2 s (12 frames) and its first shot by 0.25 s.
    /// </summary>
    [Fact]
    public void TheSprintStartsAQuickCooldownAtOnce() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, Handgun, autoAim: false);
        range.FireOnce();
        game.Wait(1);
        range.Player.UsePlayerSKill(PLAYER_SKILL.SKILL_ADDSPEED);
        Assert.Equal(0, range.FireFor(0.2f));
        game.Input.KeyDown(Key.Space);
        game.Wait(0.05f);
        Assert.Equal(range.Weapon.getMaxMagezine() - 2, range.Weapon.BulletNumInMagazine);
    });

    /// <summary>With nothing in the magazine, nothing in reserve and no buying, a held trigger fires nothing.</summary>
    [Fact]
    public void AnEmptyGunWithNothingToLoadFiresNothing() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        var gun = range.Weapon;
        (gun.BulletNumInMagazine, gun.BulletNum, PlayerData.AutoBuyBullet) = (0, 0, false);
        var ears = game.Listen();
        Assert.Equal(0, range.FireFor(1));
        Assert.Equal((0, 0), (gun.BulletNumInMagazine, gun.BulletNum));
        Assert.Empty(range.Bullets);
        Assert.False(ears.HaveHeard(gun.getWpData().mShootSound));
    });

    /// <summary>On the run a reload is only heard: he runs on, and the trigger stays free.</summary>
    [Fact]
    public void AReloadOnTheRunIsOnlyHeard() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        range.Weapon.BulletNumInMagazine = 1;
        game.Input.KeyDown(Key.D);
        game.Wait(0.3f);
        var ears = game.Listen();
        game.Press(Key.R);
        game.Step();
        Assert.True(ears.HaveHeard(range.Weapon.getWpData().mLoadBulletSound));
        Assert.Equal("move_run2", range.Animation);
        Assert.NotEqual(0, range.FireFor(0.2f));
    });

    /// <summary>A press of the move stick that cuts a reload short frees the trigger at once, though the stick is then held still.</summary>
    [Fact]
    public void AStillStickThatCutsAReloadShortFreesTheTrigger() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        range.Weapon.BulletNumInMagazine = 1;
        game.Press(Key.R);
        game.Step();
        Assert.Equal("reload2", range.Animation);
        using var walking = range.Push("joystick_direct", 0);
        game.Step(2);
        Assert.NotEqual("reload2", range.Animation);
        Assert.NotEqual(0, range.FireFor(0.2f));
    });

    /// <summary>
    /// A switch to the handgun during the rifle's reload lets the reload play out, and then he stands with the handgun, looping,
    /// rather than holding the rifle's pose.
    /// </summary>
    [Fact]
    public void AfterAReloadCutAcrossByASwitchHeStandsWithTheNewGun() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        range.Weapon.BulletNumInMagazine = 1;
        var handgun = WeaponManager.Instance.GetWeaponBySlotIdx(0)!;
        handgun.BulletNumInMagazine = handgun.getMaxMagezine();
        game.Press(Key.R);
        game.Step();
        range.Player.UpdateWeapon(isLeft: false);
        Assert.Equal((GUN_TYPE.GUN_TYPE_HANDGUN, "reload2"), (range.Player.CurWeaponType, range.Animation));
        game.WaitUntil(() => range.Animation != "reload2", 3);
        game.Wait(3);
        Assert.Equal("standby_shoot1", range.Animation);
        Assert.True(range.Player.Node.Get<RigRenderer>().Player.IsPlaying);
    });

    [Fact]
    public void AWalkThatCutsAReloadShortLeavesTheTriggerFree() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        range.Weapon.BulletNumInMagazine = 1;
        game.Press(Key.R);
        game.Step();
        Assert.Equal("reload2", range.Animation);

        // Standing still, the reload keeps the trigger until it ends.
        Assert.Equal(0, range.FireFor(0.1f));

        // Walking cuts the reload short: once he stands again, he fires.
        game.Hold(Key.D, 0.3f);
        Assert.NotEqual("reload2", range.Animation);
        Assert.NotEqual(0, range.FireFor(0.5f));
    });

    [Fact]
    public void TheSecondMissionWaitsForTheFirstReloadByHand() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        (Global.mCurFightLevelId, range.Weapon.BulletNumInMagazine) = (1, 1);
        PlayerData.result = 0;
        range.FireOnce();
        game.Wait(4);
        Assert.Equal(0, range.Weapon.BulletNumInMagazine);

        game.Press(Key.R);
        game.Wait(2);
        range.Weapon.BulletNumInMagazine = 1;
        range.FireOnce();
        game.Wait(4);
        Assert.Equal(range.Weapon.getMaxMagezine(), range.Weapon.BulletNumInMagazine);
    });

    [Fact]
    public void RunningAndFiringAllocateNothingOnceThePoolIsWarm() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        range.Wall(new(0, 5), new(50, 1));
        range.Weapon.BulletNumInMagazine = 100;
        game.Input.KeyDown(Key.Space);
        game.Input.KeyDown(Key.D);
        game.Wait(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    [Fact]
    public void SwitchingWrapsRoundTheLoadoutAndShowsTheGun() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        (bool, int, string)[] switches = [(false, 0, "handgun"), (false, 1, "smg"), (true, 0, "handgun"), (true, 2, "rifle")];
        foreach (var (isLeft, slot, gun) in switches)
        {
            Assert.Equal(slot, range.Player.UpdateWeapon(isLeft));
            Assert.Equal(range.Player.CurWeaponIdx, WeaponManager.Instance.GetCurWeapon().mId);
            var shown = range.Player.Node.Get<RigRenderer>().Player.ShownAttachments();
            Assert.EndsWith(gun, shown.Single(path => path.Contains("wepon")));
        }

        Global.teachWeaponConfigId = 100;
        Assert.Equal(-1, range.Player.UpdateWeapon(isLeft: true));
        Assert.Equal(GUN_TYPE.GUN_TYPE_LMG, range.Player.CurWeaponType);
    });

    [Fact]
    public void AutomaticAimTakesTheNearestLivingMonsterInRange() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        range.Dummy(0, -8.5f);
        range.FireOnce();
        range.AssertFacing(90);

        var near = range.Dummy(-3, 0);
        range.Dummy(4, 0);
        range.FireOnce(angle: 0);
        range.AssertFacing(180);

        near.monsterDeath();
        game.Step();
        range.FireOnce();
        range.AssertFacing(0);
    });

    [Fact]
    public void AutomaticAimTakesNoMonsterBehindAWall() => FreshGame.Run(game =>
    {
        // Off the origin, where the way from him to a monster and the sum of their places part.
        var range = new ShootingRange(game);
        var at = new Vector2(2, 1);
        range.Player.Node.WorldPosition = at;
        range.Wall(at + new Vector2(0, 2), new(3, 0.4f));
        range.Dummy(at.X, at.Y + 2.6f);
        range.Dummy(at.X + 3, at.Y);
        var farther = range.Dummy(at.X - 5, at.Y);
        range.FireOnce();
        range.AssertFacing(0);

        // A wall that comes between ends the hold at once.
        range.Wall(at + new Vector2(1.5f, 0), new(0.4f, 2));
        range.FireOnce();
        range.AssertFacing(180);

        // With every monster hidden he fires the way he faces.
        farther.monsterDeath();
        game.Step();
        range.FireOnce();
        range.AssertFacing(180);
    });

    [Fact]
    public void ManualAimFollowsTheStickWithAnAssistAndFiresOnATap() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: false);
        range.Dummy(3, 0);
        range.FireOnce(angle: 60);
        range.AssertFacing(60);

        using (var finger = range.Push("joystick_shoot", 20))
        {
            game.Wait(0.2f);
            range.AssertFacing(0);
            finger.MoveTo(range.OnStick("joystick_shoot", 110));
            game.Step();
            range.AssertFacing(90);
        }
        game.Step();

        var before = range.Weapon.BulletNumInMagazine;
        range.Push("joystick_shoot", -90).Lift();
        game.Wait(0.5f);
        range.AssertFacing(-90);
        Assert.Equal(before - 1, range.Weapon.BulletNumInMagazine);
    });

    [Fact]
    public void ManualAimKeepsToTheStickWhereItMeetsTheEndOfABarricade() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: false);
        var barricade = Template.Create("Prefabs/item/barricade", range.Map);
        barricade.Position = new(1.4f, 1.5f);

        // The stick meets the barricade near its left end, nearly 40 degrees off its middle.
        using var finger = range.Push("joystick_shoot", 85);
        game.Wait(0.2f);
        range.AssertFacing(85);
        finger.MoveTo(range.OnStick("joystick_shoot", 180));
        game.Step();
        range.AssertFacing(180);
    });

    [Fact]
    public void TheMouseAimsFromWhereThePlayerIsOnScreen() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: false);
        var pointer = new Vector2(-100, 0);
        game.Input.Press(Input.Mouse, pointer);
        game.Wait(0.3f);
        game.Input.Move(Input.Mouse, pointer = new(0, 100));
        game.Wait(0.3f);

        game.Input.Lift(Input.Mouse, pointer);
        game.Step();
        Global.mGameState = Game_State.Game_State_Pause;
        game.Wait(1);
        var onScreen = GameManager.Instance.Camera.PointToScreen(range.Position);
        Assert.True(onScreen.X > 5, "the camera leads the aim");
        range.AssertFacing(Angle.Of(pointer - onScreen), tolerance: 1.5f);
    });
}
