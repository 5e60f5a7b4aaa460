using System.Globalization;

namespace Cinderwake.Engine;

/// <summary>A few values by key that outlast the process. One that is missing or of another kind reads as the fallback.</summary>
public static class Preferences
{
    static PreferenceFile File => Stage.Current.Preferences;

    public static bool Has(string key) => File.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => File.Get(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(File.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(File.Get(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : fallback;

    public static void SetString(string key, string value) => File.Set(key, value);

    public static void SetInt(string key, int value) => File.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => File.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => File.Set(key, null);

    /// <summary>Writes what has changed. A failure is logged, and the next call tries again.</summary>
    public static void Save() => File.Save();
}
