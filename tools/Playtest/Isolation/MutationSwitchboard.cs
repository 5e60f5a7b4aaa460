using System.Collections;
using System.Reflection;
using System.Runtime.Loader;

namespace Cinderwake.Playtest;

/// <summary>
/// A mutation run (<c>./dev mutate</c>) compiles a switchboard into each mutated assembly. The mutation tool tells every copy
/// of it which mutant is live as the copy loads, but after each test it asks one copy only which mutants the test reached.
/// A fresh game has a copy of its own, so what a whole-game test reached was lost, and its mutants were tried against the
/// wrong tests or none. So each fresh game notes what it reached in the copies outside fresh games as well as in its own,
/// whichever the tool asks.
/// </summary>
static class MutationSwitchboard
{
    const BindingFlags Statics = BindingFlags.Public | BindingFlags.Static;

    /// <summary>By assembly: the switchboard's full name, which differs from run to run, or null in an unmutated assembly.</summary>
    static readonly Dictionary<string, string?> Names = [];

    static readonly Lock Guard = new();

    /// <summary>Notes what a fresh game's copies reached in the copies outside fresh games, while the tool is watching.</summary>
    public static void Report(IEnumerable<Assembly> fresh)
    {
        lock (Guard)
        {
            foreach (var assembly in fresh)
            {
                if (Find(assembly) is not { } copy)
                    continue;
                var readers = AppDomain.CurrentDomain.GetAssemblies()
                    .Where(other => other.GetName().Name == assembly.GetName().Name && AssemblyLoadContext.GetLoadContext(other) is not GameContext)
                    .Select(Find).OfType<Type>().Where(reader => reader.GetField("CaptureCoverage", Statics)!.GetValue(null) is true)
                    .ToList();
                if (readers.Count == 0 || copy.GetField("CaptureCoverage", Statics)!.GetValue(null) is not true)
                    continue;

                // Reading empties the copy's list, so it is noted again there too: a fresh game that the tool reads
                // itself keeps what it reached.
                var reached = ((IEnumerable[])copy.GetMethod("GetCoverageData", Statics)!.Invoke(null, null)!)
                    .SelectMany(ids => ids.Cast<int>()).Distinct().ToList();
                foreach (var note in readers.Append(copy).Select(reader => reader.GetMethod("IsActive", Statics)!))
                    reached.ForEach(id => note.Invoke(null, [id]));
            }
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
