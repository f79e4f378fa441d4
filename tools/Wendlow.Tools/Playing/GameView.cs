using Wendlow.Game.Common;
using Wendlow.Game.Exam;
using Wendlow.Game.Navigation;
using Wendlow.Game.Study;

namespace Wendlow.Tools.Playing;

/// <summary>What is on screen in the running game. It only looks, and changes nothing.</summary>
public static class GameView
{
    public static AppScenes CurrentScene => (AppScenes)Scene.Index;
    public static MyPageController? Pager => Scene.Find<MyPageController>();
    public static MyPage? Page => Pager?.CurrentPage;

    /// <summary>Among pages, only the current one's counts: its neighbour holds an exam ready too.</summary>
    public static ExamCardPlayer? Exam =>
        Scene.FindAll<ExamCardPlayer>().FirstOrDefault(exam => exam.Owner.GetInParents<MyPage>() == Page);

    /// <summary>The topmost dialog.</summary>
    public static MyPopup? Popup => Scene.FindAll<MyPopup>().LastOrDefault();

    /// <summary>The loose tiles, from the bottom of the pile up.</summary>
    public static List<DragLetterHandler> Tiles =>
        [.. Scene.FindAll<DragLetterHandler>().Where(tile => tile.IsRunning)];
    public static DockLetter[] Slots => (Exam?.dock ?? Page?.wcPlayer.dock)?.dockLetters ?? [];
    public static ExamCardView RightCard => Exam!.examViewList.First(ShowsAskedWord);
    public static List<ExamCardView> WrongCards => Exam!.examViewList.FindAll(card => !ShowsAskedWord(card));

    public static bool HasSettledIn(AppScenes scene) => CurrentScene == scene && !Transition.IsFading;

    /// <summary>The topmost active object of that name.</summary>
    public static SceneObject Named(string name) =>
        Scene.Objects().LastOrDefault(o => o.Name == name)
        ?? throw new StuckException($"There is no '{name}' on screen.");

    /// <summary>Whether a touch on the middle of an object would land on it.</summary>
    public static bool CanTouch(SceneObject target)
    {
        var point = ScriptedUser.ScreenPoint(target);
        return new Rect(Vector2.Zero, Screen.Size).Contains(point)
            && Raycaster.Hit(point) is { } hit && target.Tree().Contains(hit);
    }

    static bool ShowsAskedWord(ExamCardView card) => card.wordCardView.wordCard == Exam!.sourceWordCards.Current;
}
