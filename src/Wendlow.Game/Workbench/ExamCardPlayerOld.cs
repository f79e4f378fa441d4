/*
 * Lays out the asked card and random wrong ones over shuffled quadrants, with the dock hidden
 * until Play. InitView builds the page, and clicks come back through OnExamCardClicked: a wrong
 * card only frosts over, the right one is marked complete and turns the page. Each shown card is
 * locked while its view is in examCardList, and ReleaseCards gives those locks back before a
 * rebuild and on Unload.
 */
using Wendlow.Game.Common;
using Wendlow.Game.Content;
using Wendlow.Game.Exam;
using Wendlow.Game.Navigation;
using Wendlow.Game.Study;

namespace Wendlow.Game.Workbench;

/// <summary>The earlier exam: each page asks for one word's picture, and the right answer turns the page.</summary>
public sealed class ExamCardPlayerOld : Component, IWordCardPlayer, IExamCardListener
{
    public required SceneObject examRootObj;
    public required Func<SceneObject> examCardTemplate;
    public required DockLetterController dock;
    public float errorFrostAmount = 0.68f;

    readonly List<ExamCardView> examCardList = [];
    readonly List<ExamCardView.ExamCardPositions> examCardPositions = [.. ExamCardView.Quadrants];
    WordCard? currentWordCard;

    IEnumerable<WordCard> ShownCards => examCardList.Select(view => view.wordCardView.wordCard!);

    public void InitView(WordCard? wc)
    {
        currentWordCard = wc;
        if (wc == null)
            return;
        // This comes before the children are destroyed, because the cards to unlock are reached
        // through their views.
        ReleaseCards();
        examRootObj.Active = true;
        MyUtils.DestroyAllChilds(examRootObj);
        MyUtils.Shuffle(examCardPositions);
        // The right card goes first: the random picks skip cards already in examCardList, so it
        // cannot turn up again as a wrong answer.
        CreateExamCard(wc, examCardPositions[0]);
        foreach (var quadrant in examCardPositions.Skip(1))
            CreateExamCard(GetUniqueRandomCard(wc), quadrant);

        dock.Owner.Active = true;
        dock.MoveDock(toBottom: false, 0);
        dock.BuildDock(wc, makeVisible: false);
    }

    public void Play() => dock.MakeVisible(true, 0);

    public void Unload()
    {
        examRootObj.Active = false;
        ReleaseCards();
    }

    public void OnExamCardClicked(ExamCardView ecw)
    {
        if (ecw.wordCardView.wordCard != currentWordCard)
        {
            ecw.wordCardView.SetFrostAmount(errorFrostAmount);
            return;
        }
        currentWordCard?.Status = WordCard.WordCardStatus.Complete;
        CallAfter(0, () => Scene.Find<MyPageController>()?.SnapToNextItem());
    }

    void CreateExamCard(WordCard wc, ExamCardView.ExamCardPositions quadrant)
    {
        var view = ExamCardView.Create(examCardTemplate, examRootObj, quadrant, this);
        // The -1 leaves the new view's own frost as it is.
        view.wordCardView.DisplayCard(wc, -1);
        wc.Lock();
        examCardList.Add(view);
    }

    WordCard GetUniqueRandomCard(WordCard wc) =>
        wc.wordCardList!.GetRandom(card => card.mode == WordCard.WordCardMode.examCard && !ShownCards.Contains(card));

    /// <summary>The neighbouring pages may show the same cards, and hold locks of their own on them.</summary>
    void ReleaseCards()
    {
        foreach (var card in ShownCards)
        {
            // The picture is unloaded only when Unlock returns true.
            if (card.Unlock())
                card.UnLoad();
        }
        // ShownCards reads this list lazily, so it is cleared after the loop; a second release
        // then finds nothing to unlock twice.
        examCardList.Clear();
    }
}
