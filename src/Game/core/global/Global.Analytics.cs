public static partial class Global
{
    const string IntroWatchCount = "WatchEnterVedio";

    /// <param name="param">Pairs of name "," value, joined by ";".</param>
    public static void OnEventTDU(string key, string param)
    {
        if (AnalyticsUtils.m_Instance.Exists())
            AnalyticsUtils.m_Instance.OnEvent(key, param);
    }

    /// <summary>An event about the mission being fought.</summary>
    public static void OnLevelEvent(string key) => OnEventTDU(key, "levelId," + mCurFightLevelId);

    /// <summary>An event raised before the second analytics service has started is dropped.</summary>
    public static void onConversionEvent(string eName)
    {
        if (mIsConversionInitSuccess)
            App.Conversions.LogEvent(eName);
    }

    public static void markBuyBtnClickCount() => ConvertAtTap(3, "BuyBtnClickCount", "f_tap_buy3");

    public static void markAdsBtnClickCount() => ConvertAtTap(5, "AdsBtnClickCount", "f_tap_video5");

    public static void markUpgrateWeaponCount() => ConvertAtTap(5, "UpgrateWeaponCount", "f_strengthen_gun_5");

    public static void markUpgrateEquipCount() => ConvertAtTap(5, "UpgrateEquipCount", "f_strengthen_squip_5");

    public static void markFirstWatchEnterVedio()
    {
        if (CountTap(IntroWatchCount) == 1)
            OnEventTDU("first_wov", "param,1");
    }

    public static void markSkipFirstWatchEnterVedio()
    {
        if (CountTap("SkipFirstWatchEnterVedio") == 1 && Preferences.GetInt(IntroWatchCount) == 1)
            OnEventTDU("skip_ov", "param,1");
    }

    /// <summary>The game's own log is silent in this build.</summary>
    public static void LogMsg(string str, Color logColor = default) { }

    /// <inheritdoc cref="LogMsg"/>
    public static void LogErrorMsg(string str) { }

    static void ConvertAtTap(int tap, string counter, string eName)
    {
        if (CountTap(counter) == tap)
            onConversionEvent(eName);
    }

    /// <returns>The number of this tap, counting from 1 over all runs of the game.</returns>
    static int CountTap(string counter)
    {
        var count = Preferences.GetInt(counter) + 1;
        Preferences.SetInt(counter, count);
        Preferences.Save();
        return count;
    }
}
