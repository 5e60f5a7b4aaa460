using System.Collections;
using System.Reflection;
using System.Runtime.Loader;

namespace Cinderwake.Playtest;

/// <summary>
/// A mutation run (<c>./dev mutate</c>) compiles a switchboard into each mutated assembly, and after each test reads from
/// one copy of it which mutants the test reached: the copy that the test host itself loaded. A fresh game has a copy of its
/// own, whose findings would be lost, and the mutants that whole-game tests reach would be tried against the wrong tests
/// or none. So each fresh game hands what it reached on to the copies outside fresh games.
/// </summary>
static class MutationSwitchboard
{
    const BindingFlags Statics = BindingFlags.Public | BindingFlags.Static;

    /// <summary>By assembly: the switchboard's full name, which differs from run to run, or null in an unmutated assembly.</summary>
    static readonly Dictionary<string, string?> Names = [];

    static readonly Lock Guard = new();

    /// <summary>Hands what a fresh game's copies reached to the copies outside fresh games, while the tool is watching.</summary>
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
                if (readers.Count == 0)
                    continue;

                var reached = ((IEnumerable[])copy.GetMethod("GetCoverageData", Statics)!.Invoke(null, null)!)
                    .SelectMany(ids => ids.Cast<int>()).Distinct().ToList();
                foreach (var note in readers.Select(reader => reader.GetMethod("IsActive", Statics)!))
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
