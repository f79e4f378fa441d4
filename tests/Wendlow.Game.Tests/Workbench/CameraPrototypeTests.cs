/*
 * Tries out the workbench's camera pieces: the freeze, the curls and the turn between three
 * canvases. Each page is one flat colour with a camera of its own, and FilmedRun.Watch draws
 * frames and names the colours at the left and right edge, so "GR" means that green shows on the
 * left and red on the right. Settings take effect only in the frames that follow, which is why
 * nearly every change is followed by a Watch before the next check.
 */
using Wendlow.Game.Workbench;
using static Wendlow.Game.Tests.Workbench.FilmedRun;

namespace Wendlow.Game.Tests.Workbench;

public sealed class CameraPrototypeTests
{
    [Fact]
    public void A_frozen_camera_shows_its_still_until_it_is_disabled()
    {
        using var run = new FilmedRun();
        var page = Page(Red, NewCamera());
        var freeze = page.Camera!.Owner.Add(new FreezeCamera());
        Assert.False(freeze.Enabled);

        freeze.Enabled = true;
        // The still is only taken after a couple of drawn frames, so the page must not change
        // colour before that.
        run.Watch(frames: 2);
        page.Require<Box>().Color = Green;
        // The page is green by now, and red can only come from the still.
        Assert.Equal("RR", run.Watch(frames: 3));

        freeze.Enabled = false;
        Assert.Equal("GG", run.Watch());
    }

    /// <summary>
    /// Both counts are below the two frames that the test above grants the freeze, so the still
    /// must not turn up afterwards either.
    /// </summary>
    [Theory, InlineData(0), InlineData(1)]
    public void A_freeze_that_is_called_off_early_never_sets_in(int framesEnabled)
    {
        using var run = new FilmedRun();
        var freeze = Film(Red).Owner.Add(new FreezeCamera());
        freeze.Enabled = true;
        run.Watch(framesEnabled);
        freeze.Enabled = false;

        Assert.Equal("RR", run.Watch(frames: 3));
        Assert.Equal(FreezeCamera.FreezeCameraStatus.Disabled, freeze.Status);
    }

    /// <summary>
    /// Both kinds are asked to start at 0, but the first holds its progress at 0.01 or more.
    /// </summary>
    [Theory, InlineData(typeof(MyCurlTransition), 0.01f), InlineData(typeof(MyCurlTransition1), 0)]
    public void A_curl_uncovers_the_live_view_of_the_second_camera_until_it_is_stopped(Type kind, float leastProgress)
    {
        using var run = new FilmedRun();
        // The cast makes it a condition that each kind listed above derives from MyCurlTransition
        // and has a constructor without parameters.
        var curl = run.Canvas.Add((MyCurlTransition)Activator.CreateInstance(kind)!);
        var beneath = Page(Green, NewCamera());
        curl.radius = 0.1f;
        curl.StartTransition(Film(Red), beneath.Camera!, 0);
        Assert.Equal("RR", run.Watch());
        Assert.Equal(leastProgress, curl.currentEffect!.Progress);

        // At this progress the left edge is already uncovered while the right one still shows the
        // first page.
        curl.SetProgress(0.35f);
        Assert.Equal("GR", run.Watch());
        // Blue has to come through the curl, which a still of the second page would not allow. The
        // resize in the same step checks that the captured texture follows the screen.
        beneath.Require<Box>().Color = Blue;
        run.Host.Run.Resize(100, 50);
        Assert.Equal("BR", run.Watch());
        Assert.Equal(Screen.Size, curl.currentEffect.Texture!.Size);

        curl.stop = true;
        // Stopping gives the whole screen back to the first camera, however far the curl had come.
        Assert.Equal("RR", run.Watch());
        Assert.False(curl.IsWorking);
    }

    [Fact]
    public void A_curl_disables_itself_on_a_device_that_cannot_capture_the_screen()
    {
        // The screen is 80 by 50 pixels, so a texture of at most 16 cannot hold it.
        using var run = new FilmedRun(maxTextureSize: 16);
        var curl = run.Canvas.Add(new MyCurlTransition1 { cameraA = Film(Red), cameraB = Film(Green), start = true });
        run.User.WaitFrames(4);

        Assert.False(curl.Enabled);
        Assert.Equal(["Hardware not support Render-To-Texture, 'MyCurlTransition1' disabled."], run.Errors);
    }

