/*
 * Spreads the steps of an iterator over frames. RoutineRunner.Start runs a routine to its first
 * wait at once; each later RoutineRunner.Advance resumes those whose due frame has come and whose
 * condition, if any, holds. Finished routines leave the list after the pass.
 */
namespace Cinderwake.Engine;

/// <summary>What a routine waits for. No wait ends in the frame in which it began.</summary>
public readonly record struct Wait(int Frames, Func<bool>? Condition = null)
{
    public static Wait NextFrame => new(1);

    public static Wait Seconds(float seconds) => new(Clock.Frames(seconds));

    public static Wait Until(Func<bool> condition) => new(1, condition);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);
}

/// <summary>A sequence of steps that waits across frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly int activation;
    Func<bool>? condition;
    int dueFrame;
    bool ended;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        activation = owner.Node.Activation;
    }

    /// <summary>
    /// A node switched off and on again looks active, but its Activation has grown, say from 1 to
    /// 2, so the old routine still ends.
    /// </summary>
    public bool IsDone => ended || owner.IsGone || !owner.Node.IsActiveInScene || owner.Node.Activation != activation;

    public void Stop() => ended = true;

    internal void Advance()
    {
        var frame = Stage.Current.Frame;
        try
        {
            if (IsDone || frame < dueFrame || condition?.Invoke() == false)
                return;

            if (!steps.MoveNext())
                ended = true;
            // A wait of 0 frames counts as 1: begun in frame 10, it is due in frame 11.
            dueFrame = frame + Math.Max(1, steps.Current.Frames);
            condition = steps.Current.Condition;
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception);
        }
    }
}

sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsDone)
            return routine;

        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void Advance()
    {
        // Steps may append routines during the pass; the count taken beforehand leaves those out,
        // as Start has already advanced them.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Advance();
        routines.RemoveAll(static routine => routine.IsDone);
    }
}
