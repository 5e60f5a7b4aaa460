/// <summary>
/// What the player's grenades share. One node is the body, the rig and the blast area. It flies until its fuse runs out or it
/// touches a monster, also while the battle is paused, and is gone when its blast has played.
/// </summary>
public abstract class Grenade : BaseScript, ICollisionEnter
{
    protected RigRenderer Rig { get; private set; } = null!;

    protected MonsterArea Area { get; private set; } = null!;

    protected bool IsTriggered { get; private set; }

    public void OnCollisionEnter(Collider other)
    {
        if (other.Tag == "monster")
            Trigger(byContact: true);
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

    void bombCompelte(string animation) => Node.Destroy();

    void Trigger(bool byContact)
    {
        if (IsTriggered)
            return;

        IsTriggered = true;
        Rig.SortingLayer = SortingLayer.Parse("UpperMap");
        Node.StopTweens();
        Node.Get<Body>().Remove();
        Node.Get<BoxCollider>().Remove();
        OnTriggered(byContact);
    }
}
