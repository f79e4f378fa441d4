/*
 * Turns a drag into progress of the pager's transition, and its release into a motion that ends on
 * a page. OnBeginDrag takes over a running move or opens a transition, Follow maps the finger to
 * progress, and OnEndDrag starts DoFinishMove. The motion, currentScrollPos and the transition are
 * shared with the button moves in Scroll, so whichever side takes over first stops the running
 * motion.
 */
namespace Wendlow.Game.Navigation;

// Turning pages by hand: the turn follows the finger, and on release either completes or falls back.
public sealed partial class MyPageController : IDragHandler
{
    /// <summary>Speeds of the release motion, in pages per second.</summary>
    const float DESIRED_VELOCITY = 1.2f, MAX_VELOCITY = 1.5f, SlowestFlick = 0.5f;
    const float velocityAcceleration = 4;
    const float ReleaseEndProgress = 0.95f;

    /// <summary>Pages turned by a drag across the whole canvas.</summary>
    public float dragVelocity = 1;

    bool m_bDragging;
    float dragStartPosition;
    float dragStartProgress;
    int dragPointerId;
    Circle? circle;

    bool IgnoresDrags => popupDisplayed || IsPageLocked;

    public void OnBeginDrag(PointerEvent pointer)
    {
        // One pointer owns the drag; a second finger is ignored until it ends.
        if (IgnoresDrags || (m_bDragging && pointer.Id != dragPointerId))
            return;
        (m_bDragging, dragPointerId) = (true, pointer.Id);
        Log.Info($"MyPageController: pointer {pointer.Id} begins a drag");
        // This stops the sequence but not the transition, so the finger picks up a half-turned
        // page where it is.
        StopMotion();
        circle?.Owner.Active = true;
        dragStartPosition = Transform.ScreenToLocal(pointer.Position)?.X ?? 0;
        if (!transCon.isWorking)
            StartTransition();
        dragStartProgress = transCon.progress;
        Follow(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // A begin that was refused is tried again here, so a finger already dragging can take the
        // page once the popup closes.
        if (!m_bDragging)
            OnBeginDrag(pointer);
        else if (!IgnoresDrags && pointer.Id == dragPointerId)
            Follow(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        // The end of a drag that was refused must not stop a move that an arrow began.
        if (!m_bDragging || pointer.Id != dragPointerId)
            return;
        Log.Info($"MyPageController: pointer {pointer.Id} ends its drag");
        StopDragging();
        StopMotion();
        if (transCon.isWorking)
            motion = StartSequence(DoFinishMove());
    }

    void StopDragging()
    {
        circle?.Owner.Active = false;
        m_bDragging = false;
    }

    void Follow(PointerEvent pointer)
    {
        if (Transform.ScreenToLocal(pointer.Position) is not { } point)
            return;
        circle?.Transform.LocalPosition = point;

        // Leftward movement counts as forward: from x 300 to 100 on a width of 800 gives 0.25.
        float dragPositionDelta = (dragStartPosition - point.X) / Transform.Size.X;
        float progress = dragPositionDelta * dragVelocity + dragStartProgress;
        var peek = transCon.DisabledPageMaxProgress;
        // With peek.Y at 0.12, a drag to 0.25 stays at 0.12.
        if (dragPositionDelta > 0 && !IsNextPageEnabled())
            progress = Math.Clamp(progress, -1, peek.Y);
        if (dragPositionDelta < 0 && !IsPrevPageEnabled())
            progress = Math.Clamp(progress, -peek.X, 1);
        transCon.progress = progress;
    }

    IEnumerable<Wait> DoFinishMove()
    {
        currentScrollPos = transCon.progress;
        float speed = Math.Clamp(transCon.AvarageVelocity, -MAX_VELOCITY, MAX_VELOCITY);
        Log.Info($"DoFinishMove(), AvarageVelocity:{transCon.AvarageVelocity}, speed:{speed}");

        // A flick decides by its direction, a slow release by whichever rest is nearer.
        bool forward = Math.Abs(speed) >= SlowestFlick
            ? speed > 0
            : currentScrollPos > (currentScrollPos > 0 ? 0.5f : -0.5f);
        // A barred direction sends the turn back towards 0, with the flick's speed dropped.
        if (!IsEnabled(forward))
            (speed, forward) = (0, currentScrollPos < 0);

        while (Math.Abs(currentScrollPos) < ReleaseEndProgress)
        {
            currentScrollPos += speed * Time.Delta;
            // Speed eases towards 1.2 pages per second either way: from 0, a frame of 0.05 seconds
            // adds 4 * 0.05 * 1.2 = 0.24.
            speed += velocityAcceleration * Time.Delta * ((forward ? DESIRED_VELOCITY : -DESIRED_VELOCITY) - speed);
            // Crossing 0 means that the turn has fallen back, so it ends before the opposite
            // neighbour shows.
            if (Math.Sign(transCon.progress) != Math.Sign(currentScrollPos))
                break;
            transCon.progress = currentScrollPos;
            yield return Wait.Frame;
        }
        Settle(transCon.NearestSide);
        EndMotion();
    }
}
