using System.Collections;
using System.Reflection;
using System.Runtime.Loader;

namespace Cinderwake.Playtest;

/// <summary>
/// A mutation run (<c>./dev mutate</c>) compiles a switchboard into each mutated assembly. The tool's collector tells every
/// copy of it which mutant is live as the copy loads, but after each test it asks one copy only which mutants the test
/// reached: the copy that loaded last. Once a fresh game has loaded, that is the fresh game's copy, so a test that runs its
/// code outside fresh games, or runs two fresh games one after another, had its reach read from the wrong copy, and its
/// mutants were tried against the wrong tests or none.
/// So each fresh game notes what it reached in the copies outside fresh games, and turns the collector back to those.
/// </summary>
static class MutationSwitchboard
{
    const BindingFlags Statics = BindingFlags.Public | BindingFlags.Static;
    const BindingFlags Fields = BindingFlags.NonPublic | BindingFlags.Instance;
    const string CollectorName = "Stryker.DataCollector.CoverageCollector";

    /// <summary>By assembly: the switchboard's full name, which differs from run to run, or null in an unmutated assembly.</summary>
    static readonly Dictionary<string, string?> Names = [];

    static readonly Lock Guard = new();

    /// <summary>Notes what a fresh game's copies reached in the copy outside fresh games, while the tool is watching.</summary>
    public static void Report(IEnumerable<Assembly> fresh)
    {
        lock (Guard)
        {
            foreach (var assembly in fresh)
            {
                if (Find(assembly) is not { } copy)
                    continue;
                // Loading the copy outside fresh games, if no test has yet, lets the collector set it up as it does every copy.
                if (Find(AssemblyLoadContext.Default.LoadFromAssemblyName(assembly.GetName())) is not { } reader)
                    continue;
                TurnCollectorsTo(reader);
                if (!IsCapturing(copy) || !IsCapturing(reader))
                    continue;

                var reached = ((IEnumerable[])copy.GetMethod("GetCoverageData", Statics)!.Invoke(null, null)!)
                    .SelectMany(ids => ids.Cast<int>()).Distinct().ToList();
                var note = reader.GetMethod("IsActive", Statics)!;
                reached.ForEach(id => note.Invoke(null, [id]));
            }
        }
    }

    static bool IsCapturing(Type control) => control.GetField("CaptureCoverage", Statics)!.GetValue(null) is true;

    /// <summary>Points every collector that reads a fresh game's copy back at the copy outside fresh games.</summary>
    static void TurnCollectorsTo(Type reader)
    {
        var listeners = typeof(AssemblyLoadContext).GetField("AssemblyLoad", BindingFlags.NonPublic | BindingFlags.Static)
            ?.GetValue(null) as Delegate;
        foreach (var collector in listeners?.GetInvocationList().Select(listener => listener.Target) ?? [])
        {
            var type = collector?.GetType();
            var read = type?.FullName == CollectorName ? type.GetField("_getCoverageData", Fields) : null;
            if (read?.GetValue(collector) is not MethodInfo { DeclaringType.Assembly: var held }
                || AssemblyLoadContext.GetLoadContext(held) is not GameContext)
                continue;
            read.SetValue(collector, reader.GetMethod("GetCoverageData", Statics));
            type!.GetField("_activeMutantField", Fields)?.SetValue(collector, reader.GetField("ActiveMutant", Statics));
        }
    }

    static Type? Find(Assembly assembly)
    {
        var key = assembly.GetName().Name!;
        if (!Names.TryGetValue(key, out var name))
        {
            Names[key] = name = assembly.GetTypes()
                .FirstOrDefault(type => type is { Name: "MutantControl", Namespace: { } space } && space.StartsWith("Stryker", StringComparison.Ordinal))
                ?.FullName;
        }
        return name is null ? null : assembly.GetType(name);
    }
}
