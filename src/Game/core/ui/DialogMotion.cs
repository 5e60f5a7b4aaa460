namespace orvel.UI;

/// <summary>
/// On a dialog's body: the image on its parent dims the screen, then the body comes down into its place. It enters by itself;
/// <see cref="BaseUI.Close"/> plays it the other way round.
/// </summary>
public sealed class DialogMotion : Component
{
    public float Dim = 0.75f;
    public float DimSeconds = 0.2f;
    public float Seconds = 0.3f;

    /// <summary>How far above its place the body starts and ends.</summary>
    public float Distance = 150;

    /// <summary>The scale at which the body starts and ends.</summary>
    public float AwayScale = 1;

    public bool Fades = true;

    /// <summary>The body overshoots as it comes and draws back before it goes.</summary>
    public bool Springs;

    /// <summary>On the way out the dimming lifts while the body moves, not afterwards.</summary>
    public bool LeavesAtOnce;

    Vector2 place;

    public Signal Entered { get; } = new();

    Image Backdrop => Node.Parent!.Get<Image>();

    FadeGroup Body => Node.GetOrAdd<FadeGroup>();

    Vector2 Away => place + new Vector2(0, Distance);

    public void Leave(Action done)
    {
        Backdrop.StopTweens();
        Body.StopTweens();
        Node.StopTweens();
        var move = Move(Away, AwayScale, Fades ? 0 : Body.Alpha, Ease.InBack);
        if (LeavesAtOnce)
        {
            Backdrop.FadeTo(0, Seconds);
            move.Then(done);
            return;
        }

        move.Then(() =>
        {
            Body.Alpha = 0;
            Backdrop.FadeTo(0, DimSeconds).Then(done);
        });
    }

    protected override void OnStart()
    {
        place = Node.Position;
        (Backdrop.Alpha, Body.Alpha, Body.PassesTouches) = (0, 0, true);
        Backdrop.FadeTo(Dim, DimSeconds).Then(() =>
        {
            (Node.Position, Node.Scale, Body.Alpha, Body.PassesTouches) = (Away, new Vector2(AwayScale), Fades ? 0 : 1, false);
            Move(place, 1, 1, Ease.OutBack).Then(Entered.Raise);
        });
    }

    Tween Move(Vector2 position, float scale, float alpha, Ease spring)
    {
        var ease = Springs ? spring : Ease.OutQuad;
        Body.FadeTo(alpha, Seconds);
        Node.ScaleTo(scale, Seconds).Eased(ease);
        return Node.MoveTo(position, Seconds).Eased(ease);
    }
}
