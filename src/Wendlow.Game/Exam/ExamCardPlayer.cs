/*
 * Runs the exam as one sequence of waits over the cards of a word list. InitView takes the list
 * from its card and must come before Play, since the sequence reads sourceWordCards throughout.
 * Each round runs Ask, which deals the pictures and waits, then Reward, which praises and spells
 * the word before the cursor moves on. Taps come in through OnExamCardClicked and reach the
 * sequence as flags that Ask polls. FinishExam turns the number of questions with mistakes into
 * stars.
 */
using System.Globalization;
using Wendlow.Game.App;
using Wendlow.Game.Common;
using Wendlow.Game.Content;
using Wendlow.Game.Navigation;
using Wendlow.Game.Services;
using Wendlow.Game.Study;

namespace Wendlow.Game.Exam;

/// <summary>Runs a level's exam: the child picks each word's picture among four, and mistakes cost stars.</summary>
public sealed class ExamCardPlayer : Component, IWordCardPlayer, IExamCardListener
{
    const float CenterShift = 0, QuadrantShift = 1, OffScreenShift = 3;
    const float FlightSeconds = 0.55f;
    const float ApplauseVolume = 0.5f;
    const float ThawPerSecond = 0.5f;
    /// <summary>
    /// Counted in questions with a mistake, not in wrong taps.
    /// </summary>
    const int ErrorsBeforeHelp = 2;

    public required SceneObject examRootObj;
    public required Func<SceneObject> examCardTemplate;
    public ExamButton? examButton;
    public required DockLetterController dock;
    public float errorFrostAmount = 0.68f;
    public AudioClip? errorSound;
    public AudioClip? applausesSound;
    public bool showDebugLog = true;
    public required SceneObject rabbit;
    public required SceneObject stars;
    public required FinishExamShowQuestion finishExamShowQuestion;

    List<AudioClip> answersRight = [];
    int errorCount;
    bool debugAutoExam;
    List<WordCard> randomCardList = [];
    AudioClip? selectRightPicSound;
    int _lastRightIdx = -1;
    bool rightCardPressed;
    bool errorCardPressed;
    Sequence? questions;

    /// <summary>The result, from 1 to 3; 0 until the exam has ended.</summary>
    public int starCount { get; private set; }
    public List<ExamCardView> examViewList { get; private set; } = [];
    public WordCardList sourceWordCards { get; private set; } = null!;

    /// <summary>Whether a question has been put, so that taps count.</summary>
    public bool IsAwaitingAnswer { get; private set; }

    public void InitView(WordCard? wc)
    {
        dock.MakeVisible(false, 0);
        dock.Clear();
        sourceWordCards = wc!.wordCardList!;
        sourceWordCards.ApplyStatusToAllCards(WordCard.WordCardStatus.Complete);
        // Has to come last, because completing a card makes the list count its lock again and
        // would overwrite this one.
        sourceWordCards.UnlockAll();
    }

    public void Play()
    {
        examButton?.Owner.Active = true;
        // Stop takes this handler off again, so each Play needs its Stop, or one click would start
        // the exam twice.
        examButton?.OnClick += StartExam;
        examRootObj.Active = false;
        StartExam();
    }

    public void Stop()
    {
        examButton?.Owner.Active = false;
        examButton?.OnClick -= StartExam;
    }

    /// <summary>
    /// Stays set for the questions that follow, so the exam answers itself to the end.
    /// </summary>
    public void DebugPlay() => debugAutoExam = true;

    /// <summary>Starts asking, in place of any questions that are still running.</summary>
    public void StartExam()
    {
        // Two sequences at once would share the cursor, the tap flags and the error count.
        questions?.Stop();
        questions = StartSequence(doExam());
    }

