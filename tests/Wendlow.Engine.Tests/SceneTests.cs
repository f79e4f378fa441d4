/*
 * Checks when a scene load takes effect and what outlives it, what the searches find, and that
 * PerRun values start anew with each run. Script components report the steps of their lives into a
 * list, whose order is the evidence.
 */
namespace Wendlow.Engine.Tests;

public sealed class SceneTests
{
    [Fact]
    public void A_load_replaces_all_but_kept_objects_at_the_next_frame()
    {
        List<string> events = [];
        var kept = new Script();
        using var run = new TestRun([new("First", First), new("Second", Second)]);
        run.Wait(1);
        kept.CallAfter(0.5f, () => events.Add("kept call"));
        // Due at the same moment as the kept call, but the load destroys its object first, so it
        // must never run.
        Scene.FindByName("Old")!.Require<Script>().CallAfter(0.5f, () => events.Add("old call"));

        Scene.Load("Second");
        // The load is only noted so far; the old scene stays until the next frame.
        Assert.Equal(0, Scene.Index);
        run.Wait(1);

        Assert.Equal(1, Scene.Index);
        // The tolerance is a little more than one frame of 1/60 second.
        Assert.Equal(1, Scene.SecondsSinceLoad, tolerance: 0.02f);
        Assert.Equal(["old gone", "new woke", "kept call"], events);
        Assert.Equal(["Kept", "New"], Scene.Objects().Select(o => o.Name));
        Assert.Throws<ArgumentException>(() => Scene.Load("Third"));
        Assert.Empty(run.Errors);

        // Kept begins as a child of Old and asks to be kept as it wakes, so it has to outlive its
        // parent.
        IEnumerable<SceneObject> First() =>
        [
            new SceneObject("Old", Script.On("destroy", _ => events.Add("old gone")))
                .Containing(new SceneObject("Kept", Script.On("wake", script => Scene.Keep(script.Owner)), kept)),
        ];

        IEnumerable<SceneObject> Second() => [new("New", Script.On("wake", _ => events.Add("new woke")))];
    }

    [Fact]
    public void Searches_see_only_what_is_active()
    {
        using var run = new TestRun();
        // This lamp is not hidden itself; its parent is, and that must be enough to keep it out of
        // the searches.
        run.Show(new SceneObject("Shelf").Hidden().Containing(Lamp()));
        var lit = run.Show(Lamp());

        Assert.Same(lit, Scene.FindByName("Lamp"));
        Assert.Same(lit, Scene.FindByTag("Light"));
        Assert.Same(lit, Assert.Single(Scene.FindAll<Script>()).Owner);

        static SceneObject Lamp() => new SceneObject("Lamp", new Script()).Tagged("Light");
    }

    [Fact]
    public void A_new_run_starts_with_fresh_static_state()
    {
        var counter = new PerRun<int>(() => 5);
        using var run = new TestRun();
        counter.Value++;
        Assert.Equal(6, counter.Value);

        // The value must come from the function again, not carry over the 6.
        run.Restart();
        Assert.Equal(5, counter.Value);
    }
}
