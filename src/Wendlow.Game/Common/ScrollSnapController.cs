/*
 * Snaps a horizontal scroll view to its items. A drag or a button leads to Step, which picks an
 * index, and ScrollToItem hands the matching position to the tweener; when that completes,
 * OnSnappedToItem reports the item then closest to the middle. No current index is stored: it is
 * worked out from the content's position whenever it is asked for.
 */
namespace Wendlow.Game.Common;

/// <summary>
/// Brings the scroll view beside it to rest with an item in its middle. The items are the children of the content,
/// anchored to its left edge.
/// </summary>
public class ScrollSnapController : Component, IDragHandler
{
    const float m_FastSwipeMaxTime = 0.333f;

    public delegate void ItemSnapChange(int itemIdx);

    public Button? m_NextButton;
    public Button? m_PrevButton;
    public bool m_UseFastSwipe = true;

    /// <summary>The pixels that a quick swipe has to travel.</summary>
    public int m_FastSwipeThreshold = 100;

    float m_ContentPanelMaxPosition;
    float m_SwipeTimer;
    Vector2 m_DragStartPosition;
    int m_ItemIdxOnDragStart;

    public event ItemSnapChange? OnSnappedToItem;

    public int ClosestToCenterItemIdx
    {
        get
        {
            // The middle of the view, measured along the content. If the view is 400 wide and the
            // content has moved from its rest at 50 to -250, this is 200 + 50 + 250 = 500, and the
            // item with X nearest 500 wins.
            float centre = Transform.Size.X / 2 + m_ContentPanelMaxPosition - Content.LocalPosition.X;
            return Items.Count == 0 ? 0 : Enumerable.Range(0, Items.Count).MinBy(i => Math.Abs(centre - ItemX(i)));
        }
    }

    public int CurrentItemIdx => ClosestToCenterItemIdx;

    ScrollView m_ScrollRect => Require<ScrollView>();
    MyScrollRectTweener m_ScrollRectTweener => Require<MyScrollRectTweener>();
    Transform Content => m_ScrollRect.Content;
    IReadOnlyList<SceneObject> Items => Content.Owner.Children;

    public SceneObject GetCurrentItem() => Items[CurrentItemIdx];

    public void SnapToNextItem(bool bTriggeredByFastSwipe) => Step(+1, bTriggeredByFastSwipe);

    public void SnapToPreviousItem(bool bTriggeredByFastSwipe) => Step(-1, bTriggeredByFastSwipe);

    public void ScrollToItem(int idx)
    {
        float travel = Content.Size.X - Transform.Size.X;
        // The share of the scrollable width that centres the item: X 500 in content 1200 wide and
        // a view 400 wide gives 300 / 800 = 0.375. Content no wider than the view gets 0, which
        // avoids dividing by zero.
        m_ScrollRectTweener.ScrollHorizontal(travel > 0 ? (ItemX(idx) - Transform.Size.X / 2) / travel : 0);
        m_NextButton?.Interactable = idx < Items.Count - 1;
        m_PrevButton?.Interactable = idx > 0;
    }

    public void OnBeginDrag(PointerEvent pointer) =>
        (m_SwipeTimer, m_DragStartPosition, m_ItemIdxOnDragStart) = (0, pointer.Position, ClosestToCenterItemIdx);

    public void OnEndDrag(PointerEvent pointer)
    {
        float travel = m_DragStartPosition.X - pointer.Position.X;
        // A quick swipe counts from the item where the drag began, because the drag may already
        // have brought the next one closest: from item 2 it reaches 3, not 4. Moving the pointer
        // left gives positive travel, hence the next item.
        if (m_UseFastSwipe && m_SwipeTimer <= m_FastSwipeMaxTime && Math.Abs(travel) > m_FastSwipeThreshold)
            Step(Math.Sign(travel), fromDragStart: true);
        else
            Step(0, fromDragStart: false);
    }

    protected override void OnWake()
    {
        Rewind();
        m_ScrollRectTweener.OnScrollComplete += HandleScrollComplete;
        m_NextButton?.Clicked += () => SnapToNextItem(false);
        m_PrevButton?.Clicked += () => SnapToPreviousItem(false);
    }

    protected override void OnStart() => Rewind();

    protected override void OnLateUpdate() => m_SwipeTimer += Time.Delta;

    void Rewind()
    {
        m_ScrollRect.NormalizedPosition = m_ScrollRect.NormalizedPosition with { X = 0 };
        // Read only after the view is back at its left end, since the closest item is measured
        // from this position.
        m_ContentPanelMaxPosition = Content.LocalPosition.X;
    }

    void Step(int items, bool fromDragStart)
    {
        int idx = (fromDragStart ? m_ItemIdxOnDragStart : ClosestToCenterItemIdx) + items;
        if (idx >= 0 && idx < Items.Count)
            ScrollToItem(idx);
    }

    float ItemX(int idx) => Items[idx].Transform.AnchoredPosition.X;

    void HandleScrollComplete() => OnSnappedToItem?.Invoke(ClosestToCenterItemIdx);
}
