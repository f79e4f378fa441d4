/*
 * Lists states of the game as predicates over a Sight, each with a message and the seconds for
 * which it may last. The rules are grouped by cards, pages, exams and leftovers, and All joins the
 * groups into one list. A Hazard keeps no time itself: ToleratedSeconds, ExcusedByTouch and About
 * only tell its user how to time an occurrence. The helpers at the end answer the predicates'
 * questions about reach, letters, bounds and dialogs.
 */
using Wendlow.Game.Common;
using Wendlow.Game.Exam;
using Wendlow.Game.Navigation;
using Wendlow.Game.Study;
using Wendlow.Tools.Playing;
using static Wendlow.Game.Content.WordCard;

namespace Wendlow.Tools.Monkey;

/// <summary>A state that the game may pass through, but must not stay in for so many seconds.</summary>
sealed record Hazard(string What, float ToleratedSeconds, Func<Sight, bool> IsPresent)
{
    /// <summary>
    /// The groups are computed properties, so they can stand below this initialiser; static fields
    /// there would still be null when it runs.
    /// </summary>
    public static IReadOnlyList<Hazard> All { get; } = [.. OnCards, .. OnPages, .. InExams, .. Leftovers];

    /// <summary>Whether touching can prolong it, so that its time counts from the last touch.</summary>
    public bool ExcusedByTouch { get; init; }

    /// <summary>Tells one occurrence from the next, where the gap between them can be too short to see.</summary>
    public Func<Sight, object?> About { get; init; } = _ => null;

    /// <summary>
    /// Where there are no tiles or slots, All is true, so the rules on reach and on the dock stay
    /// quiet. The rule on loose tiles tolerates no time at all: a tile and its slot must change
    /// within the same frame.
    /// </summary>
    static Hazard[] OnCards =>
    [
        new("A tile is out of reach.", 3, s => s.Dialogs is [] && !s.Tiles.All(IsWithinReach)),
        new("The loose tiles are not those that the empty slots need.", 0, s =>
            !Letters(s.Tiles).SequenceEqual(Letters(s.Slots.Where(slot => !slot.isDocked)))),
        new("The dock is partly outside the window.", 1, s => !s.Slots.All(IsInWindow)),
        new("An unfinished card has no tiles.", 3, s => s is { Tiles: [], Dialogs: [] }
            && s.Card is { mode: WordCardMode.studyCard, Status: not WordCardStatus.Complete }),
        new("A finished card stays frosted.", 3, s =>
            s.Card?.Status == WordCardStatus.Complete && s.Page!.wcPlayer.Require<WordCardView>().frostAmount > 0),
        Untouched("A finished card stays locked.", 20, s =>
            s.Card?.Status == WordCardStatus.Complete && s.Page!.IsPageLocked()),
    ];

    /// <summary>
    /// With currentIndex 2 the first rule looks at cards 0 and 1. The rule on the page in view
    /// wants the current page's camera on and the others' off, except during a turn. The exam
    /// button's rule compares two booleans, so it catches both a missing button and a surplus one;
    /// without a card, any button is surplus.
    /// </summary>
    static Hazard[] OnPages =>
    [
        new("The child is past an unfinished card.", 0, s => s.Pager?.cards is { } list
            && list.Cards.Take(list.currentIndex).Any(card => card.Status != WordCardStatus.Complete)),
        new("A page holds the wrong card.", 0.5f, s => s.Page != null && !HoldsItsCards(s.Pager!)),
        new("The page in view is not the current one.", 0.5f, s => s.Page != null && !s.Pager!.transCon.isWorking
            && (s.All<TransitionEffect>().Any() || s.All<MyPage>().Any(p => p.camera.Enabled != (p == s.Page)))),
        new("The exam button is missing from its page, or shows on another.", 1, s =>
            s.All<ExamButton>().Any() != (s.Card?.mode == WordCardMode.examButton)),
        new("The pager takes no drags though no dialog is open.", 0.5f, s =>
            s is { Pager.popupDisplayed: true, Dialogs: [] }),
        Untouched("The pager stays between two pages.", 2.5f, s => s.Pager is { transCon.isWorking: true }),
    ];

