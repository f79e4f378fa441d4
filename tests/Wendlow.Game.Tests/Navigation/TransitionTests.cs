/*
 * Checks the coloured cover that hides a change of scene: its timing and colour, and that taps
 * during a fade start no second one. The tests begin in the menu, in a small window, and also load
 * scenes directly to see which level is taken when none was chosen.
 */
using Wendlow.Game.Content;
using Wendlow.Game.Navigation;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Game.Tests.Navigation;

public sealed class TransitionTests : IDisposable
{
    readonly TestGame game = TestGame.InMenu(options => options with { Width = 320, Height = 200 });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_next_scene_loads_under_a_full_cover_of_sky_blue()
    {
        game.Tap("Level 0");
        double tapped = Time.Game;

        game.Player.Await(() => CurrentScene == AppScenes.Scene_Play);
        // The scene changes at 0.75 seconds, halfway through the fade of 1.5, when the cover is
        // full. The middle pixel therefore shows the cover's colour and nothing of the new scene.
        Assert.Equal(0.75f, Time.Game - tapped, 0.06f);
        using var shot = game.Host.TakeScreenshot();
        var (seen, blue) = (shot.At(160, 100), AppSceneLoader.LoadLevelColor);
        Assert.InRange(new Vector3(seen.R - blue.R, seen.G - blue.G, seen.B - blue.B).Length(), 0, 0.05f);

        game.AwaitScene(AppScenes.Scene_Play);
        Assert.Equal(1.5f, Time.Game - tapped, 0.1f);
    }

    [Fact]
    public void Taps_during_a_fade_start_no_other_and_leave_nothing_behind()
    {
        // Unlocks level 1, so that the first tap starts a fade instead of the message about a
        // locked level.
        WordCardInfoList.SetStarCount(0, 1);
        game.Tap("Level 1");
        game.Wait(0.3f);
        game.Tap("Level 0");
        game.Player.Await(() => CurrentScene == AppScenes.Scene_Play);
        // The new scene is loaded but its cover is still fading, so this tap must not lead home.
        // Three seconds are enough for a wrongly started fade to show itself.
        game.Tap("home");
        game.Wait(3);

        Assert.Equal((AppScenes.Scene_Play, 1), (CurrentScene, LevelController.CurrentLevel));
        Assert.DoesNotContain(Scene.Objects(), left => left.Name.StartsWith("Transition"));
    }

    [Theory, InlineData(AppScenes.Scene_Play), InlineData(AppScenes.Scene_Exam)]
    public void A_scene_that_is_loaded_without_a_chosen_level_takes_the_first(AppScenes scene)
    {
        AppSceneLoader.LoadScene(scene);
        // Slots on screen show that the scene has set up a word and not merely loaded.
        game.Player.Await(() => Slots.Length > 0);

        Assert.Equal(0, LevelController.CurrentLevel);
        Assert.Empty(game.UnexpectedErrors);
    }
}
