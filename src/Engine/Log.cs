namespace Cinderwake.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

public sealed record LogEntry(LogKind Kind, string Message, string StackTrace = "");

/// <summary>Hands every log entry to its listeners; a host prints them or fails a run on them.</summary>
public sealed class LogFeed
{
    public event Action<LogEntry>? Written;

    public void Write(LogEntry entry) => Written?.Invoke(entry);
}

public static class Log
{
    public static void Info(string message) => Stage.Current.Log.Write(new(LogKind.Info, message));

    public static void Warning(string message) => Stage.Current.Log.Write(new(LogKind.Warning, message));

    public static void Error(string message) => Stage.Current.Log.Write(new(LogKind.Error, message));

    /// <summary>Logs an exception that was caught. A damaged file has been logged by the store that found it.</summary>
    public static void Exception(Exception exception)
    {
        if (exception is DamagedFileException)
            return;

        Stage.Current.Log.Write(new(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));
    }
}

/// <summary>
/// Keeps every entry, with its stack trace, in a text file. At its size limit the file becomes FILE.old, replacing the one
/// before, so the two never hold much more than twice the limit. A disk that fails costs entries, never the game.
/// </summary>
public sealed class LogFile(string path, long limit = LogFile.Limit)
{
    public const long Limit = 256 * 1024;

    public string Path => path;

    /// <summary>A warning or worse goes to the file whole, and to the console as one line.</summary>
    public void Report(LogEntry entry, TextWriter console)
    {
        if (entry.Kind < LogKind.Warning)
            return;
        Write(entry);
        console.WriteLine($"{entry.Kind}: {entry.Message.ReplaceLineEndings(" ")}");
    }

    public void Write(LogEntry entry)
    {
        var text = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {entry.Kind}: {entry.Message}\n";
        if (entry.StackTrace != "")
            text += entry.StackTrace.TrimEnd() + "\n";
        try
        {
            var file = new FileInfo(path);
            if (file.Exists && file.Length + text.Length > limit)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, text);
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            // Nowhere else to say it: the one line on the console is all there is.
        }
    }
}
