/// <summary>A door that opens the first time the player comes to it, and after that only for a level script.</summary>
public sealed class AutoDoor : Component, ITriggerEnter
{
    const string OpeningState = "open";
    const float SlideSpeed = 2;

    public bool isOpen;

    /// <summary>It has had its one opening by touch. A map sets this on a door that begins locked.</summary>
    public bool isOpened;
    public Color OpenLight, LockedLight;

    List<StateAnimator> animators = [];

    BoxCollider collider => Node.Get<BoxCollider>();

    public static void Slide(StateAnimator leaves, bool open)
    {
        leaves.Speed = open ? SlideSpeed : -SlideSpeed;
        leaves.Play(OpeningState, open ? 0 : 1);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer || isOpened || isOpen)
            return;

        ControlDoor(true);
        isOpened = true;
    }

    public void ControlDoor(bool isOpen)
    {
        this.isOpen = isOpen;
        foreach (var animator in animators)
            Slide(animator, isOpen);
        ShowState();
        AudioManager.playAudio(AudioManager.m_defaultPlayer, GameConfigData.audioDic[AudioNameId.AutoDoor]);
    }

    public void CloseDoor() => ControlDoor(false);

    protected override void OnCreate()
    {
        animators = [.. Node.AllBelow<StateAnimator>()];
        if (isOpen)
            animators.ForEach(animator => animator.Play(OpeningState, 1));

        // A door that begins open has been opened: once a script has shut it, it stays shut.
        isOpened |= isOpen;
        if (isOpened)
            ShowState();
    }

    void ShowState()
    {
        foreach (var animator in animators)
            animator.Node.Get<SpriteRenderer>("light/box").Color = isOpen ? OpenLight : LockedLight;
        collider.Enabled = !isOpen;
        Node["colliders"].Active = isOpen;
    }
}
