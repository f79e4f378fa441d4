namespace Wendlow.Game.App.Sheets;

/// <summary>Loads and parses each cached sheet once: a header line, then the cells as JSON.</summary>
public static class Reader
{
    const string CacheFolder = "Cache/";

    static readonly PerRun<Dictionary<string, SpreadsheetData>> parsed = new(() => []);
    static readonly PerRun<Dictionary<string, string>> texts = new(() => []);

    public static Dictionary<string, SpreadsheetData> sheets => parsed.Value;
    public static Dictionary<string, string> DocsCacheData => texts.Value;

    /// <summary>None when the document has no cached sheet. Throws when it does not parse.</summary>
    public static SpreadsheetData? GetSheet(string docName)
    {
        if (!sheets.ContainsKey(docName))
            RetiveSheetDataLocal(docName);
        return sheets.GetValueOrDefault(docName);
    }

    public static void RetiveSheetDataLocal(string docName)
    {
        if (GetDocCache(docName) is { } text)
            sheets[docName] = SpreadsheetData.Parse(text[(text.IndexOf('\n') + 1)..]);
        else
            Log.Warning("Such TabulonFile doesn't exist");
    }

    public static string? GetDocCache(string docName)
    {
        if (!DocsCacheData.ContainsKey(docName) && Resources.Load<TextResource>(CacheFolder + docName) is { } cache)
            DocsCacheData[docName] = cache.Text;
        return DocsCacheData.GetValueOrDefault(docName);
    }

    // Fetching a sheet belongs to an editor; the running game has only the cache.
    public static void LoadSheetData(
        SpreadsheetData spreadsheetData, int tableListId, DocTemplate doc, bool drawProgressBar)
    { }
}
