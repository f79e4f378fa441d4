using System.Text.Json;

namespace Wendlow.Game.App.Sheets;

/// <summary>The cells of one document.</summary>
public sealed class SpreadsheetData
{
    /// <summary>By worksheet number, then by the address "row:column".</summary>
    public readonly Dictionary<int, Dictionary<string, string>> worksheets = [];

    /// <summary>Throws for a text that is not a JSON object of numbered worksheets.</summary>
    public static SpreadsheetData Parse(string json)
    {
        var data = new SpreadsheetData();
        using var document = JsonDocument.Parse(json);
        foreach (var worksheet in document.RootElement.EnumerateObject())
        {
            var cells = data.worksheets[int.Parse(worksheet.Name)] = [];
            foreach (var cell in worksheet.Value.EnumerateObject())
            {
                cells[cell.Name] = cell.Value.ValueKind != JsonValueKind.Null
                    ? cell.Value.ToString()
                    : throw new JsonException($"The cell {cell.Name} of worksheet {worksheet.Name} is null.");
            }
        }
        return data;
    }

    /// <summary>Empty for a cell or a worksheet that the document does not have.</summary>
    public string GetData(int worksheetIndex, int row, int col) =>
        worksheets.GetValueOrDefault(worksheetIndex)?.GetValueOrDefault($"{row}:{col}") ?? "";

    /// <summary>Whether any cell is neither above nor to the left of this one.</summary>
    public bool HasCellsFrom(int worksheetIndex, int row, int col) =>
        worksheets.TryGetValue(worksheetIndex, out var cells) && cells.Keys.Any(address =>
            address.Split(':') is [var rowText, var colText]
            && int.TryParse(rowText, out int cellRow) && cellRow >= row
            && int.TryParse(colText, out int cellCol) && cellCol >= col);
}
