/*
 * Sorts components into one list per step and walks a list when asked, so a type that overrides no
 * hook costs nothing in that step. Enlist fills the lists, Run walks and compacts one, and
 * RunStarts and RunDestruction drain queues until empty, including what is queued meanwhile. A
 * component's Listed flags mirror the lists that hold it, so the two must change together.
 */
using System.Reflection;

namespace Cinderwake.Engine;

[Flags]
enum Steps
{
    None = 0,
    Start = 1,
    Physics = 2,
    Frame = 4,
    Animate = 8,
    Late = 16,
}

/// <summary>Calls the steps of live components, in the order in which they became live, and carries out destruction.</summary>
sealed class Scheduler
{
    static readonly (Steps Step, string Hook)[] Hooks =
        [(Steps.Physics, "OnPhysicsStep"), (Steps.Frame, "OnFrame"), (Steps.Animate, "OnAnimate"), (Steps.Late, "OnLateFrame")];

    readonly Dictionary<Type, Steps> overridden = [];
    readonly Dictionary<Steps, List<Component>> lists = Hooks.ToDictionary(hook => hook.Step, _ => new List<Component>());
    readonly Queue<Component> starting = [];
    readonly Queue<IMortal> doomed = [];

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            starting.Enqueue(component);

        // A component that stops being live and returns before Run has dropped it is still listed;
        // the mask keeps it from being added, and stepped, twice.
        var missing = StepsOf(component.GetType()) & ~component.Listed;
        component.Listed |= missing;
        foreach (var (step, _) in Hooks)
        {
            if ((missing & step) != 0)
                lists[step].Add(component);
        }
    }

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            if (component is { IsLive: true, HasStarted: false })
                component.RunStep(Steps.Start);
        }
    }

    /// <summary>Walks one list and drops what is no longer live. What a step adds to the list waits for the next frame.</summary>
    public void Run(Steps step)
    {
        var list = lists[step];
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component.IsRunning)
                component.RunStep(step);

            if (component.IsLive)
                list[kept++] = component;
            else
                component.Listed &= ~step;
        }
        // Cuts only the gap, so additions beyond count survive. With count 5, two dropped and one
        // added, kept is 3: indexes 3 and 4 go, and the newcomer moves to 3.
        list.RemoveRange(kept, count - kept);
    }

    public void Doom(IMortal nodeOrComponent) => doomed.Enqueue(nodeOrComponent);

    public void RunDestruction()
    {
        while (doomed.TryDequeue(out var next))
        {
            if (next is Component component)
                component.Node.RemoveNow(component);
            else
                ((Node)next).DestroyNow();
        }
    }

    Steps StepsOf(Type type)
    {
        if (overridden.TryGetValue(type, out var steps))
            return steps;

        foreach (var (step, hook) in Hooks)
        {
            // An overridden method reports the overriding class as its declaring type.
            if (type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component))
                steps |= step;
        }
        return overridden[type] = steps;
    }
}
