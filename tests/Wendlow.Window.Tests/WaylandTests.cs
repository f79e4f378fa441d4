using SkiaSharp;
using Wendlow.Desktop;
using Wendlow.Game.Screens;
using Wendlow.Tools.Playing;

namespace Wendlow.Window.Tests;

/// <summary>The real program on a Wayland compositor, where SDL draws through EGL.</summary>
public sealed class WaylandTests : IDisposable
{
    /// <summary>Long enough for the compositor's picture to be taken between two steps of decoration.</summary>
    const int Looks = 6;

    readonly TestRun rehearsal = new(GameScenes.All);
    readonly Compositor compositor = new();
    readonly TemporaryFolder frames = new();

    public void Dispose()
    {
        frames.Dispose();
        compositor.Dispose();
        rehearsal.Dispose();
    }

    /// <summary>
    /// The game saves each frame that it shows while it is left alone, drawn afresh; what the compositor shows must be
    /// one of the last of them. Resting, the game shows a new frame only a few times a second.
    /// </summary>
    [Fact]
    public void On_Wayland_the_compositor_shows_the_frames_that_the_game_draws_as_it_rests()
    {
        new SimulatedPlayer(rehearsal.User).ReachMenu();
        using var menu = rehearsal.Host.TakeScreenshot();
        rehearsal.Host.Dispose();
        using var game = WindowedGame.Start(
            ["--verbose", "--data-dir", rehearsal.Options.DataFolder],
            [
                .. compositor.Environment, "SDL_VIDEODRIVER=wayland", "SDL_AUDIO_DRIVER=dummy", "LANG=C.UTF-8",
                $"{FrameCheck.Variable}={frames.Path}",
            ]);

        game.Await(() => game.Output.Any(line => line.Contains("Frames are drawn on a frame of its own")), "EGL");
        game.Await(() => Shows(menu), "the menu");
        game.Await(() => Directory.GetFiles(frames.Path, "alone-*.png").Length > 1, "frames shown at rest");
        int matched = Enumerable.Range(0, Looks).Count(_ => ShowsAFrameDrawn(game));
        Assert.Equal(Looks, matched);
        game.Terminate();
        Assert.Equal(0, game.AwaitExit());
        Assert.DoesNotContain(game.Output, line => line.StartsWith("Error") || line.StartsWith("Exception"));
        Assert.Empty(game.Errors);
    }

    bool Shows(Screenshot expected)
    {
        using var shown = compositor.TakeScreenshot();
        return WindowedGame.Resembles(shown, expected, top: Compositor.PanelPixels);
    }

    /// <summary>
    /// Below the compositor's panel, which covers the top of the window. The frame shown may still be on its way to
    /// its file, as it often is on a busy machine: then it is among the frames saved once the next one is.
    /// </summary>
    bool ShowsAFrameDrawn(ChildProcess game)
    {
        using var shown = compositor.TakeBitmap();
        var seen = SKRectI.Create(0, Compositor.PanelPixels, shown.Width, shown.Height - Compositor.PanelPixels);
        using var window = new SKBitmap();
        Assert.True(shown.ExtractSubset(window, seen));
        int newest = SavedFrames().Max();
        if (IsSaved(window, seen.Size))
            return true;
        game.Await(() => SavedFrames().Max() > newest, "the next frame shown at rest");
        return IsSaved(window, seen.Size);
    }

    bool IsSaved(SKBitmap window, SKSizeI size)
    {
        foreach (int frame in SavedFrames())
        {
            using var saved = SKBitmap.Decode(Path.Combine(frames.Path, $"alone-{frame}.png"));
            using var part = new SKBitmap();
            if (saved != null && saved.ExtractSubset(part, SKRectI.Create(size))
                && PictureCheck.Differences(window, part, (_, _) => FrameCheck.ToleratedLevels).Pixels == 0)
                return true;
        }
        return false;
    }

    /// <summary>A frame's file may go as it is listed, when a newer one takes its place.</summary>
    IEnumerable<int> SavedFrames() => Directory.GetFiles(frames.Path, "alone-*.png")
        .Select(file => int.Parse(Path.GetFileNameWithoutExtension(file)["alone-".Length..]))
        .DefaultIfEmpty(0);
}
