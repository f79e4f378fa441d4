/*
 * Checks buttons, toggles, dropdowns, scroll views, sliders, text inputs and toasts through
 * simulated touches and keys. The Show helpers put a widget 200 units wide in the middle of the
 * canvas, so Point offsets from -100 to 100 fall on it. Callbacks write to the event list, which a
 * test compares after moving the clock far enough for presses and glides to finish.
 */
namespace Wendlow.Engine.Tests;

public sealed class WidgetTests : EngineTest
{
    /// <summary>
    /// The button's edge lies at 100, so a touch at 98 is on it when pressed but beside it once the
    /// button has shrunk. The click must come nevertheless, because the press began on the button.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(98)]
    public void A_held_button_sinks_and_still_clicks_if_that_takes_its_edge_from_under_the_finger(float x)
    {
        AudioListener.Volume = 0.5f;
        var pop = new AudioClip("pop", 8000, new float[80]);
        var button = Show(new Button(() => Events.Add("click")) { PressSound = pop });

        User.Touch(Point(x, 0));
        // The sound belongs to the press, so it is there before the finger lifts.
        Assert.Single(Run.Host.Sounds);
        Run.Wait(0.5f);
        Assert.Equal(button.PressedScale, button.Transform.Scale.X);
        User.Lift();
        Run.Wait(0.5f);

        Assert.Equal(Vector2.One, button.Transform.Scale);
        Assert.Equal("click", TakeEvents());
        Assert.Equal(0.5f, Run.Host.Sounds[0].Volume);
    }

    [Fact]
    public void A_button_ignores_the_other_mouse_button_and_presses_while_it_is_off_or_covered()
    {
        var button = Show(new Button(() => Events.Add("click")));
        Run.Host.Run.Input.PointerDown(InputQueue.Mouse, Point(0, 0), PointerButton.Secondary);
        Run.Host.Run.Input.PointerUp(InputQueue.Mouse, Point(0, 0), PointerButton.Secondary);
        Frames(1);

        button.Interactable = false;
        User.Tap(button.Owner);

        button.Interactable = true;
        User.Touch(Point(0, 0));
        // The dialog comes between touch and lift. The press began on the button but ends with
        // something else on top, so there is no click.
        Run.Show(new SceneObject("Dialog", new HitArea()).Stretched());
        User.Lift();

        Assert.Empty(Events);
    }

    [Fact]
    public void A_toggle_shows_its_state_and_tells_only_of_changes()
    {
        var mark = new SceneObject("Mark");
        var toggle = Show(new Toggle { Checkmark = mark });
        toggle.ValueChanged += on => Events.Add($"{on}, marked {mark.Active}");
        Assert.False(mark.Active);

        User.Tap(toggle.Owner);
        // The tap has already switched it on, so this assignment changes nothing and adds no
        // event.
        toggle.IsOn = true;
        User.Tap(toggle.Owner);
        // The handler reads the mark while it is being told, so "marked True" also shows that the
        // mark is switched before the event is raised.
        Assert.Equal("True, marked True, False, marked False", TakeEvents());
    }

    [Fact]
    public void A_dropdown_closes_on_a_choice_or_a_tap_beside_it_or_with_its_dialog()
    {
        var dropdown = ShowDropdown(options: 3);
        User.Tap(dropdown.Owner);
        User.Tap(Scene.FindByName("Option 2")!);
        Assert.Equal((2, "Option 2", false), (dropdown.Value, dropdown.CaptionLabel!.Text, dropdown.IsOpen));

        // Only a choice tells: a value set from code is shown and kept quiet.
        dropdown.Value = 1;
        Assert.Equal("Option 1", dropdown.CaptionLabel.Text);
        // Setting 2 by code is silent too, so the final "chose 2" can only come from the tap on
        // the option.
        dropdown.Value = 2;

        User.Tap(dropdown.Owner);
        User.Tap(Point(-400, 400));
        Assert.False(dropdown.IsOpen);

        User.Tap(dropdown.Owner);
        // Destroys the dropdown while its list is open. The list hangs on the canvas and has to go
        // with its owner, or the canvas would keep a child.
        dropdown.Owner.Destroy();
        Frames(1);
        Assert.Empty(Run.Canvas.Children);
        Assert.Equal("chose 2", TakeEvents());
    }

