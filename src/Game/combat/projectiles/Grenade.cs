/// <summary>
/// What the player's grenades share. One node is the body, the rig and the blast area. It flies until its fuse runs out or it
/// touches a monster, also while the battle is paused, and is gone when its blast has played.
/// </summary>
public abstract class Grenade : BaseScript, ICollisionEnter
{
    protected RigRenderer Rig { get; private set; } = null!;

    protected MonsterArea Area { get; private set; } = null!;

    protected bool m_IsTrigged { get; private set; }

    public void OnCollisionEnter(Collider other)
    {
        if (other.Tag == "monster")
            Boom();
    }

    protected override void OnCreate()
    {
        (Rig, Area) = (Node.Get<RigRenderer>(), Node.Get<MonsterArea>());
        Rig.Play("standby", loop: true);
    }

    protected void BurnFuse(ref float secondsLeft)
    {
        secondsLeft -= Clock.Delta;
        if (secondsLeft <= 0)
            Trigger(byContact: false);
    }

    protected void PlayBlast(RigRenderer rig, string animation, float startAt = 0)
    {
        rig.Play(animation, startAt: startAt);
        rig.Event.Add(bombEvent);
        rig.Completed.Add(bombCompelte);
    }

    protected abstract void OnTriggered(bool byContact);

    protected abstract void bombEvent(string name);

    void Boom() => Trigger(byContact: true);

    void bombCompelte(string animation) => Node.Destroy();

    void Trigger(bool byContact)
    {
        if (m_IsTrigged)
            return;

        m_IsTrigged = true;
        Bombs.Halt(Rig);
        OnTriggered(byContact);
    }
}
