// A bullet that bursts into harmless shards.
public sealed partial class BulletLogic
{
    const string ShardTemplate = "Prefabs/buffer_bullet2", BurstTemplate = "Prefabs/bufferbulleteft";
    const int ShardCount = 6;
    const float ShardSpeed = 10, ShardRayLength = 30, BurstSeconds = 0.733f;

    /// <summary>How far a shard flies when its ray meets no wall.</summary>
    const float ShardReach = 1.2f;

    static readonly string[] shardLayers = ["maplayer", "door", "turret", "egg", "monsterlayer"];

    /// <summary>What the shots of a power-up make: its bullet, which splits, and the shards and the burst of a split.</summary>
    public static string[] PowerUpTemplates => [Global.bfBullet, ShardTemplate, BurstTemplate];

    /// <summary>Splits at its next return to the pool, and never again.</summary>
    public bool mEnableShotGun;

    void shootChildren()
    {
        var origin = Node.WorldPosition;
        var mask = LayerMask.Of(shardLayers);
        List<RayHit> hits = [];
        for (var angle = 0; angle < 360; angle += 360 / ShardCount)
        {
            var direction = Angle.Direction(angle);
            Physics.RayAll(origin, direction, ShardRayLength, mask, hits);
            var distance = hits.Where(hit => hit.Collider.Tag == "map").Select(hit => hit.Distance).FirstOrDefault(ShardReach);
            var shard = Take(ShardTemplate, origin, angle);
            shard.waiteForRecy = 0;
            shard.MovetTo(origin + direction * distance, distance / ShardSpeed, 0);
        }

        var burst = Template.Create(BurstTemplate);
        burst.WorldPosition = origin;
        burst.Get<Particles>().After(BurstSeconds, burst.Destroy);
    }
}
