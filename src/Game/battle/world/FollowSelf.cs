/// <summary>Keeps its node upright, however its parent turns.</summary>
public sealed class FollowSelf : Component
{
    protected override void OnLateFrame() => Node.WorldRotation = 0;
}
