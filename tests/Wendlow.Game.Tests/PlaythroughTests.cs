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
        Assert.Equal("levels=16 words=112 stars=48 errors=0", $"{result}");
    }

    [Fact]
    public void A_level_played_through_never_leaves_a_stale_picture_on_screen()
    {
        using var data = new TemporaryFolder();

        var result = Playthrough.Run(
            levels: 1, Playthrough.Checking(new HeadlessOptions(data.Path, ResourceFolder.Locate())));

        Assert.Empty(result.Errors);
        Assert.Equal("levels=1 words=7 stars=3 errors=0", $"{result}");
    }
}
