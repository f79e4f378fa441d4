/*
 * Checks how presses, drags, drops, hovering and keys find their receivers. Presses, Drags and
 * Slot write what they are told into the shared Events list, and the tests compare the order. User
 * plays whole gestures over frames, while Queue takes raw input so that several events can fall
 * into one frame. Objects are made with Area, whose HitArea is what the pointer finds, and an
 * object shown later lies above the earlier ones.
 */
namespace Wendlow.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    InputQueue Queue => Run.Host.Run.Input;

    [Theory]
    [InlineData(40, "a down, a up, a click")]
    [InlineData(200, "a down, a up")]
    public void A_press_goes_to_the_nearest_handler_and_clicks_only_if_released_over_it(float releaseX, string expected)
    {
        // The pointer hits the picture, which has no handler, so the press climbs to "a" and stops
        // there without reaching "outer".
        Run.Show(new SceneObject("outer", new Presses(Events))
            .Containing(new SceneObject("a", new Presses(Events)).Containing(Area("picture"))));
        // Releasing at 200 is over "b", yet the up still goes to "a", which took the press, and
        // nobody is clicked.
        Run.Show(Area("b", new Presses(Events)).At(200, 0));

        User.Drag(Point(0, 0), Point(releaseX, 0));
        Assert.Equal(expected, TakeEvents());
    }

    [Theory]
    [InlineData(29, "button down, button up, button click")]
    [InlineData(30, "button down, button up, page begin, page drag, page end")]
    public void Beyond_the_threshold_a_press_turns_into_the_drag_of_an_ancestor(float distance, string expected)
    {
        // A distance equal to the threshold already counts as a drag. At 30 the pointer is still
        // over the button, so it is the drag that takes the click away.
        Input.DragThreshold = 30;
        Run.Show(new SceneObject("page", new Drags(Events)).Containing(Area("button", new Presses(Events))));

        User.Drag(Point(0, 0), Point(distance, 0), seconds: 0);
        Assert.Equal(expected, TakeEvents());
    }

    [Fact]
    public void A_tile_that_lets_pointers_through_is_dropped_on_the_slot_beneath_it()
    {
        var tile = CarryTileOverSlot();
        Assert.Equal("tile begin, tile drag, slot enter", TakeEvents());

        User.Lift();
        Assert.Equal("slot takes tile, tile end, slot exit", TakeEvents());
        // The slot was shown first and is the canvas's first child. The tile still lets pointers
        // through, so the ray finds the slot beneath it.
        Assert.Same(tile.Parent!.Children[0], Raycaster.Hit(Point(300, 0)));
    }

    [Fact]
    public void A_tile_destroyed_in_mid_drag_is_not_dropped()
    {
        // A destroyed tile gets no end of its drag and is not handed to the slot, but the slot
        // still learns that the pointer has left.
        CarryTileOverSlot().Destroy();
        Events.Clear();
        User.Lift();
        Assert.Equal("slot exit", TakeEvents());
    }

    [Fact]
    public void Minimising_ends_a_drag_without_a_drop()
    {
        CarryTileOverSlot();
        Events.Clear();
        // The pause breaks the drag off, so lifting the finger afterwards must not deliver the
        // tile.
        Run.Host.Pause(seconds: 1);
        User.Lift();
        Assert.Equal("tile end, slot exit", TakeEvents());
    }

    [Fact]
    public void The_mouse_hovers_over_an_object_and_its_ancestors()
    {
        Run.Show(Area("card", new Slot(Events)).Sized(400).Containing(Area("star", new Slot(Events))));
        // All five moves fall into one frame and are handled one by one. The card reaches to 200
        // and the star to 50, so going from 140 to 0 enters the star without leaving the card.
        foreach (float x in (float[])[300, 150, 140, 0, 300])
            Queue.PointerMove(InputQueue.Mouse, Point(x, 0));
        Frames(1);
        Assert.Equal("card enter, star enter, star exit, card exit", TakeEvents());
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("transparent", true)]
    [InlineData("aside, with a margin", true)]
    [InlineData("aside", false)]
    [InlineData("no target", false)]
    [InlineData("group lets through", false)]
    [InlineData("masked", false)]
    [InlineData("inactive", false)]
    [InlineData("scaled to nothing", false)]
    [InlineData("on a lower canvas", false)]
    public void What_lies_on_top_blocks_a_press_unless_it_lets_pointers_through(string change, bool blocks)
    {
        Run.Show(Area("button", new Presses(Events)));
        var cover = new Box(Red)
        {
            RaycastTarget = change != "no target",
            RaycastMargin = change.EndsWith("margin") ? 20 : 0,
        };
        var holder = Run.Show(new SceneObject("Holder").Containing(new SceneObject("Cover", cover).Sized(100)));
        // The mask is 10 units high and wide, so the tap at y = 20 lies outside it and the hidden
        // part of the cover does not block.
        _ = change switch
        {
            "transparent" => holder.With(new CanvasGroup { Alpha = 0 }),
            "aside" or "aside, with a margin" => holder.At(60, 0),
            "group lets through" => holder.With(new CanvasGroup { BlocksRaycasts = false }),
            "masked" => holder.Sized(10).With(new Mask()),
            "inactive" => holder.Hidden(),
            "scaled to nothing" => holder.Scaled(0, 0),
            "on a lower canvas" => Scene.Add(new SceneObject("Low", new Canvas { SortOrder = -1 })).Adopt(holder),
            _ => holder,
        };

        User.Tap(Point(0, 20));
        Assert.Equal(blocks, Events.Count == 0);
    }

    [Theory]
    [InlineData(true, "a down, b down, a up, a click, b up, b click")]
    [InlineData(false, "a down, a up, a click")]
    public void A_second_finger_counts_only_with_multi_touch(bool multiTouch, string expected)
    {
        Input.MultiTouch = multiTouch;
        Run.Show(Area("a", new Presses(Events)));
        Run.Show(Area("b", new Presses(Events)).At(200, 0));

        Queue.PointerDown(0, Point(0, 0));
        // Without multi-touch this finger is ignored to its end, even though it moves and lifts
        // after the first one has gone.
        Queue.PointerDown(1, Point(200, 0));
        Queue.PointerUp(0, Point(0, 0));
        Queue.PointerMove(1, Point(201, 0));
        Queue.PointerUp(1, Point(201, 0));
        Frames(1);
        Assert.Equal(expected, TakeEvents());
    }

    [Fact]
    public void A_key_goes_down_for_one_frame_and_is_held_until_released_or_minimised()
    {
        Queue.KeyDown(Key.Escape);
        User.Type("7");
        Assert.Equal((true, true, "7"), Keyboard());
        Frames(1);
        Assert.Equal((false, true, ""), Keyboard());
        // No key-up was queued, so it is the pause that lets go of the key.
        Run.Host.Pause(seconds: 1);
        Frames(1);
        Assert.Equal((false, false, ""), Keyboard());

        static (bool, bool, string) Keyboard() =>
            (Input.WentDown(Key.Escape), Input.IsHeld(Key.Escape), Input.TypedText);
    }

    static SceneObject Area(string name, params Component[] handlers) =>
        new SceneObject(name, [new HitArea(), .. handlers]).Sized(100);

    /// <summary>
    /// Leaves a drag in progress with the tile above the slot and the finger still down. The tile
    /// is placed by hand, because Drags only takes notes.
    /// </summary>
    SceneObject CarryTileOverSlot()
    {
        Run.Show(Area("slot", new Slot(Events)).At(300, 0));
        var tile = Run.Show(Area("tile", new Drags(Events), new CanvasGroup()));
        User.Touch(Point(0, 0));
        // This must follow the touch, since a tile that already let pointers through could not be
        // picked up. Without it the tile would hide the slot from the pointer.
        tile.At(300, 0).Require<CanvasGroup>().BlocksRaycasts = false;
        User.Slide(Point(300, 0), seconds: 0);
        return tile;
    }

    sealed class Presses(List<string> events) : Component, IPressHandler
    {
        public void OnPointerDown(PointerEvent pointer) => events.Add($"{Owner} down");

        public void OnPointerUp(PointerEvent pointer) => events.Add($"{Owner} up");

        public void OnPointerClick(PointerEvent pointer) => events.Add($"{Owner} click");
    }

    sealed class Drags(List<string> events) : Component, IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => events.Add($"{Owner} begin");

        public void OnDrag(PointerEvent pointer) => events.Add($"{Owner} drag");

        public void OnEndDrag(PointerEvent pointer) => events.Add($"{Owner} end");
    }

    /// <summary>
    /// It takes both hovering and drops, so a test can see whether a drop comes before the exit.
    /// </summary>
    sealed class Slot(List<string> events) : Component, IHoverHandler, IDropHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => events.Add($"{Owner} enter");

        public void OnPointerExit(PointerEvent pointer) => events.Add($"{Owner} exit");

        public void OnDrop(PointerEvent pointer) => events.Add($"{Owner} takes {pointer.Dragged}");
    }
}
