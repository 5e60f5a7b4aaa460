/// <summary>
/// The game's name, and the addresses and keys of a build. The host hands them over by name, as its build was given them; a name
/// that it lacks keeps the game's own default.
/// </summary>
public sealed record ServiceSettings
{
    public const string ProductName = "Cinderwake";

    public string SupportEmail { get; init; } = "support@example.org";

    public string SocialPage { get; init; } = "https://example.org/cinderwake";

    public string QuestionnairePage { get; init; } = "https://example.org/cinderwake/questionnaire";

    public string AnalyticsKey { get; init; } = "";

    public string AnalyticsChannel { get; init; } = "desktop";

    public string AdsKeyAndroid { get; init; } = "";

    public string AdsKeyIPhone { get; init; } = "";

    /// <summary>Those of the running host.</summary>
    public static ServiceSettings Current => Read(App.Settings);

    public static ServiceSettings Read(IReadOnlyDictionary<string, string> named)
    {
        var defaults = new ServiceSettings();
        return new ServiceSettings
        {
            SupportEmail = named.GetValueOrDefault("supportEmail", defaults.SupportEmail),
            SocialPage = named.GetValueOrDefault("socialPage", defaults.SocialPage),
            QuestionnairePage = named.GetValueOrDefault("questionnairePage", defaults.QuestionnairePage),
            AnalyticsKey = named.GetValueOrDefault("analyticsKey", defaults.AnalyticsKey),
            AnalyticsChannel = named.GetValueOrDefault("analyticsChannel", defaults.AnalyticsChannel),
            AdsKeyAndroid = named.GetValueOrDefault("adsKeyAndroid", defaults.AdsKeyAndroid),
            AdsKeyIPhone = named.GetValueOrDefault("adsKeyIPhone", defaults.AdsKeyIPhone),
        };
    }
}
