/*
 * Turns a language into its resource code or its display name through two dictionaries that Map
 * builds with the same keys. Those keys are also the list of supported languages, so the two
 * tables have to change together. The current language starts from the system's culture and is
 * replaced by init; a language without an entry falls back to English.
 */
using System.Globalization;

public enum SystemLanguage { Other, English, Chinese, ChineseSimplified, ChineseTraditional }

/// <summary>The selected language and the codes that stand for languages in resource paths. The game selects English.</summary>
public static class Language
{
    const string EnglishCode = "en", EnglishName = "英文";
    const string ChineseCode = "zh_CN", ChineseName = "简体中文";

    static readonly Dictionary<SystemLanguage, string> LanguageCode = Map(ChineseCode, EnglishCode);
    static readonly Dictionary<SystemLanguage, string> LanguageName = Map(ChineseName, EnglishName);

    /// <summary>
    /// Only the two-letter part counts: "zh-TW" gives Chinese, while "fr" gives Other, which has no
    /// entry and so ends up with the English code.
    /// </summary>
    static SystemLanguage mCurrentLanguage = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName switch
    {
        "en" => SystemLanguage.English,
        "zh" => SystemLanguage.Chinese,
        _ => SystemLanguage.Other,
    };

    public static void init(SystemLanguage lang) => mCurrentLanguage = lang;

    /// <summary>
    /// On Windows the current language is not consulted, so the code is "en" even after init with
    /// Chinese.
    /// </summary>
    public static string getLanguageCode() =>
        App.Platform == Platform.Windows ? EnglishCode : getLanguageCode(mCurrentLanguage);

    public static string getLanguageCode(SystemLanguage lang) => LanguageCode.GetValueOrDefault(lang, EnglishCode);

    public static string getLanguageName(SystemLanguage lang) => LanguageName.GetValueOrDefault(lang, EnglishName);

    public static List<SystemLanguage> getSupportLanguage() => [.. LanguageCode.Keys];

    /// <summary>
    /// One name for each key, so the Chinese name appears three times.
    /// </summary>
    public static List<string> getSupportLanguageName() => [.. LanguageName.Values];

    public static void removeSupportLang(SystemLanguage lang)
    {
        LanguageCode.Remove(lang);
        LanguageName.Remove(lang);
    }

    /// <summary>For authors: gives every language its folders and an empty text table, where they are missing.</summary>
    public static void checkPathAndFile(string contentFolder)
    {
        foreach (var code in LanguageCode.Values)
        {
            var tables = Path.Combine(contentFolder, "xmlData");
            FileUtils.createDir(Path.Combine(contentFolder, "UITexture", code));
            FileUtils.createDir(Path.Combine(tables, code));
            // The three Chinese keys share one code, so its folder comes up three times; this
            // check also keeps an existing table from being overwritten.
            if (!FileUtils.fileExists(Path.Combine(tables, $"msg_{code}.txt")))
                FileUtils.WriteFileByStr(tables, $"msg_{code}.txt", "#添加文本内容\n");
        }
    }

    static Dictionary<SystemLanguage, string> Map(string chinese, string english) => new()
    {
        [SystemLanguage.Chinese] = chinese,
        [SystemLanguage.ChineseSimplified] = chinese,
        [SystemLanguage.ChineseTraditional] = chinese,
        [SystemLanguage.English] = english,
    };
}
