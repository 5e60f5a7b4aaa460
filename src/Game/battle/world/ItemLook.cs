/// <summary>
/// Lets a key, a marker, a key door or a barricade show and sound that it has been used. It goes by the item's collider, which
/// both the player and a level script may switch.
/// </summary>
public sealed class ItemLook : Component
{
    /// <summary>Shown while the item waits.</summary>
    public Node? Waiting;

    /// <summary>Shown once it has been used.</summary>
    public Node? Used;
    public Sound? Sound;

    Collider collider = null!;
    bool waits;

    protected override void OnCreate()
    {
        collider = Node.Get<Collider>();
        waits = collider.Enabled;
        Waiting?.Active = waits;
    }

    protected override void OnFrame()
    {
        if (collider.Enabled == waits)
            return;

        waits = collider.Enabled;
        Waiting?.Active = waits;
        Used?.Active = !waits;
        if (Node.FindBelow<StateAnimator>() is { } leaves)
            AutoDoor.Slide(leaves, open: !waits);
        AudioManager.playAudio(AudioManager.m_defaultPlayer, Sound);
    }
}
