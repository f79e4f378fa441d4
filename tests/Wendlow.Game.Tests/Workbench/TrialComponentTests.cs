/*
 * Puts trial components on scene objects, shows them in a TestRun and drives them with scripted
 * touches, typing and waits, then checks labels, positions and logged lines. xUnit makes a new
 * instance for each test case, so each has a run of its own that Dispose ends. Static state such
 * as the item being dragged lies outside that, and the drag test checks that it is cleared. The
 * word count needs no scene and is called directly.
 */
using Wendlow.Game.Screens;
using Wendlow.Game.Study;
using Wendlow.Game.Workbench;

namespace Wendlow.Game.Tests.Workbench;

public sealed class TrialComponentTests : IDisposable
{
    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_sequence_trial_logs_once_a_second_until_it_is_stopped()
    {
        run.Show(new SceneObject("Trial", new TimedSequenceTest { name = "tick " }.As(out var trial)));
        // Stopping at 2.5 seconds falls between two ticks, so the count does not hang on one at
        // the very edge: three fit if they come at 0, 1 and 2 seconds. The 3 seconds after the
        // stop must add none.
        run.Wait(2.5f);
        trial.stop = true;
        run.Wait(3);

        Assert.Equal(3, run.Logged(LogType.Info).Count(line => line.StartsWith("tick ")));
    }

    [Fact]
    public void A_typed_word_is_built_and_its_letters_are_thrown()
    {
        var tiles = run.Show(new SceneObject("Tiles").Stretched());
        var dock = run.Show(LetterTemplates.Dock(tiles)).Require<DockLetterController>();
        var field = run.Show(new SceneObject(
            "Field", new HitArea(), NewLabel().As(out var label), new TextInput(label).As(out var input)).Sized(200));
        // The tap gives the field the focus, without which the typed letters would have nowhere to
        // go. MakeWord is called only once the whole word is in.
        run.User.Tap(field);
        run.User.Type("OWL");
        field.Add(new TestMakeWord { wc = dock, ifld = input }).MakeWord();
        run.Wait(1);

        // Joining the tiles in child order checks the order of the letters as well as their
        // number.
        Assert.Equal("OWL", string.Concat(tiles.Children.Select(tile => tile.Require<LetterView>().Character)));
        Assert.All(tiles.Children, tile => Assert.True(tile.Transform.Position.Y > 100));
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void The_readouts_tell_of_the_cube_the_canvas_and_the_position()
    {
        var cube = run.Show(new SceneObject("Cube", NewLabel(), new TestTransition()));
        cube.Require<TestTransition>().Test();
        var readout = new SceneObject("Readout", NewLabel(), new ShowCanvasResolution(), new ShowPosition()).At(3, 4);
        run.Show(new SceneObject("Parent").At(10, 20).Containing(readout));

        Assert.Equal("True", cube.Require<Label>().Text);
        Assert.Equal("Scale: 0.8", readout.Require<Label>().Text);
        // The position includes the parent's: 10 + 3 and 20 + 4.
        Assert.Equal(new Vector2(13, 24), readout.Require<ShowPosition>().position);
    }

    [Theory]
    [InlineData(Key.Other, false, false), InlineData(Key.LeftShift, true, false)]
    [InlineData(Key.RightShift, false, true)]
    public void The_finger_follows_the_pointer_and_the_shift_keys_choose_what_shows(Key held, bool marker, bool system)
    {
        var picture = new SceneObject("Marker");
        run.Show(new SceneObject("Finger", new Finger { fingerObj = picture }).Containing(picture));
        run.Host.Run.Input.KeyDown(held);
        run.User.Touch(new Vector2(200, 600));

        // The place is checked for each key, so the picture must follow the pointer even while
        // hidden: with Key.Other neither it nor the system's pointer shows.
        Assert.Equal(new Vector2(200, 600), ScriptedUser.ScreenPoint(picture));
        Assert.Equal((marker, system), (picture.Active, run.Host.PointerVisible));
    }

    [Fact]
    public void An_animated_object_moves_at_the_animators_speed_instead_of_the_clips()
    {
        // The clip alone would move the walker left and up. The expected 60 to the right is what a
        // speed of 120 gives in half a second, and a height of 0 shows that none of the clip's
        // movement gets through.
        var animator = new Animator(AnimatorController.Looping(1, (walker, t) => walker.At(-900 * t, 900 * t)));
        animator.SetFloat(AnimatorMove.SpeedParameter, 120);
        run.Show(new SceneObject("Walker", animator, new AnimatorMove()));
        run.User.WaitFrames(29);

        Assert.Equal(60, animator.Transform.Position.X, tolerance: 0.01f);
        Assert.Equal(0, animator.Transform.Position.Y);
    }

    [Fact]
    public void A_dragged_body_stays_under_the_finger_and_flies_on_when_it_is_let_go()
    {
        var puck = run.Show(new SceneObject(
            "Puck", new HitArea(), new Body2D(), new MeasureUISpeed { smoothing = 10 }, new DragHandelerUiRigidBody())
            .Sized(100));
        run.User.Touch(Screen.Size / 2);
        run.User.Slide(Screen.Size / 2 + new Vector2(240, 0), seconds: 0.5f);
        // The slide is in screen pixels and the position in canvas units: at the canvas scale of
        // 0.8, 240 pixels are 300 units.
        Assert.Equal(new Vector2(300, 0), puck.Transform.Position);
        Assert.Same(puck, DragHandelerUiRigidBody.itemBeingDragged);
        // The held body lies right under the finger, yet the ray must not hit it. After the lift
        // it can be hit again.
        Assert.Null(Raycaster.Hit(run.User.FingerPosition));

        run.User.Lift();
        run.Wait(0.5f);
        // 300 units in 0.5 seconds make 600 a second, so half a second of flight adds about 300 to
        // the 300 already covered. The tolerance leaves room for the smoothed speed.
        Assert.Equal(600, puck.Transform.Position.X, tolerance: 50);
        Assert.Null(DragHandelerUiRigidBody.itemBeingDragged);
        Assert.Same(puck, Raycaster.Hit(ScriptedUser.ScreenPoint(puck)));
    }

    [Fact]
    public void The_canvas_pager_replaces_its_children_with_three_canvases()
    {
        // The template makes a new object at each call, so the three pages are separate, and the
        // pager's own names must replace "Page".
        var pager = new MyPageController_Canvas { canvasTemplate = () => new SceneObject("Page", new Canvas()) };
        run.Show(new SceneObject("Pager", pager).Containing(new SceneObject("Left over")));

        Assert.Equal(["Canvas 0", "Canvas 1", "Canvas 2"], pager.Owner.Children.Select(child => child.Name));
    }

    /// <summary>
    /// Neighbouring separators enclose no word, so "Who? Me" gives 2. A comma separates nothing:
    /// "a.b, c" falls into "a", "b," and "c".
    /// </summary>
    [Theory, InlineData("", 0), InlineData(" .? ", 0), InlineData("Who? Me", 2), InlineData("a.b, c", 3)]
    public void Words_are_counted_between_spaces_full_stops_and_question_marks(string text, int words) =>
        Assert.Equal(words, text.WordCount());

    static Label NewLabel() => new(new TextStyle(30));
}
