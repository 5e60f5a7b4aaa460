namespace Cinderwake.Engine;

/// <summary>Keeps its node on a bone of the nearest rig above it, with the node's forward along the bone's x axis.</summary>
public sealed class FollowBone : Component
{
    IRigged rigged = null!;

    public string Bone { get; set; } = "";

    protected override void OnCreate() =>
        rigged = Node.Parent?.FindAbove<IRigged>() ?? throw new InvalidOperationException($"there is no rig above '{Node.Path}'");

    protected override void OnLateFrame()
    {
        var bone = rigged.BoneToWorld(Bone);
        (Node.WorldPosition, Node.WorldRotation) = (bone.Translation, Angle.Facing(new Vector2(bone.M11, bone.M12)));
    }
}
