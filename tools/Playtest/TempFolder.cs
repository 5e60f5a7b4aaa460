namespace Cinderwake.Playtest;

/// <summary>An empty folder that goes when it is disposed of. It stands for its path.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("cinderwake").FullName;

    public static implicit operator string(TempFolder folder) => folder.Path;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
