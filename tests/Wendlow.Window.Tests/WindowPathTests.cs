using Wendlow.Desktop;
using Wendlow.Game.Navigation;
using Wendlow.Game.Screens;
using Wendlow.Tools.Playing;
using Xunit.Abstractions;

namespace Wendlow.Window.Tests;

/// <summary>
/// Each way in which frames may reach the window, chosen as a machine without it would not, from the welcome of a new
/// install through a level played with the mouse. The game reads back what the window shows after every frame, and
/// compares it with the frame drawn afresh.
/// </summary>
public sealed class WindowPathTests : IDisposable
{
    const string StartButton = "WELCOME_START button";

    /// <summary>
    /// Frames checked after each change to the window: more than the frames of the window's own that the aged way
    /// goes round, so that each of them is brought up to date after it.
    /// </summary>
    const int FramesAfterAChange = 6;

    /// <summary>New pictures checked once the game is left alone, as decoration moves in steps.</summary>
    const int StepsAtRest = 4;

    readonly ITestOutputHelper output;
    readonly TestRun rehearsal = new(GameScenes.All);

    /// <summary>The window's game starts as a new install, which the rehearsal no longer is.</summary>
    readonly TemporaryFolder newInstall = new();
    readonly Screenshot welcome, menu;
    readonly Vector2 start, firstLevel;
    readonly Dictionary<string, Vector2> slots;

    public WindowPathTests(ITestOutputHelper output)
    {
        this.output = output;
        var player = new SimulatedPlayer(rehearsal.User);
        player.Await(() => GameView.HasSettledIn(AppScenes.Scene_Main) && GameView.Popup?.Owner.Name == "Welcome");
        rehearsal.Wait(seconds: 1);
        welcome = rehearsal.Host.TakeScreenshot();
        var dialog = GameView.Popup!;
        start = ScriptedUser.ScreenPoint(dialog.Owner.Tree().Last(o => o.Name == StartButton));
        player.Choose(dialog, StartButton);
        player.ReachMenu();
        menu = rehearsal.Host.TakeScreenshot();
        firstLevel = ScriptedUser.ScreenPoint(GameView.Named("Level 0"));
        player.OpenLevel(0);
        rehearsal.Wait(seconds: 2);
        slots = GameView.Slots.ToDictionary(s => s.Letter.Character, s => ScriptedUser.ScreenPoint(s.Owner));
        rehearsal.Host.Dispose();
    }

    public void Dispose()
    {
        welcome.Dispose();
        menu.Dispose();
        rehearsal.Dispose();
        newInstall.Dispose();
    }

    [Theory]
    [InlineData("one back buffer, copied in parts")]
    [InlineData("a frame of its own, copied whole", "SDL_VIDEO_FORCE_EGL=1")]
    [InlineData("the whole window", $"{TestVariables.WindowPathVariable}=whole")]
    [InlineData(
        "3 frames of its own that stand in for back buffers of known age", $"{TestVariables.WindowPathVariable}=aged")]
    public void Every_frame_shown_on_the_way_to_the_window_is_the_frame_drawn_afresh(
        string path, params string[] environment)
    {
        using var game = new WindowedGame(newInstall.Path, [.. environment, $"{FrameCheck.Variable}=1"]);
        game.AwaitLog($"Frames are drawn on {path}.");
        game.AwaitPicture(welcome, "the welcome");
        game.Click(start);
        game.AwaitPicture(menu, "the menu");

        // The dialog lets go of the pointer once it is gone, a moment after the menu shows again.
        game.ClickUntilLogged(firstLevel, "CreatePages()");
        game.AwaitLog("DoImpulse", times: slots.Count);
        game.AwaitFramesChecked(count => count.CheckedAlone >= StepsAtRest, "steps of the card at rest");
        game.Process.Await(
            () =>
            {
                game.DragATileHome(slots);
                return game.Logged("CaptureLetter() DONE").Count == slots.Count;
            },
            "the whole word");
        game.AwaitLog("Phonema.PlaySound()", times: slots.Count);

        // Not a frame is checked while it is covered, since the server keeps nothing of the covered part.
        using (game.Display.Cover(300, 200, 500, 300))
        {
            game.AwaitFramesChecked(
                count => count is { Checked: 0, NotChecked: >= FramesAfterAChange }, "frames under another window");
        }
        game.AwaitFramesChecked(count => count.Checked >= FramesAfterAChange, "frames with the window uncovered");
        game.Minimise();
        game.AwaitLog("Paused.");
        game.Restore();
        game.AwaitLog("Resumed.");
        game.AwaitFramesChecked(count => count.Checked >= FramesAfterAChange, "frames with the window back");
        game.Process.Await(
            () =>
            {
                // A page that still spells its word lets a swipe go by, which only frames run after it tell. A page
                // that takes it may still fall back, as a busy game may begin the drag late.
                int drags = game.Logged("begins a drag").Count, moves = game.Logged("StopTransition").Count;
                game.Swipe(new Vector2(1000, 450), new Vector2(100, 450));
                game.AwaitFramesChecked(count => count.Checked + count.NotChecked > 0, "frames after a swipe");
                if (game.Logged("begins a drag").Count == drags)
                    return false;
                game.AwaitLog("StopTransition", times: moves + 1);
                game.AwaitFramesChecked(count => count.Checked + count.NotChecked > 0, "frames after the move");
                return game.Logged("NEXT_CurrentPageIdx").Count > 0;
            },
            "a swipe that turns the page");
        game.AwaitLog("DoImpulse", times: slots.Count + 1);
        game.AwaitFramesChecked(count => count.CheckedAlone >= StepsAtRest, "steps of the next card at rest");
        game.Resize(1000, 700);
        game.AwaitFramesChecked(count => count.Checked >= FramesAfterAChange, "frames at a smaller size");
        game.Resize(VirtualDisplay.Width, VirtualDisplay.Height);
        game.AwaitFramesChecked(count => count.Checked >= FramesAfterAChange, "frames at the whole size again");

        Assert.Equal(0, game.Close());
        output.WriteLine(game.Logged(FrameCheck.CountsMessage)[^1]);
        Assert.Empty(game.Logged(FrameCheck.StaleFrameError));
        Assert.Equal(0, game.FrameCounts()[^1].Stale);
        Assert.Empty(game.Warnings);
    }
}
