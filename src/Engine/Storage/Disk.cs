namespace Cinderwake.Engine;

/// <summary>The player's files. Each file operation is a virtual method, so that a test can make any one of them fail.</summary>
public class Disk
{
    public static Disk Current => Stage.Current.Disk;

    /// <summary>Where <see cref="WriteSafely"/> keeps the version of a file before the present one.</summary>
    public static string BackupOf(string path) => path + ".bak";

    /// <summary>True for what a full, missing, locked or read-only disk throws.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Replaces a file in one step and keeps the old one as its backup. Whenever this throws, or the machine stops, the
    /// path holds either the whole old file or the whole new one.
    /// </summary>
    public void WriteSafely(string path, ReadOnlySpan<byte> contents)
    {
        PutInPlace(WriteBeside(path, contents), path, BackupOf(path));
    }

    /// <summary>Moves a whole file to the path in one step. What was there before becomes the backup.</summary>
    public void PutInPlace(string from, string path, string backup)
    {
        if (File.Exists(path))
            Replace(from, path, backup);
        else
            Move(from, path);
    }

    /// <summary>Writes the whole file, as far as the hardware, under a name of its own beside the path, and gives that name.</summary>
    public string WriteBeside(string path, ReadOnlySpan<byte> contents)
    {
        var temporary = path + ".tmp";
        using (var file = Create(temporary))
        {
            Write(file, contents);
            Flush(file);
        }
        return temporary;
    }

    /// <summary>Null only when the file is not there; one that is there but cannot be read throws.</summary>
    public virtual byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (IOException absent) when (absent is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Never overwrites.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to);

    /// <summary>Puts a file in the place of another in one step: the path holds the old file or the new one, never neither.</summary>
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    protected virtual void Replace(string from, string to, string backup) => File.Replace(from, to, backup);

    protected virtual FileStream Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return File.Create(path);
    }

    protected virtual void Write(FileStream file, ReadOnlySpan<byte> contents) => file.Write(contents);

    protected virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);
}

/// <summary>
/// Gathers a file in memory. The disk is not touched until <see cref="Commit"/>, so a writer that fails halfway loses nothing.
/// </summary>
public sealed class SafeFileWriter(Disk disk, string path) : BinaryWriter(new MemoryStream())
{
    public void Commit() => disk.WriteSafely(path, ((MemoryStream)BaseStream).ToArray());
}
