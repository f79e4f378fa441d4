/*
 * Hands the enclosing popup a callback to run on closing and logs the choice, even when no popup
 * is found. Play and view differ only in the flag given to the popup's page, while exam goes
 * through the LoadLevel on the same owner.
 */
using Wendlow.Game.Common;
using Wendlow.Game.Services;

namespace Wendlow.Game.Navigation;

/// <summary>The four buttons of the dialog that opens a replayed level.</summary>
public sealed class PlayViewDialogButtonPressed : Component
{
    public void ButtonPlayPressed() => Choose(PlayDelegate, "Play");

    public void ButtonViewPressed() => Choose(ViewDelegate, "View");

    public void ButtonExamPressed() => Choose(StartExamDelegate, "Exam");

    /// <summary>
    /// Closing continues as playing does; only the logged value tells the two apart.
    /// </summary>
    public void ButtonClosePressed() => Choose(PlayDelegate, "Close");

    static void PlayDelegate(MyPopup popup) => Continue(popup, play: true);

    static void ViewDelegate(MyPopup popup) => Continue(popup, play: false);

    static void Continue(MyPopup popup, bool play)
    {
        // A popup with no page, or whose page is gone, ends here without continuing.
        if (popup.myPage is { IsAlive: true } page)
            page.OnPopupClose(play);
    }

    static void CallAnalytics(string value) =>
        AM.LogEvent("StartLevel", $"{LevelController.CurrentLevel}", value, silent: false);

    void StartExamDelegate(MyPopup popup) => Require<LoadLevel>().PerformTransition();

    void Choose(MyPopup.OnDialogClosed then, string value)
    {
        Owner.GetInParents<MyPopup>()?.Close(then);
        CallAnalytics(value);
    }
}
