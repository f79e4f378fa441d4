using Wendlow.Game.Common;

namespace Wendlow.Game.App;

/// <summary>Gives the opener beside it the settings dialog that suits the running app.</summary>
public sealed class SettingsDialogSelector : Component
{
    /// <summary>For this app.</summary>
    public required Func<SceneObject> Dravik_SettingsDialog;

    /// <summary>For all the maker's others.</summary>
    public required Func<SceneObject> Oskerly_SettingsDialog;

    protected override void OnStart()
    {
        if (Get<MyPopupOpener>() is { } opener)
            opener.popupTemplate = AppInfo.Id == AppInfo.ID.Wendlow ? Dravik_SettingsDialog : Oskerly_SettingsDialog;
        else
            Log.Error("SettingsDialogSelector: mpo == null");
    }
}
