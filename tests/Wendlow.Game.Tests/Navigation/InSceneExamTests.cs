/*
 * Runs the exam on a page of the play scene, in the same pager as the word cards. The constructor
 * leaves each test on card 1 of level 0 with a next page to turn to, and StartExam then calls the
 * level controller directly. One test checks the stars and the return to the menu. The others
 * disturb the start or the course of the exam and let AssertEachWordIsAskedOnce answer it to its
 * end.
 */
using Wendlow.Game.Content;
using Wendlow.Game.Navigation;
using Wendlow.Tools.Playing;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Game.Tests.Navigation;

public sealed class InSceneExamTests : IDisposable
{
    readonly TestGame game = new();

    /// <summary>On the second card, with both neighbours open.</summary>
    public InSceneExamTests()
    {
        WordCardInfoList.SetOpenCardCount(0, 2);
        game.Player.OpenLevel(0);
        game.Player.TurnPage(bySwipe: false);
        game.Player.Await(() => Pager!.IsNextPageEnabled());
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_exam_runs_on_the_next_page_through_to_the_stars_and_back_to_the_menu()
    {
        StartExam();
        game.Player.Await(() => GameView.Exam != null);
        game.Player.TakeExam(mistakes: 2);

        Assert.Equal(AppScenes.Scene_Play, CurrentScene);
        Assert.Equal(2, WordCardInfoList.GetStarCount(0));
        Assert.True(Page!.examPlayer.stars.IsActiveInScene);
        // The scene changes back without a tap, so the stars on the page have to be checked before
        // this wait.
        game.AwaitScene(AppScenes.Scene_Main);
        Assert.Empty(game.UnexpectedErrors);
    }

    [Theory, InlineData(0.3f), InlineData(1.2f), InlineData(3)]
    public void Paging_neither_leaves_the_exam_nor_skips_a_word_of_it(float afterSeconds)
    {
        StartExam();
        game.Wait(afterSeconds);
        foreach (float way in (float[])[-1, 1, -1])
        {
            // A negative way moves the finger left, which is forward, and the Scroll call below
            // asks for the same direction.
            game.User.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(way * 500, 0), seconds: 0.1f);
            Pager!.Scroll(forward: way < 0, duration: 0.2f);
            game.Wait(0.5f);
        }

        AssertEachWordIsAskedOnce();
    }

    [Fact]
    public void An_exam_that_is_started_over_an_unfinished_card_comes_after_it()
    {
        // Cards 0 and 1 are complete, so this turn lands on card 2, whose word must be built
        // before the next page is enabled.
        game.Player.TurnPage(bySwipe: false);
        StartExam();
        game.Player.BuildWord();
        game.Player.Await(() => Pager!.IsNextPageEnabled());
        game.Tap("Next page");

        AssertEachWordIsAskedOnce();
    }

    static void StartExam() => Scene.Find<LevelController>()!.StartExam();

    void AssertEachWordIsAskedOnce()
    {
        List<string> asked = [];
        game.Player.Await(() => GameView.Exam != null);
        while (GameView.Exam is { starCount: 0 } exam)
        {
            // After the last answer stars arrive instead of another question, so waiting for a
            // question alone would never end.
            game.Player.Await(() => exam.IsAwaitingAnswer || exam.starCount > 0);
            if (!exam.IsAwaitingAnswer)
                break;
            asked.Add(game.DockText);
            game.Player.Tap(RightCard.Owner);
        }
        // Both sides are sorted: the order of the questions is free, but a repeated or missing
        // word fails.
        Assert.Equal(WordCardInfoList.Levels[0].Select(word => word.name.ToUpperInvariant()).Order(), asked.Order());
        Assert.Empty(game.UnexpectedErrors);
    }
}
