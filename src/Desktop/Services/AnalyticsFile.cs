/*
 * Appends analytics and conversion events to one file of JSON lines. Send and LogEvent both build
 * their bytes with Line and hand them to Append, which makes the folder, shortens a full file and
 * writes. Conversion events are dropped until EnableCollection has been called, while those from
 * Send are not held back. Disk failures cost the event, not the game, and only the first is
 * logged.
 */
using System.Text;
using System.Text.Json;

namespace Cinderwake.Desktop;

/// <summary>Both analytics services as one local file, an event a line. When it is full, its older half goes.</summary>
public sealed class AnalyticsFile(string folder) : IAnalytics, IConversions
{
    public const int MostBytes = 1_000_000;

    static readonly Dictionary<string, string> NoParameters = [];

    readonly string path = Path.Combine(folder, "analytics.jsonl");
    bool isCollecting;
    bool hasWarned;

    // The file is opened for each event, so there is no session to start or pause.
    void IAnalytics.Start(string key, string channel, string custom) { }

    void IAnalytics.Pause() { }

    public void Send(string name, int value, IReadOnlyDictionary<string, string> parameters) =>
        Append(Line("analytics", name, parameters));

    public void CheckAvailability(Action<bool> done) => Stage.Current.Notices.Post(() => done(true));

    public void EnableCollection() => isCollecting = true;

    public void LogLogin() => LogEvent("login");

    public void LogEvent(string name)
    {
        if (isCollecting)
            Append(Line("conversions", name, NoParameters));
    }

    static byte[] Line(string service, string name, IReadOnlyDictionary<string, string> parameters)
    {
        var pairs = string.Join(',', parameters.Select(pair => $"{Quoted(pair.Key)}:{Quoted(pair.Value)}"));
        // Quoted escapes line breaks inside names and values, so an event cannot spill over onto a
        // second line.
        return Encoding.UTF8.GetBytes($"{{\"service\":{Quoted(service)},\"name\":{Quoted(name)},\"params\":{{{pairs}}}}}\n");

        static string Quoted(string text) => $"\"{JsonEncodedText.Encode(Encoding.UTF8.GetBytes(text))}\"";
    }

    void Append(byte[] line)
    {
        // A cut leaves at most 500,000 bytes, so a line of up to that length still fits under the
        // limit afterwards.
        if (line.Length > MostBytes / 2)
            return;

        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path) && new FileInfo(path).Length + line.Length > MostBytes)
                DropOlderHalf();
            File.AppendAllBytes(path, line);
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            if (!hasWarned)
                Log.Warning($"Events are not being recorded: {failure.Message}");
            hasWarned = true;
        }
    }

    void DropOlderHalf()
    {
        // Append calls this only when the file and a line of at most 500,000 bytes exceed
        // 1,000,000 together, so the file is long enough for this slice.
        var newer = File.ReadAllBytes(path).AsSpan()[^(MostBytes / 2)..];
        // The cut can fall inside a line, so everything through the first line break goes too.
        // Without one, IndexOf gives -1 and the whole half stays.
        File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
