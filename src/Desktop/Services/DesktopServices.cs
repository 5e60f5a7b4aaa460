namespace Cinderwake.Desktop;

/// <summary>What stands in for the outside services on a desktop. Nothing leaves the machine.</summary>
/// <param name="openLink">Gets the links that are safe to open; by default the player's browser or mail program does.</param>
/// <param name="copyText">Puts a text on the clipboard, for a host that has one.</param>
public sealed class DesktopServices(string writableFolder, Action<string>? openLink = null, Action<string>? copyText = null)
    : IServices
{
    readonly AnalyticsFile analytics = new(writableFolder);

    public IReadOnlyDictionary<string, string> Settings =>
        field ??= SettingsFile.Read(Path.Combine(AppContext.BaseDirectory, "settings.json"));

    public IDevice Device { get; init; } = new DesktopDevice(openLink, copyText);

    public IAds Ads { get; init; } = new BuiltInAds();

    public IAnalytics Analytics => analytics;

    public IConversions Conversions => analytics;
}
