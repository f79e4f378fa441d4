/*
 * Checks how the text sheet becomes lookups by token and language, and how scene components follow
 * a change of language. The sheets are short strings: a slash starts a row, commas part its cells,
 * and the cells are token, English and Russian. Broken sheets and settings must end in a log line
 * and a visible "not found" text, not in an exception.
 */
using Wendlow.Game.App;

namespace Wendlow.Game.Tests.App;

public class LocalizationTests
{
    [Fact]
    public void A_gap_in_a_column_leaves_the_later_tokens_of_that_language_without_texts()
    {
        // Row two has no Russian text, which costs "two" and the "three" after it their Russian
        // entries, while "one" above the gap is kept.
        using var run = TestSheet.Run("/ one , One ,Один/two,Two,/three,Three,Три");
        Localization.SetLanguage(LangCode.RU);

        Assert.Equal(
            ["localizationDict.Add,  pair.Key == two", "localizationDict.Add,  pair.Key == three"], run.Errors);
        // Blanks around tokens and texts are cut when the sheet is read, but not from the token
        // asked for, so " one " finds nothing.
        Assert.Equal(
            ["Один", "three_key_not_found", " one _key_not_found"],
            new[] { "one", "three", " one " }.Select(token => Localization.GetLocalizedString(token)));
    }

    /// <summary>
    /// Once trimmed, both tokens are "one". The first row stays and the second is reported under
    /// its untrimmed name. German, which has no text here, gives back the token itself.
    /// </summary>
    [Fact]
    public void Of_two_tokens_that_differ_only_in_blanks_the_upper_wins_in_any_language()
    {
        using var run = TestSheet.Run("/one,One, Один /one ,Uno,Раз");

        Assert.Equal("One", Localization.GetLocalizedString("one"));
        Assert.Equal("Один", Localization.GetLocalizedString("one", LangSection.UI, LangCode.RU));
        Assert.Equal("one", Localization.GetLocalizedString("one", LangSection.UI, LangCode.DE));
        Assert.Equal(["localizationDict.Add,  pair.Key == one "], run.Errors);
    }

    /// <summary>
    /// Without a sheet the section exists but is empty, so the key is missing; with an unreadable
    /// one the section itself is missing. Sheets are looked up by a number such as 7, so one named
    /// "UI" does not count.
    /// </summary>
    [Theory]
    [InlineData(null, "Such TabulonFile doesn't exist", "one_key_not_found")]
    [InlineData("{ \"7\": { ", "Localization: parcing failed: ", "one_sect_not_found")]
    [InlineData("{ \"7\": [] }", "Localization: parcing failed: ", "one_sect_not_found")]
    [InlineData("{ \"UI\": {} }", "Localization: parcing failed: ", "one_sect_not_found")]
    [InlineData("{ \"7\": { \"2:1\": null } }", "Localization: parcing failed: ", "one_sect_not_found")]
    public void A_missing_or_broken_sheet_stops_neither_the_start_nor_a_change_of_language(
        string? sheet, string warning, string text)
    {
        using var run = TestSheet.RunWithText(sheet);
        Assert.Equal(text, MyLang.Get("one"));
        int changes = 0;
        // Added after the first lookup, so the count of 1 covers the change of language and not
        // the start.
        Localization.OnLanguageChanged += () => changes++;

        MyLang.UI_Language = LangCode.DE;

        Assert.Equal((LangCode.DE, text, 1), (MyLang.UI_Language, MyLang.Get("one"), changes));
        Assert.StartsWith(warning, run.Logged(LogType.Warning)[0]);
    }

    [Theory]
    [InlineData("LocalizationSettings.json", "{}")]
    [InlineData("TabulonConnectorSettings.json", "[1]")]
    [InlineData("TabulonConnectorSettings.json", """{ "docs": null }""")]
    public void Without_a_document_there_are_no_sections(string file, string text)
    {
        using var run = TestSheet.Run("/one,One", (file, text));
        Assert.Equal("one_sect_not_found", MyLang.Get("one"));
        Assert.Contains(
            "Localization: No Localization doc found, open localization settings.", run.Logged(LogType.Warning));
    }

    [Fact]
    public void Texts_follow_the_language_until_they_are_destroyed()
    {
        using var run = TestSheet.Run("/one,One,Один");
        // Four labels for four bindings: the key taken from the object's name, a given key on an
        // inactive object, a localizer on the parent, and an object with both components that is
        // destroyed before the change.
        Label[] labels = [.. Enumerable.Range(0, 4).Select(_ => new Label(new TextStyle(20)))];
        run.Show(new SceneObject("one", new LocalizeText(), labels[0]));
        run.Show(new SceneObject("Hidden", labels[1], new LocalizeText { key = "one" })).Active = false;
        run.Show(new SceneObject("Parent", new LabelLocalizer { Token = "one" })
            .Containing(new SceneObject("Child", labels[2])));
        run.Show(new SceneObject("one", labels[3], new LocalizeText(), new LabelLocalizer { Token = "one" })).Destroy();
        run.User.WaitFrames(1);

        MyLang.UI_Language = LangCode.RU;

        // The last label reads "One": it did get its English text, but no longer hears of Russian.
        Assert.Equal(["Один", "Один", "Один", "One"], labels.Select(label => label.Text));
    }

    [Fact]
    public void An_object_that_hid_itself_comes_back_in_a_language_that_wants_it()
    {
        // The cells say whether the object is shown, "no" in English and "yes" in Russian; the
        // blanks around "yes" do not matter.
        using var run = TestSheet.Run("/Banner,no, yes ");
        var banner = run.Show(new SceneObject("Banner", new LocalizeShowHideObj()));
        Assert.False(banner.Active);

        MyLang.UI_Language = LangCode.RU;
        Assert.True(banner.Active);

        banner.Active = false;
        // Setting the language already in use must not bring back an object that something else
        // has hidden since.
        MyLang.UI_Language = LangCode.RU;
        Assert.False(banner.Active);
    }

    [Fact]
    public void A_language_without_its_own_picture_gets_the_English_one()
    {
        using var run = TestSheet.Run(
            "", ("Sprites/EN/logo.svg", TestPicture.Svg(40, 10)), ("Sprites/DE/logo.svg", TestPicture.Svg(20, 10)));
        var (logo, other) = (new Image(), new Image(Texture.White));
        MyLang.UI_Language = LangCode.DE;
        run.Show(new SceneObject("logo", logo, new LocalizeImage()));
        // Loading the same path again has to give the same texture object, which is what lets
        // Assert.Same identify the picture.
        Assert.Same(Resources.Load<Texture>("Sprites/DE/logo"), logo.Sprite);

        MyLang.UI_Language = LangCode.KO;
        Assert.Same(Resources.Load<Texture>("Sprites/EN/logo"), logo.Sprite);
        Assert.Equal(["LocalizeImage Error: logo path:Sprites/KO/logo"], run.Errors);

        // The given name goes before the object's name. As there is no such picture in English
        // either, the image keeps the one it had.
        run.Show(new SceneObject("logo", other, new LocalizeImage { spriteResName = "nowhere" }));
        Assert.Same(Texture.White, other.Sprite);
    }
}
