/*
 * Ties a press to an opening and closing animation. Pointer events set IsPointerDown, which
 * toggles the animation; the end of each tween comes back through EndOfTween, which catches up
 * with the pointer and raises a click that was waiting. Press accepts nothing more until the
 * closing has ended and nextPressDelay has passed. Visibility is a separate fade of the canvas
 * group.
 */
namespace Wendlow.Game.Common;

/// <summary>
/// A button that opens an animation while it is held and closes it after, and takes one press per such cycle.
/// </summary>
public sealed class MyTweenButton : Component, IPressHandler, IHoverHandler
{
    const float ShortestSeconds = 0.01f;

    public enum PressEventKind { eventOnPointerClick, eventOnPointerDown }

    /// <summary>
    /// Whether the click comes with the press, after the opening or after the closing.
    /// </summary>
    public enum PressEventDelay { invokeImmediately, invokeOnIntroTween, invokeOnExitTween }

    public enum AnimationState { none, introPlayed, exitPlayed }

    public delegate void ButtonClickedEvent();

    public PressEventKind pressEventKind = PressEventKind.eventOnPointerClick;
    public PressEventDelay pressEventDelay = PressEventDelay.invokeOnIntroTween;
    public AudioClip? clickSound;
    public float showHideTime = 0.2f;
    public float nextPressDelay = 0.5f;
    public bool startVisible = true;

    bool isTweeningNow;
    /// <summary>
    /// An accepted press whose click still waits for a tween to end.
    /// </summary>
    bool pressDelayed;
    bool pressed;
    AnimationState animationState;
    bool _visible = true;

    public ButtonClickedEvent? onClick { get; set; }

    public bool Visible
    {
        get => _visible;
        set => SetVisible(value, immidiately: false);
    }

    public bool IsPointerDown
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            // A change during a tween is only recorded; EndOfTween acts on it. A quick tap
            // therefore still opens fully before it closes.
            if (!isTweeningNow)
                TweenNowIfNeeded();
        }
    }

    OpenCloseAnimation pressTween => Require<OpenCloseAnimation>();
    CanvasGroup canvasGroup => Require<CanvasGroup>();

    /// <summary>
    /// With invokeOnIntroTween, a click after the opening has ended is due at once, even during the
    /// closing. After a quicker tap the state is still none, and the click waits for
    /// EndOfIntroTween.
    /// </summary>
    bool IsClickDue => (pressEventDelay, animationState) is (PressEventDelay.invokeImmediately, _)
        or (PressEventDelay.invokeOnIntroTween, AnimationState.introPlayed)
        or (PressEventDelay.invokeOnExitTween, AnimationState.exitPlayed);

    public void SetVisible(bool visible, bool immidiately)
    {
        if (visible == _visible)
            return;
        // Stops a fade still in progress, so that two do not write the alpha.
        StopSequences();
        _visible = visible;
        if (immidiately || showHideTime < ShortestSeconds)
        {
            (canvasGroup.Alpha, Owner.Active) = (visible ? 1 : 0, visible);
            return;
        }
        // Showing needs an active object before the fade; hiding leaves it active until the fade
        // ends.
        Owner.Active |= visible;
        StartSequence(doSetVisible(visible));
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // Comes before Press, because starting the opening resets animationState, which IsClickDue
        // reads.
        IsPointerDown = true;
        if (pressEventKind == PressEventKind.eventOnPointerDown && pointer.Button == PointerButton.Primary)
            Press();
    }

    public void OnPointerUp(PointerEvent pointer) => IsPointerDown = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pressEventKind == PressEventKind.eventOnPointerClick && pointer.Button == PointerButton.Primary)
            Press();
    }

    public void OnPointerExit(PointerEvent pointer) => IsPointerDown = false;

    public void Press()
    {
        if (pressed)
            return;
        pressed = true;
        MyUtils.PlayClip(clickSound);
        if (IsClickDue)
            DoPressNow();
        else
            pressDelayed = true;
    }

    public void DoPressNow()
    {
        pressed = true;
        onClick?.Invoke();
        pressDelayed = false;
    }

    public void EndOfIntroTween() => EndOfTween(AnimationState.introPlayed, PressEventDelay.invokeOnIntroTween);

    public void EndOfExitTween()
    {
        EndOfTween(AnimationState.exitPlayed, PressEventDelay.invokeOnExitTween);
        if (nextPressDelay > ShortestSeconds)
            CallAfter(nextPressDelay, ClearPressed);
        else
            ClearPressed();
    }

    public void ClearPressed() => pressed = false;

    public void PressTest() => Log.Info("PressTest()".Colored(Colors.red));

    /// <summary>
    /// The end events drive the cycle: without them isTweeningNow would stay true and later presses
    /// would not animate. Since _visible begins true, the last call acts only when startVisible is
    /// false.
    /// </summary>
    protected override void OnStart()
    {
        pressTween.RaisesEvents = true;
        pressTween.IntroEnded += EndOfIntroTween;
        pressTween.ExitEnded += EndOfExitTween;
        SetVisible(startVisible, immidiately: true);
    }

    void EndOfTween(AnimationState played, PressEventDelay delayThatEnds)
    {
        animationState = played;
        TweenNowIfNeeded();
        if (pressDelayed && pressEventDelay == delayThatEnds)
            DoPressNow();
    }

    void TweenNowIfNeeded()
    {
        // The animation is to be open exactly while the pointer is down; if the two already agree,
        // nothing moves.
        isTweeningNow = IsPointerDown != pressTween.IsOpened;
        if (!isTweeningNow)
            return;
        if (IsPointerDown)
            animationState = AnimationState.none;
        pressTween.Toggle();
    }

    IEnumerable<Wait> doSetVisible(bool visible)
    {
        for (float t = 0; t < showHideTime;)
        {
            t += Time.Delta;
            // Capped at 1 for a slow last frame. With 0.2 seconds and frames of 0.1, the shares
            // are 0.5 and 1.
            float share = Math.Min(t / showHideTime, 1);
            canvasGroup.Alpha = visible ? share : 1 - share;
            yield return Wait.Frame;
        }
        Owner.Active = visible;
    }
}
