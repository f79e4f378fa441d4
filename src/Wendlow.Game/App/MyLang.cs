/*
 * Applies each app's language rules on top of Localization. Reading or setting UI_Language and
 * getting a text all pass through InitUILanguage, so no caller has to initialise first. The choice
 * is stored by name under its own key, apart from the number that LocalizationPrefs keeps.
 * LearningLanguage is not stored but worked out from the app and the interface language.
 */
namespace Wendlow.Game.App;

/// <summary>The interface language, which a parent chooses, and the learning language, which the app teaches.</summary>
public static class MyLang
{
    public const string PREFS_UI_Language = "LanguageUI";

    static readonly PerRun<bool> isInitialized = new();

    public static LangCode Default_UI_Language => LangCode.EN;

    public static LangCode UI_Language
    {
        get
        {
            InitUILanguage();
            // Filtered on reading too, because Localization.SetLanguage accepts any code from a
            // direct caller.
            return RemoveUnsupportedLanguage(Localization.CurrentLanguage);
        }
        set
        {
            InitUILanguage();
            Localization.SetLanguage(RemoveUnsupportedLanguage(value));
            // Stores the language asked for, not the filtered one: DE in OskerlyFree shows RU but
            // stores "DE". Restoring filters it again.
            Prefs.SetString(PREFS_UI_Language, value.ToString());
        }
    }

    /// <summary>
    /// Outside Wendlow UI_Language is only RU or UK, so the last arm covers RU, and also UK in apps
    /// other than the two Oskerly ones.
    /// </summary>
    public static LangCode LearningLanguage => (AppInfo.Id, UI_Language) switch
    {
        (AppInfo.ID.Wendlow, _) => LangCode.EN,
        (AppInfo.ID.OskerlyFree or AppInfo.ID.OskerlyFull, LangCode.UK) => LangCode.UK,
        _ => LangCode.RU,
    };

    public static string CurrentLanguageStr => $"{UI_Language}/{UI_Language}";

    public static LangCode CurrentLanguage() => UI_Language;

    /// <summary>Restores the chosen language, or takes the system's. It runs by itself, once, at first need.</summary>
    public static void InitUILanguage()
    {
        if (isInitialized.Value)
            return;
        // Set before the work, because the UI_Language setter below calls this method again and
        // would otherwise recurse without end.
        isInitialized.Value = true;

        Localization.Init();
        if (Prefs.HasKey(PREFS_UI_Language))
        {
            string stored = Prefs.GetString(PREFS_UI_Language, Localization.CurrentLanguage.ToString());
            // An unreadable name becomes EN, which the filter turns into RU outside Wendlow.
            Localization.SetLanguage(RemoveUnsupportedLanguage(StringToLangCode(stored)));
        }
        else
        {
            // The setter also stores the name, so later runs restore it and no longer follow the
            // system's language.
            UI_Language = GetSystemLangCode();
        }
    }

    public static string Get(string token) => Get(token, LangSection.UI);

    public static string GetAnimalRowName(string name) => Get(name, LangSection.Animals);

    /// <summary>A folder of recordings in the learning language: "Sounds" gives "Sounds/" or "Sounds-UK/".</summary>
    public static string LearningFolder(string folder) =>
        LearningLanguage == LangCode.UK ? $"{folder}-UK/" : $"{folder}/";

    /// <summary>The maker's other apps speak only Russian and Ukrainian.</summary>
    public static LangCode RemoveUnsupportedLanguage(LangCode code) =>
        AppInfo.Id == AppInfo.ID.Wendlow || code == LangCode.UK ? code : LangCode.RU;

    /// <summary>
    /// Ignores case, so "ZH_cn" gives zh_CN.
    /// </summary>
    public static LangCode StringToLangCode(string name)
    {
        // Enum.TryParse would also take numbers and lists of names.
        foreach (var code in Enum.GetValues<LangCode>())
        {
            if (name.Equals(code.ToString(), StringComparison.OrdinalIgnoreCase))
                return code;
        }
        Log.Error($"StringToLangCode(), language not found: {name}");
        return LangCode.EN;
    }

    public static SystemLanguage GetSystemLanguage() => Device.Info.Language;

    public static LangCode GetSystemLangCode() => SystemLanguageToLangCode(GetSystemLanguage());

    /// <summary>
    /// The result is not yet filtered by app: German gives DE, which the UI_Language setter turns
    /// into RU outside Wendlow.
    /// </summary>
    public static LangCode SystemLanguageToLangCode(SystemLanguage language) => language switch
    {
        SystemLanguage.Russian or SystemLanguage.Belarusian => LangCode.RU,
        SystemLanguage.Ukrainian => LangCode.UK,
        SystemLanguage.German => LangCode.DE,
        SystemLanguage.French => LangCode.FR,
        SystemLanguage.Spanish => LangCode.ES,
        SystemLanguage.Korean => LangCode.KO,
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => LangCode.zh_CN,
        SystemLanguage.ChineseTraditional => LangCode.zh_TW,
        SystemLanguage.Japanese => LangCode.JA,
        _ => LangCode.EN,
    };

    static string Get(string token, LangSection section)
    {
        InitUILanguage();
        return Localization.GetLocalizedString(token, section);
    }
}
