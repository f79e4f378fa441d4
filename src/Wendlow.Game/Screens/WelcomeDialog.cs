/*
 * Puts together the first-run dialog: three illustrated steps side by side, a choice of interface
 * language, and a start button that closes the popup just as the corner cross does. Build arranges
 * the whole, Step frames one illustration over its caption, and the remaining methods draw the
 * illustrations from sprites.
 */
using Wendlow.Game.Common;
using static Wendlow.Game.Screens.Controls;
using static Wendlow.Game.Screens.Theme;
using static Wendlow.Game.Screens.Widgets;

namespace Wendlow.Game.Screens;

/// <summary>Tells a parent on the first run how the game is played, and lets them choose their language.</summary>
static class WelcomeDialog
{
    public static SceneObject Build()
    {
        // Declared ahead of the dialog because the start button's callback needs a popup that
        // exists only once Dialog has returned. The lambda captures the variable, not its null, so
        // the assignment below must come before a click can.
        MyPopup? popup = null;
        var dialog = Dialog(
            "Welcome", 1120, 800,
            LocalizedLabel("WELCOME_TITLE", Heading, 860, 76).At(0, 288),
            Step("WELCOME_BUILD", DraggedTile()).At(-356, 40),
            Step("WELCOME_LISTEN", ThawedCard()).At(0, 40),
            Step("WELCOME_QUIZ", Stars()).At(356, 40),
            LanguageDropdown("UI_LANGUAGE", 500, isInterface: true).At(-274, -296),
            TextButton("WELCOME_START", Green, 500, () => popup!.Close()).At(274, -296),
            CloseButton());
        popup = dialog.Require<MyPopup>();
        return dialog;
    }

    static SceneObject Step(string token, SceneObject illustration) => new SceneObject("Step").Sized(336, 380)
        .Containing(Plate(Snow, 36), illustration.At(0, 85), LocalizedLabel(token, Caption, 304, 160).At(0, -98));

    /// <summary>
    /// The hand is a child of the tile and so travels with it. A wave value of 1 puts the tile's
    /// centre at -66 + 26 = -40 and its right edge at 18, just short of the slot's left edge at 30.
    /// </summary>
    static SceneObject DraggedTile() => new SceneObject("Dragged tile").Containing(
        Letter("slotEmpty", DeepSky.Faded(0.55f)).At(88, 12),
        Letter("tile", Ink)
            .Containing(Picture("hand", 90).At(46, -58))
            .With(new Animator(AnimatorController.Looping(2, (tile, t) => tile.At(-66 + 26 * Ease.Wave(t), 12)))));

    static SceneObject Letter(string sprite, Color color) =>
        Picture(sprite, 116).Containing(PlainLabel("C", new TextStyle(86) { Bold = true }, color));

    static SceneObject ThawedCard() => new SceneObject("Thawed card").Containing(
        new SceneObject("Cat", new Image(Resources.Load<Texture>("MenuIcons/cat"))).At(-50, 0).Sized(170),
        Picture("spell", 96).At(88, 0));

    /// <summary>
    /// The middle star reaches 62 to either side and the outer ones begin at 54, so they overlap by
    /// 8; it comes last to lie on top.
    /// </summary>
    static SceneObject Stars() => new SceneObject("Three stars").Containing(
        Picture("starYellow", 92).At(-100, -16),
        Picture("starYellow", 92).At(100, -16),
        Picture("starYellow", 124).At(0, 8));
}
