/*
 * Prepares an exam when the component starts: settles the level, builds its shuffled list in exam
 * mode, then gives the current card to the player before playing.
 */
using Wendlow.Game.Common;
using Wendlow.Game.Content;
using Wendlow.Game.Navigation;

namespace Wendlow.Game.Exam;

/// <summary>Starts the exam player beside it on the current level's words, shuffled.</summary>
public sealed class StartExam : Component
{
    public int defaultLevel;

    public WordCardList? cards { get; private set; }

    protected override void OnStart()
    {
        Resources.ReleaseUnused();
        if (LevelController.CurrentLevel < 0)
            LevelController.CurrentLevel = defaultLevel;

        var exam = Require<ExamCardPlayer>();
        double startTime = Time.Real;
        // Starts at 0 because the view takes Current; LevelController.StartExam starts at -1 and
        // takes GetNext.
        cards = new WordCardList(WordCardInfoList.GetListByIndex(LevelController.CurrentLevel)!, 0, shuffle: true);
        cards.ApplyModeToAllCards(WordCard.WordCardMode.examCard);
        Log.Info($"Starting exam. {MyUtils.MS(startTime)} ms");
        exam.InitView(cards.Current);
        exam.Play();
    }
}
