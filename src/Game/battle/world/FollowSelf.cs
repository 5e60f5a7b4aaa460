/// <summary>Keeps its node upright, however its parent turns.</summary>
public sealed class FollowSelf : Component
{
    const float myRotate = 0;

    protected override void OnLateFrame() => Node.WorldRotation = myRotate;
}
