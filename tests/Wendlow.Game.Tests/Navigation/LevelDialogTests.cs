/*
 * Checks what opening a level does, depending on its saved progress, and where each choice of the
 * level dialog leads. Tests set the progress and open the level themselves, or begin at the dialog
 * through TestGame.AtLevelDialog. AssertReported then reads the choice back from the log.
 */
using Wendlow.Game.Content;
using Wendlow.Game.Navigation;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Game.Tests.Navigation;

public sealed class LevelDialogTests
{
    /// <summary>
    /// Six open cards are one short of the seven words. Seven open cards are enough without a star,
    /// and one star is enough with only three cards open.
    /// </summary>
    [Theory, InlineData(0, 0, false), InlineData(0, 6, false), InlineData(0, 7, true), InlineData(1, 3, true)]
    public void Only_a_level_that_was_played_through_is_shuffled_and_asks_what_to_do(int stars, int open, bool asks)
    {
        using var game = new TestGame();
        WordCardInfoList.SetStarCount(0, stars);
        WordCardInfoList.SetOpenCardCount(0, open);

        game.Player.OpenLevel(0);

        var cards = Pager!.cards.Cards;
        Assert.Equal(asks, Popup != null);
        Assert.Equal(asks, !cards.Take(7).Select(card => card.cardInfo).SequenceEqual(WordCardInfoList.Levels[0]));
        // A level that asks starts afresh with no card complete; otherwise the open cards come
        // back complete, six of them in the second row.
        Assert.Equal(asks ? 0 : open, cards.Count(card => card.Status == WordCard.WordCardStatus.Complete));
        Assert.Same(WordCardInfoList.examCardButton, cards[7].cardInfo);
    }

    [Theory, InlineData("play", "Play"), InlineData("close", "Close")]
    public void Play_and_close_both_start_the_card_and_the_dialog_does_not_come_back(string button, string reported)
    {
        using var game = TestGame.AtLevelDialog();
        game.Wait(2);
        // The card lays out no tiles while the dialog waits for a choice.
        Assert.Empty(Tiles);

        game.Player.Choose(Popup!, button);
        game.Player.BuildWord();
        game.Player.TurnPage(bySwipe: false);
        game.Player.BuildWord();
        game.Player.Await(() => Pager!.m_PrevButton!.Visible);
        // Going back shows card 0 again, the one over which the dialog first appeared.
        game.Tap("Previous page");
        game.Wait(2);

        Assert.Equal(0, Pager!.cards.currentIndex);
        Assert.Null(Popup);
        AssertReported(game, reported);
    }

    [Fact]
    public void View_shows_every_card_finished_up_to_the_exam_button()
    {
        using var game = TestGame.AtLevelDialog();

        game.Player.Choose(Popup!, "view");
        Assert.Equal("Sounds/view", game.SoundsPlayed[^1]);
        for (int card = 0; card < 7; card++)
        {
            game.Wait(0.6f);
            Assert.Equal(game.Card.LocalizedName, game.DockText);
            Assert.Equal(0, Page!.examButtonPlayer.wordCardView.frostAmount);
            // Seven turns from card 0 end on index 7, the exam button behind the seven words.
            game.Player.TurnPage(bySwipe: true);
        }

        Assert.True(CanTouch(Named("examButton")));
        Assert.DoesNotContain("Sounds/applause", game.SoundsPlayed);
        AssertReported(game, "View");
    }

    [Fact]
    public void Exam_goes_to_the_exam_of_the_same_level_and_a_second_choice_is_not_heard()
    {
        using var game = new TestGame();
        // The star on level 0 unlocks level 1, and the star on level 1 makes its dialog appear.
        // Level 1 is used because a scene without a chosen level falls back to level 0, which
        // would hide a lost choice.
        WordCardInfoList.SetStarCount(0, 1);
        WordCardInfoList.SetStarCount(1, 1);
        game.Player.OpenLevel(1);
        game.Wait(0.5f);

        game.Tap("exam");
        // These two inputs come before the exam scene has loaded, and neither may add a sound or a
        // report to the first choice.
        game.User.Tap(Named("play"));
        game.User.Press(Key.Escape);
        game.AwaitScene(AppScenes.Scene_Exam);

        Assert.Contains(RightCard.wordCardView.wordCard!.cardInfo, WordCardInfoList.Levels[1]);
        Assert.DoesNotContain("Sounds/throw", game.SoundsPlayed);
        AssertReported(game, "Exam", level: 1);
    }

    /// <summary>
    /// Compares the whole list of StartLevel lines, so a choice that is reported twice fails as
    /// well as a wrong one.
    /// </summary>
    static void AssertReported(TestGame game, string choice, int level = 0) => Assert.Equal(
        [$"AM.LogEvent: cat:StartLevel name:{level} val:{choice}"],
        game.Logged(LogType.Info).Where(line => line.Contains("cat:StartLevel")));
}
