/// <summary>A pooled rig that plays one animation on the gun or on its victim, and then goes back to the pool.</summary>
public sealed class ShotEffect : Component
{
    string path = "";

    public static void Play(string path, Node holder, string animation)
    {
        var node = ObjectPool.getInstance().GetPrefab(path);
        node.SetParent(holder);
        (node.Position, node.Rotation) = (default, 0);
        node.Get<ShotEffect>().path = path;
        node.Get<RigRenderer>().Play(animation);
    }

    protected override void OnCreate() => Node.Get<RigRenderer>().Completed.Add(Recycle);

    void Recycle(string animation) => ObjectPool.getInstance().ReturnPool(path, Node);
}
