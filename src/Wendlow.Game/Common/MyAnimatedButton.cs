/*
 * Turns a pointer press into a delayed click. pressOnPointerDown chooses whether the pointer going
 * down or the completed click leads to Press, so one touch never does both. Press then plays the
 * sound and schedules InvokeOnClickAction.
 */
namespace Wendlow.Game.Common;

/// <summary>A button whose press is animated and sounds at once, and whose click follows a moment later.</summary>
public sealed class MyAnimatedButton : Component, IPressHandler
{
    public const string PressedBool = "Pressed", HideTrigger = "Hide";

    public delegate void ButtonClickedEvent();

    public bool interactable = true;
    public bool pressOnPointerDown = true;
    public float pressEventDelay = 0.1f;
    public AudioClip? clickSound;

    public ButtonClickedEvent? onClick { get; set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        Log.Info($"MyAnimatedButton: pointer {pointer.Id} down");
        // Runs before the Takes check, so the animation also answers a button that is not
        // interactable.
        Get<Animator>()?.SetBool(PressedBool, true);
        if (pressOnPointerDown && Takes(pointer))
            Press();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pressOnPointerDown || !Takes(pointer))
            return;
        Log.Info($"MyAnimatedButton: click at {pointer.Position}, pressed at {pointer.PressPosition}");
        Press();
    }

    /// <summary>
    /// Looks only at IsRunning; a direct caller bypasses interactable.
    /// </summary>
    public void Press()
    {
        if (!IsRunning)
            return;
        CallAfter(pressEventDelay, InvokeOnClickAction);
        MyUtils.PlayClip(clickSound);
    }

    /// <summary>
    /// Reads onClick when the delay ends, so a handler replaced meanwhile is the one called.
    /// </summary>
    public void InvokeOnClickAction() => onClick?.Invoke();

    public void HideButton() => Get<Animator>()?.SetTrigger(HideTrigger);

    bool Takes(PointerEvent pointer) => interactable && pointer.Button == PointerButton.Primary;
}
