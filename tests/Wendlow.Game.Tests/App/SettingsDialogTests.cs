/*
 * Plays the welcome and the settings dialog by tapping and checks what they store, show and start.
 * OpenSettings brings the game to the menu and opens the dialog; Pick then chooses from one of its
 * two dropdowns. A menu language normally changes in place, but a language that belongs to the
 * other app starts that app if it is installed, or else opens a link once the parental gate is
 * passed. AppInfo.Id decides which of the two apps the game runs as.
 */
using Wendlow.Game.App;
using Wendlow.Game.Navigation;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Game.Tests.App;

public sealed class SettingsDialogTests : IDisposable
{
    /// <summary>
    /// These are object names, so they still find the dropdowns after the language has changed.
    /// </summary>
    const string MenuLanguage = "UI_LANGUAGE dropdown", LearningLanguage = "LEARNING_LANGUAGE dropdown";

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_welcome_comes_once_on_a_new_install_and_keeps_the_language_chosen_in_it()
    {
        game.Wait(1);
        Assert.Equal(["Welcome"], game.Dialogs);
        Pick(MenuLanguage, "Deutsch");
        Assert.Equal("Willkommen!", game.TextOf("WELCOME_TITLE"));
        game.Player.Choose(Popup!, "WELCOME_START button");

        // The welcome could come back with a new scene or with a new run, so both are tried.
        AppSceneLoader.LoadScene(AppScenes.Scene_Main);
        game.Wait(1);
        Assert.Empty(game.Dialogs);

        game.Restart();
        game.Wait(1);
        Assert.Empty(game.Dialogs);
        Assert.Equal(LangCode.DE, MyLang.UI_Language);
    }

    [Fact]
    public void Each_toggle_sounds_and_stores_its_own_setting()
    {
        OpenSettings();
        // The order is phonics, letters in series, American Z. They start on, off, on, so one tap
        // on each should sound off, on, off.
        Assert.Equal((true, false, true), Settings());

        game.Tap("PHONICS toggle");
        Assert.Equal((false, false, true), Settings());
        game.Tap("IN_ORDER toggle");
        Assert.Equal((false, true, true), Settings());
        game.Tap("AMERICAN_Z toggle");
        Assert.Equal((false, true, false), Settings());
        // Just the last three sounds are compared, as reaching and opening the dialog may have
        // played others.
        Assert.Equal(["Sounds/checkboxOff", "Sounds/checkboxOn", "Sounds/checkboxOff"], game.SoundsPlayed[^3..]);

        static (bool, bool, bool) Settings() =>
            (AppSettings.UsePhonics, AppSettings.AssembleLettersInSeries, AppSettings.UseAmericanZ);
    }

    [Fact]
    public void The_present_language_is_shown_without_being_set_again_and_another_shows_at_once()
    {
        game.RestartIn(SystemLanguage.Korean);
        game.Player.ReachMenu();
        int changes = 0;
        // The handler is in place before the dialog opens, so a dropdown that set the language
        // while filling itself would be counted.
        Localization.OnLanguageChanged += () => changes++;

        game.Open("settings");
        var options = Named(MenuLanguage).Require<Dropdown>().Options;
        // OfType drops options without a picture and Distinct drops repeats, so the ten are all
        // different pictures.
        Assert.Equal(10, options.Select(option => option.Picture).OfType<Texture>().Distinct().Count());
        Assert.Equal(("한국어", 0), (game.TextOf(MenuLanguage), changes));

        Pick(MenuLanguage, "繁體中文");
        Assert.Equal((LangCode.zh_TW, 1), (MyLang.UI_Language, changes));
        Assert.Equal("繁體中文", game.TextOf(MenuLanguage));
        // The name of the owner object is the key of its text, which lets each label be compared
        // with a new lookup.
        Assert.All(Scene.FindAll<LocalizeText>(), text =>
            Assert.Equal(MyLang.Get(text.Owner.Name), text.Require<Label>().Text));
    }

    [Fact]
    public void Another_learning_language_starts_the_sister_app_or_offers_it_behind_the_gate()
    {
        string sister = AppInfo.Get(AppInfo.ID.OskerlyFree)!.bundleId;
        OpenSettings();
        game.Host.InstalledApps.Add(sister);
        Pick(LearningLanguage, "Українська");
        Assert.Equal([sister], game.Host.LaunchedApps);
        Assert.Equal(["Dravik_SettingsDialog"], game.Dialogs);

        // With the app gone, the same dropdown falls back to English and no link opens before the
        // gate is answered.
        game.Host.InstalledApps.Clear();
        Pick(LearningLanguage, "Русский");
        Assert.Equal("English", game.TextOf(LearningLanguage));
        Assert.Empty(game.Host.OpenedLinks);
        game.AnswerGate(pass: true);
        // Single checks that one link was opened and hands it over. The "&" after the id makes
        // sure that the id ends there.
        Assert.Contains($"id={sister}&", Assert.Single(game.Host.OpenedLinks));
    }

    [Fact]
    public void The_sister_app_has_its_own_dialog_in_which_English_leads_here()
    {
        // The id has to be set before the dialog opens, since it chooses between the Dravik and
        // the Oskerly dialog.
        AppInfo.Id = AppInfo.ID.OskerlyFree;
        OpenSettings();
        Assert.Equal(["Oskerly_SettingsDialog"], game.Dialogs);
        Assert.Equal("Русский", game.TextOf(LearningLanguage));

        Pick(MenuLanguage, "Українська");
        // Counting starts after the change to Ukrainian, so the 0 below is about English alone: it
        // leaves the menu language as it was and goes to the gate.
        int changes = 0;
        Localization.OnLanguageChanged += () => changes++;
        Pick(MenuLanguage, "English");
        Assert.Equal((LangCode.UK, "Українська", 0), (MyLang.UI_Language, game.TextOf(MenuLanguage), changes));
        game.AnswerGate(pass: true);
        Assert.Contains(".Wendlow&", Assert.Single(game.Host.OpenedLinks));
    }

    void OpenSettings()
    {
        game.Player.ReachMenu();
        game.Open("settings");
    }

    /// <summary>
    /// The entry is found by the language's own name for itself, as the list shows it.
    /// </summary>
    void Pick(string dropdown, string language)
    {
        game.Tap(dropdown);
        game.Tap(language);
    }
}
