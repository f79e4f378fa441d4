using System.Globalization;

namespace Wendlow.Game.App.Sheets;

/// <summary>Reads values, lists and dictionaries from a document; a text of the wrong form gives the default.</summary>
public static class API
{
    const string EndOfList = "null";

    public static T? GetValue<T>(string docName, Cell cell, int workSheetNumber) where T : IParsable<T> =>
        GetValue<T>(docName, cell.row, cell.col, workSheetNumber);

    public static T? GetValue<T>(string docName, int row, int col, int workSheetNumber) where T : IParsable<T> =>
        Convert<T>(Reader.GetSheet(docName)?.GetData(workSheetNumber, row, col));

    /// <summary>The cells up to the first that is empty or reads "null".</summary>
    public static List<T?> GetList<T>(string docName, CellRange range, int workSheetNumber) where T : IParsable<T>
    {
        List<T?> list = [];
        if (!Enum.IsDefined(range.direction) || Reader.GetSheet(docName) is not { } sheet)
            return list;

        foreach (var (row, col, endsLine) in Walk(range))
        {
            string text = sheet.GetData(workSheetNumber, row, col);
            if (text == EndOfList)
                break;
            if (text != "")
                list.Add(Convert<T>(text));
            else if (!MayPassOver(row, col, endsLine))
                break;
        }
        return list;

        // A line's last cell may be empty. When lines are one cell long, only the sheet's edge ends such a list.
        bool MayPassOver(int row, int col, bool endsLine) =>
            endsLine && (range.LineLength > 1 || sheet.HasCellsFrom(workSheetNumber, row, col));
    }

    /// <summary>A repeated key keeps its first value. Keys beyond the end of the values have none.</summary>
    public static OrderedDictionary<TKey, TValue?> GetDictionary<TKey, TValue>(
        string docName, CellDictionaryRange dictionaryRange, int workSheetNumber)
        where TKey : IParsable<TKey> where TValue : IParsable<TValue>
    {
        var keys = GetList<TKey>(docName, dictionaryRange.cellRange, workSheetNumber);
        var values = GetList<TValue>(docName, dictionaryRange.GetCellRangeWithOffset(), workSheetNumber);
        OrderedDictionary<TKey, TValue?> dictionary = [];
        foreach (var (index, key) in keys.Index())
        {
            if (key != null)
                dictionary.TryAdd(key, values.ElementAtOrDefault(index));
        }
        return dictionary;
    }

    public static OrderedDictionary<TKey, TValue?> GetDictionary<TKey, TValue>(
        string docName, CellDictionaryRange dictionaryRange, string workSheetName)
        where TKey : IParsable<TKey> where TValue : IParsable<TValue> =>
        Settings.Instance.GetDocByName(docName) is { } doc
            ? GetDictionary<TKey, TValue>(docName, dictionaryRange, doc.GetWorksheetId(workSheetName))
            : [];

    static T? Convert<T>(string? text) where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : default;

    static IEnumerable<(int Row, int Col, bool EndsLine)> Walk(CellRange range)
    {
        for (int line = 0, step = 0; ;)
        {
            bool endsLine = range.useLinebreak && step + 1 >= range.LineLength;
            var (down, right) = range.direction == RanageDirection.Collumn ? (step, line) : (line, step);
            yield return (range.StartCell.row + down, range.StartCell.col + right, endsLine);
            (line, step) = endsLine ? (line + 1, 0) : (line, step + 1);
        }
    }
}
