/*
 * Opens a popup built from a template. The shorter overloads all end in the one with three
 * parameters, so overriding that one changes them all.
 */
using Wendlow.Game.Navigation;

namespace Wendlow.Game.Common;

/// <summary>Opens its popup template under the main canvas.</summary>
public class MyPopupOpener : Component
{
    public required Func<SceneObject> popupTemplate;
    public Canvas? canvas;

    public virtual void OpenPopup() => OpenPopup(null, "", null);

    public virtual void OpenPopup(string message, MyPopup.OnDialogClosed? onDialogClosed) =>
        OpenPopup(null, message, onDialogClosed);

    public virtual void OpenPopup(MyPage? myPage, string message, MyPopup.OnDialogClosed? onDialogClosed) =>
        MyPopup.Show(popupTemplate, canvas, myPage, message, onDialogClosed);

    public void FindMainCanvas() => canvas = MyPopup.FindMainCanvas();

    protected override void OnStart()
    {
        // A canvas assigned beforehand is kept. If none is found, MyPopup.Show tries its own
        // fallback.
        if (canvas == null)
            FindMainCanvas();
    }
}
