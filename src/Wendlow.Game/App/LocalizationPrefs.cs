/*
 * Stores the language as its enum number, so 2 reads back as UK; reordering LangCode would change
 * what a stored number means.
 */
namespace Wendlow.Game.App;

/// <summary>Remembers which language the localisation tables held last.</summary>
public static class LocalizationPrefs
{
    public const string PREFS_LANG_KEY = "QK_PREFS_LANG_KEY";

    public static bool HasSavedLocalization => Prefs.HasKey(PREFS_LANG_KEY);
    public static LangCode CurrentLanguage => (LangCode)Prefs.GetInt(PREFS_LANG_KEY, (int)Localization.DefaultLanguage);

    public static void SaveLocalizationChose(LangCode lang) => Prefs.SetInt(PREFS_LANG_KEY, (int)lang);
}
