/*
 * Checks a fold from a red page to a green one by reading colours from screenshots. The
 * constructor sets a small screen and puts the manager beside an assistant that knows both
 * cameras. The tests begin the transition through the assistant, then leave it to the clock or set
 * the manager's progress by hand.
 */
namespace Wendlow.Engine.Tests;

public sealed class TransitionManagerTests : EngineTest
{
    readonly TransitionManager manager = new();
    readonly Box arriving = new(Green);

    public TransitionManagerTests()
    {
        Run.Host.Run.Resize(80, 50);
        Run.Canvas.With(manager, new TransitionAssistant(() => new FoldEffect(), Film(new Box(Red)), Film(arriving)));
    }

    [Fact]
    public void A_transition_runs_by_the_clock_and_leaves_the_screen_to_the_second_camera()
    {
        manager.Require<TransitionAssistant>().Begin();
        Run.Wait(0.5f);
        // Halfway, the second camera already shows on the left and the first one still on the
        // right.
        Assert.Equal((Green, Red), (StrongestAt(0.1f), StrongestAt(0.9f)));

        Run.Wait(0.6f);
        Assert.Equal((Green, Green), (StrongestAt(0.1f), StrongestAt(0.9f)));
        Assert.False(manager.IsTransitioning);
        Assert.Null(Scene.Find<TransitionEffect>());
    }

    [Theory, InlineData(CaptureMode.EveryFrame, true), InlineData(CaptureMode.FirstFrame, false)]
    public void The_second_camera_is_live_or_a_still_until_it_is_captured_again(CaptureMode capture, bool live)
    {
        manager.Require<TransitionAssistant>().Begin();
        (manager.IsManual, manager.Progress, manager.Capture) = (true, 0.5f, capture);
        Assert.Equal(Green, StrongestAt(0.1f));

        arriving.Color = Blue;
        // A screenshot has already been taken in green, so a still keeps that colour while a live
        // camera turns blue.
        Assert.Equal(live ? Blue : Green, StrongestAt(0.1f));
        // Setting the capture mode takes a new picture even when the value is the one it already
        // had.
        manager.Capture = capture;
        Assert.Equal(Blue, StrongestAt(0.1f));
    }

    static Camera Film(Box page)
    {
        Scene.Add(new SceneObject("Camera", new Camera().As(out var camera)));
        Scene.Add(new SceneObject("Page", new Canvas { Camera = camera }, page));
        return camera;
    }

    /// <summary>Runs a frame, and gives the primary colour at a share of the screen's width.</summary>
    Color StrongestAt(float x)
    {
        Frames(1);
        using var shot = Run.Host.TakeScreenshot();
        var seen = shot.At(x * Screen.Width, Screen.Height / 2);
        // Rounding each channel to 0 or 1 removes shading and blending, so a red of 0.8, 0.1, 0.1
        // compares equal to pure red.
        return new Color(MathF.Round(seen.R), MathF.Round(seen.G), MathF.Round(seen.B));
    }
}
