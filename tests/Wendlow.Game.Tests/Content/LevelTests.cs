/*
 * Checks the word catalogue: its tables for each app and language, the pictures and sounds they
 * refer to, and the progress kept per level. The app id and the interface language are static
 * state that decides which table the levels come from, so tests set them before reading any words.
 * Progress tests write through the catalogue's setters and then look at the saved preferences.
 * Level indexes start at zero.
 */
using Wendlow.Game.App;
using Wendlow.Game.Content;
using Wendlow.Game.Study;
using static Wendlow.Game.Content.WordCardInfoList;

namespace Wendlow.Game.Tests.Content;

public sealed class LevelTests : IDisposable
{
    readonly TestRun run = new();

    /// <summary>
    /// Evaluated afresh on each read, so it follows the app and language set at that moment.
    /// </summary>
    static IEnumerable<WordCardInfo> Words => Levels.SelectMany(level => level);

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(AppInfo.ID.Wendlow, LangCode.UK, "^[a-z]+$", "cat", "rhinoceros")]
    [InlineData(AppInfo.ID.OskerlyFree, LangCode.RU, "^[А-ЯЁ][а-яё]+$", "Ёж", "Динозавр")]
    [InlineData(AppInfo.ID.OskerlyFree, LangCode.UK, "^[А-ЯЄІЇ][а-яєії’]+$", "Їжак", "Динозавр")]
    public void Each_table_has_sixteen_levels_of_seven_different_words_with_pictures_side_files_and_icons(
        AppInfo.ID app, LangCode language, string spelling, string first, string last)
    {
        AppInfo.Id = app;
        MyLang.UI_Language = language;

        Assert.Equal(Enumerable.Repeat(7, 16), Levels.Select(level => level.Count));
        Assert.Equal((first, last), (Words.First().name, Words.Last().name));
        Assert.Distinct(Words.Select(word => word.name));
        Assert.All(Words, word => Assert.Matches(spelling, word.name));
        // The exam button is not in a level but is shown as a card too, so it needs a picture and
        // a side file as well.
        Assert.All(Words.Append(examCardButton).Select(word => new WordCard(word)), card =>
        {
            Assert.True(card.Load(), $"{card.cardInfo.resName} has no picture.");
            Assert.True(card.IsNeedToShowCopyrightInfo(), $"{card.cardInfo.resName} has no side file.");
        });
        // "question" is the name given for an index outside the catalogue, so it needs an icon of
        // its own.
        Assert.All(Levels.Select(level => level.listName).Append("question"), name =>
            Assert.NotNull(Resources.Load<Texture>($"MenuIcons/{name}")));

        // Only English is recorded.
        Assert.All(run.Errors, error => Assert.StartsWith("# nameSound == null", error));
    }

    [Fact]
    public void Every_English_word_phoneme_and_letter_has_a_sound_of_some_length()
    {
        string[] sounds =
        [
            .. Words.Select(word => word.NameSoundResourceName),
            .. Words.SelectMany(word => word.phonemes!).Select(phoneme => phoneme.GetResourcePath()),
            .. Words.SelectMany(word => word.name).Select(letter => LetterView.GetLetterResPath($"{letter}")),
        ];

        // A missing clip makes the comparison null > 0, which is false, so it fails just as an
        // empty clip does.
        Assert.All(sounds.Distinct(), path => Assert.True(Resources.Load<AudioClip>(path)?.Length > 0));
    }

    [Fact]
    public void A_change_of_language_rebuilds_the_levels_but_not_a_list_in_play()
    {
        AppInfo.Id = AppInfo.ID.OskerlyFull;
        // Built before the language changes. Its name is read afterwards and is still the old one,
        // while a list built then has the new one.
        var inPlay = new WordCardList(level: 0);

        MyLang.UI_Language = LangCode.UK;

        Assert.Equal(("ЁЖ", "ЇЖАК"), (inPlay.Current.LocalizedName, new WordCardList(level: 0).Current.LocalizedName));
    }

    [Fact]
    public void A_star_opens_the_next_level_only_and_progress_is_saved_at_once()
    {
        SetStarCount(3, 1);
        Assert.Contains("\"Level-3\": 1", run.SavedPrefs());
        SetStarCount(5, -1);
        // Level 0 is open without a star, and the star on 3 opens 4 but not 3 itself. The -1 on 5
        // is no star and leaves 6 locked.
        Assert.Equal([0, 4], Enumerable.Range(0, 16).Where(level => !IsListLocked(level)));

        SetOpenCardCount(0, 6);
        SetOpenCardCount(1, 7);
        Assert.Contains("\"Level-1-open\": 7", run.SavedPrefs());
        // A level has seven cards, so six opened are not yet all of them.
        Assert.Equal((false, true), (IsAllCardsOpen(0), IsAllCardsOpen(1)));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(16)]
    public void A_level_outside_the_catalogue_has_no_words(int level)
    {
        // Valid indexes are 0 to 15. Lookups outside them fall back to harmless answers, but
        // building a list to play throws.
        Assert.Equal(("question", null, false), (GetListName(level), GetListByIndex(level), IsAllCardsOpen(level)));
        Assert.Throws<ArgumentOutOfRangeException>(() => new WordCardList(level));
    }
}
