/// <summary>On the large picture of the chosen gear: a new picture slides in from the left and pushes the old one out.</summary>
public sealed class SlidingPicture : Component
{
    const float Distance = 80, Seconds = 0.3f;
    const float ShakeSeconds = 0.8f, ShakeStrength = 20;

    public Image Outgoing = null!;

    public void Show(string sprite)
    {
        Settle();
        Outgoing.Sprite = Node.Get<Image>().Sprite;
        Node.SetSprite(".", sprite);
        if (Outgoing.Sprite is null)
            return;

        (Outgoing.Node.Active, Outgoing.Node.Position) = (true, Node.Position);
        Global.UIXAxisInOrOut(Outgoing.Node, isLeft: false, isIn: false, Distance, Seconds);
        Global.UIXAxisInAndOut(Node, isLeft: false, isIn: true, Distance, Seconds);
    }

    public void Shake()
    {
        Settle();
        Node.ShakePosition(ShakeSeconds, ShakeStrength);
    }

    protected override void OnDisable() => Outgoing.Node.Active = false;

    // A move that began in the middle of another would take the picture off its place for good.
    void Settle()
    {
        Node.FinishTweens();
        Outgoing.Node.FinishTweens();
    }
}
