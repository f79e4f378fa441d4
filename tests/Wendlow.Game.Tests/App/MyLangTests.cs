/*
 * Checks which language is chosen at the start, how it is stored, and what an app makes of it.
 * Choice and storage meet in two preferences, a name under LanguageUI and a number under
 * QK_PREFS_LANG_KEY. Loading waits until MyLang is first read, so the tests can restart the run or
 * write preferences before that.
 */
using Wendlow.Game.App;

namespace Wendlow.Game.Tests.App;

public sealed class MyLangTests : IDisposable
{
    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(SystemLanguage.Belarusian, "RU", "один", "ru")]
    [InlineData(SystemLanguage.Portuguese, "EN", "one", "en")]
    [InlineData(SystemLanguage.Chinese, "zh_CN", "壹", "zh-CN")]
    public void The_first_start_takes_the_language_of_the_system(
        SystemLanguage system, string stored, string one, string fontLanguage)
    {
        run.RestartIn(system);
        List<string> heard = [];
        // Must be added before MyLang is first read, since that read loads the language and raises
        // the event. The texts are ready by then, so the handler can already look one up.
        Localization.OnLanguageChanged += () => heard.Add(MyLang.Get("one"));

        Assert.Equal($"{stored}/{stored}", MyLang.CurrentLanguageStr);
        Assert.Equal([one], heard);
        Assert.Equal((stored, fontLanguage), (Prefs.GetString("LanguageUI"), Fonts.Language));
    }

    [Fact]
    public void A_chosen_language_outlasts_a_restart_whatever_the_system_speaks()
    {
        MyLang.UI_Language = LangCode.JA;
        run.RestartIn(SystemLanguage.German);

        Assert.Equal(LangCode.JA, Localization.CurrentLanguage);
        Assert.Equal((LangCode.JA, "ja"), (MyLang.UI_Language, Fonts.Language));
    }

    /// <summary>
    /// The name is read without regard to case. "42" is refused although .NET's enum parsing
    /// accepts numbers, and an unknown name gives English and one error. The number is brought into
    /// line with the language shown; the name stays as it was stored.
    /// </summary>
    [Theory]
    [InlineData("de", LangCode.DE, 0)]
    [InlineData("Zh_tw", LangCode.zh_TW, 0)]
    [InlineData("Klingon", LangCode.EN, 1)]
    [InlineData("42", LangCode.EN, 1)]
    public void The_stored_name_beats_the_stored_code_and_is_not_rewritten(string stored, LangCode shown, int errors)
    {
        Prefs.SetInt("QK_PREFS_LANG_KEY", (int)LangCode.RU);
        Prefs.SetString("LanguageUI", stored);

        Assert.Equal((shown, errors), (MyLang.UI_Language, run.Errors.Count));
        Assert.Equal((stored, (int)shown), (Prefs.GetString("LanguageUI"), Prefs.GetInt("QK_PREFS_LANG_KEY")));
    }

    [Theory]
    [InlineData(99)]
    [InlineData(10)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void A_stored_code_that_names_no_language_gives_one_warning_and_English(int code)
    {
        // Written straight to disk, before a preference is read, with a number but no name, so the
        // number has to decide.
        File.WriteAllText(run.DataFile("preferences.json"), $$"""{ "QK_PREFS_LANG_KEY": {{code}} }""");

        Assert.Equal((LangCode.EN, "one"), (MyLang.UI_Language, MyLang.Get("one")));
        Assert.StartsWith("Localization: parcing failed: ", Assert.Single(run.Host.Logged, entry => entry.Type != LogType.Info).Message);
        // The bad code has been replaced by 0, English; the fallback of -1 would show if the key
        // were missing.
        Assert.Equal(0, Prefs.GetInt("QK_PREFS_LANG_KEY", -1));
    }

    [Theory]
    [InlineData(AppInfo.ID.Wendlow, LangCode.UK, LangCode.UK, LangCode.EN, "Sounds/")]
    [InlineData(AppInfo.ID.OskerlyFree, LangCode.DE, LangCode.RU, LangCode.RU, "Sounds/")]
    [InlineData(AppInfo.ID.OskerlyFull, LangCode.UK, LangCode.UK, LangCode.UK, "Sounds-UK/")]
    [InlineData(AppInfo.ID.Fennick, LangCode.UK, LangCode.UK, LangCode.RU, "Sounds/")]
    public void The_app_decides_which_languages_are_shown_and_taught(
        AppInfo.ID app, LangCode chosen, LangCode shown, LangCode taught, string folder)
    {
        AppInfo.Id = app;
        MyLang.UI_Language = chosen;

        Assert.Equal((shown, taught), (MyLang.UI_Language, MyLang.LearningLanguage));
        // The preference keeps the user's choice even where the app shows another language:
        // OskerlyFree shows Russian, but DE stays stored. Only Ukrainian as the taught language
        // adds a suffix to the folder here.
        Assert.Equal((folder, $"{chosen}"), (MyLang.LearningFolder("Sounds"), Prefs.GetString("LanguageUI")));
    }
}
