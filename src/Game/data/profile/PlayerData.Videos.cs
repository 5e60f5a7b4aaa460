// For each place that offers a rewarded video: the views left, and the time that its cool-down counts from.
public static partial class PlayerData
{
    public static int HomeAdsCount { get; set; }

    public static DateTime LastHomeAdsTime { get; set; }

    /// <summary>Counted for each battle; the other allowances are for a day.</summary>
    public static int RebirthAdsCount { get; set; }

    public static DateTime LastRebirthAdsTime { get; set; }

    public static int LuckyBoxAdsCount { get; set; }

    public static DateTime LuckyBoxAdsTime { get; set; }

    public static int PowerAdsCount { get; set; }

    public static DateTime PowerAdsTime { get; set; }

    public static void RefillReviveVideos() => RebirthAdsCount = Allowance(ScatterType.RebirthAds);

    static void RefillVideoAllowances()
    {
        HomeAdsCount = Allowance(ScatterType.HomeAds);
        LuckyBoxAdsCount = Allowance(ScatterType.LuckyBoxAds);
        PowerAdsCount = Allowance(ScatterType.PowerAds);
    }

    static int Allowance(ScatterType place) => GameConfigData.scatterParam[place].scatterParam[0];
}
