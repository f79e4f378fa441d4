/*
 * Checks the level menu: the look of its buttons, the locked levels, the page it comes back to,
 * and the cat and the snow that react to taps. Each test has its own game, sets any stars it
 * needs, and then reaches the menu either directly or by leaving a level. Results are read from
 * the scene's objects and from the sounds the host has recorded.
 */
using Wendlow.Game.Content;
using Wendlow.Game.Navigation;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Game.Tests.Navigation;

public sealed class MenuTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_button_shows_its_stars_or_shines_if_it_is_next_or_is_locked()
    {
        WordCardInfoList.SetStarCount(0, 2);
        WordCardInfoList.SetStarCount(1, 5);
        game.Player.ReachMenu();

        // Each tuple holds the background's index, whether the button shines and whether it is
        // locked. Five stars still give background 3, the level after the last starred one shines
        // on background 0, and the one after that has background 4 and the lock.
        Assert.Equal(
            [(2, false, false), (3, false, false), (0, true, false), (4, false, true)],
            Scene.FindAll<MyMenuLevel>().Take(4).Select(level => (
                Array.IndexOf(level.backgrounds, level.buttonBackground.Require<Image>().Sprite),
                level.ShineAnimation.Active,
                level.buttonLockImage.Active)));
    }

    [Fact]
    public void A_locked_level_says_so_and_stays_shut()
    {
        game.Player.ReachMenu();

        game.Tap("Level 1");
        game.Wait(2);

        Assert.Equal("LevelLocked", Popup!.Owner.Name);
        // A current level of -1 means that none has been chosen.
        Assert.Equal((AppScenes.Scene_Main, -1), (CurrentScene, LevelController.CurrentLevel));
    }

    /// <summary>
    /// With eight levels to a page, level 7 is the last of page 0 and level 8 the first of page 1.
    /// </summary>
    [Theory, InlineData(7, 0), InlineData(8, 1)]
    public void The_menu_returns_to_the_page_it_was_left_from_with_only_the_arrow_that_leads_on(int level, int page)
    {
        // A star on the level before is what unlocks this one.
        WordCardInfoList.SetStarCount(level - 1, 1);
        game.Player.OpenLevel(level);
        Assert.Equal(WordCardInfoList.Levels[level][0], game.Card.cardInfo);

        game.User.Press(Key.Escape);
        game.AwaitScene(AppScenes.Scene_Main);
        // Straight after loading, the first page is in reach even when level 8 was left; the wait
        // below gives the menu time to move on to page 1.
        Assert.True(CanTouch(Named("Level 0")));
        game.Wait(1);

        Assert.Equal(Enumerable.Range(8 * page, 8), Enumerable.Range(0, 16).Where(i => CanTouch(Named($"Level {i}"))));
        // On page 0 the previous arrow is (0, false) and the next one (1, true); on page 1 it is
        // the other way round.
        Assert.Equal([(page, page == 1), (1 - page, page == 0)], [Arrow("Previous levels"), Arrow("Next levels")]);

        static (float Alpha, bool Works) Arrow(string name) =>
            (Named(name).Require<Image>().Color.A, Named(name).Require<Button>().Interactable);
    }

    [Fact]
    public void The_cat_never_meows_the_same_twice_and_each_meow_cuts_the_last()
    {
        game.Player.ReachMenu();
        // Only the meows may be in the list, because the checks below count its entries.
        game.Host.Sounds.Clear();

        for (int i = 0; i < 20; i++)
            game.Tap("Cat");
        var meows = game.SoundsPlayed;

        Assert.Equal(["Meow/meow1", "Meow/meow2", "Meow/meow3"], meows.Distinct().Order());
        // Twenty meows make nineteen neighbouring pairs, and each pair must differ.
        Assert.Equal(19, meows.Zip(meows[1..]).Count(pair => pair.First != pair.Second));
        Assert.Single(game.Host.Sounds, meow => !meow.Stopped);
        Assert.Equal("Meow", Named("Cat").Require<Animator>().State);
        game.Wait(2);
        Assert.Equal("Idle", Named("Cat").Require<Animator>().State);
    }

    [Fact]
    public void Poked_snow_is_gone_for_six_seconds()
    {
        game.Player.ReachMenu();
        var snow = Named("snowBushSnow");

        game.Player.Tap(snow);

        // The first wait has to run out without seeing the snow, and the second has to succeed, so
        // the snow returns between about 5.9 and 6.2 seconds after the tap.
        Assert.False(game.User.WaitUntil(() => snow.IsActiveInScene, seconds: 5.9f));
        Assert.True(game.User.WaitUntil(() => CanTouch(snow), seconds: 0.3f));
    }
}
