/*
 * Builds runs from resource texts in memory, so that a test can state its cells in one line. Run
 * turns the grid into JSON and hands it to RunWithText, which adds the two settings files that
 * lead from the key "k" to the document and its cached text.
 */
using System.Text.Json;

namespace Wendlow.Game.Tests.App;

/// <summary>Runs whose localisation document, "Doc", has just one small worksheet: "UI", number 7.</summary>
static class TestSheet
{
    public const string Doc = "Doc";
    public const int Worksheet = 7;

    /// <summary>Rows are parted by "/" and cells by ",", starting at A1.</summary>
    public static TestRun Run(string grid, params (string Path, string Text)[] moreFiles)
    {
        // Index counts from 0 but the keys from 1, as "row:column": in "a,b/c" the c becomes
        // "2:1". Blank cells get no entry at all.
        var cells =
            from row in grid.Split('/').Index()
            from cell in row.Item.Split(',').Index()
            where cell.Item != ""
            select ($"{row.Index + 1}:{cell.Index + 1}", cell.Item);
        // The doubled braces come out as single ones, making "{}" the header line above the
        // worksheet.
        return RunWithText($"{{}}\n{{\"{Worksheet}\": {JsonSerializer.Serialize(cells.ToDictionary())}}}", moreFiles);
    }

    /// <summary>
    /// A null sheet leaves out the cached document.
    /// </summary>
    public static TestRun RunWithText(string? sheet, params (string Path, string Text)[] moreFiles) =>
        TestRun.WithResources(
        [
            ("LocalizationSettings.json", """{ "LocalizationDocKey": "k" }"""),
            ("TabulonConnectorSettings.json", $$"""
                { "docs": [null, { "key": "k", "name": "{{Doc}}",
                                   "Worksheets": [{ "listName": "UI", "listId": {{Worksheet}} }] }] }
                """),
            .. sheet == null ? [] : new[] { ($"Cache/{Doc}.txt", sheet) },
            .. moreFiles,
        ]);
}
