using System.Text.Json;

namespace Cinderwake.Desktop;

public static class SettingsFile
{
    /// <summary>What the file lacks keeps its default. A file that cannot be read gives the defaults and a warning.</summary>
    public static ServiceSettings Read(string path)
    {
        var defaults = new ServiceSettings();
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            return new ServiceSettings
            {
                SupportEmail = Text("supportEmail") ?? defaults.SupportEmail,
                SocialPage = Text("socialPage") ?? defaults.SocialPage,
                QuestionnairePage = Text("questionnairePage") ?? defaults.QuestionnairePage,
                AnalyticsKey = Text("analyticsKey") ?? defaults.AnalyticsKey,
                AnalyticsChannel = Text("analyticsChannel") ?? defaults.AnalyticsChannel,
                AdsKeyAndroid = Text("adsKeyAndroid") ?? defaults.AdsKeyAndroid,
                AdsKeyIPhone = Text("adsKeyIPhone") ?? defaults.AdsKeyIPhone,
            };

            string? Text(string name) => json.RootElement.TryGetProperty(name, out var value) ? value.GetString() : null;
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException || Disk.IsFailure(problem))
        {
            Log.Warning($"{path} cannot be used, so the default settings hold: {problem.Message}");
            return defaults;
        }
    }
}
