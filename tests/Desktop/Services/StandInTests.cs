/*
 * Checks the local services that the game runs on: the capped analytics file, the filter on links,
 * the settings with their defaults, and the claim on a save folder. The analytics and folder tests
 * work on a TempFolder directly, while the others need a running game for its host, log and save
 * folder.
 */
using System.Text.Json.Nodes;

namespace Cinderwake.Desktop.Tests;

public class StandInTests
{
    [Fact]
    public void TheAnalyticsFileKeepsItsNewestWholeLinesUnderItsCap()
    {
        using var folder = new TempFolder();
        var analytics = new AnalyticsFile(folder);
        // The quote, backslash and line break must be escaped, or an event would not stay on one
        // line that parses. The length makes 250 events come to over 2.25 million characters, far
        // past the cap of 1,000,000 bytes, so old lines have to go.
        var text = "\"a\"\\\n" + new string('x', 9000);
        for (var i = 0; i < 250; i++)
        {
            analytics.Send($"event{i}", 0, new Dictionary<string, string> { ["msg"] = text });
            Assert.InRange(new FileInfo(folder.File("analytics.jsonl")).Length, 1, 1_000_000);
        }

        var events = File.ReadLines(folder.File("analytics.jsonl")).Select(line => JsonNode.Parse(line)!).ToList();
        // At over 9,000 bytes a line, no more than 111 fit under the cap; the lower bound catches
        // a trim that throws away too much.
        Assert.InRange(events.Count, 50, 111);
        Assert.Equal("event249", (string?)events[^1]["name"]);
        Assert.All(events, entry => Assert.Equal(text, (string?)entry["params"]!["msg"]));
    }

    [Fact]
    public void OnlyHttpsAndMailLinksAreOpened() => FreshGame.Run(game =>
    {
        foreach (var link in (string[])["file:///etc/passwd", "/bin/sh", "http://example.org", "--help", "javascript:x", ""])
            App.Device.OpenLink(link);
        // An allowed address is escaped before it is opened: the space becomes %20 and each quote
        // %22. None of the links above may appear in the host's list.
        App.Device.OpenLink("https://example.org/a \"b\"");
        Global.OpenEmail();
        Global.FollowFaceBook();

        Assert.Equal(
            ["https://example.org/a%20%22b%22", "mailto:support@example.org?subject=Cinderwake",
                "https://example.org/cinderwake"],
            game.Host.OpenedLinks);
    });

    /// <summary>
    /// A value of the wrong type, broken JSON and a missing file each give the default address and
    /// one logged warning; only the good file logs nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"supportEmail":"me@example.com"}""", "me@example.com", 0)]
    [InlineData("""{"supportEmail":5}""", "support@example.org", 1)]
    [InlineData("{", "support@example.org", 1)]
    [InlineData(null, "support@example.org", 1)]
    public void SettingsFallBackToTheirDefaults(string? json, string email, int warnings) => FreshGame.Run(game =>
    {
        var path = Path.Combine(game.SaveFolder, "settings.json");
        if (json is not null)
            File.WriteAllText(path, json);

        Assert.Equal(new ServiceSettings { SupportEmail = email }, ServiceSettings.Read(SettingsFile.Read(path)));
        Assert.Equal(warnings, game.Logged.Count);
    });

    [Fact]
    public void AFolderServesOneGameAtATime()
    {
        using var folder = new TempFolder();
        // Nothing here creates these nested folders, so the claim must manage with a path that
        // does not exist yet.
        var save = folder.File("new/save");
        using (SaveFolder.Claim(save))
            Assert.Contains("already running", Assert.Throws<IOException>(() => SaveFolder.Claim(save)).Message);
        SaveFolder.Claim(save).Dispose();
    }
}
