namespace Cinderwake.Engine;

/// <summary>
/// A handle on a change over time; see <see cref="Tweens"/> for how to start one. Once the tween has ended, and for the
/// default handle, every call does nothing.
/// </summary>
public readonly struct Tween
{
    readonly TweenJob? job;
    readonly int generation;

    internal Tween(TweenJob job) => (this.job, generation) = (job, job.Generation);

    public bool IsRunning => Job is not null;

    TweenJob? Job => job is { IsRunning: true } && job.Generation == generation ? job : null;

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease)
    {
        Job?.Ease = ease;
        return this;
    }

    /// <summary>The tween starts from the value that it finds when the delay is over.</summary>
    public Tween Delayed(float seconds)
    {
        Job?.FramesToWait = Clock.Frames(seconds);
        return this;
    }

    /// <summary>Adds a call for when the tween reaches its end; not made if it is stopped or its target is destroyed.</summary>
    public Tween Then(Action? call)
    {
        Job?.Completed += call;
        return this;
    }

    /// <summary>Ends the tween where it is.</summary>
    public void Stop() => Job?.Stop();

    /// <summary>Jumps to the end and makes the completion call.</summary>
    public void Finish() => Job?.Finish();
}
