/*
 * Shows the exam button with the card's picture and hides the exam root and the dock, which Unload
 * does not bring back. StartExam completes the card and then asks the page controller found in
 * OnStart to move on. Before OnStart, or with no controller in the scene, it only completes the
 * card.
 */
using Wendlow.Game.Content;
using Wendlow.Game.Exam;
using Wendlow.Game.Navigation;
using Wendlow.Game.Study;

namespace Wendlow.Game.Workbench;

/// <summary>The earlier exam's page with the exam button, which turns the page rather than load a scene.</summary>
public sealed class ExamFinishPlayer : Component, IWordCardPlayer
{
    public required SceneObject examRootObj;
    public required DockLetterController dock;
    public required ExamButton examButton;
    public required WordCardView wordCardView;

    MyPageController? myPageController;

    public WordCard? wordCard { get; private set; }

    public void InitView(WordCard? wc)
    {
        examButton.Owner.Active = true;
        examRootObj.Active = dock.Owner.Active = false;
        wordCard = wc;
        wordCardView.DisplayCard(wc, -1);
    }

    public void Unload() => examButton.Owner.Active = false;

    public void StartExam()
    {
        wordCard?.Status = WordCard.WordCardStatus.Complete;
        myPageController?.SnapToNextItem();
    }

    protected override void OnStart() => myPageController = Scene.Find<MyPageController>();
}
