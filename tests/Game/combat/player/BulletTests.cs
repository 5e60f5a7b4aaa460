using orvelCommon;
using static Cinderwake.Game.Tests.ShootingRange;

namespace Cinderwake.Game.Tests;

/// <summary>The bullets that show shots: their trail, their return to the pool, and the power-up's bullet that splits.</summary>
public class BulletTests
{
    const string Shard = "Prefabs/buffer_bullet2", Burst = "Prefabs/bufferbulleteft";

    /// <summary>A shot's bullet flies 3 units in 0.1 s; it is back in the pool 0.3 s after it arrives.</summary>
    [Fact]
    public void ABulletShowsItsTrailAfterItsDelayAndGoesBackToThePoolAfterItArrives() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        var bullet = BulletLogic.Take(PlayerControl.BulletOf(range.Weapon.getWpData()), new(0, 0), 90);
        var trail = bullet.Node.Get<Trail>();
        bullet.MovetTo(new(0, 3), 0.1f, 0.05f);
        Assert.False(trail.Enabled);

        game.Wait(0.03f);
        Assert.False(trail.Enabled);
        Assert.Equal(0, bullet.Node.WorldPosition.Y, 0.001f);
        game.Wait(0.03f);
        Assert.True(trail.Enabled && bullet.Node.WorldPosition.Y > 0);

        // It arrives at 0.15 s, and goes at 0.45 s.
        game.Wait(0.1f);
        Assert.Equal(3, bullet.Node.WorldPosition.Y, 0.001f);
        Assert.False(bullet.Node["head"].Active);
        game.Wait(0.25f);
        Assert.True(bullet.IsLive);
        game.Wait(0.05f);
        Assert.False(bullet.IsLive);

        // Without a delay the trail shows at once.
        Assert.Same(bullet, BulletLogic.Take(bullet.mPrefabName, new(0, 0), 90));
        bullet.MovetTo(new(0, 3), 0.1f, 0);
        Assert.True(trail.Enabled);
    });

    /// <summary>
    /// Sparks fly where a shot strikes a wall, turned as the bullet flew; a shot that stops in a monster shows its blood
    /// instead, and one that hits nothing ends in the air without any.
    /// </summary>
    [Theory]
    [InlineData("wall", true)]
    [InlineData("monster", false)]
    [InlineData("nothing", false)]
    public void ASparkBurstsWhereAShotStrikesAWall(string target, bool sparks) => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: false);
        if (target == "wall")
            range.Wall(new(0, 3), new(4, 1));
        else if (target == "monster")
            range.Dummy(0, 2.5f);

        range.FireOnce();
        var bullet = range.Bullets.Single();
        Assert.Empty(range.Sparks);
        game.WaitUntil(() => !bullet.Node["head"].Active);
        game.Step();
        if (!sparks)
        {
            Assert.Empty(range.Sparks);
            return;
        }
        var hit = Assert.Single(range.Sparks).Node.Parent!;
        Assert.Equal(2.5f, hit.WorldPosition.Y, 0.001f);
        Assert.Equal(bullet.Node.WorldPosition, hit.WorldPosition);
        Assert.Equal(90, hit.WorldRotation, 0.01f);
    });

    /// <summary>
    /// A shot that meets nothing flies on 100 from the ray's start, 0.3 behind the muzzle: the rifle's bullet goes 55 a second,
    /// so half a second after the shot it is some 27 past the muzzle, which is about a metre ahead and 0.15 to his right.
    /// </summary>
    [Fact]
    public void AShotThatMeetsNothingFliesOnAhead() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game, autoAim: false);
        range.FireOnce();
        var bullet = range.Bullets.Single();
        game.Wait(0.5f - Clock.Delta);
        Assert.InRange(bullet.Node.WorldPosition.Y, 26, 31);
        Assert.Equal(0.15f, bullet.Node.WorldPosition.X, 0.02f);
    });

    /// <summary>Six shards fly 1.2 from where the bullet lands, one every 60 degrees, 0.3 s after it lands.</summary>
    [Fact]
    public void APowerUpsBulletSplitsIntoSixHarmlessShardsButOnlyOnce() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        var near = range.Dummy(-0.6f, 4.4f);

        var bullet = Fly();
        game.Wait(0.1f + 0.3f - 0.02f);
        Assert.DoesNotContain(range.Bullets, shard => shard.mPrefabName == Shard);
        var reached = new Dictionary<BulletLogic, (float Angle, float Distance)>();
        var flying = 0;
        game.WaitUntil(() =>
        {
            flying += range.Bullets.Any(shard => shard.mPrefabName == Shard) ? 1 : 0;
            foreach (var shard in range.Bullets.Where(shard => shard.mPrefabName == Shard))
            {
                var way = shard.Node.WorldPosition - new Vector2(0, 5);
                reached[shard] = (MathF.Round(shard.Node.WorldRotation), way.Length());
                if (way.Length() > 0.1f)
                    Assert.Equal(0, Angle.Delta(shard.Node.WorldRotation, Angle.Of(way)), 1f);
            }
            return reached.Count > 0 && !range.Bullets.Any(shard => shard.mPrefabName == Shard);
        });

        Assert.Equal([0f, 60, 120, 180, 240, 300], reached.Values.Select(shard => (shard.Angle + 360) % 360).Order());
        // Shards fly 10 units a second; each is seen last in the frame before it arrives.
        foreach (var (_, distance) in reached.Values)
            Assert.InRange(distance, 1.2f - 10 * Clock.Delta - 0.01f, 1.2f);
        Assert.InRange(flying, Clock.Frames(1.2f / 10) - 1, Clock.Frames(1.2f / 10) + 1);
        Assert.Equal(0, DamageTo(near));
        Assert.True(game.Shows(Burst[(Burst.LastIndexOf('/') + 1)..]));
        game.Wait(0.75f);
        Assert.False(game.Shows(Burst[(Burst.LastIndexOf('/') + 1)..]));

        // The pool hands the same bullet back, and it splits no more.
        Assert.Same(bullet, Fly());
        for (var frame = 0; frame < 0.6f / Clock.Delta; frame++)
        {
            game.Step();
            Assert.DoesNotContain(range.Bullets, shard => shard.mPrefabName == Shard);
        }

        BulletLogic Fly()
        {
            var bullet = BulletLogic.Take(Global.bfBullet, new(0, 2), 90);
            bullet.MovetTo(new(0, 5), 0.1f, 0);
            return bullet;
        }
    });
}
