using Wendlow.Desktop;
using Wendlow.Game.Screens;
using Wendlow.Tools.Playing;

namespace Wendlow.Window.Tests;

/// <summary>
/// The window's frame check at work on a fault made on purpose, on each way to the window that draws a frame in
/// parts, while the first card's tiles fly and land.
/// </summary>
public sealed class FrameCheckTests : IDisposable
{
    readonly TestRun rehearsal = new(GameScenes.All);
    readonly Screenshot menu;
    readonly Vector2 firstLevel;

    public FrameCheckTests()
    {
        new SimulatedPlayer(rehearsal.User).ReachMenu();
        menu = rehearsal.Host.TakeScreenshot();
        firstLevel = ScriptedUser.ScreenPoint(GameView.Named("Level 0"));
        rehearsal.Host.Dispose();
    }

    public void Dispose()
    {
        menu.Dispose();
        rehearsal.Dispose();
    }

    [Theory]
    [InlineData(DrawingFault.DropsChanges), InlineData(DrawingFault.Overreaches)]
    [InlineData(DrawingFault.DropsChanges, "SDL_VIDEO_FORCE_EGL=1")]
    [InlineData(DrawingFault.Overreaches, "SDL_VIDEO_FORCE_EGL=1")]
    [InlineData(DrawingFault.DropsChanges, $"{TestVariables.WindowPathVariable}=aged")]
    [InlineData(DrawingFault.Overreaches, $"{TestVariables.WindowPathVariable}=aged")]
    public void The_check_finds_a_frame_left_stale(DrawingFault fault, params string[] environment)
    {
        using var game = new WindowedGame(
            rehearsal.Options.DataFolder,
            [.. environment, $"{FrameCheck.Variable}=1", $"{TestVariables.FaultVariable}={fault}"]);
        game.AwaitPicture(menu, "the menu");
        game.Click(firstLevel);
        game.AwaitLog(FrameCheck.StaleFrameError);

        Assert.Equal(0, game.Close());
    }
}
