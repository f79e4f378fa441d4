/*
 * Checks how a row of the word table is parsed into a name and its phonemes, and how a phoneme
 * finds and plays its sound. Errors in a row do not throw; they are logged, and the tests read
 * them from the run. Parsing depends on the app and language, so these must be set before a word
 * is built.
 */
using Wendlow.Game.App;
using Wendlow.Game.Content;

namespace Wendlow.Game.Tests.Content;

public sealed class WordCardInfoTests : IDisposable
{
    const string CountError = "aPhonemas.Length != aSounds.Length, rowName: ";

    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Before the bar stand the letters and after it the sounds, paired by position, so "m-o-le |
    /// m-ou-l" gives le:l. Without a bar the row holds sounds alone and the letters come from the
    /// resource name. A surplus sound is dropped, and a missing one is left empty.
    /// </summary>
    [Theory]
    [InlineData("k-ae-t", "cat", "c:k a:ae t:t", null)]
    [InlineData("m-o-le | m-ou-l", "mole", "m:m o:ou le:l", null)]
    [InlineData("hen", "hen", "h:h e:e n:n", null)]
    [InlineData("b-ee | b-ii | z", "bee", "b:b ee:ii", "parts.Length > 2, rowName: b-ee | b-ii | z")]
    [InlineData("k-ae-t-s", "cat", "c:k a:ae t:t", CountError + "k-ae-t-s")]
    [InlineData("k-ae", "cat", "c:k a:ae t:", CountError + "k-ae")]
    [InlineData("s-ee | s-ii", "sea", "s:s ee:ii", "ParseName: see != sea")]
    public void An_English_row_pairs_letters_with_sounds_and_a_faulty_one_only_logs(
        string row, string resName, string expected, string? error)
    {
        Assert.Equal(expected, Pairs(Word(row, resName)));
        // SingleOrDefault throws on a second error, so a faulty row must log exactly one and a
        // good row none.
        Assert.Equal(error, run.Errors.SingleOrDefault());
    }

    /// <summary>
    /// Here the half after the bar is ignored, and each syllable's path is made from its capitals,
    /// with Ё written as YO and Й as И+.
    /// </summary>
    [Theory]
    [InlineData(LangCode.RU, "Ё-ж | a-b-c", "Ёж", "Letters/YO Letters/Ж", "Names/animal")]
    [InlineData(LangCode.UK, "Ча-й-ка", "Чайка", "Letters-UK/ЧА Letters-UK/И+ Letters-UK/КА", "Names-UK/animal")]
    [InlineData(LangCode.RU, "", "", "", "Names/animal")]
    public void Syllables_are_their_own_sounds(LangCode taught, string row, string name, string sounds, string spoken)
    {
        AppInfo.Id = AppInfo.ID.OskerlyFree;
        MyLang.UI_Language = taught;
        var word = Word(row, "animal");

        Assert.Equal((name, spoken), (word.name, word.NameSoundResourceName));
        Assert.Equal(sounds, string.Join(' ', word.phonemes!.Select(phoneme => phoneme.GetResourcePath())));
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void A_phoneme_plays_its_sound_and_reports_one_that_is_missing()
    {
        // The path comes from the second argument, the sound, and not from the letters.
        Assert.True(new WordCardInfo.Phonema("ee", "ii").PlaySound() > 0);
        Assert.Equal(0, new WordCardInfo.Phonema("th", "th").PlaySound());

        Assert.Equal(["Phonemes/ii"], run.SoundsPlayed);
        Assert.Equal(["ERROR: Phonema.PlaySound(), Sound: th t:0"], run.Errors);
        Assert.Contains("AM.LogEvent: cat:ERROR name:Sound not found val:th t:0", run.Logged(LogType.Info));
    }

    static WordCardInfo Word(string row, string resName) => new(row, resName, WordCard.WordCardMode.studyCard);

    static string Pairs(WordCardInfo word) => string.Join(' ', word.phonemes!.Select(p => $"{p.Name}:{p.Sound}"));
}
