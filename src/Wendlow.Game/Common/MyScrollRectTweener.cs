/*
 * Moves the scroll view from its current position to a target over several frames. Each Scroll
 * call records both ends, stops the earlier glide and starts a new one. A drag stops the glide, or
 * with disableDragWhileTweening scrolling is locked until the glide ends or StopScroll is called.
 */
namespace Wendlow.Game.Common;

/// <summary>Glides the scroll view beside it to a normalised position.</summary>
public sealed class MyScrollRectTweener : Component, IDragHandler
{
    const float ShortestGlideSeconds = 0.01f;

    public delegate void ScrollComplete();

    /// <summary>Content units per second.</summary>
    public float moveSpeed = 5000;

    /// <summary>Without it, a drag ends the glide.</summary>
    public bool disableDragWhileTweening;

    Vector2 startPos, targetPos;
    bool wasHorizontal, wasVertical;

    /// <summary>Not raised for a glide that was stopped or replaced.</summary>
    public event ScrollComplete? OnScrollComplete;

    public ScrollView ScrollRect => Require<ScrollView>();

    /// <summary>
    /// A quarter sine wave, fast at first and slow at the end: halfway through the time, sin(π/4)
    /// puts it about 71% of the way.
    /// </summary>
    public static Vector2 EaseVector(float currentTime, Vector2 startValue, Vector2 changeInValue, float duration) =>
        startValue + changeInValue * MathF.Sin(currentTime / duration * MathF.PI / 2);

    public void ScrollHorizontal(float normalizedX, float? duration = null) =>
        Scroll(GetCurrentPos() with { X = normalizedX }, duration);

    public void ScrollVertical(float normalizedY, float? duration = null) =>
        Scroll(GetCurrentPos() with { Y = normalizedY }, duration);

    /// <summary>Without a duration, it takes as long as <see cref="moveSpeed"/> needs.</summary>
    public void Scroll(Vector2 normalizedPos, float? duration = null)
    {
        (startPos, targetPos) = (GetCurrentPos(), normalizedPos);
        if (disableDragWhileTweening)
            LockScrollability();
        StopSequences();
        StartSequence(Glide(duration ?? GetScrollDuration(normalizedPos)));
    }

    /// <summary>
    /// Measured in content units, so equal normalised steps take longer on larger content. From 0
    /// to 0.5 across a width of 4000 is 2000 units, or 0.4 seconds at speed 5000.
    /// </summary>
    public float GetScrollDuration(Vector2 normalizedPos) =>
        Vector2.Distance(DeNormalize(GetCurrentPos()), DeNormalize(normalizedPos)) / moveSpeed;

    public Vector2 GetCurrentPos() => ScrollRect.NormalizedPosition;

    public Vector2 DeNormalize(Vector2 normalizedPos) => normalizedPos * ScrollRect.Content.Size;

    public void StopScroll()
    {
        StopSequences();
        if (disableDragWhileTweening)
            RestoreScrollability();
    }

    public void LockScrollability() => ScrollRect.Horizontal = ScrollRect.Vertical = false;

    public void RestoreScrollability() => (ScrollRect.Horizontal, ScrollRect.Vertical) = (wasHorizontal, wasVertical);

    public void OnDrag(PointerEvent pointer)
    {
        if (!disableDragWhileTweening)
            StopScroll();
    }

    /// <summary>
    /// Taken once, so RestoreScrollability undoes any change made to these flags after the start.
    /// </summary>
    protected override void OnStart() => (wasHorizontal, wasVertical) = (ScrollRect.Horizontal, ScrollRect.Vertical);

    IEnumerable<Wait> Glide(float duration)
    {
        // A very short glide skips the loop and jumps to the target, which also keeps a zero
        // duration out of EaseVector's division.
        for (float elapsed = 0; duration >= ShortestGlideSeconds && elapsed < duration;)
        {
            elapsed += Time.Delta;
            ScrollRect.NormalizedPosition = EaseVector(elapsed, startPos, targetPos - startPos, duration);
            yield return Wait.Frame;
        }
        // The last step can overshoot the duration, so the exact target is set here.
        ScrollRect.NormalizedPosition = targetPos;
        // Comes before the event, so that a handler starting another glide does not have its new
        // lock undone.
        if (disableDragWhileTweening)
            RestoreScrollability();
        OnScrollComplete?.Invoke();
    }
}
