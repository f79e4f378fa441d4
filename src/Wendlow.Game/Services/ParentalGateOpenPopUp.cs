/*
 * Opens the gate from a template and, on acceptance, waits openPopupDelay before it opens the
 * wanted popup and closes the old one.
 */
using Wendlow.Game.Common;

namespace Wendlow.Game.Services;

/// <summary>Opens a popup once a parent has passed the gate.</summary>
public sealed class ParentalGateOpenPopUp : ParentalGateOpener
{
    public required Func<SceneObject> popupParentalGate;
    public required Func<SceneObject> popupTemplate;
    public MyPopup? popupToClose;
    public float openPopupDelay = 0.5f;

    public void OpenParentalGate() => OpenGate(popupParentalGate);

    protected override void OnAccepted() => CallAfter(openPopupDelay, OpenPopupDelayed);

    void OpenPopupDelayed()
    {
        OpenPopup(popupTemplate);
        // The old popup may have gone during the delay, hence the check that it is alive.
        if (popupToClose is { IsAlive: true })
            popupToClose.Close();
    }
}