    public void OnExamCardClicked(ExamCardView ecw)
    {
        if (ShowsCurrentWord(ecw))
        {
            rightCardPressed = true;
            return;
        }
        // A picture that is already frosted is not frosted again and stays silent, but the tap
        // still marks the question as failed.
        if (ecw.wordCardView.frostAmount < 0.1f)
        {
            ecw.wordCardView.SetFrostAmount(errorFrostAmount);
            MyUtils.PlayClip(errorSound);
        }
        errorCardPressed = true;
        dock.ShowSpellButton(animated: true, delay: 0.5f);
    }

    protected override void OnStart()
    {
        debugAutoExam = false;
        MyUtils.DestroyAllChilds(examRootObj);
        examViewList = [.. ExamCardView.Quadrants.Select(CreateExamCard)];

        string folder = MyLang.LearningFolder("Exam");
        selectRightPicSound = MyUtils.LoadAudioClipFromRes(folder + "examChoosePicture");
        answersRight = Resources.LoadAll<AudioClip>(folder + "Right");
    }

    IEnumerable<Wait> doExam()
    {
        errorCount = 0;
        examRootObj.Active = true;
        yield return Wait.Frame;

        int questionCount = 0;
        // SelectNext moves the cursor that Ask and Reward read through Current. Three words
        // starting from index 0 give three questions, and the loop ends when the last card has no
        // successor.
        do
        {
            Trace($"question {++questionCount}: {sourceWordCards.Current.LocalizedName}");
            // Both are lazy iterators, so no line of Reward runs before Ask has finished with an
            // answer.
            foreach (var wait in Ask().Concat(Reward()))
                yield return wait;
            AdMan.Notify(AdMan.AdNotification.PlayStudyCard);
        }
        while (sourceWordCards.SelectNext());
        FinishExam();
    }

    IEnumerable<Wait> Ask()
    {
        dock.MoveDock(toBottom: false, 0);
        PrepareRandomCards();
        RandomCardsToExamViewCards();
        foreach (var view in examViewList)
        {
            view.wordCardView.DisplayCard(0);
            view.SetPosShift(QuadrantShift, FlightSeconds);
        }
        yield return Wait.Seconds(1);

        dock.BuildDock(sourceWordCards.Current, makeVisible: false);
        dock.MakeVisible(true, 0.5f);
        if (errorCount >= ErrorsBeforeHelp)
            dock.ShowSpellButton(animated: true, delay: 0);
        // Taps made while the pictures were flying in have set these flags too; clearing them here
        // makes the question count from now on.
        rightCardPressed = errorCardPressed = false;
        IsAwaitingAnswer = true;
        MyUtils.PlayClip(selectRightPicSound);

        if (debugAutoExam)
            yield return Wait.Seconds(2);
        // The debug flag is polled as well, so switching it on in the middle of a question
        // releases the wait.
        while (!rightCardPressed && !debugAutoExam)
            yield return Wait.Frame;
        IsAwaitingAnswer = false;
        // One question adds one error at most, however many wrong pictures were tapped.
        if (errorCardPressed)
            errorCount++;
        Trace($"answered, errors so far: {errorCount}");
    }

    IEnumerable<Wait> Reward()
    {
        dock.HideSpellButton();
        MyUtils.PlayClip(applausesSound, ApplauseVolume, 1, loop: false);
        // Collected into a list before the thaw begins, so the count below still tells whether
        // there was any frost to wait for.
        var frosted = examViewList.FindAll(view => view.wordCardView.frostAmount > 0.01f);
        frosted.ForEach(view => view.wordCardView.SetFrostAmount(0, ThawPerSecond));
        if (frosted.Count > 0)
            yield return Wait.Seconds(1);

        // A list of fewer than four words is dealt with repeats, so several views may show the
        // current word. The last of them stays, and the others fly off with the wrong ones.
        var right = examViewList.Last(ShowsCurrentWord);
        foreach (var view in examViewList.Where(view => view != right))
            view.SetPosShift(OffScreenShift, FlightSeconds);
        var praise = PlayRightSound();
        yield return Wait.Seconds(0.25f);

        right.SetPosShift(CenterShift, 0.4f);
        yield return Wait.Seconds(0.4f);
        Tween.Scale(right.Transform, 1, 0.5f);
        dock.MoveDock(toBottom: true, 0.5f);
        // No praise sound means null, and then there is no wait.
        while (praise is { IsPlaying: true })
            yield return Wait.Frame;

        // A spelling that the child asked for would talk over this one, and end the wait below too soon.
        if (dock.isSpelling)
            dock.Stop();
        dock.SpellTheWord(1, null, playTheWord: true);
        while (dock.isSpelling)
            yield return Wait.Frame;
        yield return Wait.Seconds(0.8f);

        dock.MakeVisible(false, 0.5f);
        // Reward has enlarged this view to full size; it must shrink again because the same view
        // is dealt a card in the next round.
        Tween.Scale(right.Transform, ExamCardView.QuadrantScale, 0.5f);
        yield return Wait.Seconds(0.5f);
        right.SetPosShift(OffScreenShift, 0.5f);
        yield return Wait.Seconds(0.7f);
    }

