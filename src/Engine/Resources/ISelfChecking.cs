namespace Cinderwake.Engine;

/// <summary>A component whose settings must fit one another, such as a rig and the name of its animation.</summary>
public interface ISelfChecking
{
    /// <summary>Called when a template is read, on a spare instance that has the template's values but no node.</summary>
    /// <exception cref="KeyNotFoundException">A name leads nowhere.</exception>
    /// <exception cref="InvalidOperationException">A setting is missing.</exception>
    void Check();
}
