/*
 * Checks that settings have defaults which depend on app and system language, and that a checkbox
 * bound to one saves a change at once. ShowCheckbox builds a toggle with its handler; restarting
 * the run and building it again shows what was stored.
 */
using Wendlow.Game.App;
using static Wendlow.Game.App.SettingsCheckboxesHandler;

namespace Wendlow.Game.Tests.App;

public sealed class AppSettingsTests : IDisposable
{
    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(SettingsValues.Phonics, "UsePhonics", true)]
    [InlineData(SettingsValues.assembleLettersInSeries, "AssembleLettersInSeries", false)]
    [InlineData(SettingsValues.UseAmericanZ, "UseAmericanZ", true)]
    public void A_checkbox_stores_nothing_until_it_is_switched_and_then_saves_at_once(
        SettingsValues option, string key, bool atFirst)
    {
        var checkbox = ShowCheckbox(option);
        // Showing the checkbox reads the default but must not write it: the key stays absent.
        Assert.Equal((atFirst, false), (checkbox.IsOn, Prefs.HasKey(key)));

        checkbox.IsOn = !atFirst;
        // Looks at the saved text, where a setting is 0 or 1, before the restart, so the switch
        // itself must have saved.
        Assert.Contains($"\"{key}\": {(atFirst ? 0 : 1)}", run.SavedPrefs());

        run.Restart();
        Assert.Equal(!atFirst, ShowCheckbox(option).IsOn);
    }

    [Fact]
    public void The_defaults_depend_on_the_app_and_the_language_of_the_system()
    {
        run.RestartIn(SystemLanguage.French);
        AppInfo.Id = AppInfo.ID.OskerlyFree;
        // Both options start switched on in the checkbox cases above, so app and language together
        // turn them off here.
        Assert.Equal((false, false), (AppSettings.UsePhonics, AppSettings.UseAmericanZ));
    }

    Toggle ShowCheckbox(SettingsValues option) =>
        run.Show(new SceneObject("Option", new Toggle(), new SettingsCheckboxesHandler { valueToChange = option }))
            .Require<Toggle>();
}
