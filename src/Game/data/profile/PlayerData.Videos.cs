// For each place that offers a rewarded video: the views left, and the time that its cool-down counts from.
public static partial class PlayerData
{
    public static int HomeAdsCount { get; set; }

    public static DateTime LastHomeAdsTime;

    /// <summary>Counted for each battle; the other allowances are for a day.</summary>
    public static int RebirthAdsCount { get; set; }

    public static DateTime LastRebirthAdsTime;

    public static int LuckyBoxAdsCount { get; set; }

    public static DateTime LuckyBoxAdsTime;

    public static int PowerAdsCount { get; set; }

    public static DateTime PowerAdsTime;

    /// <summary>Whether the cool-down that began with the last video is over. It never lasts longer than itself.</summary>
    public static bool IsCooledDown(ref DateTime lastVideo, TimeSpan coolDown)
    {
        WallClock.KeepBehind(ref lastVideo);
        return lastVideo + coolDown < Clock.Now;
    }

    public static void RefillReviveVideos() => RebirthAdsCount = Allowance(ScatterType.RebirthAds);

    static void RefillVideoAllowances()
    {
        HomeAdsCount = Allowance(ScatterType.HomeAds);
        LuckyBoxAdsCount = Allowance(ScatterType.LuckyBoxAds);
        PowerAdsCount = Allowance(ScatterType.PowerAds);
    }

    static int Allowance(ScatterType place) => GameConfigData.scatterParam[place].scatterParam[0];
}
