/*
 * Plays whole levels through Playthrough, each time from an empty data folder and so without saved
 * progress, and checks the totals it returns.
 */
using Wendlow.Tools.Playing;

namespace Wendlow.Game.Tests;

public sealed class PlaythroughTests
{
    [Fact]
    public void A_child_finishes_every_level_of_a_new_install_by_touch_alone()
    {
        using var data = new TemporaryFolder();

        var result = Playthrough.Run(levels: 16, new HeadlessOptions(data.Path, ResourceFolder.Locate()));

        Assert.Empty(result.Errors);
        // Sixteen levels of seven words make 112, and three stars for each level make 48.
        Assert.Equal((16, 112, 48), (result.Levels, result.Words, result.Stars));
    }

    [Fact]
    public void A_level_played_through_never_leaves_a_stale_picture_on_screen()
    {
        using var data = new TemporaryFolder();

        // Checking wraps the options so that the frames are compared. The lower bound of 2000
        // below keeps a run that compared almost nothing from passing.
        var result = Playthrough.Run(
            levels: 1, Playthrough.Checking(new HeadlessOptions(data.Path, ResourceFolder.Locate())));

        Assert.Empty(result.Errors);
        Assert.Equal((1, 7, 3), (result.Levels, result.Words, result.Stars));

        // Every frame is compared, drawn or not.
        Assert.InRange(result.FramesChecked, 2000, int.MaxValue);
    }
}
