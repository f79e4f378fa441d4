/*
 * Plays a one-second slide through the animator, the opening animation and the clip player, and
 * reads the result from the object's x, so that x tells how far a clip has run: 25 is a quarter of
 * a second. Each test shows a component through Show, sets it going, waits in game time and checks
 * x, the state or the events that its callbacks collected. The clip and the controller are static
 * and shared by the tests, so a test that needs a variant makes a copy.
 */
namespace Wendlow.Engine.Tests;

public sealed class AnimationTests : EngineTest
{
    /// <summary>Shows its progress as the object's x, from 0 to 100.</summary>
    static readonly AnimationClip Slide = new(1, (node, t) => node.At(100 * t, 0));

    /// <summary>
    /// A transition from null applies in whatever state the animator is, which is how Meow can
    /// interrupt Pressed. Only Meow has a clip; Idle and Pressed just hold.
    /// </summary>
    static readonly AnimatorController Cat = new("Idle")
    {
        States = { ["Meow"] = Slide },
        Transitions =
        [
            new(null, "Meow", a => a.TakeTrigger("Meow")),
            new("Meow", "Idle", a => a.IsFinished),
            new("Idle", "Pressed", a => a.GetBool("Pressed")),
            new("Pressed", "Idle", a => !a.GetBool("Pressed")),
        ],
    };

    [Fact]
    public void A_bool_holds_a_state_and_a_trigger_fires_once()
    {
        var animator = Show(new Animator(Cat));
        animator.SetBool("Pressed", true);
        Run.Wait(2);
        Assert.Equal("Pressed", animator.State);

        animator.SetTrigger("Meow");
        animator.SetBool("Pressed", false);
        Run.Wait(0.5f);
        Assert.Equal("Meow", animator.State);
        Assert.Equal(50, X(animator), tolerance: 2f);

        // The clip ended half a second ago. Had the trigger not been used up, the transition from
        // null would have played Meow again.
        Run.Wait(1);
        Assert.Equal("Idle", animator.State);
    }

    [Fact]
    public void A_clip_gets_its_last_pose_and_its_end_event_before_the_animator_moves_on()
    {
        var clip = Slide with { EndEvent = node => Events.Add($"ended at {node.Transform.AnchoredPosition.X}") };
        var animator = Show(new Animator(Cat.Overriding("Meow", clip)));
        animator.Play("Meow");
        Run.Wait(2);

        Assert.Equal("ended at 100", TakeEvents());
        Assert.Same(Slide, Cat.States["Meow"]);
    }

    [Fact]
    public void A_finished_clip_lets_go_of_its_object_while_a_loop_goes_round()
    {
        var once = Show(new Animator(new AnimatorController("Slide") { States = { ["Slide"] = Slide } }));
        var loop = Show(new Animator(AnimatorController.Looping(1, Slide.Pose)));
        Run.Wait(2);
        once.Owner.At(-7, 0);
        Run.Wait(0.25f);

        Assert.Equal(-7, X(once));
        Assert.Equal(25, X(loop), tolerance: 2f);
    }

    [Fact]
    public void An_animator_starts_over_when_its_object_comes_back()
    {
        var animator = Show(new Animator(Cat));
        animator.Play("Meow");
        // Set so that a restart that kept the bool could move on to Pressed instead of resting in
        // Idle.
        animator.SetBool("Pressed", true);
        animator.Owner.Hidden().Active = true;
        Frames(1);
        Assert.Equal("Idle", animator.State);
    }

    [Fact]
    public void An_opening_turns_round_where_it_is_and_tells_only_of_ends_that_it_reaches()
    {
        var door = Show(new OpenCloseAnimation(Slide) { RaisesEvents = true });
        door.IntroEnded += () => Events.Add($"open at {X(door)}");
        door.ExitEnded += () => Events.Add($"shut at {X(door)}");

        // Half a second opens to 50, and a quarter back leaves 25. The opening never reached 100,
        // so the first event is the shutting at 0.
        door.Toggle();
        Run.Wait(0.5f);
        door.Toggle();
        Run.Wait(0.25f);
        Assert.Equal(25, X(door), tolerance: 0.1f);
        Run.Wait(1);
        door.Toggle();
        Run.Wait(2);
        Assert.True(door.IsOpened);

        door.RaisesEvents = false;
        door.Toggle();
        Run.Wait(2);
        Assert.Equal("shut at 0, open at 100", TakeEvents());
    }

    /// <summary>
    /// Backwards the slide starts from 100, so a quarter of a second gives 75 and the end is 0.
    /// </summary>
    [Theory]
    [InlineData(true, 25, 100)]
    [InlineData(false, 75, 0)]
    public void A_clip_player_runs_either_way(bool forward, float early, float last)
    {
        var player = Show(new ClipPlayer { Clips = { ["Slide"] = Slide } });
        player.Play("Slide", forward);
        Run.Wait(0.25f);
        Assert.Equal(early, X(player), tolerance: 0.1f);
        Run.Wait(1);
        Assert.Equal(last, X(player));
    }

    static float X(Component animated) => animated.Transform.AnchoredPosition.X;

    T Show<T>(T component) where T : Component => Run.Show(new SceneObject("Animated", component)).Require<T>();
}
