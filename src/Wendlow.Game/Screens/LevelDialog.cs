/*
 * Builds the dialog that offers to view, play or be examined on a level; the four buttons report
 * to one PlayViewDialogButtonPressed, which sits on the dialog's own object beside the loader for
 * the exam scene.
 */
using Wendlow.Game.Navigation;
using static Wendlow.Game.Screens.Theme;
using static Wendlow.Game.Screens.Widgets;

namespace Wendlow.Game.Screens;

/// <summary>What to do with a level that has been played before.</summary>
static class LevelDialog
{
    public static SceneObject Build()
    {
        // Made before the dialog, since the buttons bind to its methods while the tree is being
        // built.
        var choice = new PlayViewDialogButtonPressed();
        return Dialog(
                "LevelDialog", 1000, 580,
                LocalizedLabel("LEVEL_DIALOG_TITLE", Heading, 800, 80).At(0, 170),
                CaptionedButton("view", "VIEW", 200, choice.ButtonViewPressed).At(-320, -65),
                CaptionedButton("play", "PLAY", 270, choice.ButtonPlayPressed).At(0, -30),
                CaptionedButton("exam", "EXAM", 200, choice.ButtonExamPressed).At(320, -65),
                CloseButton(choice.ButtonClosePressed))
            .With(choice, new LoadLevel { scene = AppScenes.Scene_Exam, level = -1 });
    }
}
