/*
 * Turns the language and region parts of a locale into one enum value through a single switch. The
 * region matters only for Chinese, where it decides between the two scripts.
 */
namespace Wendlow.Engine.Hosting;

/// <summary>The language that the user's system is set to.</summary>
public enum SystemLanguage
{
    /// <summary>
    /// Unknown comes first, so it is also the enum's default value. Plain Chinese is the answer
    /// when the region does not tell which script is meant.
    /// </summary>
    Unknown, Arabic, Belarusian, Bulgarian, Catalan, Chinese, ChineseSimplified, ChineseTraditional, Czech, Danish,
    Dutch, English, Finnish, French, German, Greek, Hebrew, Hungarian, Italian, Japanese, Korean, Norwegian, Polish,
    Portuguese, Romanian, Russian, Spanish, Swedish, Turkish, Ukrainian, Vietnamese,
}

/// <summary>Reads a <see cref="SystemLanguage"/> out of a locale.</summary>
public static class SystemLanguages
{
    /// <summary>
    /// Both parts are compared whole and in invariant case, so a caller must split the locale
    /// first: "en" gives English but "en-US" as the language gives Unknown. A null language counts
    /// as English, like the "c" and "posix" locales. For example, "zh" with "hk" gives
    /// ChineseTraditional, and "zh" with null gives Chinese.
    /// </summary>
    public static SystemLanguage FromLocale(string? language, string? region) => language?.ToLowerInvariant() switch
    {
        "ar" => SystemLanguage.Arabic,
        "be" => SystemLanguage.Belarusian,
        "bg" => SystemLanguage.Bulgarian,
        "ca" => SystemLanguage.Catalan,
        "cs" => SystemLanguage.Czech,
        "da" => SystemLanguage.Danish,
        "de" => SystemLanguage.German,
        "el" => SystemLanguage.Greek,
        "en" or "c" or "posix" or null => SystemLanguage.English,
        "es" => SystemLanguage.Spanish,
        "fi" => SystemLanguage.Finnish,
        "fr" => SystemLanguage.French,
        "he" => SystemLanguage.Hebrew,
        "hu" => SystemLanguage.Hungarian,
        "it" => SystemLanguage.Italian,
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        "nb" or "nn" or "no" => SystemLanguage.Norwegian,
        "nl" => SystemLanguage.Dutch,
        "pl" => SystemLanguage.Polish,
        "pt" => SystemLanguage.Portuguese,
        "ro" => SystemLanguage.Romanian,
        "ru" => SystemLanguage.Russian,
        "sv" => SystemLanguage.Swedish,
        "tr" => SystemLanguage.Turkish,
        "uk" => SystemLanguage.Ukrainian,
        "vi" => SystemLanguage.Vietnamese,
        "zh" => region?.ToUpperInvariant() switch
        {
            "TW" or "HK" or "MO" or "HANT" => SystemLanguage.ChineseTraditional,
            "CN" or "SG" or "HANS" => SystemLanguage.ChineseSimplified,
            _ => SystemLanguage.Chinese,
        },
        _ => SystemLanguage.Unknown,
    };
}
