namespace Wendlow.Game.App.Sheets;

/// <summary>Says which of the documents holds the localisation.</summary>
public sealed class LocalizationConfig
{
    public const string DEBUG_LOG_PREFIX = "Localization: ";

    static readonly PerRun<LocalizationConfig> instance =
        new(() => SettingsResource.Load("LocalizationSettings", SettingsResource.Default.LocalizationConfig));

    public string LocalizationDocKey = "";

    // The state of a sheet editor; the game does not read it.
    public bool isLanguagesInfoOpen;
    public bool isWorksheetInfoOpen;

    public static LocalizationConfig Instance => instance.Value;

    [System.Text.Json.Serialization.JsonIgnore]
    public DocTemplate? LocalizationDoc => Settings.Instance.GetDocByKey(LocalizationDocKey);
}
