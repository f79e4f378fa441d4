/*
 * Checks how lines of "key = value" become a dictionary, and what happens when the table of
 * picture aspects is missing.
 */
using System.Text;
using Wendlow.Game.Common;

namespace Wendlow.Game.Tests.Common;

public class DictionaryReaderTests
{
    /// <summary>
    /// A comma only groups digits, so 1,5 is 15, and brackets make a number negative. A later equal
    /// key wins, but "wide" is no number and leaves 1.4 in place. "//" marks a comment only at the
    /// very start of a line; after a space it belongs to the key.
    /// </summary>
    [Theory]
    [InlineData("// a = 9\na = 1.5\r\n\r\n\tё=0.75", "a:1.5 ё:0.75")]
    [InlineData("a=1,5\nb=1.5e0\nc=(2)", "a:15 b:1.5 c:-2")]
    [InlineData("a=1.2\na=1.4\na=wide", "a:1.4")]
    [InlineData("a\n=1\nb=\n\n", "")]
    [InlineData(" //a=1", "//a:1")]
    public void Only_lines_with_a_key_and_a_number_make_a_table_of_numbers(string text, string expected)
    {
        var table = new DictionaryReader(Encoding.UTF8.GetBytes(text)).ReadDictionaryFloat();
        Assert.Equal(expected, string.Join(' ', table.Select(entry => $"{entry.Key}:{entry.Value}")));
    }

    /// <summary>
    /// In the verbatim string \n is a backslash and an n, which the reader turns into a line feed.
    /// </summary>
    [Fact]
    public void A_text_value_keeps_its_equals_signs_and_may_hold_line_feeds() =>
        Assert.Equal("1=1\n2=2", new DictionaryReader([.. @"sums = 1=1\n2=2"u8]).ReadDictionary()["sums"]);

    [Fact]
    public void Without_the_aspect_table_every_picture_is_square_and_the_error_is_logged_once()
    {
        using var run = TestRun.WithResources();
        Assert.Equal([1, 1], [MyUtils.ImageAspects.Get("Images/cat"), MyUtils.ImageAspects.Get("Images/dog")]);
        Assert.Equal(["* ERROR: Can't load imageAspectTable: jpg_aspects"], run.Errors);
        // Two lookups give two warnings, against the single error for the table.
        Assert.Equal(2, run.Logged(LogType.Warning).Count);
    }
}
