using Wendlow.Game.App;

namespace Wendlow.Window.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void Help_and_version_need_no_display()
    {
        using var help = WindowedGame.Start(["--help"]);
        using var version = WindowedGame.Start(["--version"]);

        Assert.Equal((0, 0), (help.AwaitExit(), version.AwaitExit()));
        Assert.Contains(help.Output, line => line.Contains("--data-dir DIR"));
        Assert.Equal($"Wendlow {AppVersion.Version}", Assert.Single(version.Output));
    }

    [Theory]
    [InlineData("--colour", "unknown option '--colour'")]
    [InlineData("--size 800", "--size needs WxH")]
    [InlineData("--size 0x600", "--size needs WxH")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--data-dir --verbose", "--data-dir needs a value")]
    [InlineData("--size 800x600 --fullscreen", "no display")]
    public void A_bad_option_or_a_missing_display_is_told_in_one_line(string arguments, string reason)
    {
        using var game = WindowedGame.Start(arguments.Split(' '));

        AssertRefuses(game, reason);
    }

    [Fact]
    public void Missing_OpenGL_is_told_in_one_line()
    {
        using var data = new TemporaryFolder();
        using var game = new WindowedGame(data.Path, "SDL_OPENGL_LIBRARY=/no/such/library");

        AssertRefuses(game.Process, "OpenGL is not available");
    }

    static void AssertRefuses(ChildProcess game, string reason)
    {
        Assert.Equal(1, game.AwaitExit());
        Assert.Contains(reason, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }
}
