namespace Wendlow.Game.App.Sheets;

/// <summary>Whether a read walks right along a row or down a column.</summary>
public enum RanageDirection { Row, Collumn }

/// <summary>Where a list of cells starts and how it runs.</summary>
public sealed class CellRange(string startKey = "A1", RanageDirection direction = RanageDirection.Row)
{
    public RanageDirection direction = direction;
    public Cell StartCell = new(startKey);

    /// <summary>Whether the list goes on in the next row or column after <see cref="LineLength"/> cells.</summary>
    public bool useLinebreak;
    public int LineLength = 1;
}
