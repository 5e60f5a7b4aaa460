/*
 * Records the calls that the engine makes on a component, so that a test can compare their order
 * as one string. The hooks of Probe go through its private Note, which adds an entry to the static
 * Diary and then runs the reaction waiting for that entry. ProbedStage gives tests the means to
 * write, react and read. The state is static, so its constructor clears it and tests must not run
 * in parallel.
 */
namespace Cinderwake.Engine.Tests;

/// <summary>Notes every hook and contact that it gets, as "node hook", and may act on some.</summary>
public sealed class Probe : Component, ITriggerEnter, ITriggerStay, ITriggerExit, ICollisionEnter
{
    internal static List<string> Diary { get; } = [];

    internal static Dictionary<string, Action> Reactions { get; } = [];

    public void OnTriggerEnter(Collider other) => Note($"enter {other.Node.Name}");

    public void OnTriggerStay(Collider other) => Note($"stay {other.Node.Name}");

    public void OnTriggerExit(Collider other) => Note($"exit {other.Node.Name}");

    public void OnCollisionEnter(Collider other) => Note($"bump {other.Node.Name}");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnAnimate() => Note("animate");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    void Note(string hook)
    {
        var entry = $"{Node.Name} {hook}";
        Diary.Add(entry);
        // The reaction is taken out before it runs, so it acts once even if it throws or causes
        // the same entry again. The entry is in the diary by then.
        if (Reactions.Remove(entry, out var reaction))
            reaction();
    }
}

public abstract class ProbedStage : TestStage
{
    protected ProbedStage()
    {
        Probe.Diary.Clear();
        Probe.Reactions.Clear();
    }

    protected static void Note(string entry) => Probe.Diary.Add(entry);

    /// <summary>Acts inside the hook that next makes this entry.</summary>
    protected static void When(string entry, Action reaction) => Probe.Reactions[entry] = reaction;

    /// <summary>Empties the diary, and returns its entries of the given hooks, or all of them.</summary>
    protected static string Heard(params string[] hooks)
    {
        // Whole words are matched, and the node's name counts as one: Heard("made") finds "made
        // start" but not "maker start".
        var heard = string.Join(", ", Probe.Diary.Where(entry => hooks is [] || entry.Split(' ').Intersect(hooks).Any()));
        Probe.Diary.Clear();
        return heard;
    }

    protected static Probe NewProbe(string name, Node? parent = null) => new Node(name, parent).Add<Probe>();
}
