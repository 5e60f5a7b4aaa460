namespace Cinderwake.Engine;

/// <summary>Facts about the running application, and the way to its outside services.</summary>
public static class App
{
    public static string WritableFolder => Stage.Current.Host.WritableFolder;

    public static Platform Platform => Device.Platform;

    /// <inheritdoc cref="IServices.Settings"/>
    public static IReadOnlyDictionary<string, string> Settings => Services.Settings;

    public static IDevice Device => Services.Device;

    public static IAds Ads => Services.Ads;

    public static IAnalytics Analytics => Services.Analytics;

    public static IConversions Conversions => Services.Conversions;

    static IServices Services => Stage.Current.Host.Services;
}
