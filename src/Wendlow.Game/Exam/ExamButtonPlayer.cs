/*
 * Presents the invitation as a page: InitView empties and hides the dock and shows the card, Play
 * activates the button and asks the spoken question, and the button's click loads the exam scene.
 */
using Wendlow.Game.App;
using Wendlow.Game.Common;
using Wendlow.Game.Content;
using Wendlow.Game.Navigation;
using Wendlow.Game.Study;

namespace Wendlow.Game.Exam;

/// <summary>Plays a level's last page, which invites the child to the exam.</summary>
public sealed class ExamButtonPlayer : Component, IWordCardPlayer
{
    public required DockLetterController dock;
    public required ExamButton examButton;
    public required WordCardView wordCardView;

    AudioClip? examQuestion;
    bool playExamQuestion = true;

    public WordCard? wordCard { get; private set; }

    public void InitView(WordCard? wc)
    {
        wordCard = wc;
        dock.MakeVisible(false, 0);
        dock.Clear();
        wordCardView.DisplayCard(wc, 0);
    }

    public void Play()
    {
        examButton.Owner.Active = true;
        // Playing the page again after Stop stays silent; the question is armed anew by Unload.
        if (playExamQuestion)
            MyUtils.PlayClip(examQuestion);
        playExamQuestion = false;
    }

    public void Stop() => examButton.Owner.Active = false;

    public void Unload() => playExamQuestion = true;

    public void OnButtonClick() => AppSceneLoader.LoadScene(AppScenes.Scene_Exam);

    protected override void OnStart()
    {
        examButton.OnClick += OnButtonClick;
        // Loaded once at the start, so a later change of the learning language does not alter this
        // clip.
        examQuestion = MyUtils.LoadAudioClipFromRes(MyLang.LearningFolder("Sounds") + "examQuestion");
    }
}
