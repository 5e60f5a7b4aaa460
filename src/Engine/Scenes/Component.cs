namespace Cinderwake.Engine;

/// <summary>
/// A behaviour or a look, attached to a node. Templates set its public fields and properties by name, before any hook runs.
/// </summary>
public abstract class Component : IMortal
{
    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch; it works only while its node is active as well.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>Live, and past its first-frame step: only then does it get steps and contacts.</summary>
    internal bool IsRunning => IsLive && HasStarted;

    internal bool HasStarted { get; private set; }

    /// <summary>The step lists that hold this component.</summary>
    internal Steps Listed { get; set; }

    /// <summary>True once the creation hook has run.</summary>
    protected bool IsCreated { get; private set; }

    /// <summary>Removes the component at the end of the frame; its node stays.</summary>
    public void Remove() => Stage.Current.Scheduler.Doom(this);

    /// <summary>
    /// Runs a routine up to its first wait and goes on with it in later frames. It ends early when the node is switched off
    /// or the component is destroyed, and does not begin while the node is off.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Stage.Current.Routines.Start(this, steps);

    /// <summary>A delayed call; it ends early as a routine does.</summary>
    public Routine After(float seconds, Action? call)
    {
        return StartRoutine(Delayed());

        IEnumerable<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            call?.Invoke();
        }
    }

    internal void Refresh()
    {
        // A template sets Enabled before the component has a node.
        if (Node is null || IsGone)
            return;

        if (!IsCreated && Node.IsActiveInScene)
        {
            IsCreated = true;
            Guard.Run(static component => component.OnCreate(), this);
        }
        SetLive(Enabled && Node.IsActiveInScene);
    }

    internal void RunStep(Steps step)
    {
        try
        {
            switch (step)
            {
                case Steps.Start:
                    HasStarted = true;
                    OnStart();
                    break;
                case Steps.Physics:
                    OnPhysicsStep();
                    break;
                case Steps.Frame:
                    OnFrame();
                    break;
                case Steps.Animate:
                    OnAnimate();
                    break;
                case Steps.Late:
                    OnLateFrame();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void DestroyNow()
    {
        if (IsGone)
            return;

        SetLive(false);
        if (IsCreated)
            Guard.Run(static component => component.OnDestroy(), this);
        IsGone = true;
    }

    /// <summary>Once, when the whole template stands and the node is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before any other step or contact, and never inside the call that made the component.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines and tweens; the step of rigs, particles and the like.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> has.</summary>
    protected virtual void OnDestroy() { }

    void SetLive(bool live)
    {
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
        {
            Stage.Current.Scheduler.Enlist(this);
            Guard.Run(static component => component.OnEnable(), this);
        }
        else
        {
            Guard.Run(static component => component.OnDisable(), this);
        }
    }
}
