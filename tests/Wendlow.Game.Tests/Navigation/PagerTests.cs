/*
 * Drives the pager with a scripted finger and with its arrows, and checks where it comes to rest.
 * Most tests open a level with OpenAt, drag with Hold and Pull, lift the finger and finish with
 * AssertRestsOn. Progress and pulls are counted in window widths, positive towards the next page.
 * A release after holding still goes by position, while a release in motion is a flick and goes by
 * direction.
 */
using Wendlow.Game.Content;
using Wendlow.Game.Navigation;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Game.Tests.Navigation;

public sealed class PagerTests : IDisposable
{
    readonly TestGame game = new();

    /// <summary>
    /// Looked up anew on each use, because there is no pager until a level is open.
    /// </summary>
    static MyTransitionController Turn => Pager!.transCon;
    static int CardIndex => Pager!.cards.currentIndex;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Half a page is the border: from card 1, 0.6 ends on card 2, while 0.4 falls back to card 1.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 1), InlineData(0.4f, 0), InlineData(-0.6f, -1), InlineData(-0.4f, 0)]
    public void The_page_follows_the_finger_and_a_slow_release_goes_to_the_nearer_side(float pages, int turned)
    {
        OpenAt(card: 1, finished: 3);

        Hold(pages);
        Assert.Equal(pages, Turn.progress, 0.02f);
        Assert.False(Pager!.m_NextButton!.Visible || Pager.m_PrevButton!.Visible || Pager.copyrightButton!.IsRunning);
        game.User.Lift();

        AssertRestsOn(1 + turned);
    }

    /// <summary>
    /// In the first row the page is only at 0.14 and still turns. In the third it is at 0.7, past
    /// the middle, and the backward flick returns it. In the last, a backward flick at 0.05 stops
    /// at card 1 and does not run on to card 0.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 0.12f, 1), InlineData(-0.02f, -0.12f, -1)]
    [InlineData(0.9f, -0.2f, 0), InlineData(0.3f, -0.25f, 0)]
    public void A_flick_decides_by_its_direction_but_never_passes_the_page_it_began_on(
        float held, float flicked, int turned)
    {
        OpenAt(card: 1, finished: 3);

        Hold(held);
        Pull(flicked, seconds: 0.1f);
        game.User.Lift();

        AssertRestsOn(1 + turned);
    }

    [Theory, InlineData(0, -1), InlineData(7, 1)]
    public void Beyond_either_end_a_drag_only_peeks(int card, int way)
    {
        // Seven finished cards bring up the level dialog, so the pages can be turned only after a
        // choice has been made.
        OpenAt(card: 0, finished: 7);
        game.Player.Choose(Popup!, "view");
        while (CardIndex < card)
            game.Player.TurnPage(bySwipe: false);

        Hold(0.02f * way);
        Pull(0.8f * way, seconds: 0.2f);
        // The finger has moved 0.82 of the width, but progress stops at exactly 0.12.
        Assert.Equal(0.12f * way, Turn.progress);
        game.User.Lift();

        AssertRestsOn(card);
        Assert.Equal((way > 0, way < 0), (Pager!.m_PrevButton!.Visible, Pager.m_NextButton!.Visible));
    }

    [Fact]
    public void An_arrow_turns_one_page_in_the_effects_time_however_often_it_is_tapped()
    {
        OpenAt(card: 0, finished: 3);
        // The point is taken once, so the second and third taps land on the same spot even if the
        // arrow has gone by then.
        var arrow = ScriptedUser.ScreenPoint(Named("Next page"));

        for (int i = 0; i < 3; i++)
            game.User.Tap(arrow);
        // The page must still be unturned at 0.65 seconds and turned at 0.75, so further taps
        // neither restart, shorten nor repeat the turn.
        game.Wait(0.65f);
        Assert.Equal(0, CardIndex);
        game.Wait(0.1f);
        Assert.Equal(1, CardIndex);

        AssertRestsOn(1);
    }

    [Fact]
    public void No_arrow_flashes_up_over_a_card_that_has_just_begun()
    {
        game.Player.ReachMenu();
        game.Tap("Level 0");

        // Watches for three seconds, beginning before the level has loaded, which is why the pager
        // may still be null.
        Assert.False(game.User.WaitUntil(() => Pager?.m_NextButton!.buttonObj!.Active == true, seconds: 3));
    }

    [Fact]
    public void A_finger_catches_a_turning_page_where_it_is_and_can_take_it_back()
    {
        OpenAt(card: 0, finished: 3);
        game.Tap("Next page");
        game.Wait(0.5f);

        Hold(-0.3f);
        // The pull took 0.3 away, so the page was caught at 0.6 to 0.75 of its turn. Had it not
        // been caught, the turn would have finished during the hold.
        Assert.InRange(Turn.progress, 0.3f, 0.45f);
        game.User.Lift();

        AssertRestsOn(0);
    }

    /// <summary>
    /// The sign of the held share says which way the page was dragged. It must not matter: from
    /// card 1, "Next page" ends on card 2 after either drag.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.03f, "Next page", 1)]
    [InlineData(1, 3, 0.03f, "Next page", 2), InlineData(1, 3, -0.03f, "Next page", 2)]
    [InlineData(2, 3, 0.03f, "Previous page", 1), InlineData(2, 3, -0.03f, "Previous page", 1)]
    public void An_arrow_that_cuts_into_a_falling_back_turn_moves_one_page_on_from_the_page_in_view(
        int card, int finished, float held, string arrow, int end)
    {
        OpenAt(card, finished);
        Hold(held);
        game.User.Lift();
        // The page must still be falling back here, or the arrow would be tapped at rest and the
        // case would go untested.
        Assert.True(Turn.isWorking);

        game.Tap(arrow);

        AssertRestsOn(end);
        // Complete cards have the indices below finished, so only an end at or beyond it shows a
        // word to build, with three tiles.
        Assert.Equal(end >= finished ? 3 : 0, Tiles.Count);
    }

    [Fact]
    public void A_second_finger_does_not_take_the_page_over()
    {
        OpenAt(card: 1, finished: 3);
        Input.MultiTouch = true;
        Hold(0.3f);

        // Sends a second pointer straight to the input while the scripted finger still holds the
        // page at 0.3.
        var input = game.Host.Run.Input;
        input.PointerDown(1, new Vector2(300, 300));
        input.PointerMove(1, new Vector2(1200, 300));
        input.PointerUp(1, new Vector2(1200, 300));
        game.Wait(1);

        Assert.Equal(0.3f, Turn.progress, 0.02f);
    }

    [Fact]
    public void A_frame_of_no_length_does_not_spoil_a_flick()
    {
        OpenAt(card: 1, finished: 3);
        Hold(0.02f);
        Pull(0.12f, seconds: 0.1f);
        float velocity = Turn.AvarageVelocity;

        // A step of zero seconds adds neither time nor movement, so the average must stay as it
        // was. The release at 0.14 then turns the page only if it still counts as a flick.
        game.Host.Step(0);
        Assert.Equal(velocity, Turn.AvarageVelocity);
        game.User.Lift();

        AssertRestsOn(2);
    }

    [Fact]
    public void A_drag_does_nothing_under_a_dialog_and_begins_once_the_dialog_has_closed()
    {
        OpenAt(card: 1, finished: 3);
        game.Tap("attribution");
        game.Tap("Link");

        Hold(0.1f);
        Assert.False(Turn.isWorking);
        game.User.Press(Key.Escape);
        // The finger has stayed down since Hold. Progress is 0.3 and not 0.4, because the 0.1
        // dragged under the dialog does not count.
        Pull(0.3f, seconds: 0.3f);

        Assert.Equal(0.3f, Turn.progress, 0.03f);
    }

    /// <summary>
    /// The card must not lie beyond the finished ones, since an unfinished card has to be built
    /// before its next page opens. With seven finished the level dialog appears, so such a caller
    /// passes card 0 and answers it first.
    /// </summary>
    void OpenAt(int card, int finished)
    {
        WordCardInfoList.SetOpenCardCount(0, finished);
        game.Player.OpenLevel(0);
        while (CardIndex < card)
            game.Player.TurnPage(bySwipe: false);
        game.Wait(0.5f);
    }

    /// <summary>Drags towards the next page by a share of the window, and holds still there.</summary>
    void Hold(float pages)
    {
        // Starts near the edge that the drag leads away from, which leaves the finger room to
        // cross the window. The pause at the end lets the speed die down, so that lifting is not
        // taken for a flick.
        game.User.Touch(Screen.Size * new Vector2(pages > 0 ? 0.95f : 0.05f, 0.7f));
        Pull(pages, seconds: 0.6f);
        game.Wait(0.3f);
    }

    /// <summary>
    /// Moving left leads to the next page, hence the minus. The way is counted from where the
    /// finger is now, so successive pulls add up.
    /// </summary>
    void Pull(float pages, float seconds) =>
        game.User.Slide(game.User.FingerPosition - new Vector2(pages * Screen.Width, 0), seconds);

    void AssertRestsOn(int card)
    {
        // Two seconds outlast any turn or falling back that is still under way.
        game.Wait(2);
        var pager = Pager!;
        Assert.Equal((card, false), (CardIndex, Turn.isWorking));
        // The three pages must hold the cards around the current index, which shows that they were
        // refilled after the turn.
        Assert.Equal(
            [pager.cards.GetPrev(), pager.cards.Current, pager.cards.GetNext()],
            [pager.PrevPage.wordCard, Page!.wordCard, pager.NextPage.wordCard]);
        Assert.Equal([Page], Scene.FindAll<MyPage>().Where(page => page.camera.Enabled));
        Assert.Empty(Scene.FindAll<TransitionEffect>());
        Assert.Empty(game.Errors);
    }
}
