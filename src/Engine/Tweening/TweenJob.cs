namespace Cinderwake.Engine;

/// <summary>What a kind of tween does. There is one instance a kind, so starting a tween allocates nothing.</summary>
abstract class TweenKind
{
    /// <summary>Called when the delay is over, to note the value to start from.</summary>
    public virtual void Begin(TweenJob job) { }

    public abstract void Apply(TweenJob job, float amount);

    public virtual void Abandon(TweenJob job) { }
}

/// <summary>
/// The state of one running tween. Jobs are reused; <see cref="Generation"/> tells a handle that its own is over.
/// </summary>
sealed class TweenJob
{
    int frames;
    int elapsed;
    bool hasBegun;
    bool hasEnded;

    public int Generation { get; private set; }

    public IMortal Target { get; private set; } = null!;

    public TweenKind Kind { get; private set; } = null!;

    public Vector4 From { get; set; }

    public Vector4 To { get; set; }

    /// <summary>Scratch values for the kind's own use.</summary>
    public (Vector4 Values, int Count, object? Subject) Extra;

    public Ease Ease { get; set; }

    public int FramesToWait { get; set; }

    public Action? Completed { get; set; }

    public bool IsRunning => !hasEnded && !Target.IsGone;

    public void Start(IMortal target, TweenKind kind, Vector4 to, float seconds)
    {
        (Target, Kind, To, Ease) = (target, kind, to, Ease.OutQuad);
        (frames, elapsed, FramesToWait, hasBegun, hasEnded) = (Clock.Frames(seconds), 0, 0, false, false);
    }

    public void Advance()
    {
        if (FramesToWait-- > 0)
            return;

        if (++elapsed >= frames)
            Finish();
        else
            Show(Ease.At(elapsed / (float)frames));
    }

    public void Stop()
    {
        hasEnded = true;
        if (hasBegun)
            Kind.Abandon(this);
    }

    public void Finish()
    {
        hasEnded = true;
        Show(1);
        Guard.Run(Completed);
    }

    public void Retire()
    {
        Generation++;
        (hasEnded, Target, Completed, Extra) = (true, null!, null, default);
    }

    void Show(float amount)
    {
        try
        {
            if (!hasBegun)
                Kind.Begin(this);
            hasBegun = true;
            Kind.Apply(this, amount);
        }
        catch (Exception exception)
        {
            hasEnded = true;
            Log.Exception(exception);
        }
    }
}

/// <summary>Advances the tweens in the order of their start. One that a callback starts waits for the next frame.</summary>
sealed class TweenRunner
{
    readonly List<TweenJob> jobs = [];
    readonly Stack<TweenJob> spare = [];

    public TweenJob Start(IMortal target, TweenKind kind, Vector4 to, float seconds)
    {
        var job = spare.TryPop(out var used) ? used : new TweenJob();
        job.Start(target, kind, to, seconds);
        jobs.Add(job);
        return job;
    }

    /// <summary>Visits the running tweens of a target, or only those of one kind.</summary>
    /// <returns>Whether there was any.</returns>
    public bool Visit(IMortal target, Action<TweenJob>? visit, TweenKind? kind = null)
    {
        var found = false;
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            if (jobs[i].Target != target || !jobs[i].IsRunning || (kind is not null && jobs[i].Kind != kind))
                continue;

            found = true;
            visit?.Invoke(jobs[i]);
        }
        return found;
    }

    public void Advance()
    {
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            if (jobs[i].IsRunning)
                jobs[i].Advance();
        }

        var kept = 0;
        for (var i = 0; i < jobs.Count; i++)
        {
            if (jobs[i].IsRunning)
            {
                jobs[kept++] = jobs[i];
                continue;
            }
            jobs[i].Retire();
            spare.Push(jobs[i]);
        }
        jobs.RemoveRange(kept, jobs.Count - kept);
    }
}
