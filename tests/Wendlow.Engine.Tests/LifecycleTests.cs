/*
 * Pins down the order in which objects and components wake, start, run, sleep and die, and how
 * messages and errors travel between them. Scripts write each step they receive into the shared
 * Events list, and a test compares the joined list with the exact sequence it expects. Run.Show
 * already runs a frame, so events from it are either asserted or cleared before the part under
 * test. Milestones leaves out the steps that repeat from frame to frame, which keeps the expected
 * strings short.
 */
namespace Wendlow.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_frame_goes_from_input_to_destruction_in_one_order()
    {
        var script = new Script((_, step) => Events.Add(step));
        Run.Show(new SceneObject("Probe", new HitArea(), new Button(() => Events.Add("click")), script).Sized(100));
        Assert.Equal("wake, enable, start, physics, physics, update, late, resized, layout", TakeEvents());

        script.StartSequence(Steps());
        script.CallAfter(0, () => Events.Add("call"));
        // Both halves of the tap wait in the queue until the frame begins, which is why the click
        // comes before physics.
        Run.Host.Run.Input.PointerDown(0, Point(0, 0));
        Run.Host.Run.Input.PointerUp(0, Point(0, 0));
        // A frame of 1/120 second holds one physics step, whereas the frame run by Show held two.
        Run.Host.Run.Frame(1 / 120f, draw: () => Events.Add("draw"));
        Assert.Equal("click, physics, update, call, sequence, late, layout, draw, end, disable, destroy", TakeEvents());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Frame;
            Events.Add("sequence");
            yield return Wait.EndOfFrame;
            Events.Add("end");
            // Destroyed at the end of the frame, the object still gets its disable and destroy
            // steps within that same frame.
            script.Owner.Destroy();
        }
    }

    [Fact]
    public void A_tree_sleeps_until_it_is_active_in_the_scene_and_then_wakes_whole_before_anything_starts()
    {
        var parent = new SceneObject("a", Milestones()).Containing(new SceneObject("b", Milestones())).Hidden();
        Run.Show(parent);
        Assert.Empty(Events);

        parent.Active = true;
        Frames(1);
        Assert.Equal("a wake, a enable, b wake, b enable, a start, b start", TakeEvents());

        // Switching off and on again repeats disable and enable, but wake and start come only once
        // in a lifetime.
        parent.Active = false;
        parent.Active = true;
        Frames(1);
        Assert.Equal("a disable, b disable, a enable, b enable", TakeEvents());
    }

    [Fact]
    public void A_waking_parent_can_already_find_its_children_and_set_them_going()
    {
        // The parent wakes first, so the child must be findable and accept a sequence before its
        // own wake. An exception here would be logged and fail the test on disposal.
        var child = new Script();
        var parent = Script.On("wake", _ =>
        {
            Events.Add($"found {Scene.FindByName("Child")}");
            child.StartSequence([Wait.Frame]);
        });
        Run.Show(new SceneObject("Parent", parent).Containing(new SceneObject("Child", child)));
        Assert.Equal("found Child", TakeEvents());
    }

    [Fact]
    public void A_disabled_component_wakes_but_starts_only_once_it_is_enabled()
    {
        var script = Milestones();
        script.Enabled = false;
        Run.Show(new SceneObject("a", script));
        Assert.Equal("a wake", TakeEvents());

        script.Enabled = true;
        Frames(1);
        Assert.Equal("a enable, a start", TakeEvents());
    }

    /// <summary>
    /// Whoever leaves during wake is never enabled or started, and its child does not wake at all.
    /// Destroying adds only the destroy step, with no disable, since there was no enable.
    /// </summary>
    [Theory]
    [InlineData(false, "a wake")]
    [InlineData(true, "a wake, a destroy")]
    public void An_object_that_leaves_as_it_wakes_goes_no_further(bool destroys, string expected)
    {
        var leaver = Milestones(onWake: script =>
        {
            if (destroys)
                script.Owner.Destroy();
            else
                script.Owner.Active = false;
        });
        Run.Show(new SceneObject("a", leaver).Containing(new SceneObject("b", Milestones())));
        Assert.Equal(expected, TakeEvents());
    }

    [Fact]
    public void Destruction_stops_things_at_once_and_removes_them_once_at_the_end_of_the_frame()
    {
        var doomed = Run.Show(new SceneObject("a", Milestones(), Script.On("update", _ => Events.Add("update")))
            .Containing(new SceneObject("b", Milestones()), new SceneObject("asleep", Milestones()).Hidden()));
        var survivor = Run.Show(new SceneObject("c", Milestones()));
        Events.Clear();

        // The child is destroyed on its own and again with its parent, yet it may report its end
        // only once.
        doomed.Children[0].Destroy();
        doomed.Destroy();
        survivor.Require<Script>().Remove();
        // Doomed objects and removed components can no longer be found, although their disable and
        // destroy steps are still to come.
        Assert.Null(Scene.Find<Script>());
        Assert.Empty(Events);

        // The second frame would reveal a repeated destruction or a late update. The object that
        // never woke reports nothing, and sorting the events leaves their order unchecked.
        Frames(2);
        Assert.Equal(["a destroy", "a disable", "b destroy", "b disable", "c destroy", "c disable"], Events.Order());
        Assert.Equal([survivor], Run.Canvas.Children);
        Assert.Empty(survivor.Components);
    }

    [Fact]
    public void Moving_into_or_out_of_a_destroyed_object_still_ends_in_a_proper_destruction()
    {
        var doomed = Run.Show(new SceneObject("Doomed").Containing(new SceneObject("out", Milestones())));
        var latecomer = Run.Show(new SceneObject("in", Milestones()));
        Events.Clear();

        // Destruction covers the whole tree at the moment of the call, so moving a child out does
        // not save it, and an object adopted afterwards shares the fate of its new parent.
        doomed.Destroy();
        Run.Show(doomed.Children[0]);
        doomed.Adopt(latecomer);
        Frames(1);

        Assert.Equal("out disable, out destroy, in disable, in destroy", TakeEvents());
        Assert.Empty(Run.Canvas.Children);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_others_still_run()
    {
        Run.Show(new SceneObject(
            "a",
            Script.On("update", _ => throw new InvalidOperationException("broken")),
            Script.On("update", _ => Events.Add("update"))));

        Assert.Equal("update", TakeEvents());
        // Taking the errors also clears the log, without which the check on disposal would fail
        // this test.
        Assert.Equal(["InvalidOperationException: broken"], TakeErrors());
    }

    [Fact]
    public void Quitting_pauses_and_then_destroys_even_kept_objects()
    {
        Scene.Keep(new SceneObject("a", Milestones()));
        // The pause gives one pause and one resume. Disposing of the host then pauses once more
        // before it disables and destroys.
        Run.Host.Pause(seconds: 5);
        Run.Host.Dispose();
        Assert.Equal("a wake, a enable, a start, a pause, a resume, a pause, a disable, a destroy", TakeEvents());
    }

    [Fact]
    public void A_message_goes_to_every_receiver_from_the_sender_up_and_needs_one()
    {
        var sender = new SceneObject("sender", new Receiver(Events))
            .Containing(new SceneObject("below", new Receiver(Events)));
        Run.Show(new SceneObject("top", new Receiver(Events)).Containing(new SceneObject("gap").Containing(sender)));

        // The search starts at the sender and climbs, passing over the gap, which has no receiver.
        // The object below is not asked.
        sender.SendUpwards<Receiver>(receiver => receiver.Ring());
        Assert.Equal("sender, top", TakeEvents());
        // A message sent by name reaches the sender's own components only, and a method that
        // returns a value will do as well.
        sender.Send(nameof(Receiver.Ring));
        sender.Send(nameof(Receiver.RingAndCount));
        Assert.Equal("sender, sender", TakeEvents());

        // There is no Button from the sender upwards and no Receiver on the gap itself, so each of
        // the two calls logs an error.
        sender.SendUpwards<Button>(_ => { });
        sender.Parent!.Send(nameof(Receiver.Ring));
        Assert.Equal(2, TakeErrors().Count(error => error.Contains("no receiver")));
    }

    /// <summary>Notes the steps that do not come every frame.</summary>
    Script Milestones(Action<Script>? onWake = null) => new((script, step) =>
    {
        if (step is not ("physics" or "update" or "late" or "resized" or "layout"))
            Events.Add($"{script.Owner} {step}");
        // The callback runs after the step is noted, so "wake" stands ahead of whatever the
        // callback causes.
        if (step == "wake")
            onWake?.Invoke(script);
    });

    sealed class Receiver(List<string> events) : Component
    {
        public void Ring() => events.Add(Owner.Name);

        public int RingAndCount()
        {
            Ring();
            return events.Count;
        }
    }
}
