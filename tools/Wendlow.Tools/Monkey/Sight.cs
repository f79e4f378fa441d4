/*
 * Takes a snapshot of the running components, so that the checks of one look need not search the
 * scene again. The lists and the pager stay as gathered, while page, card and slots are read
 * through them at each access.
 */
using Wendlow.Game.Common;
using Wendlow.Game.Content;
using Wendlow.Game.Exam;
using Wendlow.Game.Navigation;
using Wendlow.Game.Study;

namespace Wendlow.Tools.Monkey;

/// <summary>The running components at one moment, gathered once for all the checks.</summary>
sealed class Sight
{
    /// <summary>
    /// Filled before the constructor's body runs, which the calls to All there rely on.
    /// </summary>
    readonly List<Component> components = [.. Scene.FindAll<Component>().Where(component => component.IsRunning)];

    public Sight()
    {
        Pager = All<MyPageController>().FirstOrDefault();
        Exam = All<ExamCardPlayer>().FirstOrDefault();
        Dialogs = [.. All<MyPopup>()];
        Tiles = [.. All<DragLetterHandler>()];
    }

    public MyPageController? Pager { get; }
    public ExamCardPlayer? Exam { get; }
    public List<MyPopup> Dialogs { get; }
    public List<DragLetterHandler> Tiles { get; }

    public MyPage? Page => Pager?.CurrentPage;
    public WordCard? Card => Page?.wordCard;
    public DockLetter[] Slots => (Exam?.dock ?? Page?.wcPlayer.dock)?.dockLetters ?? [];

    public IEnumerable<T> All<T>() => components.OfType<T>();

    public int CountNamed(string name) => All<Graphic>().Count(graphic => graphic.Owner.Name == name);
}
