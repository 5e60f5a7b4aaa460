using System.Reflection;
using System.Runtime.Loader;

namespace Cinderwake.Playtest;

/// <summary>
/// A private copy of all our own assemblies, and so of all their statics. Packages are shared with the rest of the process.
/// It is never unloaded: code that can be unloaded is compiled several times more slowly.
/// </summary>
sealed class GameContext() : AssemblyLoadContext("fresh game")
{
    public static bool IsOurs(AssemblyName assembly) => assembly.Name!.StartsWith("Cinderwake", StringComparison.Ordinal);

    /// <summary>Runs a copy of the work in a new context, and copies its result back.</summary>
    public static object? Run(Func<object?> work)
    {
        var context = new GameContext();
        var copy = (Delegate)new Transplant(context).Copy(work)!;
        try
        {
            return new Transplant(GetLoadContext(typeof(GameContext).Assembly)!).Copy(((Func<object?>)copy)());
        }
        finally
        {
            MutationSwitchboard.Report(context.Assemblies);
        }
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
}
