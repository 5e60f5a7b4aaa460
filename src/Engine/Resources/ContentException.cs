namespace Cinderwake.Engine;

/// <summary>A place in a content file. Line 0 stands for the whole file.</summary>
public readonly record struct SourceLine(string File, int Line = 0)
{
    public ContentException Fault(string problem) => new(this, problem);

    public override string ToString() => Line > 0 ? $"{File}({Line})" : File;
}

/// <summary>Something in a content file is missing or wrong.</summary>
public class ContentException(SourceLine where, string problem) : Exception($"{where}: {problem}")
{
    public SourceLine Where { get; } = where;

    public string Problem { get; } = problem;
}

/// <summary>
/// A file that the install lists is missing or is not as it was built, or the list itself is. Only a new install mends it. The
/// store that found it has logged it once; whoever catches it later need not.
/// </summary>
public sealed class DamagedFileException(string file, string problem) : ContentException(new SourceLine(file), problem);