    static Hazard[] InExams =>
    [
        new("The exam neither asks nor ends.", 25, s => s.Exam is { IsAwaitingAnswer: false, starCount: 0 })
        {
            // Moving on to another card starts a new occurrence. The selector relies on the
            // predicate having found an exam, so it may be called only while the hazard is
            // present.
            About = s => s.Exam!.sourceWordCards.Current,
        },
        new("A picture of the exam is out of reach.", 1, s => s is { Exam.IsAwaitingAnswer: true, Dialogs: [] }
            && !s.Exam.examViewList.All(card => GameView.CanTouch(card.Owner))),
        new("There is more than one spell button.", 1, s => s.All<MyAnimatedButton>().Count() > 1),
    ];

    /// <summary>
    /// Only open dialogs count as doubled, so one that is still closing may overlap with its
    /// successor. Dimmers may be fewer than dialogs but not more: two over one dialog break the
    /// rule.
    /// </summary>
    static Hazard[] Leftovers =>
    [
        new("A dialog is open twice.", 0, s =>
            s.Dialogs.Where(IsOpen).CountBy(dialog => dialog.Owner.Name).Any(count => count.Value > 1)),
        new("A closed dialog does not go.", 1, s => !s.Dialogs.All(IsOpen))
        {
            About = s => s.Dialogs.First(dialog => !IsOpen(dialog)),
        },
        new("A dimmer or a list has outlived its dialog.", 0.5f, s =>
            s.CountNamed("PopupBackground") > s.Dialogs.Count
            || s.CountNamed("DropdownBlocker") > s.All<Dropdown>().Count(dropdown => dropdown.IsOpen)),
        new("A fade stays over the screen.", 2.5f, s => s.All<Transition>().Any())
        {
            About = s => s.All<Transition>().First(),
        },
        Untouched("Something still answers a finger that has gone.", 0.5f, s =>
            s.CountNamed("Drag marker") > 0
            || s.Tiles.Any(tile => tile.itemBeingDragged != null)
            || s.Slots.Any(slot => slot.Letter.HighlightStatus != LetterView.HighlightStatuses.None)),
    ];

    static Hazard Untouched(string what, float toleratedSeconds, Func<Sight, bool> isPresent) =>
        new(what, toleratedSeconds, isPresent) { ExcusedByTouch = true };

    /// <summary>Another tile over it can be moved away, and the picture's credit goes by itself.</summary>
    static bool IsWithinReach(DragLetterHandler tile)
    {
        var point = ScriptedUser.ScreenPoint(tile.Owner);
        // A point outside the window is not cast at all, and hit stays null; such a tile is within
        // reach only while it is being dragged.
        var hit = new Rect(Vector2.Zero, Screen.Size).Contains(point) ? Raycaster.Hit(point) : null;
        return tile.itemBeingDragged != null || hit?.Get<DragLetterHandler>() != null || hit?.Name == "Link";
    }

    /// <summary>
    /// Sorting makes the comparison blind to position but not to number: A, A, B differs from A, B.
    /// </summary>
    static IEnumerable<string> Letters(IEnumerable<Component> holders) =>
        holders.Select(holder => holder.Require<LetterView>().Character).Order();

    static bool IsInWindow(Component shown) =>
        shown.Owner.GetInParents<Canvas>()!.Transform.WorldBounds.Contains(shown.Transform.WorldBounds);

    /// <summary>
    /// One stale neighbour is enough to fail, even while the page in view is right.
    /// </summary>
    static bool HoldsItsCards(MyPageController pager) =>
        pager.PrevPage.wordCard == pager.cards.GetPrev()
        && pager.CurrentPage!.wordCard == pager.cards.Current
        && pager.NextPage.wordCard == pager.cards.GetNext();

    /// <summary>
    /// A dialog in any other animator state counts as not open, though it is still in the scene.
    /// </summary>
    static bool IsOpen(MyPopup dialog) => dialog.Require<Animator>().State == MyPopup.OpenState;
}
