using Wendlow.Game.Exam;
using Wendlow.Game.Navigation;

namespace Wendlow.Game.Developer;

/// <summary>Finishes the current card, or lets the exam answer itself.</summary>
public sealed class DebugCompleteCard : Component
{
    /// <summary>Shown and hidden instead, in a scene with nothing to finish.</summary>
    public SceneObject? debugPanel;

    public void DebugPlayNow()
    {
        if (Scene.Find<MyPageController>()?.CurrentPage is { } page)
            page.DebugPlayNow();
        else if (Scene.Find<ExamCardPlayer>() is { } exam)
            exam.DebugPlay();
        else
            debugPanel?.Active = !debugPanel.Active;
    }
}
