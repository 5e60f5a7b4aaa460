using static Cinderwake.Game.Tests.ShootingRange;

namespace Cinderwake.Game.Tests;

public class BlastTests
{
    static float BlastDamage => 3 * WeaponManager.Instance.GetMaxAtkWeapon();

    [Theory]
    [InlineData(0.75f)]
    [InlineData(5)]
    public void ARocketBlastsTheMonstersAroundItAndForgetsThemInThePool(float distance) => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, Launcher, autoAim: false);
        var ears = game.Listen();
        MonsterAi[] dummies = [range.Dummy(0.15f, distance), range.Dummy(1.3f, distance), range.Dummy(3, distance)];
        range.FireOnce();
        var rocket = range.Bullets.Single();
        var (boom, wake) = (rocket.Node["boom"], rocket.Node["wake"].Get<Particles>());
        game.WaitUntil(() => boom.Active, 2);
        Assert.True(ears.HaveHeard("battle_itemblast"));
        game.Step();
        Assert.Empty(range.Sparks);
        // The wake's puffs live 0.4 s or longer, so a wake that goes on has more of them a tenth of a second later.
        var puffs = wake.Count;
        game.Wait(0.1f);
        Assert.InRange(wake.Count, 0, puffs);
        game.WaitUntil(() => !rocket.IsLive, 3);
        Assert.Equal([BlastDamage + range.Weapon.getAtk(), BlastDamage, 0], dummies.Select(DamageTo));
        Assert.False(boom.Active);
        game.Wait(3);

        range.Wall(new(0, -4), new(4, 1));
        range.FireOnce(angle: -90);
        Assert.Same(rocket, range.Bullets.Single());
        game.Wait(3);
        Assert.Equal([BlastDamage + range.Weapon.getAtk(), BlastDamage, 0], dummies.Select(DamageTo));

        // Each went back to the pool once: two rockets taken now are two.
        Assert.NotSame(BulletLogic.Take(rocket.mPrefabName, default, 0), BulletLogic.Take(rocket.mPrefabName, default, 0));
    });

    [Fact]
    public void AnAreaListsAMonsterOnceAndOnlyWhileItIsThere() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        var node = new Node("area") { Position = new(5, 0) };
        node.Add(new CircleCollider { Radius = 2, IsTrigger = true, Layer = Layer.Parse("blast") });
        var area = node.Add<MonsterArea>();
        var (stays, leaves, pooled) = (range.Dummy(5, 0), range.Dummy(5, 1), range.Dummy(5, -1));
        stays.Node.Add(new CircleCollider { IsTrigger = true });
        game.Step();
        Assert.Equal([stays, leaves, pooled], area.mAis);

        leaves.Node.WorldPosition = new(10, 0);
        game.Step();
        pooled.Node.Active = false;
        Assert.Equal([stays], area.mAis);
    });

    [Fact]
    public void AGrenadeBlastsOnContactOrTwoSecondsAfterTheThrow() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        var (beside, far) = (range.Dummy(1.5f, 3.5f), range.Dummy(4, 3.5f));
        range.Player.UsePlayerSKill(PLAYER_SKILL.SKILL_NORMALBOOM);
        game.Wait(1.9f);
        Assert.Equal(0, DamageTo(beside));
        Assert.InRange(range.Live<BombLogic>().Single().Node.WorldPosition.Y, 3.5f, 4.5f);
        game.Wait(0.3f);
        Assert.Equal((BlastDamage, 0), (DamageTo(beside), DamageTo(far)));

        var ahead = range.Dummy(0, 2);
        range.Player.UsePlayerSKill(PLAYER_SKILL.SKILL_NORMALBOOM);
        game.Wait(0.4f);
        Assert.Equal(BlastDamage, DamageTo(ahead));
        game.Wait(3);
        Assert.Equal(BlastDamage, DamageTo(ahead));
        Assert.Empty(range.Live<BombLogic>());
        Assert.Equal(2, DailyTaskManager.Instance.useBombCount);
    });

    /// <summary>
    /// A grenade flies spinning in its looping idle; when its fuse of a second runs out it rests for half a second, then hides
    /// itself behind its half-second warning, and then blasts, which shakes the camera.
    /// </summary>
    [Fact]
    public void AGrenadeOnItsFuseSpinsRestsWarnsAndBlasts() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        range.Player.UsePlayerSKill(PLAYER_SKILL.SKILL_NORMALBOOM);
        game.Step();
        var grenade = range.Live<BombLogic>().Single().Node;
        var (body, warning, boom) = (grenade.Get<RigRenderer>(), grenade.Get<RigRenderer>("warning"), grenade.Get<RigRenderer>("boom"));
        var thrown = grenade.WorldRotation;
        game.Wait(0.9f);
        Assert.Equal(("standby", true), (body.Player.Current, body.Player.IsPlaying));
        Assert.True(Math.Abs(Angle.Delta(thrown, grenade.WorldRotation)) > 10, "it spins");

        game.Wait(0.35f);
        Assert.Equal((true, false), (body.Enabled, warning.Enabled));
        game.Wait(0.5f);
        Assert.Equal((false, true, false, "warning"), (body.Enabled, warning.Enabled, boom.Enabled, warning.Player.Current));
        Assert.False(GameManager.Instance.MainCamera.isshakeCamera);
        game.Wait(0.35f);
        Assert.Equal((false, true), (warning.Enabled, boom.Enabled));
        Assert.True(GameManager.Instance.MainCamera.isshakeCamera);
    });

    /// <summary>
    /// A homing grenade that touches a monster blasts at once, the second of its countdown skipped; one whose five-second fuse
    /// runs out with nothing to seek counts that second down, and its blast animation of 1.6 s ends at 6.6 s.
    /// </summary>
    [Fact]
    public void AHomingGrenadeSkipsItsCountdownOnlyOnContact() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        var ahead = range.Dummy(0, 2);
        range.Player.UsePlayerSKill(PLAYER_SKILL.SKILL_TRACEBOOM);
        game.Wait(0.5f);
        Assert.True(DamageTo(ahead) > 0, "it blasts on contact");

        game.Wait(3);
        ahead.Node.WorldPosition = new(20, 20);
        range.Player.UsePlayerSKill(PLAYER_SKILL.SKILL_TRACEBOOM);
        game.Wait(6.3f);
        Assert.Single(range.Live<TraceBombLogic>());
        game.Wait(0.6f);
        Assert.Empty(range.Live<TraceBombLogic>());
    });

    /// <summary>A homing grenade that has touched the monster it sought blasts where it touched, drawn over the map.</summary>
    [Fact]
    public void AHomingGrenadeStopsWhereItTouches() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        range.Dummy(2.5f, 4);
        range.Player.UsePlayerSKill(PLAYER_SKILL.SKILL_TRACEBOOM);
        game.Step();
        var grenade = range.Live<TraceBombLogic>().Single().Node;
        var rig = grenade.Get<RigRenderer>();
        game.WaitUntil(() => rig.Player.Current == "bomb", 3);
        var touched = grenade.WorldPosition;
        game.Wait(0.5f);
        Assert.Equal(touched, grenade.WorldPosition);
        Assert.Equal(SortingLayer.Parse("UpperMap"), rig.SortingLayer);
    });

    [Fact]
    public void AnIceGrenadeFreezesWithoutHurting() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        MonsterAi[] dummies = [range.Dummy(1.5f, 3.5f), range.Dummy(4, 3.5f)];
        range.Player.UsePlayerSKill(PLAYER_SKILL.SKILL_ICEBOOM);
        game.Wait(1.2f);
        Assert.Equal([true, false], dummies.Select(dummy => dummy.Node.Find("eff_monsterIce") is not null));
        Assert.Equal([0, 0], dummies.Select(DamageTo));
    });

    [Fact]
    public void AHomingGrenadeSeeksAMonsterNearItsLanding() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        var (sought, bystander) = (range.Dummy(2.5f, 4), range.Dummy(3.5f, 4));
        range.Player.UsePlayerSKill(PLAYER_SKILL.SKILL_TRACEBOOM);
        game.WaitUntil(() => DamageTo(sought) > 0, 3);
        Assert.InRange(DamageTo(sought), 1200, 1400);
        Assert.Equal(DamageTo(sought) - 700 / 1.5f, DamageTo(bystander), 10f);

        game.Wait(1);
        Assert.Empty(range.Live<TraceBombLogic>());
    });

    /// <summary>
    /// Thrown from the origin, the grenade has slowed to about (0, 3.75) when it begins to look, a second after the throw, and
    /// creeps on to (0, 3.97). It takes the nearest monster within 3 of itself, whichever is listed first, and leaves one that
    /// sleeps alone.
    /// </summary>
    [Theory]
    [InlineData(new[] { -1.5f, 2.2f }, 0, -1)]
    [InlineData(new[] { 2.2f, -1.5f }, 1, -1)]
    [InlineData(new[] { 2.9f }, 0, -1)]
    [InlineData(new[] { 3.1f }, -1, -1)]
    [InlineData(new[] { -1.5f, 2.2f }, 1, 0)]
    [InlineData(new[] { 2.2f, -1.5f }, 0, 1)]
    public void AHomingGrenadeTurnsToTheNearestMonsterWithinThree(float[] across, int sought, int asleep) => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        for (var i = 0; i < across.Length; i++)
        {
            // A sleeper wakes when the player comes near where it was laid, so this one is laid far away.
            if (i != asleep)
            {
                range.Dummy(across[i], 4);
                continue;
            }
            var sleeper = range.Dummy(20, 20);
            (sleeper.m_MonsterState, sleeper.Node.WorldPosition) = (MONSTER_STATE.MONSTER_STATE_SLEEP, new(across[i], 4));
        }
        range.Player.UsePlayerSKill(PLAYER_SKILL.SKILL_TRACEBOOM);
        game.Wait(1.3f);
        var x = range.Live<TraceBombLogic>().Single().Node.WorldPosition.X;
        if (sought < 0)
            Assert.Equal(0, x, 0.01f);
        else
            Assert.True(x * MathF.Sign(across[sought]) > 0.5f, $"the grenade is at x {x}");
    });

    /// <summary>
    /// A ring of six from a point that faces up sweeps round counterclockwise from its facing, a bullet a frame, 60 degrees apart;
    /// the first of every three is heard. Each bullet flies its own way.
    /// </summary>
    [Fact]
    public void ABarrageRingSweepsRoundABulletAFrameAndIsHeardWithEveryThird() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        var barrage = BarrageManager.Instance;
        barrage.SetFireData(Global.Barrage1, 6, 0, 1, 0.5f);
        var seen = new HashSet<Barrage>();
        var frames = new List<(float[] Angles, bool Heard)>();
        var ears = game.Listen();
        barrage.StartRoutine(barrage.FirRound(default, range.Map));
        for (var frame = 0; frame < 10; frame++)
        {
            var fresh = range.Live<Barrage>().Where(seen.Add).Select(bullet => (Angle.Of(bullet.mDir) + 360) % 360).ToArray();
            frames.Add((fresh.Select(angle => MathF.Round(angle)).ToArray(), ears.HaveHeard("battle_itemshoot")));
            ears = game.Listen();
            game.Step();
        }

        var firing = frames.SkipWhile(frame => frame.Angles.Length == 0).Take(6).ToArray();
        Assert.Equal([[90f], [150f], [210f], [270f], [330f], [30f]], firing.Select(frame => frame.Angles));
        Assert.Equal([true, false, false, true, false, false], firing.Select(frame => frame.Heard));
        Assert.All(range.Live<Barrage>(), bullet => Assert.True(Vector2.Dot(bullet.Node.WorldPosition, bullet.mDir) > 0.3f));
    });

    [Fact]
    public void ABarrageFiresItsRingsAndEachBulletStopsAtTheFirstMonsterOrWall() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        var (front, shielded) = (range.Dummy(0, 4), range.Dummy(0, 6));
        range.Wall(new(0, -3), new(2, 1));
        List<Node> ended = [];
        var barrage = BarrageManager.Instance;
        barrage.OnComplete += ended.Add;
        barrage.SetFireData(Global.Barrage1, 4, 0, 2, 0.5f);
        barrage.StartRoutine(barrage.FirRound(default, range.Map));

        game.Wait(1);
        Assert.Empty(ended);
        game.Wait(0.2f);
        Assert.Equal([range.Map], ended);
        Assert.Equal(2 * (200 + 0.1f * WeaponManager.Instance.GetMaxAtkWeapon()), DamageTo(front), 0.1f);
        Assert.Equal(0, DamageTo(shielded));
        Assert.Equal([-1, -1, 1, 1], range.Live<Barrage>().Select(bullet => MathF.Round(bullet.mDir.X)).Order());
    });
}
