/*
 * Loads the document templates from a JSON resource when first needed and finds one by key or
 * name: the first match, or null.
 */
namespace Wendlow.Game.App.Sheets;

/// <summary>The spreadsheet documents that the app carries.</summary>
public sealed class Settings
{
    static readonly PerRun<Settings> instance =
        new(() => SettingsResource.Load("TabulonConnectorSettings", SettingsResource.Default.Settings));

    /// <summary>
    /// The list may hold nulls, so both searches use doc?.
    /// </summary>
    public List<DocTemplate?> docs = [];

    public static Settings Instance => instance.Value;

    public DocTemplate? GetDocByKey(string key) => docs.Find(doc => doc?.key == key);

    public DocTemplate? GetDocByName(string name) => docs.Find(doc => doc?.name == name);
}
