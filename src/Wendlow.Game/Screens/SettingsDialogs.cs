/*
 * Builds one settings panel for two entry points, which differ in the root's name and in the hint
 * under the phonics row. Build stacks three checkbox rows above two language dropdowns, with
 * offsets counted from the panel's centre and y growing upwards. The root also carries an About
 * with useParentalGate set, so a link opened through it has to pass the gate first.
 */
using Wendlow.Game.App;
using Wendlow.Game.Services;
using static Wendlow.Game.App.SettingsCheckboxesHandler;
using static Wendlow.Game.Screens.Controls;
using static Wendlow.Game.Screens.Theme;
using static Wendlow.Game.Screens.Widgets;

namespace Wendlow.Game.Screens;

/// <summary>The parents' settings, worded for a game that reads in sounds or for one that reads in syllables.</summary>
public static class SettingsDialogs
{
    public static SceneObject Dravik() => Build("Dravik_SettingsDialog", "PHONICS_HINT");

    public static SceneObject Oskerly() => Build("Oskerly_SettingsDialog", "PHONICS_HINT_SYLLABLES");

    // The learning dropdown reaches the sister app's store page through the About.
    static SceneObject Build(string name, string phonicsHint) => Dialog(
            name, 1080, 840,
            LocalizedLabel("SETTINGS", Heading, 800, 76).At(0, 308),
            Setting(SettingsValues.Phonics, "PHONICS", phonicsHint).At(0, 192),
            Setting(SettingsValues.assembleLettersInSeries, "IN_ORDER", "IN_ORDER_HINT").At(0, 68),
            Setting(SettingsValues.UseAmericanZ, "AMERICAN_Z", "AMERICAN_Z_HINT").At(0, -56),
            Rule(980).At(0, -146),
            LanguageDropdown("UI_LANGUAGE", 470, isInterface: true).At(-255, -276),
            LanguageDropdown("LEARNING_LANGUAGE", 470, isInterface: false).At(255, -276),
            LocalizedLabel("LEARNING_HINT", Hint, 470, 40, SoftInk).At(255, -356),
            CloseButton())
        .With(new About { useParentalGate = true }, ParentalGateDialog.LinkOpener());

    /// <summary>
    /// The handler learns from valueToChange which option its row serves, so another setting needs
    /// its own enum value besides two text tokens. Rows are 112 high and their centres 124 apart,
    /// which leaves gaps of 12.
    /// </summary>
    static SceneObject Setting(SettingsValues option, string token, string hintToken) =>
        CheckRow($"{token} toggle", 980, 112)
            .Containing(
                RowLabel(token, Body with { Bold = true }, height: 50, y: 22),
                RowLabel(hintToken, Hint, height: 40, y: -25, SoftInk))
            .With(new SettingsCheckboxesHandler { valueToChange = option });
}
