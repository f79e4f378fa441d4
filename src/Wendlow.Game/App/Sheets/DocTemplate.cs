namespace Wendlow.Game.App.Sheets;

/// <summary>A worksheet's name, and the number that its cells are filed under in the cached sheet.</summary>
public sealed record WorksheetTemplate(string listName, int listId);

/// <summary>A spreadsheet document. Its <see cref="name"/> is also that of its cached sheet.</summary>
public sealed class DocTemplate
{
    public string key = "";
    public List<WorksheetTemplate> Worksheets = [];
    public string CreationTime = "";
    public string name = "";

    // The state of a sheet editor; the game does not read it.
    public bool IsTableListOpen;
    public bool IsOpen = true;
    public string? docName;
    public int docIndex;
    public int selectedWorksheet;

    /// <summary>0 when no worksheet has that name.</summary>
    public int GetWorksheetId(string name) => Worksheets.Find(sheet => sheet.listName == name)?.listId ?? 0;
}
