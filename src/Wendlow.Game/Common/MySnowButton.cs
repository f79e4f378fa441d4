/*
 * Reapplies the wanted visibility to the button's animator on every update. A click only changes
 * the wanted value, and the next update then starts the hiding.
 */
namespace Wendlow.Game.Common;

/// <summary>A page-turning button that keeps to a wanted visibility, and hides when it is clicked.</summary>
public sealed class MySnowButton : Component
{
    public const string HideBool = "HideButton";

    public delegate void OnClickEvent();

    public SceneObject? buttonObj;

    /// <summary>The wanted visibility.</summary>
    public bool _visible = true;

    public event OnClickEvent? OnClick;

    public bool Visible
    {
        // Without a button object or animator this is false, since null does not equal false.
        get => buttonObj is { Active: true } && animator?.GetBool(HideBool) == false;
        set
        {
            if (value == Visible)
                return;
            // The object must be active before its animator can show it. Hiding only sets the flag
            // and leaves the object active.
            if (value)
                buttonObj?.Active = true;
            animator?.SetBool(HideBool, !value);
            _visible = value;
        }
    }

    Animator? animator => buttonObj?.Get<Animator>();

    public void OnButtonClicked()
    {
        // Set before the event, so a handler that writes _visible has the last word.
        _visible = false;
        OnClick?.Invoke();
    }

    protected override void OnStart()
    {
        if (animator != null)
            return;
        Log.Error("buttonObj || animator == null");
        Owner.Active = false;
    }

    protected override void OnUpdate() => Visible = _visible;
}
