namespace Wendlow.Game.Common;

/// <summary>Shows the message that a popup was opened with, in the label beside it.</summary>
public sealed class MyPopupMessage : Component
{
    public required MyPopup myPopup;

    public void UpdateMessage() => Require<Label>().Text = myPopup.message;

    protected override void OnStart() => UpdateMessage();
}
