using System.Diagnostics.CodeAnalysis;

namespace Cinderwake.Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IMortal
{
    bool IsGone { get; }
}

public static class Mortals
{
    /// <summary>True unless the reference is null or what it refers to has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsGone: false };
}
