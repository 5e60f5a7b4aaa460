/// <summary>The splash of a hit on a monster, which returns to the pool when it has played.</summary>
public sealed class BloodEffect : Component
{
    RigRenderer rig = null!;

    public static void Show(string animation, Node victim)
    {
        var node = ObjectPool.getInstance().GetPrefab(Global.BloodPrefab);
        (node.WorldPosition, node.WorldRotation) = (victim.WorldPosition, victim.WorldRotation);
        node.Get<RigRenderer>().Play(animation);
    }

    protected override void OnCreate()
    {
        rig = Node.Get<RigRenderer>();
        rig.Completed.Add(Finish);
    }

    void Finish(string animation)
    {
        rig.Player.Clear();
        ObjectPool.getInstance().ReturnPool(Global.BloodPrefab, Node);
    }
}
