using Wendlow.Game.App.Sheets;

namespace Wendlow.Game.App;

/// <summary>Holds the texts of one language, as a table of tokens for each section.</summary>
public sealed class LocalizationClient
{
    const string LogPrefix = LocalizationConfig.DEBUG_LOG_PREFIX;
    const string FirstTokenCell = "A2";

    public LocalizationClient()
    {
        // A stored code that names no language is damage, as a sheet that does not parse is: English stands in.
        var stored = LocalizationPrefs.CurrentLanguage;
        if (!Enum.IsDefined(stored))
            Log.Warning($"{LogPrefix}parcing failed: {LocalizationPrefs.PREFS_LANG_KEY} is {(int)stored}, no language");
        else if (SetLanguage(stored))
            return;
        SetLanguage(Localization.DefaultLanguage);
    }

    public LangCode CurrentLanguage { get; private set; }
    public Dictionary<string, Dictionary<string, string>> SheetDictionary { get; private set; } = [];

    /// <summary>Making the client is all that it takes.</summary>
    public void Init() { }

    /// <summary>Raises no event. False when the sheet does not parse.</summary>
    public bool SetLanguage(LangCode lang)
    {
        CurrentLanguage = lang;
        LocalizationPrefs.SaveLocalizationChose(lang);
        return FillLocalizationDictionary(lang);
    }

    /// <summary>False when the sheet does not parse, which leaves no tables.</summary>
    public bool FillLocalizationDictionary(LangCode lang)
    {
        if (LocalizationConfig.Instance.LocalizationDoc is not { } doc)
        {
            Log.Warning($"{LogPrefix}No Localization doc found, open localization settings.");
            return true;
        }

        SheetDictionary = [];
        foreach (var section in Enum.GetValues<LangSection>())
        {
            if (ReadColumn(doc, section, lang) is not { } column)
                return false;
            var table = SheetDictionary[section.ToString()] = [];
            foreach (var (token, text) in column)
            {
                if (text == null || !table.TryAdd(token.Trim(), text.Trim()))
                    Log.Error($"localizationDict.Add,  pair.Key == {token}");
            }
        }
        return true;
    }

    public string GetLocalizedString(string token, LangSection section = Localization.DefaultSection)
    {
        if (!SheetDictionary.TryGetValue(section.ToString(), out var table))
        {
            Log.Error($"{LogPrefix}{section} Section Not Found");
            return $"{token}_sect_not_found";
        }
        if (!table.TryGetValue(token, out string? text))
        {
            Log.Error($"{LogPrefix}\"{token}\" Token Not Found under the {section} Section");
            return $"{token}_key_not_found";
        }
        return text;
    }

    public string GetLocalizedString(string token, LangSection section, LangCode language) =>
        language == CurrentLanguage
            ? GetLocalizedString(token, section)
            : GetUparcedTokenValue(token, section, language);

    /// <summary>Reads straight from the sheet, for a language that is not loaded. Falls back on the token.</summary>
    public string GetUparcedTokenValue(string token, LangSection section, LangCode lang)
    {
        var column = LocalizationConfig.Instance.LocalizationDoc is { } doc ? ReadColumn(doc, section, lang) : null;
        return column?.FirstOrDefault(entry => entry.Key.Trim() == token).Value?.Trim() ?? token;
    }

    public Dictionary<string, string> GetFullSectionLocalization(LangSection section) =>
        SheetDictionary.GetValueOrDefault(section.ToString()) ?? [];

    static OrderedDictionary<string, string?>? ReadColumn(DocTemplate doc, LangSection section, LangCode lang)
    {
        var tokens = new CellRange(FirstTokenCell, RanageDirection.Collumn);
        var range = new CellDictionaryRange(tokens, columnShift: (int)lang + 1, rowShift: 0);
        try
        {
            return API.GetDictionary<string, string>(doc.name, range, section.ToString());
        }
        catch (Exception failure)
        {
            // A slip of a translator's hand must not keep the game from starting.
            Log.Warning($"{LogPrefix}parcing failed: {failure.Message}");
            return null;
        }
    }
}
