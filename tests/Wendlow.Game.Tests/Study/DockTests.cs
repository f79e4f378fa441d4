/*
 * Drags, taps and slides over the slots of a card's dock and checks the word, sounds and
 * highlights that result. Each test opens its own game at a card, and an underscore in the dock's
 * text stands for an empty slot. AppSettings is changed while the card is already open, so the
 * dock has to heed a setting at the time of the drop or touch.
 */
using Wendlow.Game.App;
using Wendlow.Game.Content;
using static Wendlow.Engine.Hosting.ScriptedUser;
using static Wendlow.Game.Study.LetterView;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Game.Tests.Study;

public sealed class DockTests
{
    [Fact]
    public void A_tile_dropped_on_the_wrong_slot_bounces_away()
    {
        using var game = TestGame.AtCard("cat");
        // Without this, sounds from the opening of the card would stand before the letter and the
        // throw.
        game.Host.Sounds.Clear();

        game.Drag(game.Tile('T'), to: game.Slot(0));
        game.Wait(seconds: 2);

        Assert.Equal("___", game.DockText);
        Assert.Equal(["Letters/T", "Sounds/throw"], game.SoundsPlayed);
    }

    /// <summary>
    /// In series, T is refused while the slots before it are empty, but C and then A are taken,
    /// which gives "CA_". Otherwise T stays and the word gets finished.
    /// </summary>
    [Theory, InlineData(false, "__T", "CAT"), InlineData(true, "___", "CA_")]
    public void Letters_go_in_in_any_order_unless_a_parent_asked_for_series(bool inSeries, string first, string then)
    {
        using var game = TestGame.AtCard("cat");
        AppSettings.AssembleLettersInSeries = inSeries;

        game.Drag(game.Tile('T'), to: game.Slot(2));
        game.Wait(TestGame.SettleSeconds);
        Assert.Equal(first, game.DockText);

        game.Drag(game.Tile('C'), to: game.Slot(0));
        game.Drag(game.Tile('A'), to: game.Slot(1));
        game.Wait(1);
        Assert.Equal(then, game.DockText);
    }

    [Fact]
    public void A_doubled_letter_fits_either_slot_but_a_slot_takes_only_one_tile()
    {
        using var game = TestGame.AtCard("bee");

        game.Drag(game.Tile('E'), to: game.Slot(2));
        // The first E already fills this slot, so the second must stay loose beside the B.
        game.Drag(game.Tile('E'), to: game.Slot(2));
        game.Wait(1);

        Assert.Equal("__E", game.DockText);
        Assert.Equal(["B", "E"], Tiles.Select(tile => tile.Letter.Character).Order());
    }

    [Fact]
    public void An_empty_slot_shows_whether_it_wants_the_tile_that_is_held_over_it()
    {
        using var game = TestGame.AtCard("cat");
        game.Drag(game.Tile('C'), to: game.Slot(0));
        game.User.Touch(ScreenPoint(game.Tile('T').Owner));

        // C already fills slot 0, which therefore stays neutral; slot 1 wants an A and shows an
        // error, and slot 2 wants the T in hand.
        Assert.Equal(
            [HighlightStatuses.None, HighlightStatuses.Error, HighlightStatuses.Highlited], Slots.Select(slot =>
            {
                game.User.Slide(ScreenPoint(slot.Owner), seconds: 0.3f);
                return slot.Letter.HighlightStatus;
            }).ToList());

        game.User.Lift();
        Assert.All(Slots, slot => Assert.Equal(HighlightStatuses.None, slot.Letter.HighlightStatus));
    }

    /// <summary>
    /// With phonics the two E's make one sound, so a touch on slot 2 lights slot 1 as well. With
    /// letter names it lights alone.
    /// </summary>
    [Theory, InlineData(true, "Phonemes/ii", new[] { 1, 2 }), InlineData(false, "Letters/E", new[] { 2 })]
    public void A_touched_slot_sounds_and_lights_the_letters_that_make_the_sound(bool phonics, string sound, int[] lit)
    {
        using var game = TestGame.AtCard("bee");
        AppSettings.UsePhonics = phonics;
        // Taken before the first touch, this colour serves as the unlit one for all three slots.
        var unlit = game.Slot(0).Letter.label!.Color;
        game.Host.Sounds.Clear();

        game.User.Tap(game.Slot(2).Owner);
        Assert.Equal([sound], game.SoundsPlayed);
        Assert.Equal(lit, Lit());

        // A touch in mid-glow must not take the glow for the letter's own colour.
        game.User.Tap(game.Slot(2).Owner);
        game.Wait(2);
        Assert.Empty(Lit());

        IEnumerable<int> Lit() => Enumerable.Range(0, 3).Where(i => game.Slot(i).Letter.label!.Color != unlit);
    }

    [Fact]
    public void The_blank_between_two_words_has_no_tile_and_holds_nothing_up()
    {
        using var game = TestGame.AtCard("cat");
        // In series a blank that counted as an empty slot would keep the B out for good.
        AppSettings.AssembleLettersInSeries = true;
        var dock = Page!.wcPlayer.dock;

        dock.StartSequence(dock.MakeWordAndImpulce("A B"));
        game.Player.Await(() => Tiles.Count == 2);
        game.Player.BuildWord();

        Assert.Equal(WordCard.WordCardStatus.Complete, game.Card.Status);
        Assert.Equal(Color.Clear, game.Slot(1).Require<Image>().Color);
    }

    [Fact]
    public void A_dock_without_a_card_logs_what_it_cannot_say_and_carries_on()
    {
        using var game = TestGame.AtCard("cat");
        var dock = Pager!.PrevPage.wcPlayer.dock;

        dock.PlayAndHighlightPhoneme(0);
        dock.SpellTheWord(0, null, playTheWord: true);
        game.Wait(0.1f);

        // A spelling that fails must not leave the dock marked as busy.
        Assert.False(dock.isSpelling);
        Assert.Equal(
        [
            "PlayAndHighlightPhoneme ERROR, name: phonemeIdx = 0",
            "ERROR: doPlayTheTheWordSoundAndHighlight(), wordCard.nameSound == null, ",
        ], game.Errors);
    }
}
