namespace Wendlow.Game.App.Sheets;

/// <summary>The address of a cell: a column and a row counted from 1, and the same as a key such as "B2".</summary>
public sealed class Cell
{
    const int LetterCount = 26;
    const char BeforeA = (char)('A' - 1);

    (int Col, int Row, string Key) address = (1, 1, "A1");

    public Cell() { }

    public Cell(int col, int row) => (this.col, this.row) = (col, row);

    public Cell(string key) => this.key = key;

    public int col
    {
        get => address.Col;
        set
        {
            address.Col = value;
            GenerateKey();
        }
    }

    public int row
    {
        get => address.Row;
        set
        {
            address.Row = value;
            GenerateKey();
        }
    }

    /// <summary>A coordinate that cannot be read from a new key keeps its value.</summary>
    public string key
    {
        get => address.Key;
        set
        {
            var (newCol, newRow) = Parse(value);
            address = (newCol == 0 ? col : newCol, newRow == 0 ? row : newRow, value);
        }
    }

    /// <summary>The column is always one character: past Z come the characters that follow it.</summary>
    public void GenerateKey() => address.Key = $"{(char)(BeforeA + col)}{row}";

    static (int Col, int Row) Parse(string key)
    {
        int split = key.AsSpan().IndexOfAnyInRange('1', '9');
        if (split < 0 || !int.TryParse(key[split..], out int row))
            return (0, 0);
        return (key[..split].ToUpperInvariant().Aggregate(0, (col, c) => col * LetterCount + c - BeforeA), row);
    }
}
