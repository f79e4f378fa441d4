/*
 * Checks how cell keys, ranges and worksheets lead to values, lists and dictionaries. TestSheet
 * turns a short grid text into the cached document of a run, and API reads it by document and
 * worksheet, so the run must stay undisposed until the reading is done.
 */
using Wendlow.Game.App.Sheets;
using static Wendlow.Game.App.Sheets.RanageDirection;
using static Wendlow.Game.Tests.App.TestSheet;

namespace Wendlow.Game.Tests.App;

public class SheetReaderTests
{
    /// <summary>
    /// Letters count in base 26, so AA is 26 + 1 = 27, and "[", the character after Z, gives 27 as
    /// well. "9" has no letters and moves only the row. A0, B and B2x leave the cell at D5.
    /// </summary>
    [Theory]
    [InlineData("a2", 1, 2)]
    [InlineData("A10", 1, 10)]
    [InlineData("AA3", 27, 3)]
    [InlineData("[3", 27, 3)]
    [InlineData("9", 4, 9)]
    [InlineData("A0", 4, 5)]
    [InlineData("B", 4, 5)]
    [InlineData("B2x", 4, 5)]
    public void A_key_moves_a_cell_only_as_far_as_it_can_be_read(string key, int col, int row)
    {
        var cell = new Cell(4, 5);
        Assert.Equal("D5", cell.key);
        cell.key = key;
        Assert.Equal((col, row), (cell.col, cell.row));
    }

    /// <summary>
    /// Without a line length, "x,y,,z/w" stops at the blank after y. With a length of 2,
    /// "a,b,x/c,/d" takes a and b, then c and a blank, then d: here a single blank does not end the
    /// list. The text "null" ends one, and an undefined direction gives an empty one.
    /// </summary>
    [Theory]
    [InlineData("x/y/null/z", Collumn, 0, "xy")]
    [InlineData("x,y,,z/w", Row, 0, "xy")]
    [InlineData(",x", Row, 0, "")]
    [InlineData("x", (RanageDirection)2, 0, "")]
    [InlineData("a,b,x/c,/d", Row, 2, "abcd")]
    [InlineData("a,c/b,d", Collumn, 2, "abcd")]
    [InlineData("a,x//b,x/,x", Row, 1, "ab")]
    [InlineData("", Collumn, 1, "")]
    public void A_list_runs_to_its_first_gap_and_always_ends(
        string grid, RanageDirection direction, int lineLength, string expected)
    {
        using var run = Run(grid);
        var range = new CellRange("A1", direction) { useLinebreak = lineLength > 0, LineLength = lineLength };
        Assert.Equal(expected, string.Concat(API.GetList<string>(Doc, range, Worksheet)));
    }

    [Fact]
    public void A_dictionary_keeps_the_first_of_equal_keys_and_has_no_values_past_a_gap()
    {
        using var run = Run("a,1/a,2/b,3/c,/d,5/b,6");
        // Keys stand in column A and their values one column to the right. The blank beside c ends
        // the values, so d gets null although a 5 stands beside it.
        var range = new CellDictionaryRange(new CellRange("A1", Collumn), columnShift: 1, rowShift: 0);

        var read = API.GetDictionary<string, string>(Doc, range, "UI");

        Assert.Equal([("a", "1"), ("b", "3"), ("c", null), ("d", null)], read.Select(pair => (pair.Key, pair.Value)));
        // An unknown worksheet or document gives an empty dictionary, not an exception.
        Assert.Empty(API.GetDictionary<string, string>(Doc, range, "Other"));
        Assert.Empty(API.GetDictionary<string, string>("Other", range, "UI"));
    }

    [Fact]
    public void A_sheet_without_a_header_is_read_whole_and_a_text_of_the_wrong_form_gives_the_default()
    {
        // The text begins directly with the worksheets, without the "{}" line that Run writes
        // first.
        using var run = RunWithText("""{ "7": { "1:1": "12", "1:2": " many ", "1:3": "3" } }""");
        // " many " is not a number, so it becomes 0 and the list goes on to 3.
        Assert.Equal([12, 0, 3], API.GetList<int>(Doc, new CellRange(), Worksheet));
        Assert.Equal(" many ", API.GetValue<string>(Doc, new Cell("B1"), Worksheet));
    }
}
