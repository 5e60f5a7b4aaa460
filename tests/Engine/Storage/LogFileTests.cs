/*
 * Checks what a log entry becomes on the console and in the file, how the file is replaced at its
 * limit, and that an unwritable path does no harm. The logs lie in the test's own folder, which
 * TestStage removes.
 */
namespace Cinderwake.Engine.Tests;

public class LogFileTests : TestStage
{
    const string Trace = "   at A.B()\n   at C.D()\n";

    [Theory]
    [InlineData(LogKind.Info, "")]
    [InlineData(LogKind.Warning, "Warning: a b\n")]
    [InlineData(LogKind.Exception, "Exception: a b\n")]
    public void The_console_gets_one_line_and_the_file_the_trace_too(LogKind kind, string line)
    {
        var log = new LogFile(Path.Combine(WritableFolder, "game.log"));
        // A fixed line end keeps the expected text the same on every platform.
        var console = new StringWriter { NewLine = "\n" };

        log.Report(new LogEntry(kind, "a\nb", Trace), console);

        Assert.Equal(line, console.ToString());
        var written = File.Exists(log.Path) ? File.ReadAllText(log.Path) : "";
        // Skips the 20 characters of time before the entry. The line break in the message survives
        // here but is a space on the console, and an Info entry reaches neither.
        Assert.Equal(line == "" ? "" : $"{kind}: a\nb\n{Trace}", written == "" ? "" : written[20..]);
    }

    [Fact]
    public void At_its_limit_the_file_starts_again_and_keeps_the_one_before()
    {
        // Each entry is 20 bytes of time, 9 of "Warning: ", 9 of its words and the end of the line: 39 in all.
        var log = new LogFile(Path.Combine(WritableFolder, "game.log"), limit: 100);
        // Two entries make 78 bytes and a third would make 117, so the file starts again at
        // entries 2, 4 and 6. The old file then holds 4 and 5, and the first four are gone.
        for (var entry = 0; entry < 7; entry++)
            log.Write(new LogEntry(LogKind.Warning, $"entry {entry:000}"));

        Assert.Equal(["entry 004", "entry 005"], Entries(log.Path + ".old"));
        Assert.Equal(["entry 006"], Entries(log.Path));

        static string[] Entries(string path) => [.. File.ReadAllLines(path).Select(line => line[29..])];
    }

    [Fact]
    public void A_log_that_cannot_be_written_costs_nothing_but_its_entries()
    {
        var log = new LogFile(Path.Combine(WritableFolder, "missing", "game.log"));
        log.Report(new LogEntry(LogKind.Error, "lost"), TextWriter.Null);
        Assert.False(Directory.Exists(Path.Combine(WritableFolder, "missing")));
    }
}
