/*
 * Tries out exam players that stand apart from the normal flow of the game. The constructor opens
 * a real level with one finished card, then lays a root for exam cards and a dock over it. Ask
 * puts a player on the canvas and prepares it for the current card of a separate card list, and
 * touches then go through the simulated player. A right answer shows in two places: the exam
 * card's status in that list, and the index of the real pager beneath.
 */
using Wendlow.Game.Content;
using Wendlow.Game.Exam;
using Wendlow.Game.Screens;
using Wendlow.Game.Study;
using Wendlow.Game.Workbench;
using static Wendlow.Game.Content.WordCard;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Game.Tests.Workbench;

/// <summary>No page can choose these players, so they stand over a finished page of the real pager.</summary>
public sealed class EarlierExamTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so none of these fields are shared between tests.
    /// </summary>
    readonly TestGame game = new();
    readonly WordCardList cards = new(level: 1);
    readonly SceneObject root;
    readonly DockLetterController dock;

    public EarlierExamTests()
    {
        // With one card opened, the first page counts as finished, which lets the pager move from
        // index 0 to 1 later on.
        WordCardInfoList.SetOpenCardCount(0, 1);
        game.Player.OpenLevel(0);
        root = game.Show(new SceneObject("Cards").Stretched());
        dock = game.Show(LetterTemplates.Dock()).Require<DockLetterController>();
    }

    /// <summary>
    /// Read afresh from the root's children on each use, as there are none before a player has made
    /// its cards.
    /// </summary>
    List<ExamCardView> Views => [.. root.Children.Select(card => card.Require<ExamCardView>())];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_wrong_picture_frosts_over_and_the_right_one_turns_the_page()
    {
        cards.ApplyModeToAllCards(WordCardMode.examCard);
        // Cards in study mode are left out of the choice. With these three gone, the current card
        // and those from index 4 on make up the four pictures.
        cards.Cards[1].mode = cards.Cards[2].mode = cards.Cards[3].mode = WordCardMode.studyCard;
        Ask(root).Play();
        game.Wait(0.1f);
        var shown = Views.Select(view => view.wordCardView.wordCard).ToHashSet();
        Assert.Equal([cards.Current, .. cards.Cards.Skip(4)], shown);
        Assert.Equal(4, Views.DistinctBy(view => view.Transform.Position).Count());

        game.Player.Tap(Views[1].Owner);
        game.Wait(2);
        // The right picture is the first child of the root, so index 1 is a wrong one. Only that
        // one frosts over, and the page stays.
        Assert.Equal([0, 0.68f, 0, 0], Views.Select(view => view.wordCardView.frostAmount));
        Assert.Equal(0, Pager!.cards.currentIndex);

        game.Player.Tap(Views[0].Owner);
        game.Wait(2);
        Assert.Equal((WordCardStatus.Complete, 1), (cards.Current.Status, Pager.cards.currentIndex));
    }

    [Fact]
    public void A_picture_stays_loaded_until_the_last_page_that_shows_it_is_unloaded()
    {
        cards.ApplyModeToAllCards(WordCardMode.examCard);
        ExamCardPlayerOld first = Ask(root), second = Ask(game.Show(new SceneObject("Other cards")));
        first.Unload();
        // Unloading twice must count once. With two players holding the card, a bare count would
        // drop from 2 to 0 here and take the picture from the second.
        first.Unload();
        Assert.True(cards.Current.IsLoaded);

        second.Unload();
        Assert.DoesNotContain(cards.Cards, card => card.IsLoaded);
        Assert.Empty(game.UnexpectedErrors);
    }

    [Fact]
    public void The_finish_page_shows_only_its_button_which_turns_the_page()
    {
        // The button starts hidden, so the tap further down also shows that the player has brought
        // it up.
        var button = new SceneObject("Button", new Image(), new HitArea(), new ExamButton()).Sized(200).Hidden();
        var player = new ExamFinishPlayer
        {
            examRootObj = root,
            dock = dock,
            examButton = game.Show(button).Require<ExamButton>(),
            wordCardView = Page!.wcPlayer.Require<WordCardView>(),
        };
        game.Canvas.Add(player).InitView(cards.Current);
        // The click is wired up here by the test, and without it the tap would not reach
        // StartExam.
        player.examButton.OnClick += player.StartExam;
        Assert.False(root.Active || dock.Owner.Active);

        game.Player.Tap(button);
        game.Wait(2);
        Assert.Equal((WordCardStatus.Complete, 1), (cards.Current.Status, Pager!.cards.currentIndex));
    }

    /// <summary>
    /// Stops short of Play, because InitView is enough to load the pictures. A test that needs the
    /// question running has to call Play itself.
    /// </summary>
    ExamCardPlayerOld Ask(SceneObject under)
    {
        var player = new ExamCardPlayerOld { examRootObj = under, examCardTemplate = ExamScreen.Card, dock = dock };
        game.Canvas.Add(player).InitView(cards.Current);
        return player;
    }
}
