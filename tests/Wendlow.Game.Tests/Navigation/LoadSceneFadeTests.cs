/*
 * Runs LoadSceneFade on its own between two bare scenes and samples the scene index and the
 * cover's opacity along the way.
 */
using Wendlow.Game.Navigation;

namespace Wendlow.Game.Tests.Navigation;

public sealed class LoadSceneFadeTests
{
    [Fact]
    public void The_named_scene_loads_under_full_cover_and_the_cover_then_fades_and_goes()
    {
        var group = new CanvasGroup();
        var cover = new SceneObject("Cover", new Canvas(), group);
        cover.Add(new LoadSceneFade { scene = "Second", canvasToDelete = cover, canvasGroup = group });
        using var run = new TestRun([new("First", () => [cover]), new("Second", () => [])]);

        Assert.Equal((0, 0.5), After(0.5f));
        Assert.Equal((0, 1), After(1.2f));
        Assert.Equal((1, 0.5), After(0.6f));
        run.Wait(0.6f);
        Assert.Empty(Scene.Objects());

        (int Scene, double Alpha) After(float seconds)
        {
            // The waits add up, so the samples fall at 0.5, 1.7 and 2.3 seconds, and the cover
            // must be gone at 2.9. Rounding to one decimal absorbs the length of a frame.
            run.Wait(seconds);
            return (Scene.Index, Math.Round(group.Alpha, 1));
        }
    }
}
