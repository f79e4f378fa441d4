/*
 * Checks the button that ends a level's cards and leads to the exam. The game is opened at the
 * card "ram", and the constructor plays on until the button is showing. Each test therefore begins
 * with the spoken invitation already heard once.
 */
using Wendlow.Game.Content;
using Wendlow.Game.Navigation;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Game.Tests.Exam;

public sealed class ExamButtonTests : IDisposable
{
    readonly TestGame game = TestGame.AtCard("ram");

    public ExamButtonTests() => game.Player.PlayCards();

    int Invitations => game.SoundsPlayed.Count(path => path == "Sounds/examQuestion");

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_button_fades_out_and_starts_the_exam_once_however_often_it_is_tapped()
    {
        int clicks = 0;
        Page!.examButtonPlayer.examButton.OnClick += () => clicks++;

        game.Tap("examButton");
        game.Wait(0.2f);
        game.Tap("examButton");
        Assert.Equal(AppScenes.Scene_Play, CurrentScene);
        // The second tap falls 0.2 seconds into the fade and is ignored; after 0.35 in all, the
        // exam scene is there.
        game.Wait(0.15f);

        Assert.True(HasSettledIn(AppScenes.Scene_Exam));
        Assert.Equal(1, clicks);
    }

    [Theory, InlineData(1, 1), InlineData(2, 2)]
    public void The_invitation_is_repeated_only_to_a_child_who_went_further_back_than_a_page(int pagesBack, int heard)
    {
        Assert.Equal((1, ""), (Invitations, game.DockText));

        for (int i = 0; i < pagesBack; i++)
        {
            // The button is hidden while a page turns, so the next tap must wait for it.
            game.Player.Await(() => Pager!.m_PrevButton!.Visible);
            game.Tap("Previous page");
            game.Wait(1);
        }
        Assert.Null(Scene.FindByName("examButton"));
        game.Player.PlayCards();

        Assert.Equal(WordCard.WordCardMode.examButton, game.Card.mode);
        // One page back and forth leaves the count at 1, and two pages raise it to 2.
        Assert.Equal(heard, Invitations);
        game.Player.StartExam();
    }
}
