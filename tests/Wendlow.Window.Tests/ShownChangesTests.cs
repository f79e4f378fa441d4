/*
 * Checks which parts ShownChanges says to draw into a back buffer of a given age, from the changes
 * of the frames recorded before through Shown.
 */
using SkiaSharp;
using Wendlow.Desktop;

namespace Wendlow.Window.Tests;

public sealed class ShownChangesTests
{
    static readonly SKRectI Whole = SKRectI.Create(1000, 800);
    static readonly SKRectI First = SKRectI.Create(10, 10, 50, 50), Second = SKRectI.Create(500, 300, 40, 40);
    static readonly SKRectI Now = SKRectI.Create(700, 700, 20, 20);

    /// <summary>After two frames shown, the first changed in one place and the second in another.</summary>
    [Theory]
    [InlineData(0, "whole")]
    [InlineData(1, "now")]
    [InlineData(2, "now second")]
    [InlineData(3, "first now second")]
    [InlineData(4, "whole")]
    public void A_back_buffer_is_brought_up_to_date_from_the_frame_it_holds(int age, string parts)
    {
        var shown = new ShownChanges(Whole);
        shown.Shown([First]);
        shown.Shown([Second]);

        var named = new Dictionary<SKRectI, string>
        {
            [Whole] = "whole",
            [First] = "first",
            [Second] = "second",
            [Now] = "now",
        };
        // Age 1 is the frame shown last, which lacks only the new change; age 2 also lacks the
        // second. Age 0 tells nothing of the contents, and age 4 goes back beyond the two recorded
        // frames, so both need the whole. The names are sorted, so the order of the parts is not
        // checked.
        Assert.Equal(parts, string.Join(' ', shown.ToDraw([Now], age).Select(part => named[part]).Order()));
    }

    [Fact]
    public void A_buffer_that_missed_a_whole_change_is_drawn_whole()
    {
        var shown = new ShownChanges(Whole);
        shown.Shown([Whole]);
        shown.Shown([Second]);

        Assert.Equal([Now], shown.ToDraw([Now], 1));
        // The whole stands alone, as it covers the other parts.
        Assert.Equal([Whole], shown.ToDraw([Now], 3));
    }
}
