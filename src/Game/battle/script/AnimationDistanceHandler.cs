/// <summary>Starts a level script, once, when two nodes come close to each other.</summary>
public sealed class AnimationDistanceHandler : Component
{
    /// <summary>By default, the player.</summary>
    public Node? obj1;

    /// <summary>By default, the trigger's own node.</summary>
    public Node? obj2;
    public string AnimationEventName = "";
    public float distance = 1;

    public bool isTrigger { get; private set; }

    protected override void OnLateFrame()
    {
        if (isTrigger)
            return;

        obj1 ??= GameManager.Instance?.CurPlayer?.Node;
        if (!obj1.Exists() || Vector2.DistanceSquared(obj1.WorldPosition, (obj2 ?? Node).WorldPosition) > distance * distance)
            return;

        isTrigger = true;
        AnimationEventManager.Instance.HandleAnimationEvent(AnimationEventName);
    }
}
