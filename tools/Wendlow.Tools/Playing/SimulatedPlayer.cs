using System.Runtime.CompilerServices;
using Wendlow.Game.Common;
using Wendlow.Game.Content;
using Wendlow.Game.Exam;
using Wendlow.Game.Navigation;
using Wendlow.Game.Study;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Tools.Playing;

/// <summary>A child who can read: plays the game by looking at the screen and touching it, with no shortcut.</summary>
public sealed partial class SimulatedPlayer(ScriptedUser user)
{
    const float PatienceSeconds = 90;
    const float DragSeconds = 0.35f;

    public int WordsBuilt { get; private set; }

    /// <summary>From the menu, through the cards and the exam, back to the menu.</summary>
    public void PlayLevel(int level)
    {
        OpenLevel(level);
        PlayCards();
        StartExam();
        TakeExam();
        Await(() => HasSettledIn(AppScenes.Scene_Main));
    }

    /// <summary>Waits for the menu, and closes whatever is open over it.</summary>
    public void ReachMenu()
    {
        Await(() => HasSettledIn(AppScenes.Scene_Main));

        // Long enough for the welcome to come up, and for the menu to slide back to the page it was left on.
        user.Wait(1);
        while (Popup is { } popup)
            Choose(popup, "close");
    }

    public void OpenLevel(int level)
    {
        ReachMenu();
        var button = Named($"Level {level}");
        if (!CanTouch(button))
            Tap(WayTo(button));
        user.Wait(0.7f);
        Tap(button);
        Await(() => HasSettledIn(AppScenes.Scene_Play));
    }

    /// <summary>Up to the page with the exam button, turning pages by arrow and by swipe in turn.</summary>
    public void PlayCards()
    {
        while (Page!.wordCard!.mode == WordCard.WordCardMode.studyCard)
        {
            if (Page.wordCard.Status != WordCard.WordCardStatus.Complete)
                BuildWord();
            TurnPage(bySwipe: WordsBuilt % 2 == 0);
        }
    }

    public void BuildWord()
    {
        Await(() => Tiles.Count > 0 || Popup != null);
        if (Popup is { } levelDialog)
            Choose(levelDialog, "play");
        Await(() => Tiles.Count > 0);
        user.Wait(2);
        for (int tries = 0; Array.Find(Slots, slot => !slot.isDocked) is { } slot; tries++)
        {
            if (tries > 5 * Slots.Length)
                throw new StuckException($"The letter {slot.Letter.Character} does not go into its slot.");
            FillSlot(slot);
        }
        Await(() => Page!.wordCard!.Status == WordCard.WordCardStatus.Complete);
        WordsBuilt++;
    }

    public void FillSlot(DockLetter slot)
    {
        DragLetterHandler? tile = null;
        Await(() => (tile = TileFor(slot)) != null);
        Drag(tile!, slot);
    }

    public void Drag(DragLetterHandler tile, DockLetter to) =>
        user.Drag(ScriptedUser.ScreenPoint(tile.Owner), ScriptedUser.ScreenPoint(to.Owner), DragSeconds);

    public void TurnPage(bool bySwipe)
    {
        var pager = Pager!;
        var card = pager.cards.Current;
        Await(() => pager.IsNextPageEnabled());
        if (bySwipe)
            user.Drag(Screen.Size * new Vector2(0.75f, 0.6f), Screen.Size * new Vector2(0.35f, 0.6f));
        else
            Tap(Named("Next page"));
        Await(() => pager.cards.Current != card && !pager.transCon.isWorking);
    }

    public void StartExam()
    {
        Await(() => Scene.Find<ExamButton>() != null);
        Tap(Named("examButton"));
        Await(() => CurrentScene == AppScenes.Scene_Exam);
    }

    /// <param name="mistakes">How many questions get a wrong answer first.</param>
    public void TakeExam(int mistakes = 0)
    {
        var exam = Exam!;
        while (true)
        {
            Await(() => exam.IsAwaitingAnswer || exam.starCount > 0);
            if (exam.starCount > 0)
                return;
            user.Wait(0.5f);
            if (mistakes-- > 0)
                Tap(WrongCards[0].Owner);
            Tap(RightCard.Owner);
        }
    }

    /// <summary>Presses a dialog's button, and waits for the dialog to go.</summary>
    public void Choose(MyPopup dialog, string button)
    {
        user.Wait(0.4f);
        Tap(dialog.Owner.Tree().Last(o => o.Name == button));
        Await(() => !dialog.IsAlive);
    }

    public void Tap(SceneObject target)
    {
        if (!user.WaitUntil(() => CanTouch(target), PatienceSeconds))
            throw new StuckException($"'{target}' cannot be touched.");
        user.Tap(target);
    }

    public void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!user.WaitUntil(condition, PatienceSeconds))
            throw new StuckException($"Waited in vain for {what}");
    }
}
