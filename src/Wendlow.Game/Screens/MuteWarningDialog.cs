/*
 * Builds the mute switch object, which stays active to listen, with the warning as a hidden child
 * that can be shown and hidden. Its "more" button goes through the parental gate, which reports
 * acceptance back to the root by method name.
 */
using Wendlow.Game.Common;
using Wendlow.Game.Services;
using static Wendlow.Game.Screens.Controls;
using static Wendlow.Game.Screens.Theme;
using static Wendlow.Game.Screens.Widgets;

namespace Wendlow.Game.Screens;

/// <summary>Asks for the sound to be switched on. It stands hidden in the scene until a mute switch reports.</summary>
static class MuteWarningDialog
{
    public static SceneObject Build()
    {
        var never = CheckRow("MUTE_NEVER toggle", 560, 84).Containing(RowLabel("MUTE_NEVER", Body, height: 60, y: 0));
        // Made empty and filled at the end, because the warning component needs it while the
        // dialog's buttons need that component.
        var shown = Group("Mute warning").Hidden();
        var warning = new iOS_ShowHideMuteWarningDialog
        {
            dialogGameObj = shown,
            doNotShowCheckbox = never.Require<Toggle>(),
        };
        var root = Group("Mute switch", shown).With(new MuteSwitchDetector(), warning);
        // The method is found by name on the root, so the warning component has to stay attached
        // there; nameof keeps the name right when the method is renamed.
        var gate = root.Add(new ParentalGateSendMessage
        {
            parentalGateTemplate = ParentalGateDialog.Build,
            targetObject = root,
            msgAccept = nameof(warning.OnMoreInfoButtonPressed),
            msgCancel = "",
        });

        var dialog = Dialog(
            "MuteWarning", 900, 720,
            Picture("muted", 170).At(0, 205),
            LocalizedLabel("MUTE_TEXT", Body, 780, 160).At(0, 25),
            never.At(0, -115),
            TextButton("MUTE_MORE", Green, 560, gate.OpenParentalGate).At(0, -250),
            CloseButton(warning.OnCloseButtonPressed));
        // The plate with its hit area lies behind the dialog and catches taps that miss it.
        shown.Containing(Plate(dialog.Require<MyPopup>().backgroundColor, 0).With(new HitArea()), dialog);
        return root;
    }
}
