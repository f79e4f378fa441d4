/*
 * Builds the chain of dialogs that asks for an opinion. The question stands in the scene, and
 * either answer closes it and opens the next dialog: a request for a rating after yes, an
 * invitation to write after no. In both of these a component made beforehand handles the buttons
 * and is attached to the dialog's object.
 */
using Wendlow.Game.Common;
using Wendlow.Game.Services;
using static Wendlow.Game.Screens.Theme;
using static Wendlow.Game.Screens.Widgets;

namespace Wendlow.Game.Screens;

/// <summary>The question after a good exam, and the two dialogs that its answers lead to.</summary>
public static class RatingDialogs
{
    /// <summary>Stands in the scene, low enough to leave the stars and the rabbit's face in view.</summary>
    public static SceneObject LikeQuestion()
    {
        var question = Dialog(
            "LikeQuestion", 1040, 250,
            LocalizedLabel("LIKE_QUESTION", Heading with { Size = 48 }, 480, 140).At(-240, -25),
            Answer("dislike", "LIKE_NO", Dislike).At(130, 12),
            Answer("like", "LIKE_YES", Rate).At(330, 12),
            CloseButton());
        // Moved down as a whole: at 250 high, it reaches from 210 to 460 units below the middle.
        return question.At(0, -335).With(new DoYouLikeQuestion());

        static SceneObject Answer(string sprite, string token, Func<SceneObject> leadsTo)
        {
            var opener = new MyPopupOpener { popupTemplate = leadsTo };
            return CaptionedButton(sprite, token, 116, () =>
            {
                // The popup is looked up at the press, when the button is already in the tree. An
                // answer must stand inside a dialog, or there is no MyPopup among its parents to
                // close.
                opener.Owner.GetInParents<MyPopup>()!.Close();
                opener.OpenPopup();
            }).With(opener);
        }
    }

    public static SceneObject Rate()
    {
        // Shares the dialog's object with the link opener, which brings in the parental gate.
        var rating = new RateItNow();
        return Dialog(
                "RateDialog", 900, 720,
                new SceneObject("Five stars", new GridLayout { CellSize = new(100), Spacing = new(10) }).At(0, 220)
                    .Containing(Enumerable.Range(0, 5).Select(_ => Picture("starYellow", 100))),
                LocalizedLabel("RATE_TEXT", Body, 780, 200).At(0, 50),
                TextButton("RATE_NOW", Green, 560, rating.OnRateClick).At(0, -130),
                TextButton("RATE_NEVER", SoftInk, 560, NeverAgain).At(0, -255),
                CloseButton())
            .With(rating, ParentalGateDialog.LinkOpener());

        // The refusal is passed on before the dialog is closed.
        void NeverAgain()
        {
            rating.OnDoNotAskAgainClicked();
            rating.CloseDialog();
        }
    }

    public static SceneObject Dislike()
    {
        // The closing cross also goes through this component, so leaving counts as a cancel.
        var dislike = new DislikeDialog();
        return Dialog(
                "DislikeDialog", 900, 640,
                Picture("mail", 150).At(0, 165),
                LocalizedLabel("DISLIKE_TEXT", Body, 780, 200).At(0, -25),
                TextButton("DISLIKE_WRITE", Green, 560, dislike.OnEmailClick).At(0, -205),
                CloseButton(dislike.OnCancelClick))
            .With(dislike);
    }
}
