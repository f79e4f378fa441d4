using Wendlow.Game.Common;
using Wendlow.Game.Content;
using Wendlow.Game.Services;

namespace Wendlow.Game.Navigation;

/// <summary>Builds the Play scene's pages and cards for the current level, from its stored progress.</summary>
public sealed class LevelController : Component
{
    const int PageCount = 3;

    /// <summary>Pages stand this many screens apart, so that one's tiles never meet another's walls.</summary>
    const int PageSpacingScreens = 10;

    static readonly PerRun<int> currentLevel = new(() => -1);

    public required Func<SceneObject> pageTemplate;
    public MyPageController? myPageController;
    public int defaultLevel;

    MyPage[] pages = [];

    /// <summary>Counted from 0; -1 until a level is chosen.</summary>
    public static int CurrentLevel
    {
        get => currentLevel.Value;
        set => currentLevel.Value = value;
    }

    MyPageController Pager => myPageController ??= Scene.Find<MyPageController>()!;

    public void CreatePages()
    {
        Log.Info("CreatePages()");
        MyUtils.DestroyAllChilds(Owner);
        pages = [.. Enumerable.Range(0, PageCount).Select(CreatePage)];
    }

    /// <summary>Holds the exam on the next page, on the test words if there are any, else on the level's.</summary>
    public void StartExam()
    {
        double startTime = Time.Real;
        var words = WordCardInfoList.testWordList ?? WordCardInfoList.GetListByIndex(CurrentLevel)!;
        var cards = new WordCardList(words, -1, shuffle: true);
        cards.ApplyModeToAllCards(WordCard.WordCardMode.examCard);
        Pager.transCon.transition.transitionKind = MyMultiTransition.TransitionKind.GateClose;
        Log.Info($"Starting exam. {MyUtils.MS(startTime)} ms");
        Pager.SnapToNextItem(cards);
    }

    protected override void OnStart()
    {
        Resources.ReleaseUnused();
        if (CurrentLevel < 0)
            CurrentLevel = defaultLevel;
        CreatePages();
        Pager.cards = CreateCards();

        var transition = Pager.transCon.transition;
        transition.transitionKind = MyMultiTransition.TransitionKind.Cube;
        transition.CheckTransition();

        // By the next frame the pages and the pager have all started.
        CallAfter(0, () => Pager.InitPages(pages));
        AdMan.Notify(AdMan.AdNotification.PlayLevel);
    }

    static WordCardList CreateCards()
    {
        var cards = new WordCardList(CurrentLevel);
        if (WordCardInfoList.GetStarCount(CurrentLevel) > 0 || WordCardInfoList.IsAllCardsOpen(CurrentLevel))
            cards.ShuffleList();
        else
            cards.ApplyStatusToCards(WordCard.WordCardStatus.Complete, WordCardInfoList.GetOpenCardCount(CurrentLevel));
        cards.AddWordCardInfo(WordCardInfoList.examCardButton);
        return cards;
    }

    MyPage CreatePage(int index)
    {
        var page = Owner.Adopt(pageTemplate());
        page.Name = $"Camera - {index}";
        page.Transform.Position = new Vector2(Screen.Aspect * Canvas.Height * (index + 1) * PageSpacingScreens, 0);
        return page.Require<MyPage>();
    }
}
