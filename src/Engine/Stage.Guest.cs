namespace Cinderwake.Engine;

public sealed partial class Stage
{
    readonly Stage? held;
    Stage? guest;
    Action? setUpGuest;
    bool isLeaving;

    Stage(Stage held)
        : this(held.Host, held.Frame)
    {
        this.held = held;
        (Assets, Log, Input) = (held.Assets, held.Log, held.Input);
    }

    /// <summary>
    /// After this frame, holds everything here still and puts an empty stage in front, which gets the frames, the input and
    /// the screen until it calls <see cref="Leave"/>.
    /// </summary>
    /// <param name="setUp">Fills the guest, which is <see cref="Current"/> by then.</param>
    public void HoldForGuest(Action setUp) => setUpGuest = setUp;

    /// <summary>Ends a guest stage after this frame; the one that it held goes on where it was.</summary>
    public void Leave() => isLeaving = true;

    Stage Front => guest ?? this;

    void ChangeOver()
    {
        if (setUpGuest is { } setUp)
        {
            setUpGuest = null;
            LetGoOfInput();
            guest = new Stage(this);
            Guard.Run(setUp);
        }
        else if (isLeaving && held is not null)
        {
            LetGoOfInput();
            Scene.TopNodes.ForEach(top => top.Destroy());
            Scheduler.RunDestruction();
            held.guest = null;
            Current = held;
        }
    }

    void LetGoOfInput()
    {
        Input.LiftAll();
        Input.Deliver();
    }
}