    [Fact]
    public void The_curl_trial_starts_once_and_then_waits_for_its_slider()
    {
        using var run = new FilmedRun();
        var trial = new TransitionTest { cameraA = Film(Red), cameraB = Film(Green), start = true };
        run.Canvas.With(new TransitionManager(), trial);
        // Ninety frames without a touch of the slider must leave the first page whole: the trial
        // starts, but does not advance by itself.
        Assert.Equal("RR", run.Watch(frames: 90));

        trial.SetProgress(0.35f);
        Assert.Equal("GR", run.Watch(frames: 3));
    }

    [Fact]
    public void The_trials_say_when_their_manager_is_missing()
    {
        using var run = new FilmedRun();
        var turn = Turn(run);
        // The controller and the trial below now both lack the manager. Between them they may log
        // one error and one warning, and no more even after a second frame.
        turn.transition.Remove();
        run.Canvas.Add(new TransitionTest { cameraA = turn.cameraA!, cameraB = turn.cameraB!, start = true });
        run.Watch(frames: 2);

        Assert.False(turn.Enabled);
        Assert.Equal(["transition == null"], run.Errors);
        Assert.Single(run.Logged(LogType.Warning));
    }

    /// <summary>
    /// Progress runs from -1, the previous page, over 0, the current one, to 1, the next. On
    /// release 0.9 goes on to blue, 0.3 falls back to green and -0.9 ends on red.
    /// </summary>
    [Theory, InlineData(0.9f, "BB"), InlineData(0.3f, "GG"), InlineData(-0.9f, "RR")]
    public void A_three_canvas_turn_goes_both_ways_and_stops_on_the_nearest_page(float last, string atRest)
    {
        using var run = new FilmedRun();
        var turn = Turn(run);
        turn.SetStartStop(true);
        run.Watch(frames: 6);
        turn.SetProgress(0.5f);
        Assert.Equal("GB", run.Watch());
        turn.SetProgress(-0.5f);
        // Crossing zero swaps the page that takes part in the turn, so it gets more frames than a
        // move on the same side.
        Assert.Equal("RG", run.Watch(frames: 6));

        run.Host.Run.Resize(100, 50);
        Assert.Equal("RG", run.Watch(frames: 2));

        turn.SetProgress(last);
        turn.SetStartStop(false);
        Assert.Equal(atRest, run.Watch(frames: 8));
        Assert.False(turn.IsWorking);
        // The two helper cameras have to be out of the scene's sight again, as they were before
        // the turn.
        Assert.Equal([turn.MainCamera], Scene.FindAll<Camera>());
    }

    /// <summary>
    /// So small a turn leaves both edges green, and any other colour must come from a canvas that
    /// is with the wrong camera for a frame.
    /// </summary>
    [Theory, InlineData(0.001f), InlineData(-0.001f)]
    public void No_other_page_flashes_up_while_the_canvases_change_cameras(float progress)
    {
        using var run = new FilmedRun();
        var turn = Turn(run);
        turn.SetStartStop(true);
        foreach (float side in (float[])[progress, -progress])
        {
            turn.SetProgress(side);
            // Watch tells only the last frame's colours, so a flash would slip through one call
            // for eight frames. Eight calls look at each frame.
            Assert.All(Enumerable.Range(0, 8).Select(_ => run.Watch()), seen => Assert.Equal("GG", seen));
        }
        // Without a turn under way, the resting green page would have passed the checks above.
        Assert.True(turn.IsWorking);
    }

    /// <summary>At rest on a green page, between a red and a blue one.</summary>
    static MyTransitionController2 Turn(FilmedRun run)
    {
        Camera main = NewCamera(depth: 1), a = NewCamera(), b = NewCamera();
        main.Owner.Add(new FreezeCamera());
        // The helpers start inactive, so only the main camera with the green page is seen until a
        // turn begins.
        a.Owner.Active = b.Owner.Active = false;
        run.Canvas.With(new TransitionManager(), new TransitionAssistant(() => new FoldEffect(), a, b));
        return run.Canvas.Add(new MyTransitionController2
        {
            MainCamera = main,
            cameraA = a,
            cameraB = b,
            canvasPrev = Page(Red, a),
            canvasCurrent = Page(Green, main),
            canvasNext = Page(Blue, b),
        });
    }
}