    /// <summary>
    /// With cells of 300 by 100, twelve options want a height of 1200 in a window of 1000, and a
    /// window 250 wide is narrower than one cell. The dropdown sits low, at -400, where a list
    /// opening downwards would leave the window.
    /// </summary>
    [Theory]
    [InlineData(3, 1000)]
    [InlineData(3, 250)]
    [InlineData(12, 1000)]
    public void A_dropdown_keeps_its_whole_list_in_the_window(int options, int windowWidth)
    {
        Run.Host.Run.Resize(windowWidth, 1000);
        User.Tap(ShowDropdown(options).Owner.At(0, -400));
        Assert.True(Run.Canvas.Transform.WorldBounds.Contains(Scene.FindByName("List")!.Transform.WorldBounds));
    }

    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 1)]
    public void Scrolled_content_follows_the_finger_on_its_own_axis_and_glides_no_further_than_its_end(
        bool inertia, float endsAt)
    {
        var scroll = ShowScrollView(new Vector2(600, 400));
        (scroll.Vertical, scroll.Inertia, scroll.NormalizedPosition) = (false, inertia, new Vector2(0, 0.5f));

        User.Touch(Point(90, 0));
        // This first move of 20 only turns the touch into a drag and is not counted: the next one
        // goes 100 to the left, and of 600 - 200 = 400 units of travel that is 0.25. Counted from
        // 90 it would be 0.3.
        User.Slide(Point(70, 0), seconds: 0);
        User.Slide(Point(-30, 50), seconds: 0.05f);
        AssertNear(new Vector2(0.25f, 0.5f), scroll.NormalizedPosition);

        User.Lift();
        Run.Wait(3);
        // The speed of 100 units in 0.05 seconds is enough to carry the content to its end at 1,
        // where it stops. The upward move of 50 leaves the other axis at 0.5.
        AssertNear(new Vector2(endsAt, 0.5f), scroll.NormalizedPosition);
    }

    [Fact]
    public void Content_stays_where_it_was_put_in_a_direction_in_which_it_fits()
    {
        var scroll = ShowScrollView(new Vector2(600, 100));
        User.Drag(Point(0, 0), Point(-90, 40));
        Run.Wait(3);
        // Content 100 high fits in a view of 200, so the upward 40 of the drag has no effect.
        Assert.Equal(0, scroll.Content.Position.Y);

        // Now the view is wider than the content, 610 against 600, after the content was scrolled
        // sideways. A frame later it must lie wholly inside again.
        scroll.Owner.Sized(610, 200);
        Frames(1);
        Assert.True(scroll.Transform.WorldBounds.Grown(0.01f).Contains(scroll.Content.WorldBounds));
    }

    [Fact]
    public void A_slider_goes_to_the_finger_within_its_range()
    {
        var handle = new SceneObject("Handle");
        var slider = Show(new Slider { Min = 10, Max = 20, Handle = handle.Transform }, handle);
        slider.ValueChanged += value => Events.Add($"{value}");
        // The value starts at Min without having been set.
        Assert.Equal(10, slider.Value);

        User.Touch(Point(50, 0));
        AssertNear(new Vector2(50, 0), handle.Transform.Position);
        User.Slide(Point(300, 0), seconds: 0);
        User.Slide(Point(400, 0), seconds: 0);
        // A track from -100 to 100 for the range 10 to 20 puts 50 at 17.5. The finger at 300 is
        // held to 20, and at 400 the value stays the same, so no third event comes.
        Assert.Equal("17.5, 20", TakeEvents());
    }

    [Fact]
    public void A_text_input_has_the_keyboard_from_a_press_on_it_until_a_press_elsewhere()
    {
        var label = new Label(new TextStyle(30));
        var input = Show(new TextInput(label));
        // Nothing has the keyboard yet, so these keys are lost. The Backspace after the tap meets
        // an empty text and must do no harm.
        User.Press(Key.Backspace);
        User.Type("early");

        User.Tap(input.Owner);
        User.Press(Key.Backspace);
        User.Type("кіт🐈");
        // The cat takes two chars in a C# string; one Backspace has to remove both, or half a
        // character would be left behind.
        User.Press(Key.Backspace);

        User.Tap(Point(400, 400));
        User.Type("late");
        Assert.Equal(("кіт", "кіт"), (input.Text, label.Text));
    }

    [Fact]
    public void Toasts_take_turns_outlive_a_scene_load_and_let_presses_through()
    {
        // "second" is asked for twice but shown once: after it leaves, no toast is current.
        foreach (string text in (string[])["first", "second", "second"])
            Toast.Show(text);
        Run.Wait(1);
        Assert.Equal("first", Toast.Current);
        // The ray through the note hits nothing, so a press there reaches what lies beneath.
        Assert.Null(Raycaster.Hit(ScriptedUser.ScreenPoint(Scene.FindByName("Note")!)));

        Scene.Load(0);
        Run.Wait(2);
        Assert.Equal("second", Toast.Current);
        Run.Wait(2);
        Assert.Null(Toast.Current);

        Toast.Show("third");
        Frames(1);
        Assert.Equal("third", Toast.Current);
    }

    /// <summary>
    /// The hit area is what lets touches find a widget that draws nothing itself. Returning the
    /// component from the shown object lets a test set it up and read it in one go.
    /// </summary>
    T Show<T>(T widget, params SceneObject[] parts) where T : Component =>
        Run.Show(new SceneObject("Widget", new HitArea(), widget).Sized(200).Containing(parts)).Require<T>();

    ScrollView ShowScrollView(Vector2 contentSize)
    {
        var content = new SceneObject("Content").Sized(contentSize.X, contentSize.Y);
        return Show(new ScrollView(content.Transform), content);
    }

    Dropdown ShowDropdown(int options)
    {
        var dropdown = Show(new Dropdown
        {
            CaptionLabel = new Label(new TextStyle(30)),
            ListTemplate = () =>
                new("List", new GridLayout { CellSize = new(300, 100), Columns = 1, FitWithMargin = 0 }),
            ItemTemplate = (option, _) => new(option.Text, new HitArea(), new Button()),
        });
        dropdown.Options.AddRange(Enumerable.Range(0, options).Select(n => new DropdownOption($"Option {n}")));
        dropdown.ValueChanged += value => Events.Add($"chose {value}");
        return dropdown;
    }
}
