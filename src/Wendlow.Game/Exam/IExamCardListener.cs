namespace Wendlow.Game.Exam;

/// <summary>Hears taps on exam picture cards.</summary>
public interface IExamCardListener
{
    void OnExamCardClicked(ExamCardView ecw);
}
