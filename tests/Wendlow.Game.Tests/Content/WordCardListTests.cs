/*
 * Checks how a child moves through the cards of a level: which card can be reached, where the lock
 * stands and where stars are kept. Completing cards moves the lock forward, and paging goes as far
 * as the lock allows.
 */
using Wendlow.Game.Content;
using static Wendlow.Game.Content.WordCard.WordCardStatus;

namespace Wendlow.Game.Tests.Content;

public sealed class WordCardListTests : IDisposable
{
    readonly TestRun run = new();
    readonly WordCardList list;

    /// <summary>
    /// Field initialisers run before the constructor body, so the run is already up when the list
    /// reads its level.
    /// </summary>
    public WordCardListTests() => list = new WordCardList(level: 0);

    public void Dispose() => run.Dispose();

    [Fact]
    public void Paging_stops_at_the_first_unfinished_word_and_ends_at_the_exam_button()
    {
        // When going back is disabled, the right side still tries it, so both must refuse.
        Assert.False(list.IsPrevEnabled() || list.SelectPrev());
        list.ApplyStatusToCards(Complete, 3);
        list.AddWordCardInfo(WordCardInfoList.examCardButton);
        // Three cards are complete, so paging stops on the fourth, PIG, and FOX after it is
        // visible as next but out of reach.
        Assert.Equal(["COW", "PIG", "FOX"], PageForward().Select(card => card?.LocalizedName));

        list.Current.Status = Complete;
        Assert.Equal("FOX", PageForward()[1]!.LocalizedName);

        list.ApplyStatusToCards(Complete, 7);
        Assert.Null(PageForward()[2]);
        Assert.Equal(WordCard.WordCardMode.examButton, list.Current.mode);
        Assert.False(list.SelectNext());
        Assert.Equal([list.Cards[^1]], list.Cards.Where(card => card.IsCurrent()));
    }

    [Fact]
    public void Only_completing_a_card_moves_the_lock()
    {
        list.ApplyStatusToCards(Complete, 5);
        list.ApplyStatusToAllCards(NotStarted);
        // Taking the completion away does not pull the lock back.
        Assert.Equal(5, list.firstLockedIndex);

        list.UnlockAll();
        Assert.Null(PageForward()[2]);

        list.Cards[0].Status = Complete;
        // The lock comes back from the end to the card after the completed one.
        Assert.Equal(1, list.firstLockedIndex);
    }

    [Fact]
    public void A_shuffled_list_has_the_same_words_but_no_level_to_keep_stars_for()
    {
        var words = WordCardInfoList.Levels[0];
        var shuffled = new WordCardList(words, startIndex: 0, shuffle: true) { StarCount = 3 };
        list.StarCount = 2;

        Assert.NotEqual(words, shuffled.Cards.Select(card => card.cardInfo));
        Assert.True(words.ToHashSet().SetEquals(shuffled.Cards.Select(card => card.cardInfo)));
        // A list made from words has no level, so its 3 stars are dropped and no key for level -1
        // is written. A new list for level 0 still finds the 2, because stars belong to the level
        // and not to the list object.
        Assert.Equal((0, false, 2), (shuffled.StarCount, Prefs.HasKey("Level--1"), new WordCardList(0).StarCount));
    }

    /// <summary>Goes as far as a child could, and returns the previous, the current and the next card.</summary>
    WordCard?[] PageForward()
    {
        // The selection stays where the loop stops, so a later call goes on from there.
        while (list.IsNextEnabled())
            list.SelectNext();
        return [list.GetPrev(), list.Current, list.GetNext()];
    }
}
