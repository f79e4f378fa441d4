/*
 * Checks a carousel of 500-unit items in a view one item wide: ScrollSnapController picks the item
 * to rest on and MyScrollRectTweener glides there. Show builds the scene and must come first, as
 * it also makes snaps record each item reported. Scroll positions are fractions of the way, so of
 * three items the middle one rests at 0.5.
 */
using Wendlow.Game.Common;
using Wendlow.Game.Developer;

namespace Wendlow.Game.Tests.Common;

public sealed class CarouselTests : IDisposable
{
    const float ItemWidth = 500;

    // At this height a canvas unit is a pixel.
    readonly TestRun run = new(setUp: options => options with { Width = 1600, Height = 1000 });
    readonly MyScrollRectTweener tweener = new();
    readonly ScrollSnapController snap = new() { m_PrevButton = new Button(), m_NextButton = new Button() };
    readonly List<int> snaps = [];

    public void Dispose() => run.Dispose();

    /// <summary>
    /// From item 1, 150 pixels in 0.2 seconds is a swipe and steps on, but in 0.6 seconds it falls
    /// short of half an item and settles back. 80 pixels are too few for a swipe. The quick -780
    /// goes one item only, though item 2 would be nearer (780 / 500 = 1.56). A null stands for a
    /// swipe past either end, which reports nothing.
    /// </summary>
    [Theory]
    [InlineData(1, -150, 0.2f, 2)]
    [InlineData(1, 150, 0.2f, 0)]
    [InlineData(1, -80, 0.2f, 1)]
    [InlineData(1, -150, 0.6f, 1)]
    [InlineData(1, -350, 0.6f, 2)]
    [InlineData(0, -780, 0.2f, 1)]
    [InlineData(0, 150, 0.2f, null)]
    [InlineData(2, -150, 0.2f, null)]
    public void A_quick_swipe_steps_one_item_and_any_other_drag_settles_on_the_nearest(
        int from, float pixels, float seconds, int? to)
    {
        Show(items: 3);
        snap.ScrollToItem(from);
        run.Wait(1);
        // Going to the starting item may report a snap of its own, which is not part of the
        // result.
        snaps.Clear();

        Drag(pixels, seconds);
        run.Wait(1);

        Assert.Equal(to is { } item ? [item] : [], snaps);
        Assert.Equal((to ?? from) / 2f, tweener.GetCurrentPos().X, tolerance: 0.001f);
        // The previous button is off at the first item and the next button at the last.
        Assert.Equal(
            ((to ?? from) > 0, (to ?? from) < 2), (snap.m_PrevButton!.Interactable, snap.m_NextButton!.Interactable));
    }

    [Fact]
    public void Halfway_between_two_items_the_first_is_nearer()
    {
        Show(items: 3);
        // 0.75 lies midway between item 1 at 0.5 and item 2 at 1. With no duration the jump is
        // over before the call returns, so no wait is needed.
        tweener.ScrollHorizontal(0.75f, duration: 0);

        Assert.Equal([1], snaps);
    }

    [Fact]
    public void Content_no_wider_than_the_view_scrolls_to_zero_at_once()
    {
        // One item is just as wide as the view, which leaves no distance to scroll.
        Show(items: 1);
        snap.ScrollToItem(0);
        Assert.Equal([0], snaps);

        // Even a goal of 4, far beyond the end at 1, leaves the content at zero and reports item 0
        // again.
        tweener.Owner.Add(new ScrollRectTweenerTest { go = true, goPos = 4 });
        run.Wait(1);
        Assert.Equal([0, 0], snaps);
        Assert.Equal(Vector2.Zero, tweener.ScrollRect.Content.LocalPosition);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_drag_ends_a_glide_unless_drags_are_locked_while_it_runs(bool locked)
    {
        Show(items: 3);
        (snap.Enabled, tweener.disableDragWhileTweening) = (false, locked);
        // The drag begins during this one-second glide. Locked, the view refuses horizontal drags
        // until the glide ends and reports item 2; unlocked, the glide is dropped, and with the
        // controller disabled nothing snaps.
        tweener.ScrollHorizontal(1, duration: 1);
        Drag(pixels: 50, seconds: 0.2f);
        Assert.Equal(!locked, tweener.ScrollRect.Horizontal);
        run.Wait(1);

        Assert.Equal(locked ? [2] : [], snaps);
        // When the lock ends, horizontal dragging is back, while vertical stays off as it was
        // built.
        Assert.Equal((true, false), (tweener.ScrollRect.Horizontal, tweener.ScrollRect.Vertical));
    }

    void Show(int items)
    {
        // The centres lie at 250, 750 and 1250, so the items fill the content without gaps.
        var content = new SceneObject("Content").Sized(items * ItemWidth, 300).Containing(
            Enumerable.Range(0, items).Select(i => new SceneObject("Item").At(Anchor.Left, (i + 0.5f) * ItemWidth, 0)));
        var scroll = new ScrollView(content.Transform) { Vertical = false };
        snap.OnSnappedToItem += snaps.Add;
        run.Show(new SceneObject("View", new HitArea(), scroll, tweener, snap)
            .Sized(ItemWidth, 300).Containing(content));
    }

    /// <summary>
    /// A negative distance pulls the content left, towards later items.
    /// </summary>
    void Drag(float pixels, float seconds) =>
        run.User.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(pixels, 0), seconds);
}
