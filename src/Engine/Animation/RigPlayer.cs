namespace Cinderwake.Engine;

/// <summary>
/// Plays one animation of a rig at a time. Time, events and completion go on whether or not anything is drawn; the pose is
/// worked out only when somebody looks.
/// </summary>
public sealed partial class RigPlayer
{
    /// <summary>Forgives the rounding that a sum of frame times gathers.</summary>
    const float Tolerance = 1e-3f;

    readonly Queue<(RigAnimation Animation, bool Loop)> queue = [];
    Playhead now;
    Playhead fadingOut;
    float fadeLeft;
    bool loops;
    int nextEvent;
    int lastUpdate;

    /// <summary>Counts the changes of animation, which tells whether a listener has made one.</summary>
    int changes;

    /// <summary>The name of the animation that is playing, or that has ended and holds its last pose.</summary>
    public string? Current => now.Animation?.Name;

    /// <summary>Seconds into the current animation.</summary>
    public float Time => now.Time;

    public bool IsPlaying { get; private set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>While false, the rig stands still and raises nothing.</summary>
    public bool Updating { get; set; } = true;

    /// <summary>Raised with an animation's name at its end, and at the end of each of its loops.</summary>
    public Signal<string> Completed { get; } = new();

    /// <summary>Raised with an event's name when the animation passes it.</summary>
    public Signal<string> Event { get; } = new();

    /// <summary>Starts an animation in place of the current one and of all that are queued.</summary>
    /// <param name="startAt">Seconds to skip, along with their events.</param>
    public void Play(string animation, bool loop = false, float startAt = 0)
    {
        var next = Loaded.Animation(animation);
        queue.Clear();
        Begin(next, loop, loop ? startAt % next.Length : Math.Min(startAt, next.Length));
    }

    /// <summary>Plays an animation when those before it have completed; a looping one gives way at the end of its loop.</summary>
    public void Queue(string animation, bool loop = false)
    {
        if (IsPlaying || queue.Count > 0)
            queue.Enqueue((Loaded.Animation(animation), loop));
        else
            Play(animation, loop);
    }

    /// <summary>Shows one moment of an animation and stays there.</summary>
    public void Hold(string animation, float seconds)
    {
        Play(animation, loop: false, seconds);
        (IsPlaying, fadeLeft) = (false, 0);
    }

    /// <summary>Drops the current and the queued animations and goes back to the rest pose.</summary>
    public void Clear()
    {
        queue.Clear();
        (now, IsPlaying, fadeLeft, isPoseStale) = (default, false, 0, true);
        changes++;
    }

    internal void Advance()
    {
        var seconds = Clock.Delta * TimeScale;
        if (!Updating || seconds <= 0)
            return;

        lastUpdate = Stage.Current.Frame;
        if (!IsPlaying && fadeLeft <= 0)
            return;

        fadeLeft -= seconds;
        isPoseStale = true;
        var before = changes;
        while (IsPlaying && changes == before && seconds > 0)
        {
            var animation = now.Animation!;
            var step = Math.Min(seconds, animation.Length - now.Time);
            var ends = now.Time + step >= animation.Length - Tolerance;
            seconds -= step;
            now.Time = ends ? animation.Length : now.Time + step;

            while (changes == before && nextEvent < animation.Events.Length && EventTime(nextEvent) <= now.Time + Tolerance)
                Event.Raise(animation.Events[nextEvent++].Name);
            if (ends && changes == before)
                Complete();
        }
    }

    void Complete()
    {
        if (loops && queue.Count == 0)
            (now.Time, nextEvent) = (0, 0);
        else
            IsPlaying = false;

        Completed.Raise(Current!);
        if (!IsPlaying && queue.TryDequeue(out var next))
            Begin(next.Animation, next.Loop, 0);
    }

    void Begin(RigAnimation animation, bool loop, float time)
    {
        // A rig that has been asleep or switched off, as one from a pool has, must not show what it was before.
        if (Stage.Current.Frame - lastUpdate > 1)
            fadeLeft = 0;
        else if (now.Animation is not null && !ReferenceEquals(now.Animation, animation))
            (fadingOut, fadeLeft) = (now, Loaded.FadeSeconds);

        (now, loops, IsPlaying, isPoseStale, nextEvent) = (new Playhead(animation, time), loop, true, true, 0);
        changes++;
        while (nextEvent < animation.Events.Length && EventTime(nextEvent) < time - Tolerance)
            nextEvent++;
    }

    float EventTime(int index) => now.Animation!.Events[index].Time * now.Animation.Length;
}
