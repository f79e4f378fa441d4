/*
 * Covers small components that set up a scene or an object: input and sleep settings, objects that
 * outlive a scene, scroll inertia, pausing and shaded pictures. Each test builds the objects it
 * needs in a run of its own and steps frames or seconds by hand. The first test goes through the
 * whole game instead, because the settings are applied as scenes load.
 */
using Wendlow.Game.Common;
using Wendlow.Game.Navigation;

namespace Wendlow.Game.Tests.Common;

public sealed class SetUpBehaviourTests
{
    /// <summary>
    /// The drag threshold grows with the density, but 120 dpi and 0 dpi both end at 10.
    /// </summary>
    [Theory, InlineData(480, 30), InlineData(120, 10), InlineData(0, 10)]
    public void Every_scene_has_one_finger_and_the_same_threshold_and_only_the_menu_sleeps(float dpi, int threshold)
    {
        using var game = new TestGame(options => options with { Dpi = dpi });
        // The menu is appended so that it is also entered after scenes that keep the screen awake,
        // which shows that it lets the screen sleep again.
        foreach (var scene in Enum.GetValues<AppScenes>().Append(AppScenes.Scene_Main))
        {
            AppSceneLoader.LoadScene(scene);
            game.User.WaitFrames(2);
            Assert.Equal(
                (false, threshold, scene != AppScenes.Scene_Main),
                (Input.MultiTouch, Input.DragThreshold, Screen.NeverSleep));
        }
    }

    [Fact]
    public void Only_the_first_marked_object_of_a_run_outlives_its_scene()
    {
        using var run = new TestRun();
        var first = run.Show(new SceneObject("First", new DontDestroyObject()));
        var second = run.Show(new SceneObject("Second", new DontDestroyObject()));
        // The second object is not destroyed when it appears; it goes with its scene at the load.
        Assert.True(second.IsAlive);
        Scene.Load(0);
        run.User.WaitFrames(1);

        Assert.Equal((true, false), (first.IsAlive, second.IsAlive));
    }

    [Fact]
    public void A_scroll_view_gets_its_inertia_back_after_the_delay_and_ignores_drags_on_a_blocker()
    {
        using var run = new TestRun();
        var content = new SceneObject("Content", new HitArea()).Sized(2000, 400)
            .Containing(new SceneObject("Blocker", new HitArea(), new EmptyDragHandler()).Sized(100));
        var scroll = new ScrollView(content.Transform);
        run.Show(new SceneObject("View", scroll, new ScrollRectInertiaDelay()).Sized(800, 400).Containing(content));

        // The drag starts on the blocker in the middle, which swallows it, so the position stays
        // at 0.5. Inertia is still off because the delay has not passed.
        run.User.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(200, 0));
        Assert.Equal((0.5f, false), (scroll.NormalizedPosition.X, scroll.Inertia));
        run.Wait(1);
        Assert.True(scroll.Inertia);
    }

    [Fact]
    public void A_pause_stops_a_spinning_object()
    {
        using var run = new TestRun();
        var spinner = run.Show(new SceneObject("Spinner", new Rotate { speed = new(0, 60) }, new Pause()));
        spinner.Require<Pause>().Checked(true);
        run.Wait(1);
        spinner.Require<Pause>().Checked(false);
        run.Wait(0.5f);

        // At 60 degrees a second, the half second after the pause gives 30 and one frame outside
        // it gives 1. The paused second would have added 60 more.
        Assert.Equal(31, spinner.Transform.Tilt.Y, tolerance: 0.1f);
    }

    [Fact]
    public void A_shaded_picture_is_drawn_at_first_and_then_only_when_its_value_changes()
    {
        using var run = new TestRun();
        var shaded = new ShaderToImage { source = Texture.White, destination = new RawImage() };
        run.Show(new SceneObject("Shaded", shaded.destination, shaded));
        run.User.WaitFrames(3);
        shaded.SetValue(1);
        run.User.WaitFrames(3);

        // Six frames pass but only two lines are logged, one for the first drawing and one for the
        // new value.
        Assert.Equal(2, run.Logged(LogType.Info).Count(line => line.StartsWith("_BlendAmount=")));
        Assert.Equal(Screen.Size, shaded.destination.Texture!.Size);
    }
}
