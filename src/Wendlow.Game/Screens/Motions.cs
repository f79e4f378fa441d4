/*
 * Holds the animation clips and controllers that the screens share, and small factories for making
 * more. A clip is a duration and a function that poses a node for t from 0 to 1; a controller
 * names clips as states and moves between them by its transitions. State, trigger and flag names
 * come from the components that drive them, so both sides stay in step. The shared controllers
 * keep no node of their own: the node is passed to each pose.
 */
using Wendlow.Game.Common;
using Wendlow.Game.Navigation;

namespace Wendlow.Game.Screens;

/// <summary>The animations of buttons and dialogs.</summary>
static class Motions
{
    /// <summary>
    /// Once files its clip under this name, and an override has to use the same name to replace it.
    /// </summary>
    public const string OnlyState = "Only";

    public static readonly AnimationClip PopIn = Scaling(0.35f, Ease.OutBack);

    /// <summary>
    /// PopIn's curve run backwards, and quicker. Static fields are initialised in written order, so
    /// this and PopIn must stay above the controllers that read them, or those would find null.
    /// </summary>
    static readonly AnimationClip PopOut = Scaling(0.25f, t => Ease.OutBack(1 - t));

    /// <summary>A dialog takes no more taps once it is closing.</summary>
    public static readonly AnimatorController Popup = new(MyPopup.OpenState)
    {
        States =
        {
            [MyPopup.OpenState] = PopIn,
            [MyPopup.CloseState] = new(PopOut.Seconds, (popup, t) =>
            {
                // Done in the pose and not at the clip's end, so taps stop from the first frame of
                // closing.
                popup.Require<CanvasGroup>().BlocksRaycasts = false;
                PopOut.Pose(popup, t);
            }),
        },
    };

    /// <summary>A page arrow pops in, beckons, and pops out.</summary>
    public static readonly AnimatorController PageArrow = new("Show")
    {
        States =
        {
            ["Show"] = PopIn,
            ["Beckon"] = Scaling(1.4f, t => 1 + 0.05f * Ease.Wave(t)) with { Loops = true },
            ["Hide"] = PopOut with { EndEvent = arrow => arrow.Require<MyAnimationHelper>().Deactivate() },
        },
        Transitions =
        [
            new("Hide", "Show", a => !a.GetBool(MySnowButton.HideBool)),
            new(null, "Hide", a => a.State != "Hide" && a.GetBool(MySnowButton.HideBool)),
            new("Show", "Beckon", a => a.IsFinished),
        ],
    };

    /// <summary>
    /// Nothing leads out of Hide but another hide trigger. The state is tested before the press
    /// trigger is taken, so a press during hiding does not consume it.
    /// </summary>
    public static readonly AnimatorController SpellButton = new("Show")
    {
        States =
        {
            ["Show"] = PopIn,
            ["Press"] = Scaling(0.25f, t => 1 - 0.15f * Ease.Arch(t)),
            ["Hide"] = PopOut,
        },
        Transitions =
        [
            new(null, "Hide", a => a.TakeTrigger(MyAnimatedButton.HideTrigger)),
            new(null, "Press", a => a.State != "Hide" && a.TakeTrigger(MyAnimatedButton.PressedBool)),
        ],
    };

    /// <summary>Slides by anchors, so that the pages stay a window apart whatever its size.</summary>
    public static readonly AnimatorController LevelPages = new("Rest")
    {
        States =
        {
            [MyLevelScene.ToSecondPageState] = new(0.6f, (pages, t) => SlideLeft(pages, Ease.InOut(t))),
            [MyLevelScene.ToFirstPageState] = new(0.6f, (pages, t) => SlideLeft(pages, Ease.InOut(1 - t))),
        },
    };

    /// <summary>
    /// One state, not one run: a clip that has Loops set, as in Sway, goes on repeating.
    /// </summary>
    public static AnimatorController Once(AnimationClip clip) => new(OnlyState) { States = { [OnlyState] = clip } };

    public static AnimationClip Scaling(float seconds, Func<float, float> scale) =>
        new(seconds, (node, t) => node.Transform.Scale = new Vector2(scale(t)));

    /// <summary>Rocks about the pivot for ever, starting a share of the way into the swing.</summary>
    public static AnimationClip Swaying(float seconds, float degrees, float phase = 0) =>
        new(seconds, (node, t) => node.Transform.Rotation = degrees * Ease.Wave(t + phase)) { Loops = true };

    public static AnimatorController Sway(float seconds, float degrees) => Once(Swaying(seconds, degrees));

    /// <summary>
    /// A whole turn ends at the angle where it began, so the loop has no visible jump.
    /// </summary>
    public static AnimatorController Turn(float seconds) =>
        AnimatorController.Looping(seconds, (node, t) => node.Transform.Rotation = -360 * t);

    /// <summary>
    /// Only the clip's pose is handed on; the looping and its timing come from the controller.
    /// </summary>
    public static AnimatorController Breathe(float seconds, float depth) =>
        AnimatorController.Looping(seconds, Scaling(seconds, t => 1 + depth * Ease.Wave(t)).Pose);

    /// <summary>
    /// At share 0 the pages span 0 to 1 and the first fills the window; at 0.5 they span -0.5 to
    /// 0.5; at 1 they span -1 to 0, which brings the second page into view.
    /// </summary>
    static void SlideLeft(SceneObject pages, float share) => pages.Spanning(new(-share, 0), new(1 - share, 1));
}
