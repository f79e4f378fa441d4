/*
 * Plays the study cards by simulated touch and checks what a child sees and hears: frost, page
 * locks, spoken names, applause, saved progress and the attribution. Nearly all tests start with
 * TestGame.AtCard, which marks the cards before the wanted word as opened and waits for the tiles
 * to rest. The static GameView members then tell which page, slots and popup are on screen, so
 * they are only meaningful while that test's game runs. Simulated time moves only through waits
 * and player actions, which makes the order of the steps part of each test.
 */
using Wendlow.Game.Content;
using Wendlow.Game.Navigation;
using Wendlow.Game.Study;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Game.Tests.Study;

public sealed class WordCardPlayerTests
{
    /// <summary>
    /// Looked up again on every use, so that after a page turn or a restart it gives the view of
    /// the page now on screen.
    /// </summary>
    static WordCardView View => Page!.wcPlayer.Require<WordCardView>();

    [Fact]
    public void The_frost_melts_with_every_letter_and_its_shine_goes_with_the_last()
    {
        using var game = TestGame.AtCard("frog");
        // The next page is already loaded, with its own frost of 0.55, before anyone turns to it.
        Assert.Equal(0.55f, Pager!.NextPage.wcPlayer.Require<WordCardView>().frostAmount);

        // Each letter takes 0.0875 off, as from 0.8 to 0.7125. A fourth equal step would leave
        // 0.45, but the last letter clears the frost to 0. Zip stops at the shorter list, so a
        // longer word would need more values here.
        foreach (var (slot, frost) in Slots.Zip([0.8f, 0.7125f, 0.625f, 0.5375f]))
        {
            Assert.Equal(frost, View.frostAmount, 1e-4f);
            Assert.True(View.shineParticles!.Owner.Active);
            game.Player.FillSlot(slot);
            // Gives the frost time to reach its new amount before the next round reads it.
            game.Wait(1.2f);
        }

        Assert.Equal(0, View.frostAmount);
        Assert.False(View.shineParticles!.Owner.Active);
    }

    [Fact]
    public void The_page_cannot_be_left_until_its_word_has_been_built_and_spoken()
    {
        using var game = TestGame.AtCard("dog");
        var player = Page!.wcPlayer;

        // A long swipe to the right while the word is unbuilt must not even start a transition.
        game.User.Drag(new Vector2(30, 30), new Vector2(1200, 30));
        Assert.False(Pager!.transCon.isWorking);

        game.Player.BuildWord();
        // Waits for whichever way out opens first, so the name has to be the latest sound at that
        // very moment. Waiting for all three would hide one that opens too early.
        game.Player.Await(() => Pager.m_PrevButton!.Visible || Pager.m_NextButton!.Visible || !player.IsCardLocked());
        Assert.Equal("Names/dog", game.SoundsPlayed[^1]);

        game.User.WaitFrames(1);
        Assert.True(Pager.m_PrevButton!.Visible && Pager.m_NextButton!.Visible);
    }

    /// <summary>
    /// A slip of 11 pixels still counts as a tap, while 26 pixels make a swipe, so the limit lies
    /// somewhere between them.
    /// </summary>
    [Theory, InlineData(0, 1), InlineData(11, 1), InlineData(26, 0)]
    public void A_tap_on_a_finished_picture_says_the_word_again_but_a_swipe_does_not(int slipPixels, int times)
    {
        using var game = TestGame.AtCard("cat");
        game.Player.BuildWord();
        // This tap comes before the card has run its course, and must not add a second utterance
        // of the name.
        game.User.Tap(Screen.Size / 2);
        game.Wait(10);
        Assert.Single(game.SoundsPlayed, "Names/cat");
        game.Host.Sounds.Clear();

        game.User.Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(slipPixels, 0));
        // Saying the word again locks the page for a while, so the lock tells at once whether the
        // touch was taken as a tap.
        Assert.Equal(times > 0, Page!.IsPageLocked());
        game.Wait(3);

        Assert.Equal(Enumerable.Repeat("Names/cat", times), game.SoundsPlayed);
        Assert.Equal("CAT", game.DockText);
    }

    [Fact]
    public void A_finished_word_is_saved_at_once_and_is_still_finished_after_a_restart()
    {
        using var game = TestGame.AtCard("cat");
        game.Player.BuildWord();
        Assert.Contains("\"Level-0-open\": 1", game.SavedPrefs());

        game.Restart();
        game.Player.OpenLevel(0);
        Assert.Equal(("CAT", 0), (game.DockText, View.frostAmount));

        game.Player.TurnPage(bySwipe: true);
        game.Wait(0.1f);
        // The finished card lets the swipe through to the next one, whose three slots are still
        // empty.
        Assert.Equal(("DOG", "___"), (game.Card.LocalizedName, game.DockText));
    }

    [Fact]
    public void Replaying_a_level_takes_no_opened_cards_away()
    {
        using var game = TestGame.AtLevelDialog();

        game.Player.BuildWord();

        // Finishing the first card of a fresh level stores 1. Here all seven are stored as open
        // beforehand, and the larger number has to stay.
        Assert.Equal(7, WordCardInfoList.GetOpenCardCount(0));
    }

    [Fact]
    public void A_card_that_was_loaded_ahead_more_than_once_is_applauded_once()
    {
        using var game = TestGame.AtCard("dog");
        game.Player.BuildWord();
        game.Player.Await(() => Pager!.IsPrevPageEnabled());
        // Going back to the first card and forward again makes the pager prepare the card after
        // "dog" a second time, before it is ever played.
        game.Tap("Previous page");
        game.Wait(1);
        game.Player.TurnPage(bySwipe: false);
        game.Player.TurnPage(bySwipe: true);
        game.Host.Sounds.Clear();

        game.Player.BuildWord();
        game.Wait(10);

        Assert.Single(game.SoundsPlayed, "Sounds/applause");
        Assert.Single(game.SoundsPlayed, "Names/cow");
    }

    [Fact]
    public void The_attribution_is_offered_on_a_finished_card_shows_for_a_while_and_has_its_link_behind_the_gate()
    {
        using var game = TestGame.AtCard("cat");
        var credit = Pager!.copyrightButton!;
        Assert.False(credit.Owner.Active);
        game.Player.BuildWord();
        game.Player.Await(() => credit.Owner.Active);

        game.Tap("attribution");
        Assert.Equal($"{game.Card.imageCopyright}", Named("Link").GetInChildren<Label>()!.Text);
        // The note goes away by itself within four seconds, so it has to be opened again before
        // its link can be tapped.
        game.Wait(4);
        Assert.False(credit.copirightInfo.Active);

        game.Tap("attribution");
        game.Tap("Link");
        game.Wait(1);
        Assert.Equal("ParentalGate", Popup!.Owner.Name);
        Assert.Empty(game.Host.OpenedLinks);

        game.Player.Choose(Popup, "close");
        game.Player.TurnPage(bySwipe: false);
        // The next card is unfinished, so neither the button nor its note may be carried over to
        // it.
        Assert.False(credit.Owner.Active || credit.copirightInfo.Active);
    }

    [Fact]
    public void The_home_button_leaves_a_card_in_the_middle_of_its_spelling()
    {
        using var game = TestGame.AtCard("cat");
        game.Player.BuildWord();
        game.Wait(2);

        game.Tap("home");
        game.AwaitScene(AppScenes.Scene_Main);
        // Leaves time for anything still pending from the abandoned card to speak or fail, which
        // the checks below would then catch.
        game.Wait(5);

        Assert.DoesNotContain("Names/cat", game.SoundsPlayed);
        Assert.Empty(game.Errors);
    }
}
