namespace Cinderwake.Engine;

/// <summary>A place in a content file. Line 0 stands for the whole file.</summary>
public readonly record struct SourceLine(string File, int Line = 0)
{
    public ContentException Fault(string problem) => new(this, problem);

    public override string ToString() => Line > 0 ? $"{File}({Line})" : File;
}

/// <summary>Something in a content file is missing or wrong.</summary>
public sealed class ContentException(SourceLine where, string problem) : Exception($"{where}: {problem}")
{
    public SourceLine Where { get; } = where;

    public string Problem { get; } = problem;
}
