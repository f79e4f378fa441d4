namespace Wendlow.Game.App.Sheets;

/// <summary>Where a dictionary's keys lie, and how far from them its values.</summary>
public sealed class CellDictionaryRange(CellRange cellRange, int columnShift, int rowShift)
{
    public CellRange cellRange = cellRange;
    public int rowShift = rowShift;
    public int columnShift = columnShift;

    public CellDictionaryRange() : this(new CellRange(), 0, 0) { }

    /// <summary>The range of the values.</summary>
    public CellRange GetCellRangeWithOffset() => new()
    {
        direction = cellRange.direction,
        StartCell = new Cell(cellRange.StartCell.col + columnShift, cellRange.StartCell.row + rowShift),
        useLinebreak = cellRange.useLinebreak,
        LineLength = cellRange.LineLength,
    };
}
