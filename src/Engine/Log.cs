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
