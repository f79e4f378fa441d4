/*
 * Holds the cards of one round in playing order, with a cursor and a lock index over them. Each
 * info is wrapped in a card that points back to this list and reports its status changes here, and
 * a card that becomes complete has the lock counted again. Moving the cursor checks the list's
 * bounds, while the lock is a separate question for the caller. Stars go straight to the saved
 * progress of the level, and a list without a level reads 0 and drops what is written.
 */
using Wendlow.Game.Common;

namespace Wendlow.Game.Content;

/// <summary>The cards that a scene plays, the current one, and the lock that stops a child skipping a word.</summary>
public class WordCardList
{
    /// <summary>
    /// Far beyond the length of a level's list, so the test against the lock in IsNextEnabled
    /// passes at every card.
    /// </summary>
    const int NoLockedIndex = 9999999;
    const int MostDraws = 100;

    protected List<WordCard> wordCardList = [];

    /// <summary>
    /// The list is filled by the chained constructor before Level is assigned. A level without a
    /// word list throws while the arguments are evaluated, so no card is made.
    /// </summary>
    public WordCardList(int level) : this(WordsOf(level), startIndex: 0, shuffle: false) => Level = level;

    public WordCardList(IEnumerable<WordCardInfo> words, int startIndex, bool shuffle) =>
        InitWithWordCardInfoList(words, startIndex, shuffle);

    /// <summary>-1 for a list that was not built from a level.</summary>
    public int Level { get; } = -1;

    /// <summary>The first card that was not complete when the list was built or a card was last completed.</summary>
    public int firstLockedIndex { get; private set; }
    public int currentIndex { get; private set; }
    public IReadOnlyList<WordCard> Cards => wordCardList;
    public WordCard Current => wordCardList[currentIndex];

    public int StarCount
    {
        get => Level < 0 ? 0 : WordCardInfoList.GetStarCount(Level);
        set
        {
            if (Level >= 0)
                WordCardInfoList.SetStarCount(Level, value);
        }
    }

    public void InitWithWordCardInfoList(IEnumerable<WordCardInfo> words, int startIndex, bool shuffle)
    {
        currentIndex = startIndex;
        wordCardList = [];
        foreach (var word in words)
            AddWordCardInfo(word);
        if (shuffle)
            ShuffleList();
        // Counted after the shuffle, because the lock is a position and the shuffle changes which
        // cards stand in front.
        UpdateLockIndex();
    }

    public void AddWordCardInfo(WordCardInfo info) => InsertWordCardInfo(info, wordCardList.Count);

    public void InsertWordCardInfo(WordCardInfo info, int index)
    {
        var card = new WordCard(info) { wordCardList = this };
        card.OnStatusChanged += OnCardStatusChanged;
        wordCardList.Insert(index, card);
    }

    public void ShuffleList() => MyUtils.Shuffle(wordCardList);

    public void Clear()
    {
        wordCardList.ForEach(card => card.UnLoad());
        wordCardList.Clear();
    }

    /// <summary>Lasts until the next card is completed.</summary>
    public void UnlockAll() => firstLockedIndex = NoLockedIndex;

    /// <summary>
    /// Counts the unbroken run of complete cards from the front: complete, complete, open, complete
    /// gives 2, an empty list gives 0, and a finished list gives its length.
    /// </summary>
    public void UpdateLockIndex() =>
        firstLockedIndex = wordCardList.TakeWhile(card => card.Status == WordCard.WordCardStatus.Complete).Count();

    public void ApplyModeToAllCards(WordCard.WordCardMode mode) => wordCardList.ForEach(card => card.mode = mode);

    public void ApplyStatusToAllCards(WordCard.WordCardStatus status) => ApplyStatusToCards(status, wordCardList.Count);

    /// <summary>
    /// A count above the list's length reaches the cards there are, and zero or less reaches none.
    /// </summary>
    public void ApplyStatusToCards(WordCard.WordCardStatus status, int cardCount)
    {
        foreach (var card in wordCardList.Take(cardCount))
            card.Status = status;
    }

    public WordCard GetCurrent() => Current;

    public WordCard? GetNext() => IsNextAvailable() ? wordCardList[currentIndex + 1] : null;

    public WordCard? GetPrev() => IsPrevAvailable() ? wordCardList[currentIndex - 1] : null;

    public WordCard GetRandom() => wordCardList[Rng.Range(0, wordCardList.Count)];

    /// <summary>Draws until a card suits, but settles for the last draw in a list where none does.</summary>
    public WordCard GetRandom(Predicate<WordCard> suits)
    {
        var card = GetRandom();
        // The draw above counts as the first, so a predicate that nothing satisfies ends after 100
        // draws.
        for (int draws = 1; draws < MostDraws && !suits(card); draws++)
            card = GetRandom();
        return card;
    }

    public bool IsNextAvailable() => currentIndex < wordCardList.Count - 1;

    public bool IsPrevAvailable() => currentIndex > 0;

    /// <summary>
    /// With a lock index of 2, the child may go on from cards 0 and 1, but not from card 2 until it
    /// is complete.
    /// </summary>
    public bool IsNextEnabled() => IsNextAvailable() && currentIndex < firstLockedIndex;

    public bool IsPrevEnabled() => IsPrevAvailable();

    /// <summary>Ignores the lock; ask <see cref="IsNextEnabled"/> first.</summary>
    public bool SelectNext() => MoveIf(IsNextAvailable(), +1);

    public bool SelectPrev() => MoveIf(IsPrevAvailable(), -1);

    static WordCardInfoList WordsOf(int level) => WordCardInfoList.GetListByIndex(level)
        ?? throw new ArgumentOutOfRangeException(nameof(level), level, "There is no such level.");

    bool MoveIf(bool possible, int step)
    {
        if (possible)
            currentIndex += step;
        return possible;
    }

    /// <summary>
    /// Just completion moves the lock; a card set back to another status leaves it where it was.
    /// </summary>
    void OnCardStatusChanged(WordCard card)
    {
        if (card.Status == WordCard.WordCardStatus.Complete)
            UpdateLockIndex();
    }
}
