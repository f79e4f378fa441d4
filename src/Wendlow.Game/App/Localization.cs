namespace Wendlow.Game.App;

/// <summary>The app's one localisation table, and the event that tells of a change of language.</summary>
public static class Localization
{
    public const LangSection DefaultSection = LangSection.UI;
    public const LangCode DefaultLanguage = LangCode.EN;

    static readonly PerRun<LocalizationClient> client = new(() => new LocalizationClient());
    static readonly PerRun<Action?> languageChanged = new();

    /// <summary>Raised once the new texts are in place, even if the language is the same as before.</summary>
    public static event Action OnLanguageChanged
    {
        add => languageChanged.Value += value;
        remove => languageChanged.Value -= value;
    }

    public static LocalizationClient Client => client.Value;
    public static LangCode CurrentLanguage => Client.CurrentLanguage;

    public static void Init() => Client.Init();

    public static void SetLanguage(LangCode lang)
    {
        Client.SetLanguage(lang);
        Fonts.Language = LanguageTag(lang);
        languageChanged.Value?.Invoke();
    }

    public static string GetLocalizedString(string token, LangSection section = DefaultSection) =>
        Client.GetLocalizedString(token, section);

    public static string GetLocalizedString(string token, LangSection section, LangCode lang) =>
        Client.GetLocalizedString(token, section, lang);

    public static Dictionary<string, string> GetFullSectionLocalization(LangSection section = DefaultSection) =>
        Client.GetFullSectionLocalization(section);

    static string LanguageTag(LangCode lang) => lang switch
    {
        LangCode.zh_CN => "zh-CN",
        LangCode.zh_TW => "zh-TW",
        _ => lang.ToString().ToLowerInvariant(),
    };
}