    void FinishExam()
    {
        AdMan.Notify(AdMan.AdNotification.ExamFinished);
        // Zero or one failed question gives 3 stars, two or three give 2, and four or more give 1.
        starCount = errorCount switch { <= 1 => 3, <= 3 => 2, _ => 1 };
        // A weaker result never replaces a better one that is already saved.
        if (WordCardInfoList.GetStarCount(LevelController.CurrentLevel) < starCount)
            WordCardInfoList.SetStarCount(LevelController.CurrentLevel, starCount);
        Screen.NeverSleep = true;

        // Set before the object is activated, so the number is in place when the stars appear.
        stars.Require<ExamSetStarCount>().starCount = starCount;
        stars.Active = rabbit.Active = true;
        CallAnalytics(starCount);
        finishExamShowQuestion.OnExamFinished(starCount);
    }

    /// <summary>
    /// The last value is the time since the scene loaded in milliseconds, written with the
    /// invariant culture so that its decimal separator does not vary with the device.
    /// </summary>
    static void CallAnalytics(int stars) => AM.LogEvent(
        "ExamFinished", $"Level:{LevelController.CurrentLevel}", $"Stars:{stars}", $"{stars}",
        (Scene.SecondsSinceLoad * 1000).ToString("G7", CultureInfo.InvariantCulture), silent: false);

    ExamCardView CreateExamCard(ExamCardView.ExamCardPositions ecp)
    {
        var card = ExamCardView.Create(examCardTemplate, examRootObj, ecp, this);
        card.UpdatePosition(OffScreenShift);
        return card;
    }

    void PrepareRandomCards()
    {
        // The current card goes in first, which guarantees a right answer among the four; the
        // shuffle afterwards hides its place.
        randomCardList = [sourceWordCards.Current];
        while (randomCardList.Count < examViewList.Count)
            randomCardList.Add(GetUniqueRandomCard());
        MyUtils.Shuffle(randomCardList);
    }

    /// <summary>
    /// After its limit of draws GetRandom accepts a repeat, so the loop in PrepareRandomCards ends
    /// even when the level has too few different cards.
    /// </summary>
    WordCard GetUniqueRandomCard() => sourceWordCards.GetRandom(card => !randomCardList.Contains(card));

    void RandomCardsToExamViewCards()
    {
        foreach (var (view, card) in examViewList.Zip(randomCardList))
        {
            // A card from the last round is unloaded unless it has been dealt again, perhaps to
            // another view that is about to show it.
            if (view.wordCardView.wordCard is { } before && !randomCardList.Contains(before))
                before.UnLoad();
            view.wordCardView.Init(card, -1);
        }
    }

    AudioSource? PlayRightSound() => MyUtils.PlayAnotherSound(answersRight, ref _lastRightIdx);

    bool ShowsCurrentWord(ExamCardView view) => view.wordCardView.wordCard == sourceWordCards.Current;

    void Trace(string str)
    {
        if (showDebugLog)
            Log.Info($"examLog: {str}");
    }
}
